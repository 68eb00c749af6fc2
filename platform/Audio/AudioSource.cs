namespace SizzleShift.Platform;

/// <summary>Plays clips from an object. Its clip stops when the object goes away; one-shots play out.</summary>
public sealed class AudioSource : Behaviour
{
    [SerializeField] AudioClip clip;
    [SerializeField] bool loop;
    [SerializeField] float volume = 1f;
    [SerializeField] bool mute;
    [SerializeField] bool playOnAwake;
    [SerializeField] AudioChannel channel;
    /// <summary>
    /// 0 means nothing to stop; the log's numbers begin at 1. It stays set after a clip has run
    /// out, so IsPlaying has to ask the log.
    /// </summary>
    int handle;

    /// <summary>Which of the player's volumes it is heard at (music for the scenes' loops).</summary>
    public AudioChannel Channel { get => channel; set => channel = value; }

    public AudioClip Clip { get => clip; set => clip = value; }
    public bool Loop { get => loop; set => loop = value; }
    public bool PlayOnAwake { get => playOnAwake; set => playOnAwake = value; }
    public bool Mute { get => mute; set => mute = value; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (handle != 0) Engine.Current.Audio.SetVolume(handle, volume);
        }
    }

    public bool IsPlaying => handle != 0 && Engine.Current.Audio.IsPlaying(handle);

    public void Play()
    {
        Stop();
        if (clip == null || mute || !IsActiveAndEnabled) return;
        handle = Engine.Current.Audio.Play(clip, volume, loop, GameObject, false, channel);
    }

    public void Stop()
    {
        if (handle == 0) return;
        Engine.Current.Audio.Stop(handle);
        handle = 0;
    }

    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
    {
        if (oneShot == null || mute || !IsActiveAndEnabled) return;
        Engine.Current.Audio.Play(oneShot, volume * volumeScale, false, GameObject, true, channel);
    }

    public override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    // One-shots play out (a button's click is heard even when its scene closes); loops stop.
    public override void OnDisable() => Stop();
}
