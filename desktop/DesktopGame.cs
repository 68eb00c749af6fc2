using SizzleShift.Desktop.Audio;
using SizzleShift.Desktop.Rendering;

namespace SizzleShift.Desktop;

/// <summary>
/// Starts the game for the desktop. Everything that can fail for a reason the player can fix (content,
/// saved-progress folder, level data, scene number) is checked before the window shows: the game gets
/// ready while the window opens hidden, and the font and the first sprites are made meanwhile.
/// </summary>
public static class DesktopGame
{
    const string FontFile = "fonts/Comfortaa-Bold.ttf";

    public static void Run(DesktopOptions options)
    {
        NativeHeap.GiveBackBigBlocks();
        var content = ContentFolder(options);
        var fontPath = Path.Combine(content, FontFile);
        var ttf = TrueTypeCheck.Check(fontPath);
        if (options.ScreenshotFile != null) ScreenshotFile.Check(options.ScreenshotFile);
        Raylib_cs.Raylib.SetTraceLogLevel(options.Log ? Raylib_cs.TraceLogLevel.Info : Raylib_cs.TraceLogLevel.Error);

        var textures = new SpriteTextures(new SpriteRasterPool(new SpriteRasterCache(UserFolders.Current.SpriteCache, Warn)), Warn);
        using var audio = new RaylibAudioOutput(Warn);
        using var start = new GameStart(options, content, audio, textures, Warn);
        var font = GameFont.Bake(ttf, fontPath);
        using var window = OpenWindow(font, textures, options, start);
        var engine = start.Engine;
        var placement = new WindowPlacement(engine.Prefs);
        placement.Restore(engine.Display);
        GameWindow.Show();
        var stats = new GameLoop(engine, window, placement, audio, options).Run();
        if (options.Report && stats != null) Console.WriteLine(stats.Report());
    }

    static GameWindow OpenWindow(Task<FontBake> font, SpriteTextures textures, DesktopOptions options, GameStart start)
    {
        try { return new GameWindow(font, textures, vsync: !options.Report); }
        catch (StartupException)
        {
            _ = start.Engine; // a fault of the game's own is the one to tell
            throw;
        }
    }

    static string ContentFolder(DesktopOptions options)
    {
        var folder = options.ContentDirectory ?? ContentLocator.Find();
        if (!Directory.Exists(folder)) throw new StartupException($"{folder}: content folder not found (give it with --content DIR)");
        return folder;
    }

    static void Warn(string message) => Console.Error.WriteLine(message);
}
