/*
 * Checks that pausing stops a steak-house level and that each way out of the dialog sets time
 * running again. The tests open the dialog by button or by Escape, wait for it to come up, and
 * then read the global time scale. Pausing works in two stages: the camera is cut to the interface
 * at the tap, and time stops only once the dialog is up.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The steak-house pause dialog: the level stops once the dialog is up and runs on after it is gone.</summary>
public class SteakHousePauseTests
{
    static PauseScript Pause(SteakHousePlay h) => h.Engine.FindObjectOfType<PauseScript>();

    [Fact]
    public void Pause_draws_only_the_interface_and_stops_the_level_resume_restores_both_and_clears_the_overlay()
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 3, orderRange: 1);
        h.Engine.Advance(2f);
        var camera = h.Gm.camera;
        var mask = camera.CullingMask;
        // This refers to the order's own record, not a snapshot, so patience[1] read later gives
        // the seconds left at that moment.
        var patience = h.Order(0).requiredInfoTosendBackForCalculation;

        h.Engine.Pointer.Tap(h.Object("Pause Button"));
        Assert.Equal(Layers.GetMask("UI"), camera.CullingMask);
        h.Engine.Advance(0.5f);
        Assert.Equal(0f, Time.timeScale);
        var left = patience[1];
        // The engine runs 20 more seconds at time scale 0, and the patience must not move.
        h.Engine.Advance(20f);
        Assert.Equal(left, patience[1]);

        h.Engine.Pointer.Tap(h.Object("Resume"));
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(mask, camera.CullingMask);
        h.Engine.Advance(0.5f);
        Assert.False(h.Object("Pause Overlay").ActiveSelf);
        h.Engine.Advance(3f);
        // About 3.5 seconds of play have passed since the resume, so a drop of 2 to 4 is accepted.
        Assert.InRange(patience[1], left - 4, left - 2);
    }

    [Fact]
    public void In_the_levels_last_two_seconds_pause_stays_shut_so_the_results_open_whole()
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 1, orderRange: 1);
        h.Engine.StepUntil(() => h.Gm.IsEnding, 120, "the level's ending");
        h.Engine.Advance(1.8f);
        h.Engine.Pointer.Tap(h.Object("Pause Button"));
        Assert.False(h.Object("Pause Overlay").ActiveSelf);
        h.Engine.Advance(4f);
        // Either results pop-up will do, but Single throws unless exactly one is active.
        var results = h.Engine.AllObjects().Single(o => o.Name.StartsWith("Level ") && o.Name.EndsWith(" Popup") && o.ActiveInHierarchy);
        Assert.Equal(Vector3.One, results.Transform.LocalScale);
    }

    [Theory]
    [InlineData("Restart", SizzleGame.SteakHouseScene)]
    [InlineData("Home", SizzleGame.MainMenuScene)]
    public void The_dialogs_ways_out_run_the_next_scene_at_full_speed(string button, int scene)
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("SoundSource", 0));
        h.PlayLevel(customers: 1, orderRange: 1);
        h.Engine.Advance(1f);
        h.Engine.Keys.Press(KeyCode.Escape);
        h.Engine.Step();
        h.Engine.Keys.Release(KeyCode.Escape);
        h.Engine.Advance(1f);
        Assert.Equal(0f, Time.timeScale);
        // Counted after the dialog opened, so only sounds from the tap onwards are checked for a
        // click.
        var heard = h.Engine.Audio.Events.Count;
        // The button is looked up inside the dialog because the results pop-up has children of the
        // same names.
        h.Engine.Pointer.Tap(h.Object("Pause Dialogue").Transform.FindChild(button).GameObject);
        h.Engine.Step();
        Assert.Equal(scene, h.Engine.ActiveScene);
        Assert.Equal(1f, Time.timeScale);
        Assert.DoesNotContain(h.Engine.Audio.Events.Skip(heard), e => e.Clip == "click");
    }
}
