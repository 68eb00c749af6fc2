namespace SizzleShift.Game;

/// <summary>The steak-house HUD facade.</summary>
public class UiManager : HudFacade
{
    public GameManager gameManager;

    protected override LevelController Controller => gameManager;
}
