/*
 * Covers the order slots at the counter, from the bubble that shows an order to the customer's
 * leaving. Most tests build a KitchenPlay without starting the level, put a numbered order entry
 * into a slot with Customer, hold a plate or side over a slot, and read from Serve whether it
 * ended as Order or Trash. Tests about arrivals, payment or the customer count also call
 * PlayLevel. Time moves only through the engine, so the patience tests depend on the exact sum of
 * their Advance calls.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>Customers at the counter: their bubbles, their patience and what they accept.</summary>
public class OrdersTests
{
    /// <summary>
    /// The whole part list of a burger without toppings, closing B-U included. Order entry 2 wants
    /// exactly this.
    /// </summary>
    static readonly string[] PlainBurger = { "Bun", "Patty", "B-U" };

    [Theory]
    [InlineData(new[] { "Bun", "Patty", "B-U" }, true)]
    [InlineData(new[] { "B-U", "Bun", "Patty" }, true)]
    [InlineData(new[] { "Bun", "Patty" }, false)]
    [InlineData(new[] { "Bun", "Patty", "B-U", "Lettuce" }, false)]
    [InlineData(new string[0], false)]
    public void A_plate_matches_only_exactly_the_wanted_parts_in_any_order(string[] parts, bool matches)
    {
        // Pads the plate to six entries with the marker for an empty place. Three parts get three
        // markers and the empty plate gets six, so the match has to ignore markers yet still
        // refuse a missing or extra part.
        var entries = parts.Concat(Enumerable.Repeat(PlateFF.BurgerBaseMarker, 6 - parts.Length));
        Assert.Equal(matches, PlateOrderMatch.Matches(entries, PlateFF.BurgerBaseMarker, PlainBurger));
    }

    [Fact]
    public void The_bubble_shows_each_wanted_thing_with_its_icon()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        var order = h.Customer(0, 17); // burger (Lettuce, Tomato) + hot dog (Ketchup) + Fries + Cola
        var slot = h.Slot(0).Transform;
        Assert.True(slot.GetChild(OrderFF.BubbleChild).GameObject.ActiveSelf);
        // The list holds more than the toppings: Bun and Patty come first and B-U last, and a
        // plate must carry them all to match.
        Assert.Equal(new[] { "Bun", "Patty", "Lettuce", "Tomato", "B-U" }, order.burgerDataInfo);
        Assert.Equal(new[] { "Hot Dog Bun", "Sausage", "Ketchup", "B-F" }, order.hotDogDataInfo);
        Assert.Equal(("Fries", "Cola"), (order.fries, order.coldDrink));
        // Inactive children are left out, so the comparison covers the icons on show, in child
        // order.
        var burgerIcons = slot.GetChild(OrderFF.BurgerChild).Children.Where(c => c.GameObject.ActiveSelf).ToList();
        Assert.Equal(order.burgerDataInfo, burgerIcons.Select(c => c.GameObject.GetComponent<OrderDataFF>().itemName));
        Assert.All(burgerIcons, c => Assert.NotNull(c.GameObject.GetComponent<Image>().Sprite));
        Assert.Equal("Cola", slot.GetChild(OrderFF.DrinkChild).GetChild(0).GameObject.GetComponent<OrderDataFF>().itemName);
    }

    [Fact]
    public void A_served_order_pays_ten_per_element_and_frees_the_plate_and_glass()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(customers: 4);
        var order = h.Customer(1, 0); // burger (Lettuce) + Cola
        var plate = h.PlateOver(1, burger: true, "Bun", "Patty", "Lettuce", "B-U");
        Assert.Equal(DropStage.Order, h.Serve(plate));
        h.Engine.Step();
        Assert.Equal(DropStage.Order, h.Serve(h.SideOver(1, "Cola", drink: true, tag: "0")));
        // Two elements at ten each, the burger as one and the Cola as the other, make 20. The
        // burger's toppings add nothing.
        Assert.Equal(20, order.requiredInfoTosendBackForCalculation[2]);
        // The plate's removal, the customer count and the saved coins are checked only after this
        // half second.
        h.Engine.Advance(0.5f);
        Assert.False(plate.IsAlive());
        Assert.Equal(1, h.Gm.updateCutomerCounter);
        Assert.Equal(20, h.Engine.Prefs.GetInt("LevelCoins", 0));
    }

    [Fact]
    public void A_plate_over_two_slots_that_both_want_it_goes_to_the_lower_one()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        var first = h.Customer(1, 2);
        var second = h.Customer(2, 2);
        // The plate overlaps slots 1 and 2, and both customers hold the same order, so only the
        // search order decides. The served slot's burger list is emptied while the other keeps all
        // its parts.
        var plate = h.PlateBetween(1, burger: true, PlainBurger);
        Assert.Equal(DropStage.Order, h.Serve(plate));
        Assert.Empty(first.burgerDataInfo);
        Assert.Equal(PlainBurger, second.burgerDataInfo);
    }

    [Fact]
    public void A_hot_dog_plate_over_a_slot_without_a_hot_dog_stops_the_search()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.Customer(0, 2); // plain burger
        var wantsHotDog = h.Customer(1, 1);
        // The plate lies over slots 0 and 1. Slot 0 is tried first and wants no hot dog, which
        // ends the search, so the plate is trashed although slot 1 would have matched.
        var plate = h.PlateBetween(0, burger: false, "Hot Dog Bun", "Sausage", "B-F");
        Assert.Equal(DropStage.Trash, h.Serve(plate));
        Assert.NotEmpty(wantsHotDog.hotDogDataInfo);
    }

    [Theory]
    [InlineData("Lemonade", true, DropStage.Trash)]
    [InlineData("Cola", true, DropStage.Order)]
    [InlineData("Fries", false, DropStage.Trash)]
    public void Drinks_and_fries_are_taken_only_by_name(string item, bool drink, int stage)
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.Customer(0, 0); // wants Cola, no fries
        Assert.Equal(stage, h.Serve(h.SideOver(0, item, drink)));
    }

    [Fact]
    public void A_drink_is_refused_by_a_slot_it_is_not_held_over()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.Customer(2, 0);
        // The Cola is held over slot 0, which was given no order, while slot 2 has the customer
        // who wants it. A match elsewhere on the counter does not count.
        Assert.Equal(DropStage.Trash, h.Serve(h.SideOver(0, "Cola", drink: true)));
    }

    [Fact]
    public void The_customer_who_takes_a_freed_slot_shows_a_patience_bar_like_the_first()
    {
        using var h = new KitchenPlay(startLevel: false);
        h.PlayLevel(customers: 6);
        var bar = h.Slot(0).Transform.GetChild(CounterOrder.BubbleChild).GetChild(CounterOrder.PatienceBarChild).GameObject;
        static bool Seen(GameObject bar) => bar.ActiveInHierarchy && bar.GetComponent<Image>().Enabled;
        h.Engine.Advance(7f);
        Assert.True(Seen(bar));
        var first = h.Order(0).characterAppearNumber;

        h.Engine.Advance(42f); // the first leaves after 40 s and the fifth customer takes the slot
        Assert.NotEqual(first, h.Order(0).characterAppearNumber);
        // The new order's contents are not fixed here, so any one wanted item proves that the slot
        // was filled again.
        Assert.True(h.Order(0).burgerDataInfo.Count + h.Order(0).hotDogDataInfo.Count > 0 || h.Order(0).fries != "" || h.Order(0).coldDrink != "");
        Assert.True(Seen(bar));
        Assert.True(bar.GetComponent<Image>().FillAmount > 0.9f);
    }

    [Fact]
    public void The_face_turns_impatient_in_the_last_third_and_angry_six_seconds_before_the_customer_leaves()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(customers: 4);
        // The customer arrives about 5 s into the level, so the waits below add up to 5 s more
        // than her own waiting time.
        h.Engine.Advance(5.05f);
        var face = h.Slot(0).GetComponent<Image>();
        Assert.Equal("0", face.Sprite.Name);
        h.Engine.Advance(25.3f); // 15 s left
        Assert.Equal("0", face.Sprite.Name);
        // A third of 40 s is 13.3 s, so the face must have changed by the time 13 s are left.
        h.Engine.Advance(2f); // 13 s left, a third of 40, or less
        Assert.Equal("impatient0", face.Sprite.Name);
        // Brings her to about 33.85 s of waiting, just short of the 34 s mark where six seconds
        // remain. The next 0.4 s crosses it.
        h.Engine.Advance(6.5f);
        Assert.Equal("impatient0", face.Sprite.Name);
        h.Engine.Advance(0.4f);
        Assert.Equal("angry0", face.Sprite.Name);
        var animator = h.Slot(0).GetComponent<Animator>();
        h.Engine.Advance(5.65f); // 39.9 s after arriving
        Assert.Equal("Open", animator.CurrentState);
        h.Engine.Advance(0.2f);
        Assert.Equal("Close", animator.CurrentState);
        // She was served nothing, so her leaving must earn nothing.
        Assert.Equal(0, h.Order(0).requiredInfoTosendBackForCalculation[2]);
    }

    // A hot dog with 40 s of patience, from its first customer, character 0.
    [Theory]
    [InlineData(40, PatienceColour.Green, "patience_bar_fill", "0")]
    [InlineData(20, PatienceColour.Amber, "patience_bar_amber", "0")]
    [InlineData(12, PatienceColour.Amber, "patience_bar_amber", "impatient0")]
    [InlineData(2, PatienceColour.Red, "patience_bar_red", "angry0")]
    public void The_patience_bar_turns_from_green_through_amber_to_red_as_the_face_loses_patience(int secondsLeft, PatienceColour colour, string bar, string face)
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        var order = h.Customer(0, 1);
        // Lands a tenth of a second after the whole-second count should reach the wanted value.
        // For 20 left the wait is 40 - 20 - 0.5 + 0.1 = 19.6 s. For 40 the sum is -0.4, and that
        // row expects the full count.
        h.Engine.Advance(40 - secondsLeft - 0.5f + 0.1f);

        var gauge = h.Slot(0).Transform.GetChild(CounterOrder.BubbleChild).GetChild(CounterOrder.PatienceBarChild).GameObject;
        Assert.Equal(secondsLeft, order.requiredInfoTosendBackForCalculation[OrderResult.PatienceLeft]);
        Assert.Equal(colour, gauge.GetComponent<PatienceGauge>().Colour);
        Assert.Equal(bar, gauge.GetComponent<Image>().Sprite.Name);
        Assert.Equal(face, h.Slot(0).GetComponent<Image>().Sprite.Name);
    }

    [Fact]
    public void The_hurry_sound_plays_once_at_five_seconds_left_and_the_next_customer_starts_green()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.Customer(0, 1);
        // Stops just before the count drops to 5, so the sound must still be silent. One more
        // second takes it past that point.
        h.Engine.Advance(34.4f); // 6 s left
        Assert.Equal(0, h.Plays("patience_warning"));
        h.Engine.Advance(1f);
        Assert.Equal(1, h.Plays("patience_warning"));
        h.Engine.Advance(6f); // gone

        var next = h.Customer(0, 1);
        // The count must still be 1, as a new customer with full patience gives no cause for
        // another warning.
        Assert.Equal(1, h.Plays("patience_warning"));
        var gauge = h.Slot(0).Transform.GetChild(CounterOrder.BubbleChild).GetChild(CounterOrder.PatienceBarChild).GameObject.GetComponent<PatienceGauge>();
        Assert.Equal(PatienceColour.Green, gauge.Colour);
        // A calm face is named by the bare character number, without the impatient or angry
        // prefix.
        Assert.Equal(next.characterAppearNumber.ToString(), h.Slot(0).GetComponent<Image>().Sprite.Name);
    }

    [Fact]
    public void Characters_come_in_turn_and_the_first_customer_of_the_first_level_brings_entry_two()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(customers: 7);
        var arrivals = new List<(int slot, int character, string order)>();
        var seen = new DataNode[4];
        // Runs 5400 frames, which is 90 seconds at 60 steps a second, for all seven customers to
        // arrive.
        for (var i = 0; i < 90 * 60; i++)
        {
            h.Engine.Step();
            for (var s = 0; s < 4; s++)
            {
                var order = h.Order(s);
                // Compares the loaded node by reference with the last one seen in this slot. An
                // order that stays for many frames is recorded once, while a new node counts even
                // if its text equals the old one.
                if (order.dataForLoad == null || ReferenceEquals(order.dataForLoad, seen[s])) continue;
                seen[s] = order.dataForLoad;
                arrivals.Add((s, order.characterAppearNumber, order.dataForLoad.ToString()));
            }
        }
        Assert.Equal(7, arrivals.Count);
        // Five characters take turns in order of arrival, whichever slot they get, so the sixth
        // customer is character 0 again.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 0, 1 }, arrivals.Select(a => a.character));
        Assert.Equal(KitchenPlay.OrderEntry(2).ToString(), arrivals[0].order);
    }

    [Fact]
    public void Everything_but_the_cake_keeps_the_customer_waiting_until_the_cake_comes()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(customers: 4);
        var order = h.Customer(1, 2);
        // Entry 2 wants only the burger, so once that is served this flag is all that keeps the
        // order open.
        order.isCakeActive = true;
        h.Serve(h.PlateOver(1, burger: true, PlainBurger));
        h.Engine.Advance(1f);
        Assert.Equal("Open", h.Slot(1).GetComponent<Animator>().CurrentState);
        Assert.Equal(0, h.Gm.updateCutomerCounter);
        order.isCakeActive = false;
        // No cake is served here. The test clears the flag and runs the completion check itself,
        // and the customer is counted within the next half second.
        order.checkIfOrderCompleted();
        h.Engine.Advance(0.5f);
        Assert.Equal(1, h.Gm.updateCutomerCounter);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void An_order_without_patience_times_out_instead_of_waiting_forever(int timer)
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        // The order is written by hand to get a Timer of zero or below. Doubled braces give single
        // ones in an interpolated string.
        var order = DataNode.Parse($"{{\"Timer\": {timer}, \"Reward\": 12, \"Order Array\": [{{\"Type\": \"fries\", \"Image name\": \"Fries\"}}]}}", "AllDataFF.json");
        h.Gm.orderManagerFF.loadOrderOM(order, 0);
        h.Engine.Advance(2f);
        Assert.True(h.Order(0).isTimeOut);
        // Timing out also clears the wanted item, so the empty string shows that the slot no
        // longer asks for fries.
        Assert.Equal("", h.Order(0).fries);
    }
}
