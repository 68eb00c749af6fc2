/*
 * Plays one session of the main menu from a shell script and judges it afterwards from screenshots
 * and saved preferences. MenuPoints supplies the click positions, the script leaves one PNG per
 * stage, and the assertions run once the game has ended. Whole pictures are compared with the
 * fixture's reference menu, while single buttons are judged by the colour of a small patch beside
 * their label.
 */
namespace SizzleShift.Desktop.Tests;

/// <summary>The main menu played with the real mouse and keys, a screenshot of each of its screens.</summary>
[Collection(HeadlessEngine.Collection)]
public sealed class MenuWindowTests(Screens screens) : IClassFixture<Screens>
{
    // The panels pop in for 0.3 s: each screenshot waits for that, and every press is held for a few frames.
    const string Mouse = """
        click() { xdotool mousemove "$1" "$2"; sleep 0.08; xdotool mousedown 1; sleep 0.1; xdotool mouseup 1; sleep 0.6; }
        key() { xdotool keydown "$1"; sleep 0.1; xdotool keyup "$1"; sleep 0.6; }
        shot() { import -window root "$SHOTS/$1.png"; }
        """;

    /// <summary>
    /// These names must match the shot names in the script: each one is opened as a PNG after the
    /// run, and a missing file fails the test.
    /// </summary>
    static readonly string[] Pictures = { "consent", "accepted", "settings", "sound_off", "about", "closed", "chooser", "quit", "menu_again" };

    [DisplayFact("xdotool", "import")]
    public void Mouse_and_keys_go_through_consent_settings_chooser_and_quit()
    {
        var p = new MenuPoints();
        var folder = DesktopRun.TempFolder("sizzle-menu-");
        var progress = Path.Combine(folder, "progress");
        var script = $"""
            set -e
            {Mouse}
            game="$1"; shift
            "$game" "$@" --frames 1
            "$game" "$@" & pid=$!
            window=$(xdotool search --sync --name "Sizzle Shift" | head -n 1)
            xdotool windowfocus --sync "$window" || true
            # Other test runs may load the machine: give the first frames time to come up.
            sleep 3
            shot consent
            {ClicksThenShot("accepted", p.Ok, p.Accept)}
            {ClicksThenShot("settings", p.Ok, p.Settings)}
            {ClicksThenShot("sound_off", p.Sound)}
            {ClicksThenShot("about", p.About)}
            {ClicksThenShot("closed", p.AboutClose, p.SettingsClose)}
            {ClicksThenShot("chooser", p.SteakHouseShop)}
            click {p.ChooserBack.X} {p.ChooserBack.Y}
            key Escape
            shot quit
            key Escape
            shot menu_again
            kill "$pid"; wait "$pid" || true
            """;
        // SHOTS is set ahead of the script because the shot function expands it each time it is
        // called. Under set -e a failing click or screenshot ends the script early, which shows up
        // as a non-zero exit code.
        var run = DesktopRun.Script($"SHOTS='{folder}'\n{script}", "--data-dir", progress);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        // All the pictures are decoded before any is judged. The reference menu is lazy, so its
        // own run of the game starts at its first use below, after the scripted game has gone.
        var shot = Pictures.ToDictionary(n => n, n => new Picture(Path.Combine(folder, n + ".png")));

        // The consent pop-up covers the street; confirming it leaves the menu as a returning player sees it.
        Assert.True(shot["consent"].Difference(screens.Menu) > 20, "the consent pop-up is over the menu");
        // Beside the labels and icons: the buttons' own colour.
        var okSide = (p.Ok.X + 65, p.Ok.Y);
        // 24 pixels below the switch's centre, to miss its icon.
        var switchSide = (p.Sound.X, p.Sound.Y + 24);
        Assert.True(Grey(shot["consent"], okSide) > 0.5, "OK is grey before accepting");
        // The script clicks OK once while it is still grey and only then Accept, so this also
        // shows that the early click did not close the pop-up.
        Assert.True(Green(shot["accepted"], okSide) > 0.5, "OK turns green once accepted");
        // Difference is a mean per colour channel on a scale of 0 to 255, so a limit of 6 allows
        // small changes but not an open panel.
        Assert.True(shot["closed"].Difference(screens.Menu) < 6, "settings closed: the menu again");
        Assert.True(shot["menu_again"].Difference(screens.Menu) < 6, "the second Escape closed the quit pop-up");

        Assert.True(Green(shot["settings"], switchSide) > 0.5, "the sound switch starts on (green)");
        Assert.True(Grey(shot["sound_off"], switchSide) > 0.5, "switched off it turns grey");
        Assert.True(shot["about"].Difference(shot["settings"]) > 5, "the about page covers the panel");
        Assert.True(shot["chooser"].Difference(screens.Menu) > 20, "the shop front opened the chooser");
        Assert.True(shot["quit"].Difference(screens.Menu) > 20, "Escape opened the quit pop-up");
        // The patch lies 195 pixels left of NO's centre: 260 back to YES, then 65 right to clear
        // its label.
        Assert.True(Red(shot["quit"], (p.QuitNo.X - 260 + 65, p.QuitNo.Y)) > 0.5, "its red YES button beside NO");

        var saved = DesktopRun.SavedPrefs(progress);
        // Both choices must have reached the disk: consent as 1 and the sound switched off as 0.
        Assert.Equal(("1", "0"), (saved["GDRPEnable"], saved["SoundSource"]));
    }

    /// <summary>Script lines that click the points in turn, then take the named screenshot.</summary>
    static string ClicksThenShot(string shot, params (int X, int Y)[] points) =>
        string.Join('\n', points.Select(at => $"click {at.X} {at.Y}").Append($"shot {shot}"));

    /// <summary>
    /// The box of 16 by 16 pixels is centred on the point, so a share above 0.5 means at least 129
    /// of its 256 pixels pass.
    /// </summary>
    static double Around(Picture shot, (int X, int Y) at, Func<SkiaSharp.SKColor, bool> test) =>
        shot.Share(at.X - 8, at.Y - 8, 16, 16, test);

    static double Green(Picture shot, (int X, int Y) at) => Around(shot, at, Picture.Green);
    static double Red(Picture shot, (int X, int Y) at) => Around(shot, at, c => c.Red > c.Green + 80 && c.Red > c.Blue + 80);
    /// <summary>
    /// Grey allows a slight tint but needs some brightness: (180, 180, 200) passes, while (60, 60,
    /// 60) fails on the red floor of 120.
    /// </summary>
    static double Grey(Picture shot, (int X, int Y) at) =>
        Around(shot, at, c => Math.Abs(c.Red - c.Green) < 25 && Math.Abs(c.Green - c.Blue) < 30 && c.Red > 120);
}
