/*
 * Checks how kitchen things go from locked to offered to bought, and how the bought ones raise the
 * number of orders in play. Each test builds a KitchenPlay from a level and a ShopSave, taps a
 * thing to open the purchase pop-up, answers it, and reads coins, sounds and saved state. Levels
 * count from zero here, so level 1 is the second one. The order count is worked out when a level
 * starts, so tests of it either begin with a prepared save or play again after buying.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>Kitchen things offered as levels are reached, bought through the purchase pop-up, and kept.</summary>
public class UnlockTests
{
    const string Ketchup = "Ketchup Bottle";
    // Ketchup is offered from the second level on.
    const int KetchupLevel = 1;

    /// <summary>
    /// Starts the level where ketchup is for sale, with the given coins and nothing bought; at a
    /// price of 50 the coins alone decide whether OK can buy.
    /// </summary>
    static KitchenPlay KetchupOnOffer(int coins) => new(level: KetchupLevel, saved: ShopSave.Coins(coins));

    [Fact]
    public void A_reached_level_offers_its_unlockable_with_an_appearance_and_a_flipping_hand()
    {
        // The level is held back so that the hand can be fetched first and the seconds counted
        // from LevelStart.Play. The hand is still hidden at 0.5 seconds and has to be out at 1.5.
        using var k = new KitchenPlay(level: KetchupLevel, startLevel: false);
        var ketchup = k.Unlockable(Ketchup);
        var hand = ketchup.Transform.GetChild(2).GetComponent<Image>();
        LevelStart.Play(k.Engine, KetchupLevel);
        k.Engine.Advance(0.5f);
        Assert.False(hand.GameObject.ActiveSelf);

        k.Engine.Advance(1f);
        Assert.True(hand.GameObject.ActiveSelf);
        Assert.True(ketchup.Transform.GetChild(3).GetComponent<Animation>().IsPlaying);
        Assert.Equal(1, k.Plays("unlock"));
        // The hand alternates between pictures: 0.8 seconds on it shows another one, and after 0.8
        // more the first is back. Comparing by reference with the first sprite proves both the
        // change and the return.
        var first = hand.Sprite;
        k.Engine.Advance(0.8f);
        Assert.NotSame(first, hand.Sprite);
        k.Engine.Advance(0.8f);
        Assert.Same(first, hand.Sprite);
        Assert.True(ketchup.IsAvailable);
    }

    /// <summary>
    /// The rows sit on both sides of the price of 50: 50 coins buy and leave 0, while 49 buy
    /// nothing and stay 49.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void OK_buys_with_at_least_the_price_and_only_then(int coins, bool bought)
    {
        using var k = KetchupOnOffer(coins);
        k.Tap("Ketchup");
        Assert.True(k.PopUpShown);
        // The texts are compared letter for letter, including the missing space after "Coins." in
        // the refusal.
        Assert.Equal(bought
            ? "You Can Unlock This Item By 50 Coins. Are You Sure Want To Purchase?"
            : "You Can Unlock This Item By 50 Coins.You Don't Have Enough Coins", k.PopUpText);
        // The tap alone puts the hint hand away, before any answer and whether or not the coins
        // suffice.
        Assert.False(k.Unlockable(Ketchup).Transform.GetChild(2).GameObject.ActiveSelf);
        // What is sold stands over the offer: the bottle's picture and its name.
        Assert.Equal(k.Unlockable(Ketchup).Picture.Name, k.PopUp.Transform.FindChild("Picture").GetComponent<Image>().Sprite?.Name);
        Assert.Equal("KETCHUP BOTTLE", k.PopUp.Transform.FindChild("Thing Name").GetComponent<Text>().Value);

        // OK closes the pop-up in both rows; the asserts after it separate a purchase from a plain
        // dismissal.
        k.Answer("OK");

        Assert.False(k.PopUpShown);
        Assert.Equal(bought, k.IsBought(Ketchup));
        Assert.Equal(bought ? 0 : coins, k.Coins);
        Assert.Equal(bought ? "0" : coins.ToString(), CoinsFF.Instance.CoinText.Value);
        // The bottle on the counter can be dragged only once it is owned, so the purchase has to
        // enable its drag component within the running level.
        Assert.Equal(bought, k.Object("Ketchup").GetComponent<ItemDragFF>().Enabled);
        Assert.Equal(bought, k.Engine.DebugLog.Contains("Price 50 unlock"));
        Assert.Equal(bought, k.Engine.Audio.WasPlayed("purchase"));
    }

    [Fact]
    public void The_coins_are_counted_when_OK_is_pressed_not_when_the_pop_up_opened()
    {
        using var k = KetchupOnOffer(coins: 60);
        k.Tap("Ketchup");
        Assert.EndsWith("Are You Sure Want To Purchase?", k.PopUpText);
        // The offer was made with 60 coins, enough for the price of 50. With 40 left at the press,
        // a check done only at opening would sell the ketchup and leave -10.
        k.Coins = 40; // thrown into the trash meanwhile

        k.Answer("OK");

        Assert.False(k.IsBought(Ketchup));
        Assert.Equal(40, k.Coins);
        Assert.False(k.PopUpShown);
    }

    [Fact]
    public void The_level_stands_still_while_the_pop_up_is_open_and_runs_on_after_not_now()
    {
        using var k = KetchupOnOffer(coins: 60);
        k.Tap("Ketchup");
        k.Engine.Advance(0.5f);
        Assert.Equal(0f, Time.timeScale);
        // While the pop-up is open the camera draws the UI layer alone; closing it must bring back
        // a different mask, or the kitchen would stay invisible.
        Assert.Equal(Layers.GetMask("UI"), k.Gm.camera.CullingMask);

        k.Answer("Not Now");

        Assert.Equal(1f, Time.timeScale);
        Assert.False(k.IsBought(Ketchup));
        Assert.Equal(60, k.Coins);
        Assert.True(k.Engine.Audio.WasPlayed("popdown"));
        Assert.NotEqual(Layers.GetMask("UI"), k.Gm.camera.CullingMask);
    }

    [Fact]
    public void An_OK_pressed_twice_while_the_pop_up_closes_charges_once()
    {
        using var k = KetchupOnOffer(coins: 200);
        k.Tap("Ketchup");
        // The button is fetched once and tapped twice with no Advance between, so the second tap
        // comes while the pop-up is still closing. One charge leaves 200 - 50 = 150; two would
        // leave 100.
        var ok = k.PopUp.Transform.FindChild("OK").GameObject;
        k.Tap(ok);
        k.Tap(ok);
        Assert.Equal(150, k.Coins);
    }

    [Fact]
    public void A_tap_on_an_unlockable_not_yet_offered_only_knocks_and_one_already_bought_opens_nothing()
    {
        // With 500 coins money cannot be the obstacle, so the taps are refused because the things
        // are not offered yet. Two taps must give exactly two knocks.
        using (var k = new KitchenPlay(saved: ShopSave.Coins(500)))
        {
            foreach (var locked in new[] { "Ketchup", "Orange Juice" }) k.Tap(locked);
            Assert.False(k.PopUpShown);
            Assert.Equal(2, k.Plays("button_locked"));
        }
        using (var k = new KitchenPlay(level: KetchupLevel, saved: ShopSave.Coins(500).Bought(Ketchup)))
        {
            // Sounds from building the kitchen and starting the level are dropped, so the checks
            // below hear only what the tap causes.
            k.Engine.Audio.Clear();
            k.Tap("Ketchup");
            Assert.False(k.PopUpShown);
            Assert.False(k.Engine.Audio.WasPlayed("popup"));
            Assert.False(k.Engine.Audio.WasPlayed("button_locked"));
            Assert.Equal(500, k.Coins);
        }
    }

    [Fact]
    public void Orders_come_from_the_old_count_until_the_next_level_starts()
    {
        using var k = KetchupOnOffer(coins: 50);
        // Buying ketchup raises the count from 5 to 8, but only at the next level start. Straight
        // after the purchase it must still be 5, so that the running level keeps its range of
        // orders.
        Assert.Equal(5, k.Gm.randomNumberForSelectOrder);
        k.Tap("Ketchup");
        k.Answer("OK");
        Assert.Equal(5, k.Gm.randomNumberForSelectOrder);

        k.PlayAgain(KetchupLevel);

        Assert.Equal(8, k.Gm.randomNumberForSelectOrder);
    }

    [Fact]
    public void A_glass_bought_during_a_level_starts_filling_at_once_and_then_drags()
    {
        // The orange juice glass is offered from the seventh level.
        using var k = new KitchenPlay(level: 6, saved: ShopSave.Coins(50));
        var glass = k.Object("Orange Juice");
        var dispenser = k.Gm.coldDrinkManagerFF.coldDrinks[1].GetComponent<ColdDrinkFF>();
        // The dispenser is first run until full, so the false after the purchase shows that buying
        // empties it and restarts the filling, not that it had never been filled.
        k.Engine.Advance(Constants.glassFillingTime);
        Assert.True(dispenser.isGlassFilled);

        k.Tap(glass);
        k.Answer("OK");

        Assert.False(dispenser.isGlassFilled);
        Assert.Equal(Color.White, glass.GetComponent<Image>().Color);
        k.Engine.Advance(Constants.glassFillingTime);
        Assert.True(dispenser.isGlassFilled);
        var drag = glass.GetComponent<ItemDragFF>();
        var at = PointerDriver.CenterOf(glass);
        k.Engine.Pointer.Down(at);
        k.Engine.Pointer.Move(at + new Vector2(-200, 0));
        // Dragging moves a clone that carries the glass's name while the glass itself stays put.
        // The clone is read before the pointer goes up, while the drag still holds it.
        Assert.NotSame(glass, drag.cloneObject);
        Assert.Equal("Orange Juice", drag.cloneObject.Name);
        k.Engine.Pointer.Up(at + new Vector2(-200, 0));
    }

    [Fact]
    public void A_reload_keeps_what_was_bought_and_shows_no_hand_for_what_is_only_offered()
    {
        // The save mixes the states a reload must tell apart: two things bought, ketchup offered
        // but not bought, and the grill upgrade at level 1.
        var saved = ShopSave.Coins(500).Bought("Tomato Bowl", "Grill 3").Offered(Ketchup).Upgraded(LockManager.GrillUpgradeKey, 1);
        using var k = new KitchenPlay(level: 2, saved: saved);
        k.Engine.Advance(2f);

        Assert.False(k.Unlockable("Tomato Bowl").Transform.GetChild(0).GameObject.ActiveSelf);
        var tomato = k.Object("Tomato");
        // The raycast must return the tomato itself; anything still lying over its centre would
        // take the press instead.
        Assert.Same(tomato, k.Engine.Pointer.Raycast(PointerDriver.CenterOf(tomato)));
        Assert.True(k.Grill(2) is { isFilled: false, itemUnlock: true });
        Assert.False(k.Unlockable(Ketchup).Transform.GetChild(2).GameObject.ActiveSelf);
        // The offer was already saved, so the appearance with its sound and hand must not play
        // again, although the thing remains for sale.
        Assert.False(k.Engine.Audio.WasPlayed("unlock"));
        // Still for sale: a tap opens the pop-up.
        k.Tap("Ketchup");
        Assert.True(k.PopUpShown);
    }

    [Fact]
    public void A_grill_closed_by_its_upgrade_is_offered_once_the_upgrade_opens_it()
    {
        // The second patty grill is offered from the fifth level.
        using var k = new KitchenPlay(level: 4, saved: ShopSave.Coins(500));
        var grill = k.Unlockable("Grill 3");
        k.Engine.Advance(1f);
        // Reaching the level is not enough here: until the grill upgrade is bought the grill is
        // neither available nor marked by a hand, even after a full second.
        Assert.False(grill.IsAvailable);
        Assert.False(grill.Transform.GetChild(2).GameObject.ActiveSelf);

        k.Tap("Grill Lock Button 3");
        k.Engine.Advance(0.5f);
        k.Tap(k.UpgradeButton("Grill"));
        k.CloseMenu();
        // The offer is made after the menu closes, and its hand needs time to appear, so the level
        // has to run on before the checks.
        k.Engine.Advance(1.5f);

        Assert.True(grill.IsAvailable);
        Assert.True(grill.Transform.GetChild(2).GameObject.ActiveSelf);
        k.Tap(grill.GameObject);
        k.Answer("OK");
        Assert.True(k.IsBought("Grill 3"));
        // The upgrade and the grill are paid for separately: 500 - 60 - 100 = 340.
        Assert.Equal(500 - 60 - 100, k.Coins);
        // Two patties are sent, and after the second the newly bought grill must hold one, which
        // shows that it really takes food.
        k.Tap("Patty Supply");
        k.Tap("Patty Supply");
        Assert.True(k.Grill(2).isFilled);
    }

    /// <summary>Each point of the list: nothing bought, then each unlockable bought in order.</summary>
    public static TheoryData<int> BoughtCounts() => new(Enumerable.Range(0, KitchenPlay.UnlockList.Unlockables.Count + 1));

    /// <summary>
    /// One more case than there are unlockables, because owning nothing is a case as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(BoughtCounts))]
    public void Every_order_the_count_allows_can_be_made_with_what_is_owned(int bought)
    {
        var list = KitchenPlay.UnlockList.Unlockables;
        // Take(bought) owns an unbroken run from the start of the list, so the expected count is
        // the one stored with the last thing of that run, or 5 when the run is empty.
        using var k = new KitchenPlay(level: 1, saved: ShopSave.Coins(0).Bought(list.Take(bought).Select(u => u.Name).ToArray()));
        var count = bought == 0 ? 5 : list[bought - 1].OrderCount;
        Assert.Equal(count, k.Gm.randomNumberForSelectOrder);

        var made = MadeInTheKitchen(k);
        // Orders 0 to count - 1 are those that may be drawn. Each of their ingredients must be
        // makeable, or a customer could ask for something the player cannot serve; a failure names
        // the order and what it lacks.
        for (var i = 0; i < count; i++)
        {
            var missing = ContentTests.NamesOf(KitchenPlay.OrderEntry(i)).Where(n => !made.Contains(n)).ToList();
            Assert.True(missing.Count == 0, $"order {i} needs {string.Join(", ", missing)}");
        }
    }

    /// <summary>The names that supplies, stock items a press reaches, the fryer and the plates (upper buns) make.</summary>
    static HashSet<string> MadeInTheKitchen(KitchenPlay k)
    {
        // These names are put in up front, without being looked for; the loop adds only what a
        // press on an object can reach.
        var made = new HashSet<string> { "B-U", "B-F", "Fries" };
        foreach (var item in k.Engine.FindObjectsOfType<ItemSpecificationsFF>())
        {
            var go = item.GameObject;
            var usable = go.GetComponent<TappingOnItemFF>() != null || go.GetComponent<ItemDragFF>() is { Enabled: true };
            // Having the right component is not enough: the raycast at the centre must hit the
            // object itself, so a thing covered by a lock or another object does not count as
            // owned.
            if (usable && k.Engine.Pointer.Raycast(PointerDriver.CenterOf(go)) == go) made.Add(item.name);
        }
        return made;
    }

    /// <summary>A gap in the list stops the count at the thing before it, whatever is bought after it.</summary>
    [Theory]
    [InlineData(new[] { "Tomato Bowl" }, UnlockThingsManagerFF.CountWithNothingBought)]
    [InlineData(new[] { Ketchup, "Grill 3" }, 8)]
    [InlineData(new[] { Ketchup, "Tomato Bowl", "Glass 1", "Burger Plate 2" }, 11)]
    public void Things_bought_out_of_list_order_count_only_the_unbroken_run_from_the_start(string[] bought, int count)
    {
        // Ketchup with "Grill 3" counts 8, the same as ketchup alone, since things between them
        // are missing. "Tomato Bowl" without ketchup leaves the count of a kitchen with nothing
        // bought.
        using var k = new KitchenPlay(level: 1, saved: ShopSave.Coins(0).Bought(bought));
        Assert.Equal(count, k.Gm.randomNumberForSelectOrder);
    }

    /// <summary>A plate spot's hand and appearance effect follow the markers of its own kind (burger 6, hot dog 4).</summary>
    [Theory]
    [InlineData("Burger Plate 2", 8, 1)]
    [InlineData("Hot Dog Plate 2", 19, 2)]
    public void A_reached_plate_spot_appears_with_its_effect_and_a_flipping_hand(string spot, int level, int plateUpgrade)
    {
        // The plate upgrade is saved at the level the row gives, because a spot still closed by
        // its upgrade would not be offered. The level itself starts only at LevelStart.Play, from
        // which the times below count.
        using var k = new KitchenPlay(level: level, startLevel: false, saved: ShopSave.Coins(0).Upgraded(LockManager.PlateUpgradeKey, plateUpgrade));
        var place = k.Unlockable(spot).Transform;
        var hand = place.FindChild("Hand Hint").GameObject;
        var effect = place.FindChild("Appear Effect").GameObject;
        LevelStart.Play(k.Engine, level);
        k.Engine.Advance(0.5f);
        Assert.False(hand.ActiveSelf);

        k.Engine.Advance(1f);
        Assert.True(hand.ActiveSelf);
        Assert.True(effect.ActiveSelf);
        Assert.True(effect.GetComponent<Animation>().IsPlaying);
        Assert.True(place.FindChild("Lock").GameObject.ActiveSelf, "still locked until bought");
        // The same rhythm as the ketchup hand: another picture after 0.8 seconds and the first one
        // again after 1.6.
        var first = hand.GetComponent<Image>().Sprite;
        k.Engine.Advance(0.8f);
        Assert.NotSame(first, hand.GetComponent<Image>().Sprite);
        k.Engine.Advance(0.8f);
        Assert.Same(first, hand.GetComponent<Image>().Sprite);
        Assert.True(k.Unlockable(spot).IsAvailable);
    }
}
