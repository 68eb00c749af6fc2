using SizzleShift.Game;
using Xunit.Abstractions;

namespace SizzleShift.Game.Tests;

/// <summary>Whole fast-food levels played through the pointer alone, as the scripted player reads the screen.</summary>
public class ScriptedPlayerTests(ITestOutputHelper output) : ScriptedPlayerTestBase(output)
{
    protected override Engine Restaurant(int seed, int openLevels = 0) => BusiestKitchen.Kitchen(openLevels, seed);

    protected override ScriptedPlayerBase Player(Engine engine, float secondsPerAction = 0f) => new ScriptedPlayer(engine, secondsPerAction);

    protected override string OpenLevelsKey => Constants.currentLevelFF;

    protected override int LevelsInARow => 10;

    protected override string[] EveryStationMoves => ["serve burger", "serve hot dog", "serve fries", "serve drink", "serve cake", "topping"];

    /// <summary>The whole fifty levels with shopping are a program of the benchmarks (economy); here the first ten.</summary>
    [Fact]
    public void A_player_buying_as_soon_as_it_can_serves_what_it_bought_and_keeps_its_stars()
    {
        using var engine = Restaurant(seed: 11);
        var player = new ScriptedPlayer(engine) { Shops = true };
        var results = PlayInARow(player, 10);
        foreach (var r in results) Output.WriteLine($"{r.Level + 1,5}  {r.Stars}  {r.CoinsBefore,4} -> {r.CoinsAfter,4}  {string.Join(", ", r.Bought)}");

        Assert.All(results, r => Assert.True(r.Completed && r.Stars >= 2, $"level {r.Level + 1}: {r}"));
        var bought = results.SelectMany(r => r.Bought).ToList();
        foreach (var thing in new[] { "Ketchup Bottle", "Tomato Bowl", "Grill 3", "Glass 1", "Burger Plate 2" }) Assert.Contains(thing, bought);
        Assert.Contains("Ketchup Bottle", results[1].Bought);
        // What was bought is served: ketchup and tomato orders only come once they are owned.
        Assert.True(player.Moves.GetValueOrDefault("topping") > 0);
        Assert.All(results, r => Assert.True(r.CoinsAfter >= 0));
        Assert.Equal(18, engine.FindObjectOfType<FFGameManager>().randomNumberForSelectOrder);
    }
}
