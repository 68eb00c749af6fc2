namespace SizzleShift.Game;

/// <summary>What the customers of both restaurants say: which of them are women, and a line from a list.</summary>
public static class CustomerVoices
{
    public static bool IsFemale(int customer) => customer is 2 or 3;

    /// <summary>Says one line of the list: any of them, or always the first.</summary>
    public static void Say(AudioSource source, List<AudioClip> lines, bool anyOf, bool isSoundOn)
    {
        if (!isSoundOn || lines.Count == 0) return;
        source.PlayOneShot(lines[anyOf ? Random.Range(0, lines.Count) : 0]);
    }

    /// <summary>
    /// Fills a list of lines from the recorded clips prefix0, prefix1, ...; fewer recordings than places
    /// are used in turn, so every place holds a line.
    /// </summary>
    public static void Load(List<AudioClip> lines, string prefix, int places)
    {
        var recorded = new List<AudioClip>();
        for (var i = 0; Resources.Load<AudioClip>(prefix + i) is { } clip; i++) recorded.Add(clip);
        for (var i = 0; i < places && recorded.Count > 0; i++) lines.Add(recorded[i % recorded.Count]);
    }
}
