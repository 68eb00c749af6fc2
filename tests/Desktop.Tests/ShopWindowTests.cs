namespace SizzleShift.Desktop.Tests;

/// <summary>The upgrade menu in the real window, opened with the mouse from the world map.</summary>
public sealed class ShopWindowTests
{
    // Window pixels (y down): the map's upgrade button at the top right, and the sky left of the map's
    // title ribbon, where the menu's red striped header comes down over it.
    static readonly (int X, int Y) MapUpgradeButton = (1215, 65);
    static readonly (int x, int y, int w, int h) HeaderOverSky = (160, 95, 200, 40);

    [DisplayFact("xdotool", "import")]
    public void The_maps_upgrade_button_opens_the_menu_over_the_map()
    {
        var folder = DesktopRun.TempFolder("sizzle-shop-");
        var before = Path.Combine(folder, "map.png");
        var after = Path.Combine(folder, "menu.png");
        var script = $"""
            {WindowScript.Launch()}
            # The kitchen's doors open 2 s after it starts; other runs may load the machine.
            sleep 3
            import -window root '{before}'
            xdotool mousemove {MapUpgradeButton.X} {MapUpgradeButton.Y}; sleep 0.1
            xdotool mousedown 1; sleep 0.15; xdotool mouseup 1
            sleep 1.5
            import -window root '{after}'
            kill "$pid"; wait "$pid" || true
            """;
        var run = DesktopRun.Script(script, "--data-dir", Screens.ConsentGiven(), "--scene", "1");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");

        var (x, y, w, h) = HeaderOverSky;
        var map = new Picture(before);
        var menu = new Picture(after);
        Assert.True(map.Share(x, y, w, h, Picture.Sky) > 0.8, "sky over the map before the click");
        Assert.True(menu.Share(x, y, w, h, Picture.Warm) > 0.6, "the menu's red header over it after");
    }
}
