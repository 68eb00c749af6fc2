using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>Kitchen things offered as levels are reached, bought through the purchase pop-up, and kept.</summary>
public class UnlockTests
{
    const string Ketchup = "Ketchup Bottle";
    // Ketchup is offered from the second level on.
    const int KetchupLevel = 1;

    static ShopKitchen KetchupOnOffer(int coins) => new ShopKitchen(coins, levelsReached: KetchupLevel).Play(KetchupLevel);

    [Fact]
    public void A_reached_level_offers_its_unlockable_with_an_appearance_and_a_flipping_hand()
    {
        using var k = new ShopKitchen(levelsReached: KetchupLevel).Load();
        var ketchup = k.Unlockable(Ketchup);
        var hand = ketchup.Transform.GetChild(2).GetComponent<Image>();
        LevelStart.Play(k.Engine, KetchupLevel);
        k.Engine.Advance(0.5f);
        Assert.False(hand.GameObject.ActiveSelf);

        k.Engine.Advance(1f);
        Assert.True(hand.GameObject.ActiveSelf);
        Assert.True(ketchup.Transform.GetChild(3).GetComponent<Animation>().IsPlaying);
        Assert.Equal(1, k.Engine.Audio.Count("unlock"));
        var first = hand.Sprite;
        k.Engine.Advance(0.8f);
        Assert.NotSame(first, hand.Sprite);
        k.Engine.Advance(0.8f);
        Assert.Same(first, hand.Sprite);
        Assert.True(ketchup.IsAvailable);
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void OK_buys_with_at_least_the_price_and_only_then(int coins, bool bought)
    {
        using var k = KetchupOnOffer(coins);
        k.Tap("Ketchup");
        Assert.True(k.PopUp.Transform.Parent.GameObject.ActiveSelf);
        Assert.Equal(bought
            ? "You Can Unlock This Item By 50 Coins. Are You Sure Want To Purchase?"
            : "You Can Unlock This Item By 50 Coins.You Don't Have Enough Coins", k.PopUpText);
        Assert.False(k.Unlockable(Ketchup).Transform.GetChild(2).GameObject.ActiveSelf);

        k.Answer("OK");

        Assert.False(k.PopUp.Transform.Parent.GameObject.ActiveSelf);
        Assert.Equal(bought, k.IsBought(Ketchup));
        Assert.Equal(bought ? 0 : coins, k.Coins);
        Assert.Equal(bought ? "0" : coins.ToString(), CoinsFF.Instance.CoinText.Value);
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
        k.Coins = 40; // thrown into the trash meanwhile

        k.Answer("OK");

        Assert.False(k.IsBought(Ketchup));
        Assert.Equal(40, k.Coins);
        Assert.False(k.PopUp.Transform.Parent.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_level_stands_still_while_the_pop_up_is_open_and_runs_on_after_not_now()
    {
        using var k = KetchupOnOffer(coins: 60);
        k.Tap("Ketchup");
        k.Engine.Advance(0.5f);
        Assert.Equal(0f, Time.timeScale);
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
        var ok = k.PopUp.Transform.FindChild("OK").GameObject;
        k.Tap(ok);
        k.Tap(ok);
        Assert.Equal(150, k.Coins);
    }

    [Fact]
    public void A_tap_on_an_unlockable_not_yet_offered_or_already_bought_is_ignored()
    {
        using (var k = new ShopKitchen(coins: 500).Play(0))
        {
            k.Tap("Ketchup");
            Assert.False(k.PopUp.Transform.Parent.GameObject.ActiveSelf);
        }
        using (var k = new ShopKitchen(coins: 500, levelsReached: KetchupLevel))
        {
            k.Bought(Ketchup);
            k.Play(KetchupLevel);
            k.Engine.Audio.Clear();
            k.Tap("Ketchup");
            Assert.False(k.PopUp.Transform.Parent.GameObject.ActiveSelf);
            Assert.False(k.Engine.Audio.WasPlayed("popup"));
            Assert.Equal(500, k.Coins);
        }
    }

    [Fact]
    public void Orders_come_from_the_old_count_until_the_next_level_starts()
    {
        using var k = KetchupOnOffer(coins: 50);
        Assert.Equal(5, k.Gm.randomNumberForSelectOrder);
        k.Tap("Ketchup");
        k.Answer("OK");
        Assert.Equal(5, k.Gm.randomNumberForSelectOrder);

        k.Play(KetchupLevel);

        Assert.Equal(8, k.Gm.randomNumberForSelectOrder);
    }

    [Fact]
    public void A_glass_bought_during_a_level_starts_filling_at_once_and_then_drags()
    {
        using var k = new ShopKitchen(coins: 50, levelsReached: 6).Play(6);
        var glass = k.Object("Orange Juice");
        var dispenser = k.Gm.coldDrinkManagerFF.coldDrinks[1].GetComponent<ColdDrinkFF>();
        k.Engine.Advance(Constants.glassFillingTime);
        Assert.True(dispenser.isGlassFilled);

        k.Tap(glass);
        k.Answer("OK");

        Assert.False(dispenser.isGlassFilled);
        Assert.Equal(Color.White, glass.GetComponent<Image>().Color);
        k.Engine.Advance(Constants.glassFillingTime);
        Assert.True(dispenser.isGlassFilled);
        var drag = glass.GetComponent<ItemDragFF>();
        k.Engine.Pointer.Down(PointerDriver.CenterOf(glass));
        k.Engine.Pointer.Move(PointerDriver.CenterOf(glass) + new Vector2(-200, 0));
        Assert.NotSame(glass, drag.cloneObject);
        Assert.Equal("Orange Juice", drag.cloneObject.Name);
        k.Engine.Pointer.Up(PointerDriver.CenterOf(glass) + new Vector2(-200, 0));
    }

    [Fact]
    public void A_reload_keeps_what_was_bought_and_shows_no_hand_for_what_is_only_offered()
    {
        using var k = new ShopKitchen(coins: 500, levelsReached: 2);
        k.Bought("Tomato Bowl", "Grill 3");
        k.Upgraded(LockManager.GrillUpgradeKey, 1);
        k.Engine.Prefs.SetInt(Ketchup + UnlockThingsFF.AvailableSuffix, 1);
        k.Engine.Prefs.SetInt(Ketchup + UnlockThingsFF.AnimationPlayedSuffix, 1);

        k.Play(2);
        k.Engine.Advance(2f);

        Assert.False(k.Unlockable("Tomato Bowl").Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Same(k.Object("Tomato"), k.Engine.Pointer.Raycast(PointerDriver.CenterOf(k.Object("Tomato"))));
        var grill = k.Gm.grillManagerFF.grills[2].GetComponent<GrillFF>();
        Assert.True(grill is { isFilled: false, itemUnlock: true });
        Assert.False(k.Unlockable(Ketchup).Transform.GetChild(2).GameObject.ActiveSelf);
        Assert.False(k.Engine.Audio.WasPlayed("unlock"));
        // Still for sale: a tap opens the pop-up.
        k.Tap("Ketchup");
        Assert.True(k.PopUp.Transform.Parent.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_grill_closed_by_its_upgrade_is_offered_once_the_upgrade_opens_it()
    {
        using var k = new ShopKitchen(coins: 500, levelsReached: 4).Play(4);
        var grill = k.Unlockable("Grill 3");
        Assert.False(grill.IsAvailable);
        Assert.False(grill.Transform.GetChild(2).GameObject.ActiveSelf);

        k.Tap("Grill Lock Button 3");
        k.Engine.Advance(0.5f);
        k.Tap(k.UpgradeButton("Grill"));
        k.Tap(k.Menu.Transform.Find("Panel/Close").GameObject);
        k.Engine.Advance(1.5f);

        Assert.True(grill.IsAvailable);
        Assert.True(grill.Transform.GetChild(2).GameObject.ActiveSelf);
        k.Tap(grill.GameObject);
        k.Answer("OK");
        Assert.True(k.IsBought("Grill 3"));
        Assert.Equal(500 - 60 - 100, k.Coins);
        k.Tap("Patty Supply");
        k.Tap("Patty Supply");
        Assert.True(grill.GetComponent<GrillFF>().isFilled);
    }

    /// <summary>The count of each point of the list: nothing bought, then each unlockable bought in order.</summary>
    public static TheoryData<int> BoughtCounts() => new(Enumerable.Range(0, ShopKitchen.List.Unlockables.Count + 1));

    [Theory]
    [MemberData(nameof(BoughtCounts))]
    public void Every_order_the_count_allows_can_be_made_with_what_is_owned(int bought)
    {
        using var k = new ShopKitchen(levelsReached: 1);
        var list = ShopKitchen.List.Unlockables;
        k.Bought(list.Take(bought).Select(u => u.Name).ToArray());
        k.Play(1);
        var count = bought == 0 ? 5 : list[bought - 1].OrderCount;
        Assert.Equal(count, k.Gm.randomNumberForSelectOrder);

        var made = MadeInTheKitchen(k);
        var orders = JsonDataHandler.orderDataFF["Orders List"];
        for (var i = 0; i < count; i++)
        {
            var missing = ContentTests.NamesOf(orders[i]).Where(n => !made.Contains(n)).ToList();
            Assert.True(missing.Count == 0, $"order {i} needs {string.Join(", ", missing)}");
        }
    }

    /// <summary>The names that supplies, stock items a press reaches, the fryer and the plates (upper buns) make.</summary>
    static HashSet<string> MadeInTheKitchen(ShopKitchen k)
    {
        var made = new HashSet<string> { "B-U", "B-F", "Fries" };
        foreach (var item in k.Engine.FindObjectsOfType<ItemSpecificationsFF>())
        {
            var go = item.GameObject;
            var usable = go.GetComponent<TappingOnItemFF>() != null || go.GetComponent<ItemDragFF>() is { Enabled: true };
            if (usable && k.Engine.Pointer.Raycast(PointerDriver.CenterOf(go)) == go) made.Add(item.name);
        }
        return made;
    }
}
