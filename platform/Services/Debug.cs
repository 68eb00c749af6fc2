namespace SizzleShift.Platform;

/// <summary>Debug output: kept by the engine, and on standard error when the engine was told to.</summary>
public static class Debug
{
    public static void Log(object message)
    {
        var engine = Engine.Current;
        var line = message?.ToString() ?? "null";
        if (engine == null) return;
        engine.DebugLog.Add(line);
        if (engine.Options.LogToStandardError) Console.Error.WriteLine(line);
    }
}
