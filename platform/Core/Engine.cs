namespace SizzleShift.Platform;

/// <summary>
/// The engine: the scene tree, the frame loop and the services. One engine is current at a time;
/// the static facades (Time, PlayerPrefs, Resources, ...) talk to it.
/// </summary>
public sealed partial class Engine : IDisposable
{
    public const float DefaultFrame = 1f / 60f;

    /// <summary>Raised when an engine is created, so process-wide game state starts fresh.</summary>
    public static event Action StaticReset;

    // One engine runs at a time (tests that drive engines are not parallel), so a plain static serves.
    static Engine current;
    public static Engine Current => current;

    readonly Dictionary<int, Action<Engine>> sceneBuilders = new();
    readonly List<GameObject> roots = new();
    readonly List<Behaviour> behaviours = new();
    readonly List<Behaviour> updateBuffer = new();
    readonly List<Behaviour> pendingStarts = new();
    readonly List<Behaviour> startBuffer = new();
    readonly List<EngineObject> pendingDestroys = new();
    readonly List<(EngineObject obj, double due)> delayedDestroys = new();
    readonly List<EngineObject> destroyBuffer = new();
    internal int building;
    bool inFrame;
    int? requestedScene;

    public EngineOptions Options { get; }
    public GameClock Time { get; } = new();
    public PointerDriver Pointer { get; }
    public KeyboardState Keys { get; } = new();
    public IPrefsStore Prefs { get; }
    public AudioLog Audio { get; }
    public List<string> DebugLog { get; } = new();
    public List<string> OpenedUrls { get; } = new();
    public ResourceCache Resources { get; }
    public System.Random Random { get; }
    public int ActiveScene { get; private set; } = -1;
    public bool QuitRequested { get; internal set; }
    public IReadOnlyList<GameObject> Roots => roots;
    // The list itself, so per-frame walks enumerate without boxing.
    internal List<GameObject> RootList => roots;

    internal Scheduler Scheduler { get; } = new();
    internal TweenSystem Tweens { get; } = new();
    internal AnimationSystem Animations { get; } = new();
    internal TriggerSystem Triggers { get; } = new();
    internal EventSystem Events { get; }
    internal WebRequests Web { get; }

    public Engine(EngineOptions options = null)
    {
        Options = options ?? new EngineOptions();
        current = this;
        Random = new System.Random(Options.Seed);
        Resources = new ResourceCache(Options.ContentDirectory ?? ContentLocator.Find(), this);
        Prefs = SqlitePrefsStore.Open(Options.DataDirectory, Options.Report ?? (m => Console.Error.WriteLine(m)));
        Audio = new AudioLog(Options.AudioOutput);
        Events = new EventSystem(this);
        Pointer = new PointerDriver(this);
        Web = new WebRequests(Options.HttpHandler);
        StaticReset?.Invoke();
    }

    /// <summary>Makes this engine the one the static facades talk to.</summary>
    public void MakeCurrent() => current = this;

    public void RegisterScene(int buildIndex, Action<Engine> builder) => sceneBuilders[buildIndex] = builder;

    /// <summary>Loads a scene now, or at the end of the frame when called from inside one.</summary>
    public void LoadScene(int buildIndex)
    {
        if (!sceneBuilders.ContainsKey(buildIndex))
            throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene is registered with build index {buildIndex}.");
        if (inFrame) requestedScene = buildIndex;
        else ApplySceneLoad(buildIndex);
    }

    void ApplySceneLoad(int buildIndex)
    {
        foreach (var root in roots.ToArray())
            if (!root.KeepOnLoad) DestroyNow(root);
        ActiveScene = buildIndex;
        Build(() => sceneBuilders[buildIndex](this));
    }

    /// <summary>Runs code that creates objects; they wake up together once it returns.</summary>
    public void Build(Action create)
    {
        building++;
        try { create(); }
        finally { building--; }
        if (building == 0) WakeAll();
    }

    internal bool IsBuilding => building > 0;

    void WakeAll()
    {
        foreach (var root in roots.ToArray()) Wake(root);
    }

    /// <summary>Awake (first time) and activation of every active object of a subtree, parents first.</summary>
    internal void Wake(GameObject go)
    {
        if (go.IsDestroyed || !go.activeInHierarchy) return;
        foreach (var c in go.components.ToArray())
        {
            if (c.IsDestroyed) continue;
            if (!c.awoken) c.AwakeInternal();
            if (go.activeInHierarchy && !c.IsDestroyed) c.ActivatedInternal();
        }
        foreach (var child in go.Transform.children.ToArray()) Wake(child.GameObject);
    }

    internal void ComponentAdded(Component c)
    {
        if (IsBuilding || !c.GameObject.activeInHierarchy) return;
        c.AwakeInternal();
        if (c.GameObject.activeInHierarchy) c.ActivatedInternal();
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

    /// <summary>Brings activeInHierarchy of a subtree up to date and runs the enable/disable hooks.</summary>
    internal void RefreshActivation(GameObject go)
    {
        var parentActive = go.Transform.Parent == null || go.Transform.Parent.GameObject.activeInHierarchy;
        var now = go.ActiveSelf && parentActive;
        if (now == go.activeInHierarchy) return;
        if (now)
        {
            SetActiveFlags(go, true);
            if (!IsBuilding) Wake(go);
        }
        else
        {
            Deactivate(go);
        }
    }

    static void SetActiveFlags(GameObject go, bool value)
    {
        if (value && !go.ActiveSelf) return;
        go.activeInHierarchy = value;
        foreach (var child in go.Transform.children) SetActiveFlags(child.GameObject, value);
    }

    void Deactivate(GameObject go)
    {
        if (!go.activeInHierarchy) return;
        go.activeInHierarchy = false;
        foreach (var c in go.components.ToArray())
            if (c.awoken && !c.IsDestroyed) c.DeactivatedInternal();
        foreach (var child in go.Transform.children.ToArray()) Deactivate(child.GameObject);
    }

    // Tree roots.
    internal void AddRoot(GameObject go) => roots.Add(go);
    internal void RemoveRoot(GameObject go) => roots.Remove(go);
    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    // Destruction.
    internal void RequestDestroy(EngineObject obj, float delay)
    {
        if (delay > 0f) { delayedDestroys.Add((obj, Time.Now + delay)); return; }
        if (obj.destroyRequested) return;
        obj.destroyRequested = true;
        pendingDestroys.Add(obj);
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        switch (obj)
        {
            case GameObject go:
                Deactivate(go);
                go.Transform.Detach();
                MarkDestroyed(go);
                break;
            case Component c:
                if (c is Behaviour b && c.awoken && b.enabledCalled && c.GameObject.activeInHierarchy) c.DeactivatedInternal();
                c.DestroyInternal();
                c.IsDestroyed = true;
                Scheduler.Forget(c);
                c.GameObject.DetachComponent(c);
                break;
        }
    }

    void MarkDestroyed(GameObject go)
    {
        foreach (var child in go.Transform.children.ToArray()) MarkDestroyed(child.GameObject);
        foreach (var c in go.components)
        {
            c.DestroyInternal();
            c.IsDestroyed = true;
            Scheduler.Forget(c);
        }
        go.IsDestroyed = true;
    }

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
            Events.Process();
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

    void RunDestroys()
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].due > Time.Now + GameClock.Epsilon) continue;
            RequestDestroy(delayedDestroys[i].obj, 0f);
            delayedDestroys.RemoveAt(i);
        }
        while (pendingDestroys.Count > 0)
        {
            destroyBuffer.Clear();
            destroyBuffer.AddRange(pendingDestroys);
            pendingDestroys.Clear();
            foreach (var obj in destroyBuffer) DestroyNow(obj);
        }
    }

    public void Dispose()
    {
        foreach (var root in roots.ToArray()) DestroyNow(root);
        Audio.StopAll();
        (Prefs as IDisposable)?.Dispose();
        Web.Dispose();
        if (current == this) current = null;
    }
}
