using Xunit.Abstractions;
using LevelResult = SizzleShift.TestSupport.ScriptedPlayerBase.LevelResult;

namespace SizzleShift.Game.Tests;

/// <summary>
/// Whole levels of one restaurant played through the pointer alone, as its scripted player reads the
/// screen; each restaurant's class names its scene, its player and the moves its first levels ask for.
/// </summary>
public abstract class ScriptedPlayerTestBase(ITestOutputHelper output)
{
    protected ITestOutputHelper Output { get; } = output;

    /// <summary>The restaurant headless at its level selection, with this many levels already played.</summary>
    protected abstract Engine Restaurant(int seed, int openLevels = 0);

    protected abstract ScriptedPlayerBase Player(Engine engine, float secondsPerAction = 0f);

    /// <summary>Where the restaurant keeps how many levels are open.</summary>
    protected abstract string OpenLevelsKey { get; }

    /// <summary>How many of the first levels are played in a row, and the moves of every station their orders ask for.</summary>
    protected abstract int LevelsInARow { get; }

    protected abstract string[] EveryStationMoves { get; }

    protected void Report(params LevelResult[] results)
    {
        Output.WriteLine("level  stars  coins  served");
        foreach (var r in results)
            Output.WriteLine($"{r.Level + 1,5}  {r.Stars,5}  {r.Coins,5}  {r.Served,3}/{r.Customers}{(r.Completed ? "" : "  time up")}");
    }

    /// <summary>Levels 1 to <paramref name="levels"/>, each after the restart button of the one before.</summary>
    protected static List<LevelResult> PlayInARow(ScriptedPlayerBase player, int levels)
    {
        var results = new List<LevelResult>();
        for (var level = 0; level < levels; level++)
        {
            if (level > 0) player.Restart();
            results.Add(player.PlayLevel(level));
        }
        return results;
    }

    [Fact]
    public void Wins_the_first_level_with_three_stars()
    {
        using var engine = Restaurant(seed: 3);
        var result = Player(engine).PlayLevel(0);
        Report(result);
        Assert.True(result.Completed);
        Assert.Equal(result.Customers, result.Served);
        Assert.Equal(3, result.Stars);
        Assert.True(result.Coins > 0);
        Assert.Equal(1, engine.Prefs.GetInt(OpenLevelsKey, 0));
    }

    [Fact]
    public void Plays_the_first_levels_in_a_row_with_two_stars_or_more()
    {
        using var engine = Restaurant(seed: 11);
        var player = Player(engine);
        var results = PlayInARow(player, LevelsInARow);
        Report(results.ToArray());
        Output.WriteLine(string.Join(", ", player.Moves.OrderBy(m => m.Key).Select(m => $"{m.Key} {m.Value}")));
        Assert.All(results, r => Assert.True(r.Completed && r.Stars >= 2, $"level {r.Level + 1}: {r}"));
        Assert.Equal(LevelsInARow, engine.Prefs.GetInt(OpenLevelsKey, 0));
        // Every station took part: these levels' orders ask for all of them.
        foreach (var move in EveryStationMoves)
            Assert.True(player.Moves.ContainsKey(move), move + " never happened");
    }

    /// <summary>
    /// A newcomer's pace on a fresh install: one move every 2 s wins the first level with three stars, one
    /// every 3 s with two at least (seeds 6 and 7 are the hardest of the first eight in both restaurants:
    /// with one steak grill for two steak orders the steak house lost a customer there).
    /// </summary>
    [Theory]
    [InlineData(2f, 3, 3)]
    [InlineData(2f, 6, 3)]
    [InlineData(3f, 6, 2)]
    [InlineData(3f, 7, 2)]
    public void At_a_newcomers_pace_the_first_level_is_won(float secondsPerAction, int seed, int leastStars)
    {
        using var engine = Restaurant(seed);
        var result = Player(engine, secondsPerAction).PlayLevel(0);
        Report(result);
        Assert.True(result.Completed);
        Assert.InRange(result.Stars, leastStars, 3);
    }

    /// <summary>One move every 0.8 s, like a quick human.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_quick_human_pace_still_earns_two_stars(int level)
    {
        // Levels 1 to 3 share their settings; a seed each gives each its own customers.
        using var engine = Restaurant(seed: 5 + level, openLevels: level);
        var result = Player(engine, secondsPerAction: 0.8f).PlayLevel(level);
        Report(result);
        Assert.True(result.Completed);
        Assert.InRange(result.Stars, 2, 3);
    }
}
