namespace SizzleShift.Game;

/// <summary>Whether what a plate carries is exactly what an order wants.</summary>
public static class PlateOrderMatch
{
    /// <summary>
    /// The plate's entries, empty places (the marker) aside, must be as many as the wanted names and each
    /// among them, in any order. An empty plate never matches.
    /// </summary>
    public static bool Matches(IEnumerable<string> plateEntries, string marker, IReadOnlyCollection<string> wanted)
    {
        if (wanted.Count == 0) return false;
        var filled = 0;
        foreach (var entry in plateEntries)
        {
            if (entry == marker) continue;
            if (!wanted.Contains(entry)) return false;
            filled++;
        }
        return filled == wanted.Count;
    }
}
