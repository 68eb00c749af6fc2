namespace SizzleShift.Game.Scenes;

/// <summary>The fast-food kitchen scene, with the world map and level selection on top.</summary>
public static class KitchenScene
{
    public static void Build(Engine engine)
    {
        var unlocks = UnlockListFF.Load();
        var (canvas, gm) = RestaurantSceneStart.Build<FFGameManager>("bg_kitchen");
        gm.gamePlayMusic = RestaurantSceneStart.Music(gm.Transform, "Level Music", "music_play");
        gm.levelSelectionMusic = RestaurantSceneStart.Music(gm.Transform, "Level Selection Music", "music_map");
        // Tree order is draw order: counter and orders, stations, drag layers, HUD, refusal note, guide, power-ups, pause, pop-ups, level selection, shop.
        var counter = KitchenCounterLayout.Build(canvas, gm);
        KitchenStationsLayout.BuildStations(canvas, gm, unlocks);
        KitchenStationsLayout.BuildDragLayers(canvas, gm);
        var hud = KitchenHudLayout.Build(canvas, gm, counter);
        RefusalNoteLayout.Build(canvas, gm);
        var guide = KitchenGuideLayout.Build(canvas, gm);
        PowerUpLayout.Build(canvas, gm);
        PauseLayout.Build(canvas, hud);
        var results = ResultsLayout.Build(canvas);
        LevelSelectionLayout.Build(canvas, gm);
        gm.levelManagerFF.guide = guide;
        gm.levelManagerFF.levelDialogues.AddRange(results.Select(r => r.GameObject));
        ProgressionLayout.Build(canvas, gm, unlocks);
        RecordsLayout.Build(canvas, gm);
        AddressDialogLayout.Build(canvas);
        TestAdsLayout.Build(canvas);
    }
}
