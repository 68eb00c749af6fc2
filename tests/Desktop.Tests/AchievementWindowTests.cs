namespace SizzleShift.Desktop.Tests;

/// <summary>An achievement earned in the real window: its toast slides in at the top of the kitchen, clear of the controls there.</summary>
[Collection(HeadlessEngine.Collection)]
public sealed class AchievementWindowTests
{
    [DisplayFact("xdotool", "import")]
    public void The_first_customer_served_slides_a_toast_in_at_the_top_of_the_kitchen_clear_of_its_controls()
    {
        var k = new KitchenPoints();
        var folder = DesktopRun.TempFolder("sizzle-toast-");
        var (before, shown) = (Path.Combine(folder, "before.png"), Path.Combine(folder, "toast.png"));
        var run = DesktopRun.Script($"""
            {WindowScript.ServeTheFirstBurger(k)}
            import -window root png24:'{before}'
            sleep 1.2
            import -window root png24:'{shown}'
            kill "$pid"; wait "$pid" || true
            """, "--data-dir", Path.Combine(folder, "progress"), "--scene", "1", "--seed", "3");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.Equal("1", DesktopRun.SavedPrefs(Path.Combine(folder, "progress"))["Ach_first_customer"]);

        // Cream on the top edge's middle where the coin bar's dark wood was.
        static bool Cream(SkiaSharp.SKColor c) => c.Red + c.Green + c.Blue > 640 && c.Red >= c.Blue;
        var (top, after) = (new Picture(before), new Picture(shown));
        Assert.True(top.Share(470, 20, 340, 40, Cream) < 0.3, "the coin bar before the toast");
        Assert.True(after.Share(470, 20, 340, 40, Cream) > 0.5, "the toast's card over it");
        // The pause button and the ad button beside it still show whole.
        Assert.True(after.Share(1085, 15, 45, 40, Picture.Sky) > 0.4, "the pause button is not covered");
        Assert.True(after.Share(1195, 15, 60, 45, Picture.Warm) > 0.3, "the ad button is not covered");
    }
}
