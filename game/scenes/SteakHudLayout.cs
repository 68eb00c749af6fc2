namespace SizzleShift.Game.Scenes;

/// <summary>The steak-house level HUD: the shared pieces in the steak-house child order.</summary>
public static class SteakHudLayout
{
    public static UiManager Build(RectTransform canvas, GameManager gm, OrderManager counter)
    {
        var ui = new GameObject("HUD", canvas).AddComponent<UiManager>();
        ui.gameManager = gm;
        gm.uiManager = ui;
        var (clock, customers, coins, score) = HudLayout.Displays<Clock, CustomersCount, Coins, Score>(ui, "c1", fastFoodOrder: false);
        clock.uiManager = customers.uiManager = coins.uiManager = score.uiManager = ui;
        // The coin rises over the customer's head.
        var flights = HudLayout.FlyingCoins<CoinsAnimationManager, CoinsAnimationScript>(ui, counter.orders, new Vector3(0, 240, 0));
        flights.gameManager = gm;
        gm.coinsAnimationManager = flights;
        foreach (var coin in flights.coins) coin.GetComponent<CoinsAnimationScript>().coinsAnimationManager = flights;
        return ui;
    }
}
