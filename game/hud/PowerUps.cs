namespace SizzleShift.Game;

/// <summary>A steak-house power-up button: a refused or repeated press still writes the total back and refreshes the display.</summary>
public class PowerUps() : PowerUpButton(Constants.totalCoins, savesUnchangedTotal: true)
{
    public PowerUpManager powerUpManager;

    protected override PowerUpHub Hub => powerUpManager;
}
