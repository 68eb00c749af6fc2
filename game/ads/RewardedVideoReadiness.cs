namespace SizzleShift.Game;

/// <summary>
/// Dims a rewarded-video button and lets it take no press while the ad network has no video ready
/// (they are paced), so a press never does nothing.
/// </summary>
public class RewardedVideoReadiness : Behaviour
{
    static readonly Color Dimmed = new(0.55f, 0.55f, 0.55f, 0.7f);

    bool? shownReady;

    public override void OnEnable() => shownReady = null;

    public override void Update()
    {
        var ready = LocalAdNetwork.Agent.IsRewardedVideoAvailable();
        if (ready == shownReady) return;
        shownReady = ready;
        GetComponent<Button>().Interactable = ready;
        GetComponent<Image>().Color = ready ? Color.White : Dimmed;
    }
}
