namespace SizzleShift.Platform;

/// <summary>Where playbacks are heard. Handles are the engine's; an output that cannot play ignores them.</summary>
public interface IAudioOutput
{
    void Play(int handle, AudioClip clip, float volume, bool loop);
    void Stop(int handle);
    void SetVolume(int handle, float volume);
}
