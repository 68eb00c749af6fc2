/*
 * Runs the game as a separate process against damaged content, progress files and options, and
 * judges it by exit code, error output and running time. A table maps each case name to the
 * expected result and a function that prepares the damage; one theory walks that table, looking
 * each case up by name. The helpers at the end build a throwaway content or progress folder, break
 * one thing in it and return the arguments for the run. Separate tests start the game twice over
 * one sprite cache, or once over a cache that cannot be written, to see what a start makes of what
 * it finds there.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using SizzleShift.Platform.Tests;

namespace SizzleShift.Desktop.Tests;

/// <summary>
/// Every file and option the game reads, broken one at a time: the game ends with one line naming what
/// is wrong (exit 1, or 2 with the usage for the command line), never a stack trace or a hang.
/// </summary>
[Collection(Name)]
public sealed class BrokenInputTests
{
    /// <summary>
    /// The class's collection attribute and the definition below must carry the same string, since
    /// xUnit matches them by it; being a constant lets both attributes use it.
    /// </summary>
    const string Name = "Broken inputs";

    // Many short runs of the game: kept apart from the timed mouse scripts, which they would slow.
    [CollectionDefinition(Name, DisableParallelization = true)]
    public sealed class RunAlone;

    /// <summary>
    /// One broken input: the arguments of the run (after breaking things), what is held during it, and a
    /// command the game runs under (none: the game itself).
    /// </summary>
    sealed record Arranged(string[] Args, IDisposable Held = null, string[] Under = null);

    /// <summary>
    /// What the run must give: its exit code and a text that exactly one line of the errors must
    /// contain. Arrange is a function so that folders are copied and locks taken when the case
    /// runs, not when the table is built or the test names are listed.
    /// </summary>
    sealed record Case(int ExitCode, string Names, Func<Arranged> Arrange);

    /// <summary>
    /// Names is matched as a plain substring: a bare file name where the wording is left open, a
    /// longer text where the reason matters too. Exit code 0 still demands one line, so the
    /// unusable progress rows must be reported although the game carries on. The two copying
    /// sprites are small files with large results: CopiesOfCopies(8) asks for 10 to the 8th,
    /// 100,000,000 rectangles, and WideCopies(5_000, 5_000) for 25,000,000 through its &lt;use&gt;
    /// elements, which is the bulk of the 25015003 expected in the message.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["order timer as text"] = new(1, "AllDataFF.json", () => Content(c => EditJson(c, "AllDataFF.json", r => r["Orders List"]![3]!["Timer"] = "55"))),
        ["order list too short"] = new(1, "AllDataFF.json", () => Content(c => EditJson(c, "AllDataFF.json", r => r["Orders List"] = new JsonArray()))),
        ["unknown ingredient"] = new(1, "AllDataFF.json", () => Content(c => EditJson(c, "AllDataFF.json", r => r["Orders List"]![2]!["Order Array"]![0]!["Ingredient 2"] = "Cheese"))),
        ["unknown steak-house item"] = new(1, "AllData.json", () => Content(c => EditJson(c, "AllData.json", r => r["Orders List"]![0]!["Order Array"]![0]!["Image name"] = "9-9"))),
        ["level settings"] = new(1, "levels_ff.json", () => Content(c => EditJson(c, "levels_ff.json", r => r["Levels"]![0]!["Minutes"] = 0), "--scene", "1")),
        ["unlock price"] = new(1, "unlocks_ff.json", () => Content(c => EditJson(c, "unlocks_ff.json", r => r["Unlockables"]![0]!["Price"] = 45), "--scene", "1")),
        ["steak-house unlock unknown"] = new(1, "levels_sh.json", () => Content(c => EditJson(c, "levels_sh.json", r => r["Levels"]![2]!["Unlocks"] = new JsonArray("Vegetable 9-9")), "--scene", "2")),
        ["steak-house order range past the list"] = new(1, "levels_sh.json", () => Content(c => EditJson(c, "levels_sh.json", r => r["Levels"]![7]!["Order Range"] = 2_147_483_647), "--scene", "2")),
        ["upgrade prices"] = new(1, "upgrades_ff.json", () => Content(c => EditJson(c, "upgrades_ff.json", r => r["Upgrades"]![2]!["Prices"] = new JsonArray(50, 100)), "--scene", "1")),
        ["achievement of an unknown kind"] = new(1, "achievements.json", () => Content(c => EditJson(c, "achievements.json", r => r["Achievements"]![5]!["Event"] = "customers_pleased"))),
        ["achievement icon outside the sprites"] = new(1, "achievements.json", () => Content(c => EditJson(c, "achievements.json", r => r["Achievements"]![0]!["Icon"] = "../../etc/passwd"))),
        ["achievement list of random bytes"] = new(1, "achievements.json", () => Content(c => Write(c, "achievements.json", Noise(3_000)))),
        ["ad settings"] = new(1, "ad_network.json", () => Content(c => EditJson(c, "ad_network.json", r => r["Banner"]!["Load seconds"] = "soon"))),
        ["sprite not XML"] = new(1, "bg_menu.svg", () => Content(c => Write(c, "sprites/bg_menu.svg", "not a picture"u8.ToArray()))),
        ["sprite empty"] = new(1, "button_play.svg", () => Content(c => Write(c, "sprites/button_play.svg", []))),
        ["sprite NaN size"] = new(1, "bg_menu.svg", () => Content(c => Write(c, "sprites/bg_menu.svg", Svg("width=\"NaN\" height=\"720\"", "")))),
        ["sprite huge size"] = new(1, "bg_menu.svg", () => Content(c => Write(c, "sprites/bg_menu.svg", Svg("width=\"1e30\" height=\"1e30\"", "")))),
        ["sprite nested 200k deep"] = new(1, "bg_menu.svg", () => Content(c => Write(c, "sprites/bg_menu.svg",
            Svg("width=\"64\" height=\"64\"", string.Concat(Enumerable.Repeat("<g>", 200_000)) + string.Concat(Enumerable.Repeat("</g>", 200_000)))))),
        ["sprite of copies of copies"] = new(1, "bg_menu.svg", () => Content(c => Write(c, "sprites/bg_menu.svg", Svg("width=\"64\" height=\"64\"", CopiesOfCopies(8))))),
        ["sprite with a file image"] = new(1, "bg_menu.svg", () => Content(c => Write(c, "sprites/bg_menu.svg", Svg("width=\"64\" height=\"64\"", "<image href=\"file:///etc/hostname\" width=\"64\" height=\"64\"/>")))),
        ["sprite of one group copied wide"] = new(1, "bg_menu.svg: not a usable sprite: it draws 25015003 elements once every <use> is resolved", () => Content(c => Write(c, "sprites/bg_menu.svg", Svg("width=\"64\" height=\"64\"", WideCopies(5_000, 5_000))))),
        ["sprite with a huge blur"] = new(1, "bg_menu.svg: not a usable sprite: it uses a filter", () => Content(c => Write(c, "sprites/bg_menu.svg",
            Svg("width=\"1280\" height=\"720\"", "<filter id=\"f\"><feGaussianBlur stdDeviation=\"2000\"/></filter><rect width=\"1280\" height=\"720\" filter=\"url(#f)\"/>")))),
        ["sprite with an SVG inside an image"] = new(1, "bg_menu.svg: not a usable sprite: an <image> holds 'data:image/svg+xml;base64'", () => Content(c => Write(c, "sprites/bg_menu.svg",
            Svg("width=\"64\" height=\"64\"", $"<image href=\"data:image/svg+xml;base64,{Convert.ToBase64String(Svg("width=\"9\" height=\"9\"", "<image href=\"http://192.0.2.1/a.png\"/>"))}\" width=\"64\" height=\"64\"/>")))),
        ["sprite with a web image"] = new(1, "bg_menu.svg", () => Content(c => Write(c, "sprites/bg_menu.svg", Svg("width=\"64\" height=\"64\"", "<image href=\"http://192.0.2.1/a.png\" width=\"64\" height=\"64\"/>")))),
        ["kitchen sprite not XML"] = new(1, "bg_kitchen.svg", () => Content(c => Write(c, "sprites/bg_kitchen.svg", "{}"u8.ToArray()), "--scene", "1")),
        ["steak-house item sprite missing"] = new(1, "sh_steak0_raw.svg: not found", () => Content(c => File.Delete(Path.Combine(c, "sprites", "sh_steak0_raw.svg")), "--scene", "2")),
        ["font of random bytes"] = new(1, "Comfortaa-Bold.ttf", () => Content(c => Write(c, "fonts/Comfortaa-Bold.ttf", Noise(40_000)))),
        ["font with damaged tables"] = new(1, "Comfortaa-Bold.ttf", () => Content(c => Scribble(c, "fonts/Comfortaa-Bold.ttf", 300))),
        ["font cut short"] = new(1, "Comfortaa-Bold.ttf", () => Content(c => Cut(c, "fonts/Comfortaa-Bold.ttf", 2_000))),
        ["font of 30,000 contours a glyph"] = new(1, "Comfortaa-Bold.ttf: not a usable TrueType font (glyph 0 claims 30000 contours", () => Content(c => Hostile(c, "contours"))),
        ["font of 65,521 points a glyph"] = new(1, "Comfortaa-Bold.ttf: not a usable TrueType font (glyph 0 ends inside its point flags)", () => Content(c => Hostile(c, "points"))),
        ["font of glyphs made of themselves"] = new(1, "Comfortaa-Bold.ttf: not a usable TrueType font (glyph 0 is made of glyph 0, itself)", () => Content(c => Hostile(c, "itself"))),
        ["font of 32,767 character-map segments"] = new(1, "Comfortaa-Bold.ttf: not a usable TrueType font ('cmap' subtable 0 counts more entries than", () => Content(c => Hostile(c, "segments"))),
        ["font a link to a device"] = new(1, "Comfortaa-Bold.ttf: the font cannot be used: it is a device, not a file", () => Content(c => Link(c, "fonts/Comfortaa-Bold.ttf", "/dev/urandom"))),
        ["level data a link to a device"] = new(1, "AllDataFF.json: the content file cannot be used: it is a device, not a file", () => Content(c => Link(c, "AllDataFF.json", "/dev/zero"))),
        ["steak-house levels a FIFO"] = new(1, "levels_sh.json: the content file cannot be used: it is a FIFO, not a file", () => Content(c => Fifo(c, "levels_sh.json"))),
        ["upgrade table a folder"] = new(1, "upgrades_ff.json: the content file cannot be used: it is a folder, not a file", () => Content(c => Folder(c, "upgrades_ff.json"))),
        ["addresses larger than 16 MB"] = new(1, "addresses.json: the content file cannot be used: it is larger than 16 MB", () => Content(c => Oversize(c, "addresses.json", 16 << 20))),
        ["sprite a folder"] = new(1, "bg_menu.svg: the sprite cannot be used: it is a folder, not a file", () => Content(c => Folder(c, "sprites/bg_menu.svg"))),
        ["kitchen sprite a FIFO"] = new(1, "grill.svg: the sprite cannot be used: it is a FIFO, not a file", () => Content(c => Fifo(c, "sprites/grill.svg"))),
        ["sprite larger than 4 MB"] = new(1, "logo.svg: the sprite cannot be used: it is larger than 4 MB", () => Content(c => Oversize(c, "sprites/logo.svg", 4 << 20))),
        ["sound larger than 64 MB"] = new(1, "click.wav: the sound cannot be used: it is larger than 64 MB", () => Content(c => Oversize(c, "sounds/click.wav", 64 << 20))),
        ["steak-house sound a link to a device"] = new(1, "sh_rice.wav: the sound cannot be used: it is a device, not a file", () => Content(c => Link(c, "sounds/sh_rice.wav", "/dev/zero"))),
        ["wav of random bytes"] = new(1, "click.wav", () => Content(c => Write(c, "sounds/click.wav", Noise(5_000)))),
        ["ogg of random bytes"] = new(1, "music_menu.ogg", () => Content(c => Write(c, "sounds/music_menu.ogg", Noise(5_000)))),
        ["kitchen wav of random bytes"] = new(1, "sizzle.wav", () => Content(c => Write(c, "sounds/sizzle.wav", Noise(5_000)), "--scene", "1")),
        ["progress read-only"] = new(1, "progress.db", () => Progress("('TotalCoinsFF', 40)", ReadOnlyFile.Make)),
        ["progress locked"] = new(1, "progress.db", () => Progress("('TotalCoinsFF', 40)", Lock)),
        ["progress damaged in a folder that cannot be written"] = new(1, "progress.db", DamagedInAFolderThatCannotBeWritten),
        ["progress with unusable rows"] = new(0, "progress.db", () => Progress("(NULL, 1), ('TotalCoinsFF', NULL), ('HighScoreFF', 'lots'), ('LevelCoins', 2.5), ('CurrentLevelFF', -5)", null, "--scene", "1")),
        ["screenshot into a folder"] = new(1, "shots.png", () => new([.. Plain(), "--screenshot", Directory.CreateDirectory(Path.Combine(DesktopRun.TempFolder("sizzle-bad-"), "shots.png")).FullName])),
        ["screenshot unwritable"] = new(1, "/proc/sizzle.png", () => new([.. Plain(), "--screenshot", "/proc/sizzle.png"])),
        ["screenshot empty name"] = new(2, "--screenshot", () => new([.. Plain(), "--screenshot", ""])),
        ["screenshot not a png"] = new(2, "--screenshot", () => new([.. Plain(), "--screenshot", "/tmp/shot.bmp"])),
        ["data folder empty name"] = new(2, "--data-dir", () => new(["--data-dir", ""])),
        ["content folder empty name"] = new(2, "--content", () => new([.. Plain(), "--content", ""])),
        ["seed out of range"] = new(2, "--seed 99999999999 is out of range", () => new([.. Plain(), "--seed", "99999999999"])),
    };

    static readonly string[] JsonFiles =
        ["AllData.json", "AllDataFF.json", "levels_ff.json", "levels_sh.json", "unlocks_ff.json", "upgrades_ff.json", "ad_network.json", "addresses.json", "achievements.json"];

    /// <summary>
    /// Adds one permission case for each of the nine JSON files. Static field initializers run
    /// before this body, so Cases and JsonFiles are both filled by then, and Names reads the keys
    /// on demand, after these have been added.
    /// </summary>
    static BrokenInputTests()
    {
        foreach (var file in JsonFiles) Cases[$"{file} unreadable"] = new(1, $"{file}: the content file cannot be used: there is no permission to read it", () => Unreadable(file));
    }

    /// <summary>
    /// Hands the theory the keys alone: a string can be shown and selected as a test case by the
    /// runner, whereas a Case holds a delegate.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    /// <summary>
    /// Prepares the named case, runs the game under it for one frame, then checks the result from
    /// the coarse to the fine: exit code, time taken, no trace of a crash, and a single line with
    /// the expected text. The frame limit makes a game that wrongly accepts the input end by
    /// itself, so the case fails on its exit code instead of waiting.
    /// </summary>
    [DisplayTheory]
    [MemberData(nameof(Names))]
    public void A_broken_input_is_one_line_naming_it_and_a_clean_exit(string name)
    {
        var (exitCode, names, arrange) = Cases[name];
        var arranged = arrange();
        // Started after the arranging, so that copying the content folder does not count towards
        // the ten seconds.
        var clock = Stopwatch.StartNew();
        RunResult run;
        // Held stays alive for the whole run and is released straight after it, also when the run
        // throws. A null Held is fine, as using skips null, and a null Under becomes an empty
        // command prefix.
        using (arranged.Held) run = DesktopRun.GameUnder(arranged.Under ?? [], [.. arranged.Args, "--frames", "1"]);

        Assert.True(exitCode == run.ExitCode, $"exit {run.ExitCode}, not {exitCode}: {run.Errors}");
        // Ten seconds covers process start and checking; a game blocked on a FIFO or reading a
        // device without end would exceed it.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
        // Three spaces and "at" begin each frame of a .NET stack trace, and the next check looks
        // for the word the runtime opens its crash report with.
        Assert.DoesNotContain("   at ", run.Errors);
        Assert.DoesNotContain("Unhandled", run.Errors);
        // The usage that follows a command-line fault names every option; the fault is the line before it.
        var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeWhile(l => !l.StartsWith("Usage:")).ToList();
        // Exactly one: zero means the fault was not named, two or more that it was reported
        // repeatedly.
        Assert.True(lines.Count(l => l.Contains(names)) == 1, $"one line naming {names}:\n{run.Errors}");
        if (exitCode == 2) Assert.Contains("Usage:", run.Errors);
    }

    /// <summary>
    /// Fills a fresh cache with one run, damages its three largest entries in three ways, and runs
    /// again on the same cache. The second run must succeed and leave the three files byte for byte
    /// as the first one wrote them, which relies on rasterizing giving the same bytes each time.
    /// </summary>
    [DisplayFact]
    public void A_damaged_sprite_cache_entry_is_rasterized_again_and_replaced()
    {
        var cacheHome = DesktopRun.TempFolder("sizzle-cache-");
        var progress = DesktopRun.TempFolder("sizzle-progress-");
        Assert.Equal(0, DesktopRun.GameWithCache(cacheHome, "--data-dir", progress, "--frames", "1").ExitCode);
        // Largest first, so the entries damaged below are big pictures, and index 0 is the one the
        // screenshot check at the end depends on.
        var entries = Directory.GetFiles(Path.Combine(cacheHome, "sizzle-shift", "sprites")).OrderByDescending(f => new FileInfo(f).Length).ToList();
        // The good bytes, kept in memory as the reference for the comparison after the second run.
        var whole = entries.Take(3).ToDictionary(f => f, File.ReadAllBytes);
        File.WriteAllBytes(entries[0], []);                          // the title's background: zero length
        // Drops the last 40 bytes and leaves the start intact, so the beginning of the file gives
        // no sign of the damage.
        File.WriteAllBytes(entries[1], whole[entries[1]][..^40]);    // cut short
        // A copy, because flipping a byte in the array held by whole would spoil the reference as
        // well.
        var flipped = whole[entries[2]].ToArray();
        // XOR with a non-zero value is certain to change the byte. The length stays the same, so a
        // look at the size cannot reveal this damage.
        flipped[flipped.Length / 2] ^= 0x55;                         // one damaged byte
        File.WriteAllBytes(entries[2], flipped);

        var shot = Path.Combine(progress, "title.png");
        var run = DesktopRun.GameWithCache(cacheHome, "--data-dir", progress, "--frames", "30", "--screenshot", shot);

        Assert.True(run.ExitCode == 0, run.Errors);
        foreach (var (file, bytes) in whole) Assert.Equal(bytes, File.ReadAllBytes(file));
        // No temporary file may stay behind once the entries have been replaced.
        Assert.Empty(Directory.GetFiles(Path.Combine(cacheHome, "sizzle-shift", "sprites"), "*.tmp"));
        Assert.True(new Picture(shot).Share(560, 20, 160, 20, Picture.Sky) > 0.9, "the title's sky is drawn");
    }

    /// <summary>
    /// Swaps the largest cache entry for a folder of the same name and expects the next run to put
    /// the same picture file back without complaining that it cannot write.
    /// </summary>
    [DisplayFact]
    public void A_folder_in_place_of_a_sprite_cache_entry_makes_way_for_the_picture()
    {
        var cacheHome = DesktopRun.TempFolder("sizzle-cache-");
        var progress = DesktopRun.TempFolder("sizzle-progress-");
        Assert.Equal(0, DesktopRun.GameWithCache(cacheHome, "--data-dir", progress, "--frames", "1").ExitCode);
        var entry = Directory.GetFiles(Path.Combine(cacheHome, "sizzle-shift", "sprites")).MaxBy(f => new FileInfo(f).Length)!;
        var whole = File.ReadAllBytes(entry);
        File.Delete(entry);
        // Creates the folder at the entry's path and another inside it in one call. Being
        // non-empty matters: a plain, non-recursive delete would fail on it.
        Directory.CreateDirectory(Path.Combine(entry, "left by another program"));

        var run = DesktopRun.GameWithCache(cacheHome, "--data-dir", progress, "--frames", "1");

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.DoesNotContain("cannot be written", run.Errors);
        Assert.Equal(whole, File.ReadAllBytes(entry));
    }

    /// <summary>
    /// The cache is an extra, so a start without a usable one must still exit with 0 and draw the
    /// title, with one line of warning rather than one per sprite.
    /// </summary>
    [DisplayFact]
    public void An_unwritable_sprite_cache_is_named_once_and_the_sprites_are_drawn_all_the_same()
    {
        var cacheHome = DesktopRun.TempFolder("sizzle-cache-");
        // A regular file under this name stops the folder from being made whoever runs the test;
        // taking away permissions would not stop root.
        File.WriteAllText(Path.Combine(cacheHome, "sizzle-shift"), "a file where the cache folder goes");
        var progress = DesktopRun.TempFolder("sizzle-progress-");
        var shot = Path.Combine(progress, "title.png");

        var run = DesktopRun.GameWithCache(cacheHome, "--data-dir", progress, "--frames", "30", "--screenshot", shot);

        Assert.True(run.ExitCode == 0, run.Errors);
        // The same line must hold both the words and the folder, so that the reader learns which
        // cache is meant.
        Assert.Single(run.Errors.Split('\n'), l => l.Contains("Sprite cache") && l.Contains(cacheHome));
        Assert.True(new Picture(shot).Share(560, 20, 160, 20, Picture.Sky) > 0.9, "the title's sky is drawn");
    }

    /// <summary>
    /// Starts the game on an intact content copy, spoils one sprite so that its size and write time
    /// stay the same, and starts again with the same cache. The second start must notice, which a
    /// check remembered by size and time alone would not.
    /// </summary>
    [DisplayFact]
    public void Content_changed_after_a_passing_start_is_checked_again_at_the_next()
    {
        var cacheHome = DesktopRun.TempFolder("sizzle-cache-");
        var arranged = Content(_ => { });
        // Content puts the folder last when it gets no extra arguments, as here; passing any would
        // make this pick the wrong value.
        var content = arranged.Args[^1];
        Assert.Equal(0, DesktopRun.GameWithCache(cacheHome, [.. arranged.Args, "--frames", "1"]).ExitCode);

        // A picture only the kitchen shows, spoilt in place: same size, same time.
        var kitchen = Path.Combine(content, "sprites", "bg_kitchen.svg");
        // Read before the write, which sets a new time, and put back after it.
        var time = File.GetLastWriteTimeUtc(kitchen);
        File.WriteAllBytes(kitchen, Enumerable.Repeat((byte)'x', (int)new FileInfo(kitchen).Length).ToArray());
        File.SetLastWriteTimeUtc(kitchen, time);
        // No scene is asked for, so the kitchen is not opened, and the error has to come from the
        // check at the start rather than from drawing the picture.
        var run = DesktopRun.GameWithCache(cacheHome, [.. arranged.Args, "--frames", "1"]);

        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Contains("bg_kitchen.svg", run.Errors);
    }

    /// <summary>
    /// Arguments for a run with a progress folder of its own, so that no case sees what another has
    /// saved.
    /// </summary>
    static string[] Plain() => ["--data-dir", DesktopRun.TempFolder("sizzle-progress-")];

    /// <summary>
    /// Copies the repository's data to a fresh folder, breaks the copy and returns the arguments
    /// that point the game at it. The repository's own files stay as they are. Extra arguments come
    /// after the content folder.
    /// </summary>
    static Arranged Content(Action<string> breakIt, params string[] args)
    {
        var content = DesktopRun.TempFolder("sizzle-content-");
        CopyFolder(Path.Combine(DesktopRun.Repository, "data"), content);
        breakIt(content);
        return new([.. Plain(), "--content", content, .. args]);
    }

    static void CopyFolder(string from, string to)
    {
        // Folders first, because File.Copy does not create the folder it copies into.
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(dir.Replace(from, to));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
    }

    // No permission to read the file. Root reads it all the same, so root runs the game without the
    // capabilities that let it read other people's files.
    static Arranged Unreadable(string file)
    {
        var arranged = Content(c => File.SetUnixFileMode(Path.Combine(c, file), UnixFileMode.None));
        // When root starts a program, its capabilities come from the inheritable set and the
        // bounding set together. Both are therefore cut: the two file-reading ones from the
        // bounding set, everything from the inheritable one. Other users need no wrapper, and the
        // empty array means none.
        string[] under = Environment.UserName == "root" ? ["setpriv", "--bounding-set=-dac_override,-dac_read_search", "--inh-caps=-all"] : [];
        return arranged with { Under = under };
    }

    /// <summary>
    /// Rewrites the copied font in place, with change choosing the damage: contours, points, itself
    /// or segments. The real font is the starting point and is read in full before it is
    /// overwritten.
    /// </summary>
    static void Hostile(string content, string change)
    {
        var path = Path.Combine(content, "fonts", "Comfortaa-Bold.ttf");
        File.WriteAllBytes(path, HostileFont.From(File.ReadAllBytes(path), change));
    }

    static void Link(string content, string file, string target)
    {
        // The copied file has to go first: creating a link fails when the name is taken.
        File.Delete(Path.Combine(content, file));
        File.CreateSymbolicLink(Path.Combine(content, file), target);
    }

    /// <summary>
    /// Puts a named pipe where the file was. Opening one for reading blocks until a writer appears,
    /// and none does here, so a game that opens before looking would hang and break the time limit.
    /// </summary>
    static void Fifo(string content, string file)
    {
        File.Delete(Path.Combine(content, file));
        using var mkfifo = Process.Start("mkfifo", [Path.Combine(content, file)]);
        // The order matters: if the wait times out, the exit code is not read, which would throw
        // for a process still running.
        Assert.True(mkfifo.WaitForExit(5_000) && mkfifo.ExitCode == 0, "mkfifo made the FIFO");
    }

    static void Folder(string content, string file)
    {
        File.Delete(Path.Combine(content, file));
        Directory.CreateDirectory(Path.Combine(content, file));
    }

    // A sparse file one byte past the cap: it takes no room on the disk.
    static void Oversize(string content, string file, long cap)
    {
        // Opening for writing keeps the existing bytes, so the file still begins like a real one
        // and is merely too long. For a cap of 16 << 20, 16,777,216, the length becomes
        // 16,777,217.
        using var stream = File.OpenWrite(Path.Combine(content, file));
        stream.SetLength(cap + 1);
    }

    /// <summary>
    /// Parses the file, lets the caller change the tree and writes it back, so the result is still
    /// valid JSON with one wrong value. A name missing on the way down makes the edit throw and the
    /// test fail before the game runs, but a misspelt last name would just be added as a new
    /// property.
    /// </summary>
    static void EditJson(string content, string file, Action<JsonNode> edit)
    {
        var path = Path.Combine(content, file);
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        edit(root);
        File.WriteAllText(path, root.ToJsonString());
    }

    static void Write(string content, string file, byte[] bytes) => File.WriteAllBytes(Path.Combine(content, file), bytes);

    /// <summary>
    /// Keeps the first length bytes; a file shorter than that throws here, so the case cannot pass
    /// without a cut.
    /// </summary>
    static void Cut(string content, string file, int length)
    {
        var path = Path.Combine(content, file);
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..length]);
    }

    // Bytes changed all over the file's tables, past its table directory.
    static void Scribble(string content, string file, int count)
    {
        var path = Path.Combine(content, file);
        var bytes = File.ReadAllBytes(path);
        // Seeded with the count, so the same bytes are damaged on each run and a failure can be
        // repeated.
        var random = new Random(count);
        // The upper bound is exclusive, so the index stays inside the file. A position may come up
        // twice or get its old value back, so count is the most that can change, not an exact
        // number.
        for (var i = 0; i < count; i++) bytes[random.Next(400, bytes.Length)] = (byte)random.Next(256);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Wraps the body in an SVG root element. Both arguments go in as raw text without escaping,
    /// which is what lets a case write a width of NaN or 1e30.
    /// </summary>
    static byte[] Svg(string size, string body) =>
        System.Text.Encoding.UTF8.GetBytes($"<svg xmlns=\"http://www.w3.org/2000/svg\" {size}>{body}</svg>");

    // Each group copies the one before ten times: a few hundred bytes that ask for ten to the power of levels shapes.
    static string CopiesOfCopies(int levels) =>
        "<defs><g id=\"g0\"><rect width=\"1\" height=\"1\"/></g>" +
        string.Concat(Enumerable.Range(1, levels).Select(i => $"<g id=\"g{i}\">" + string.Concat(Enumerable.Repeat($"<use href=\"#g{i - 1}\"/>", 10)) + "</g>")) +
        $"</defs><use href=\"#g{levels}\"/>";

    // One group of shapes drawn again by each of many <use> elements: well under the file's limits.
    static string WideCopies(int shapes, int copies) =>
        "<defs><g id=\"g\">" + string.Concat(Enumerable.Repeat("<rect width=\"1\" height=\"1\"/>", shapes)) + "</g></defs>" +
        string.Concat(Enumerable.Repeat("<use href=\"#g\"/>", copies));

    /// <summary>
    /// The count is the seed as well as the length, so equal counts give equal bytes: the cases
    /// using 5,000 share one content under different file names.
    /// </summary>
    static byte[] Noise(int count)
    {
        var bytes = new byte[count];
        new Random(count).NextBytes(bytes);
        return bytes;
    }

    // A progress file as another program may leave it: a table without the game's constraints.
    static Arranged Progress(string rows, Func<string, IDisposable> hold, params string[] args)
    {
        var folder = DesktopRun.TempFolder("sizzle-progress-");
        var db = Path.Combine(folder, "progress.db");
        // With pooling off, leaving this block really closes the file. Otherwise a pooled
        // connection could still have it open when hold is applied or the game starts.
        using (var c = new SqliteConnection($"Data Source={db};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            // The value column has no type, so text, fractions and NULL are stored as given, and
            // SQLite accepts a NULL key in a text primary key. That lets the rows hold what the
            // game cannot use.
            cmd.CommandText = $"CREATE TABLE prefs (key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES {rows};";
            cmd.ExecuteNonQuery();
        }
        // The hold comes last, once the table is written and closed, since a read-only or locked
        // file would refuse the inserts. Without a hold, Held is null.
        return new(["--data-dir", folder, .. args], hold?.Invoke(db));
    }

    // A folder the game has played in before, so its lock file is there: only the move aside fails.
    static Arranged DamagedInAFolderThatCannotBeWritten()
    {
        var folder = DesktopRun.TempFolder("sizzle-progress-");
        File.WriteAllBytes(Path.Combine(folder, "progress.lock"), []);
        File.WriteAllBytes(Path.Combine(folder, "progress.db"), Noise(8192));
        // The folder is made read-only after both files are in it; the returned object travels as
        // Held, so the theory disposes it after the run.
        return new(["--data-dir", folder], ReadOnlyFile.Make(folder));
    }

    /// <summary>
    /// Takes an exclusive lock on the database and returns the open connection, which is what keeps
    /// the lock. Disposing it closes the file and ends the transaction, so the caller must hold on
    /// to it for the whole run.
    /// </summary>
    static IDisposable Lock(string db)
    {
        var c = new SqliteConnection($"Data Source={db};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        // The open transaction is never committed. It belongs to the connection, not the command,
        // so it outlives the command disposed at the end of this method.
        cmd.CommandText = "PRAGMA locking_mode=EXCLUSIVE; BEGIN EXCLUSIVE;";
        cmd.ExecuteNonQuery();
        return c;
    }
}
