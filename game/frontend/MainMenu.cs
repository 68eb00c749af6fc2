namespace SizzleShift.Game;

/// <summary>
/// The main menu: music, the consent pop-up until it is confirmed, the play button behind a closing
/// loading screen, the quit pop-up (also on the back key), the restaurant chooser and rate-us.
/// </summary>
public class MainMenu : Behaviour
{
    const float HomeEventDelay = 2.5f;
    const float LoadDelay = 1f;

    public GameObject play, loadingScreen, smokeParticle;
    /// <summary>The restaurant chooser; on its steak-house card, a sign shown while that restaurant cannot be entered.</summary>
    public GameObject gamePlayes, steakHouseComingSoon;
    public GameObject quitPopUp;
    public bool isQuitPopUpActive;
    // The consent pop-up and its parts, and the settings pop-up that asks for consent again.
    public GameObject GDPRPopup, AccetptButton, AfterAccetpt, OkButton, AfterOk, SettingsPopup;
    public AudioSource MMSource, playSource;
    public AudioClip playSound, popUpSound, popDownSound;
    public AchievementsPage achievementsPage;
    public StatisticsPage statisticsPage;
    public bool isSoundOn, isMusicOn;

    public override void Start()
    {
        Invoke(nameof(SendHomeEvent), HomeEventDelay);
        if (PlayerPrefs.GetInt(GDRPPopupCallbacks.GdprKey, 0) != 0)
        {
            GDPRPopup.SetActive(false);
            AdsManager.ShowBannerAd();
        }
        else GDPRPopup.SetActive(true);
        isSoundOn = SoundSwitch.IsOn();
        isMusicOn = PlayerPrefs.GetInt(Constants.musicSource, 1) == 1;
        if (isMusicOn) MMSource.Play();
        play.GetComponent<Animation>().Play();
        loadingScreen.SetActive(false);
        steakHouseComingSoon?.SetActive(!SteakHouseOpen);
    }

    void SendHomeEvent() => CustomAnalytics.logDesignEvent("Home");

    // The back key closes the page on top first, then is the quit button; pressed again it closes the pop-up.
    // Once the doors close it waits for the kitchen.
    public override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) || loadingScreen.ActiveSelf) return;
        if (isQuitPopUpActive) NoQuit();
        else if (!CloseTopPage()) OnQuitButtonClicked();
    }

    // The consent pop-up is not a page to back out of: it waits for an answer, so the back key offers to quit.
    bool CloseTopPage()
    {
        if (AddressDialog.CloseIfShown()) return true;
        if (GDPRPopup.ActiveSelf) return false;
        if (SettingsPopup.ActiveSelf) OnSettingsNoClicked();
        else if (GetComponent<SettingsGame>()?.CloseTopPage() == true) return true;
        else if (gamePlayes.ActiveSelf) clickOnBack();
        else if (achievementsPage.CloseIfOpen() || statisticsPage.CloseIfOpen()) return true;
        else return false;
        return true;
    }

    public void clickOnPlay()
    {
        AdsManager.ShowBannerAd();
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        Click();
        loadingScreen.SetActive(true);
        foreach (var half in Halves()) half.PlayForward();
        Invoke(nameof(LoadKitchen), LoadDelay);
    }

    IEnumerable<UITransition> Halves()
    {
        yield return UITransition.Of(loadingScreen.Transform.GetChild(0).GameObject);
        yield return UITransition.Of(loadingScreen.Transform.GetChild(1).GameObject);
    }

    void LoadKitchen() => SceneManager.LoadScene(SizzleGame.KitchenScene);

    /// <summary>Opens the restaurant chooser (the shop fronts of the menu and its button).</summary>
    public void openRestaurantChooser() => ShowPopUp(gamePlayes, true);

    public void clickOnFastFood()
    {
        Click();
        SceneManager.LoadScene(SizzleGame.KitchenScene);
    }

    public void clickOnSteakHouse()
    {
        Click();
        if (SteakHouseOpen) SceneManager.LoadScene(SizzleGame.SteakHouseScene);
    }

    // The steak house opens as soon as its scene is part of the game.
    static bool SteakHouseOpen => SceneManager.HasScene(SizzleGame.SteakHouseScene);

    public void clickOnBack()
    {
        Click();
        gamePlayes.SetActive(false);
    }

    public void OnQuitButtonClicked()
    {
        if (isQuitPopUpActive) return;
        smokeParticle.SetActive(false);
        SoundSwitch.Play(playSource, popUpSound, isSoundOn);
        quitPopUp.SetActive(true);
        isQuitPopUpActive = true;
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
    }

    public void YesQuit() => Application.Quit();

    public void NoQuit()
    {
        smokeParticle.SetActive(true);
        SoundSwitch.Play(playSource, popDownSound, isSoundOn);
        quitPopUp.SetActive(false);
        isQuitPopUpActive = false;
    }

    public void RateUs()
    {
        Click();
        Application.OpenURL(BuildAddresses.StorePage(Application.identifier));
    }

    public void OnWithdrawButtonClicked() => ShowPopUp(SettingsPopup, true);

    public void OnSettingsNoClicked() => ShowPopUp(SettingsPopup, false);

    /// <summary>Asks for consent again in the pop-up's first look; the saved answer stays until it is confirmed.</summary>
    public void OnSettingsYesClicked()
    {
        Click();
        SettingsPopup.SetActive(false);
        AccetptButton.SetActive(true);
        OkButton.SetActive(true);
        AfterAccetpt.SetActive(false);
        AfterOk.SetActive(false);
        GDPRPopup.SetActive(true);
    }

    public void playMusic()
    {
        isMusicOn = true;
        MMSource.Play();
    }

    public void stopMusic()
    {
        isMusicOn = false;
        MMSource.Stop();
    }

    public void onSound() => isSoundOn = true;

    public void stopSound() => isSoundOn = false;

    /// <summary>The trophy button: the achievements page, kept on this machine.</summary>
    public void clickOnAchievementButton()
    {
        Click();
        achievementsPage.Open();
    }

    /// <summary>The records button beside it: the statistics page, the local stand-in for a leaderboard.</summary>
    public void clickOnLeaderBoard()
    {
        Click();
        statisticsPage.Open();
    }

    public void clickOnRewardedVedio() => Click();

    public void RewardAfterVideo() =>
        PlayerPrefs.SetInt(Constants.totalCoinsFF, PlayerPrefs.GetInt(Constants.totalCoinsFF, 0) + 50);

    public void rewardUser() =>
        PlayerPrefs.SetInt(Constants.totalCoins, PlayerPrefs.GetInt(Constants.totalCoins, 0) + 10);

    void Click() => SoundSwitch.Play(playSource, playSound, isSoundOn);

    // A pop-up opens with the pop-up sound and closes with the pop-down one.
    void ShowPopUp(GameObject popUp, bool open)
    {
        SoundSwitch.Play(playSource, open ? popUpSound : popDownSound, isSoundOn);
        popUp.SetActive(open);
    }
}
