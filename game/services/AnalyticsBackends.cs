namespace SizzleShift.Game;

/// <summary>
/// The two analytics services behind the game's events. Made on first use next to the saved progress
/// of the running engine; tests may put their own in place.
/// </summary>
public static class AnalyticsBackends
{
    static IAnalyticsBackend engineAnalytics;
    static IAnalyticsBackend analyticsSdk;

    static AnalyticsBackends() => Engine.StaticReset += () => engineAnalytics = analyticsSdk = null;

    public static IAnalyticsBackend EngineAnalytics
    {
        get => engineAnalytics ??= new LocalEngineAnalytics(DataDirectory);
        set => engineAnalytics = value;
    }

    public static IAnalyticsBackend AnalyticsSdk
    {
        get => analyticsSdk ??= new LocalEventSdk(DataDirectory);
        set => analyticsSdk = value;
    }

    static string DataDirectory => Engine.Current?.Options.DataDirectory;
}
