/*
 * Hands Build to the engine, which creates the objects when it runs that callback. Build hangs
 * pictures and labels under one canvas; Picture makes each image object, and StressMotion then
 * moves the sprites while the background and labels stay still.
 */
namespace SizzleShift.Desktop;

/// <summary>
/// A hidden scene for measuring the renderer: 500 sprites moving, turning, fading and filling over the
/// kitchen background, with a few outlined texts. Only the desktop host registers it (--scene 99).
/// </summary>
public static class StressScene
{
    public const int BuildIndex = 99;
    const int SpriteCount = 500;

    static readonly string[] SpriteNames =
    {
        "patty_cooked", "bun_top", "bun_bottom", "coin", "glass_cola", "fries", "tomato", "lettuce",
        "plate", "star_on", "sausage_cooked", "order_bubble", "patience_bar_fill", "clock",
    };

    public static void Register(Engine engine) => engine.RegisterScene(BuildIndex, Build);

    static void Build(Engine engine)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var canvas = Canvas.Create();
        Picture("Background", canvas.Transform, "bg_kitchen");
        // One seeded generator feeds the sprites in turn, so the same seed repeats the same
        // values; an extra draw shifts the later ones.
        var random = new System.Random(engine.Options.Seed);
        for (var i = 0; i < SpriteCount; i++)
        {
            var go = Picture($"Sprite {i}", canvas.Transform, SpriteNames[i % SpriteNames.Length]);
            var image = go.GetComponent<Image>();
            image.FillMethod = (FillMethod)(i % 4);
            image.Alpha = 0.5f + 0.5f * (float)random.NextDouble();
            // StressMotion.Awake looks up the Image, which Picture has already added.
            go.AddComponent<StressMotion>().Randomize(random);
        }
        for (var i = 0; i < 10; i++)
        {
            var label = new GameObject($"Label {i}", canvas.Transform);
            label.Transform.SizeDelta = new Vector2(400, 60);
            // Columns at -400, 0 and 400, each label 60 below the last: label 4 lands at (0, 60).
            label.Transform.LocalPosition = new Vector3(-400 + i % 3 * 400, 300 - i * 60, 0);
            var text = label.AddComponent<Text>();
            text.Value = $"Order {i + 1}\nx{i * 7}";
            text.FontSize = 28;
            text.OutlineColor = Color.Black;
        }
    }

    static GameObject Picture(string name, RectTransform parent, string sprite)
    {
        var go = new GameObject(name, parent);
        var image = go.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(sprite);
        image.SetNativeSize();
        return go;
    }
}
