namespace SizzleShift.Game.Scenes;

/// <summary>The steak house's 20 level buttons on a board over the dining room, and its target screen.</summary>
public static class SteakLevelSelectionLayout
{
    static readonly Color Ink = Color.FromHex("#4a2c1d");
    const int Columns = 5;
    const float ColumnSpacing = 130f, RowSpacing = 100f, GridCentreY = -60f, ButtonScale = 0.82f;

    public static LevelManager Build(RectTransform canvas, GameManager gm)
    {
        var holder = new GameObject("LevelSelection", canvas);
        UiFactory.Image("Background", holder.Transform, "bg_steakhouse", Vector2.Zero);
        UiFactory.Image("Backdrop", holder.Transform, "panel_dark", Vector2.Zero);
        UiFactory.Image("Panel", holder.Transform, "panel_large", new Vector2(0, -20));
        UiFactory.Image("Ribbon", holder.Transform, "panel_ribbon", new Vector2(0, 285));
        Label(holder.Transform, "Title", "STEAK HOUSE", 44, new Vector2(0, 291), Color.White, Ink);

        var go = new GameObject("Levels", holder.Transform);
        var manager = go.AddComponent<LevelManager>();
        manager.gameManager = gm;
        manager.buttonSound = Resources.Load<AudioClip>("click");
        manager.buttonSource = go.AddComponent<AudioSource>();
        gm.levelManager = manager;

        var home = UiFactory.Button("Home", holder.Transform, "button_back", new Vector2(-575, 295));
        home.GetComponent<Button>().onClick.AddListener(manager.clickOnHomeButton);
        var settings = LevelSettings.Load();
        for (var i = 0; i < LevelSettings.LevelCount; i++)
            manager.levels.Add(LevelButton(go.Transform, i, settings[i], manager));
        manager.targetScreen = TargetScreenLayout.Build(canvas, "TotalCoins", "TOTAL COINS", manager.clickOnPlayButton);
        return manager;
    }

    static Vector2 GridPosition(int index)
    {
        var rows = (LevelSettings.LevelCount + Columns - 1) / Columns;
        var column = index % Columns;
        var row = index / Columns;
        return new Vector2((column - (Columns - 1) / 2f) * ColumnSpacing, GridCentreY + ((rows - 1) / 2f - row) * RowSpacing);
    }

    // Children: 0 the number (the empty star slots under it), 1-3 the earned stars, 4 the lock.
    static GameObject LevelButton(RectTransform grid, int index, LevelGoals goals, LevelManager manager)
    {
        var go = UiFactory.Button($"Level {index + 1}", grid, "level_button_locked", GridPosition(index));
        go.Tag = index.ToString();
        go.Transform.LocalScale = new Vector3(ButtonScale, ButtonScale, 1);
        var button = go.GetComponent<Button>();
        button.Enabled = false;

        var number = Label(go.Transform, "Number", "", 44, new Vector2(0, 6), Color.White, Ink);
        var slots = new GameObject("Star slots", number.Transform);
        for (var star = 0; star < 3; star++) Star(slots.Transform, "star_off", star, new Vector2(0, -6));
        for (var star = 0; star < 3; star++) Star(go.Transform, "star_on", star, Vector2.Zero).GetComponent<Image>().Enabled = false;
        UiFactory.Image("Lock", go.Transform, "lock", new Vector2(0, 4));

        var level = go.AddComponent<Level>();
        level.levelManager = manager;
        level.totalCustomers = goals.customers;
        level.timeOfLevel = goals.minutes;
        level.randomRangeOfOrderNumber = goals.orderRange;
        level.complete = Resources.Load<Sprite>("level_button");
        level.levelSelectSound = Resources.Load<AudioClip>("click");
        level.levelSelectSource = manager.buttonSource;
        button.onClick.AddListener(level.clickOnSelectLevelButton);
        return go;
    }

    static GameObject Star(RectTransform parent, string sprite, int star, Vector2 offset)
    {
        var at = new Vector2((star - 1) * 31, star == 1 ? -50 : -44) + offset;
        var go = UiFactory.Image($"Star {star + 1}", parent, sprite, at);
        go.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1);
        return go;
    }

    static Text Label(RectTransform parent, string name, string value, float size, Vector2 position, Color color, Color outline)
    {
        var text = UiFactory.Label(name, parent, value, size, position, new Vector2(420, size * 1.4f), color);
        text.OutlineColor = outline;
        text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }
}
