/*
 * Checks how CustomAnalytics passes one call on to two services, the engine's analytics and an
 * SDK, both held as static backends in AnalyticsBackends. A test creates an engine, sends events
 * and reads them back through Engines and Sdk: from memory, or from files when the engine has a
 * data folder. Tests that expect a single event rely on a new engine starting with empty logs.
 * ThrowingBackend replaces a service to show what its failure does to the other service and to the
 * game.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// Fails on every event, so a test can see which calls catch the exception and which let it
    /// through.
    /// </summary>
    class ThrowingBackend : IAnalyticsBackend
    {
        public void LogEvent(string eventName) => throw new IOException("disk full");
    }

    /// <summary>
    /// A logged line is split at its tabs and the event name is the last column; a line without
    /// tabs comes back whole.
    /// </summary>
    static string Name(string line) => line.Split('\t')[^1];

    /// <summary>
    /// The same two arguments are spelled differently for each service: name, colon, value and a
    /// suffix for the engine's, and an underscored name with a level prefix for the SDK. Single
    /// also proves that neither service gets the event twice.
    /// </summary>
    [Theory]
    [InlineData("started", "LevelSelectionTotalCustomer:5Started", "level_started_LevelSelectionTotalCustomer_5")]
    [InlineData("failed", "LevelSelectionTotalCustomer:5Failed", "level_failed_LevelSelectionTotalCustomer_5")]
    [InlineData("completed", "LevelSelectionTotalCustomer:5Completed", "level_completed_LevelSelectionTotalCustomer_5")]
    public void Level_events_reach_both_services_by_their_patterns(string kind, string engineEvent, string sdkEvent)
    {
        using var engine = new Engine();
        Action<string, string> send = kind switch
        {
            "started" => CustomAnalytics.logLevelStarted,
            "failed" => CustomAnalytics.logLevelFailed,
            _ => CustomAnalytics.logLevelCompleted,
        };
        send("LevelSelectionTotalCustomer", "5");
        Assert.Equal(engineEvent, Name(Engines().Events.Single()));
        Assert.Contains($"\"event\":\"{sdkEvent}\"", Sdk().Events.Single());
    }

    /// <summary>
    /// The design event goes to both services, the three-part level event only to the engine's,
    /// which is why the SDK log holds just "Home".
    /// </summary>
    [Fact]
    public void Design_event_and_three_part_events()
    {
        using var engine = new Engine();
        CustomAnalytics.logDesignEvent("Home");
        CustomAnalytics.logLevelFailed("World", "2", "7");
        Assert.Equal(new[] { "Home", "World:2:7Failed" }, Engines().Events.Select(Name));
        Assert.Contains("\"event\":\"Home\"", Sdk().Events.Single());
    }

    /// <summary>
    /// The engine's service is called first, so its swallowed exception also keeps the event from
    /// the SDK, whose log stays empty. The three-part logLevelStarted does not catch, and its
    /// caller gets the exception.
    /// </summary>
    [Fact]
    public void A_failing_service_is_swallowed_and_stops_only_that_event()
    {
        using var engine = new Engine();
        var sdk = Sdk();
        AnalyticsBackends.EngineAnalytics = new ThrowingBackend();
        CustomAnalytics.logLevelFailed("LevelFail", "3");
        CustomAnalytics.logDesignEvent("Pause");
        Assert.Empty(sdk.Events);
        Assert.Throws<IOException>(() => CustomAnalytics.logLevelStarted("a", "b", "c"));

        // Setting null brings back a working log, as the cast in Engines and the single event
        // below require. With the SDK throwing instead, the engine's service has its event before
        // the failure.
        AnalyticsBackends.EngineAnalytics = null;
        AnalyticsBackends.AnalyticsSdk = new ThrowingBackend();
        CustomAnalytics.logDesignEvent("Pause");
        Assert.Equal("Pause", Name(Engines().Events.Single()));
    }

    [Fact]
    public void With_a_data_folder_events_are_lines_in_files_there()
    {
        var folder = Directory.CreateTempSubdirectory("sizzle-analytics").FullName;
        try
        {
            using (var engine = new Engine(new EngineOptions { DataDirectory = folder }))
            {
                CustomAnalytics.logDesignEvent("Home");
                CustomAnalytics.logLevelFailed("LevelFail", "4");
            }
            // Read only after the inner block has disposed the engine. The SDK file has one JSON
            // object per line in sending order, so index 1 below is the level event that followed
            // "Home".
            var engineLines = File.ReadAllLines(Path.Combine(folder, "analytics", "custom_events.tsv"));
            Assert.Equal(new[] { "Home", "LevelFail:4Failed" }, engineLines.Select(Name));
            var sdkLines = File.ReadAllLines(Path.Combine(folder, "analytics", "sdk_events.jsonl"));
            Assert.Contains("\"event\":\"level_failed_LevelFail_4\"", sdkLines[1]);
            Assert.Empty(Engines().Events);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_full_file_is_moved_aside_and_the_next_event_starts_a_new_one()
    {
        var folder = Directory.CreateTempSubdirectory("sizzle-analytics").FullName;
        try
        {
            using var engine = new Engine(new EngineOptions { DataDirectory = folder });
            var log = Engines();
            // WriteAllText does not create folders, and the log has not written anything yet that
            // would have made this one.
            Directory.CreateDirectory(Path.GetDirectoryName(log.FilePath));
            // An earlier moved file is already in place, so the move has to replace it; only one
            // older file is kept.
            File.WriteAllText(log.PreviousFilePath, "the file before\n");
            // One byte per letter and one for the line end make the file exactly FileLimitBytes
            // long, so reaching the limit already counts as full.
            var full = new string('x', (int)EventLogBackend.FileLimitBytes - 1) + "\n";
            File.WriteAllText(log.FilePath, full);

            CustomAnalytics.logDesignEvent("Home");
            Assert.Equal(full, File.ReadAllText(log.PreviousFilePath));
            Assert.Equal(new[] { "Home" }, File.ReadAllLines(log.FilePath).Select(Name));
            CustomAnalytics.logDesignEvent("Pause");
            Assert.Equal(new[] { "Home", "Pause" }, File.ReadAllLines(log.FilePath).Select(Name));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Each level button sends one started event when the scene starts, which gives LevelCount
    /// events, from 4 customers at the first level to 14 at the last. "Pause" events are sent in
    /// the same frame and are filtered out first.
    /// </summary>
    [Fact]
    public void Level_buttons_report_their_customers_when_the_kitchen_starts()
    {
        using var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = 1 });
        engine.LoadScene(SizzleGame.KitchenScene);
        engine.Step();
        var events = Engines().Events.Select(Name).Where(e => e != "Pause").ToList();
        Assert.Equal(LevelSettingsFF.LevelCount, events.Count);
        Assert.Equal("LevelSelectionTotalCustomer:4Started", events[0]);
        Assert.Equal("LevelSelectionTotalCustomer:14Started", events[^1]);
        Assert.Contains("\"event\":\"level_started_LevelSelectionTotalCustomer_14\"", Sdk().Events[^1]);
    }

    /// <summary>
    /// Both services are replaced before the scene loads, so the events sent by the level buttons
    /// at the start fail as well. The map must still react to taps and lead on to the level's
    /// target screen.
    /// </summary>
    [Fact]
    public void A_throwing_service_does_not_stop_the_level_selection()
    {
        using var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = 1 });
        AnalyticsBackends.EngineAnalytics = new ThrowingBackend();
        AnalyticsBackends.AnalyticsSdk = new ThrowingBackend();
        engine.LoadScene(SizzleGame.KitchenScene);
        engine.Advance(1f);
        engine.Pointer.Tap(engine.Find("Canvas/LevelSelection/Map/World 1"));
        engine.Pointer.Tap(engine.Find("Canvas/LevelSelection/Map/Worlds/World 0/Level 1"));
        engine.Advance(2.5f);
        Assert.True(engine.Find("Canvas/TargetScreenHolder").ActiveInHierarchy);
    }

    /// <summary>
    /// The cast throws once a test has put a ThrowingBackend in this place, so take the log before
    /// the swap or after a reset to null.
    /// </summary>
    static EventLogBackend Engines() => (EventLogBackend)AnalyticsBackends.EngineAnalytics;
    static EventLogBackend Sdk() => (EventLogBackend)AnalyticsBackends.AnalyticsSdk;
}
