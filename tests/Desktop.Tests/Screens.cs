using SizzleShift.Platform;

namespace SizzleShift.Desktop.Tests;

/// <summary>Screenshots of the main screens, taken once for all the window tests.</summary>
public sealed class Screens
{
    readonly Lazy<Picture> menu = new(() => Shot(ConsentGiven(), "--scene", "0"));
    readonly Lazy<Picture> kitchen = new(() => Shot(null, "--scene", "1"));

    /// <summary>The main menu of a player who has confirmed the consent pop-up.</summary>
    public Picture Menu => menu.Value;
    public Picture Kitchen => kitchen.Value;

    /// <summary>A progress folder of a player who confirmed the consent pop-up.</summary>
    public static string ConsentGiven()
    {
        var progress = Path.Combine(DesktopRun.TempFolder("sizzle-shot-"), "progress");
        using var store = SqlitePrefsStore.Open(progress, _ => { });
        store.SetInt("GDRPEnable", 1);
        return progress;
    }

    /// <summary>A screenshot after 30 frames with the given arguments, of a fresh game unless given its progress.</summary>
    public static Picture Shot(string progress, params string[] args) => ShotWithCache(null, progress, args);

    /// <summary>The same, with a sprite cache of its own (null: the one shared by the test run).</summary>
    public static Picture ShotWithCache(string spriteCache, string progress, params string[] args)
    {
        var folder = DesktopRun.TempFolder("sizzle-shot-");
        var file = Path.Combine(folder, "shot.png");
        var run = DesktopRun.GameWithCache(spriteCache, ["--data-dir", progress ?? Path.Combine(folder, "progress"), "--frames", "30", "--screenshot", file, .. args]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        return new Picture(file);
    }
}
