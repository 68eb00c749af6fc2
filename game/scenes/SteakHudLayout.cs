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
        HudLayout.Clock<Clock>(ui, panelAsChildren: false).uiManager = ui;
        HudLayout.Customers<CustomersCount>(ui, "c1", captionFirst: false).uiManager = ui;
        HudLayout.CoinDisplay<Coins>(ui).uiManager = ui;
        HudLayout.Score<Score>(ui, captionFirst: false).uiManager = ui;
        // The coin rises over the customer's head.
        var starts = counter.orders.Select(o => o.Transform.LocalPosition + new Vector3(0, 240, 0));
        var flights = HudLayout.FlyingCoins<CoinsAnimationManager, CoinsAnimationScript>(hud.Transform, starts, ui.coins);
        flights.gameManager = gm;
        gm.coinsAnimationManager = flights;
        foreach (var coin in flights.coins) coin.GetComponent<CoinsAnimationScript>().coinsAnimationManager = flights;
        return ui;
    }
}
