namespace SizzleShift.Desktop.Tests;

/// <summary>The real window losing the focus to another window mid-level.</summary>
[Collection(HeadlessEngine.Collection)]
public sealed class AwayWindowTests
{
    readonly KitchenPoints k = new();
    readonly string folder = DesktopRun.TempFolder("sizzle-away-");

    string Shot(string name) => Path.Combine(folder, name + ".png");

    [DisplayFact("xdotool", "import", "xmessage")]
    public void Another_window_taking_the_focus_pauses_the_level_and_the_dialog_waits_for_the_player()
    {
        var run = DesktopRun.Script($"""
            {WindowScript.StartTheFirstLevel(k)}
            game_window=$(xdotool search --name "Sizzle Shift" | head -n 1)
            import -window root png24:'{Shot("playing")}'
            xmessage -geometry +1150+650 "away" & other=$!
            other_window=$(xdotool search --sync --class xmessage | head -n 1)
            xdotool windowfocus --sync "$other_window"
            sleep 1
            kill "$other"; wait "$other" || true
            xdotool windowfocus --sync "$game_window" || true
            sleep 0.5
            import -window root png24:'{Shot("back")}'
            click {k.Resume.X} {k.Resume.Y} 0.3
            import -window root png24:'{Shot("resumed")}'
            kill "$pid"; wait "$pid" || true
            """, "--data-dir", Path.Combine(folder, "progress"), "--scene", "1", "--seed", "3");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");

        var (playing, back, resumed) = (new Picture(Shot("playing")), new Picture(Shot("back")), new Picture(Shot("resumed")));
        double Light(Picture p, int x, int y) => p.Share(x, y, 100, 50, c => c.Red + c.Green + c.Blue > 560);
        Assert.True(Light(playing, 970, 200) > 0.9, "the wall is light while the level runs");
        Assert.True(Light(back, 970, 200) < 0.05, "back from the other window, the kitchen is dimmed behind the pause dialog");
        Assert.True(Light(back, 372, 300) > 0.9, "and the dialog is up");
        Assert.True(Light(resumed, 970, 200) > 0.9, "resume plays on");
    }
}
