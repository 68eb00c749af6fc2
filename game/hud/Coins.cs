namespace SizzleShift.Game;

/// <summary>The steak-house coin display.</summary>
public class Coins : CoinDisplay
{
    public UiManager uiManager;

    protected override string CoinKey => Constants.totalCoins;
    protected override int ServedCustomers() => uiManager.getCustomerCounterUM();
    protected override void EndLevel() => uiManager.gameManager.levelCompleted();
}
