namespace SizzleShift.Game;

/// <summary>An analytics service that takes an event by name.</summary>
public interface IAnalyticsBackend
{
    void LogEvent(string eventName);
}
