/*
 * Taps through the menu's settings panel and the pages it leads to, then checks what is shown,
 * which clips were heard and which addresses were opened. Each test builds its own MenuScene, so
 * counts of clips and opened addresses start afresh. Most start from MenuScene.Returning; the two
 * about an address that fails to open pass their own UrlOpener, whose answer decides whether
 * AddressDialog appears. That answer comes through a Task, so these tests step the engine until
 * the dialog is up or the frames run out.
 */
using SizzleShift.Game;
using static SizzleShift.Game.Tests.KeyPresses;

namespace SizzleShift.Game.Tests;

public class SettingsPanelTests
{
    const string Panel = MenuScene.Settings;
    const string About = "Canvas/Settings/About Page";

    [Fact]
    public void Opens_with_its_clip_and_closing_hides_it_when_the_clip_ends()
    {
        using var scene = MenuScene.Returning();
        Assert.False(scene.Shown("Canvas/Settings"));
        Assert.Equal(new[] { "toggle_sound_on", "toggle_music_on" },
            new[] { "Sound", "Music" }.Select(s => scene.Find($"{Panel}/{s}").GetComponent<Image>().Sprite.Name));

        // The tap is not left to settle, so the checks below see the panel while its opening clip
        // still runs.
        scene.Tap("Canvas/Settings Button", settle: false);
        Assert.True(scene.Shown(Panel));
        Assert.True(scene.Find(Panel).GetComponent<Animation>().IsPlayingClip(SettingsGame.PopUpClip));
        Assert.True(scene.Engine.Audio.WasPlayed("popup"));
        // Lets the opening clip run on before Close is tapped, so the closing clip is checked on
        // its own.
        scene.Engine.Advance(0.4f);

        scene.Tap($"{Panel}/Close", settle: false);
        Assert.True(scene.Engine.Audio.WasPlayed("popdown"));
        Assert.True(scene.Shown(Panel), "still shown while the clip plays");
        scene.Engine.Advance(0.3f);
        Assert.False(scene.Shown("Canvas/Settings"));
    }

    [Fact]
    public void About_page_opens_over_the_panel_and_closes()
    {
        using var scene = MenuScene.Returning();
        scene.OpenSettings();
        scene.Tap($"{Panel}/About");
        Assert.True(scene.Shown(About));
        Assert.Contains("SIL Open Font License", scene.Find($"{About}/Credits").GetComponent<Text>().Value);
        Assert.Equal($"Version {GameVersion.Number}", scene.Find($"{About}/Version").GetComponent<Text>().Value);
        scene.Tap($"{About}/Close");
        Assert.False(scene.Shown(About));
        Assert.True(scene.Shown(Panel));
        // An exact count over the whole visit: opening the panel, then opening and closing the
        // About page must leave two plays, so one missing or one extra fails.
        Assert.Equal(2, scene.Engine.Audio.Count("popdown"));
    }

    [Fact]
    public void Feedback_on_the_about_page_writes_a_mail_to_the_build_address()
    {
        using var scene = MenuScene.Returning();
        scene.OpenSettings();
        scene.Tap($"{Panel}/About");
        scene.Tap($"{About}/Feedback");
        // Single also fails when one tap opens two addresses.
        var url = scene.Engine.OpenedUrls.Single();
        // Subject and body must be percent-encoded: %20 is a space and %3A a colon, so the subject
        // reads "Issues With: Sizzle Shift".
        Assert.StartsWith("mailto:feedback@sizzleshift.example?subject=Issues%20With%3A%20Sizzle%20Shift", url);
        Assert.EndsWith("&body=Please%20Type%20Your%20Feedback%20Below", url);
        Assert.True(scene.Engine.Audio.WasPlayed("toggle"));
    }

    [Theory]
    [InlineData("More Apps", "https://sizzleshift.example/desktop/games")]
    [InlineData("Facebook", "https://www.facebook.com/sizzleshiftgame")]
    [InlineData("Twitter", "https://twitter.com/sizzleshiftgame")]
    [InlineData("Youtube", "https://www.youtube.com/@sizzleshiftgame")]
    public void Link_buttons_open_the_pages_of_the_build_settings(string button, string address)
    {
        using var scene = MenuScene.Returning();
        scene.OpenSettings();
        scene.Tap($"{Panel}/{button}");
        Assert.Equal(address, scene.Engine.OpenedUrls.Single());
        Assert.True(scene.Engine.Audio.WasPlayed("toggle"));
    }

    [Theory]
    [InlineData("More Apps", false, "https://sizzleshift.example/desktop/games")]
    [InlineData("Facebook", false, "https://www.facebook.com/sizzleshiftgame")]
    [InlineData("More Apps", true, null)]
    public void An_address_the_system_cannot_open_is_shown_in_a_small_dialog_until_OK(string button, bool opens, string shown)
    {
        // Task.Run answers from another thread some time after the tap, whereas the menu has to
        // react on a later engine step.
        using var scene = new MenuScene(new EngineOptions { Seed = 1, UrlOpener = _ => Task.Run(() => opens) },
            e => e.Prefs.SetInt(GDRPPopupCallbacks.GdprKey, 1));
        var dialog = scene.Engine.FindObjectOfType<AddressDialog>();
        scene.OpenSettings();
        scene.Tap($"{Panel}/{button}");
        // The sleep gives the other thread real time, which stepping the engine alone would not.
        // When the address opens, no dialog ends the loop, so it runs through its 120 frames (0.6
        // s or more) before the check that nothing appeared.
        for (var frame = 0; frame < 120 && !dialog.IsShown; frame++)
        {
            Thread.Sleep(5);
            scene.Engine.Step();
        }

        // A dialog that is not shown counts as null, which the row with opens true expects.
        Assert.Equal(shown, dialog.IsShown ? dialog.address.Value : null);
        if (!dialog.IsShown) return;
        scene.Tap("Canvas/Address Dialog/Address Not Opened/Address Not Opened Panel/OK");
        Assert.False(dialog.IsShown);
    }

    [Fact]
    public void The_store_address_rate_us_could_not_open_is_shown_in_lines_that_fit_and_Escape_closes_it_before_the_quit_pop_up()
    {
        using var scene = new MenuScene(new EngineOptions { Seed = 1, UrlOpener = _ => Task.FromResult(false) },
            e => e.Prefs.SetInt(GDRPPopupCallbacks.GdprKey, 1));
        var dialog = scene.Engine.FindObjectOfType<AddressDialog>();
        scene.Tap("Canvas/Rate Us");
        for (var frame = 0; frame < 120 && !dialog.IsShown; frame++)
        {
            Thread.Sleep(5);
            scene.Engine.Step();
        }

        var lines = dialog.address.Value.Split('\n');
        // The address breaks before its query. The first line is 42 characters and the second 25,
        // so LineLength can't drop below 42 without changing this split.
        Assert.Equal(["https://sizzleshift.example/desktop/review", "?app=com.sizzleshift.game"], lines);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, AddressDialog.LineLength));
        // One Escape may be used up only once: it closes the dialog and must not also bring up the
        // quit pop-up.
        PressKey(scene.Engine, KeyCode.Escape);
        Assert.False(dialog.IsShown);
        Assert.False(scene.Menu.isQuitPopUpActive);
    }

    [Fact]
    public void Privacy_opens_the_consent_dialog_until_consent_is_given_then_the_policy_page()
    {
        using var scene = MenuScene.Returning();
        scene.OpenSettings();
        scene.Tap($"{Panel}/Privacy");
        Assert.True(scene.Shown("Canvas/Consent Dialog"));
        scene.Tap("Canvas/Consent Dialog/Consent Dialog Panel/Accept");
        Assert.False(scene.Shown("Canvas/Consent Dialog"));

        scene.Tap($"{Panel}/Privacy");
        Assert.False(scene.Shown("Canvas/Consent Dialog"));
        // Single covers both taps on Privacy, so it also proves that the first, before consent,
        // opened no address.
        Assert.Equal("https://sizzleshift.example/privacy", scene.Engine.OpenedUrls.Single());
    }
}
