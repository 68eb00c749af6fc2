namespace SizzleShift.Game.Scenes;

/// <summary>The steak-house level HUD: the shared pieces in the steak-house child order.</summary>
public static class SteakHudLayout
{
    public static UiManager Build(RectTransform canvas, GameManager gm, OrderManager counter)
    {
        var hud = new GameObject("HUD", canvas);
        var ui = hud.AddComponent<UiManager>();
        ui.gameManager = gm;
        gm.uiManager = ui;
        var clock = HudLayout.Clock<Clock>(hud.Transform, panelAsChildren: false);
        clock.uiManager = ui;
        ui.timer = clock.GameObject;
        var customers = HudLayout.Customers<CustomersCount>(hud.Transform, "c1", captionFirst: false);
        customers.uiManager = ui;
        ui.customerCount = customers.GameObject;
        var coins = HudLayout.CoinDisplay<Coins>(hud.Transform);
        coins.uiManager = ui;
        ui.coins = coins.GameObject;
        var score = HudLayout.Score<Score>(hud.Transform, captionFirst: false);
        score.uiManager = ui;
        ui.score = score.GameObject;
        // The coin rises over the customer's head.
        var starts = counter.orders.Select(o => o.Transform.LocalPosition + new Vector3(0, 240, 0));
        var flights = HudLayout.FlyingCoins<CoinsAnimationManager, CoinsAnimationScript>(hud.Transform, starts, ui.coins);
        flights.gameManager = gm;
        gm.coinsAnimationManager = flights;
        foreach (var coin in flights.coins) coin.GetComponent<CoinsAnimationScript>().coinsAnimationManager = flights;
        return ui;
    }
}
