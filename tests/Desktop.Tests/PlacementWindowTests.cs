/*
 * Runs the game three times on one progress folder and checks that the window's bounds and
 * full-screen state carry over. The script prints a labelled geometry line at each stage, and
 * Geometry later picks the lines out of the output by label. Clicks go through At, because the
 * menu's points are canvas pixels and the window is moved and resized.
 */
using System.Text.RegularExpressions;

namespace SizzleShift.Desktop.Tests;

/// <summary>The window's size, place and full-screen state kept across launches, in the real window.</summary>
[Collection(HeadlessEngine.Collection)]
public sealed class PlacementWindowTests
{
    /// <summary>
    /// start sets pid and window for the commands after it, so it must run before geometry. tr
    /// joins the xdotool report into one line behind its label.
    /// </summary>
    const string Keys = """
        key() { xdotool keydown "$1"; sleep 0.1; xdotool keyup "$1"; sleep 0.6; }
        geometry() { echo "$1 $(xdotool getwindowgeometry "$window" | tr '\n' ' ')"; }
        start() { "$game" "$@" & pid=$!; window=$(xdotool search --sync --name "Sizzle Shift" | head -n 1); sleep 2.5; }
        """;

    /// <summary>
    /// Slightly wider than 16:9 (1.8 against 1.78), so the canvas is scaled by height and has
    /// narrow bars left and right.
    /// </summary>
    static readonly (int X, int Y, int W, int H) Moved = (120, 80, 900, 500);

    /// <summary>A point of the 1280 x 720 canvas in a window at these bounds, in screen pixels.</summary>
    static string At((int X, int Y) canvas, (int X, int Y, int W, int H) window)
    {
        // For Moved the scale is min(0.703, 0.694) = 0.694 and offX is about 5.6, so canvas point
        // (200, 100) lands at screen pixel (264, 149).
        var scale = Math.Min(window.W / 1280f, window.H / 720f);
        var (offX, offY) = ((window.W - 1280 * scale) / 2, (window.H - 720 * scale) / 2);
        return $"{(int)(window.X + offX + canvas.X * scale)} {(int)(window.Y + offY + canvas.Y * scale)}";
    }

    static (int X, int Y, int W, int H) Geometry(string output, string label)
    {
        // Only unsigned positions match, so a window pushed past the left or top edge fails here
        // as missing geometry.
        var m = Regex.Match(output, label + @" Window \d+\s+Position: (\d+),(\d+) \(screen: \d+\)\s+Geometry: (\d+)x(\d+)");
        Assert.True(m.Success, $"no geometry '{label}' in: {output}");
        return (int.Parse(m.Groups[1].Value), int.Parse(m.Groups[2].Value), int.Parse(m.Groups[3].Value), int.Parse(m.Groups[4].Value));
    }

    [DisplayFact("xdotool", "import")]
    public void A_moved_and_resized_window_and_full_screen_from_the_settings_come_back_after_a_quit()
    {
        var p = new MenuPoints();
        // Full screen is expected to be exactly the canvas size, so the test display must be 1280
        // x 720.
        var full = (0, 0, 1280, 720);
        // With consent already given, no pop-up covers the menu's buttons.
        var progress = Screens.ConsentGiven();
        // Under set -e the first two waits also require the game to exit with 0 after YES; only
        // the last run is killed.
        var run = DesktopRun.Script($"""
            set -e
            {WindowScript.Mouse}
            {Keys}
            game="$1"; shift
            "$game" "$@" --frames 1
            start "$@"
            xdotool windowsize "$window" {Moved.W} {Moved.H}; xdotool windowmove "$window" {Moved.X} {Moved.Y}; sleep 0.5
            geometry moved
            key Escape; click {At(p.QuitYes, Moved)}; wait "$pid"

            start "$@"
            geometry again
            click {At(p.Settings, Moved)} 0.4; click {At(p.FullScreen, Moved)} 0.4
            geometry full
            key Escape; key Escape; click {At(p.QuitYes, full)}; wait "$pid"

            start "$@"
            geometry restarted
            key F11
            geometry windowed
            kill "$pid"; wait "$pid" || true
            """, "--data-dir", progress);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}\n{run.Output}");

        Assert.Equal(Moved, Geometry(run.Output, "moved"));
        Assert.Equal(Moved, Geometry(run.Output, "again"));
        Assert.Equal(full, Geometry(run.Output, "full"));
        Assert.Equal(full, Geometry(run.Output, "restarted"));
        // This run began in full screen, so the windowed bounds must have been saved separately
        // from the full-screen ones.
        Assert.Equal(Moved, Geometry(run.Output, "windowed"));
        var saved = DesktopRun.SavedPrefs(progress);
        // F11 left full screen in the last run, and that was saved too.
        Assert.Equal(("900", "500", "0"), (saved["WindowWidth"], saved["WindowHeight"], saved["WindowFullScreen"]));
    }
}
