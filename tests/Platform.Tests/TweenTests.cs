/*
 * Checks the timing of tweens started through Tweener and of UITransition components: where they
 * are partway, where they end, and how often they report it. Each timed test starts an animation
 * on a box, advances the engine by a set number of seconds, and compares the box or the factor
 * with the value worked out for that moment. Ranges allow for time passing in whole frames, while
 * end values are compared exactly. Several tests restart or stop an animation from a callback or
 * midway, where the order of updates within a frame matters.
 */
namespace SizzleShift.Platform.Tests;

public class TweenTests
{
    [Fact]
    public void A_tween_reaches_its_target_and_completes_once()
    {
        using var s = new TestScene();
        var go = s.Build(() => s.Box("A", 100, 100));
        var completed = 0;
        // Linear easing makes the halfway point predictable: x = 200 after 0.5 s, give or take a
        // frame's travel.
        Tweener.Move(go, new Vector3(300, 100, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completed++);

        s.Engine.Advance(0.5f);
        Assert.InRange(go.Transform.Position.X, 195f, 205f);
        Assert.Equal(0, completed);
        // Runs to 1.5 s, past the end at 1 s, so an overshoot or a second completion would show.
        s.Engine.Advance(1f);

        Assert.Equal(new Vector3(300, 100, 0), go.Transform.Position);
        Assert.Equal(1, completed);
        Assert.False(Tweener.IsTweening(go));
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_object_is_when_the_delay_ends()
    {
        using var s = new TestScene();
        var go = s.Build(() => s.Box("A", 100, 100));
        Tweener.Scale(go, new Vector3(3, 3, 1), 0.5f).SetDelay(0.5f).SetEase(Ease.Linear);

        s.Engine.Advance(0.25f);
        // Changed during the delay, at 0.25 s of 0.5 s. The tween must leave this value alone
        // until the delay is over and then start from it.
        go.Transform.LocalScale = new Vector3(2, 2, 1);
        s.Engine.Advance(0.2f);
        Assert.Equal(new Vector3(2, 2, 1), go.Transform.LocalScale);
        // Now 0.75 s in, so half of the scaling is done: from 2 towards 3 gives 2.5. Starting from
        // a scale of 1 would give 2 and fail.
        s.Engine.Advance(0.3f);
        Assert.InRange(go.Transform.LocalScale.X, 2.4f, 2.6f);
    }

    [Fact]
    public void A_tween_restarted_from_its_own_completion_repeats_at_its_own_pace_with_its_delay()
    {
        using var s = new TestScene();
        var go = s.Build(() => s.Box("A", 100, 100));
        var completions = new List<float>();
        // Declared before the tween is built because the completion callback captures the
        // variable; it is assigned by the time the callback runs.
        Tween timer = null;
        timer = Tweener.Scale(go, Vector3.One, 0.1f).SetDelay(0.05f).OnComplete(() =>
        {
            completions.Add((float)s.Engine.Time.Now);
            // Restarts after the first three completions, so the fourth is the last. With 0.05 s
            // of delay and 0.1 s of tween, that falls at about 0.6 s, inside the second advanced
            // below.
            if (completions.Count < 4) timer.Restart();
        });

        s.Engine.Advance(1f);

        // Once every 0.15 s, not twice a frame (listed twice) and not once only (dropped after the first).
        Assert.Equal(4, completions.Count);
        for (var i = 1; i < completions.Count; i++) Assert.InRange(completions[i] - completions[i - 1], 0.13f, 0.17f);
        Assert.False(Tweener.IsTweening(go));
        timer.Restart(); // and again once it has left the list
        // Covers one more round of 0.15 s. The count is then 5, so the callback does not restart
        // the tween again.
        s.Engine.Advance(0.2f);
        Assert.Equal(5, completions.Count);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("kill")]
    [InlineData("cancel")]
    public void A_tween_ended_early_does_not_complete(string how)
    {
        using var s = new TestScene();
        var go = s.Build(() => s.Box("A", 100, 100));
        var completed = 0;
        var tween = Tweener.Alpha(go, 0f, 1f).OnComplete(() => completed++);
        // Halfway through the tween. The advance after the switch goes past the 1 s at which it
        // would have completed.
        s.Engine.Advance(0.5f);

        switch (how)
        {
            case "destroy": EngineObject.Destroy(go); break;
            case "kill": tween.Kill(); break;
            case "cancel": Tweener.Cancel(go); break;
        }
        s.Engine.Advance(1f);

        Assert.Equal(0, completed);
        Assert.False(tween.IsActive);
    }

    /// <summary>A box in the middle of the canvas with one half-second transition.</summary>
    static (GameObject go, UITransition t) Transition(TestScene s, string name, TransitionKind kind, Vector3 from, Vector3 to)
    {
        var go = s.Build(() => s.Box(name, 640, 360));
        var t = go.AddComponent<UITransition>();
        (t.Kind, t.From, t.To, t.Duration) = (kind, from, to, 0.5f);
        return (go, t);
    }

    [Fact]
    public void A_transition_plays_forward_then_backward_and_reports_each_end()
    {
        using var s = new TestScene();
        var (go, t) = Transition(s, "Panel", TransitionKind.Scale, Vector3.One, new Vector3(2, 2, 1));
        var ends = new List<float>();
        // Records the factor at the moment of each finish, so the list shows both how many ends
        // were reported and which: 1 for forward, 0 for backward.
        t.OnFinished.Add(() => ends.Add(t.Factor));

        t.PlayForward();
        s.Engine.Advance(0.25f);
        Assert.True(t.IsPlaying);
        // The range is wide because the easing is left at its default; it only shows that the
        // scale is between its two ends.
        Assert.InRange(go.Transform.LocalScale.X, 1.1f, 1.9f);
        s.Engine.Advance(0.3f);
        Assert.Equal(new Vector3(2, 2, 1), go.Transform.LocalScale);
        Assert.Equal(new[] { 1f }, ends);

        t.PlayBackward();
        s.Engine.Advance(0.55f);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        Assert.Equal(new[] { 1f, 0f }, ends);
        Assert.False(t.IsPlaying);
    }

    [Fact]
    public void A_backward_play_from_the_end_waits_out_a_frozen_frame()
    {
        using var s = new TestScene();
        var (_, t) = Transition(s, "Door", TransitionKind.Alpha, Vector3.Zero, Vector3.One);
        // Puts the transition at its end without playing it, so the backward play starts from
        // factor 1.
        t.Sample(1f);
        t.PlayBackward();

        // A frame in which no time passes. The factor is still at an end of its range, and that
        // must not be taken for having finished.
        s.Engine.Step(0f);
        Assert.True(t.IsPlaying);
        Assert.Equal(1f, t.Factor);
        s.Engine.Advance(0.6f);
        Assert.Equal(0f, t.Factor);
        Assert.False(t.IsPlaying);
    }

    [Fact]
    public void A_ping_pong_transition_keeps_going_without_finishing()
    {
        using var s = new TestScene();
        // Alpha is read from X, so this fades from 1 to 0.
        var (go, t) = Transition(s, "Supply", TransitionKind.Alpha, new Vector3(1, 0, 0), Vector3.Zero);
        t.Ease = Ease.Linear;
        t.Style = TransitionStyle.PingPong;
        var ends = 0;
        t.OnFinished.Add(() => ends++);

        t.PlayForward();
        // One leg lasts 0.5 s, so alpha is near 0 now and back near 1 after the next half second.
        s.Engine.Advance(0.5f);
        Assert.InRange(go.GetComponent<Image>().Alpha, 0f, 0.05f);
        s.Engine.Advance(0.5f);
        Assert.InRange(go.GetComponent<Image>().Alpha, 0.95f, 1f);

        // Twenty more legs, with no end reported at any turn.
        s.Engine.Advance(10f);
        Assert.True(t.IsPlaying);
        Assert.Equal(0, ends);
    }

    [Fact]
    public void A_transition_restarted_by_another_ones_end_in_the_same_frame_runs_at_its_own_speed()
    {
        using var s = new TestScene();
        var go = s.Build(() => s.Box("Door", 640, 360));
        var first = go.AddComponent<UITransition>();
        var second = go.AddComponent<UITransition>();
        first.Kind = TransitionKind.Scale;
        first.From = Vector3.One;
        first.To = new Vector3(2, 2, 1);
        first.Duration = second.Duration = 0.5f;
        second.Kind = TransitionKind.Alpha;
        // The second transition is only a trigger, so its From and To stay unset. It has the same
        // duration and starts in the same frame as the first.
        second.OnFinished.Add(first.PlayBackward);
        first.PlayForward();
        second.PlayForward();

        s.Engine.Advance(0.5f); // both end in this frame; the second sends the first back
        Assert.True(first.IsPlaying);
        s.Engine.Advance(0.4f);

        Assert.True(first.IsPlaying);
        // 0.4 s of the 0.5 s way back leaves a factor of 0.2. At double speed it would have
        // reached 0 after 0.25 s and stopped playing.
        Assert.InRange(first.Factor, 0.1f, 0.3f);
    }

    [Fact]
    public void Transitions_on_one_object_are_addressed_by_index()
    {
        using var s = new TestScene();
        var go = s.Build(() =>
        {
            var g = s.Box("A", 100, 100);
            g.AddComponent<UITransition>().Kind = TransitionKind.Move;
            g.AddComponent<UITransition>().Kind = TransitionKind.Scale;
            return g;
        });

        // Indexes count from 0 in the order the components were added, so 1 is the Scale
        // transition.
        Assert.Equal(TransitionKind.Scale, UITransition.Of(go, 1).Kind);
    }
}
