/*
 * Finds the click positions by playing the route headless in SteakHousePoints, then has a
 * generated shell script click them in the real window and take a screenshot at four stages. The
 * pictures are judged only after the script has ended, by how much of one wall patch is
 * brick-coloured: little when something covers the dining room, much when it shows.
 */
namespace SizzleShift.Desktop.Tests;

/// <summary>The steak house reached with the mouse from the main menu, a level started, paused and resumed.</summary>
[Collection(HeadlessEngine.Collection)]
public sealed class SteakHouseWindowTests
{
    // The brick of the back wall, between the second customer's head and the third's bubble.
    static bool Brick(SkiaSharp.SKColor c) => c.Red > 140 && c.Green < 120 && c.Blue < 100 && c.Red > c.Green + 40;

    [DisplayFact("xdotool", "import")]
    public void The_chooser_leads_to_a_steak_house_level_that_pauses_and_resumes()
    {
        var p = new SteakHousePoints();
        var folder = DesktopRun.TempFolder("sizzle-steak-");
        var shots = new[] { "selection", "playing", "paused", "resumed" }.ToDictionary(n => n, n => Path.Combine(folder, n + ".png"));
        // The extra --scene 2 reaches only the short cache-filling run; the run that gets the
        // clicks starts at scene 0. Its progress folder is new, so Accept and Ok come first.
        var script = $"""
            {WindowScript.Launch(" --scene 2")}
            sleep 2
            click {p.Accept.X} {p.Accept.Y}
            click {p.Ok.X} {p.Ok.Y} 1
            click {p.Shop.X} {p.Shop.Y} 1
            click {p.SteakHouse.X} {p.SteakHouse.Y} 3
            import -window root "{shots["selection"]}"
            click {p.Level.X} {p.Level.Y} 1
            click {p.Play.X} {p.Play.Y} 9
            import -window root "{shots["playing"]}"
            click {p.Pause.X} {p.Pause.Y} 1.5
            import -window root "{shots["paused"]}"
            click {p.Resume.X} {p.Resume.Y} 1.5
            import -window root "{shots["resumed"]}"
            kill "$pid"; wait "$pid" || true
            """;
        var run = DesktopRun.Script(script, "--data-dir", Path.Combine(folder, "progress"), "--scene", "0", "--seed", "3");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");

        // The patch is 150 by 40, or 6000 pixels, so 0.5 asks for more than 3000 brick ones.
        double WallBrick(string shot) => new Picture(shots[shot]).Share(830, 215, 150, 40, Brick);
        Assert.True(WallBrick("selection") < 0.1, "the level selection covers the dining room");
        Assert.True(WallBrick("playing") > 0.5, "the dining room shows once the level is under way");
        Assert.True(WallBrick("paused") < 0.1, "the pause dialog's shade covers the level");
        Assert.True(WallBrick("resumed") > 0.5, "the level shows again after resume");
    }
}
