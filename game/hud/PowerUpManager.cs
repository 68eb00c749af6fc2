namespace SizzleShift.Game;

/// <summary>The steak house's power-up manager.</summary>
public class PowerUpManager : PowerUpHub
{
    public GameManager gameManager;

    public override IPowerUpTarget LevelController => gameManager;
}
