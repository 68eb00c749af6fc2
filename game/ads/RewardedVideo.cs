namespace SizzleShift.Game;

/// <summary>
/// A rewarded-video button. The mode names the reward that a finished video pays; while its object is
/// active the button listens for the ad manager's video-finished call.
/// </summary>
public class RewardedVideo : Behaviour
{
    public const string DoubleMode = "Double";
    public const string FiftyFreeCoinsMode = "FiftyFreeCoins";

    public static string mode = "Null";

    static RewardedVideo() => Engine.StaticReset += () => mode = "Null";

    public override void OnEnable() => AdsManager.onRewardedVideoAdCompletedEvent += onRewardedVideoCompleted;

    public override void OnDisable() => AdsManager.onRewardedVideoAdCompletedEvent -= onRewardedVideoCompleted;

    public void AssignMode(string newMode) => mode = newMode;

    public void OnRewardedClick()
    {
        AdsManager.onRewardedVideoAdCompletedEvent = onRewardedVideoCompleted;
        AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
        Debug.Log("Rewarded Call");
    }

    public void OnCrossClicked() => GameObject.SetActive(false);

    public void onRewardedVideoCompleted()
    {
        Debug.Log("Custom Log onRewardedVideoCompleted() func Called After Video Completed");
        Debug.Log("RewardUser() func Called");
        Debug.Log("MODE  " + mode);
        if (mode == DoubleMode) SceneSingle<GameOverFF>()?.RewardAfterVideo();
        else if (mode == FiftyFreeCoinsMode) SceneSingle<UpGradeManager>()?.RewardAfterVideo();
        else Debug.Log("Exception Occure");
    }

    // The one such component of the scene; the shown one first, where a scene holds hidden twins.
    static T SceneSingle<T>() where T : Behaviour => FindObjectOfType<T>() ?? FindObjectOfType<T>(includeInactive: true);
}
