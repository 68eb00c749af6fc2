using SizzleShift.Platform;

namespace SizzleShift.Desktop.Tests;

/// <summary>Steak-house levels played with the real mouse through the window, with a screenshot at each stage.</summary>
[Collection(HeadlessEngine.Collection)]
public sealed class SteakKitchenMouseTests
{
    static string Drag((int X, int Y) from, (int X, int Y) to) => $"drag {from.X} {from.Y} {to.X} {to.Y}";

    static string Shot(string file) => $"import -window root \"{file}\"";

    /// <summary>Starts the game in the steak house (after a short run that fills the sprite cache), then the level.</summary>
    static string Start(SteakKitchenPoints k) => $"""
        {WindowScript.Launch()}
        sleep 2
        click {k.Level.X} {k.Level.Y} 1
        click {k.Play.X} {k.Play.Y} 1
        """;

    static bool Stone(SkiaSharp.SKColor c) => Math.Abs(c.Red - c.Green) < 20 && Math.Abs(c.Green - c.Blue) < 25 && c.Red is > 70 and < 190;
    static bool White(SkiaSharp.SKColor c) => c.Red > 225 && c.Green > 225 && c.Blue > 225;
    static bool Flame(SkiaSharp.SKColor c) => c.Red > 220 && c.Green is > 80 and < 200 && c.Blue < 90;
    static bool Charred(SkiaSharp.SKColor c) => c.Red < 90 && c.Green < 85 && c.Blue < 85;

    /// <summary>
    /// With seed 4 the first customer of level 2 wants a skewer and corn on an espetada board, the second,
    /// five seconds later, a steak alone. Both are served with the mouse; a pepper left on the second
    /// vegetable grill, bought before, burns.
    /// </summary>
    [DisplayFact("xdotool", "import")]
    public void Orders_cooked_plated_and_served_with_the_mouse()
    {
        var k = new SteakKitchenPoints(level: 1, "Vegetable Grill 2");
        var folder = DesktopRun.TempFolder("sizzle-steak-kitchen-");
        var progress = Path.Combine(folder, "progress");
        using (var store = SqlitePrefsStore.Open(progress, _ => { }))
        {
            store.SetInt("CurrentLevel", 1);
            store.SetInt("Vegetable Grill 2 Unlocked", 1); // bought
        }
        var shots = new[] { "rest", "cooking", "building", "burnt" }.ToDictionary(n => n, n => Path.Combine(folder, n + ".png"));
        var script = $"""
            {Start(k)}
            {Shot(shots["rest"])}
            {Drag(k["Espetada Plate Stack"], k.DropOn("Tray 1"))}
            {Drag(k["Espetada Skewers"], k.DropOn("Espetada Stove 1"))}
            {Drag(k["Vegetable 1-1"], k.DropOn("Vegetable Grill 1"))}
            {Drag(k["Vegetable 1-2"], k.DropOn("Vegetable Grill 2"))}
            sleep 1
            {Drag(k["Plate Stack"], k.DropOn("Tray 2"))}
            {Drag(k["Steak 0-0"], k.DropOn("Steak Grill 1"))}
            sleep 1
            {Shot(shots["cooking"])}
            sleep 4
            {Drag(k["Vegetable Grill 1"], k.DropOn("Tray 1"))}
            {Shot(shots["building"])}
            {Drag(k["Espetada Stove 1"], k.DropOn("Tray 1"))}
            sleep 14.5
            {Drag(k["Steak Grill 1"], k.DropOn("Tray 2"))}
            sleep 0.5
            {Shot(shots["burnt"])}
            sleep 1.5
            kill "$pid"; wait "$pid" || true
            """;
        var run = DesktopRun.Script(script, "--data-dir", progress, "--scene", "2", "--seed", "4");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");

        var saved = DesktopRun.SavedPrefs(progress);
        string Saved() => string.Join(", ", saved.Select(p => $"{p.Key}={p.Value}"));
        Assert.True(saved.TryGetValue("TotalCoins", out var coins) && int.Parse(coins) > 0, $"the served orders paid coins ({Saved()})");
        Assert.True(saved.GetValueOrDefault("SteakCookTotorial") == "1", $"the steak went onto its platter ({Saved()})");
        Assert.True(new Picture(shots["rest"]).Share(0, 640, 1280, 50, Stone) > 0.2, "the stone worktop shows under the stock");
        var (gx, gy) = k["Steak Grill 1"];
        Assert.True(new Picture(shots["cooking"]).Share(gx - 40, gy + 5, 80, 35, Flame) > 0.05, "flames under the cooking steak");
        var (tx, ty) = k["Tray 1"];
        Assert.True(new Picture(shots["building"]).Share(tx - 40, ty - 110, 80, 220, White) < 0.2, "a dark espetada board, not a white platter, on the tray");
        var (vx, vy) = k["Vegetable Grill 2"];
        Assert.True(new Picture(shots["burnt"]).Share(vx - 15, vy - 15, 30, 30, Charred) > 0.3, "the pepper left on its grill burnt");
    }
}
