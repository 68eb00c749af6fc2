namespace SizzleShift.Desktop.Tests;

/// <summary>A level played with the real mouse through the window: held presses, moves and releases; then its results' video.</summary>
[Collection(HeadlessEngine.Collection)]
public sealed class KitchenDragTests
{
    [DisplayFact("xdotool")]
    public void A_burger_built_and_carried_with_the_mouse_pays_its_coins()
    {
        var k = new KitchenPoints();
        var folder = DesktopRun.TempFolder("sizzle-drag-");
        var progress = Path.Combine(folder, "progress");
        // The doors open 2 s after the start and again 2 s after the level button; the first customer,
        // who always wants a plain burger, comes while the patty cooks.
        var script = $"""
            {WindowScript.ServeTheFirstBurger(k)}
            sleep 1
            kill "$pid"; wait "$pid" || true
            """;
        var run = DesktopRun.Script(script, "--data-dir", progress, "--scene", "1", "--seed", "3");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");

        var saved = DesktopRun.SavedPrefs(progress);
        Assert.True(saved.TryGetValue("LevelCoins", out var coins) && int.Parse(coins) > 0,
            $"the served burger paid coins (saved: {string.Join(", ", saved.Select(p => $"{p.Key}={p.Value}"))})");
        Assert.Equal(coins, saved["TotalCoinsFF"]);
    }

    /// <summary>The build's content with a first level of one customer, so one burger ends it.</summary>
    static string OneCustomerFirstLevel()
    {
        var source = Path.Combine(DesktopRun.Repository, "data");
        var content = DesktopRun.TempFolder("sizzle-content-");
        foreach (var entry in Directory.EnumerateFileSystemEntries(source))
            if (Path.GetFileName(entry) != "levels_ff.json")
                File.CreateSymbolicLink(Path.Combine(content, Path.GetFileName(entry)), entry);
        var levels = File.ReadAllText(Path.Combine(source, "levels_ff.json"));
        var first = levels.IndexOf("\"Customers\":", StringComparison.Ordinal);
        var end = levels.IndexOf(',', first);
        File.WriteAllText(Path.Combine(content, "levels_ff.json"), levels[..first] + "\"Customers\": 1" + levels[end..]);
        return content;
    }

    [DisplayFact("xdotool", "import")]
    public void Watch_x2_plays_the_video_card_and_doubles_the_level_coins()
    {
        var k = new KitchenPoints();
        var folder = DesktopRun.TempFolder("sizzle-video-");
        var progress = Path.Combine(folder, "progress");
        var midVideo = Path.Combine(folder, "video.png");
        var after = Path.Combine(folder, "after.png");
        // The results open 2 s after the last customer; the count has ended well before the video does.
        var script = $"""
            {WindowScript.ServeTheFirstBurger(k)}
            sleep 5
            click {k.WatchDouble.X} {k.WatchDouble.Y} 1.5
            import -window root "{midVideo}"
            sleep 4.5
            click {k.VideoClose.X} {k.VideoClose.Y} 1
            import -window root "{after}"
            kill "$pid"; wait "$pid" || true
            """;
        var run = DesktopRun.Script(script, "--data-dir", progress, "--scene", "1", "--seed", "3", "--content", OneCustomerFirstLevel());
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");

        var saved = DesktopRun.SavedPrefs(progress);
        var levelCoins = int.Parse(saved["LevelCoins"]);
        Assert.True(levelCoins > 0, "the served burger paid coins");
        // The level's pay and a tip of 2 to 4, then twice the pay for the video.
        Assert.InRange(int.Parse(saved["TotalCoinsFF"]) - 3 * levelCoins, 2, 4);

        // Mid-countdown the card covers the results: the green ring and the blue stage of the card show.
        var video = new Picture(midVideo);
        Assert.True(video.Share(300, 200, 680, 220, Picture.Sky) > 0.5, "the card's stage fills the middle of the window");
        Assert.True(new Picture(after).Difference(video) > 10, "the card has gone after its close button");
    }
}
