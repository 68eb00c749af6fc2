using System.Diagnostics;

namespace SizzleShift.Desktop.Tests;

/// <summary>
/// --screenshot writes a new file or replaces a PNG, in one rename; whatever else the path names (a file
/// that is not a PNG, a link, a FIFO) is refused with one line and exit 1, and left as it was.
/// </summary>
[Collection("Broken inputs")]
public sealed class ScreenshotFileTests
{
    readonly string folder = DesktopRun.TempFolder("sizzle-shots-");
    readonly string elsewhere = DesktopRun.TempFolder("sizzle-system-");

    string Shot => Path.Combine(folder, "shot.png");
    string SystemFile => Path.Combine(elsewhere, "shadow");

    RunResult TakeShot() =>
        DesktopRun.Game("--data-dir", Path.Combine(folder, "progress"), "--frames", "1", "--screenshot", Shot);

    static readonly Dictionary<string, Action<ScreenshotFileTests>> Refused = new()
    {
        ["a text file"] = t => File.WriteAllText(t.Shot, "root:x:0:0:root:/root:/bin/bash\n"),
        ["an empty file"] = t => File.WriteAllBytes(t.Shot, []),
        ["a link to a system file"] = t => File.CreateSymbolicLink(t.Shot, t.SystemFile),
        ["a link to a PNG"] = t => File.CreateSymbolicLink(t.Shot, t.OtherPng()),
        ["a dangling link"] = t => File.CreateSymbolicLink(t.Shot, Path.Combine(t.elsewhere, "nothing.png")),
        ["a FIFO"] = t => MakeFifo(t.Shot),
    };

    public static TheoryData<string> RefusedNames => new(Refused.Keys);

    // Only its first bytes make a PNG, which is all the game looks at.
    static readonly byte[] PngStart = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0];

    string OtherPng()
    {
        var png = Path.Combine(elsewhere, "other.png");
        File.WriteAllBytes(png, PngStart);
        return png;
    }

    static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        Assert.True(mkfifo.WaitForExit(10_000) && mkfifo.ExitCode == 0, "mkfifo");
    }

    // Every file of both folders with its kind and contents, links as their targets.
    Dictionary<string, string> Everything() =>
        new[] { folder, elsewhere }.SelectMany(Directory.GetFileSystemEntries).Where(p => !p.EndsWith("progress"))
            .ToDictionary(p => p, p => new FileInfo(p) is { LinkTarget: { } target } ? "link to " + target
                : Directory.Exists(p) ? "folder" : new FileInfo(p).Length == 0 ? "empty" : Convert.ToBase64String(File.ReadAllBytes(p)));

    [DisplayTheory]
    [MemberData(nameof(RefusedNames))]
    public void A_path_that_is_not_a_png_or_is_a_link_is_refused_and_left_as_it_was(string what)
    {
        File.WriteAllText(SystemFile, "root:$6$secret:19000:0:99999:7:::\n");
        Refused[what](this);
        var before = Everything();

        var clock = Stopwatch.StartNew();
        var run = TakeShot();

        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}: {run.Errors}");
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
        var line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(Shot + ": the screenshot cannot be written there", line);
        Assert.Equal(before, Everything());
    }

    [DisplayFact]
    public void A_png_written_before_is_replaced_by_a_new_file_in_one_rename()
    {
        File.WriteAllBytes(Shot, PngStart);
        using var reader = File.OpenRead(Shot);

        var run = TakeShot();

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Equal(PngStart.Length, reader.Length); // the old file was never written into
        Assert.Equal(["shot.png"], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Equal((1280, 720), (new Picture(Shot).Width, new Picture(Shot).Height));
    }
}
