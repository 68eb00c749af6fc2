namespace SizzleShift.Game;

/// <summary>
/// The fast-food pause dialog: it asks for the banner and the menu's ad, and lets the level run on for
/// half a second so the pop-up plays before the game stops.
/// </summary>
public class PauseScriptFF : PauseMenu
{
    const float StopDelay = 0.5f;

    public UiManagerFF uiManagerff;

    public override void Start()
    {
        base.Start();
        CustomAnalytics.logDesignEvent("Pause");
    }

    // The shop's panels stop the game themselves; a pause opened under one would be restarted by its closing.
    protected override bool LevelIsPlaying => uiManagerff.ffGameManager.IsServing && !uiManagerff.ShopIsOpen;

    protected override void OnPause()
    {
        AdsManager.ShowBannerAd();
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        Invoke(nameof(Wait), StopDelay);
    }

    public void Wait() => Time.timeScale = 0;

    // A resume within the half second must not leave the level stopped behind a closed dialog.
    protected override void OnResume()
    {
        AdsManager.HideBannerAd();
        CancelInvoke(nameof(Wait));
        Overlay.SetActive(false);
    }

    // The stop may fall due in the frame of the click, after the speed has been set back to 1.
    protected override void OnLeave() => CancelInvoke(nameof(Wait));

    protected override void OnHome()
    {
        AdsManager.HideBannerAd();
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
    }

    protected override void RestoreCameraLayers() => uiManagerff.setOldCullingMask();
}
