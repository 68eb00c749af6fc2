/*
 * Plays a level through KitchenPlay and opens, closes and leaves the pause dialog by button and by
 * key. The dialog shows at once, but Time.timeScale drops to 0 only half a second later, and much
 * here turns on what happens to that pending stop. The time scale is static, so a stop that
 * outlived its dialog or its scene would freeze whatever runs next. The later tests cover the
 * level's ending, when a new pause is refused but a dialog already open must still close.
 */
using SizzleShift.Game;
using static SizzleShift.Game.Tests.KeyPresses;

namespace SizzleShift.Game.Tests;

/// <summary>The pause dialog over a running level: what stops, what goes on, and the ways out.</summary>
public class PauseTests
{
    static PauseScriptFF Pause(Engine engine) => engine.FindObjectOfType<PauseScriptFF>();

    static bool DialogShown(Engine engine) => Pause(engine).pauseDialogue.ActiveInHierarchy;

    [Fact]
    public void The_level_runs_half_a_second_after_pause_then_patience_cooking_and_clock_stand_until_resume()
    {
        using var k = new KitchenPlay();
        k.Engine.Advance(5f);
        k.Tap("Patty Supply");
        k.Engine.Advance(2.7f);
        var order = k.Object("Order 1").GetComponent<OrderFF>();
        var cooked = k.Grill(0).cloneChild.GetComponent<Image>();
        // Clock text, patience and the patty's alpha are read together by Now, so one comparison
        // of tuples shows whether all three stand still.
        var seconds = k.Object("Clock").Transform.GetChild(ClockFF.SecondsChild).GameObject.GetComponent<Text>();
        (string, int, float) Now() => (seconds.Value, order.requiredInfoTosendBackForCalculation[1], cooked.Alpha);

        k.Tap("Pause Button");
        Assert.True(DialogShown(k.Engine));
        var before = Now();
        k.Engine.Advance(0.4f);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(cooked.Alpha > before.Item3);
        // Makes 0.55 s since the tap, just past the half second. At 0.4 s the scale was still 1
        // and the patty still cooking.
        k.Engine.Advance(0.15f);
        Assert.Equal(0f, Time.timeScale);
        var paused = Now();
        // The engine goes on stepping for 30 s, but with the scale at 0 none of the three readings
        // may change.
        k.Engine.Advance(30f);
        Assert.Equal(paused, Now());

        // The patty had cooked about 3.2 of its 10 seconds when the game stopped.
        k.Tap("Resume");
        Assert.Equal(1f, Time.timeScale);
        Assert.False(DialogShown(k.Engine));
        // About 3.2 s of cooking plus 6.6 s is 9.8 s, still short of 10. The 0.4 s further down
        // takes it to 10.2 s. Whole-second patience loses 6 or 7 over the 6.6 s.
        k.Engine.Advance(6.6f);
        Assert.False(k.ItemOn(0).isCooked);
        Assert.InRange(order.requiredInfoTosendBackForCalculation[1], paused.Item2 - 7, paused.Item2 - 6);
        k.Engine.Advance(0.4f);
        Assert.True(k.ItemOn(0).isCooked);
    }

    [Fact]
    public void A_resume_within_the_half_second_keeps_the_level_running()
    {
        using var k = new KitchenPlay();
        k.Tap("Pause Button");
        k.Engine.Advance(0.2f);
        k.Tap("Resume");
        // Runs well past the moment the stop was due. Had Resume left it pending, the level would
        // freeze with no dialog on screen.
        k.Engine.Advance(2f);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(DialogShown(k.Engine));
        Assert.True(k.Object("Pause Button").GetComponent<Button>().Interactable);
    }

    [Theory]
    [InlineData("Home", 1, SizzleGame.MainMenuScene)]
    [InlineData("Home", 0, SizzleGame.MainMenuScene)]
    [InlineData("Restart", 1, SizzleGame.KitchenScene)]
    [InlineData("Restart", 0, SizzleGame.KitchenScene)]
    public void Home_and_restart_leave_the_paused_level_running_and_sound_only_when_on(string button, int sound, int scene)
    {
        using var h = new KitchenPlay(saved: p => p.SetInt("SoundSource", sound));
        // Counts taken before the first pause, so that clicks and pop-ups from starting the level
        // are left out of the result.
        var (clicks, popUps) = (h.Engine.Audio.Count("click"), h.Engine.Audio.Count("popup"));
        var pause = Pause(h.Engine);
        h.Tap("Pause Button");
        Assert.True(pause.pauseAnimation.IsPlayingClip(PauseMenu.PopUpClip));
        h.Engine.Advance(1f);
        h.Tap("Resume");
        Assert.Equal(PauseMenu.PopDownClip, pause.pauseAnimation.CurrentClip);
        h.Tap("Pause Button");
        h.Engine.Advance(1f);
        // Kept from before the tap because Restart loads the same scene number again. Only the
        // death of the old manager proves that the scene was really rebuilt.
        var gm = h.Gm;

        h.Tap(button);
        Assert.Equal(scene, h.Engine.ActiveScene);
        Assert.False(gm.IsAlive());
        Assert.Equal(1f, Time.timeScale);
        var heard = (h.Engine.Audio.Count("popup") - popUps, h.Engine.Audio.Count("popdown"), h.Engine.Audio.Count("click") - clicks);
        // With sound on, two openings give two pop-ups, the one resume gives one pop-down, and the
        // four taps give two clicks. With sound off nothing may be heard.
        Assert.Equal(sound == 1 ? (2, 1, 2) : (0, 0, 0), heard);
    }

    // The half-second stop falls due in the very frame of the click, whichever frame that is.
    [Theory]
    [InlineData("Home", 27)]
    [InlineData("Home", 28)]
    [InlineData("Home", 29)]
    [InlineData("Restart", 28)]
    [InlineData("Restart", 29)]
    public void Leaving_as_the_half_second_runs_out_does_not_start_the_next_scene_stopped(string button, int frames)
    {
        using var k = new KitchenPlay();
        k.Tap("Pause Button");
        for (var i = 0; i < frames; i++) k.Engine.Step();
        k.Tap(button);
        // Gives a stop left over from the old scene time to fire in the new one, where it would
        // set the scale to 0.
        k.Engine.Advance(1f);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Pause_asks_for_the_banner_and_the_menu_ad_resume_and_home_hide_the_banner_and_the_event_is_logged_once()
    {
        using var h = new KitchenPlay();
        AdsManager.isdebugEnabled = true;
        // Only what the pause dialog asks for: the level selection before it asked for ads too.
        var before = h.Engine.DebugLog.Count;
        int Lines(string text) => h.Engine.DebugLog.Skip(before).Count(l => l.Contains(text));

        h.Tap("Pause Button");
        Assert.Equal((1, 1), (Lines("ShowBannerAd called"), Lines("ShowGameStateAd called for State = MAINMENU")));
        h.Tap("Resume");
        var hidden = Lines("HideBannerAd called");
        h.Tap("Pause Button");
        h.Tap("Home");
        // The first pause made one such line. Resume, the second pause and Home together may add
        // only two.
        Assert.Equal(3, Lines("ShowGameStateAd called for State = MAINMENU"));
        // Asks for at least two more hide lines after the first resume, without fixing the exact
        // number.
        Assert.True(Lines("HideBannerAd called") > hidden + 1);

        var events = ((EventLogBackend)AnalyticsBackends.EngineAnalytics).Events;
        // The dialog was opened twice, yet the Pause event may appear only once in the log.
        Assert.Single(events, e => e.EndsWith("\tPause"));
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.P)]
    public void A_key_opens_the_dialog_during_play_and_closes_it_again(KeyCode key)
    {
        using var k = new KitchenPlay();
        PressKey(k.Engine, key);
        Assert.True(DialogShown(k.Engine));
        k.Engine.Advance(1f);
        Assert.Equal(0f, Time.timeScale);
        PressKey(k.Engine, key);
        Assert.False(DialogShown(k.Engine));
        Assert.Equal(1f, Time.timeScale);
        // Escape must only close the dialog here, though before play the same key leaves for the
        // main menu.
        Assert.Equal(SizzleGame.KitchenScene, k.Engine.ActiveScene);
    }

    // One customer who leaves unserved; the level's end is asked for when she goes.
    static KitchenPlay OneCustomerLevel()
    {
        var k = new KitchenPlay(seed: 7, startLevel: false);
        k.PlayLevel(customers: 1);
        return k;
    }

    static void AssertResultsShownAndCounted(KitchenPlay k, int coinsBefore)
    {
        // Four seconds cover the rest of the ending and the results popping in. A local scale of
        // one shows that the popup reached full size and was not frozen halfway.
        k.Engine.Advance(4f);
        Assert.False(k.Object("Pause Overlay").ActiveInHierarchy);
        Assert.Equal(Vector3.One, k.Object("Level Complete Popup").Transform.LocalScale);
        Assert.Equal(1f, Time.timeScale);
        // The customer left unserved, so the 2 to 4 coins gained are the tip alone. The caller
        // must read its coins before the results open.
        Assert.InRange(k.Coins, coinsBefore + 2, coinsBefore + 4);
    }

    [Fact]
    public void In_the_levels_last_two_seconds_pause_stays_shut_so_the_results_open_and_pay_the_tip()
    {
        using var k = OneCustomerLevel();
        k.Engine.StepUntil(() => k.Gm.IsEnding, 120, "the level's ending");
        // Half a second before the results: a stop then would freeze them half shown.
        k.Engine.Advance(1.7f);
        // Read after the ending has begun but before the results pay out, so the tip falls inside
        // the measured difference.
        var coins = k.Coins;
        k.Tap("Pause Button");
        Assert.False(DialogShown(k.Engine));
        // The key is tried as well as the button, since both ways of opening the dialog must be
        // refused.
        PressKey(k.Engine, KeyCode.P);
        Assert.False(DialogShown(k.Engine));
        AssertResultsShownAndCounted(k, coins);
    }

    [Fact]
    public void A_dialog_opened_as_the_level_began_to_end_still_closes_with_its_key()
    {
        int frames;
        // A first run only counts the frames until the ending begins. The second uses the same
        // seed, so it reaches its ending on the same frame and can be halted ten frames earlier.
        // The block disposes the first engine before the second is built.
        using (var first = OneCustomerLevel())
            for (frames = 0; !first.Gm.IsEnding; frames++) first.Engine.Step();
        using var k = OneCustomerLevel();
        for (var i = 0; i < frames - 10; i++) k.Engine.Step();
        var coins = k.Coins;
        // Pressed ten frames before the ending, while pausing is still allowed. The ending then
        // begins inside the half second, so the game stops with the level already marked as
        // ending.
        PressKey(k.Engine, KeyCode.Escape);
        k.Engine.Advance(1f);
        Assert.True(k.Gm.IsEnding);
        Assert.Equal(0f, Time.timeScale);

        // Closing must work although the level is ending, or the player would be stuck with time
        // stopped and no results.
        PressKey(k.Engine, KeyCode.Escape);
        Assert.False(DialogShown(k.Engine));
        AssertResultsShownAndCounted(k, coins);
    }

    [Fact]
    public void Before_play_escape_is_still_the_way_back_to_the_main_menu_and_p_does_nothing()
    {
        // The level is not started, so there is nothing to pause: P is ignored, and Escape goes to
        // the main menu.
        using var k = new KitchenPlay(startLevel: false);
        k.Engine.Advance(2f);
        PressKey(k.Engine, KeyCode.P);
        Assert.False(DialogShown(k.Engine));
        PressKey(k.Engine, KeyCode.Escape);
        Assert.Equal(SizzleGame.MainMenuScene, k.Engine.ActiveScene);
    }
}
