namespace SizzleShift.Game.Scenes;

/// <summary>The fast-food kitchen scene, with the world map and level selection on top.</summary>
public static class KitchenScene
{
    public static void Build(Engine engine)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        new GameObject("Data").AddComponent<JsonDataHandler>();
        var unlocks = UnlockListFF.Load();
        var canvas = Canvas.Create();
        UiFactory.Image("Background", canvas.Transform, "bg_kitchen", Vector2.Zero);
        var gm = GameManager(canvas.Transform, camera);
        // Tree order is draw order: counter and orders, stations, drag layers, HUD, power-ups, pause, pop-ups, level selection, shop.
        var counter = KitchenCounterLayout.Build(canvas.Transform, gm);
        KitchenStationsLayout.BuildStations(canvas.Transform, gm, unlocks);
        KitchenStationsLayout.BuildDragLayers(canvas.Transform, gm);
        var hud = KitchenHudLayout.Build(canvas.Transform, gm, counter);
        PowerUpLayout.Build(canvas.Transform, gm);
        PauseLayout.Build(canvas.Transform, hud);
        var results = ResultsLayout.Build(canvas.Transform);
        LevelSelectionLayout.Build(canvas.Transform, gm);
        gm.levelManagerFF.levelDialogues.AddRange(results.Select(r => r.GameObject));
        ProgressionLayout.Build(canvas.Transform, gm, unlocks);
    }

    static FFGameManager GameManager(RectTransform canvas, Camera camera)
    {
        var go = new GameObject("GameManager", canvas);
        var gm = go.AddComponent<FFGameManager>();
        gm.camera = camera;
        gm.gamePlayMusic = Music(go.Transform, "Level Music", "music_play");
        gm.levelSelectionMusic = Music(go.Transform, "Level Selection Music", "music_map");
        return gm;
    }

    static AudioSource Music(RectTransform parent, string name, string clip)
    {
        var source = new GameObject(name, parent).AddComponent<AudioSource>();
        source.Clip = Resources.Load<AudioClip>(clip);
        source.Loop = true;
        return source;
    }
}
