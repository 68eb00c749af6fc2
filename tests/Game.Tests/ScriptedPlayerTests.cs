using SizzleShift.Game;
using Xunit.Abstractions;

namespace SizzleShift.Game.Tests;

/// <summary>Whole levels played through the pointer alone, as the scripted player reads the screen.</summary>
public class ScriptedPlayerTests(ITestOutputHelper output)
{
    static Engine Kitchen(int seed, int openLevels = 0)
    {
        var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = seed });
        engine.Prefs.SetInt(Constants.currentLevelFF, openLevels);
        engine.LoadScene(SizzleGame.KitchenScene);
        engine.Step();
        return engine;
    }

    void Report(params ScriptedPlayer.LevelResult[] results)
    {
        output.WriteLine("level  stars  coins  served");
        foreach (var r in results)
            output.WriteLine($"{r.Level + 1,5}  {r.Stars,5}  {r.Coins,5}  {r.Served,3}/{r.Customers}{(r.Completed ? "" : "  time up")}");
    }

    [Fact]
    public void Wins_the_first_level_with_three_stars()
    {
        using var engine = Kitchen(seed: 3);
        var result = new ScriptedPlayer(engine).PlayLevel(0);
        Report(result);
        Assert.True(result.Completed);
        Assert.Equal(result.Customers, result.Served);
        Assert.Equal(3, result.Stars);
        Assert.True(result.Coins > 0);
        Assert.Equal(1, engine.Prefs.GetInt(Constants.currentLevelFF, 0));
    }

    [Fact]
    public void Plays_levels_one_to_ten_in_a_row_with_two_stars_or_more()
    {
        using var engine = Kitchen(seed: 11);
        var player = new ScriptedPlayer(engine);
        var results = new List<ScriptedPlayer.LevelResult>();
        for (var level = 0; level < 10; level++)
        {
            if (level > 0) player.Restart();
            results.Add(player.PlayLevel(level));
        }
        Report(results.ToArray());
        output.WriteLine(string.Join(", ", player.Moves.OrderBy(m => m.Key).Select(m => $"{m.Key} {m.Value}")));
        Assert.All(results, r => Assert.True(r.Completed && r.Stars >= 2, $"level {r.Level + 1}: {r}"));
        Assert.Equal(10, engine.Prefs.GetInt(Constants.currentLevelFF, 0));
        // Every station took part: these levels' orders ask for all of them.
        foreach (var served in new[] { "serve burger", "serve hot dog", "serve fries", "serve drink", "serve cake", "topping" })
            Assert.True(player.Moves.ContainsKey(served), served + " never happened");
    }

    /// <summary>The whole fifty levels with shopping are a program of the benchmarks (economy); here the first ten.</summary>
    [Fact]
    public void A_player_buying_as_soon_as_it_can_serves_what_it_bought_and_keeps_its_stars()
    {
        using var engine = Kitchen(seed: 11);
        var player = new ScriptedPlayer(engine) { Shops = true };
        var results = new List<ScriptedPlayer.LevelResult>();
        for (var level = 0; level < 10; level++)
        {
            if (level > 0) player.Restart();
            results.Add(player.PlayLevel(level));
        }
        foreach (var r in results) output.WriteLine($"{r.Level + 1,5}  {r.Stars}  {r.CoinsBefore,4} -> {r.CoinsAfter,4}  {string.Join(", ", r.Bought)}");

        Assert.All(results, r => Assert.True(r.Completed && r.Stars >= 2, $"level {r.Level + 1}: {r}"));
        var bought = results.SelectMany(r => r.Bought).ToList();
        foreach (var thing in new[] { "Ketchup Bottle", "Tomato Bowl", "Grill 3", "Glass 1", "Burger Plate 2" }) Assert.Contains(thing, bought);
        Assert.Contains("Ketchup Bottle", results[1].Bought);
        // What was bought is served: ketchup and tomato orders only come once they are owned.
        Assert.True(player.Moves.GetValueOrDefault("topping") > 0);
        Assert.All(results, r => Assert.True(r.CoinsAfter >= 0));
        Assert.Equal(18, engine.FindObjectOfType<FFGameManager>().randomNumberForSelectOrder);
    }

    /// <summary>One move every 0.8 s, like a quick human.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_quick_human_pace_still_earns_two_stars(int level)
    {
        // Levels 1 to 3 share their settings; a seed each gives each its own customers.
        using var engine = Kitchen(seed: 5 + level, openLevels: level);
        var result = new ScriptedPlayer(engine, secondsPerAction: 0.8f).PlayLevel(level);
        Report(result);
        Assert.True(result.Completed);
        Assert.InRange(result.Stars, 2, 3);
    }
}
