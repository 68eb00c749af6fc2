using Raylib_cs;
using SizzleShift.Desktop.Rendering;

namespace SizzleShift.Desktop;

/// <summary>
/// The resizable window and what draws into it: the font, the sprite textures (re-rasterized once the
/// window scale has settled at a clearly different value) and the scene renderer. It opens hidden, so
/// the game can get ready meanwhile and still stop with a message before anything shows.
/// </summary>
public sealed class GameWindow : IDisposable
{
    const string Title = "Sizzle Shift";
    const float RasterChange = 0.1f;     // relative scale change that is worth new rasters
    const float RasterSettle = 0.3f;     // seconds a new size must hold (not while dragging a corner)
    static readonly TimeSpan AheadUploads = TimeSpan.FromMilliseconds(1); // a frame's share of sprites loaded ahead

    readonly SpriteTextures textures;
    readonly GameFont font;
    readonly SceneRenderer renderer;
    float settledFor;
    int framesDrawn;

    public Letterbox Box { get; private set; }
    public SceneRenderer Renderer => renderer;
    public QuadEmitter Emitter { get; }

    public GameWindow(Task<FontBake> fontBake, SpriteTextures textures, bool vsync)
    {
        // Without a display raylib goes on past its failed window and crashes in the first GL call.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new StartupException("The window could not be opened: there is no display (DISPLAY is not set).");
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | (vsync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow((int)Canvas.Width, (int)Canvas.Height, Title);
        if (!Raylib.IsWindowReady()) throw new StartupException("The window could not be opened (is there a display?).");
        Raylib.SetWindowMinSize(WindowBounds.MinWidth, WindowBounds.MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
        Raylib.SetTargetFPS(vsync ? 60 : 0);
        Rlgl.DisableBackfaceCulling();        // mirrored sprites turn their quads around
        font = new GameFont(fontBake.GetAwaiter().GetResult());
        this.textures = textures;
        var emitter = Emitter = new QuadEmitter();
        renderer = new SceneRenderer(textures, emitter, new ImageRenderer(textures, emitter), new TextRenderer(font, emitter));
        Box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        textures.Scale = Box.Scale;
        Raylib.BeginDrawing(); // never shown: the first frame clears it
        renderer.Prime(Box, font);
    }

    public static void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>F11 asks for full screen or a window again; the placement carries it out.</summary>
    public void Update(float dt, Display display)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) display.FullScreen = !display.FullScreen;
        Box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var change = MathF.Abs(Box.Scale - textures.Scale) / textures.Scale;
        settledFor = change > RasterChange && !Raylib.IsWindowResized() ? settledFor + dt : 0f;
        if (settledFor >= RasterSettle) textures.Scale = Box.Scale;
    }

    /// <summary>Draws a frame (shown by Present); with a file, saves the picture too.</summary>
    public void Draw(Engine engine, string screenshotFile = null)
    {
        // Before this frame's drawing, which a changed texture would hold up; the first frame only waits for what it shows.
        if (framesDrawn++ > 0) textures.UploadAhead(AheadUploads);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        renderer.Draw(engine, Box);
        if (screenshotFile != null) Save(screenshotFile);
    }

    /// <summary>Finishes the GPU work, swaps, waits for the frame's turn and reads the new input.</summary>
    public static void Present() => Raylib.EndDrawing();

    static unsafe void Save(string file)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        int size;
        byte* png;
        fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        Raylib.UnloadImage(image);
        if (png == null) throw new StartupException($"{file}: the screenshot could not be made");
        try { ScreenshotFile.Write(file, new ReadOnlySpan<byte>(png, size)); }
        finally { Raylib.MemFree(png); }
    }

    public void Dispose()
    {
        textures.Dispose();
        font.Dispose();
        Raylib.CloseWindow();
    }
}
