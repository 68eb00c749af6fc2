using SizzleShift.Desktop.Audio;
using SizzleShift.Desktop.Rendering;
using SizzleShift.Game;

namespace SizzleShift.Desktop;

/// <summary>
/// Starts the game for the desktop. Everything that can fail for a reason the player can fix (content,
/// saved-progress folder, level data, scene number) is checked before the window opens.
/// </summary>
public static class DesktopGame
{
    const string FontFile = "fonts/Comfortaa-Bold.ttf";

    public static void Run(DesktopOptions options)
    {
        var content = ContentFolder(options);
        var fontPath = Path.Combine(content, FontFile);
        if (!File.Exists(fontPath)) throw new StartupException($"{fontPath}: font not found");
        TrueTypeCheck.Check(fontPath);
        if (options.ScreenshotFile != null) ScreenshotFolder(options.ScreenshotFile);
        Raylib_cs.Raylib.SetTraceLogLevel(options.Log ? Raylib_cs.TraceLogLevel.Info : Raylib_cs.TraceLogLevel.Error);

        using var audio = new RaylibAudioOutput(Warn);
        using var engine = new Engine(new EngineOptions
        {
            Seed = options.Seed,
            DataDirectory = options.DataDirectory,
            ContentDirectory = content,
            LogToStandardError = options.Log,
            AudioOutput = audio,
            UrlOpener = XdgOpen.Open,
        });
        SizzleGame.RegisterScenes(engine);
        StressScene.Register(engine);
        engine.Resources.Missing += what => Warn($"Missing {what}");
        JsonDataHandler.LoadAll();
        audio.Open(quiet: !options.Log);
        LoadFirstScene(engine, options.Scene);

        using var window = new GameWindow(fontPath, new SpriteRasterCache(UserFolders.SpriteCache, Warn), vsync: !options.Report, Warn);
        var stats = new GameLoop(engine, window, audio, options).Run();
        if (options.Report && stats != null) Console.WriteLine(stats.Report());
    }

    static string ContentFolder(DesktopOptions options)
    {
        var folder = options.ContentDirectory ?? ContentLocator.Find();
        if (!Directory.Exists(folder)) throw new StartupException($"{folder}: content folder not found (give it with --content DIR)");
        return folder;
    }

    // Checked before the first frame: finding out after all of them wastes the whole run.
    static void ScreenshotFolder(string file)
    {
        if (Directory.Exists(file)) throw new StartupException($"{file}: the screenshot cannot be written there (it is a folder)");
        var existed = File.Exists(file);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (File.Open(file, FileMode.OpenOrCreate, FileAccess.Write)) { }
            if (!existed) File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file}: the screenshot cannot be written there ({e.Message})");
        }
    }

    static void LoadFirstScene(Engine engine, int scene)
    {
        try { engine.LoadScene(scene); }
        catch (ArgumentOutOfRangeException) { throw new UsageException($"--scene {scene}: there is no such scene."); }
    }

    static void Warn(string message) => Console.Error.WriteLine(message);
}
