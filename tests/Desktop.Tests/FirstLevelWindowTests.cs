namespace SizzleShift.Desktop.Tests;

/// <summary>A new player's first level in the real window: the guide until the fryer sends her away, and the pause dialog from the keyboard.</summary>
[Collection(HeadlessEngine.Collection)]
public sealed class FirstLevelWindowTests() : KitchenWindowTest("sizzle-first-level-")
{
    /// <summary>Plays level 1 of a fresh game from the map, then the given script lines, and ends the game.</summary>
    void PlayTheFirstLevelThen(string lines)
    {
        var run = DesktopRun.Script($"""
            {WindowScript.StartTheFirstLevel(k)}
            {lines}
            kill "$pid"; wait "$pid" || true
            """, "--data-dir", Path.Combine(folder, "progress"), "--scene", "1", "--seed", "3");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
    }

    [DisplayFact("xdotool", "import")]
    public void The_guide_speaks_from_the_front_corner_and_leaves_once_the_fryer_runs()
    {
        PlayTheFirstLevelThen($"""
            import -window root png24:'{Shot("speaking")}'
            click {k.Fryer.X} {k.Fryer.Y} 2.5
            import -window root png24:'{Shot("gone")}'
            """);

        var (speaking, gone) = (new Picture(Shot("speaking")), new Picture(Shot("gone")));
        var (bubble, girl) = (k.Bubble, k.Girl);
        double Share(Picture p, (int X, int Y, int W, int H) box, Func<SkiaSharp.SKColor, bool> test) => p.Share(box.X, box.Y, box.W, box.H, test);
        // White to cream: light and never bluer than red, as the steel floor under it is.
        static bool Cream(SkiaSharp.SKColor c) => c.Red + c.Green + c.Blue > 640 && c.Red >= c.Blue;
        static bool Ink(SkiaSharp.SKColor c) => c.Red + c.Green + c.Blue < 250;
        Assert.True(Share(speaking, bubble, Cream) > 0.6, "her cream speech bubble stands over the locked plate spots");
        Assert.InRange(Share(speaking, bubble, Ink), 0.03, 0.3);
        Assert.True(Share(speaking, girl, Picture.Warm) > 0.3, "the girl in her red uniform beside it");
        Assert.True(Share(gone, bubble, Cream) < 0.1, "she has gone once the fryer has run for a second and a half");
    }

    [DisplayFact("xdotool", "import")]
    public void A_damaged_save_is_moved_aside_and_the_fresh_game_plays_and_saves_in_its_place()
    {
        var progress = Path.Combine(folder, "progress");
        Directory.CreateDirectory(progress);
        var damaged = new byte[8192];
        new Random(8).NextBytes(damaged);
        File.WriteAllBytes(Path.Combine(progress, "progress.db"), damaged);

        PlayTheFirstLevelThen($"""
            sleep 2
            import -window root png24:'{Shot("after-recovery")}'
            """);

        var moved = Assert.Single(Directory.GetFiles(progress, "progress.db.corrupt-*"));
        Assert.Equal(damaged, File.ReadAllBytes(moved));
        Assert.Equal("1", DesktopRun.SavedPrefs(progress)["isItStartOfGame"]);
        var again = DesktopRun.Game("--data-dir", progress, "--scene", "1", "--frames", "1");
        Assert.True(again.ExitCode == 0 && !again.Errors.Contains("progress"), $"the fresh save reads back whole: {again.Errors}");
    }

    [DisplayFact("xdotool", "import")]
    public void Escape_pauses_a_running_level_behind_a_dim_dialog_and_p_resumes_it()
    {
        // Raylib reads the keys once a frame, so each key is held for a few frames.
        PlayTheFirstLevelThen($"""
            key() {"{"} xdotool keydown "$1"; sleep 0.1; xdotool keyup "$1"; sleep 0.3; {"}"}
            import -window root png24:'{Shot("playing")}'
            key Escape
            sleep 1
            import -window root png24:'{Shot("paused")}'
            key p
            sleep 0.5
            import -window root png24:'{Shot("resumed")}'
            """);

        var (playing, paused, resumed) = (new Picture(Shot("playing")), new Picture(Shot("paused")), new Picture(Shot("resumed")));
        // A patch of the tiled wall right of the dialog, and the dialog's cream body left of its resume button.
        double Light(Picture p, int x, int y) => p.Share(x, y, 100, 50, c => c.Red + c.Green + c.Blue > 560);
        Assert.True(Light(playing, 970, 200) > 0.9, "the wall is light while the level runs");
        Assert.True(Light(paused, 970, 200) < 0.05, "the kitchen is dimmed behind the dialog");
        Assert.True(Light(paused, 372, 300) > 0.9, "the dialog stands over the kitchen");
        Assert.True(resumed.Difference(playing) < 8, $"P closes it again ({resumed.Difference(playing):F1} from the running level)");
    }
}
