namespace SizzleShift.Platform;

/// <summary>
/// Debug output: kept by the engine (the latest lines: a long run logs without end), and on standard error
/// when the engine was told to.
/// </summary>
public static class Debug
{
    /// <summary>At least this many of the latest lines are kept; older ones go a whole window at a time.</summary>
    public const int KeptLines = 10_000;

    public static void Log(object message)
    {
        var engine = Engine.Current;
        var line = message?.ToString() ?? "null";
        if (engine == null) return;
        engine.DebugLog.Add(line);
        if (engine.DebugLog.Count >= 2 * KeptLines) engine.DebugLog.RemoveRange(0, KeptLines);
        if (engine.Options.LogToStandardError) Console.Error.WriteLine(line);
    }
}
