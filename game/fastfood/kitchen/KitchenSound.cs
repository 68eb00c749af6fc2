namespace SizzleShift.Game;

/// <summary>The sound switch every kitchen station reads when its scene starts.</summary>
public static class KitchenSound
{
    public static bool IsOn() => PlayerPrefs.GetInt(Constants.soundSource, 1) == 1;

    public static void Play(AudioSource source, AudioClip clip, bool isSoundOn)
    {
        if (isSoundOn && source != null && clip != null) source.PlayOneShot(clip);
    }
}
