namespace SizzleShift.Platform;

/// <summary>
/// One playback: what was heard, how loud, and when (game time). The source object is held weakly, so a
/// record of what was heard never keeps a finished scene in memory.
/// </summary>
public sealed record AudioEvent(string Clip, float Volume, bool Loop, double Time, bool OneShot)
{
    readonly WeakReference<GameObject> source;

    public AudioEvent(string clip, float volume, GameObject source, bool loop, double time, bool oneShot, float heard)
        : this(clip, volume, loop, time, oneShot)
    {
        this.source = new WeakReference<GameObject>(source);
        Heard = heard;
    }

    /// <summary>How loud it reached the output: the source's volume times the player's volume of its channel.</summary>
    public float Heard { get; }

    /// <summary>The object that played it, while that is still in memory.</summary>
    public GameObject Source => source != null && source.TryGetTarget(out var s) ? s : null;
}

/// <summary>
/// Every playback of the engine, passed on to the audio output when there is one. How often each clip was
/// heard is counted for the whole run; the playbacks themselves are kept only as a window of the latest
/// (the engine option AudioHistory; none on the desktop), so a long run stays flat in memory.
/// The player's music and effects volumes scale what reaches the output; while silenced (the window is
/// hidden) nothing is heard: one-shots are dropped and the loops go on at no volume.
/// </summary>
public sealed class AudioLog
{
    readonly IAudioOutput output;
    readonly int history;
    readonly List<AudioEvent> events = new();
    readonly Dictionary<string, int> counts = new();
    readonly Dictionary<int, (AudioClip clip, double until, bool loop, float volume, AudioChannel channel)> playing = new();
    readonly float[] channelVolumes = { 1f, 1f };
    int nextHandle;
    bool silenced;

    public AudioLog(IAudioOutput output, int history)
    {
        this.output = output;
        this.history = history;
    }

    /// <summary>The latest playbacks, oldest first: at least the last AudioHistory of them.</summary>
    public IReadOnlyList<AudioEvent> Events => events;

    /// <summary>How many times each clip was heard since the start or the last Clear.</summary>
    public IReadOnlyDictionary<string, int> Heard => counts;

    public bool WasPlayed(string clip) => counts.ContainsKey(clip);

    public int Count(string clip) => counts.GetValueOrDefault(clip);

    public void Clear()
    {
        events.Clear();
        counts.Clear();
    }

    /// <summary>While set, nothing is heard: the window is hidden or minimised.</summary>
    public bool Silenced
    {
        get => silenced;
        set
        {
            if (silenced == value) return;
            silenced = value;
            ApplyVolumes();
        }
    }

    public float ChannelVolume(AudioChannel channel) => channelVolumes[(int)channel];

    /// <summary>The player's volume of a channel (0 to 1); what plays on it changes at once.</summary>
    public void SetChannelVolume(AudioChannel channel, float volume)
    {
        channelVolumes[(int)channel] = Math.Clamp(volume, 0f, 1f);
        ApplyVolumes();
    }

    float Level(float volume, AudioChannel channel) => silenced ? 0f : volume * channelVolumes[(int)channel];

    void ApplyVolumes()
    {
        foreach (var (handle, p) in playing) output?.SetVolume(handle, Level(p.volume, p.channel));
    }

    internal int Play(AudioClip clip, float volume, bool loop, GameObject source, bool oneShot, AudioChannel channel = AudioChannel.Effects)
    {
        // Not heard, so not told: a one-shot cannot be turned up later.
        if (oneShot && silenced) return 0;
        var now = Engine.Current?.Time.UnscaledNow ?? 0;
        var level = Level(volume, channel);
        if (!silenced)
        {
            counts[clip.Name] = counts.GetValueOrDefault(clip.Name) + 1;
            Keep(new AudioEvent(clip.Name, volume, source, loop, Engine.Current?.Time.Now ?? 0, oneShot, level));
            if (Engine.Current?.Options.LogSounds == true) Debug.Log($"sound {clip.Name} from {PathOf(source)}");
        }
        var handle = ++nextHandle;
        // A one-shot is never stopped or asked about, so only sources' own clips are followed.
        if (!oneShot) playing[handle] = (clip, now + clip.Length, loop, volume, channel);
        output?.Play(handle, clip, level, loop);
        return handle;
    }

    // Names from the root down, as Engine.Find takes them.
    static string PathOf(GameObject source)
    {
        if (source == null) return "(none)";
        var names = new List<string>();
        for (var t = source.Transform; t != null; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    // Trimmed by whole windows, so trimming costs nothing per playback.
    void Keep(AudioEvent e)
    {
        if (history <= 0) return;
        events.Add(e);
        if (events.Count >= 2 * history) events.RemoveRange(0, history);
    }

    internal void Stop(int handle)
    {
        if (playing.Remove(handle)) output?.Stop(handle);
    }

    internal void SetVolume(int handle, float volume)
    {
        if (!playing.TryGetValue(handle, out var p)) return;
        playing[handle] = p with { volume = volume };
        output?.SetVolume(handle, Level(volume, p.channel));
    }

    internal bool IsPlaying(int handle)
    {
        if (!playing.TryGetValue(handle, out var p)) return false;
        return p.loop || (Engine.Current?.Time.UnscaledNow ?? 0) < p.until;
    }

    internal void StopAll()
    {
        foreach (var h in playing.Keys.ToArray()) Stop(h);
    }
}
