using SizzleShift.TestSupport;
using Xunit.Abstractions;
using LevelResult = SizzleShift.TestSupport.ScriptedPlayerBase.LevelResult;

namespace SizzleShift.Game.Tests;

/// <summary>
/// Each restaurant's scripted player over all its levels in a row, from a new installation: the records
/// add up to what the levels' results said, and it earns the achievements such a player should.
/// </summary>
public class RecordsOfScriptedPlayersTests(ITestOutputHelper output)
{
    static List<LevelResult> PlayAll(ScriptedPlayerBase player, int levels)
    {
        var results = new List<LevelResult>();
        for (var level = 0; level < levels; level++)
        {
            if (level > 0) player.Restart();
            results.Add(player.PlayLevel(level));
        }
        return results;
    }

    /// <summary>The records agree with the results screens, and the achievements earned are the expected ones.</summary>
    void AssertRecords(Restaurant restaurant, List<LevelResult> results, string[] expected)
    {
        foreach (var name in Measures.Names.Order()) output.WriteLine($"{name} = {Measures.Value(name)}");
        var earned = AchievementList.Current.Achievements.Where(a => Records.EarnedOn(a.Id) != null).Select(a => a.Id).ToList();
        output.WriteLine("earned: " + string.Join(", ", earned));

        var (served, lost) = (Measures.Value(Measures.ServedIn(restaurant)), Measures.Value(Measures.LostIn(restaurant)));
        // The steak house's results count the customers who left with the served ones.
        Assert.Equal(results.Sum(r => r.Served), restaurant == Restaurant.FastFood ? served : served + lost);
        Assert.InRange(lost, 0, results.Sum(r => r.Customers) - served);
        Assert.Equal(results.Count(r => r.Stars == 3), Measures.Value(Measures.ThreeStarsIn(restaurant)));
        // Each level was played once: its best is its only play, and the bests add up to the running figures.
        var levels = results.Select(r => r.Level).ToList();
        Assert.Equal(levels.Sum(l => Records.BestCoins(restaurant, l)), Measures.Value(Measures.CoinsIn(restaurant)));
        var scoreKey = restaurant == Restaurant.FastFood ? Constants.highScoreFF : Constants.highScore;
        Assert.Equal(PlayerPrefs.GetInt(scoreKey, 0), levels.Sum(l => Records.BestScore(restaurant, l)));
        Assert.Equal(expected.Order(), earned.Order());
    }

    [Fact]
    public void The_fast_food_player_buying_as_it_goes_over_all_fifty_levels()
    {
        using var engine = BusiestKitchen.Kitchen(openLevels: 0, seed: 11);
        var results = PlayAll(new ScriptedPlayer(engine) { Shops = true }, LevelSettingsFF.LevelCount);
        // Not the steak house's, nor the power-ups it never uses, nor 1,000 customers (about 450 come) nor
        // world 3, where it takes two stars on level 43.
        AssertRecords(Restaurant.FastFood, results,
        [
            "first_customer", "regulars", "three_stars", "star_chef", "world_1_stars", "world_2_stars", "spotless", "rush_hour",
            "fully_equipped", "top_of_the_line", "big_earner", "coin_tycoon", "burger_flipper", "hot_dog_hero", "fry_cook",
            "sweet_tooth", "on_a_roll", "fast_food_legend",
        ]);
    }

    [Fact]
    public void The_steak_house_player_over_all_twenty_levels()
    {
        using var engine = BusiestSteakHouse.SteakHouse(0, seed: 11);
        var results = PlayAll(new SteakScriptedPlayer(engine), LevelSettings.LevelCount);
        // Nothing of the kitchen's own, and about 2,500 coins: not yet 10,000.
        AssertRecords(Restaurant.SteakHouse, results,
            ["first_customer", "regulars", "three_stars", "star_chef", "spotless", "first_steak", "skewer_supper", "steak_master", "big_earner"]);
    }
}
