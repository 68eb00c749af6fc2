namespace SizzleShift.Game;

/// <summary>
/// The player's music and effects volumes, in percent, saved beside the two switches: a switch that is off
/// is silence whatever its volume says. Every scene starts at the saved volumes; a change is heard at once.
/// </summary>
public static class PlayerVolumes
{
    public const string MusicKey = "MusicVolume";
    public const string EffectsKey = "EffectsVolume";
    public const int Default = 80;

    /// <summary>The saved percentage; a value that is no percentage reads as the default.</summary>
    public static int Read(string key)
    {
        var percent = PlayerPrefs.GetInt(key, Default);
        return percent is >= 0 and <= 100 ? percent : Default;
    }

    public static void Save(string key, int percent)
    {
        PlayerPrefs.SetInt(key, Math.Clamp(percent, 0, 100));
        Apply();
    }

    public static void Apply()
    {
        var audio = Engine.Current.Audio;
        audio.SetChannelVolume(AudioChannel.Music, Read(MusicKey) / 100f);
        audio.SetChannelVolume(AudioChannel.Effects, Read(EffectsKey) / 100f);
    }
}
