namespace SizzleShift.Game.Scenes;

/// <summary>
/// The steak-house HUD along the top edge: clock, customer counter, coin display with its earnings bar
/// and stars, and score; and the coins that fly from each counter slot to the coin display.
/// </summary>
public static class SteakHudLayout
{
    const float HudY = 322;
    static readonly Vector2 CoinDisplayAt = new(-20, HudY);

    public static UiManager Build(RectTransform canvas, GameManager gm, OrderManager counter)
    {
        var hud = new GameObject("HUD", canvas);
        var ui = hud.AddComponent<UiManager>();
        ui.gameManager = gm;
        gm.uiManager = ui;
        ui.timer = Clock(hud.Transform, ui);
        ui.customerCount = Customers(hud.Transform, ui);
        ui.coins = CoinDisplay(hud.Transform, ui);
        ui.score = Score(hud.Transform, ui);
        FlyingCoins(hud.Transform, gm, counter, ui.coins);
        return ui;
    }

    static GameObject Clock(RectTransform hud, UiManager ui)
    {
        var clock = UiFactory.Image("Clock", hud, "clock", new Vector2(-545, HudY));
        KitchenHudLayout.Label("Minutes", clock.Transform, "0:", 30, new Vector2(12, 0), new Vector2(50, 50), TextAnchor.MiddleRight);
        KitchenHudLayout.Label("Seconds", clock.Transform, "00", 30, new Vector2(58, 0), new Vector2(44, 50), TextAnchor.MiddleLeft);
        var component = clock.AddComponent<Clock>();
        component.uiManager = ui;
        component.clockSource = clock.AddComponent<AudioSource>();
        component.clockSound = Resources.Load<AudioClip>("clock_tick");
        return clock;
    }

    static GameObject Customers(RectTransform hud, UiManager ui)
    {
        var panel = UiFactory.Image("Customers", hud, "customers_panel", new Vector2(-365, HudY));
        var face = UiFactory.Image("Face", panel.Transform, "c1", new Vector2(-60, 0));
        face.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        KitchenHudLayout.Label("Served", panel.Transform, "0", 30, new Vector2(7, 8), new Vector2(50, 34), TextAnchor.MiddleRight);
        KitchenHudLayout.Label("Total", panel.Transform, "/0", 30, new Vector2(57, 8), new Vector2(50, 34), TextAnchor.MiddleLeft);
        KitchenHudLayout.Label("Caption", panel.Transform, "served", 15, new Vector2(31, -17), new Vector2(110, 18), TextAnchor.MiddleCenter);
        panel.AddComponent<CustomersCount>().uiManager = ui;
        return panel;
    }

    // Child 0 the earnings bar (coin text and three stars on it); the display itself pulses with "Coin Bar".
    static GameObject CoinDisplay(RectTransform hud, UiManager ui)
    {
        var display = UiFactory.Image("Coins", hud, "earnings_bar_bg", CoinDisplayAt);
        var bar = UiFactory.Image("Earnings Bar", display.Transform, "earnings_bar_fill", Vector2.Zero);
        var fill = bar.GetComponent<Image>();
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        KitchenHudLayout.Label("Coin Total", bar.Transform, "0", 24, new Vector2(-55, 0), new Vector2(150, 30), TextAnchor.MiddleCenter);
        for (var i = 0; i < 3; i++)
            UiFactory.Image("Star " + (i + 1), bar.Transform, "hud_star_off", new Vector2(50 + i * 42, 2));
        UiFactory.Image("Coin", display.Transform, "coin", new Vector2(-170, 0));
        display.AddComponent<Animation>().AddClip(KitchenHudLayout.Pulse(CoinsAnimationScript.CoinBarClip, 1.1f));

        var coins = display.AddComponent<Coins>();
        coins.uiManager = ui;
        coins.star = Resources.Load<Sprite>("hud_star_on");
        coins.addCoinsSource = display.AddComponent<AudioSource>();
        coins.addCoinsSound = Resources.Load<AudioClip>("coin");
        return display;
    }

    // Child 0 is the score text.
    static GameObject Score(RectTransform hud, UiManager ui)
    {
        var panel = UiFactory.Image("Score", hud, "score_panel", new Vector2(275, HudY));
        KitchenHudLayout.Label("Score Value", panel.Transform, "0", 28, new Vector2(40, 0), new Vector2(120, 44), TextAnchor.MiddleCenter);
        KitchenHudLayout.Label("Caption", panel.Transform, "SCORE", 18, new Vector2(-55, 0), new Vector2(90, 40), TextAnchor.MiddleCenter);
        var anims = panel.AddComponent<Animation>();
        anims.AddClip(KitchenHudLayout.Pulse(CoinsAnimationScript.CoinBarClip, 1.1f));
        var score = panel.AddComponent<Score>();
        score.uiManager = ui;
        score.scoreAnims = anims;
        score.addScoreSource = panel.AddComponent<AudioSource>();
        score.addScoreSound = Resources.Load<AudioClip>("score_count");
        return panel;
    }

    /// <summary>One coin per counter slot; its clip, named like the coin, flies it to the coin display.</summary>
    static void FlyingCoins(RectTransform hud, GameManager gm, OrderManager counter, GameObject coinDisplay)
    {
        var layer = new GameObject("Coin Animations", hud);
        var manager = layer.AddComponent<CoinsAnimationManager>();
        manager.gameManager = gm;
        gm.coinsAnimationManager = manager;
        var end = new Vector3(CoinDisplayAt.X - 170, CoinDisplayAt.Y, 0);
        for (var s = 0; s < counter.orders.Count; s++)
        {
            var start = counter.orders[s].Transform.LocalPosition + new Vector3(0, 240, 0);
            var coin = KitchenHudLayout.FlyingCoin(layer.Transform, "Coin " + (s + 1), start, end);
            var script = coin.AddComponent<CoinsAnimationScript>();
            script.coinsAnimationManager = manager;
            script.coinsBar = coinDisplay;
            manager.coins.Add(coin);
        }
    }
}
