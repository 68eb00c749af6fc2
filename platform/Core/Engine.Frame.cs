namespace SizzleShift.Platform;

// The frame: input, triggers, starts, updates, routines, tweens and animations, destroys, then a requested scene.
public sealed partial class Engine
{
    readonly List<Behaviour> behaviours = new();
    readonly List<Behaviour> updateBuffer = new();
    readonly List<Behaviour> pendingStarts = new();
    readonly List<Behaviour> startBuffer = new();

    /// <summary>Runs one frame of dt seconds (scaled by the game speed).</summary>
    public void Step(float dt = DefaultFrame)
    {
        MakeCurrent();
        inFrame = true;
        try
        {
            Time.Advance(dt);
            Keys.BeginFrame();
            Web.Deliver();
            Urls.Deliver();
            Events.Process();
            Focus.Process();
            Triggers.Update();
            RunStarts();
            RunUpdates();
            Scheduler.Run();
            Tweens.Update(Time.DeltaTime);
            Animations.Update(Time.DeltaTime);
            RunDestroys();
        }
        finally { inFrame = false; }
        if (requestedScene is int scene)
        {
            requestedScene = null;
            ApplySceneLoad(scene);
        }
    }

    public bool ApplicationPaused { get; private set; }
    public bool ApplicationFocused { get; private set; } = true;

    /// <summary>
    /// Tells every active behaviour that the application was paused (hidden or minimised) or resumed.
    /// Nothing is heard while it is paused; the silence comes first, so what the pause opens is not heard either.
    /// </summary>
    public void SetApplicationPaused(bool paused)
    {
        if (paused == ApplicationPaused) return;
        ApplicationPaused = paused;
        Audio.Silenced = paused;
        SendToActiveBehaviours(b => b.OnApplicationPause(paused));
    }

    /// <summary>Tells every active behaviour that the window lost or got back the keyboard focus.</summary>
    public void SetApplicationFocused(bool focused)
    {
        if (focused == ApplicationFocused) return;
        ApplicationFocused = focused;
        SendToActiveBehaviours(b => b.OnApplicationFocus(focused));
    }

    // Over a snapshot of the tree: a handler may add or destroy objects.
    void SendToActiveBehaviours(Action<Behaviour> send)
    {
        MakeCurrent();
        foreach (var go in AllObjects().ToList())
            foreach (var b in go.GetComponents<Behaviour>())
                if (b.IsActiveAndEnabled) send(b);
    }

    /// <summary>Runs the given seconds of game time in frames of the given length.</summary>
    public void Advance(float seconds, float frame = DefaultFrame)
    {
        var frames = (int)MathF.Round(seconds / frame);
        for (var i = 0; i < frames; i++) Step(frame);
    }

    void RunStarts()
    {
        if (pendingStarts.Count == 0) return;
        startBuffer.Clear();
        startBuffer.AddRange(pendingStarts);
        pendingStarts.Clear();
        foreach (var b in startBuffer)
        {
            if (b.started || b.IsDestroyed) continue;
            if (!b.IsActiveAndEnabled) continue; // started again when it is enabled
            b.started = true;
            b.Start();
        }
    }

    void RunUpdates()
    {
        updateBuffer.Clear();
        var write = 0;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.IsDestroyed) continue;
            if (write != i) behaviours[write] = b;
            write++;
            if (b.started && b.IsActiveAndEnabled) updateBuffer.Add(b);
        }
        behaviours.RemoveRange(write, behaviours.Count - write);
        foreach (var b in updateBuffer)
            if (b.IsActiveAndEnabled) b.Update();
    }

    // Only behaviours with an Update of their own are walked each frame: images and texts are not.
    internal void RegisterBehaviour(Behaviour b)
    {
        if (OverridesUpdate(b.GetType())) behaviours.Add(b);
    }

    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> UpdateOverrides = new();

    static bool OverridesUpdate(Type type) => UpdateOverrides.GetOrAdd(type, t =>
        t.GetMethod(nameof(Behaviour.Update), Type.EmptyTypes)!.DeclaringType != typeof(Behaviour));

    internal void QueueStart(Behaviour b) => pendingStarts.Add(b);
}
