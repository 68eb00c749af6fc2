/*
 * Drives the main menu headless, tapping objects by their path and pressing the back key, then
 * checks the pages shown, the saved switches, the ad log and the sounds. A plain new MenuScene()
 * behaves as a first start and opens the consent pop-up, which has to be confirmed before the
 * settings are used. MenuScene.Returning goes straight to the menu's buttons and can take saved
 * keys for the scene to start with. Two tests follow Play into the kitchen scene, on the same
 * engine.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class MainMenuTests
{
    const string Gdpr = MenuScene.Gdpr;

    /// <summary>
    /// Asks the audio source itself, so a test can hold it against the menu's isMusicOn flag and
    /// the saved key.
    /// </summary>
    static bool MusicPlaying(MenuScene scene) => scene.Menu.MMSource.IsPlaying;

    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(0, 0, false, false)]
    public void Play_closes_the_loading_screen_and_opens_the_kitchen_a_second_later(int sound, int music, bool heardClick, bool heardMusic)
    {
        using var scene = MenuScene.Returning(p =>
        {
            p.SetInt(Constants.soundSource, sound);
            p.SetInt(Constants.musicSource, music);
        });
        Assert.False(scene.Shown("Canvas/LoadingScreen"));
        Assert.True(scene.Find("Canvas/Play").GetComponent<Animation>().IsPlaying);
        Assert.Equal(heardMusic, scene.Engine.Audio.Events.Any(e => e.Clip == "music_menu" && e.Loop));

        // Without settling, the loading screen is checked right after the tap and the waits below
        // count from there.
        scene.Tap("Canvas/Play", settle: false);
        Assert.True(scene.Shown("Canvas/LoadingScreen"));
        Assert.Equal(heardClick, scene.Engine.Audio.WasPlayed("click"));
        Assert.Equal(1, scene.AdLines("ShowGameStateAd called for State = MAINMENU"));
        Assert.Equal(2, scene.AdLines("ShowBannerAd called"));
        scene.Engine.Advance(0.5f);
        var halves = scene.Find("Canvas/LoadingScreen").Transform;
        // After half a second the two halves stand at their closed places, 320 to either side of
        // the centre.
        Assert.Equal(new Vector3(-320, 0, 0), halves.GetChild(0).LocalPosition);
        Assert.Equal(new Vector3(320, 0, 0), halves.GetChild(1).LocalPosition);
        scene.Escape();
        Assert.False(scene.Shown("Canvas/Quit"), "the back key waits for the kitchen once the doors close");
        // The waits add up to 0.85 s, still in the menu, and then to the full second at which the
        // kitchen opens.
        scene.Engine.Advance(0.35f);
        Assert.Equal(SizzleGame.MainMenuScene, scene.Engine.ActiveScene);
        scene.Engine.Advance(0.15f);
        Assert.Equal(SizzleGame.KitchenScene, scene.Engine.ActiveScene);
    }

    [Fact]
    public void First_start_asks_for_consent_which_needs_accepting_before_confirming()
    {
        using var scene = new MenuScene();
        Assert.True(scene.Shown(Gdpr));
        // With -1 as the default, a 0 means the first start wrote the key, not that it is missing.
        Assert.Equal(0, scene.Engine.Prefs.GetInt("GDRPEnable", -1));
        Assert.Equal(0, scene.AdLines("ShowBannerAd called"));

        // The greyed button must neither close the pop-up nor save consent.
        scene.Tap($"{Gdpr}/Ok Greyed");
        Assert.True(scene.Shown(Gdpr));
        Assert.Equal(0, scene.Engine.Prefs.GetInt("GDRPEnable", -1));

        scene.Tap($"{Gdpr}/Accept");
        // Accepting swaps both pairs at once: Accept for Accepted, and the greyed OK for the
        // working one.
        Assert.Equal((false, true, false, true),
            (scene.Shown($"{Gdpr}/Accept"), scene.Shown($"{Gdpr}/Accepted"), scene.Shown($"{Gdpr}/Ok Greyed"), scene.Shown($"{Gdpr}/Ok")));
        scene.Tap($"{Gdpr}/Ok");
        Assert.False(scene.Shown(Gdpr));
        Assert.Equal(1, scene.Engine.Prefs.GetInt("GDRPEnable", -1));
        // The banner is held back until consent is confirmed: no line before, one after.
        Assert.Equal(1, scene.AdLines("ShowBannerAd called"));

        // A new start finds the saved 1, so it skips the pop-up and asks for its banner directly,
        // which makes the second line.
        scene.Start();
        Assert.False(scene.Shown(Gdpr));
        Assert.Equal(2, scene.AdLines("ShowBannerAd called"));
    }

    [Fact]
    public void Withdrawing_reopens_the_pop_up_in_its_first_look_and_saves_nothing()
    {
        using var scene = new MenuScene();
        scene.ConfirmConsent();
        scene.OpenSettings();
        scene.Tap($"{MenuScene.Settings}/Withdraw");
        Assert.True(scene.Shown("Canvas/Withdraw Consent"));
        // No closes only the question; the consent pop-up must not follow.
        scene.Tap("Canvas/Withdraw Consent/Withdraw Consent Panel/No");
        Assert.False(scene.Shown("Canvas/Withdraw Consent"));
        Assert.False(scene.Shown(Gdpr));

        scene.Tap($"{MenuScene.Settings}/Withdraw");
        scene.Tap("Canvas/Withdraw Consent/Withdraw Consent Panel/Yes");
        Assert.False(scene.Shown("Canvas/Withdraw Consent"));
        // The reverse of the accepted look: the pop-up has to be accepted afresh before its OK
        // works.
        Assert.Equal((true, false, true, false),
            (scene.Shown($"{Gdpr}/Accept"), scene.Shown($"{Gdpr}/Accepted"), scene.Shown($"{Gdpr}/Ok Greyed"), scene.Shown($"{Gdpr}/Ok")));
        // Withdrawing leaves the key at the 1 saved by the earlier confirmation.
        Assert.Equal(1, scene.Engine.Prefs.GetInt("GDRPEnable", -1));

        // Confirming again closes it; the settings panel it was opened over is still there.
        scene.ConfirmConsent();
        Assert.False(scene.Shown(Gdpr));
        Assert.True(scene.Shown(MenuScene.Settings));
    }

    /// <summary>
    /// The page whose visibility the rows below check; the controls on it are tapped through
    /// MenuScene.Settings.
    /// </summary>
    const string Settings = "Canvas/Settings";

    /// <summary>
    /// Each row gives the taps that open the pages, then the pages in the order the back key must
    /// close them. For About, the first press closes the About page, the second the settings, and
    /// only the third offers to quit.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Canvas/Restaurants" }, new[] { "Canvas/Restaurant Chooser" })]
    [InlineData(new[] { "Canvas/Settings Button" }, new[] { Settings })]
    [InlineData(new[] { "Canvas/Settings Button", MenuScene.Settings + "/About" }, new[] { Settings + "/About Page", Settings })]
    [InlineData(new[] { "Canvas/Settings Button", MenuScene.Settings + "/Withdraw" }, new[] { "Canvas/Withdraw Consent", Settings })]
    [InlineData(new[] { "Canvas/Settings Button", MenuScene.Settings + "/Privacy" }, new[] { "Canvas/Consent Dialog", Settings })]
    public void The_back_key_closes_the_pages_on_top_one_by_one_before_it_offers_to_quit(string[] taps, string[] pagesTopFirst)
    {
        using var scene = MenuScene.Returning();
        foreach (var control in taps) scene.Tap(control);
        foreach (var page in pagesTopFirst)
        {
            Assert.True(scene.Shown(page), $"{page} is open");
            scene.Escape();
            // Gives the page time to close before it is checked.
            scene.Engine.Advance(0.4f);
            Assert.False(scene.Shown(page), $"the back key closed {page}");
            // The press that closes the last page is used up by it and must not open the quit
            // pop-up as well.
            Assert.False(scene.Shown("Canvas/Quit"));
        }
        scene.Escape();
        Assert.True(scene.Shown("Canvas/Quit"));
    }

    [Fact]
    public void Quit_opens_its_pop_up_once_and_no_brings_the_smoke_back()
    {
        using var scene = MenuScene.Returning();
        scene.Tap("Canvas/Quit Button");
        // A second press (a double click lands before the pop-up covers the button) changes nothing.
        scene.Menu.OnQuitButtonClicked();
        Assert.True(scene.Shown("Canvas/Quit"));
        Assert.False(scene.Shown("Canvas/Smoke"));
        // Still one ad and one pop-up sound after two requests, so the second request did nothing.
        Assert.Equal(1, scene.AdLines("ShowGameStateAd called for State = MAINMENU"));
        Assert.Equal(1, scene.Engine.Audio.Count("popup"));

        scene.Tap("Canvas/Quit/Quit Panel/No");
        Assert.False(scene.Menu.isQuitPopUpActive);
        Assert.False(scene.Shown("Canvas/Quit"));
        Assert.True(scene.Shown("Canvas/Smoke"));

        // The back key opens it, a second press closes it.
        scene.Escape();
        Assert.True(scene.Shown("Canvas/Quit"));
        scene.Escape();
        Assert.False(scene.Shown("Canvas/Quit"));
        // Opening by the back key adds the second ad line; closing by it adds none.
        Assert.Equal(2, scene.AdLines("ShowGameStateAd called for State = MAINMENU"));

        scene.Escape();
        scene.Tap("Canvas/Quit/Quit Panel/Yes");
        // The engine only records the request, so the test can read it afterwards.
        Assert.True(scene.Engine.QuitRequested);
    }

    [Fact]
    public void Music_off_starts_silent_and_switching_it_on_plays_from_the_start()
    {
        using var scene = MenuScene.Returning(p => p.SetInt(Constants.musicSource, 0));
        Assert.False(scene.Menu.isMusicOn);
        Assert.False(MusicPlaying(scene));
        Assert.Equal("toggle_music_off", scene.Find($"{MenuScene.Settings}/Music").GetComponent<Image>().Sprite.Name);

        scene.OpenSettings();
        // Marks where the log stands, so that only sounds started by the switch are searched.
        var before = scene.Engine.Audio.Events.Count;
        scene.Tap($"{MenuScene.Settings}/Music");
        Assert.True(scene.Menu.isMusicOn);
        Assert.True(MusicPlaying(scene));
        Assert.Contains(scene.Engine.Audio.Events.Skip(before), e => e.Clip == "music_menu" && e.Loop);
        Assert.Equal(1, scene.Engine.Prefs.GetInt(Constants.musicSource, -1));
        Assert.Equal("toggle_music_on", scene.Find($"{MenuScene.Settings}/Music").GetComponent<Image>().Sprite.Name);

        scene.Tap($"{MenuScene.Settings}/Music");
        Assert.False(MusicPlaying(scene));
        Assert.Equal(0, scene.Engine.Prefs.GetInt(Constants.musicSource, -1));
    }

    [Fact]
    public void Sound_off_silences_the_menu_at_once_and_the_kitchen_after()
    {
        using var scene = MenuScene.Returning();
        Assert.Equal("toggle_sound_on", scene.Find($"{MenuScene.Settings}/Sound").GetComponent<Image>().Sprite.Name);
        scene.OpenSettings();
        scene.Tap($"{MenuScene.Settings}/Sound");
        // The switch is heard although it turns the sound off; switching it on, tested further
        // down, is silent. The click follows the state before the tap.
        Assert.True(scene.Engine.Audio.WasPlayed("toggle"), "the switch clicks as the sound goes off");
        Assert.Equal("toggle_sound_off", scene.Find($"{MenuScene.Settings}/Sound").GetComponent<Image>().Sprite.Name);
        Assert.Equal(0, scene.Engine.Prefs.GetInt(Constants.soundSource, -1));

        // Drops the switch's own click, so every one-shot found from here on is a failure.
        scene.Engine.Audio.Clear();
        scene.Tap($"{MenuScene.Settings}/Close");
        scene.Engine.Advance(0.4f);
        scene.Tap("Canvas/Restaurants");
        scene.Tap("Canvas/Restaurant Chooser/Restaurant Chooser Panel/Back");
        scene.Tap("Canvas/Quit Button");
        scene.Tap("Canvas/Quit/Quit Panel/No");
        scene.Tap("Canvas/Play");
        // Outlasts the one-second loading screen, so the kitchen is open when the sounds are
        // checked.
        scene.Engine.Advance(1.2f);
        // Looks at one-shot sounds only, because looping music has a switch of its own.
        Assert.DoesNotContain(scene.Engine.Audio.Events, e => e.OneShot);

        // The kitchen read the switch when it started: its buttons and stations play nothing.
        Assert.Equal(SizzleGame.KitchenScene, scene.Engine.ActiveScene);
        scene.Engine.Advance(1f);
        scene.Engine.Pointer.Tap(scene.Find("Canvas/LevelSelection/Map/World 1"));
        scene.Engine.Pointer.Tap(scene.Find("Canvas/LevelSelection/Map/Worlds/World 0/Level 1"));
        // Lets the target screen come up before its Play button is tapped.
        scene.Engine.Advance(1f);
        scene.Engine.Pointer.Tap(scene.Find("Canvas/TargetScreenHolder/TargetScreen/Play"));
        // Long enough for the level to get going, so its own events are covered as well as the
        // buttons.
        scene.Engine.Advance(8f);
        Assert.DoesNotContain(scene.Engine.Audio.Events, e => e.OneShot);
    }

    [Fact]
    public void Switching_sound_back_on_is_silent_and_the_next_click_is_heard()
    {
        using var scene = MenuScene.Returning(p => p.SetInt(Constants.soundSource, 0));
        scene.OpenSettings();
        scene.Tap($"{MenuScene.Settings}/Sound");
        Assert.False(scene.Engine.Audio.WasPlayed("toggle"));
        Assert.True(scene.Menu.isSoundOn);
        scene.Tap($"{MenuScene.Settings}/Close");
        // Closing the settings is the first action after the switch, and its sound shows that the
        // setting works at once.
        Assert.True(scene.Engine.Audio.WasPlayed("popdown"));
    }

    [Fact]
    public void Home_event_is_sent_two_and_a_half_seconds_after_the_menu_starts()
    {
        using var scene = new MenuScene();
        var events = (EventLogBackend)AnalyticsBackends.EngineAnalytics;
        // The waits bracket the 2.5 s delay: nothing at 2.4 s, the event by 2.55 s.
        scene.Engine.Advance(2.4f);
        Assert.Empty(events.Events);
        scene.Engine.Advance(0.15f);
        // The event name is the last tab-separated field of the logged line; Single also fails if
        // the event was sent twice.
        Assert.Equal("Home", events.Events.Single().Split('\t')[^1]);
    }

    [Fact]
    public void Rate_us_opens_the_store_page_of_the_game()
    {
        using var scene = MenuScene.Returning();
        scene.Tap("Canvas/Rate Us");
        // The engine keeps the opened address in a list, and Single makes sure that one tap opens
        // one page.
        Assert.Equal("https://sizzleshift.example/desktop/review?app=com.sizzleshift.game", scene.Engine.OpenedUrls.Single());
    }

    [Fact]
    public void Reward_operations_add_to_the_saved_coins()
    {
        using var scene = new MenuScene();
        scene.Menu.RewardAfterVideo();
        scene.Menu.rewardUser();
        // The two rewards land in separate totals. Neither key has been saved before, so the
        // totals equal the rewards, 50 and 10.
        Assert.Equal((50, 10), (scene.Engine.Prefs.GetInt(Constants.totalCoinsFF, 0), scene.Engine.Prefs.GetInt(Constants.totalCoins, 0)));
    }
}
