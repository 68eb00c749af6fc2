using Xunit.Abstractions;

namespace SizzleShift.Game.Tests;

/// <summary>
/// The first fast-food level of a fresh install played by a newcomer who follows only the guide and the
/// hints, at one action every 2 or 3 seconds. What it reaches is written out per seed: today the first
/// cooked item's drag hand is the only hint after the guide, so the stars are not asserted yet.
/// </summary>
public class NewcomerPlayerTests(ITestOutputHelper output)
{
    // Each pace, with the customers of a few days.
    public static TheoryData<float, int> Paces => TheoryRows.Product([2f, 3f], [1, 3, 6]);

    [Theory]
    [MemberData(nameof(Paces))]
    public void Following_the_guide_and_hints_takes_a_newcomer_through_the_guide_to_the_results(float secondsPerAction, int seed)
    {
        using var engine = BusiestKitchen.Kitchen(0, seed);
        var player = new NewcomerPlayer(engine, secondsPerAction);
        var result = player.PlayLevel(0);
        output.WriteLine($"seed {seed} every {secondsPerAction}s: {result.Stars} stars, {result.Served}/{result.Customers} served, {result.Coins} coins");
        output.WriteLine(string.Join(", ", player.Moves.Select(m => $"{m.Key} {m.Value}")));
        Assert.Equal(1, engine.Prefs.GetInt(GuideController.CompleteKey, 0));
        Assert.Contains("guide: fryer", player.Moves.Keys);
        Assert.Contains("drag hint: First Cook Hint", player.Moves.Keys);
        Assert.Equal(4, result.Customers);
        Assert.InRange(result.Stars, 0, 3);
    }
}
