namespace SizzleShift.Game;

/// <summary>
/// The main menu's settings panel: the sound and music switches, the about page, the privacy dialog and
/// the links to the maker's pages. The switches are saved at once; the level scenes read them when they start.
/// Beside them: the music and effects volumes (heard at once) and the full-screen switch, which F11 also turns.
/// </summary>
public class SettingsGame : Behaviour
{
    public const string PopUpClip = "Settings Pop up";
    public const string PopDownClip = "Settings Pop down";
    const int SoundOn = 0, SoundOff = 1, MusicOn = 2, MusicOff = 3;

    public MainMenu mainMenu;
    public GameObject settingsDialogue;
    /// <summary>[0] sound on, [1] sound off, [2] music on, [3] music off.</summary>
    public List<Sprite> musicSoundImages = new();
    public AudioClip popUp;
    public AudioClip popDown;
    public AudioClip buttonSound;
    public AudioSource buttonSource;
    /// <summary>The consent dialog, opened from the panel's privacy entry.</summary>
    public GameObject consentDialogue;
    public bool isSoundOn;
    public Slider musicSlider, effectsSlider;
    public Text musicPercent, effectsPercent;
    /// <summary>The full-screen switch: a button whose picture and label say whether it is on.</summary>
    public GameObject fullScreenSwitch, carrySwitch;
    public Text fullScreenLabel, carryLabel;
    /// <summary>[0] on, [1] off.</summary>
    public List<Sprite> switchImages = new();
    bool fullScreenShown;

    Image SoundToggle => settingsDialogue.Transform.GetChild(2).GetComponent<Image>();
    Image MusicToggle => settingsDialogue.Transform.GetChild(3).GetComponent<Image>();
    GameObject AboutPage => settingsDialogue.Transform.Parent.GetChild(1).GameObject;

    public override void Start()
    {
        isSoundOn = SoundSetting == 1;
        SoundToggle.Sprite = musicSoundImages[isSoundOn ? SoundOn : SoundOff];
        MusicToggle.Sprite = musicSoundImages[MusicSetting == 1 ? MusicOn : MusicOff];
        ShowVolume(musicSlider, musicPercent, PlayerVolumes.Read(PlayerVolumes.MusicKey));
        ShowVolume(effectsSlider, effectsPercent, PlayerVolumes.Read(PlayerVolumes.EffectsKey));
        musicSlider.onValueChanged = v => SetVolume(PlayerVolumes.MusicKey, musicSlider, musicPercent, v);
        effectsSlider.onValueChanged = v => SetVolume(PlayerVolumes.EffectsKey, effectsSlider, effectsPercent, v);
        ShowFullScreen();
        ShowSwitch(carrySwitch, carryLabel, "CLICK TO CARRY", CarrySetting.IsOn);
    }

    // F11 turns full screen too: the switch follows it.
    public override void Update()
    {
        if (fullScreenShown != Screen.fullScreen) ShowFullScreen();
    }

    static int SoundSetting => PlayerPrefs.GetInt(Constants.soundSource, 1);
    static int MusicSetting => PlayerPrefs.GetInt(Constants.musicSource, 1);

    public void clickOnSettingsButton()
    {
        SoundSwitch.Play(buttonSource, popUp, isSoundOn);
        settingsDialogue.Transform.Parent.GameObject.SetActive(true);
        settingsDialogue.GetComponent<Animation>().Play(PopUpClip);
    }

    /// <summary>The pop-down clip hides the panel when it ends.</summary>
    public void clickOnCross()
    {
        SoundSwitch.Play(buttonSource, popDown, isSoundOn);
        settingsDialogue.GetComponent<Animation>().Play(PopDownClip);
    }

    // The click is heard when switching sound off, not when switching it on.
    public void toogleSound()
    {
        SoundSwitch.Play(buttonSource, buttonSound, isSoundOn);
        var on = SoundSetting != 1;
        isSoundOn = on;
        PlayerPrefs.SetInt(Constants.soundSource, on ? 1 : 0);
        if (on) mainMenu.onSound();
        else mainMenu.stopSound();
        SoundToggle.Sprite = musicSoundImages[on ? SoundOn : SoundOff];
    }

    public void toogleMusic()
    {
        SoundSwitch.Play(buttonSource, buttonSound, isSoundOn);
        var on = MusicSetting != 1;
        if (on) mainMenu.playMusic();
        else mainMenu.stopMusic();
        PlayerPrefs.SetInt(Constants.musicSource, on ? 1 : 0);
        MusicToggle.Sprite = musicSoundImages[on ? MusicOn : MusicOff];
    }

    public void toogleFullScreen()
    {
        SoundSwitch.Play(buttonSource, buttonSound, isSoundOn);
        Screen.fullScreen = !Screen.fullScreen;
        ShowFullScreen();
    }

    void ShowFullScreen()
    {
        fullScreenShown = Screen.fullScreen;
        ShowSwitch(fullScreenSwitch, fullScreenLabel, "FULL SCREEN", fullScreenShown);
    }

    /// <summary>Carrying items with a click instead of holding the button, in the kitchens.</summary>
    public void toogleCarry()
    {
        SoundSwitch.Play(buttonSource, buttonSound, isSoundOn);
        CarrySetting.Set(!CarrySetting.IsOn);
        ShowSwitch(carrySwitch, carryLabel, "CLICK TO CARRY", CarrySetting.IsOn);
    }

    // The word says it as well as the colour.
    void ShowSwitch(GameObject button, Text label, string name, bool on)
    {
        button.GetComponent<Image>().Sprite = switchImages[on ? 0 : 1];
        label.Value = name + (on ? ": ON" : ": OFF");
    }

    static int Percent(float value) => (int)MathF.Round(value * 100);

    static void ShowVolume(Slider slider, Text percent, int value)
    {
        slider.Value = value / 100f;
        percent.Value = value + "%";
    }

    void SetVolume(string key, Slider slider, Text percent, float value)
    {
        PlayerVolumes.Save(key, Percent(value));
        ShowVolume(slider, percent, Percent(value));
    }

    public void clickOnAboutUs()
    {
        SoundSwitch.Play(buttonSource, popDown, isSoundOn);
        AboutPage.SetActive(true);
    }

    public void clickOnCrossOfAboutUsPage()
    {
        SoundSwitch.Play(buttonSource, popDown, isSoundOn);
        AboutPage.SetActive(false);
    }

    /// <summary>Opens the consent dialog; once consent is given the dialog stays closed, so the policy page opens instead.</summary>
    public void clickOnPrivacy()
    {
        SoundSwitch.Play(buttonSource, buttonSound, isSoundOn);
        if (PlayerPrefs.GetInt(Consent.ConsentKey, 0) == Consent.Accepted) Application.OpenURL(BuildAddresses.PrivacyPage);
        else consentDialogue.SetActive(true);
    }

    /// <summary>Closes the consent dialog unanswered; it offers the choice again when opened next.</summary>
    public void clickOnCrossOfConsent()
    {
        SoundSwitch.Play(buttonSource, popDown, isSoundOn);
        consentDialogue.SetActive(false);
    }

    /// <summary>Closes what the back key finds on top: the consent dialog, the about page, or the panel. False when none is open.</summary>
    public bool CloseTopPage()
    {
        if (consentDialogue.ActiveSelf) clickOnCrossOfConsent();
        else if (AboutPage.ActiveInHierarchy) clickOnCrossOfAboutUsPage();
        else if (settingsDialogue.ActiveInHierarchy && !Closing) clickOnCross();
        else return false;
        return true;
    }

    bool Closing => settingsDialogue.GetComponent<Animation>().IsPlayingClip(PopDownClip);

    public void clickOnMoreApp() => OpenPage(BuildAddresses.DeveloperPage);

    public void clickOnFbButton() => OpenPage(BuildAddresses.FacebookPage);

    public void clickOnTwitterButton() => OpenPage(BuildAddresses.TwitterPage);

    public void clickOnYoutubeButton() => OpenPage(BuildAddresses.YoutubePage);

    /// <summary>The about page's feedback button: a mail to the build's support address, subject and body filled in.</summary>
    public void clickOnFeedbackButton()
    {
        SoundSwitch.Play(buttonSource, buttonSound, isSoundOn);
        AdsUtility.sendFeedbackEmail(BuildAddresses.FeedbackAddress);
    }

    void OpenPage(string address)
    {
        SoundSwitch.Play(buttonSource, buttonSound, isSoundOn);
        Application.OpenURL(address);
    }
}
