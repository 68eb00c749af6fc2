/*
 * Builds the level choice under the canvas and wires it to the game's manager. Build creates the
 * LevelManagerFF first, because the map, the level buttons and the target screen take it or its
 * callbacks; the loading screen follows the map and comes before the worlds, whose level buttons
 * hold a reference to it. The two world arrays decide how many worlds there are and which levels
 * each holds. The lists on MapScreen (buttons, opening labels, world groups) share the world
 * index, so they are filled in the same world order. After building, control returns through the
 * click listeners and the loading screen's finish callback.
 */
namespace SizzleShift.Game.Scenes;

/// <summary>The world map, level buttons, loading screen and target screen, on top of the kitchen.</summary>
public static class LevelSelectionLayout
{
    static readonly Color Cream = Color.FromHex("#fff6e3");

    // First level of each world, and one past its last.
    /// <summary>Height of the map's title ribbon, which the panels over the map put theirs on.</summary>
    public const float TitleY = 285;
    /// <summary>
    /// World w holds the zero-based levels worldStarts[w] up to, but not including, worldStarts[w +
    /// 1], so this array needs one entry more than worldPictures. World 1, for example, holds
    /// indexes 15 to 29.
    /// </summary>
    static readonly int[] worldStarts = { 0, 15, 30, LevelSettingsFF.LevelCount };
    static readonly string[] worldPictures = { "world_1", "world_2", "world_3" };

    const int Columns = 5;
    const float ColumnSpacing = 135f;
    // The worlds' panel ends above the bottom banner; its ribbon sits low on the awning to stay inside the window.
    static readonly float PanelY = BannerClearance.LargePanelY;
    /// <summary>
    /// Static fields initialise in textual order, so this and GridCentreY must stay below PanelY or
    /// they would be computed from 0.
    /// </summary>
    static readonly float RibbonY = PanelY + 264f;
    // The grid is centred on the panel's cream inset, below its awning; four rows need smaller buttons.
    static readonly float GridCentreY = PanelY - 52f;
    const int FullSizeRows = 3;
    const float RowSpacing = 122f;
    /// <summary>
    /// Four rows at this spacing span 3 * 98 = 294 units between the outer centres, against 366 at
    /// the full spacing; three full-size rows span 244.
    /// </summary>
    const float CompactRowSpacing = 98f;
    const float CompactScale = 0.82f;

    public static void Build(RectTransform canvas, FFGameManager gm)
    {
        AdsManagerLayout.Build();
        var audio = new GameObject("LevelSelectionAudio", canvas);
        var sounds = audio.AddComponent<AudioSource>();

        var selection = new GameObject("LevelSelection", canvas);
        var manager = selection.AddComponent<LevelManagerFF>();
        manager.ffGameManager = gm;
        manager.buttonSound = Resources.Load<AudioClip>("click");
        manager.popUpSound = Resources.Load<AudioClip>("popup");
        manager.buttonSource = sounds;
        gm.levelManagerFF = manager;

        // The map has to exist before BuildWorlds, which hangs its panel under it and fills its
        // list of worlds.
        var map = manager.map = BuildMap(selection.Transform, manager, sounds);
        var loading = BuildLoadingScreen(canvas);
        BuildWorlds(map, manager, sounds, loading);
        manager.targetScreen = TargetScreenLayout.Build(canvas, "MinimumEarning", "MINIMUM EARNING", manager.clickOnPlayButton);
        // The target screen was added to the canvas after the loading screen and would be drawn
        // over it, so the loading screen moves back to the end.
        loading.Transform.SetAsLastSibling();
    }

    static MapScreen BuildMap(RectTransform parent, LevelManagerFF manager, AudioSource sounds)
    {
        var go = new GameObject("Map", parent);
        var map = go.AddComponent<MapScreen>();
        map.clickSound = Resources.Load<AudioClip>("click");
        map.lockedSound = Resources.Load<AudioClip>("button_locked");
        map.soundSource = sounds;
        UiFactory.Image("Background", go.Transform, "bg_map", Vector2.Zero);
        Ribbon(go.Transform, "WORLD MAP", new Vector2(0, TitleY));
        var home = UiFactory.Button("Home", go.Transform, "button_back", new Vector2(-575, 295));
        home.GetComponent<Button>().onClick.AddListener(manager.clickOnHomeButton);

        var truck = MapTruckLayout.Build(go.Transform);
        for (var world = 0; world < worldPictures.Length; world++)
            map.levelButon.Add(WorldButton(go.Transform, map, world, truck));
        // The open pictures by world index; the buttons after the first start with "world_locked"
        // and need these once their world opens.
        map.levelCompleteSprite = worldPictures.Select(Resources.Load<Sprite>).ToList();
        return map;
    }

    static Image WorldButton(RectTransform map, MapScreen screen, int world, MoveOnPath truck)
    {
        var picture = world == 0 ? worldPictures[0] : "world_locked";
        var go = UiFactory.Button($"World {world + 1}", map, picture, new Vector2((world - 1) * 390, 20));
        var w = world;
        // The worlds list is still empty when this listener is made; BuildWorlds fills it later,
        // and the lookup happens only at the tap.
        go.GetComponent<Button>().onClick.AddListener(() =>
        {
            // Runs before the test below because the world groups are built inactive: ActiveSelf
            // is only meaningful after the map has dealt with the tap.
            screen.ClickOnLevel(w);
            // The truck drives to a world that opened, not to a locked one.
            if (screen.worlds[w].ActiveSelf) truck.OnLevelClicked(w);
        });
        LevelButtonLayout.Label(go.Transform, "Name", $"WORLD {world + 1}", 40, new Vector2(0, -185), Cream, UiFactory.Ink);
        // Turns zero-based starts into one-based labels: world 1 gives 15 + 1 and 30, "LEVELS
        // 16-30". The exclusive end needs no adjustment, and for the same reason the label below
        // reads "FINISH LEVEL 15", the last level of the world before.
        var levels = $"LEVELS {worldStarts[world] + 1}-{worldStarts[world + 1]}";
        LevelButtonLayout.Label(go.Transform, "Levels", levels, 26, new Vector2(0, -228), Cream, UiFactory.Ink);
        // What opens a closed world, on its padlock's picture; the map hides it once the world is open.
        var opens = world == 0 ? null : LevelButtonLayout.Label(go.Transform, "Opens", $"FINISH LEVEL {worldStarts[world]}", 28,
            new Vector2(0, -120), Color.White, UiFactory.Ink);
        // The first world adds null rather than nothing, which keeps this list's indexes equal to
        // the world indexes; readers must expect the null.
        screen.opensWith.Add(opens?.GameObject);
        return go.GetComponent<Image>();
    }

    static void BuildWorlds(MapScreen map, LevelManagerFF manager, AudioSource sounds, GameObject loading)
    {
        var parent = new GameObject("Worlds", map.Transform);
        parent.AddComponent<DisableBannerOnEnableOfDialogue>();
        parent.AddComponent<OnEnableAdLoadingScript>();
        map.worldsParent = parent;
        UiFactory.Image("Backdrop", parent.Transform, "panel_dark", Vector2.Zero);
        UiFactory.Image("Panel", parent.Transform, "panel_large", new Vector2(0, PanelY));
        var settings = LevelSettingsFF.Load();
        for (var world = 0; world < worldPictures.Length; world++)
        {
            var group = new GameObject($"World {world}", parent.Transform);
            Ribbon(group.Transform, $"WORLD {world + 1}", new Vector2(0, RibbonY));
            var first = worldStarts[world];
            var count = worldStarts[world + 1] - first;
            for (var i = 0; i < count; i++)
            {
                // The grid position counts from the world's own start, while the tag, label and
                // goals use the index across all worlds.
                var level = LevelButton(group.Transform, GridPosition(i, count), first + i, settings[first + i], manager, sounds, loading);
                // Uses the same row limit as GridPosition, so the smaller buttons and the tighter
                // spacing come together; changing one alone would crowd the rows or leave gaps.
                if (Rows(count) > FullSizeRows) level.Transform.LocalScale = new Vector3(CompactScale, CompactScale, 1);
                // Levels are added in rising order across the worlds, so a position in this list
                // equals the level index.
                manager.levels.Add(level);
            }
            group.SetActive(false);
            map.worlds.Add(group);
        }
        // Added after the world groups, so it is drawn over them and stays put whichever group is
        // shown.
        var close = UiFactory.Button("Close", parent.Transform, "button_round_close", new Vector2(372, PanelY + 248));
        close.GetComponent<Button>().onClick.AddListener(map.OnCLoseButtonClicked);
        parent.SetActive(false);
    }

    /// <summary>
    /// Division rounded up: 15 levels give 19 / 5 = 3 rows, 16 give 20 / 5 = 4.
    /// </summary>
    static int Rows(int count) => (count + Columns - 1) / Columns;

    static Vector2 GridPosition(int index, int count)
    {
        var rows = Rows(count);
        var spacing = rows > FullSizeRows ? CompactRowSpacing : RowSpacing;
        var column = index % Columns;
        var row = index / Columns;
        // Centres the grid on x = 0 and GridCentreY, row 0 on top. With 15 levels, index 0 lands
        // at (-270, GridCentreY + 122) and index 7 in the exact middle. A short last row is not
        // centred but fills from the left.
        return new Vector2((column - (Columns - 1) / 2f) * ColumnSpacing, GridCentreY + ((rows - 1) / 2f - row) * spacing);
    }

    static GameObject LevelButton(RectTransform group, Vector2 position, int index, LevelGoalsFF goals,
        LevelManagerFF manager, AudioSource sounds, GameObject loading)
    {
        var go = LevelButtonLayout.Closed(group, index, position);
        var button = go.GetComponent<Button>();
        // The unlit stars sit in a group of their own, so one switch shows all three. The group
        // adds no offset and comes before the lit stars, which therefore cover the slots exactly.
        var slots = new GameObject("Star slots", go.Transform);
        LevelButtonLayout.Stars(slots.Transform, lit: false);
        slots.SetActive(false);
        LevelButtonLayout.Number(go.Transform);
        LevelButtonLayout.Stars(go.Transform, lit: true);
        LevelButtonLayout.Lock(go.Transform);
        var best = LevelButtonLayout.Best(go.Transform);

        var level = LevelButtonLayout.Level<LevelFF>(go, goals.customers, goals.minutes, sounds);
        level.bestText = best;
        level.levelManagerFF = manager;
        level.minimumEarning = goals.minimumEarning;
        level.loadingScreen = loading;
        level.lockedSound = Resources.Load<AudioClip>("button_locked");
        button.onClick.AddListener(level.clickOnSelectLevelButton);
        return go;
    }

    static GameObject BuildLoadingScreen(RectTransform canvas)
    {
        var go = LoadingScreenLayout.Build(canvas, closed: true);
        // Once open it steps aside, so the screen below takes taps again.
        var right = UITransition.Of(go.Transform.GetChild(1).GameObject);
        // Factor 0 is the fully open end of the slide; without the test, finishing the closing
        // slide would hide the screen as well. Listening to one half is enough because both have
        // the same duration.
        right.OnFinished.Add(() => { if (right.Factor == 0f) go.SetActive(false); });
        return go;
    }

    static void Ribbon(RectTransform parent, string title, Vector2 position)
    {
        // The picture goes in before its label so that the text is drawn on top; both hang
        // directly on the parent and are hidden with it.
        UiFactory.Image("Ribbon", parent, "panel_ribbon", position);
        LevelButtonLayout.Label(parent, "Title", title, 44, position + new Vector2(0, 6), Color.White, UiFactory.Ink);
    }
}
