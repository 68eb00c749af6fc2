namespace SizzleShift.Game.Scenes;

/// <summary>The fast-food kitchen scene, with the world map and level selection on top.</summary>
public static class KitchenScene
{
    public static void Build(Engine engine)
    {
        var unlocks = UnlockListFF.Load();
        var canvas = RestaurantSceneStart.Build("bg_kitchen", out var camera);
        var gm = GameManager(canvas, camera);
        // Tree order is draw order: counter and orders, stations, drag layers, HUD, guide, power-ups, pause, pop-ups, level selection, shop.
        var counter = KitchenCounterLayout.Build(canvas, gm);
        KitchenStationsLayout.BuildStations(canvas, gm, unlocks);
        KitchenStationsLayout.BuildDragLayers(canvas, gm);
        var hud = KitchenHudLayout.Build(canvas, gm, counter);
        var guide = KitchenGuideLayout.Build(canvas, gm);
        PowerUpLayout.Build(canvas, gm);
        PauseLayout.Build(canvas, hud);
        var results = ResultsLayout.Build(canvas);
        LevelSelectionLayout.Build(canvas, gm);
        gm.levelManagerFF.guide = guide;
        gm.levelManagerFF.levelDialogues.AddRange(results.Select(r => r.GameObject));
        ProgressionLayout.Build(canvas, gm, unlocks);
        TestAdsLayout.Build(canvas);
    }

    static FFGameManager GameManager(RectTransform canvas, Camera camera)
    {
        var go = new GameObject("GameManager", canvas);
        var gm = go.AddComponent<FFGameManager>();
        gm.camera = camera;
        gm.gamePlayMusic = RestaurantSceneStart.Music(go.Transform, "Level Music", "music_play");
        gm.levelSelectionMusic = RestaurantSceneStart.Music(go.Transform, "Level Selection Music", "music_map");
        return gm;
    }
}
