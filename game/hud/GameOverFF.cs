namespace SizzleShift.Game;

/// <summary>
/// The fast-food results pop-up (level complete or level fail): the counts, a small tip, the rewarded
/// video that doubles the latest pay, and the rate-us prompt every third new level. The video is offered
/// once the coins are counted, since the count's end writes the total it read at its start, and only
/// until it has paid.
/// </summary>
public class GameOverFF : ResultsScreen
{
    public const string RateUsDownClip = "Rate US Down Animation";
    // The rating dialog asks once, early, on a level that brings no rate-us pop-up: after the first completion of level 2.
    public const int RatingDialogLevel = 2;
    // After the pop-up's clip, whose stop step would otherwise freeze the dialog's closing once it is answered.
    const float RatingDialogDelay = 3f;

    public AudioClip buttonSound;
    public AudioClip rateUsSound;
    public Text tip;
    public Text totalEarning;
    public int totalScoreInLevel;
    public GameObject rateUsPopUp;
    public GameObject rateUsDialogue;
    public GameObject doubleCoinsButton;
    /// <summary>The target screen's minimum earning, and the mark shown when the level reached it.</summary>
    public Text goal;
    public GameObject goalReached;

    protected override Counted Into { get; } = new(Constants.totalCoinsFF, Constants.highScoreFF, TickingLength: 1.5f);

    public override void Start() => CustomAnalytics.logLevelFailed("LevelFail", serveCustomers.ToString());

    protected override void OnLevelComplete()
    {
        var level = SavedProgress.CompletedLevelsFF;
        if (level is >= 3 and <= 45 && level % 3 == 0) Invoke(nameof(ShowRateUs), 1f);
        else if (level == RatingDialogLevel && PlayerPrefs.GetInt("isRateUsCalled", 0) == 0) Invoke(nameof(ShowRatingDialog), RatingDialogDelay);
    }

    protected override void ShowLevelFigures()
    {
        var minimum = ((FFGameManager)level).miniEarn;
        goal.Value = minimum.ToString();
        goalReached.SetActive(earnedInLevel >= minimum);
    }

    protected override void CoinCountEnded(int savedTotal)
    {
        var latestPay = PlayerPrefs.GetInt(Constants.levelCoins, 0);
        CoinText.Value = latestPay.ToString();
        CoinText.Transform.LocalScale = Vector3.One;
        var tipCoins = Random.Range(2, 5);
        tip.Value = tipCoins.ToString();
        totalScoreInLevel = savedTotal + tipCoins;
        totalEarning.Value = latestPay.ToString();
        PlayerPrefs.SetInt(Constants.totalCoinsFF, totalScoreInLevel);
        ShowSavedTotalOnHud();
        // A level that paid nothing has nothing to double; the button tells what the video pays.
        doubleCoinsButton.SetActive(latestPay > 0);
        doubleCoinsButton.Transform.FindChild("Label").GetComponent<Text>().Value = "WATCH  +" + 2 * latestPay;
    }

    // The kitchen behind the pop-up keeps running until the rating dialog has been answered.
    public override void sotpGame()
    {
        if (PlayerPrefs.GetInt("isRateUsCalled", 0) == 1) Time.timeScale = 0;
    }

    public override void reStartGame()
    {
        AdsManager.HideBannerAd();
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        Time.timeScale = 1;
        SoundSwitch.Play(sourceToPlaySound, buttonSound, isSoundOn);
        SceneManager.LoadScene(SizzleGame.KitchenScene);
        PlayerPrefs.SetInt("CameFromLevelComplete", 1);
    }

    // The game speed may be 0 here (see sotpGame); the main menu must not open frozen.
    public override void clickOnHomeButton()
    {
        Time.timeScale = 1;
        SceneManager.LoadScene(SizzleGame.MainMenuScene);
    }

    public void ShowRateUs()
    {
        rateUsPopUp.SetActive(true);
        SoundSwitch.Play(sourceToPlaySound, rateUsSound, isSoundOn);
    }

    public void NoRateUs() => rateUsPopUp.SetActive(false);

    public void YesRateUs() => Application.OpenURL(BuildAddresses.StorePage(Application.identifier));

    public void ShowRatingDialog()
    {
        rateUsDialogue.Transform.Parent.GameObject.SetActive(true);
        SoundSwitch.Play(sourceToPlaySound, rateUsSound, isSoundOn);
    }

    // A player who likes the game is taken where the liking can be said.
    public void clickOnLikeButton()
    {
        YesRateUs();
        AnswerRating();
    }

    public void clickOnDontLikeButton() => AnswerRating();

    public void clickOnNotNow() => CloseRatingDialog();

    void AnswerRating()
    {
        PlayerPrefs.SetInt("isRateUsCalled", 1);
        CloseRatingDialog();
    }

    void CloseRatingDialog()
    {
        rateUsDialogue.GetComponent<Animation>().Play(RateUsDownClip);
        Invoke(nameof(HideRatingDialog), 1f);
    }

    void HideRatingDialog() => rateUsDialogue.Transform.Parent.GameObject.SetActive(false);

    public void WatchVideoToEarnFiftyCoins()
    {
        RewardedVideo.mode = RewardedVideo.DoubleMode;
        AdsManager.onRewardedVideoAdCompletedEvent = RewardAfterVideo;
        AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
    }

    public void RewardAfterVideo()
    {
        var doubled = 2 * PlayerPrefs.GetInt(Constants.levelCoins, 0);
        totalScoreInLevel = PlayerPrefs.GetInt(Constants.totalCoinsFF, 0) + doubled;
        PlayerPrefs.SetInt(Constants.totalCoinsFF, totalScoreInLevel);
        totalEarning.Value = doubled.ToString();
        totalEarning.Transform.Parent.GameObject.SetActive(true);
        ShowSavedTotalOnHud();
        doubleCoinsButton.SetActive(false);
    }

    static void ShowSavedTotalOnHud() => CoinsFF.Instance.CoinText.Value = PlayerPrefs.GetInt(Constants.totalCoinsFF, 0).ToString();
}
