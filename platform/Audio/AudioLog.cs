namespace SizzleShift.Platform;

/// <summary>One playback: what was heard, how loud, from which object, and when (game time).</summary>
public sealed record AudioEvent(string Clip, float Volume, GameObject Source, bool Loop, double Time, bool OneShot);

/// <summary>Every playback of the engine, in order, passed on to the audio output when there is one.</summary>
public sealed class AudioLog
{
    readonly IAudioOutput output;
    readonly List<AudioEvent> events = new();
    readonly Dictionary<int, (AudioClip clip, double until, bool loop)> playing = new();
    int nextHandle;

    public AudioLog(IAudioOutput output) => this.output = output;

    public IReadOnlyList<AudioEvent> Events => events;

    public bool WasPlayed(string clip)
    {
        foreach (var e in events)
            if (e.Clip == clip) return true;
        return false;
    }

    public int Count(string clip)
    {
        var n = 0;
        foreach (var e in events)
            if (e.Clip == clip) n++;
        return n;
    }

    public void Clear() => events.Clear();

    internal int Play(AudioClip clip, float volume, bool loop, GameObject source, bool oneShot)
    {
        var now = Engine.Current?.Time.UnscaledNow ?? 0;
        events.Add(new AudioEvent(clip.Name, volume, source, loop, Engine.Current?.Time.Now ?? 0, oneShot));
        var handle = ++nextHandle;
        playing[handle] = (clip, now + clip.Length, loop);
        output?.Play(handle, clip, volume, loop);
        return handle;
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
