namespace SizzleShift.Platform;

/// <summary>
/// One playback: what was heard, how loud, and when (game time). The source object is held weakly, so a
/// record of what was heard never keeps a finished scene in memory.
/// </summary>
public sealed record AudioEvent(string Clip, float Volume, bool Loop, double Time, bool OneShot)
{
    readonly WeakReference<GameObject> source;

    public AudioEvent(string clip, float volume, GameObject source, bool loop, double time, bool oneShot)
        : this(clip, volume, loop, time, oneShot) => this.source = new WeakReference<GameObject>(source);

    /// <summary>The object that played it, while that is still in memory.</summary>
    public GameObject Source => source != null && source.TryGetTarget(out var s) ? s : null;
}

/// <summary>
/// Every playback of the engine, passed on to the audio output when there is one. How often each clip was
/// heard is counted for the whole run; the playbacks themselves are kept only as a window of the latest
/// (the engine option AudioHistory; none on the desktop), so a long run stays flat in memory.
/// </summary>
public sealed class AudioLog
{
    readonly IAudioOutput output;
    readonly int history;
    readonly List<AudioEvent> events = new();
    readonly Dictionary<string, int> counts = new();
    readonly Dictionary<int, (AudioClip clip, double until, bool loop)> playing = new();
    int nextHandle;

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

    internal int Play(AudioClip clip, float volume, bool loop, GameObject source, bool oneShot)
    {
        var now = Engine.Current?.Time.UnscaledNow ?? 0;
        counts[clip.Name] = counts.GetValueOrDefault(clip.Name) + 1;
        Keep(new AudioEvent(clip.Name, volume, source, loop, Engine.Current?.Time.Now ?? 0, oneShot));
        var handle = ++nextHandle;
        // A one-shot is never stopped or asked about, so only sources' own clips are followed.
        if (!oneShot) playing[handle] = (clip, now + clip.Length, loop);
        output?.Play(handle, clip, volume, loop);
        return handle;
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
        if (playing.ContainsKey(handle)) output?.SetVolume(handle, volume);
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
