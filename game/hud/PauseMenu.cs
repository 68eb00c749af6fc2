namespace SizzleShift.Game;

/// <summary>
/// The level's pause dialog with resume, home and restart. The dialog's parent is the full-screen overlay
/// that is switched on and off. Each restaurant says what pausing does to the game speed, the camera and the ads.
/// Escape and P open and close it while a level is being played; it also opens when the window loses the
/// focus or is minimised.
/// </summary>
public abstract class PauseMenu : Behaviour
{
    public const string PopUpClip = "Pause Dialogue pop up";
    public const string PopDownClip = "Pause Dialogue pop down";

    public GameObject pauseDialogue;
    /// <summary>The level screen's button that opens the dialog.</summary>
    public GameObject pauseButton;
    public AudioClip pausePopUpSound, pausePopDownSound, buttonClick;
    public AudioSource pauseSource;
    public bool isSoundOn;
    public Animation pauseAnimation;
    public string animType;

    /// <summary>
    /// The dialog may open: customers are being served. Not in the level's last two seconds, when the
    /// results would open under a dialog whose stop of the game then froze them half shown.
    /// </summary>
    protected abstract bool LevelIsPlaying { get; }
    protected abstract void OnPause();
    protected abstract void OnResume();
    protected virtual void OnHome() { }
    /// <summary>Runs first when home or restart leaves the level.</summary>
    protected virtual void OnLeave() { }
    protected abstract void RestoreCameraLayers();
    /// <summary>The scene the restart button plays again: each restaurant's own.</summary>
    protected virtual int RestartScene => SizzleGame.KitchenScene;

    /// <summary>Open since the pop-up clip last started; the overlay may outlive the dialog while it pops down.</summary>
    public bool IsOpen => animType == PopUpClip;

    protected GameObject Overlay => pauseDialogue.Transform.Parent.GameObject;

    public override void Start()
    {
        isSoundOn = SoundSwitch.IsOn();
        pauseAnimation = pauseDialogue.GetComponent<Animation>();
    }

    public override void Update()
    {
        // The keys first: the level's state is only asked about in the frame of a press. An open dialog
        // always closes: the level may have begun to end in the half second before it stopped.
        if (!(Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.P))) return;
        if (IsOpen) resumeButtonClicked();
        else pauseButtonClicked();
    }

    // A player who looks away (another window, the window minimised) comes back to the dialog, not to a level
    // that ran on without them. In menus nothing pauses.
    public override void OnApplicationFocus(bool focused)
    {
        if (!focused) PauseWhileAway();
    }

    public override void OnApplicationPause(bool paused)
    {
        if (paused) PauseWhileAway();
    }

    void PauseWhileAway()
    {
        if (!IsOpen) pauseButtonClicked();
    }

    public void pauseButtonClicked()
    {
        if (!LevelIsPlaying) return;
        OnPause();
        Overlay.SetActive(true);
        SoundSwitch.Play(pauseSource, pausePopUpSound, isSoundOn);
        StartClip(PopUpClip);
    }

    public void resumeButtonClicked()
    {
        OnResume();
        Time.timeScale = 1;
        SoundSwitch.Play(pauseSource, buttonClick, isSoundOn);
        StartClip(PopDownClip);
        SoundSwitch.Play(pauseSource, pausePopDownSound, isSoundOn);
    }

    public void homeButtonClicked()
    {
        OnHome();
        Leave(SizzleGame.MainMenuScene);
    }

    public void reStartButtonClicked() => Leave(RestartScene);

    // Both ways out leave the game speed at 1, so the next scene runs although the pause stopped this one;
    // the dialog's clip is stopped so no event of it can stop the game again before the scene goes.
    void Leave(int scene)
    {
        OnLeave();
        pauseAnimation.Stop();
        Time.timeScale = 1;
        SoundSwitch.Play(pauseSource, buttonClick, isSoundOn);
        RestoreCameraLayers();
        SceneManager.LoadScene(scene);
    }

    void StartClip(string clip)
    {
        animType = clip;
        pauseAnimation.Play(animType);
    }
}
