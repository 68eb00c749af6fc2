/*
 * Drives the real window with xdotool: the script starts the first level, gives the focus to an
 * xmessage window, closes that window, returns the focus and clicks resume with no delay between
 * press and release. It saves a screenshot at three moments, and the checks after it measure
 * brightness in them, because pause and resume are judged from the pixels alone.
 */
namespace SizzleShift.Desktop.Tests;

/// <summary>The real window losing the focus to another window mid-level, and a click shorter than a frame.</summary>
[Collection(HeadlessEngine.Collection)]
public sealed class AwayWindowTests() : KitchenWindowTest("sizzle-away-")
{
    [DisplayFact("xdotool", "import", "xmessage")]
    public void Another_window_taking_the_focus_pauses_the_level_and_a_click_of_no_length_resumes_it()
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
            # Press and release at once: both reach the game between two of its frames.
            xdotool mousemove {k.Resume.X} {k.Resume.Y}; sleep 0.1; xdotool click 1; sleep 0.5
            import -window root png24:'{Shot("resumed")}'
            kill "$pid"; wait "$pid" || true
            """, "--data-dir", Path.Combine(folder, "progress"), "--scene", "1", "--seed", "3");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");

        var (playing, back, resumed) = (new Picture(Shot("playing")), new Picture(Shot("back")), new Picture(Shot("resumed")));
        // The fraction of a 100 by 50 patch whose three channels add up to more than 560 of 765.
        // The wall patch at (970, 200) is read in all three shots, so light, dark, light means
        // running, paused, running.
        double Light(Picture p, int x, int y) => p.Share(x, y, 100, 50, c => c.Red + c.Green + c.Blue > 560);
        Assert.True(Light(playing, 970, 200) > 0.9, "the wall is light while the level runs");
        Assert.True(Light(back, 970, 200) < 0.05, "back from the other window, the kitchen is dimmed behind the pause dialog");
        Assert.True(Light(back, 372, 300) > 0.9, "and the dialog is up");
        Assert.True(Light(resumed, 970, 200) > 0.9, "the click of no length on resume was not lost");
    }
}
