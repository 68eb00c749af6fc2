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
    internal int building;
    bool inFrame;
    int? requestedScene;

    public EngineOptions Options { get; }
    public GameClock Time { get; } = new();
    public PointerDriver Pointer { get; }
    public KeyboardState Keys { get; } = new();
    public IPrefsStore Prefs { get; }
    public AudioLog Audio { get; }
    public Display Display { get; } = new();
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
    public KeyboardFocus Focus { get; }
    internal WebRequests Web { get; }
    internal UrlOpenings Urls { get; } = new();

    /// <summary>Each address the system could not open, told on the main loop.</summary>
    public event Action<string> UrlNotOpened
    {
        add => Urls.NotOpened += value;
        remove => Urls.NotOpened -= value;
    }

    public Engine(EngineOptions options = null)
    {
        Options = options ?? new EngineOptions();
        current = this;
        Random = new System.Random(Options.Seed);
        Resources = new ResourceCache(Options.ContentDirectory ?? ContentLocator.Find(), this);
        Prefs = SqlitePrefsStore.Open(Options.DataDirectory, Options.Report ?? (m => Console.Error.WriteLine(m)));
        Audio = new AudioLog(Options.AudioOutput, Options.AudioHistory);
        Events = new EventSystem(this);
        Pointer = new PointerDriver(this);
        Focus = new KeyboardFocus(this);
        Web = new WebRequests(Options.HttpHandler);
        StaticReset?.Invoke();
    }

    /// <summary>Makes this engine the one the static facades talk to.</summary>
    public void MakeCurrent() => current = this;

    public void RegisterScene(int buildIndex, Action<Engine> builder) => sceneBuilders[buildIndex] = builder;

    /// <summary>Whether a scene with this build index is part of the game.</summary>
    public bool HasScene(int buildIndex) => sceneBuilders.ContainsKey(buildIndex);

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

    // Tree roots.
    internal void AddRoot(GameObject go) => roots.Add(go);
    internal void RemoveRoot(GameObject go) => roots.Remove(go);
    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    public void Dispose()
    {
        SendToActiveBehaviours(static b => b.OnApplicationQuit());
        foreach (var root in roots.ToArray()) DestroyNow(root);
        Audio.StopAll();
        (Prefs as IDisposable)?.Dispose();
        Web.Dispose();
        if (current == this) current = null;
    }
}
