using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>What the results pop-ups say a level did: its earnings, the goal, the customers served, the time, and where to go next.</summary>
public class ResultsFiguresTests
{
    static string Value(GameObject popUp, string row) => popUp.Transform.FindChild(row).GetChild(ResultsScreen.RowValueChild).GetComponent<Text>().Value;

    [Theory]
    [InlineData(15, true)]
    [InlineData(60, false)]
    public void Fast_food_results_show_this_levels_earnings_and_mark_the_goal_when_reached(int goal, bool reached)
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.Object("Level 1").GetComponent<LevelFF>().minimumEarning = goal;
        h.PlayLevel(customers: 2);
        h.ServeWholeOrder(0);
        var first = h.Coins;
        h.Customer(1, 2);
        h.ServeWholeOrder(1);
        var earned = h.Coins;
        h.Engine.Advance(6f);
        var popUp = h.Object("Level Complete Popup");
        Assert.Equal("+" + earned, Value(popUp, "Level Earning"));
        Assert.Equal((earned - first).ToString(), Value(popUp, "Coins")); // the Part's figure: the last order's pay
        Assert.Equal(goal.ToString(), Value(popUp, "Goal"));
        Assert.Equal(reached, popUp.Transform.Find("Goal/Reached").GameObject.ActiveSelf);
        Assert.Equal("2", popUp.Transform.Find("Details/Served/Served Count").GetComponent<Text>().Value);
    }

    [Fact]
    public void A_failed_level_says_why_in_its_title()
    {
        using var lost = new KitchenPlay(seed: 7, startLevel: false);
        lost.PlayLevel(customers: 1);
        lost.Engine.Advance(60f);
        Assert.Equal(ResultsScreen.NoStarTitle, lost.Object("Level Fail Popup").Transform.Find("Header/Title").GetComponent<Text>().Value);

        using var late = new KitchenPlay(seed: 7, startLevel: false);
        late.PlayLevel(customers: 8, minutes: 1);
        late.Engine.Advance(70f);
        Assert.Equal(ResultsScreen.TimeUpTitle, late.Object("Level Fail Popup").Transform.Find("Header/Title").GetComponent<Text>().Value);
    }

    [Fact]
    public void Steak_house_results_read_0_00_at_time_up_and_tell_served_from_handled()
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 9, minutes: 1, orderRange: 1);
        h.Engine.Advance(1f);
        h.Serve(0);
        h.Engine.Advance(70f);
        var popUp = h.Object("Level Fail Popup");
        Assert.True(popUp.ActiveInHierarchy);
        var time = popUp.Transform.Find("Details/Time");
        Assert.Equal("0", time.GetChild(GameOver.MinutesChild).GetComponent<Text>().Value);
        Assert.Equal(":00", time.GetChild(GameOver.SecondsChild).GetComponent<Text>().Value);
        Assert.Equal("1", Value(popUp, "Served Customers"));
        Assert.Equal("+" + SteakHousePlay.OrderEntry(0)["Reward"].AsInt(), Value(popUp, "Level Earning"));
    }

    [Theory]
    [InlineData("Replay", 0)]
    [InlineData("Next Level", 1)]
    public void Replay_and_next_level_open_that_levels_target_screen_in_a_fresh_kitchen(string button, int opened)
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(customers: 1);
        h.ServeWholeOrder(0);
        h.Engine.Advance(6f);
        h.Engine.Pointer.Tap(h.Object("Level Complete Popup").Transform.FindChild(button).GameObject);
        h.Engine.Advance(3f);
        var target = h.Object("TargetScreen");
        Assert.True(target.ActiveInHierarchy);
        Assert.Equal("LEVEL: " + (opened + 1), target.Transform.GetChild(LevelSelection.TargetLevelChild).GetComponent<Text>().Value);
        h.Engine.Pointer.Tap(target.Transform.FindChild("Play").GameObject);
        h.Engine.Advance(1f);
        Assert.Equal(opened, h.Gm.currentLevel);
        Assert.True(h.Gm.IsPlaying);
    }

    [Fact]
    public void The_steak_houses_replay_opens_the_same_levels_target_screen()
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 1, orderRange: 1);
        h.Engine.Advance(1f);
        h.Serve(0);
        h.Engine.Advance(6f);
        Assert.False(h.Object("Level Fail Popup").Transform.FindChild("Next Level").GameObject.ActiveSelf);
        h.Engine.Pointer.Tap(h.Object("Level Complete Popup").Transform.FindChild("Replay").GameObject);
        h.Engine.Advance(1f);
        Assert.Equal(SizzleGame.SteakHouseScene, h.Engine.ActiveScene);
        Assert.True(h.Object("TargetScreen").ActiveInHierarchy);
        Assert.Equal("LEVEL: 1", h.Object("TargetScreen").Transform.GetChild(LevelSelection.TargetLevelChild).GetComponent<Text>().Value);
    }

    [Theory]
    [InlineData(1, "Serve the customer: 3 stars")]
    [InlineData(2, "1 star: serve 1   3 stars: all 2")]
    [InlineData(4, "1 star: serve 1   2 stars: 3   3 stars: all 4")]
    [InlineData(5, "1 star: serve 1   2 stars: 3   3 stars: all 5")]
    [InlineData(8, "1 star: serve 1   2 stars: 5   3 stars: all 8")]
    public void The_target_screen_says_what_each_star_needs(int customers, string needs)
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(customers: customers);
        h.Engine.Advance(0.1f);
        Assert.Equal(needs, h.Object("TargetScreen").Transform.GetChild(LevelSelection.TargetStarNeedsChild).GetComponent<Text>().Value);
    }
}
