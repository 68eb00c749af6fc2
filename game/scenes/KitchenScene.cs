namespace SizzleShift.Game.Scenes;

/// <summary>The fast-food kitchen scene.</summary>
public static class KitchenScene
{
    public static void Build(Engine engine)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        new GameObject("Data").AddComponent<JsonDataHandler>();
        var canvas = Canvas.Create();
        UiFactory.Image("Background", canvas.Transform, "bg_kitchen", Vector2.Zero);
    }
}
