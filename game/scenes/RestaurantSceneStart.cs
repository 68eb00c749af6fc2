namespace SizzleShift.Game.Scenes;

/// <summary>
/// What every restaurant scene begins with: its camera, the level data, the canvas over its background,
/// and first on the canvas the "GameManager" object with the restaurant's level controller, which looks
/// through that camera.
/// </summary>
public static class RestaurantSceneStart
{
    public static (RectTransform canvas, T gm) Build<T>(string background) where T : LevelController, new()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        new GameObject("Data").AddComponent<JsonDataHandler>();
        var canvas = Canvas.Create();
        UiFactory.Image("Background", canvas.Transform, background, Vector2.Zero);
        var gm = new GameObject("GameManager", canvas.Transform).AddComponent<T>();
        gm.camera = camera;
        return (canvas.Transform, gm);
    }

    /// <summary>A looping music source of its own under a parent.</summary>
    public static AudioSource Music(RectTransform parent, string name, string clip)
    {
        var source = new GameObject(name, parent).AddComponent<AudioSource>();
        source.Clip = Resources.Load<AudioClip>(clip);
        source.Loop = true;
        source.Channel = AudioChannel.Music;
        return source;
    }
}
