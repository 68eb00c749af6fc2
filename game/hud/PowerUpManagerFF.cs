namespace SizzleShift.Game;

/// <summary>The fast-food kitchen's power-up manager.</summary>
public class PowerUpManagerFF : PowerUpHub
{
    public FFGameManager ffGameManager;

    public override IPowerUpTarget LevelController => ffGameManager;
}
