namespace SizzleShift.Game;

/// <summary>
/// The steak-house pause dialog: the camera draws only the interface while it is open. The dialog's
/// clips stop the game once it has popped up and take the overlay away once it has popped down.
/// </summary>
public class PauseScript : PauseMenu
{
    public UiManager uiManager;

    protected override bool LevelIsPlaying => uiManager.gameManager.IsServing;

    // The target screen stands over the level's HUD, where a pause button could only do nothing.
    public override void Update()
    {
        base.Update();
        pauseButton.SetActive(!uiManager.gameManager.TargetScreenShown);
    }
    protected override int RestartScene => SizzleGame.SteakHouseScene;

    protected override void OnPause() => uiManager.setCullingMaskOutOfParticles();

    protected override void OnResume() => uiManager.setOldCullingMask();

    protected override void RestoreCameraLayers() => uiManager.setOldCullingMask();
}
