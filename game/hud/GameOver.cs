namespace SizzleShift.Game;

/// <summary>
/// The steak-house results pop-up (level complete or level fail): the counts and the time left on the
/// clock, whose minutes and seconds texts sit in the details.
/// </summary>
public class GameOver : ResultsScreen
{
    public const int TimeChild = 0, MinutesChild = 0, SecondsChild = 1;

    public int minutes;
    public int seconds;
    /// <summary>Customers served, beside the handled count of the Part's row.</summary>
    public Text served;

    protected override Counted Into { get; } = new(Constants.totalCoins, Constants.highScore, TickingLength: 3f);

    protected override void Show(int[] levelInfo, AudioClip sound, string clip)
    {
        minutes = levelInfo[LevelOutcome.MinutesLeft];
        seconds = levelInfo[LevelOutcome.SecondsLeft];
        base.Show(levelInfo, sound, clip);
    }

    protected override void OnLevelComplete() => CustomAnalytics.logLevelFailed("LevelComplete", serveCustomers.ToString());

    protected override void CoinCountEnded(int savedTotal) => EndOn(CoinText, savedTotal);

    protected override void ShowLevelFigures() => served.Value = level.updateCutomerCounter.ToString();

    protected override void ScoreCountEnded(int score) => EndOn(ScoreText, score);

    static void EndOn(Text text, int value)
    {
        text.Value = value.ToString();
        text.Transform.LocalScale = Vector3.One;
    }

    // The clock had run on for about two seconds while the level ended.
    public override void showTime()
    {
        // At time-up the clock stood at 0:00; the rule's two seconds are the level's ending, not the clock's.
        if (level.isTimeOut) minutes = seconds = 0;
        var texts = Transform.GetChild(DetailsChild).GetChild(TimeChild);
        texts.GetChild(MinutesChild).GameObject.GetComponent<Text>().Value = minutes.ToString();
        if (seconds >= 2) seconds -= 2;
        texts.GetChild(SecondsChild).GameObject.GetComponent<Text>().Value = (seconds < 10 ? ":0" : ":") + seconds;
    }

    public override void sotpGame() => Time.timeScale = 0;

    // The steak house has a scene of its own: restart plays it again rather than the fast-food kitchen.
    public override void reStartGame()
    {
        Time.timeScale = 1;
        AdsManager.HideBannerAd();
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        SceneManager.LoadScene(SizzleGame.SteakHouseScene);
    }

    // The results stopped the game; the main menu must not open frozen.
    public override void clickOnHomeButton()
    {
        Time.timeScale = 1;
        AdsManager.HideBannerAd();
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        SceneManager.LoadScene(SizzleGame.MainMenuScene);
    }
}
