namespace SizzleShift.Game;

/// <summary>Links a scene's power-up buttons to its level controller; each forward does no other work.</summary>
public abstract class PowerUpHub : Behaviour
{
    public List<GameObject> powerUps = new();

    public abstract IPowerUpTarget LevelController { get; }

    public void doAutoTrashOnPuM() => LevelController.doAutoTrashOnGM();
    public void doTimeStopPuM() => LevelController.dotimeStopOnGM();
    public void doTimeIncreasePuM() => LevelController.dotimeIncreaseOnGM();
    public void showCoinsPuM() => LevelController.showCoinsGm();
}
