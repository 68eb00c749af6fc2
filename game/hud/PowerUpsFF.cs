namespace SizzleShift.Game;

/// <summary>A fast-food power-up button: too few coins, or a power-up already paid for, changes nothing.</summary>
public class PowerUpsFF() : PowerUpButton(Constants.totalCoinsFF, savesUnchangedTotal: false)
{
    public PowerUpManagerFF powerUpManagerFF;

    protected override PowerUpHub Hub => powerUpManagerFF;
}
