namespace SizzleShift.Desktop.Tests;

/// <summary>Screenshots of the main screens, taken once for all the window tests.</summary>
public sealed class Screens
{
    readonly Lazy<Picture> title = new(() => Shot("--scene", "0"));
    readonly Lazy<Picture> kitchen = new(() => Shot("--scene", "1"));

    public Picture Title => title.Value;
    public Picture Kitchen => kitchen.Value;

    /// <summary>A screenshot after 30 frames of a fresh game with the given arguments.</summary>
    public static Picture Shot(params string[] args) => ShotWithCache(null, args);

    /// <summary>The same, with a sprite cache of its own (null: the one shared by the test run).</summary>
    public static Picture ShotWithCache(string spriteCache, params string[] args)
    {
        var folder = DesktopRun.TempFolder("sizzle-shot-");
        var file = Path.Combine(folder, "shot.png");
        var run = DesktopRun.GameWithCache(spriteCache, ["--data-dir", Path.Combine(folder, "progress"), "--frames", "30", "--screenshot", file, .. args]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        return new Picture(file);
    }
}
