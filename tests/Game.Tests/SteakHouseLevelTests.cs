/*
 * Plays steak-house levels headless and checks when customers arrive, which orders they bring and
 * how a level ends. Each test builds its own SteakHousePlay, starts a level through PlayLevel with
 * its own customers, minutes and order range, then moves the engine's clock and reads the slots,
 * the results and the saved prefs. An order range of 1 gives each customer the first order, so the
 * waits in the tests are chosen to outlast that order's patience. Three slots serve the level, and
 * a fourth customer needs one of them to fall free.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The course of a steak-house level: arrivals, orders from the button's range, the end of the level.</summary>
public class SteakHouseLevelTests
{
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(2, new[] { 0f, 5f })]
    [InlineData(3, new[] { 0f, 5f, 8f })]
    public void Customers_arrive_at_once_then_after_five_and_eight_seconds(int customers, float[] arrivals)
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: customers);
        var start = h.Engine.Time.Now;
        // A null means the slot has not yet shown a customer. Only the first sighting is kept, and
        // a slot that stays empty turns into -1 below, which lies outside each accepted range.
        var seen = new double?[3];
        while (h.Engine.Time.Now - start < 12)
        {
            for (var s = 0; s < 3; s++)
                if (seen[s] == null && h.Slot(s).ActiveSelf) seen[s] = h.Engine.Time.Now - start;
            h.Engine.Step();
        }
        for (var s = 0; s < 3; s++)
        {
            if (s < arrivals.Length) Assert.InRange(seen[s] ?? -1, arrivals[s] - 0.05, arrivals[s] + 0.05);
            else Assert.Null(seen[s]);
        }
    }

    [Fact]
    public void Orders_come_from_the_buttons_range_and_each_tray_knows_its_orders_type()
    {
        // Each seed builds a fresh scene, so the range is checked over several random draws. With
        // a range of 2 only indexes 0 and 1 may come up.
        for (var seed = 1; seed <= 6; seed++)
        {
            using var h = new SteakHousePlay(seed);
            h.PlayLevel(customers: 3, orderRange: 2);
            // The third customer comes at 8 seconds, so after 9 all three trays hold an order.
            h.Engine.Advance(9f);
            var orders = JsonDataHandler.orderData["Orders List"];
            for (var s = 0; s < 3; s++)
            {
                var tray = h.Gm.plateManager.platePlacements[s];
                var index = IndexOf(orders, tray.orderData);
                Assert.InRange(index, 0, 1);
                Assert.Equal(tray.orderData["Order Type"].AsString(), tray.type);
                Assert.Equal(tray.orderData["Order Array"].Count, h.Order(s).orderLength);
            }
        }
    }

    [Fact]
    public void The_target_screen_shows_the_steak_houses_coin_total_not_the_kitchens()
    {
        using var h = new SteakHousePlay(prefs: p =>
        {
            // The two totals differ so that the figure on the screen tells which key was read.
            p.SetInt("TotalCoins", 345);
            p.SetInt("TotalCoinsFF", 12);
        });
        // Only the level's button is tapped, not play, so the target screen stays up to be read.
        h.Engine.Pointer.Tap(h.Object("Level 1"));
        h.Engine.Advance(0.5f);
        var figure = h.Object("TargetScreen").Transform.GetChild(LevelSelection.TargetFigureRowChild).GetChild(LevelSelection.FigureValueChild);
        Assert.Equal("345", figure.GetComponent<Text>().Value);
    }

    /// <summary>
    /// Entries are matched by their path in the data, not by reference. An entry that is not in the
    /// list gives -1, which fails the caller's range check.
    /// </summary>
    static int IndexOf(DataNode orders, DataNode entry)
    {
        for (var i = 0; i < orders.Count; i++)
            if (orders[i].Path == entry.Path) return i;
        return -1;
    }
}

/// <summary>How a steak-house level ends, what its results show, and where its buttons lead.</summary>
public class SteakHouseLevelEndTests
{
    static bool Shown(SteakHousePlay h, string popUp) => h.Object(popUp).ActiveSelf;

    [Fact]
    public void One_customer_of_four_leaving_counts_as_handled_and_the_stars_count_the_served_only()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", 100));
        h.PlayLevel(customers: 4, minutes: 5, orderRange: 1);
        h.Engine.Advance(9f);
        h.Serve(0); // the fourth customer takes slot 0
        h.Serve(1);
        // The fourth customer needs this time to settle at slot 0 before the second serving there.
        h.Engine.Advance(1f);
        h.Serve(0);
        h.Engine.Advance(60f); // the customer at slot 2 runs out of patience
        var results = h.Object("Level Complete Popup").GetComponent<GameOver>();
        Assert.True(Shown(h, "Level Complete"));
        // The customer who left is in this count, so it reaches 4 although only three were served.
        Assert.Equal(4, results.serveCustomers);
        Assert.Equal(4, results.totalCustomers);
        Assert.Equal(2, results.achievedStars); // 3 of 4 served
        Assert.Equal(2, h.Engine.Prefs.GetInt("level0AchievedStars", 0));
        Assert.Equal(1, h.Engine.Prefs.GetInt("CurrentLevel", 0));
        h.Engine.Advance(3f);
        Assert.Equal(h.Coins.ToString(), results.Transform.GetChild(3).GetChild(1).GetComponent<Text>().Value);
    }

    [Theory]
    [InlineData(0, "Level Fail", 0, 0)]
    [InlineData(1, "Level Complete", 1, 1)]
    public void A_level_with_no_star_fails_and_one_star_completes(int served, string popUp, int stars, int newest)
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 2, minutes: 5, orderRange: 1);
        // The second customer arrives at 5 seconds, so both are seated before anyone is served.
        // The five-minute clock is far off, and the level ends because its customers are done.
        h.Engine.Advance(6f);
        if (served > 0) h.Serve(0);
        h.Engine.Advance(80f); // the others run out of patience
        Assert.True(Shown(h, popUp));
        Assert.Equal(1, h.Plays(popUp == "Level Fail" ? "level_fail" : "level_complete"));
        Assert.Equal(0, h.Plays(popUp == "Level Fail" ? "level_complete" : "level_fail"));
        // The default of -1 tells a saved 0 from a missing key, so a failed level must really
        // write its zero stars.
        Assert.Equal(stars, h.Engine.Prefs.GetInt("level0AchievedStars", -1));
        Assert.Equal(newest, h.Engine.Prefs.GetInt("CurrentLevel", 0));
    }

    [Fact]
    public void A_timed_out_slots_plate_goes_a_second_later()
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 2, orderRange: 1);
        // A bare object stands on the tray, entered in the manager by hand, because only its
        // removal matters here. With 45 seconds of patience it must still be there at 46.2 seconds
        // and be gone at 47.2.
        var plate = new GameObject("Plate", h.Object("Canvas").Transform);
        h.Gm.plateManager.plates[0] = plate;
        h.Gm.plateManager.platePlacements[0].isFilled = true;
        h.Engine.Advance(h.Order(0).timeOfOrder + 1.2f); // the patience runs out, then the slot closes
        Assert.True(plate.IsAlive());
        h.Engine.Advance(1f);
        Assert.False(plate.IsAlive());
        Assert.False(h.Gm.plateManager.platePlacements[0].isFilled);
    }

    [Fact]
    public void Time_up_with_items_on_a_plate_closes_the_slot_pays_nothing_and_fails_the_level()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", 40));
        h.PlayLevel(customers: 1, minutes: 1, orderRange: 1);
        h.Engine.Advance(1f);
        // One item counts as received, which would earn a part payment if the customer gave up.
        // Time running out must pay nothing for it.
        h.Order(0).removeItemFromList("0-0");
        // The long patience and the stopped coroutines keep the customer from leaving by itself,
        // so only the one-minute clock can close the slot.
        h.Order(0).timeOfOrder = 500;
        h.Order(0).StopAllCoroutines();
        h.Engine.Advance(65f);
        Assert.False(h.Slot(0).ActiveSelf);
        Assert.True(Shown(h, "Level Fail"));
        Assert.Equal(40, h.Coins);
        Assert.Equal(0, h.Engine.Prefs.GetInt("CurrentLevel", 0));
    }

    [Theory]
    [InlineData("Restart", SizzleGame.SteakHouseScene)]
    [InlineData("Home", SizzleGame.MainMenuScene)]
    public void Results_buttons_play_the_steak_house_again_or_go_home_unfrozen(string button, int scene)
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 1, orderRange: 1);
        h.Engine.Advance(1f);
        h.Serve(0);
        h.Engine.Advance(6f);
        // The results hold time at zero, so the button must set the scale back to 1 or the next
        // scene would start frozen.
        Assert.Equal(0, h.Engine.Time.TimeScale);
        h.Engine.Pointer.Tap(h.Object("Level Complete Popup").Transform.FindChild(button).GameObject);
        h.Engine.Step();
        Assert.Equal(scene, h.Engine.ActiveScene);
        Assert.Equal(1, h.Engine.Time.TimeScale);
    }
}
