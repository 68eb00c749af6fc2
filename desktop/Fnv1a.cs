namespace SizzleShift.Desktop;

/// <summary>
/// FNV-1a, 64 bits: enough to tell a few hundred content files and their edits apart, and it keeps the
/// system's cryptography library (5 MB resident) out of the game.
/// </summary>
public static class Fnv1a
{
    public const ulong Start = 14695981039346656037UL;

    /// <summary>The hash so far, carried on over more bytes.</summary>
    public static ulong Add(ulong hash, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) hash = (hash ^ b) * 1099511628211UL;
        return hash;
    }
}
