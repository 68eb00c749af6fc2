/*
 * Advances the listed tweens once per Update and drops the inactive ones afterwards. Cancelling
 * and killing only clear IsActive; the entry leaves the list in the next Update.
 */
namespace SizzleShift.Platform;

internal sealed class TweenSystem
{
    readonly List<Tween> tweens = new();
    readonly List<Tween> buffer = new();

    public void Add(Tween t)
    {
        t.Listed = true;
        tweens.Add(t);
    }

    public void Cancel(GameObject go)
    {
        foreach (var t in tweens)
            if (t.Target == go) t.IsActive = false;
    }

    public bool IsTweening(GameObject go)
    {
        // A tween still waiting out its delay counts as well.
        foreach (var t in tweens)
            if (t.IsActive && t.Target == go) return true;
        return false;
    }

    public void Update(float dt)
    {
        if (tweens.Count == 0) return;
        buffer.Clear();
        // Completions may add tweens, so the pass runs over a copy; a tween added now gets its
        // first step in the next Update.
        buffer.AddRange(tweens);
        foreach (var t in buffer) Tick(t, dt);
        var write = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            // Moves the survivors forward in order: of A, B and C with B ended, A and C remain.
            // Clearing Listed lets Restart add the tween again.
            if (tweens[i].IsActive) tweens[write++] = tweens[i];
            else tweens[i].Listed = false;
        }
        tweens.RemoveRange(write, tweens.Count - write);
    }

    static void Tick(Tween t, float dt)
    {
        if (!t.IsActive) return;
        if (!t.Target.IsAlive()) { t.IsActive = false; return; }
        // Time left over from the delay counts towards the tween: a delay of 0.05 and a step of
        // 0.08 leave 0.03.
        if (t.Delay > 0) { t.Delay -= dt; if (t.Delay > 0) return; dt = -t.Delay; }
        // The start value is read only after the delay, so changes made while waiting are
        // respected.
        if (!t.Began) { t.From = PropertyAccess.Read(t.Target, t.Kind); t.Began = true; }
        t.Elapsed += dt;
        var k = t.Duration <= 0 ? 1f : Math.Min(1f, t.Elapsed / t.Duration);
        PropertyAccess.Write(t.Target, t.Kind, Vector4.Lerp(t.From, t.To, Easing.Apply(t.EaseKind, k)));
        if (k < 1f) return;
        // Must come before the completion, which may call Restart and set it to true again.
        t.IsActive = false;
        t.Completed?.Invoke();
    }
}
