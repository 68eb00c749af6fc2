namespace SizzleShift.Game.Scenes;

/// <summary>
/// The level HUD along the top edge: clock, customer counter, coin display with its earnings bar and
/// stars, score and the ad button; and the coins that fly from each counter slot to the coin display.
/// </summary>
public static class KitchenHudLayout
{
    const float HudY = 322;
    static readonly Color Cream = new(1f, 0.965f, 0.89f, 1f);
    static readonly Color Outline = new(0.29f, 0.17f, 0.11f, 1f);
    static readonly Vector2 CoinDisplayAt = new(-20, HudY);

    public static UiManagerFF Build(RectTransform canvas, FFGameManager gm, OrderManagerFF counter)
    {
        var hud = new GameObject("HUD", canvas);
        var ui = hud.AddComponent<UiManagerFF>();
        ui.ffGameManager = gm;
        gm.uiManagerFF = ui;
        ui.timer = Clock(hud.Transform, ui);
        ui.customerCount = Customers(hud.Transform, ui);
        ui.coins = CoinDisplay(hud.Transform, ui);
        ui.score = Score(hud.Transform, ui);
        AdButton(hud.Transform, gm, ui);
        FlyingCoins(hud.Transform, gm, counter, ui.coins);
        return ui;
    }

    // Children 2 and 3 are the minutes and seconds texts; the panel's frost, under them, shows once the clock is stopped.
    static GameObject Clock(RectTransform hud, UiManagerFF ui)
    {
        var clock = new GameObject("Clock", hud);
        clock.Transform.LocalPosition = new Vector3(-545, HudY, 0);
        clock.Transform.SizeDelta = new Vector2(150, 64);
        var panel = UiFactory.Image("Panel", clock.Transform, "clock", Vector2.Zero);
        var frozen = UiFactory.Picture("Frozen", panel.Transform, "clock_frozen", Vector2.Zero, null, inCanvasUnits: false, takesPointer: false);
        frozen.SetActive(false);
        var tick = new GameObject("Tick", clock.Transform).AddComponent<AudioSource>();
        Label("Minutes", clock.Transform, "0:", 30, new Vector2(12, 0), new Vector2(50, 50), TextAnchor.MiddleRight);
        Label("Seconds", clock.Transform, "00", 30, new Vector2(58, 0), new Vector2(44, 50), TextAnchor.MiddleLeft);
        var component = clock.AddComponent<ClockFF>();
        component.uiManagerFF = ui;
        component.frozenLook = frozen;
        component.clockSource = tick;
        component.clockSound = Resources.Load<AudioClip>("clock_tick");
        return clock;
    }

    // Child 0 the latest customer's face, children 2 and 3 the served and total texts.
    static GameObject Customers(RectTransform hud, UiManagerFF ui)
    {
        var panel = UiFactory.Image("Customers", hud, "customers_panel", new Vector2(-365, HudY));
        var face = UiFactory.Image("Face", panel.Transform, "c0", new Vector2(-60, 0));
        face.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        // The count reads first; the caption sits small under it, clear of the capsule's rim.
        Label("Caption", panel.Transform, "served", 15, new Vector2(31, -17), new Vector2(110, 18), TextAnchor.MiddleCenter);
        Label("Served", panel.Transform, "0", 30, new Vector2(7, 8), new Vector2(50, 34), TextAnchor.MiddleRight);
        Label("Total", panel.Transform, "/0", 30, new Vector2(57, 8), new Vector2(50, 34), TextAnchor.MiddleLeft);
        panel.AddComponent<CustomersCountFF>().uiManagerff = ui;
        return panel;
    }

    // Child 0 the earnings bar (coin text and three stars on it), child 1 the coin with its "Coin Bar" clip.
    static GameObject CoinDisplay(RectTransform hud, UiManagerFF ui)
    {
        var display = UiFactory.Image("Coins", hud, "earnings_bar_bg", CoinDisplayAt);
        var bar = UiFactory.Image("Earnings Bar", display.Transform, "earnings_bar_fill", Vector2.Zero);
        var fill = bar.GetComponent<Image>();
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        Label("Coin Total", bar.Transform, "0", 24, new Vector2(-55, 0), new Vector2(150, 30), TextAnchor.MiddleCenter);
        for (var i = 0; i < 3; i++)
            UiFactory.Image("Star " + (i + 1), bar.Transform, "hud_star_off", new Vector2(50 + i * 42, 2));
        var coin = UiFactory.Image("Coin", display.Transform, "coin", new Vector2(-170, 0));
        coin.AddComponent<Animation>().AddClip(Pulse("Coin Bar", 1.3f));

        var coins = display.AddComponent<CoinsFF>();
        coins.uiManagerFF = ui;
        coins.star = Resources.Load<Sprite>("hud_star_on");
        coins.addCoinsSource = display.AddComponent<AudioSource>();
        coins.addCoinsSound = Resources.Load<AudioClip>("coin");
        return display;
    }

    // Child 1 is the score text.
    static GameObject Score(RectTransform hud, UiManagerFF ui)
    {
        var panel = UiFactory.Image("Score", hud, "score_panel", new Vector2(275, HudY));
        Label("Caption", panel.Transform, "SCORE", 18, new Vector2(-55, 0), new Vector2(90, 40), TextAnchor.MiddleCenter);
        Label("Score Value", panel.Transform, "0", 28, new Vector2(40, 0), new Vector2(120, 44), TextAnchor.MiddleCenter);
        var anims = panel.AddComponent<Animation>();
        anims.AddClip(Pulse("Coin Bar", 1.1f));
        var score = panel.AddComponent<ScoreFF>();
        score.uiManagerff = ui;
        score.scoreAnims = anims;
        score.addScoreSource = panel.AddComponent<AudioSource>();
        score.addScoreSound = Resources.Load<AudioClip>("score_count");
        return panel;
    }

    static void AdButton(RectTransform hud, FFGameManager gm, UiManagerFF ui)
    {
        var button = UiFactory.Button("Ad Button", hud, "ad_button", new Vector2(585, HudY - 4));
        button.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1);
        button.GetComponent<Button>().onClick.AddListener(ui.clickOnAdButton);
        var wiggle = new AnimationClip("Ad Button Wiggle", 0.8f)
            .Rotate("", Ease.InOutSine, (0f, 0f), (0.2f, 12f), (0.4f, -12f), (0.6f, 8f), (0.8f, 0f))
            .Scale("", Ease.OutQuad, (0f, new Vector3(0.75f, 0.75f, 1)), (0.4f, new Vector3(0.85f, 0.85f, 1)), (0.8f, new Vector3(0.75f, 0.75f, 1)));
        var animation = button.AddComponent<Animation>();
        animation.AddClip(wiggle, asDefault: true);
        gm.adButton = animation;
    }

    /// <summary>One coin per counter slot; its clip, named like the coin, flies it to the coin display.</summary>
    static void FlyingCoins(RectTransform hud, FFGameManager gm, OrderManagerFF counter, GameObject coinDisplay)
    {
        var layer = new GameObject("Coin Animations", hud);
        var manager = layer.AddComponent<CoinsAnimationManagerFF>();
        manager.ffGameManager = gm;
        gm.coinsAnimationManagerFF = manager;
        var end = new Vector3(CoinDisplayAt.X - 170, CoinDisplayAt.Y, 0);
        for (var s = 0; s < counter.orders.Count; s++)
        {
            var start = counter.orders[s].Transform.LocalPosition + new Vector3(45, 330, 0);
            var coin = FlyingCoin(layer.Transform, "Coin " + (s + 1), start, end);
            var script = coin.AddComponent<CoinsAnimationScriptFF>();
            script.coinsAnimationManagerff = manager;
            script.coinsBar = coinDisplay;
            manager.coins.Add(coin);
        }
    }

    /// <summary>A hidden coin whose clip, named like it, pops it up over a slot and flies it to the coin display.</summary>
    internal static GameObject FlyingCoin(RectTransform layer, string name, Vector3 start, Vector3 end)
    {
        var coin = UiFactory.Image(name, layer, "coin_fly", new Vector2(start.X, start.Y));
        coin.GetComponent<Image>().RaycastTarget = false;
        coin.AddComponent<Animation>().AddClip(new AnimationClip(name, 0.9f)
            .Scale("", Ease.OutBack, (0f, new Vector3(0.3f, 0.3f, 1)), (0.25f, new Vector3(1.3f, 1.3f, 1)), (0.9f, new Vector3(0.7f, 0.7f, 1)))
            .Move("", Ease.InQuad, (0f, start), (0.25f, start + new Vector3(0, 30, 0)), (0.9f, end))
            .Active("", (0f, true), (0.9f, false)));
        coin.SetActive(false);
        return coin;
    }

    internal static AnimationClip Pulse(string name, float peak) => new AnimationClip(name, 0.3f)
        .Scale("", Ease.OutQuad, (0f, Vector3.One), (0.12f, new Vector3(peak, peak, 1)), (0.3f, Vector3.One));

    internal static Text Label(string name, RectTransform parent, string value, float size, Vector2 position, Vector2 box, TextAnchor alignment)
    {
        var text = UiFactory.Label(name, parent, value, size, position, box, Cream);
        text.Alignment = alignment;
        text.OutlineColor = Outline;
        return text;
    }
}
