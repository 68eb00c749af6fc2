namespace SizzleShift.Desktop.Tests;

/// <summary>The real game in a real window: what is drawn where, and that the mouse plays it.</summary>
public sealed class WindowTests(Screens screens) : IClassFixture<Screens>
{
    // Boxes in window pixels (y down) around where the main menu puts the logo and the Play button;
    // drawn upside down, each would show the other's colours.
    static readonly (int x, int y, int w, int h) Logo = (490, 150, 300, 110);
    static readonly (int x, int y, int w, int h) PlayButton = (540, 450, 200, 60);

    [DisplayFact]
    public void Main_menu_shows_logo_above_play_button_over_the_sky()
    {
        var shot = screens.Menu;
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        Assert.True(shot.Share(560, 20, 160, 20, Picture.Sky) > 0.9, "sky at the top centre");
        Assert.True(shot.Share(Logo.x, Logo.y, Logo.w, Logo.h, Picture.Warm) > 0.25, "warm logo letters in the upper half");
        Assert.True(shot.Share(Logo.x, Logo.y, Logo.w, Logo.h, Picture.Green) < 0.05, "no button in the logo's place");
        Assert.True(shot.Share(PlayButton.x, PlayButton.y, PlayButton.w, PlayButton.h, Picture.Green) > 0.6, "green Play button below");
        Assert.True(shot.Share(PlayButton.x, PlayButton.y, PlayButton.w, PlayButton.h, Picture.Warm) < 0.1, "no logo in the button's place");
    }

    [DisplayFact]
    public void A_cold_sprite_cache_draws_the_same_kitchen_as_the_warm_cache_it_leaves()
    {
        var cache = DesktopRun.TempFolder("sizzle-cold-");
        var cold = Screens.ShotWithCache(cache, null, "--scene", "1");
        Assert.NotEmpty(Directory.EnumerateFiles(cache, "*.png", SearchOption.AllDirectories));
        var warm = Screens.ShotWithCache(cache, null, "--scene", "1");
        var difference = cold.Difference(warm);
        Assert.True(difference < 1, $"the picture read back from the cache differs by {difference:F2}");
        Assert.True(warm.Difference(screens.Menu) > 30, "and it is the kitchen, not the menu");
    }

    [DisplayFact("xdotool", "import")]
    public void Clicking_play_with_the_mouse_opens_the_kitchen()
    {
        var folder = DesktopRun.TempFolder("sizzle-click-");
        var file = Path.Combine(folder, "after-click.png");
        // A first short run fills the sprite cache, so the menu is up well within the wait. Press and
        // release are apart, as a hand's are: a click inside one frame would not be seen.
        const string script = """
            set -e
            game="$1"; shift
            "$game" "$@" --frames 1
            "$game" "$@" & pid=$!
            window=$(xdotool search --sync --name "Sizzle Shift" | head -n 1)
            # Other test runs may load the machine: give the first frames time to come up.
            sleep 3
            xdotool mousemove --window "$window" 640 480 mousedown 1
            sleep 0.3
            xdotool mouseup 1
            # The menu's doors close for a second before the kitchen loads, and the kitchen's open 2 s after it
            # starts; a loaded machine is given time beyond that.
            sleep 5
            import -window root "$SHOT"
            kill "$pid"; wait "$pid" || true
            """;
        var run = DesktopRun.Script($"SHOT='{file}'\n{script}", "--data-dir", Screens.ConsentGiven());
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");

        var shot = new Picture(file);
        var fromKitchen = shot.Difference(screens.Kitchen);
        var fromMenu = shot.Difference(screens.Menu);
        Assert.True(fromMenu > 30, $"the screen changed after the click (difference from the menu {fromMenu:F1})");
        Assert.True(fromKitchen < fromMenu / 3, $"it shows the kitchen ({fromKitchen:F1} from the kitchen, {fromMenu:F1} from the menu)");
    }

    // The developer's ad panel: a column of green buttons down the left edge, there only with its option.
    [DisplayFact]
    public void The_ad_test_panel_shows_only_when_asked_for()
    {
        var withPanel = Screens.Shot(Screens.ConsentGiven(), "--scene", "0", "--ad-test");
        Assert.True(withPanel.Share(35, 200, 90, 320, Picture.Green) > 0.3, "green panel buttons down the left edge");
        Assert.True(screens.Menu.Share(35, 200, 90, 320, Picture.Green) < 0.1, "no panel without the option");
    }

    // The banner strip along the bottom edge: a player who answered the consent pop-up sees it, a new one not.
    [DisplayFact]
    public void The_menu_shows_the_banner_once_the_consent_was_answered()
    {
        static bool Cream(SkiaSharp.SKColor c) => c.Red > 230 && c.Green > 200 && c.Blue > 160;
        var answered = Screens.Shot(Screens.ConsentGiven(), "--scene", "0", "--frames", "90");
        var fresh = Screens.Shot(null, "--scene", "0", "--frames", "90");
        Assert.True(answered.Share(450, 645, 480, 60, Cream) > 0.5, "a cream banner at the bottom centre");
        Assert.True(fresh.Share(450, 645, 480, 60, Cream) < 0.2, "no banner before the consent is answered");
    }
}
