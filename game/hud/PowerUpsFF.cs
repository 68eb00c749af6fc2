namespace SizzleShift.Game;

/// <summary>A fast-food power-up button: too few coins, or a power-up already paid for, changes nothing.</summary>
public class PowerUpsFF : PowerUpButton
{
    public PowerUpManagerFF powerUpManagerFF;

    protected override string CoinKey => Constants.totalCoinsFF;
    protected override PowerUpHub Hub => powerUpManagerFF;
    protected override bool SavesUnchangedTotal => false;
}
