namespace SizzleShift.Game;

/// <summary>Turns game moments into named analytics events. Analytics never gets in the way of play.</summary>
public static class CustomAnalytics
{
    public static void logLevelStarted(string a, string b) =>
        SendToBoth(a + ":" + b + "Started", "level_started_" + a + "_" + b);

    public static void logLevelFailed(string a, string b) =>
        SendToBoth(a + ":" + b + "Failed", "level_failed_" + a + "_" + b);

    public static void logLevelCompleted(string a, string b) =>
        SendToBoth(a + ":" + b + "Completed", "level_completed_" + a + "_" + b);

    public static void logDesignEvent(string name) => SendToBoth(name, name);

    // The three-part events go to the engine service only and leave its errors to the caller.
    public static void logLevelStarted(string a, string b, string c) =>
        AnalyticsBackends.EngineAnalytics.LogEvent(a + ":" + b + ":" + c + "Started");

    public static void logLevelFailed(string a, string b, string c) =>
        AnalyticsBackends.EngineAnalytics.LogEvent(a + ":" + b + ":" + c + "Failed");

    public static void logLevelCompleted(string a, string b, string c) =>
        AnalyticsBackends.EngineAnalytics.LogEvent(a + ":" + b + ":" + c + "Completed");

    static void SendToBoth(string engineEvent, string sdkEvent)
    {
        try
        {
            AnalyticsBackends.EngineAnalytics.LogEvent(engineEvent);
            AnalyticsBackends.AnalyticsSdk.LogEvent(sdkEvent);
        }
        catch (Exception)
        {
            // A failing analytics service must not stop the game.
        }
    }
}
