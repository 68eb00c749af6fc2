namespace SizzleShift.Platform.Tests;

/// <summary>Lines written by probes. Probes write as soon as they are added (Awake), so the log is ambient.</summary>
internal sealed class EventLog
{
    public static EventLog Current { get; private set; } = new();

    public EventLog() => Current = this;

    readonly List<string> lines = new();

    public IReadOnlyList<string> Lines => lines;

    public void Add(string line) => lines.Add(line);
    public void Clear() => lines.Clear();
    public int Count(string line) => lines.Count(l => l == line);
    public List<string> Of(string prefix) => lines.Where(l => l.StartsWith(prefix, StringComparison.Ordinal)).ToList();
}
