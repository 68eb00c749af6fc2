using Raylib_cs;

namespace SizzleShift.Desktop.Audio;

/// <summary>
/// A short clip loaded once, with aliases that share its samples so the same sound can overlap itself
/// (quick coins, clicks). When every voice is busy the one started longest ago is restarted.
/// </summary>
public sealed class ClipSounds(Sound source) : IDisposable
{
    const int MaxVoices = 8;

    readonly List<Sound> voices = new() { source };
    readonly List<long> startedAt = new() { 0 };
    long starts;

    /// <summary>Starts the clip on a voice; the voice and its start stamp name this playback.</summary>
    public Voice Play(float volume)
    {
        var voice = FreeVoice();
        Raylib.SetSoundVolume(voices[voice], volume);
        Raylib.PlaySound(voices[voice]);
        startedAt[voice] = ++starts;
        return new Voice(this, voice, starts);
    }

    // A voice restarted for a newer playback no longer belongs to the older one.
    internal bool Owns(Voice v) => startedAt[v.Index] == v.Stamp;
    internal bool IsPlaying(Voice v) => Owns(v) && Raylib.IsSoundPlaying(voices[v.Index]);
    internal void Stop(Voice v) { if (Owns(v)) Raylib.StopSound(voices[v.Index]); }
    internal void SetVolume(Voice v, float volume) { if (Owns(v)) Raylib.SetSoundVolume(voices[v.Index], volume); }

    int FreeVoice()
    {
        for (var i = 0; i < voices.Count; i++)
            if (!Raylib.IsSoundPlaying(voices[i])) return i;
        if (voices.Count < MaxVoices)
        {
            voices.Add(Raylib.LoadSoundAlias(voices[0]));
            startedAt.Add(0);
            return voices.Count - 1;
        }
        var oldest = 0;
        for (var i = 1; i < voices.Count; i++)
            if (startedAt[i] < startedAt[oldest]) oldest = i;
        return oldest;
    }

    public void Dispose()
    {
        for (var i = 1; i < voices.Count; i++) Raylib.UnloadSoundAlias(voices[i]);
        Raylib.UnloadSound(voices[0]);
        voices.Clear();
    }
}
