namespace SizzleShift.Desktop.Audio;

/// <summary>One playback of a short clip: which voice of the clip, and the start that it was.</summary>
public readonly record struct Voice(ClipSounds Clip, int Index, long Stamp)
{
    public bool IsPlaying => Clip.IsPlaying(this);
    public void Stop() => Clip.Stop(this);
    public void SetVolume(float volume) => Clip.SetVolume(this, volume);
}
