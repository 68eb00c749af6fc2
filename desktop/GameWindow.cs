using Raylib_cs;
using SizzleShift.Desktop.Rendering;

namespace SizzleShift.Desktop;

/// <summary>
/// The resizable window and what draws into it: the font, the sprite textures (re-rasterized once the
/// window scale has settled at a clearly different value) and the scene renderer.
/// </summary>
public sealed class GameWindow : IDisposable
{
    const string Title = "Sizzle Shift";
    const float RasterChange = 0.1f;     // relative scale change that is worth new rasters
    const float RasterSettle = 0.3f;     // seconds a new size must hold (not while dragging a corner)

    readonly SpriteTextures textures;
    readonly GameFont font;
    readonly SceneRenderer renderer;
    float settledFor;

    public Letterbox Box { get; private set; }

    public GameWindow(string fontPath, SpriteRasterCache cache, bool vsync, Action<string> warn)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (vsync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow((int)Canvas.Width, (int)Canvas.Height, Title);
        if (!Raylib.IsWindowReady()) throw new StartupException("The window could not be opened (is there a display?).");
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
        Raylib.SetTargetFPS(vsync ? 60 : 0);
        Rlgl.DisableBackfaceCulling();        // mirrored sprites turn their quads around
        font = new GameFont(fontPath);
        textures = new SpriteTextures(cache, warn);
        var emitter = new QuadEmitter();
        renderer = new SceneRenderer(new ImageRenderer(textures, emitter), new TextRenderer(font, emitter));
        Box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        textures.Scale = Box.Scale;
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public void Update(float dt)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        Box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var change = MathF.Abs(Box.Scale - textures.Scale) / textures.Scale;
        settledFor = change > RasterChange && !Raylib.IsWindowResized() ? settledFor + dt : 0f;
        if (settledFor >= RasterSettle) textures.Scale = Box.Scale;
    }

    /// <summary>Draws a frame (shown by Present); with a file, saves the picture too.</summary>
    public void Draw(Engine engine, string screenshotFile = null)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        renderer.Draw(engine, Box);
        if (screenshotFile != null) Save(screenshotFile);
    }

    /// <summary>Finishes the GPU work, swaps, waits for the frame's turn and reads the new input.</summary>
    public static void Present() => Raylib.EndDrawing();

    static void Save(string file)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (!saved) throw new StartupException($"{file}: the screenshot could not be written");
    }

    public void Dispose()
    {
        textures.Dispose();
        font.Dispose();
        Raylib.CloseWindow();
    }
}
