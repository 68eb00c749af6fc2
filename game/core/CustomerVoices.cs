namespace SizzleShift.Game;

/// <summary>What the customers of both restaurants say: which of them are women, and a line from a list.</summary>
public static class CustomerVoices
{
    public static bool IsFemale(int customer) => customer is 2 or 3;

    /// <summary>Says one line of the list: any of them, or always the first.</summary>
    public static void Say(AudioSource source, List<AudioClip> lines, bool anyOf, bool isSoundOn)
    {
        // A silent kitchen draws no line, so the customers' random numbers stay those of the seed.
        if (!isSoundOn || lines.Count == 0) return;
        SoundSwitch.Play(source, lines[anyOf ? Random.Range(0, lines.Count) : 0], isSoundOn);
    }

    /// <summary>Fills a list of lines with the recorded clips prefix0 to prefix(count - 1).</summary>
    public static void Load(List<AudioClip> lines, string prefix, int count)
    {
        for (var i = 0; i < count; i++) lines.Add(Resources.Load<AudioClip>(prefix + i));
    }
}
