/*
 * Checks timed work, namely routines, delayed and repeating calls and delayed destroys, under
 * changes of speed, a held clock, deactivation, cancelling and failure. Ticker.Run starts a
 * routine that waits one second at a time and records the time of each resume in Resumes, while
 * Ping raises the Pings count. Engine.Advance runs frames for a span of time, at 60 per second
 * unless a frame length is given. Most tests advance to just before a due time and then just past
 * it.
 */
using System.Collections;

namespace SizzleShift.Platform.Tests;

public class SchedulerTests
{
    static Ticker NewTicker(TestScene s) => s.Build(() => new GameObject("Ticker", s.Canvas.Transform).AddComponent<Ticker>());

    [Fact]
    public void A_one_second_wait_started_at_zero_resumes_on_the_first_frame_at_or_after_one_second()
    {
        using var s = new TestScene();
        var ticker = NewTicker(s);
        ticker.Run();

        // After 59 frames the wait must still be pending, and the 60th ends it. The range below
        // allows for the rounding in a sum of sixtieths.
        s.Engine.Advance(59 / 60f);
        Assert.Empty(ticker.Resumes);
        s.Engine.Step();
        Assert.Equal(60, s.Engine.Time.FrameCount);
        var resumed = Assert.Single(ticker.Resumes);
        Assert.InRange(resumed, 1f - 1e-5f, 1f + 1e-5f);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 7f)]
    [InlineData(0.3f)]
    public void Repeated_one_second_waits_do_not_drift(float frame)
    {
        using var s = new TestScene();
        var ticker = NewTicker(s);
        ticker.Run();

        // With frames of 0.3 the resumes fall at 1.2, 2.1, 3.0 and so on. If each wait were
        // counted from the actual resume, it would take four frames, or 1.2 seconds, and only
        // about 250 would fit.
        s.Engine.Advance(300.5f, frame);

        Assert.Equal(300, ticker.Resumes.Count);
        // Resume k is due at k + 1 seconds and may come at most one frame late, however many waits
        // have gone before.
        for (var k = 0; k < ticker.Resumes.Count; k++)
            Assert.InRange(ticker.Resumes[k], k + 1 - 1e-3f, k + 1 + frame + 1e-3f);
    }

    [Fact]
    public void Speed_zero_freezes_routines_delayed_calls_and_destroys_until_speed_one()
    {
        using var s = new TestScene();
        var ticker = NewTicker(s);
        var doomed = s.Build(() => s.Box("Doomed", 100, 100));
        ticker.Run();
        ticker.Invoke(nameof(Ticker.Ping), 1f);
        EngineObject.Destroy(doomed, 1f);

        s.Engine.Advance(0.5f);
        Time.timeScale = 0f;
        s.Engine.Advance(10f);
        Assert.Empty(ticker.Resumes);
        Assert.Equal(0, ticker.Pings);
        Assert.True(doomed.IsAlive());

        Time.timeScale = 1f;
        // Only time at normal speed counts: 0.5 + 0.45 is 0.95, so nothing is due yet. The next
        // 0.1 passes one second, and the routine, the call and the destroy all take place.
        s.Engine.Advance(0.45f);
        Assert.Empty(ticker.Resumes);
        s.Engine.Advance(0.1f);
        Assert.Single(ticker.Resumes);
        Assert.Equal(1, ticker.Pings);
        Assert.False(doomed.IsAlive());
    }

    [Fact]
    public void A_held_clock_stops_game_time_whatever_the_speed_and_lets_unscaled_time_run()
    {
        using var s = new TestScene();
        var ticker = NewTicker(s);
        ticker.Run();
        s.Engine.Time.Held = true;
        s.Engine.Advance(5f);
        Assert.Empty(ticker.Resumes);
        // Game time stays at zero while the speed still reads 1: holding the clock is separate
        // from timeScale and does not overwrite it.
        Assert.Equal(0f, Time.time);
        Assert.Equal(1f, Time.timeScale);
        Assert.InRange(s.Engine.Time.UnscaledNow, 4.99, 5.01);

        s.Engine.Time.Held = false;
        // The five held seconds count for nothing, so the wait needs its full second from here.
        s.Engine.Advance(1.01f);
        Assert.Single(ticker.Resumes);
    }

    [Fact]
    public void Deactivation_stops_routines_but_delayed_calls_survive_it()
    {
        using var s = new TestScene();
        var ticker = NewTicker(s);
        ticker.Run();
        ticker.Invoke(nameof(Ticker.Ping), 2f);

        // The routine resumes at 1 second and is stopped at 1.5, before its second resume. The
        // call is due at 2 seconds, while the object is off from 1.5 to 2.5. Three more seconds
        // after reactivation show that the routine does not pick up again.
        s.Engine.Advance(1.5f);
        ticker.GameObject.SetActive(false);
        s.Engine.Advance(1f);
        ticker.GameObject.SetActive(true);
        s.Engine.Advance(3f);

        Assert.Single(ticker.Resumes);
        Assert.Equal(1, ticker.Pings);
    }

    [Fact]
    public void A_delayed_call_dies_with_its_object()
    {
        using var s = new TestScene();
        var ticker = NewTicker(s);
        ticker.Invoke(nameof(Ticker.Ping), 1f);

        EngineObject.Destroy(ticker.GameObject);
        // The destroy takes effect at the end of the frame, and the pending call has to be gone
        // right then, not merely skipped when its second is up.
        s.Engine.Step();
        Assert.False(ticker.IsInvoking(nameof(Ticker.Ping)));
        s.Engine.Advance(2f);

        Assert.Equal(0, ticker.Pings);
    }

    [Fact]
    public void Repeating_calls_keep_their_rate_until_cancelled()
    {
        using var s = new TestScene();
        var ticker = NewTicker(s);
        ticker.InvokeRepeating(nameof(Ticker.Ping), 0.5f, 1f);

        s.Engine.Advance(3.6f);
        Assert.Equal(4, ticker.Pings); // 0.5, 1.5, 2.5, 3.5
        // Without the cancel, the next two seconds would bring calls at 4.5 and 5.5 and a count of
        // 6.
        ticker.CancelInvoke(nameof(Ticker.Ping));
        s.Engine.Advance(2f);
        Assert.Equal(4, ticker.Pings);
    }

    [Fact]
    public void Invoking_a_missing_method_names_it()
    {
        using var s = new TestScene();
        // The error comes from the Invoke call itself, not a second later when the method would be
        // due.
        var e = Assert.Throws<MissingMethodException>(() => NewTicker(s).Invoke("Pong", 1f));
        Assert.Contains("Pong", e.Message);
    }

    [Fact]
    public void A_stopped_routine_does_not_resume_and_a_routine_can_wait_for_another()
    {
        using var s = new TestScene();
        var ticker = NewTicker(s);
        var order = new List<string>();

        IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.5f);
            order.Add("inner");
        }

        IEnumerator Outer()
        {
            // The handle of the inner routine is what the outer one waits on, so "outer" can only
            // follow "inner".
            yield return ticker.StartCoroutine(Inner());
            order.Add("outer");
        }

        var stopped = ticker.Run();
        ticker.StartCoroutine(Outer());
        // Stopping by handle ends this one routine; the other two on the same behaviour carry on.
        ticker.StopCoroutine(stopped);
        s.Engine.Advance(2f);

        Assert.Empty(ticker.Resumes);
        Assert.Equal(new[] { "inner", "outer" }, order);
    }

    public static TheoryData<string> CallersOfFailingCode => new() { "delayed call", "routine", "animation event" };

    // The host turns content faults into one line; a reflection wrapper around them would hide the cause.
    [Theory]
    [MemberData(nameof(CallersOfFailingCode))]
    public void An_exception_thrown_by_engine_called_code_reaches_the_frame_caller_unwrapped(string caller)
    {
        using var s = new TestScene();
        var probe = s.Build(() => s.Probe(s.Box("Order", 640, 360)));
        // Each way of calling fails at 0.5 seconds, well inside the one second advanced below. The
        // delayed call and the animation event find the method by its name, while the routine
        // calls it directly.
        switch (caller)
        {
            case "delayed call": probe.Invoke(nameof(Probe.Fail), 0.5f); break;
            case "routine": probe.StartCoroutine(FailAfter(probe, 0.5f)); break;
            default:
                var animation = probe.GameObject.AddComponent<Animation>();
                animation.AddClip(new AnimationClip("show", 1f).Event(0.5f, nameof(Probe.Fail)), asDefault: true);
                animation.Play();
                break;
        }

        // Assert.Throws accepts only the exact type, so an exception wrapped in a
        // TargetInvocationException would fail the test.
        var e = Assert.Throws<InvalidDataException>(() => s.Engine.Advance(1f));
        Assert.Equal("Order failed", e.Message);
    }

    static IEnumerator FailAfter(Probe probe, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        probe.Fail();
    }
}
