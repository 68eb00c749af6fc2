/*
 * Installs the player's archive into a temporary home folder with its own install.sh, inspects
 * what that put there, plays from the installed launcher and uninstalls. The order matters:
 * playing writes the progress and the sprite cache, and the last step expects the first to survive
 * and the second to be gone. Shell and ScriptAtHome both point HOME at the temporary folder and
 * take away the XDG data and cache variables, so the scripts and the game agree on where things
 * go.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace SizzleShift.Desktop.Tests;

/// <summary>The player's archive as a new player meets it: installed under a home folder, started, removed.</summary>
[Collection(HeadlessEngine.Collection)]
public sealed class InstallTests(PlayerPackage package) : IClassFixture<PlayerPackage>
{
    /// <summary>
    /// Base name of the menu entry, the icons and the metainfo file, and the entry's Icon value; a
    /// desktop finds the icon by this name, so they must agree.
    /// </summary>
    const string App = "com.sizzleshift.SizzleShift";
    static readonly int[] IconSizes = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    readonly string root = DesktopRun.TempFolder("sizzle-install-");

    [DisplayFact("xdotool", "import", "tar")]
    public void The_archive_installs_under_the_home_folder_plays_from_there_and_uninstalls_leaving_the_saves()
    {
        var home = Directory.CreateDirectory(Path.Combine(root, "home")).FullName;
        var unpacked = Directory.CreateDirectory(Path.Combine(root, "unpacked")).FullName;
        // The ls pattern yields the archive's top folder with its closing slash, so install.sh is
        // joined on directly. A second top folder would spoil the path and fail the step.
        Shell(home, $"tar -xzf '{package.Archive}' -C '{unpacked}' && \"$(ls -d '{unpacked}'/*/)install.sh\"");
        Directory.Delete(unpacked, recursive: true); // the installed game stands on its own

        var share = Path.Combine(home, ".local", "share");
        var launcher = Path.Combine(home, ".local", "lib", "sizzle-shift", "sizzle-shift");
        // Follows the link to its final target; a plain file in its place gives null and fails
        // here.
        Assert.Equal(launcher, Path.GetFullPath(new FileInfo(Path.Combine(home, ".local", "bin", "sizzle-shift")).ResolveLinkTarget(true)!.FullName));
        EntryStartsTheLauncher(Path.Combine(share, "applications", App + ".desktop"), launcher);
        IconsAreWhereTheDesktopLooks(Path.Combine(share, "icons", "hicolor"));
        // --no-net keeps the validator from looking up the file's web addresses.
        Validated("appstreamcli", "validate", "--no-net", Path.Combine(share, "metainfo", App + ".metainfo.xml"));

        ContentIsWhole(Path.Combine(Path.GetDirectoryName(launcher)!, "game", "data"));
        PlayTheInstalledGame(home, launcher);

        Shell(home, $"'{Path.GetDirectoryName(launcher)}/uninstall.sh'");
        // Only files are listed, so empty folders may remain. The sprite cache under .cache, which
        // the play step proved was filled, must be gone.
        var left = Directory.GetFiles(home, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(home, f)).ToList();
        Assert.Contains(".local/share/sizzle-shift/progress.db", left);
        Assert.All(left, file => Assert.StartsWith(".local/share/sizzle-shift/", file));
    }

    /// <summary>The menu after the first frames, then level 1 played with the mouse: all from the installed launcher.</summary>
    void PlayTheInstalledGame(string home, string launcher)
    {
        var (menu, playing) = (Path.Combine(root, "menu.png"), Path.Combine(root, "playing.png"));
        // Unlike the other window tests, nothing kills the game: --frames 1200 ends it and the
        // closing wait hands its exit code to the script. The limit must leave it open until the
        // screenshot is taken.
        var run = DesktopRun.ScriptAtHome(home, $"""
            "$1" --version
            "$1" --frames 30 --screenshot '{menu}'
            {StartTheFirstLevel(new KitchenPoints())}
            import -window root png24:'{playing}'
            wait "$pid"
            """, launcher, "--scene", "1", "--seed", "3", "--frames", "1200");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        // --version runs first in the script, so its line opens the output.
        Assert.StartsWith("Sizzle Shift ", run.Output);
        Assert.DoesNotContain("Missing", run.Errors);

        Assert.True(new Picture(menu).Colours() > 1000, "the main menu is drawn in full colour");
        Assert.True(new Picture(playing).Share(970, 200, 100, 50, c => c.Red + c.Green + c.Blue > 560) > 0.9, "the kitchen's light wall while level 1 runs");
        // Looks in the default data folder under home, since no --data-dir was given.
        Assert.Equal("1", DesktopRun.SavedPrefs(Path.Combine(home, ".local", "share", "sizzle-shift"))["isItStartOfGame"]);
        Assert.True(Directory.EnumerateFiles(Path.Combine(home, ".cache", "sizzle-shift", "sprites")).Any(), "the sprite cache is in the home folder");
    }

    // Every file of the repository's content, names that differ only in case included.
    static void ContentIsWhole(string installed)
    {
        // Ordinal order depends on neither culture nor case rules, so equal sets of names line up
        // one to one. Names are compared, not contents.
        static string[] Files(string folder) =>
            [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(folder, f)).Order(StringComparer.Ordinal)];
        Assert.Equal(Files(Path.Combine(DesktopRun.Repository, "data")), Files(installed));
    }

    // As the other window tests start it, with more time at each step: the first start fills a cold sprite cache.
    static string StartTheFirstLevel(KitchenPoints k) => $"""
        {WindowScript.Launch()}
        sleep 3.5
        click {k.World.X} {k.World.Y} 1
        click {k.Level.X} {k.Level.Y} 3.5
        click {k.Play.X} {k.Play.Y} 2.5
        """;

    static void EntryStartsTheLauncher(string entry, string launcher)
    {
        Validated("desktop-file-validate", entry);
        var lines = File.ReadAllLines(entry);
        // The rules the validator holds an application entry to, for machines without it.
        Assert.Equal("[Desktop Entry]", lines[0]);
        // A key may carry a locale, as in Name[de]. A second group heading does not match and
        // throws, and ToDictionary throws on a repeated key.
        var keys = lines.Skip(1).Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => Regex.Match(l, @"^([A-Za-z0-9-]+(?:\[[^\]]+\])?)=(.*)$"))
            .Select(m => m.Success ? (m.Groups[1].Value, m.Groups[2].Value) : throw new Xunit.Sdk.XunitException($"not a key=value line in {entry}"))
            .ToDictionary(kv => kv.Item1, kv => kv.Item2);
        Assert.Equal("Application", keys["Type"]);
        Assert.Equal("Sizzle Shift", keys["Name"]);
        Assert.EndsWith(";", keys["Categories"]);
        Assert.Equal(App, keys["Icon"]);
        // The quotes keep a home path with a space in it as one argument.
        Assert.Equal($"\"{launcher}\"", keys["Exec"]);
    }

    static void IconsAreWhereTheDesktopLooks(string hicolor)
    {
        foreach (var size in IconSizes)
        {
            using var icon = SKBitmap.Decode(Path.Combine(hicolor, $"{size}x{size}", "apps", App + ".png"));
            // Decode gives null for a missing or unreadable file, which the pattern rejects along
            // with a wrong size.
            Assert.True(icon is { Width: var w, Height: var h } && w == size && h == size, $"a {size} px PNG icon");
        }
        // The drawing must open with its svg element; an XML declaration before it would fail.
        Assert.StartsWith("<svg", File.ReadAllText(Path.Combine(hicolor, "scalable", "apps", App + ".svg")));
    }

    /// <summary>A validator's verdict, where the machine has it.</summary>
    static void Validated(string validator, params string[] args)
    {
        // A machine without the tool passes silently here, so EntryStartsTheLauncher repeats the
        // main rules by hand.
        if (Xvfb.MissingTool(validator) != null) return;
        var run = PlayerPackage.Run(validator, args);
        Assert.True(run.ExitCode == 0, $"{validator}: {run.Output}{run.Errors}");
    }

    static void Shell(string home, string command)
    {
        // env changes the variables for this command alone; with the XDG ones unset, the scripts
        // have only HOME to go by.
        var run = PlayerPackage.Run("env", "-u", "XDG_DATA_HOME", "-u", "XDG_CACHE_HOME", $"HOME={home}", "sh", "-c", command);
        Assert.True(run.ExitCode == 0, $"{command}: {run.Output}{run.Errors}");
    }
}
