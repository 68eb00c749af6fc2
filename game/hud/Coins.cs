namespace SizzleShift.Game;

/// <summary>The steak-house coin display.</summary>
public class Coins : CoinDisplay
{
    public UiManager uiManager;

    protected override string CoinKey => Constants.totalCoins;
    // The steak house never resets its total on a first start, so a new player's display must read
    // the 0 coins they have rather than 1.
    protected override int ShownBeforeAnySave => 0;
    protected override int ServedCustomers() => uiManager.getCustomerCounterUM();
    protected override void EndLevel() => uiManager.gameManager.levelCompleted();
}
