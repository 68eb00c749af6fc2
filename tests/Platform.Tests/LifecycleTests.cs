/*
 * Pins the order and number of lifecycle callbacks, from waking to destruction, mostly by
 * comparing exact log lines. Objects are made inside TestScene.Build, a probe on each writes
 * "Name.Callback" lines to the scene's log, and Engine.Step or Engine.Advance then runs the
 * frames. Where set-up lines would get in the way, the log is cleared before the act under test.
 * Work that has to happen in the middle of a frame goes through Hook.InNextFrame.
 */
namespace SizzleShift.Platform.Tests;

public class LifecycleTests
{
    [Fact]
    public void Built_objects_wake_parents_first_and_start_before_the_first_update()
    {
        using var s = new TestScene();
        s.Build(() =>
        {
            var parent = new GameObject("Parent", s.Canvas.Transform);
            s.Probe(parent);
            s.Probe(new GameObject("Child", parent.Transform));
            Assert.Empty(s.Log.Lines); // nothing wakes while the builder runs
            return parent;
        });

        Assert.Equal(new[] { "Parent.Awake", "Parent.OnEnable", "Child.Awake", "Child.OnEnable" }, s.Log.Lines);
        s.Log.Clear();
        // One step gives both Start lines before either Update line: the frame finishes one phase
        // for the whole scene before it begins the next.
        s.Engine.Step();
        Assert.Equal(new[] { "Parent.Start", "Child.Start", "Parent.Update", "Child.Update" }, s.Log.Lines);
    }

    [Fact]
    public void Pausing_the_application_tells_the_active_behaviours_once_per_change()
    {
        using var s = new TestScene();
        BuildOnAndOff(s);
        s.Log.Clear();
        s.Engine.SetApplicationPaused(true);
        // The second true is no change and must add no line; "Off" is inactive and must add none
        // either.
        s.Engine.SetApplicationPaused(true);
        s.Engine.SetApplicationPaused(false);
        Assert.Equal(new[] { "On.Pause(True)", "On.Pause(False)" }, s.Log.Lines);
    }

    [Fact]
    public void Ending_the_application_tells_the_active_behaviours_before_they_are_destroyed()
    {
        // There is no using here because disposal is the act under test, and the log is read after
        // it.
        var s = new TestScene();
        BuildOnAndOff(s);
        s.Log.Clear();
        s.Dispose();
        // The quit line comes first, so a behaviour can still use its own object in that callback.
        // Log.Of("On.") leaves out the other object's lines, hence the separate check on "Off"
        // below.
        Assert.Equal(new[] { "On.Quit", "On.OnDisable", "On.OnDestroy" }, s.Log.Of("On."));
        Assert.DoesNotContain("Off.Quit", s.Log.Lines);
    }

    [Fact]
    public void Start_runs_once_even_when_the_object_is_switched_off_and_on()
    {
        using var s = new TestScene();
        var go = ProbedA(s);
        // Start has to run before the object is switched off and on; otherwise the later step
        // would show a first Start and not a repeated one.
        s.Engine.Step();
        go.SetActive(false);
        go.SetActive(true);
        s.Engine.Step();

        Assert.Equal(1, s.Log.Count("A.Start"));
        // One OnEnable comes from the build and one from the reactivation.
        Assert.Equal(2, s.Log.Count("A.OnEnable"));
        Assert.Equal(1, s.Log.Count("A.OnDisable"));
    }

    [Fact]
    public void An_object_built_inactive_wakes_when_it_is_first_activated()
    {
        using var s = new TestScene();
        var go = ProbedA(s, active: false);
        s.Engine.Step();
        // A whole frame has passed and even Awake is missing: for an inactive object waking itself
        // is put off, not just Start.
        Assert.Empty(s.Log.Lines);

        go.SetActive(true);
        s.Engine.Step();
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "A.Start", "A.Update" }, s.Log.Lines);
    }

    [Fact]
    public void A_disabled_component_awakes_but_starts_only_once_enabled()
    {
        using var s = new TestScene();
        var probe = s.Build(() =>
        {
            var p = s.Probe(new GameObject("A", s.Canvas.Transform));
            // This is set inside the builder, before anything wakes. Set later, it would come
            // after an OnEnable and the log would differ.
            p.Enabled = false;
            return p;
        });
        s.Engine.Advance(0.1f);
        Assert.Equal(new[] { "A.Awake" }, s.Log.Lines);

        // The log is not cleared here, so the single "A.Awake" in the next check shows that
        // enabling does not wake the component again.
        probe.Enabled = true;
        s.Engine.Step();
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "A.Start", "A.Update" }, s.Log.Lines);
    }

    [Fact]
    public void A_component_added_during_a_frame_wakes_at_once_and_starts_in_the_next_frame()
    {
        using var s = new TestScene();
        var go = s.Build(() => new GameObject("A", s.Canvas.Transform));
        s.Engine.Step();

        // The "added" line separates what happens inside the call that adds the probe from what
        // comes after it. Awake and OnEnable stand before it, and no Start follows in the same
        // frame.
        Hook.InNextFrame(s.Engine, () =>
        {
            s.Probe(go);
            s.Log.Add("added");
        });
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "added" }, s.Log.Lines);
        s.Engine.Step();
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "added", "A.Start", "A.Update" }, s.Log.Lines);
    }

    [Fact]
    public void A_destroyed_object_is_alive_until_the_end_of_the_frame()
    {
        using var s = new TestScene();
        var go = s.Build(() => { var g = s.Box("A", 100, 100); s.Probe(g); s.Box("Child", 100, 100, parent: g.Transform); return g; });
        // The child is fetched while its parent is still alive, so that its own death can be
        // checked afterwards.
        var child = go.Transform.GetChild(0).GameObject;
        var aliveRightAfter = false;

        Hook.InNextFrame(s.Engine, () =>
        {
            EngineObject.Destroy(go);
            // The answer is stored from inside the frame, because the frame has ended by the time
            // InNextFrame returns and the object is then gone.
            aliveRightAfter = go.IsAlive();
        });

        Assert.True(aliveRightAfter);
        Assert.False(go.IsAlive());
        Assert.False(child.IsAlive());
        Assert.Null(s.Engine.Find("Canvas/A"));
        // The log still holds the lines from the build, so only its last two are compared.
        Assert.Equal(new[] { "A.OnDisable", "A.OnDestroy" }, s.Log.Lines.TakeLast(2));
    }

    [Fact]
    public void A_delayed_destroy_happens_at_the_first_frame_after_its_delay()
    {
        using var s = new TestScene();
        var go = s.Build(() => s.Box("A", 100, 100));
        EngineObject.Destroy(go, 0.5f);

        // The two advances come to 0.45 and then 0.51 seconds, just before and just after the 0.5
        // second delay.
        s.Engine.Advance(0.45f);
        Assert.True(go.IsAlive());
        s.Engine.Advance(0.06f);
        Assert.False(go.IsAlive());
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object()
    {
        using var s = new TestScene();
        var go = s.Build(() => s.Box("A", 100, 100));
        var image = go.GetComponent<Image>();

        go.RemoveComponent(image);
        // The checks wait for a frame to pass, so they do not pin whether the component dies at
        // once or at the end of the frame.
        s.Engine.Step();

        Assert.False(image.IsAlive());
        Assert.True(go.IsAlive());
        Assert.Null(go.GetComponent<Image>());
    }

    [Fact]
    public void IsAlive_is_false_for_null()
    {
        // The call works on a null reference only because IsAlive is an extension method; an
        // instance method would throw.
        GameObject none = null;
        Assert.False(none.IsAlive());
    }

    // A probed object "A" on the canvas, switched off before the scene starts unless active.
    static GameObject ProbedA(TestScene s, bool active = true) => s.Build(() =>
    {
        var g = new GameObject("A", s.Canvas.Transform);
        s.Probe(g);
        // Switching off inside the builder comes before waking, so an inactive "A" logs nothing
        // until a test activates it.
        g.SetActive(active);
        return g;
    });

    // One probed object that stays active and one switched off before the scene starts.
    static void BuildOnAndOff(TestScene s) => s.Build(() =>
    {
        s.Probe(new GameObject("On", s.Canvas.Transform));
        var off = new GameObject("Off", s.Canvas.Transform);
        s.Probe(off);
        off.SetActive(false);
        return off;
    });
}
