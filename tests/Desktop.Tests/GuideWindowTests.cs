/*
 * Plays a fresh game up to the first level in the real window and judges the guide by colour
 * shares in two screenshots, one before the fryer is clicked and one after. KitchenPoints supplies
 * the click points and boxes from a headless engine, built before the window opens. The collection
 * keeps this class from running in parallel with others that build such an engine.
 */
namespace SizzleShift.Desktop.Tests;

/// <summary>The guide of a new player's first level in the real window, until the fryer sends her away.</summary>
[Collection(HeadlessEngine.Collection)]
public sealed class GuideWindowTests
{
    [DisplayFact("xdotool", "import")]
    public void The_guide_speaks_from_the_front_corner_and_leaves_once_the_fryer_runs()
    {
        var k = new KitchenPoints();
        var folder = DesktopRun.TempFolder("sizzle-guide-");
        string Shot(string name) => Path.Combine(folder, name + ".png");
        var script = $"""
            {WindowScript.StartTheFirstLevel(k)}
            import -window root png24:'{Shot("speaking")}'
            click {k.Fryer.X} {k.Fryer.Y}
            sleep 2.5
            import -window root png24:'{Shot("gone")}'
            kill "$pid"; wait "$pid" || true
            """;
        // The progress folder starts without a save, which makes this a new player's game.
        var run = DesktopRun.Script(script, "--data-dir", Path.Combine(folder, "progress"), "--scene", "1", "--seed", "3");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");

        var (speaking, gone) = (new Picture(Shot("speaking")), new Picture(Shot("gone")));
        var (bubble, girl) = (k.Bubble, k.Girl);
        double Share(Picture p, (int X, int Y, int W, int H) box, Func<SkiaSharp.SKColor, bool> test) => p.Share(box.X, box.Y, box.W, box.H, test);
        // White to cream: light and never bluer than red, as the steel floor under it is.
        static bool Cream(SkiaSharp.SKColor c) => c.Red + c.Green + c.Blue > 640 && c.Red >= c.Blue;
        // Near-black: a grey of 80 per channel sums to 240 and counts, one of 90 sums to 270 and
        // does not.
        static bool Ink(SkiaSharp.SKColor c) => c.Red + c.Green + c.Blue < 250;
        Assert.True(Share(speaking, bubble, Cream) > 0.6, "her cream speech bubble stands over the locked plate spots");
        // The lower bound needs writing in the bubble; the upper one rules out a mostly dark box.
        Assert.InRange(Share(speaking, bubble, Ink), 0.03, 0.3);
        Assert.True(Share(speaking, girl, Picture.Warm) > 0.3, "the girl in her red uniform beside it");
        Assert.True(Share(gone, bubble, Cream) < 0.1, "she has gone once the fryer has run for a second and a half");
    }
}
