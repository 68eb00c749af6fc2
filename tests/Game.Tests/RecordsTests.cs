using SizzleShift.TestSupport;

namespace SizzleShift.Game.Tests;

/// <summary>The saved records of play: damaged rows, earning once, and the best of each level where the level is picked.</summary>
public class RecordsTests
{
    /// <summary>The kitchen with these rows saved, not on its first start; the scripted player ready.</summary>
    static Engine Kitchen(params (string Key, int Value)[] saved)
    {
        var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = 11 });
        engine.Prefs.SetInt("isItStartOfGame", 1);
        foreach (var (key, value) in saved) engine.Prefs.SetInt(key, value);
        engine.LoadScene(SizzleGame.KitchenScene);
        engine.Step();
        return engine;
    }

    static int Lines(Engine engine, string key) => engine.DebugLog.Count(l => l.Contains($"'{key}'"));

    [Theory]
    [InlineData("Ach_first_customer", 7, "Ach_first_customer")]
    [InlineData("Ach_first_customer", -1, "Ach_first_customer")]
    [InlineData("AchDate_first_customer", -4, "AchDate_first_customer")]
    [InlineData("AchDate_first_customer", 2_000_000_000, "AchDate_first_customer")]
    public void A_damaged_achievement_row_is_named_once_read_as_not_earned_and_earned_again_by_play(string key, int value, string named)
    {
        using var engine = Kitchen(("Ach_first_customer", 1), (key, value));
        Assert.Null(Records.EarnedOn("first_customer"));
        new ScriptedPlayer(engine).PlayLevel(0);

        Assert.Equal(1, Lines(engine, named));
        Assert.Equal(Records.Today, Records.EarnedOn("first_customer"));
        Assert.Equal(1, engine.Prefs.GetInt("Ach_first_customer"));
    }

    [Fact]
    public void A_count_below_zero_is_named_once_and_counted_from_zero()
    {
        using var engine = Kitchen(("Stat_customers_served_ff", -5), ("BestScoreFF_0", -40));
        var result = new ScriptedPlayer(engine).PlayLevel(0);

        Assert.Equal(result.Served, Measures.Value(Measures.ServedFF));
        Assert.Equal(1, Lines(engine, "Stat_customers_served_ff"));
        Assert.Equal(10 * result.Served, Records.BestScore(Restaurant.FastFood, 0));
        Assert.True(Records.EarnedOn("first_customer") != null);
    }

    [Fact]
    public void An_achievement_is_earned_once_its_day_kept_and_told_once_however_often_its_goal_is_met_again()
    {
        using var engine = Kitchen();
        var told = new List<string>();
        var player = new ScriptedPlayer(engine);
        for (var level = 0; level < 2; level++)
        {
            if (level > 0) player.Restart();
            var achievements = engine.FindObjectOfType<Achievements>();
            achievements.Earned += a => told.Add(a.Id);
            player.PlayLevel(level);
            // The same event again: its goal is still met, and nothing more is earned.
            achievements.Check();
        }
        engine.Prefs.SetInt("AchDate_first_customer", 20_000);
        engine.FindObjectOfType<Achievements>().Check();

        // Level 1 earns its three; level 2 met them all again and earned nothing more.
        Assert.Equal(["first_customer", "spotless", "three_stars"], told.Order());
        Assert.Equal(20_000, Records.EarnedOn("first_customer"));
    }

    [Fact]
    public void The_best_score_and_coins_of_a_level_show_on_its_target_screen_and_over_its_button()
    {
        using (var fresh = Kitchen())
        {
            LevelStart.OpenTarget(fresh, 0);
            Assert.Equal("Best: not played yet", TargetBest(fresh));
        }
        using var engine = Kitchen();
        var player = new ScriptedPlayer(engine);
        var first = player.PlayLevel(0);
        player.Restart();
        LevelStart.OpenTarget(engine, 0);

        var (score, coins) = (Records.BestScore(Restaurant.FastFood, 0), Records.BestCoins(Restaurant.FastFood, 0));
        Assert.Equal(10 * first.Served, score);
        // The level's own pay; the results' tip comes on top of it in the saved total.
        Assert.InRange(coins, 1, first.Coins);
        Assert.Equal($"Best: {score} score, {coins} coins", TargetBest(engine));
        var levels = engine.FindObjectOfType<LevelManagerFF>(includeInactive: true).levels;
        Assert.Equal($"Best {score}", levels[0].GetComponent<LevelFF>().bestText.Value);
        Assert.Equal("", levels[1].GetComponent<LevelFF>().bestText.Value);
    }

    static string TargetBest(Engine engine) =>
        engine.FindObjectOfType<LevelManagerFF>(includeInactive: true).targetScreen.Transform.GetChild(LevelSelection.TargetBestChild).GetComponent<Text>().Value;
}
