/*
 * Runs kitchen levels on the headless scene and checks how they start, fill with customers and
 * end. The tests build the kitchen with startLevel off, so that PlayLevel can set customers and
 * minutes before the level begins, then advance engine time and read objects, sounds, coins and
 * saved keys. Keys that the game must find at load go through the saved callback, which runs
 * before the scene loads. The seed stays at 7, because arrival times and tips are compared with
 * fixed ranges.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class LevelLoopTests
{
    [Fact]
    public void Play_starts_the_clock_at_two_minutes_fifty_nine_for_three_minutes()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(minutes: 3);
        var clock = h.Object("Clock");
        // The minutes text carries its own colon, so the two children together read 2:59.
        Assert.Equal("2:", h.TextOf(clock, ClockFF.MinutesChild).Value);
        Assert.Equal("59", h.TextOf(clock, ClockFF.SecondsChild).Value);
    }

    [Theory]
    [InlineData(4, new[] { 5f, 20f, 25f, 30f })]
    [InlineData(3, new[] { 5f, 20f, 25f })]
    public void Customers_arrive_on_schedule_in_their_slots(int customers, float[] arrivals)
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(customers: customers);
        var start = h.Engine.Time.Now;
        var seen = new double?[4];
        // 32 s runs past the last expected arrival at 30 s, which also gives an unwanted fourth
        // customer time to show up.
        while (h.Engine.Time.Now - start < 32)
        {
            h.Engine.Step();
            // Keeps the first moment a slot is seen active; a slot that never opens stays null.
            for (var s = 0; s < 4; s++)
                if (seen[s] == null && h.Slot(s).ActiveSelf) seen[s] = h.Engine.Time.Now - start;
        }
        for (var s = 0; s < 4; s++)
        {
            // Arrival i belongs to slot i. A slot that never opened counts as -1, which fails even
            // the earliest range, 4.95 to 5.05. With three customers, slot 3 must stay null.
            if (s < arrivals.Length) Assert.InRange(seen[s] ?? -1, arrivals[s] - 0.05, arrivals[s] + 0.05);
            else Assert.Null(seen[s]);
        }
    }
}

/// <summary>How a level ends: completed when every customer was handled in time, failed at time-up.</summary>
public class LevelLoopEndTests
{
    static bool Shown(KitchenPlay h, string popUp) => h.Object(popUp).ActiveSelf;

    [Fact]
    public void A_level_whose_customers_all_left_unserved_fails_and_keeps_the_newest_level()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(customers: 2);
        h.Engine.Advance(100f); // both customers run out of patience unserved
        Assert.True(Shown(h, "Level Fail"));
        Assert.False(Shown(h, "Level Complete"));
        Assert.Equal(1, h.Engine.Audio.Count("level_fail"));
        Assert.Equal(0, h.Engine.Audio.Count("level_complete"));
        Assert.Equal(0, h.Engine.Prefs.GetInt("CurrentLevelFF", 0));
        // The default of -1 differs from the expected 0, so this passes only if a result of zero
        // stars was really saved.
        Assert.Equal(0, h.Engine.Prefs.GetInt("levelFF0AchievedStars", -1));
        Assert.Contains(((EventLogBackend)AnalyticsBackends.EngineAnalytics).Events, e => e.EndsWith("LevelFail:0Failed"));
    }

    [Fact]
    public void A_level_with_one_star_completes_and_opens_the_next()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(customers: 2);
        // One of the two customers served is enough for one star, and one star completes the
        // level: the newest level goes from 0 to 1.
        h.ServeWholeOrder(0);
        h.Engine.Advance(70f); // the second customer leaves unserved
        Assert.True(Shown(h, "Level Complete"));
        Assert.False(Shown(h, "Level Fail"));
        Assert.Equal(1, h.Engine.Prefs.GetInt("CurrentLevelFF", 0));
        Assert.Equal(1, h.Engine.Prefs.GetInt("levelFF0AchievedStars", -1));
    }

    [Fact]
    public void Completing_an_older_level_keeps_the_newest_level()
    {
        // Level 1 lies below the saved 3; saving "played level plus one" without comparing would
        // lower the newest level to 2.
        using var h = new KitchenPlay(seed: 7, startLevel: false, saved: p => p.SetInt("CurrentLevelFF", 3));
        h.PlayLevel(level: 1, customers: 1);
        h.ServeWholeOrder(0);
        h.Engine.Advance(5f);
        Assert.True(Shown(h, "Level Complete"));
        Assert.Equal(3, h.Engine.Prefs.GetInt("CurrentLevelFF", 0));
    }

    [Fact]
    public void Time_up_with_customers_present_closes_every_slot_and_fails_the_level_once()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false, saved: p =>
        {
            // Marks the kitchen as started before, so that its first start does not reset the 50
            // coins.
            p.SetInt("isItStartOfGame", 1);
            p.SetInt("TotalCoinsFF", 50);
        });
        h.PlayLevel(customers: 8, minutes: 1);
        // Stops just short of the one-minute limit, while customers still fill the slots; the 8 s
        // after it carry the level past time-up.
        h.Engine.Advance(58f);
        Assert.True(Enumerable.Range(0, 4).Count(s => h.Slot(s).ActiveSelf) >= 3);
        h.Engine.Advance(8f);
        // A customer who still waits for a cake stays until their own patience runs out.
        Assert.All(Enumerable.Range(0, 4), s => Assert.False(h.Slot(s).ActiveSelf && !h.Order(s).isCakeActive));
        Assert.True(Shown(h, "Level Fail"));
        Assert.False(Shown(h, "Level Complete"));
        Assert.Equal(0, h.Engine.Prefs.GetInt("CurrentLevelFF", 0));
        Assert.True(h.Engine.Prefs.HasKey("levelFF0AchievedStars"));
        Assert.Equal(1, h.Engine.Audio.Count("level_fail"));
        // From 50 coins a single tip of 2 to 4 gives 52 to 54; tips for three customers would give
        // at least 56.
        Assert.InRange(h.Coins, 52, 54); // one tip, not one per customer
    }

    [Fact]
    public void Repeated_level_end_requests_raise_the_newest_level_once()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(customers: 1);
        h.ServeWholeOrder(0);
        // Two requests with no engine step between them must still count as one end: the newest
        // level stops at 1 and the sound plays once.
        h.Gm.uiManagerFF.updateThingsUM();
        h.Gm.uiManagerFF.updateThingsUM();
        h.Engine.Advance(3f);
        Assert.Equal(1, h.Engine.Prefs.GetInt("CurrentLevelFF", 0));
        Assert.Equal(1, h.Engine.Audio.Count("level_complete"));
    }

    [Fact]
    public void Escape_then_home_during_a_level_returns_to_the_menu_keeping_the_paid_coins()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(customers: 4);
        h.Customer(1, 2);
        h.Serve(h.PlateOver(1, burger: true, "Bun", "Patty", "B-U"));
        h.Engine.Advance(1f);
        var coins = h.Coins;
        // Pins the payment first, so the comparison after going home cannot pass with nothing
        // earned.
        Assert.Equal(10, coins);
        h.Engine.Keys.Press(KeyCode.Escape);
        // The key press needs a step to take effect before Home can be tapped.
        h.Engine.Step();
        h.Tap("Home");
        Assert.Equal(SizzleGame.MainMenuScene, h.Engine.ActiveScene);
        Assert.Equal(coins, h.Coins);
    }

    [Fact]
    public void Music_plays_on_the_map_and_during_the_level_only_when_on()
    {
        using (var h = new KitchenPlay(seed: 7, startLevel: false))
        {
            h.PlayLevel();
            Assert.True(h.Object("Level Music").GetComponent<AudioSource>().IsPlaying);
        }
        using (var h = new KitchenPlay(seed: 7, startLevel: false, saved: p => p.SetInt("MusicSource", 0)))
        {
            h.PlayLevel();
            // Either clip having played fails this, so it covers the map as well as the level.
            Assert.False(h.Engine.Audio.WasPlayed("music_play") || h.Engine.Audio.WasPlayed("music_map"));
        }
    }
}
