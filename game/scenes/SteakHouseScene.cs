namespace SizzleShift.Game.Scenes;

/// <summary>The steak-house scene: its counter, kitchen and HUD, with the level selection on top.</summary>
public static class SteakHouseScene
{
    public static void Build(Engine engine)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        new GameObject("Data").AddComponent<JsonDataHandler>();
        var canvas = Canvas.Create();
        UiFactory.Image("Background", canvas.Transform, "bg_steakhouse", Vector2.Zero);
        var gm = GameManager(canvas.Transform, camera);
        // Tree order is draw order: counter and customers, trays, kitchen, HUD, pause, pop-ups, level selection.
        var counter = SteakCounterLayout.Build(canvas.Transform, gm);
        SteakTraysLayout.Build(canvas.Transform, gm);
        gm.mainGamePlay = new GameObject("Main Game Play", canvas.Transform);
        gm.mainGamePlay.SetActive(false);
        var hud = SteakHudLayout.Build(canvas.Transform, gm, counter);
        PauseLayout.BuildSteakHouse(canvas.Transform, hud);
        var results = ResultsLayout.BuildSteakHouse(canvas.Transform);
        SteakLevelSelectionLayout.Build(canvas.Transform, gm);
        gm.levelManager.levelDialogues.AddRange(results.Select(r => r.GameObject));
    }

    static GameManager GameManager(RectTransform canvas, Camera camera)
    {
        var go = new GameObject("GameManager", canvas);
        var gm = go.AddComponent<GameManager>();
        gm.camera = camera;
        gm.musicSource = go.AddComponent<AudioSource>();
        gm.musicSource.Clip = Resources.Load<AudioClip>("music_steak");
        gm.musicSource.Loop = true;
        return gm;
    }
}
