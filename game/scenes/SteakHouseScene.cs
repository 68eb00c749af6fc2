namespace SizzleShift.Game.Scenes;

/// <summary>The steak-house scene: its counter, kitchen and HUD, with the level selection on top.</summary>
public static class SteakHouseScene
{
    public static void Build(Engine engine)
    {
        var (canvas, gm) = RestaurantSceneStart.Build<GameManager>("bg_steakhouse");
        gm.musicSource = RestaurantSceneStart.Music(gm.Transform, "Steak House Music", "music_steak");
        // Tree order is draw order: counter and customers, trays, kitchen, HUD, refusal note, power-ups, purchase pop-up, pause, pop-ups,
        // level selection.
        var counter = SteakCounterLayout.Build(canvas, gm);
        SteakTraysLayout.Build(canvas, gm);
        gm.mainGamePlay = new GameObject("Main Game Play", canvas);
        gm.mainGamePlay.SetActive(false);
        var hud = SteakHudLayout.Build(canvas, gm, counter);
        RefusalNoteLayout.Build(canvas, gm);
        PowerUpLayout.BuildSteakHouse(canvas, gm);
        var unlocks = new GameObject("Unlocks", canvas);
        PauseLayout.BuildSteakHouse(canvas, hud);
        var results = ResultsLayout.BuildSteakHouse(canvas);
        SteakLevelSelectionLayout.Build(canvas, gm);
        gm.levelManager.levelDialogues.AddRange(results.Select(r => r.GameObject));
        // Built last, as it needs the level buttons; it is drawn where its play area stands.
        SteakKitchenLayout.Build(gm.mainGamePlay.Transform, gm);
        SteakUnlocksLayout.Build(unlocks.Transform, gm);
        SteakTutorialLayout.Build(gm);
        RecordsLayout.Build(canvas, gm);
        AdsManagerLayout.Build();
        TestAdsLayout.Build(canvas);
    }
}
