namespace SizzleShift.Platform;

public sealed class EngineOptions
{
    /// <summary>Seed of the game's random numbers.</summary>
    public int Seed { get; init; } = 1;
    /// <summary>Folder of the saved-progress store; null keeps it in memory.</summary>
    public string DataDirectory { get; init; }
    /// <summary>Folder of the content (level data, sprites, sounds); null finds the repository's data/.</summary>
    public string ContentDirectory { get; init; }
    public bool InternetReachable { get; init; }
    /// <summary>Debug lines also go to standard error.</summary>
    public bool LogToStandardError { get; init; }
    /// <summary>Every playback heard is also a debug line naming its clip and the object playing it.</summary>
    public bool LogSounds { get; init; }
    /// <summary>Where playbacks go besides the engine's own record (the desktop's speakers).</summary>
    public IAudioOutput AudioOutput { get; init; }
    /// <summary>How many of the latest playbacks the audio log keeps (counts per clip are always kept).</summary>
    public int AudioHistory { get; init; } = 10_000;
    /// <summary>
    /// Opens an address outside the game (the desktop's browser); its task says, from any thread, whether
    /// the system opened it. Null only records the address.
    /// </summary>
    public Func<string, Task<bool>> UrlOpener { get; init; }
    /// <summary>Sends web requests; null uses a plain client.</summary>
    public HttpMessageHandler HttpHandler { get; init; }
    public string Identifier { get; init; } = "com.sizzleshift.game";
    public string ProductName { get; init; } = "Sizzle Shift";
    /// <summary>Receives messages about repaired saved data (defaults to standard error).</summary>
    public Action<string> Report { get; init; }
}
