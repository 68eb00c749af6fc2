namespace SizzleShift.Game;

/// <summary>The player's sound switch, read by everything that plays a sound when its scene starts.</summary>
public static class SoundSwitch
{
    /// <summary>Whether sounds play; a player who never touched the switch hears them unless told otherwise.</summary>
    public static bool IsOn(int whenNeverSet = 1) => PlayerPrefs.GetInt(Constants.soundSource, whenNeverSet) == 1;

    /// <summary>The one way the game plays a sound effect: once, at the volume given, while the switch read by its caller is on.</summary>
    public static void Play(AudioSource source, AudioClip clip, bool isSoundOn, float volume = 1f)
    {
        if (isSoundOn && source != null && clip != null) source.PlayOneShot(clip, volume);
    }
}
