namespace SizzleShift.Platform;

/// <summary>Advances the playing transitions, clips and animators once a frame.</summary>
internal sealed class AnimationSystem
{
    readonly List<Behaviour> active = new();
    readonly HashSet<Behaviour> tracked = new();
    readonly List<Behaviour> buffer = new();
    readonly HashSet<Behaviour> kept = new();

    public void Track(Behaviour b)
    {
        if (tracked.Add(b)) active.Add(b);
    }

    public void Update(float dt)
    {
        if (active.Count == 0) return;
        buffer.Clear();
        buffer.AddRange(active);
        foreach (var b in buffer)
        {
            var keep = b switch
            {
                UITransition t => t.Tick(dt),
                Animation a => a.Tick(dt),
                Animator an => an.Tick(dt),
                _ => false,
            };
            if (!keep) tracked.Remove(b);
        }
        // One that ended and was played again in this pass is in the list twice; keep it once.
        kept.Clear();
        var write = 0;
        for (var i = 0; i < active.Count; i++)
            if (tracked.Contains(active[i]) && kept.Add(active[i])) active[write++] = active[i];
        active.RemoveRange(write, active.Count - write);
    }
}
