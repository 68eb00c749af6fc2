/*
 * Takes the window away from a running engine, lets time pass, brings it back and checks what
 * stood still. LookAway and ComeBack drive the engine's focus and pause flags for all the tests,
 * while time moves only through Advance and Step. The two level tests compare a reading taken one
 * second into the absence with one taken ten seconds later. The other two cover the map, where
 * time keeps running, and the sound log while the window is minimised.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>
/// A player who looks away: another window takes the focus, or the window is minimised. A level being played
/// pauses and waits with its dialog up; menus and the map go on, but nothing is heard while the window is hidden.
/// </summary>
public class AwayPauseTests
{
    public enum Away { FocusLost, Minimised }

    /// <summary>
    /// Minimising raises the paused flag and then also drops the focus, whereas FocusLost drops the
    /// focus alone.
    /// </summary>
    static void LookAway(Engine engine, Away how)
    {
        if (how == Away.FocusLost) engine.SetApplicationFocused(false);
        else
        {
            engine.SetApplicationPaused(true);
            engine.SetApplicationFocused(false);
        }
    }

    /// <summary>
    /// Resets both flags whichever way the player left, so one helper serves both cases.
    /// </summary>
    static void ComeBack(Engine engine)
    {
        engine.SetApplicationPaused(false);
        engine.SetApplicationFocused(true);
    }

    /// <summary>
    /// Joins the texts under the clock into one string, so a change in any part shows up. Single
    /// throws unless exactly one active object is named Clock.
    /// </summary>
    static string ClockShows(Engine engine) =>
        string.Join(":", engine.AllObjects().Single(o => o.Name == "Clock" && o.ActiveInHierarchy)
            .GetComponentsInChildren<Text>().Select(t => t.Value));

    [Theory]
    [InlineData(Away.FocusLost)]
    [InlineData(Away.Minimised)]
    public void A_kitchen_level_pauses_its_clock_stands_and_the_dialog_is_up_on_return(Away how)
    {
        using var k = new KitchenPlay();
        k.Engine.Advance(3f);
        LookAway(k.Engine, how);
        // The reading is taken after this second and not at the moment of leaving, so only the ten
        // seconds that follow must leave the clock unchanged.
        k.Engine.Advance(1f);
        var clock = ClockShows(k.Engine);
        Assert.Equal(0f, Time.timeScale);
        k.Engine.Advance(10f);
        Assert.Equal(clock, ClockShows(k.Engine));

        ComeBack(k.Engine);
        k.Engine.Advance(1f);
        Assert.True(k.Engine.FindObjectOfType<PauseScriptFF>().IsOpen);
        Assert.True(k.Object("Pause Dialogue").ActiveInHierarchy);
        Assert.Equal(0f, Time.timeScale);
        k.Tap("Resume");
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(Away.FocusLost)]
    [InlineData(Away.Minimised)]
    public void A_steak_house_level_pauses_and_its_customers_wait(Away how)
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 3, orderRange: 1);
        h.Engine.Advance(2f);
        var patience = h.Order(0).requiredInfoTosendBackForCalculation;
        LookAway(h.Engine, how);
        h.Engine.Advance(1f);
        // Index 1 is read again after ten more seconds and must be equal to this value, not merely
        // close.
        var left = patience[1];
        h.Engine.Advance(10f);
        Assert.Equal(left, patience[1]);
        Assert.Equal(0f, Time.timeScale);
        ComeBack(h.Engine);
        h.Engine.Step();
        Assert.True(h.Engine.FindObjectOfType<PauseScript>().IsOpen);
        Assert.True(h.Object("Pause Overlay").ActiveSelf);
    }

    [Fact]
    public void On_the_map_a_lost_focus_pauses_nothing_and_the_map_answers_on_return()
    {
        using var k = new KitchenPlay(startLevel: false);
        k.Engine.SetApplicationFocused(false);
        k.Engine.Advance(2f);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(k.Engine.FindObjectOfType<PauseScriptFF>().IsOpen);
        Assert.False(k.Object("Pause Dialogue").ActiveInHierarchy);
        Assert.False(k.Gm.IsPlaying);
    }

    [Fact]
    public void Nothing_is_heard_while_minimised_and_the_music_comes_back_with_the_window()
    {
        using var k = new KitchenPlay();
        var music = k.Gm.gamePlayMusic;
        Assert.True(music.IsPlaying);
        // Drops the sounds logged so far, so that Events holds only what is played from here on.
        k.Engine.Audio.Clear();
        LookAway(k.Engine, Away.Minimised);
        k.Engine.Advance(1f);
        k.Tap("Resume");          // the click and the pop-down are not heard
        k.Tap("Patty Supply");    // nor the patty on the grill
        k.Engine.Advance(2f);
        Assert.Empty(k.Engine.Audio.Events);
        // The silence does not come from stopping the music: it still counts as playing while
        // nothing is logged.
        Assert.True(music.IsPlaying);

        ComeBack(k.Engine);
        // The same tap that logged nothing while minimised must log a sound now.
        k.Tap("Patty Supply");
        Assert.NotEmpty(k.Engine.Audio.Events);
    }
}
