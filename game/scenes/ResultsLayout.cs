namespace SizzleShift.Game.Scenes;

/// <summary>The level-complete and level-fail pop-ups of both restaurants; the fast-food rate-us pop-up and rating dialog.</summary>
public static class ResultsLayout
{
    static readonly Color White = Color.White;

    /// <summary>The two results pop-ups, [0] level complete and [1] level fail.</summary>
    public static List<GameOverFF> Build(RectTransform canvas)
    {
        var layer = new GameObject("Results", canvas);
        var sound = layer.AddComponent<AudioSource>();
        var complete = PopUp(layer.Transform, "Level Complete", "result_complete_header", "LEVEL COMPLETE!", sound);
        var fail = PopUp(layer.Transform, "Level Fail", "result_fail_header", ResultsScreen.TimeUpTitle, sound);
        // The prompts open above the results; they come after a completed level.
        var rateUs = RateUsPopUp(layer.Transform, complete);
        var dialogue = RatingDialog(layer.Transform, complete);
        foreach (var results in new[] { complete, fail })
        {
            results.rateUsPopUp = rateUs;
            results.rateUsDialogue = dialogue;
        }
        return new List<GameOverFF> { complete, fail };
    }

    /// <summary>The steak house's two results pop-ups, [0] level complete and [1] level fail, with the time left.</summary>
    public static List<GameOver> BuildSteakHouse(RectTransform canvas)
    {
        var layer = new GameObject("Results", canvas);
        var sound = layer.AddComponent<AudioSource>();
        var popUps = new List<GameOver>
        {
            Frame<GameOver>(layer.Transform, "Level Complete", "result_complete_header", "LEVEL COMPLETE!", sound, withTime: true),
            Frame<GameOver>(layer.Transform, "Level Fail", "result_fail_header", ResultsScreen.TimeUpTitle, sound, withTime: true),
        };
        foreach (var results in popUps)
            results.served = Row("Served Customers", results.Transform, RowY(3), "Served").Transform.GetChild(ResultsScreen.RowValueChild).GameObject.GetComponent<Text>();
        return popUps;
    }

    // The labels of the buttons drawn at 0.62 scale, so that they read as large as the pop-ups' other buttons.
    const float SmallButtonScale = 0.62f, SmallButtonFont = 40;

    // The figures stand in one column at these heights, a label on the left and its value on the right.
    const float Row1 = 45, RowStep = 31, LabelX = -170, ValueX = 20;
    static float RowY(int row) => Row1 - row * RowStep;

    static GameOverFF PopUp(RectTransform layer, string name, string header, string title, AudioSource sound)
    {
        var results = Frame<GameOverFF>(layer, name, header, title, sound, withTime: false);
        var p = results.Transform;
        var goal = Row("Goal", p, RowY(1), "Goal (minimum earning)");
        results.goal = goal.Transform.GetChild(ResultsScreen.RowValueChild).GameObject.GetComponent<Text>();
        results.goalReached = UiFactory.Image("Reached", goal.Transform, "check", new Vector2(ValueX + 110, RowY(1)));
        results.goalReached.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        var tip = Row("Tip", p, RowY(3), "Tip");
        results.buttonSound = Resources.Load<AudioClip>("click");
        results.rateUsSound = Resources.Load<AudioClip>("rate_us");
        results.tip = tip.Transform.GetChild(ResultsScreen.RowValueChild).GameObject.GetComponent<Text>();
        // The video's offer stands beside the figures; what it paid shows under it once watched.
        // Right of the last order's coin, inside the panel's edge.
        var video = UiFactory.Button("Double Coins", p, "button_green", new Vector2(258, 0));
        video.Transform.LocalScale = new Vector3(SmallButtonScale, SmallButtonScale, 1);
        video.GetComponent<Button>().onClick.AddListener(results.WatchVideoToEarnFiftyCoins);
        video.AddComponent<RewardedVideoReadiness>();
        // The caption tells the pay once the level's pay is known.
        ButtonText(video.Transform, "WATCH x2", SmallButtonFont);
        video.SetActive(false);
        results.doubleCoinsButton = video;
        var earned = new GameObject("Earned", p);
        BodyText("Earned Label", earned.Transform, "Video paid", new Vector2(230, -60), TextAnchor.MiddleLeft, 160);
        results.totalEarning = BodyText("Earned Value", earned.Transform, "0", new Vector2(300, -60), TextAnchor.MiddleRight, 90);
        earned.SetActive(false);
        return results;
    }

    /// <summary>
    /// A results pop-up of either restaurant, under a dark shade that is its parent. Children: 0-2 stars,
    /// 3 coins (child 1 the text), 4 details (child 1 served and total, child 2 the score; with the time,
    /// child 0 the minutes and seconds), then the header, home, restart, replay, next level and this level's earnings.
    /// </summary>
    internal static T Frame<T>(RectTransform layer, string name, string header, string title, AudioSource sound, bool withTime)
        where T : ResultsScreen, new()
    {
        var shade = UiFactory.Image(name, layer, "panel_dark", Vector2.Zero);
        shade.AddComponent<DisableBannerOnEnableOfDialogue>();
        // Above the bottom banner, which shows with the results.
        var panel = UiFactory.Image(name + " Popup", shade.Transform, "panel_large", new Vector2(0, BannerClearance.LargePanelY));
        var p = panel.Transform;
        UiFactory.Image("Star 1", p, "star_big_off", new Vector2(-140, 115));
        UiFactory.Image("Star 2", p, "star_big_off", new Vector2(0, 128));
        UiFactory.Image("Star 3", p, "star_big_off", new Vector2(140, 115));

        // The fast-food count ends on the latest order's pay, the steak house's on the saved total.
        var coins = Row("Coins", p, RowY(withTime ? 1 : 2), withTime ? "Coins saved" : "Last order");
        UiFactory.Image("Coin", coins.Transform, "coin", new Vector2(ValueX + 110, RowY(withTime ? 1 : 2)));
        Details(p, withTime);

        // Low enough that the header's sparkles and stars stay below the HUD's panels and star bar.
        var ribbon = UiFactory.Image("Header", p, header, new Vector2(0, 222));
        var heading = UiFactory.Label("Title", ribbon.Transform, title, 40, new Vector2(0, 8), new Vector2(520, 60), White);
        heading.Alignment = TextAnchor.MiddleCenter;
        heading.OutlineColor = UiFactory.Ink;

        var results = panel.AddComponent<T>();
        results.title = heading;
        Sounds(results, sound);
        results.stars.AddRange(UiFactory.Sprites("star_big_off", "star_big_on"));
        var home = UiFactory.Button("Home", p, "button_round_home", new Vector2(-290, -205));
        home.GetComponent<Button>().onClick.AddListener(results.clickOnHomeButton);
        var restart = UiFactory.Button("Restart", p, "button_round_restart", new Vector2(290, -205));
        restart.GetComponent<Button>().onClick.AddListener(results.reStartGame);
        var replay = UiFactory.Button("Replay", p, "button_orange", new Vector2(-75, -205));
        replay.Transform.LocalScale = new Vector3(SmallButtonScale, SmallButtonScale, 1);
        ButtonText(replay.Transform, "REPLAY", SmallButtonFont);
        replay.GetComponent<Button>().onClick.AddListener(results.replayLevel);
        results.nextLevelButton = UiFactory.Button("Next Level", p, "button_green", new Vector2(130, -205));
        results.nextLevelButton.Transform.LocalScale = new Vector3(SmallButtonScale, SmallButtonScale, 1);
        ButtonText(results.nextLevelButton.Transform, "NEXT LEVEL", SmallButtonFont);
        results.nextLevelButton.GetComponent<Button>().onClick.AddListener(results.nextLevel);
        results.nextLevelButton.SetActive(false);
        var earned = Row("Level Earning", p, RowY(0), "This level");
        results.levelEarning = earned.Transform.GetChild(ResultsScreen.RowValueChild).GameObject.GetComponent<Text>();
        var animation = panel.AddComponent<Animation>();
        animation.AddClip(Clip(ResultsScreen.LevelCompleteClip));
        animation.AddClip(Clip(ResultsScreen.LevelFailClip));
        shade.SetActive(false);
        return results;
    }

    // The layer's one source plays the coins' count, the fanfare and the fail sound of both pop-ups.
    static void Sounds(ResultsScreen results, AudioSource source)
    {
        results.sourceToPlaySound = source;
        results.counting = Resources.Load<AudioClip>("coins_count");
        results.levelCompleteSound = Resources.Load<AudioClip>("level_complete");
        results.levelFailSound = Resources.Load<AudioClip>("level_fail");
    }

    // Fast food: served (row 4) and score (row 5). Steak house: the time left (row 2), customers served
    // (row 3), handled (row 4) and score (row 5).
    static void Details(RectTransform panel, bool withTime)
    {
        var details = new GameObject("Details", panel);
        if (withTime) TimeLeft(details.Transform);
        else Labels(details.Transform, withTime);
        var served = new GameObject("Served", details.Transform);
        BodyText("Served Count", served.Transform, "0", new Vector2(ValueX - 20, RowY(4)), TextAnchor.MiddleRight, 120);
        BodyText("Total Count", served.Transform, "/0", new Vector2(ValueX + 75, RowY(4)), TextAnchor.MiddleLeft, 70);
        var score = new GameObject("Score", details.Transform);
        BodyText("Score Count", score.Transform, "0", new Vector2(ValueX, RowY(5)), TextAnchor.MiddleRight, 160);
        if (withTime) Labels(details.Transform, withTime);
    }

    static void Labels(RectTransform details, bool withTime)
    {
        var labels = new GameObject("Labels", details);
        // The steak house counts every customer it handled, the ones who left included.
        BodyText("Customers Label", labels.Transform, withTime ? "Handled (served or left)" : "Served", new Vector2(LabelX, RowY(4)), TextAnchor.MiddleLeft, 320);
        BodyText("Score Label", labels.Transform, "Score (all levels)", new Vector2(LabelX, RowY(5)), TextAnchor.MiddleLeft, 320);
        if (withTime) BodyText("Time Label", labels.Transform, "Time left", new Vector2(LabelX, RowY(2)), TextAnchor.MiddleLeft, 320);
    }

    // Minutes (child 0) and seconds (child 1) left on the clock.
    static void TimeLeft(RectTransform details)
    {
        var time = new GameObject("Time", details);
        BodyText("Minutes", time.Transform, "0", new Vector2(ValueX - 20, RowY(2)), TextAnchor.MiddleRight, 120);
        BodyText("Seconds", time.Transform, ":00", new Vector2(ValueX + 75, RowY(2)), TextAnchor.MiddleLeft, 70);
    }

    // A label on the left, the value (child 1) on the right.
    static GameObject Row(string name, RectTransform panel, float y, string label)
    {
        var row = new GameObject(name, panel);
        BodyText(name + " Label", row.Transform, label, new Vector2(LabelX, y), TextAnchor.MiddleLeft, 320);
        BodyText(name + " Value", row.Transform, "0", new Vector2(ValueX, y), TextAnchor.MiddleRight, 160);
        return row;
    }

    /// <summary>The pop-up grows in, then the display steps run one after another; the game stops last.</summary>
    static AnimationClip Clip(string name) => new AnimationClip(name, 2.6f)
        .Scale("", Ease.OutBack, (0f, new Vector3(0.4f, 0.4f, 1)), (0.4f, Vector3.One))
        .Event(0.45f, nameof(ResultsScreen.setStars))
        .Event(0.7f, nameof(ResultsScreen.countCoins))
        .Event(1.1f, nameof(ResultsScreen.countScore))
        .Event(1.4f, nameof(ResultsScreen.showCustomers))
        .Event(1.5f, nameof(ResultsScreen.showTime))
        .Event(2.6f, nameof(ResultsScreen.sotpGame));

    /// <summary>
    /// Returns the shade, so activating the returned object shows the whole prompt.
    /// </summary>
    static GameObject RateUsPopUp(RectTransform layer, GameOverFF results)
    {
        var shade = UiFactory.Image("Rate Us", layer, "panel_dark", Vector2.Zero);
        var panel = UiFactory.Image("Rate Us Panel", shade.Transform, "rate_us_panel", Vector2.Zero);
        Heading(panel.Transform, "Enjoying Sizzle Shift?", 151);
        BodyText("Question", panel.Transform, "Give us five stars in the store!", new Vector2(0, 40), TextAnchor.MiddleCenter, 480);
        var yes = UiFactory.Button("Rate", panel.Transform, "button_small_green", new Vector2(100, -100));
        ButtonText(yes.Transform, "RATE");
        var no = UiFactory.Button("Later", panel.Transform, "button_small_green", new Vector2(-100, -100));
        ButtonText(no.Transform, "LATER");
        yes.GetComponent<Button>().onClick.AddListener(results.YesRateUs);
        no.GetComponent<Button>().onClick.AddListener(results.NoRateUs);
        shade.SetActive(false);
        return shade;
    }

    /// <summary>
    /// Returns the panel, unlike RateUsPopUp, because the panel holds the Animation with the
    /// slide-down clip. Its parent shade is the hidden object, so the parent has to be activated to
    /// show the dialog.
    /// </summary>
    static GameObject RatingDialog(RectTransform layer, GameOverFF results)
    {
        var shade = UiFactory.Image("Rating", layer, "panel_dark", Vector2.Zero);
        var panel = UiFactory.Image("Rating Dialog", shade.Transform, "panel_medium", Vector2.Zero);
        Heading(panel.Transform, "Do you like the game?", 168);
        var like = UiFactory.Button("Like", panel.Transform, "thumbs_up", new Vector2(-110, 10));
        var dislike = UiFactory.Button("Dislike", panel.Transform, "thumbs_down", new Vector2(110, 10));
        var notNow = UiFactory.Button("Not Now", panel.Transform, "button_small_green", new Vector2(0, -140));
        ButtonText(notNow.Transform, "NOT NOW");
        like.GetComponent<Button>().onClick.AddListener(results.clickOnLikeButton);
        dislike.GetComponent<Button>().onClick.AddListener(results.clickOnDontLikeButton);
        notNow.GetComponent<Button>().onClick.AddListener(results.clickOnNotNow);
        // The slide starts at zero, where the panel is placed, so it begins without a jump.
        panel.AddComponent<Animation>().AddClip(new AnimationClip(GameOverFF.RateUsDownClip, 0.5f)
            .Move("", Ease.InBack, (0f, Vector3.Zero), (0.5f, new Vector3(0, -600, 0))));
        shade.SetActive(false);
        return panel;
    }

    internal static void Heading(RectTransform panel, string value, float y)
    {
        var text = UiFactory.Label("Title", panel, value, 34, new Vector2(0, y), new Vector2(520, 56), White);
        text.Alignment = TextAnchor.MiddleCenter;
        text.OutlineColor = UiFactory.Ink;
    }

    internal static void ButtonText(RectTransform button, string value, float fontSize = 26)
    {
        var text = UiFactory.Label("Label", button, value, fontSize, new Vector2(0, 4), button.SizeDelta, White);
        text.Alignment = TextAnchor.MiddleCenter;
        text.OutlineColor = UiFactory.Ink;
    }

    static Text BodyText(string name, RectTransform parent, string value, Vector2 position, TextAnchor alignment, float width = 260)
    {
        var text = UiFactory.Label(name, parent, value, 27, position, new Vector2(width, 36), UiFactory.Ink);
        text.Alignment = alignment;
        return text;
    }
}
