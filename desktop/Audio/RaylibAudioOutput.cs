/*
 * Maps the engine's playback handles to raylib objects. Play files a handle in one of two tables,
 * depending on whether it loops, and Stop and SetVolume look in both, so the caller need not say
 * which kind it has. Open must come first, because Play does nothing until Ready is set, and
 * Update has to run regularly to keep the streams fed. Loaded short clips hang on the AudioClip
 * through RendererData and are also listed here for disposal.
 */
using Raylib_cs;

namespace SizzleShift.Desktop.Audio;

/// <summary>
/// Plays the engine's playbacks through raylib: short sounds as overlapping voices, loops as streams
/// (raylib's sounds cannot loop). Without an audio device every call is dropped and the game runs silently.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    readonly Dictionary<int, Voice> voices = new();
    readonly Dictionary<int, Music> loops = new();
    readonly List<ClipSounds> clips = new();
    readonly Action<string> warn;

    public bool Ready { get; private set; }

    public RaylibAudioOutput(Action<string> warn) => this.warn = warn;

    /// <summary>Opens the device; says once on standard error when there is none.</summary>
    public void Open(bool quiet)
    {
        if (quiet) AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready) warn("No audio device could be opened; the game runs without sound.");
    }

    public void Play(int handle, AudioClip clip, float volume, bool loop)
    {
        if (!Ready) return;
        if (loop) StartLoop(handle, clip, volume);
        else if (Sounds(clip) is { } sounds) voices[handle] = sounds.Play(volume);
    }

    void StartLoop(int handle, AudioClip clip, float volume)
    {
        // Each looping playback opens a stream of its own, which Stop unloads again.
        var music = Raylib.LoadMusicStream(clip.Path);
        if (!Raylib.IsMusicValid(music))
        {
            warn($"Sound '{clip.Name}' ({clip.Path}) cannot be played.");
            return;
        }
        music.Looping = true;
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
        loops[handle] = music;
    }

    ClipSounds Sounds(AudioClip clip)
    {
        if (clip.RendererData is ClipSounds loaded) return loaded;
        if (clip.RendererData != null) return null; // failed before
        var sound = Raylib.LoadSound(clip.Path);
        if (!Raylib.IsSoundValid(sound))
        {
            // Any value that is neither null nor a ClipSounds marks a failed load, so the file is
            // tried and reported only once.
            clip.RendererData = false;
            warn($"Sound '{clip.Name}' ({clip.Path}) cannot be played.");
            return null;
        }
        var sounds = new ClipSounds(sound);
        clips.Add(sounds);
        clip.RendererData = sounds;
        return sounds;
    }

    public void Stop(int handle)
    {
        // A handle in neither table is ignored, and a voice since restarted for a newer sound is
        // left playing.
        if (voices.Remove(handle, out var voice)) voice.Stop();
        if (loops.Remove(handle, out var music))
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
    }

    public void SetVolume(int handle, float volume)
    {
        if (voices.TryGetValue(handle, out var voice)) voice.SetVolume(volume);
        if (loops.TryGetValue(handle, out var music)) Raylib.SetMusicVolume(music, volume);
    }

    /// <summary>Feeds the streams and forgets finished sounds; called once a frame.</summary>
    public void Update()
    {
        foreach (var music in loops.Values) Raylib.UpdateMusicStream(music);
        // Removing entries inside the loop works because Remove does not invalidate a Dictionary's
        // enumerator in modern .NET.
        foreach (var (handle, voice) in voices)
            if (!voice.IsPlaying) voices.Remove(handle);
    }

    public void Dispose()
    {
        if (!Ready) return;
        // The keys are copied because Stop removes from the table. Streams and sounds are unloaded
        // before the device closes.
        foreach (var handle in loops.Keys.ToArray()) Stop(handle);
        foreach (var sounds in clips) sounds.Dispose();
        clips.Clear();
        voices.Clear();
        Raylib.CloseAudioDevice();
        Ready = false;
    }
}
