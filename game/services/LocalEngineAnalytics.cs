namespace SizzleShift.Game;

/// <summary>The engine's custom-event service: "time TAB name" lines in analytics/custom_events.tsv.</summary>
public sealed class LocalEngineAnalytics : EventLogBackend
{
    public LocalEngineAnalytics(string dataDirectory) : base(dataDirectory, "custom_events.tsv") { }

    protected override string Format(string eventName, DateTime utc) => $"{utc:O}\t{eventName}";
}
