namespace SizzleShift.Game.Scenes;

/// <summary>
/// The pieces of a level HUD along the top edge that both restaurants build: clock, customer counter,
/// coin display with its earnings bar and stars, score, and the coins that fly from each counter slot to
/// the coin display. Each display goes under the HUD's facade and into the facade's field for it. Where
/// the two restaurants order a piece's children differently, the piece says so.
/// </summary>
public static class HudLayout
{
    public const float HudY = 322;
    static readonly Color Cream = new(1f, 0.965f, 0.89f, 1f);
    static readonly Color Outline = new(0.29f, 0.17f, 0.11f, 1f);
    static readonly Vector2 CoinDisplayAt = new(-20, HudY);

    /// <summary>
    /// Clock, customer counter, coin display and score, in that order, as one restaurant's components. The
    /// fast-food order of their children puts the clock's panel on a child and the captions first.
    /// </summary>
    public static (TClock clock, TCustomers customers, TCoins coins, TScore score) Displays<TClock, TCustomers, TCoins, TScore>(
        HudFacade ui, string face, bool fastFoodOrder)
        where TClock : LevelClock, new() where TCustomers : CustomerCounter, new() where TCoins : CoinDisplay, new() where TScore : RunningScore, new() =>
        (Clock<TClock>(ui, panelAsChildren: fastFoodOrder), Customers<TCustomers>(ui, face, captionFirst: fastFoodOrder),
            CoinDisplay<TCoins>(ui), Score<TScore>(ui, captionFirst: fastFoodOrder));

    /// <summary>
    /// The clock's panel and tick source are children ahead of its two texts, or the clock itself. A frost
    /// shows over the panel once the clock is stopped: under the texts on a panel child, else after them.
    /// </summary>
    static T Clock<T>(HudFacade ui, bool panelAsChildren) where T : LevelClock, new()
    {
        var hud = ui.Transform;
        var at = new Vector2(-545, HudY);
        GameObject clock, frozen = null;
        AudioSource tick;
        if (panelAsChildren)
        {
            clock = new GameObject("Clock", hud);
            clock.Transform.LocalPosition = new Vector3(at, 0);
            clock.Transform.SizeDelta = new Vector2(150, 64);
            var panel = UiFactory.Image("Panel", clock.Transform, "clock", Vector2.Zero);
            frozen = Frost(panel.Transform);
            tick = new GameObject("Tick", clock.Transform).AddComponent<AudioSource>();
        }
        else
        {
            clock = UiFactory.Image("Clock", hud, "clock", at);
            tick = clock.AddComponent<AudioSource>();
        }
        Label("Minutes", clock.Transform, "0:", 30, new Vector2(12, 0), new Vector2(50, 50), TextAnchor.MiddleRight);
        Label("Seconds", clock.Transform, "00", 30, new Vector2(58, 0), new Vector2(44, 50), TextAnchor.MiddleLeft);
        frozen ??= Frost(clock.Transform);
        var component = clock.AddComponent<T>();
        component.frozenLook = frozen;
        component.clockSource = tick;
        component.clockSound = Resources.Load<AudioClip>("clock_tick");
        ui.timer = clock;
        return component;
    }

    static GameObject Frost(RectTransform parent)
    {
        var frozen = UiFactory.Picture("Frozen", parent, "clock_frozen", Vector2.Zero, null, inCanvasUnits: false, takesPointer: false);
        frozen.SetActive(false);
        return frozen;
    }

    /// <summary>Child 0 the latest customer's face; the caption comes before or after the served and total texts.</summary>
    static T Customers<T>(HudFacade ui, string face, bool captionFirst) where T : CustomerCounter, new()
    {
        var panel = UiFactory.Image("Customers", ui.Transform, "customers_panel", new Vector2(-365, HudY));
        var picture = UiFactory.Image("Face", panel.Transform, face, new Vector2(-60, 0));
        picture.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        if (captionFirst) CustomersCaption(panel.Transform);
        Label("Served", panel.Transform, "0", 30, new Vector2(7, 8), new Vector2(50, 34), TextAnchor.MiddleRight);
        Label("Total", panel.Transform, "/0", 30, new Vector2(57, 8), new Vector2(50, 34), TextAnchor.MiddleLeft);
        if (!captionFirst) CustomersCaption(panel.Transform);
        ui.customerCount = panel;
        return panel.AddComponent<T>();
    }

    // The count reads first; the caption sits small under it, clear of the capsule's rim.
    static void CustomersCaption(RectTransform panel) =>
        Label("Caption", panel, "served", 15, new Vector2(31, -17), new Vector2(110, 18), TextAnchor.MiddleCenter);

    /// <summary>
    /// Child 0 the earnings bar (coin text and three stars on it), child 1 the coin; the coin and the
    /// display each pulse with a "Coin Bar" clip.
    /// </summary>
    static T CoinDisplay<T>(HudFacade ui) where T : CoinDisplay, new()
    {
        var display = UiFactory.Image("Coins", ui.Transform, "earnings_bar_bg", CoinDisplayAt);
        var bar = UiFactory.Image("Earnings Bar", display.Transform, "earnings_bar_fill", Vector2.Zero);
        var fill = bar.GetComponent<Image>();
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        Label("Coin Total", bar.Transform, "0", 24, new Vector2(-55, 0), new Vector2(150, 30), TextAnchor.MiddleCenter);
        for (var i = 0; i < 3; i++)
            UiFactory.Image("Star " + (i + 1), bar.Transform, "hud_star_off", new Vector2(50 + i * 42, 2));
        var coin = UiFactory.Image("Coin", display.Transform, "coin", new Vector2(-170, 0));
        coin.AddComponent<Animation>().AddClip(Pulse(CoinsAnimationScript.CoinBarClip, 1.3f));
        display.AddComponent<Animation>().AddClip(Pulse(CoinsAnimationScript.CoinBarClip, 1.1f));

        var coins = display.AddComponent<T>();
        coins.star = Resources.Load<Sprite>("hud_star_on");
        coins.addCoinsSource = display.AddComponent<AudioSource>();
        coins.addCoinsSound = Resources.Load<AudioClip>("coin");
        coins.starSound = Resources.Load<AudioClip>("star");
        ui.coins = display;
        return coins;
    }

    /// <summary>The score's caption comes before or after its value text.</summary>
    static T Score<T>(HudFacade ui, bool captionFirst) where T : RunningScore, new()
    {
        var panel = UiFactory.Image("Score", ui.Transform, "score_panel", new Vector2(275, HudY));
        if (captionFirst) ScoreCaption(panel.Transform);
        Label("Score Value", panel.Transform, "0", 28, new Vector2(40, 0), new Vector2(120, 44), TextAnchor.MiddleCenter);
        if (!captionFirst) ScoreCaption(panel.Transform);
        var anims = panel.AddComponent<Animation>();
        anims.AddClip(Pulse(CoinsAnimationScript.CoinBarClip, 1.1f));
        var score = panel.AddComponent<T>();
        score.scoreAnims = anims;
        score.addScoreSource = panel.AddComponent<AudioSource>();
        score.addScoreSound = Resources.Load<AudioClip>("score_count");
        ui.score = panel;
        return score;
    }

    static void ScoreCaption(RectTransform panel) =>
        Label("Caption", panel, "SCORE", 18, new Vector2(-55, 0), new Vector2(90, 40), TextAnchor.MiddleCenter);

    /// <summary>
    /// One coin per counter slot, starting at <paramref name="aboveSlot"/> from the slot; its clip, named like
    /// the coin, flies it to the HUD's coin display.
    /// </summary>
    public static TManager FlyingCoins<TManager, TCoin>(HudFacade ui, IEnumerable<GameObject> slots, Vector3 aboveSlot)
        where TManager : CoinAnimations, new() where TCoin : CoinFlight, new()
    {
        var layer = new GameObject("Coin Animations", ui.Transform);
        var manager = layer.AddComponent<TManager>();
        var end = new Vector3(CoinDisplayAt.X - 170, CoinDisplayAt.Y, 0);
        var s = 0;
        foreach (var slot in slots)
        {
            var coin = FlyingCoin(layer.Transform, "Coin " + ++s, slot.Transform.LocalPosition + aboveSlot, end);
            coin.AddComponent<TCoin>().coinsBar = ui.coins;
            manager.coins.Add(coin);
        }
        return manager;
    }

    static GameObject FlyingCoin(RectTransform layer, string name, Vector3 start, Vector3 end)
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
