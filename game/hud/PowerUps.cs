namespace SizzleShift.Game;

/// <summary>A steak-house power-up button: a refused or repeated press still writes the total back and refreshes the display.</summary>
public class PowerUps : PowerUpButton
{
    public PowerUpManager powerUpManager;

    protected override string CoinKey => Constants.totalCoins;
    protected override PowerUpHub Hub => powerUpManager;
    protected override bool SavesUnchangedTotal => true;
}
