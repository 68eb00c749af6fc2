/*
 * Checks clip playback and animator state switching by moving the engine's time forward by hand,
 * then reading the log, the transforms or the current state. Animated puts an Animation and a
 * Probe on one box, so a clip event that names Ping leaves a line the test can count. Pose makes
 * clips that hold a single scale, so the box's X scale tells which state's clip was applied.
 * Changes to bools or playback are followed by a Step or Advance before their effect is read.
 */
namespace SizzleShift.Platform.Tests;

public class AnimationTests
{
    /// <summary>
    /// The clip is added as the default, so a test may call Play without a name. The box is called
    /// Order, which makes its event lines read "Order.Ping".
    /// </summary>
    static Animation Animated(TestScene s, AnimationClip clip) => s.Build(() =>
    {
        var go = s.Box("Order", 640, 360);
        s.Probe(go);
        var a = go.AddComponent<Animation>();
        a.AddClip(clip, asDefault: true);
        return a;
    });

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void An_event_of_a_one_shot_clip_fires_once_even_at_its_start_or_end(float at)
    {
        using var s = new TestScene();
        var anim = Animated(s, new AnimationClip("show", 1f).Event(at, nameof(Probe.Ping)));

        anim.Play("show");
        // Stops 0.05 s past the event. For at = 1 that is 1.05 s, already beyond the 1 s clip, so
        // an event on the very last moment must fire although playback ends in the same stretch.
        s.Engine.Advance(at + 0.05f);
        Assert.Equal(1, s.Log.Count("Order.Ping"));
        // Another 2 s goes well past the end in all three cases, so a clip that started over would
        // raise the count to 2.
        s.Engine.Advance(2f);

        Assert.Equal(1, s.Log.Count("Order.Ping"));
        Assert.False(anim.IsPlaying);
    }

    [Theory]
    [InlineData(0f, 4)]   // 0, 1, 2, 3
    [InlineData(0.5f, 3)] // 0.5, 1.5, 2.5
    [InlineData(1f, 3)]   // 1, 2, 3
    public void An_event_of_a_looping_clip_fires_on_every_pass(float at, int expected)
    {
        using var s = new TestScene();
        var anim = Animated(s, new AnimationClip("pulse", 1f, loop: true).Event(at, nameof(Probe.Ping)));

        anim.Play();
        // Three full passes and 0.2 s of a fourth: enough for the fourth event at 0, but short of
        // the next ones due at 3.5 and 4.
        s.Engine.Advance(3.2f);

        Assert.Equal(expected, s.Log.Count("Order.Ping"));
        Assert.True(anim.IsPlayingClip("pulse"));
    }

    [Fact]
    public void A_copy_plays_its_events_on_its_own_components()
    {
        using var s = new TestScene();
        var original = Animated(s, new AnimationClip("show", 0.5f).Event(0.25f, nameof(Probe.Ping)));

        var copy = EngineObject.Instantiate(original.GameObject, s.Canvas.Transform);
        // Probe reads the name at the moment it writes, so renaming before Play is what separates
        // the copy's lines from the original's.
        copy.Name = "Copy";
        copy.GetComponent<Animation>().Play("show");
        s.Engine.Advance(1f);

        Assert.Equal(1, s.Log.Count("Copy.Ping"));
        Assert.Equal(0, s.Log.Count("Order.Ping"));
    }

    [Fact]
    public void A_clip_moves_a_child_by_path_and_ends_on_its_last_key()
    {
        using var s = new TestScene();
        var anim = s.Build(() =>
        {
            var go = s.Box("Door", 640, 360);
            s.Box("Panel", 640, 360, 50, go.Transform).Transform.LocalPosition = Vector3.Zero;
            var a = go.AddComponent<Animation>();
            // Both tracks find their target by the path "Panel", relative to the object that holds
            // the Animation.
            a.AddClip(new AnimationClip("open", 1f)
                .Move("Panel", Ease.Linear, (0f, Vector3.Zero), (1f, new Vector3(100, 0, 0)))
                .Active("Panel", (0f, true), (1f, false)));
            return a;
        });
        var panel = anim.Transform.Find("Panel");

        anim.Play("open");
        s.Engine.Advance(0.5f);
        // Linear motion from 0 to 100 over 1 s gives about 50 at the halfway point; the range
        // leaves 5 either side. The Active track still holds its first key here.
        Assert.InRange(panel.LocalPosition.X, 45f, 55f);
        Assert.True(panel.GameObject.ActiveSelf);
        // 0.5 + 0.6 = 1.1 s runs past the end. The exact comparison below therefore needs the last
        // key itself to be applied, not merely the last value sampled before it.
        s.Engine.Advance(0.6f);

        Assert.Equal(new Vector3(100, 0, 0), panel.LocalPosition);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void Playing_a_missing_clip_names_it()
    {
        using var s = new TestScene();
        var anim = Animated(s, new AnimationClip("show", 1f));
        var e = Assert.Throws<ArgumentException>(() => anim.Play("hide"));
        Assert.Contains("hide", e.Message);
    }

    /// <summary>A lid: Closed and Open states switched by the Open and Close bools, Opening plays to its end first.</summary>
    static Animator Lid(TestScene s) => s.Build(() =>
    {
        var go = s.Box("Lid", 640, 360);
        // The scales 1, 1.5 and 2 tell the states apart. Opening lasts 0.5 s, the other clips
        // Pose's default 0.1 s. Going back to Closed needs both conditions at once: Close true and
        // Open false.
        var controller = new AnimatorController()
            .Bool("Open").Bool("Close")
            .State("Closed", Pose("closed", 1f))
            .State("Opening", Pose("opening", 1.5f, 0.5f))
            .State("Open", Pose("open", 2f))
            .Transition("Closed", "Opening", ("Open", true))
            .TransitionAtEnd("Opening", "Open")
            .Transition("Open", "Closed", ("Close", true), ("Open", false));
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    });

    /// <summary>
    /// Both keys carry the same value, so the scale is constant however far the clip has run. The
    /// empty path addresses the animated object itself.
    /// </summary>
    static AnimationClip Pose(string name, float scale, float length = 0.1f) =>
        new AnimationClip(name, length).Scale("", Ease.Linear, (0f, new Vector3(scale, scale, 1)), (length, new Vector3(scale, scale, 1)));

    [Fact]
    public void Animator_bools_move_between_states_and_an_end_transition_waits_for_the_clip()
    {
        using var s = new TestScene();
        var lid = Lid(s);
        // No start state is named, so the first one declared, Closed, is expected after one step.
        s.Engine.Step();
        Assert.Equal("Closed", lid.CurrentState);

        lid.SetBool("Open", true);
        s.Engine.Step();
        Assert.Equal("Opening", lid.CurrentState);
        Assert.Equal(1.5f, lid.Transform.LocalScale.X);
        // 0.4 s stays within the 0.5 s clip; the next 0.2 s brings the total past its end and lets
        // the end transition through.
        s.Engine.Advance(0.4f);
        Assert.Equal("Opening", lid.CurrentState);
        s.Engine.Advance(0.2f);
        Assert.Equal("Open", lid.CurrentState);

        lid.SetBool("Close", true);
        s.Engine.Advance(0.2f);
        Assert.Equal("Open", lid.CurrentState); // Open is still set
        lid.SetBool("Open", false);
        s.Engine.Step();
        Assert.Equal("Closed", lid.CurrentState);
        Assert.Equal(1f, lid.Transform.LocalScale.X);
        // Taking a transition does not reset the bools it tested: Close stays true until code
        // changes it.
        Assert.True(lid.GetBool("Close"));
    }

    [Fact]
    public void An_any_state_transition_does_not_restart_its_own_state()
    {
        using var s = new TestScene();
        var go = s.Build(() => s.Box("Customer", 640, 360));
        var animator = go.AddComponent<Animator>();
        // A null source means any state, and that includes Angry itself.
        animator.Controller = new AnimatorController()
            .Bool("Angry")
            .State("Idle", Pose("idle", 1f))
            .State("Angry", new AnimationClip("angry", 1f).Event(0f, nameof(Probe.Ping)))
            .Transition(null, "Angry", ("Angry", true));
        s.Probe(go);
        s.Engine.Step();

        animator.SetBool("Angry", true);
        // The bool stays true for the whole 3 s, so the condition keeps matching while Angry is
        // current. Each re-entry would restart the clip and fire its event at 0 again, raising the
        // count above 1.
        s.Engine.Advance(3f);

        Assert.Equal("Angry", animator.CurrentState);
        Assert.Equal(1, s.Log.Count("Customer.Ping"));
    }
}
