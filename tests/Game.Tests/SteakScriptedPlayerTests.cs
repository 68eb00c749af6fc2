using SizzleShift.Game;
using Xunit.Abstractions;

namespace SizzleShift.Game.Tests;

/// <summary>Whole steak-house levels played through the pointer alone, as the scripted player reads the screen.</summary>
public class SteakScriptedPlayerTests(ITestOutputHelper output)
{
    /// <summary>The steak house with its levels open up to the given one, whose buttons make their kitchen things available.</summary>
    static Engine SteakHouse(int seed, int openLevels = 0)
    {
        var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = seed });
        engine.Prefs.SetInt(Constants.currentLevel, openLevels);
        engine.LoadScene(SizzleGame.SteakHouseScene);
        engine.Step();
        return engine;
    }

    void Report(params SteakScriptedPlayer.LevelResult[] results)
    {
        output.WriteLine("level  stars  coins  served");
        foreach (var r in results)
            output.WriteLine($"{r.Level + 1,5}  {r.Stars,5}  {r.Coins,5}  {r.Served,3}/{r.Customers}{(r.Completed ? "" : "  time up")}");
    }

    [Fact]
    public void Wins_the_first_level_with_three_stars()
    {
        using var engine = SteakHouse(seed: 3);
        var player = new SteakScriptedPlayer(engine);
        var result = player.PlayLevel(0);
        Report(result);
        Assert.True(result.Completed);
        Assert.Equal(result.Customers, result.Served);
        Assert.Equal(3, result.Stars);
        Assert.True(result.Coins > 0);
        Assert.Equal(1, engine.Prefs.GetInt(Constants.currentLevel, 0));
    }

    /// <summary>One move every 0.8 s, like a quick human.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_quick_human_pace_still_earns_two_stars(int level)
    {
        using var engine = SteakHouse(seed: 5 + level, openLevels: level);
        var result = new SteakScriptedPlayer(engine, secondsPerAction: 0.8f).PlayLevel(level);
        Report(result);
        Assert.True(result.Completed);
        Assert.InRange(result.Stars, 2, 3);
    }

    [Fact]
    public void Plays_levels_one_to_twenty_in_a_row_with_two_stars_or_more()
    {
        using var engine = SteakHouse(seed: 11);
        var player = new SteakScriptedPlayer(engine);
        var results = new List<SteakScriptedPlayer.LevelResult>();
        for (var level = 0; level < 20; level++)
        {
            if (level > 0) player.Restart();
            results.Add(player.PlayLevel(level));
        }
        Report(results.ToArray());
        output.WriteLine(string.Join(", ", player.Moves.OrderBy(m => m.Key).Select(m => $"{m.Key} {m.Value}")));
        Assert.All(results, r => Assert.True(r.Completed && r.Stars >= 2, $"level {r.Level + 1}: {r}"));
        Assert.Equal(20, engine.Prefs.GetInt(Constants.currentLevel, 0));
        foreach (var served in new[] { "serve steak", "serve vegetable", "serve skewer", "serve rice", "serve drink" })
            Assert.True(player.Moves.ContainsKey(served), served + " never happened");
    }
}
