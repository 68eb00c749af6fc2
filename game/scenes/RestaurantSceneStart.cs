namespace SizzleShift.Game.Scenes;

/// <summary>What every restaurant scene begins with: its camera, the level data and the canvas over its background.</summary>
public static class RestaurantSceneStart
{
    public static RectTransform Build(string background, out Camera camera)
    {
        camera = new GameObject("Main Camera").AddComponent<Camera>();
        new GameObject("Data").AddComponent<JsonDataHandler>();
        var canvas = Canvas.Create();
        UiFactory.Image("Background", canvas.Transform, background, Vector2.Zero);
        return canvas.Transform;
    }

    /// <summary>A looping music source of its own under a parent.</summary>
    public static AudioSource Music(RectTransform parent, string name, string clip)
    {
        var source = new GameObject(name, parent).AddComponent<AudioSource>();
        source.Clip = Resources.Load<AudioClip>(clip);
        source.Loop = true;
        return source;
    }
}
