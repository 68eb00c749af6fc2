namespace SizzleShift.Game;

/// <summary>
/// An analytics service kept on this machine: each event is a line appended to a file in the
/// saved-progress folder, or, with no folder (an in-memory store), a line kept in <see cref="Events"/>.
/// </summary>
public abstract class EventLogBackend : IAnalyticsBackend
{
    // Every kitchen load sends an event per level button: kept without a bound, a long headless run grows.
    const int KeptInMemory = 1000;
    // The same on disk, over years of play: a full file is moved aside once, the one before it dropped.
    public const long FileLimitBytes = 1 << 20;

    readonly List<string> events = new();

    /// <summary>The file the lines go to; null keeps them in memory.</summary>
    public string FilePath { get; }

    /// <summary>The latest events sent (at least the last thousand), when there is no file.</summary>
    public IReadOnlyList<string> Events => events;

    protected EventLogBackend(string dataDirectory, string fileName)
    {
        if (dataDirectory != null) FilePath = Path.Combine(dataDirectory, "analytics", fileName);
    }

    public void LogEvent(string eventName)
    {
        // One event per line, whatever the name holds.
        var line = Format(eventName.ReplaceLineEndings(" "), DateTime.UtcNow);
        if (FilePath == null)
        {
            events.Add(line);
            if (events.Count >= 2 * KeptInMemory) events.RemoveRange(0, KeptInMemory);
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath));
        if (new FileInfo(FilePath) is { Exists: true, Length: >= FileLimitBytes }) File.Move(FilePath, PreviousFilePath, overwrite: true);
        File.AppendAllText(FilePath, line + "\n");
    }

    /// <summary>Where the file goes when it is full.</summary>
    public string PreviousFilePath => FilePath + ".1";

    protected abstract string Format(string eventName, DateTime utc);
}
