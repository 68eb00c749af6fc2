using System.Text.Json;

namespace SizzleShift.Game;

/// <summary>The analytics SDK's stand-in: one JSON object a line in analytics/sdk_events.jsonl.</summary>
public sealed class LocalEventSdk : EventLogBackend
{
    public LocalEventSdk(string dataDirectory) : base(dataDirectory, "sdk_events.jsonl") { }

    protected override string Format(string eventName, DateTime utc) =>
        JsonSerializer.Serialize(new { @event = eventName, time = utc.ToString("O") });
}
