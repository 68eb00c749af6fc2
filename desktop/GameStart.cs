using SizzleShift.Desktop.Audio;
using SizzleShift.Desktop.Rendering;
using SizzleShift.Game;
using SizzleShift.Game.Scenes;

namespace SizzleShift.Desktop;

/// <summary>
/// Checks every scene's content (unless this content passed with this build before), makes the engine, reads the level data and builds the first scene on
/// another thread while the window opens; each sprite the scene loads goes to the rasterizers at once. Its faults surface where the
/// engine is asked for.
/// </summary>
public sealed class GameStart : IDisposable
{
    readonly Task<Engine> task;

    public GameStart(DesktopOptions options, string content, RaylibAudioOutput audio, SpriteTextures textures, Action<string> warn) =>
        task = Task.Run(() => Create(options, content, audio, textures, warn));

    /// <summary>The engine with its first scene built; throws what went wrong on the way.</summary>
    public Engine Engine => task.GetAwaiter().GetResult();

    static Engine Create(DesktopOptions options, string content, RaylibAudioOutput audio, SpriteTextures textures, Action<string> warn)
    {
        new ContentStamp(UserFolders.Current.SpriteCache).CheckOnce(content, ContentSurvey.CheckAll);
        var seed = options.Seed ?? System.Random.Shared.Next();
        var engine = new Engine(new EngineOptions
        {
            Seed = seed,
            DataDirectory = options.DataDirectory,
            ContentDirectory = content,
            LogToStandardError = options.Log,
            LogSounds = options.Log,
            AudioOutput = audio,
            AudioHistory = 0, // nothing on the desktop reads the playbacks back
            UrlOpener = XdgOpen.Open,
        });
        try
        {
            if (options.Log) Console.Error.WriteLine($"Seed {seed} (--seed {seed} plays this run again)");
            SizzleGame.RegisterScenes(engine);
            if (options.AdTest) TestAdsLayout.Request();
            StressScene.Register(engine);
            engine.Resources.Missing += what => warn($"Missing {what}");
            engine.Resources.SpriteLoaded += textures.Prefetch;
            JsonDataHandler.LoadAll();
            audio.Open(quiet: !options.Log);
            LoadFirstScene(engine, options.Scene);
            return engine;
        }
        catch
        {
            engine.Dispose();
            throw;
        }
    }

    static void LoadFirstScene(Engine engine, int scene)
    {
        try { engine.LoadScene(scene); }
        catch (ArgumentOutOfRangeException) { throw new UsageException($"--scene {scene}: there is no such scene."); }
    }

    public void Dispose()
    {
        try { task.Wait(); }
        catch (AggregateException) { return; } // already told where the engine was asked for
        task.Result.Dispose();
    }
}
