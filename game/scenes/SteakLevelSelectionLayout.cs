namespace SizzleShift.Game.Scenes;

/// <summary>The steak house's 20 level buttons on a board over the dining room, and its target screen.</summary>
public static class SteakLevelSelectionLayout
{
    const int Columns = 5;
    // Low enough that a played level's best, over its button, stays clear of the panel's inner edge.
    const float ColumnSpacing = 130f, RowSpacing = 100f, GridCentreY = -70f, ButtonScale = 0.82f;

    public static LevelManager Build(RectTransform canvas, GameManager gm)
    {
        var holder = new GameObject("LevelSelection", canvas);
        UiFactory.Image("Background", holder.Transform, "bg_steakhouse", Vector2.Zero);
        UiFactory.Image("Backdrop", holder.Transform, "panel_dark", Vector2.Zero);
        UiFactory.Image("Panel", holder.Transform, "panel_large", new Vector2(0, -20));
        UiFactory.Image("Ribbon", holder.Transform, "panel_ribbon", new Vector2(0, 285));
        LevelButtonLayout.Label(holder.Transform, "Title", "STEAK HOUSE", 44, new Vector2(0, 291), Color.White, UiFactory.Ink);

        var go = new GameObject("Levels", holder.Transform);
        var manager = go.AddComponent<LevelManager>();
        manager.gameManager = gm;
        manager.buttonSound = Resources.Load<AudioClip>("click");
        manager.popUpSound = Resources.Load<AudioClip>("popup");
        // Outside the selection, which is hidden under the target screen and its Play button.
        manager.buttonSource = new GameObject("LevelSelectionAudio", canvas).AddComponent<AudioSource>();
        gm.levelManager = manager;

        var home = UiFactory.Button("Home", holder.Transform, "button_back", new Vector2(-575, 295));
        home.GetComponent<Button>().onClick.AddListener(manager.clickOnHomeButton);
        var settings = LevelSettings.Load();
        // Filled in settings order, so levels[i] is the button of settings[i]; SteakUnlocksLayout
        // adds each level's unlocks by that same index. Settings with fewer than LevelCount
        // entries would fail here.
        for (var i = 0; i < LevelSettings.LevelCount; i++)
            manager.levels.Add(LevelButton(go.Transform, i, settings[i], manager));
        manager.targetScreen = TargetScreenLayout.Build(canvas, "TotalCoins", "TOTAL COINS", manager.clickOnPlayButton);
        return manager;
    }

    static Vector2 GridPosition(int index)
    {
        // Rounds up, so a part-filled last row still counts: 20 levels give 24 / 5 = 4 rows, 21
        // give 5.
        var rows = (LevelSettings.LevelCount + Columns - 1) / Columns;
        var column = index % Columns;
        var row = index / Columns;
        // Centres the grid on x 0 and GridCentreY, with row 0 at the top. With 20 levels, index 7
        // is column 2, row 1: x = (2 - 2) * 130 = 0, y = -60 + (1.5 - 1) * 100 = -10.
        return new Vector2((column - (Columns - 1) / 2f) * ColumnSpacing, GridCentreY + ((rows - 1) / 2f - row) * RowSpacing);
    }

    // Children: 0 the number (the empty star slots under it), 1-3 the earned stars, 4 the lock, 5 the best score.
    static GameObject LevelButton(RectTransform grid, int index, LevelGoals goals, LevelManager manager)
    {
        var go = LevelButtonLayout.Closed(grid, index, GridPosition(index));
        go.Transform.LocalScale = new Vector3(ButtonScale, ButtonScale, 1);
        var button = go.GetComponent<Button>();
        // The empty star slots hang under the number, so they draw beneath the earned stars.
        var number = LevelButtonLayout.Number(go.Transform);
        var slots = new GameObject("Star slots", number.Transform);
        LevelButtonLayout.Stars(slots.Transform, lit: false, parentAt: new Vector2(0, 6));
        slots.SetActive(false);
        LevelButtonLayout.Stars(go.Transform, lit: true);
        LevelButtonLayout.Lock(go.Transform);
        var best = LevelButtonLayout.Best(go.Transform);

        var level = LevelButtonLayout.Level<Level>(go, goals.customers, goals.minutes, manager.buttonSource);
        level.bestText = best;
        level.levelManager = manager;
        level.randomRangeOfOrderNumber = goals.orderRange;
        button.onClick.AddListener(level.clickOnSelectLevelButton);
        return go;
    }
}
