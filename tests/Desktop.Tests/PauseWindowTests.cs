namespace SizzleShift.Desktop.Tests;

/// <summary>The pause dialog in the real window, opened and closed from the keyboard.</summary>
[Collection(HeadlessEngine.Collection)]
public sealed class PauseWindowTests
{
    [DisplayFact("xdotool", "import")]
    public void Escape_pauses_a_running_level_behind_a_dim_dialog_and_p_resumes_it()
    {
        var k = new KitchenPoints();
        var folder = DesktopRun.TempFolder("sizzle-pause-");
        string Shot(string name) => Path.Combine(folder, name + ".png");
        // Raylib reads the keys once a frame, so each key is held for a few frames.
        var script = $"""
            {WindowScript.StartTheFirstLevel(k)}
            key() {"{"} xdotool keydown "$1"; sleep 0.1; xdotool keyup "$1"; sleep 0.3; {"}"}
            import -window root png24:'{Shot("playing")}'
            key Escape
            sleep 1
            import -window root png24:'{Shot("paused")}'
            key p
            sleep 0.5
            import -window root png24:'{Shot("resumed")}'
            kill "$pid"; wait "$pid" || true
            """;
        var run = DesktopRun.Script(script, "--data-dir", Path.Combine(folder, "progress"), "--scene", "1", "--seed", "3");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");

        var (playing, paused, resumed) = (new Picture(Shot("playing")), new Picture(Shot("paused")), new Picture(Shot("resumed")));
        // A patch of the tiled wall right of the dialog, and the dialog's cream body left of its resume button.
        double Light(Picture p, int x, int y) => p.Share(x, y, 100, 50, c => c.Red + c.Green + c.Blue > 560);
        Assert.True(Light(playing, 970, 200) > 0.9, "the wall is light while the level runs");
        Assert.True(Light(paused, 970, 200) < 0.05, "the kitchen is dimmed behind the dialog");
        Assert.True(Light(paused, 372, 300) > 0.9, "the dialog stands over the kitchen");
        Assert.True(resumed.Difference(playing) < 8, $"P closes it again ({resumed.Difference(playing):F1} from the running level)");
    }
}
