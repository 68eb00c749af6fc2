namespace SizzleShift.Game.Scenes;

/// <summary>The fast-food kitchen scene, with the world map and level selection on top.</summary>
public static class KitchenScene
{
    public static void Build(Engine engine)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        new GameObject("Data").AddComponent<JsonDataHandler>();
        var canvas = Canvas.Create();
        UiFactory.Image("Background", canvas.Transform, "bg_kitchen", Vector2.Zero);
        var gm = new GameObject("GameManager", canvas.Transform).AddComponent<FFGameManager>();
        // Tree order is draw order: counter and orders, stations, drag layers, HUD, pop-ups, level selection.
        KitchenStationsLayout.BuildStations(canvas.Transform, gm);
        KitchenStationsLayout.BuildDragLayers(canvas.Transform, gm);
        LevelSelectionLayout.Build(canvas.Transform, gm);
    }
}
