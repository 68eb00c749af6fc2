/*
 * Checks how the steak house's locked items and grills open: free when a level listing them is
 * reached, or, for some grills, bought through a pop-up. Thing finds a lockable object by name,
 * Opened judges from its live components whether it can be used, and PopUp, PopUpText and Press
 * work the purchase dialogue. Unlocks and coins live in the saved preferences, so several tests
 * reload the scene and look the objects up again by name. The last two tests turn to the level
 * data: whether the orders can be made with what is open, and how broken unlock lists are
 * reported.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The steak house's locked items and grills, on the real scene through the pointer.</summary>
public class SteakUnlockTests
{
    /// <summary>
    /// Inactive objects are searched too, and Single throws when the name is missing or used twice,
    /// so a renamed object fails at once.
    /// </summary>
    static UnlockThings Thing(SteakHousePlay h, string name) =>
        h.Engine.FindObjectsOfType<UnlockThings>(includeInactive: true).Single(t => t.Name == name);

    static bool Opened(SteakHousePlay h, string name)
    {
        var thing = Thing(h, name);
        // A stove needs both signs: the locked look hidden and the collider that receives food
        // enabled. One without the other would look open but refuse food, or the reverse.
        if (thing.IsStove) return !thing.lockedLook.ActiveSelf && GrillTriggerScript.Of(thing.GameObject).GetComponent<BoxCollider2D>().Enabled;
        var drag = thing.GetComponent<ItemDrag>();
        // The empty bowl's drag waits for its rice; its pouring tap stands in for it.
        var usable = thing.GetComponent<Bowl>() is { } bowl ? bowl.Enabled : drag.Enabled;
        return usable && thing.GetComponent<Image>().Sprite == thing.originalImage;
    }

    /// <summary>
    /// Levels count from zero and the given one is included, so ListedUpTo(3) gathers the lists of
    /// the first four levels.
    /// </summary>
    static IEnumerable<string> ListedUpTo(int level) => LevelSettings.Load().Take(level + 1).SelectMany(l => l.unlocks);

    static GameObject PopUp(SteakHousePlay h) => h.Gm.unlockThingManager.purchaseDialogue;

    /// <summary>
    /// The message is found as the dialogue's first child, while its buttons and picture are found
    /// by name; a new child put in front of it would break this.
    /// </summary>
    static string PopUpText(SteakHousePlay h) => PopUp(h).Transform.GetChild(0).GameObject.GetComponent<Text>().Value;

    static void Press(SteakHousePlay h, string button)
    {
        h.Engine.Pointer.Tap(PopUp(h).Transform.FindChild(button).GameObject);
        // Leaves the dialogue half a second to close before the caller looks at it.
        h.Engine.Advance(0.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(7)]
    public void Reaching_a_level_opens_exactly_what_the_buttons_up_to_it_list_free_and_a_reload_keeps_it(int level)
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("CurrentLevel", level));
        h.PlayLevel(level);
        h.Engine.Advance(0.5f);
        var open = ListedUpTo(level).ToHashSet();
        foreach (var name in h.Gm.unlockThingManager.unlockThings.Select(t => t.Name))
        {
            // Compares both ways, so a thing listed only for a later level fails the test if it is
            // already open.
            Assert.True(open.Contains(name) == Opened(h, name), name);
            Assert.Equal(open.Contains(name) ? 1 : 0, h.Engine.Prefs.GetInt(name + UnlockThings.UnlockedSuffix, 0));
        }
        // No coins were saved at the start and none are owed now, so the unlocks came free.
        Assert.Equal(0, h.Coins);

        h.Engine.LoadScene(SizzleGame.SteakHouseScene);
        h.Engine.Step();
        foreach (var name in open) Assert.True(Opened(h, name), name + " after a reload");
    }

    [Fact]
    public void A_thing_opens_with_its_sound_at_once_and_its_burst_a_second_later_once_in_the_life_of_the_saved_progress()
    {
        using var h = new SteakHousePlay();
        h.PlayLevel();
        var effect = Thing(h, "Steak 0-0").unlockEffect;
        // The count covers the whole first level's opening, which plays the sound three times.
        // Finding it still at 3 after the reload shows that nothing was opened a second time.
        Assert.Equal(3, h.Plays("sh_unlock"));
        // The burst is due at one second: still hidden at 0.9, showing at 1.1.
        h.Engine.Advance(0.9f);
        Assert.False(effect.ActiveSelf);
        h.Engine.Advance(0.2f);
        Assert.True(effect.ActiveSelf);

        h.Engine.LoadScene(SizzleGame.SteakHouseScene);
        h.Engine.Step();
        h.PlayLevel();
        // Waits well past the second at which a burst would come, so its absence is not just
        // lateness.
        h.Engine.Advance(1.5f);
        Assert.Equal(3, h.Plays("sh_unlock"));
        Assert.False(Thing(h, "Steak 0-0").unlockEffect.ActiveSelf);
    }

    [Theory]
    [InlineData("Vegetable Grill 2", 50)]
    [InlineData("Steak Grill 3", 100)]
    [InlineData("Espetada Grill 2", 100)]
    public void A_grill_bought_with_exactly_its_price_opens_and_one_coin_fewer_shows_the_not_enough_panel_and_saves_nothing(string grill, int price)
    {
        using (var poor = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", price - 1)))
        {
            poor.PlayLevel();
            poor.Engine.Advance(0.5f);
            poor.Engine.Pointer.Tap(Thing(poor, grill).lockedLook);
            // The dialogue's parent is what gets switched on and off, so visibility is read there
            // and not on the dialogue itself.
            Assert.True(PopUp(poor).Transform.Parent.GameObject.ActiveSelf);
            Assert.Equal("You Can Purchase This Grill By " + price + " Coins.You Don't Have Enough Coins", PopUpText(poor));
            // In the not-enough message OK merely closes the panel. With 49 coins for Vegetable
            // Grill 2, the 49 remain and no unlock is saved.
            Press(poor, "OK");
            Assert.False(PopUp(poor).Transform.Parent.GameObject.ActiveSelf);
            Assert.False(Opened(poor, grill));
            Assert.Equal(price - 1, poor.Coins);
            Assert.Equal(0, poor.Engine.Prefs.GetInt(grill + UnlockThings.UnlockedSuffix, 0));
        }

        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", price));
        h.PlayLevel();
        h.Engine.Advance(0.5f);
        Assert.Equal(price.ToString(), h.Object("Coin Total").GetComponent<Text>().Value);
        // The tap goes to the locked look, which is what offers the purchase; the grill beneath
        // has no such offer once it is open.
        h.Engine.Pointer.Tap(Thing(h, grill).lockedLook);
        Assert.Equal("You Can Purchase This Grill By " + price + " Coins. Are You Sure Want To Purchase?", PopUpText(h));
        Assert.Equal(grill.ToUpperInvariant(), PopUp(h).Transform.FindChild("Thing Name").GetComponent<Text>().Value);
        Assert.Same(Thing(h, grill).GetComponent<Image>().Sprite, PopUp(h).Transform.FindChild("Picture").GetComponent<Image>().Sprite);
        Press(h, "OK");
        Assert.True(Opened(h, grill));
        Assert.Equal(0, h.Coins);
        Assert.Equal(1, h.Plays("sh_purchase"));
        Assert.Equal("0", h.Object("Coin Total").GetComponent<Text>().Value);

        h.Engine.LoadScene(SizzleGame.SteakHouseScene);
        h.Engine.Step();
        // Thing searches the newly loaded scene, so an open grill here must come from the saved
        // unlock.
        Assert.True(Opened(h, grill));
    }

    [Fact]
    public void The_purchase_pop_up_holds_the_clock_and_the_customers_until_it_is_answered()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", 250));
        h.PlayLevel();
        h.Engine.Advance(2f);
        var clock = h.Engine.FindObjectOfType<LevelClock>();
        h.Engine.Pointer.Tap(Thing(h, "Steak Grill 3").lockedLook);
        h.Engine.Advance(1f); // popped up
        // Taken once the pop-up has finished opening, so that the five seconds below are compared
        // with values that should already stand still.
        var (seconds, patience) = (clock.seconds, h.Order(0).requiredInfoTosendBackForCalculation[OrderResult.PatienceLeft]);

        h.Engine.Advance(5f);
        // The engine goes on stepping while the time scale is zero; the clock and the patience
        // stop because they follow scaled time.
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal((seconds, patience), (clock.seconds, h.Order(0).requiredInfoTosendBackForCalculation[OrderResult.PatienceLeft]));

        Press(h, "Not Now");
        h.Engine.Advance(2f);
        Assert.Equal(1f, Time.timeScale);
        Assert.NotEqual(seconds, clock.seconds);
    }

    [Fact]
    public void A_bought_grill_cooks_and_not_now_a_locked_item_or_an_open_grill_buys_nothing()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", 250));
        h.PlayLevel();
        h.Engine.Advance(0.5f);
        h.Engine.Pointer.Tap(Thing(h, "Steak Grill 3").lockedLook);
        Press(h, "Not Now");
        Assert.False(Opened(h, "Steak Grill 3"));
        Assert.Equal(250, h.Coins);

        // A locked item only knocks; an open one is silent.
        h.Engine.Pointer.Tap(h.Stock("Steak 0-1"));
        h.Engine.Pointer.Tap(h.Stock("Steak 0-0"));
        // Two taps but one knock: the locked steak made it and the open one added nothing.
        Assert.Equal(1, h.Plays("button_locked"));
        Assert.False(PopUp(h).Transform.Parent.GameObject.ActiveSelf);

        // A steak let go over the locked grill goes back home.
        h.DropOn(h.Stock("Steak 0-0"), h.Grill("Steak Grill 3").GameObject);
        // Time for the steak to fly home, after which the locked grill must still be empty.
        h.Engine.Advance(0.5f);
        Assert.False(h.Grill("Steak Grill 3").isFilled);

        h.Engine.Pointer.Tap(Thing(h, "Steak Grill 3").lockedLook);
        Press(h, "OK");
        // Tapping the grill once it is open must neither bring the pop-up back nor charge again:
        // 250 less one price of 100 leaves 150.
        h.Engine.Pointer.Tap(h.Grill("Steak Grill 3").GameObject);
        Assert.False(PopUp(h).Transform.Parent.GameObject.ActiveSelf);
        Assert.Equal(150, h.Coins);
        h.DropOn(h.Stock("Steak 0-0"), h.Grill("Steak Grill 3").GameObject);
        Assert.True(h.Grill("Steak Grill 3").isFilled);
    }

    [Fact]
    public void The_pop_up_shows_only_the_interface_layer_behind_it_until_it_closes()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", 10));
        h.PlayLevel();
        h.Engine.Advance(0.5f);
        var camera = h.Gm.camera;
        // The mask is remembered from play instead of being spelt out, so the test holds whichever
        // layers the kitchen shows.
        var before = camera.CullingMask;
        h.Engine.Pointer.Tap(Thing(h, "Vegetable Grill 2").lockedLook);
        Assert.Equal(Layers.GetMask("UI"), camera.CullingMask);
        Press(h, "Not Now");
        Assert.Equal(before, camera.CullingMask);

        // The pause dialog opened over the pop-up, and both closed: the kitchen's effects show again.
        h.Engine.Pointer.Tap(Thing(h, "Vegetable Grill 2").lockedLook);
        // Escape puts the pause dialog on top of the pop-up. It closes first and the pop-up last,
        // so the final close has to restore the mask from before both, not the interface-only one
        // in force when the pause began.
        KeyPresses.PressKey(h.Engine, KeyCode.Escape);
        h.Engine.Advance(1f);
        h.Engine.Pointer.Tap(h.Object("Resume"));
        h.Engine.Advance(1f);
        Press(h, "Not Now");
        Assert.Equal(before, camera.CullingMask);
    }

    [Fact]
    public void A_glass_opened_as_its_level_starts_begins_filling_at_once()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("CurrentLevel", 5));
        h.PlayLevel(5);
        Assert.Equal(1, h.Engine.Prefs.GetInt("Glass 2 Unlocked", 0));
        var glass = h.Stock("Glass 2").GetComponent<ItemDrag>();
        // Checks half a second before and half a second after the filling time, so a glass that
        // began filling more than half a second late would fail.
        h.Engine.Advance(Constants.glassFillingTime - 0.5f);
        Assert.False(glass.isMoveable);
        h.Engine.Advance(1f);
        Assert.True(glass.isMoveable);
    }

    [Fact]
    public void A_tap_on_either_espetada_grill_marks_its_hint_done_locked_or_not()
    {
        using (var h = new SteakHousePlay())
        {
            h.PlayLevel();
            h.Engine.Advance(0.5f);
            h.Engine.Pointer.Tap(h.Object("Espetada Stove 1"));
            Assert.Equal(1, h.Engine.Prefs.GetInt("TopOnEspetadaTotorial", 0));
            Assert.False(PopUp(h).Transform.Parent.GameObject.ActiveSelf);
        }

        using var other = new SteakHousePlay();
        other.PlayLevel();
        other.Engine.Advance(0.5f);
        // This grill is still locked, so one tap does two things: it marks the hint done and opens
        // the purchase pop-up.
        other.Engine.Pointer.Tap(Thing(other, "Espetada Grill 2").lockedLook);
        Assert.Equal(1, other.Engine.Prefs.GetInt("TopOnEspetadaTotorial", 0));
        Assert.True(PopUp(other).Transform.Parent.GameObject.ActiveSelf);
    }

    [Fact]
    public void Every_order_a_level_can_draw_is_made_with_what_the_levels_up_to_it_open()
    {
        using var h = new SteakHousePlay();
        var levels = h.Gm.levelManager.levels.Select(l => l.GetComponent<Level>()).ToList();
        var orders = JsonDataHandler.orderData["Orders List"];
        // Codes and grills pile up from level to level and are never cleared, so each level is
        // judged with everything opened before it. This relies on the level list running from
        // first to last.
        var codes = new HashSet<string>();
        var grills = new List<Grill>();
        // The plate stacks and the trash stand open from the start.
        foreach (var stock in h.Engine.FindObjectsOfType<ItemSpecifications>(includeInactive: true).Where(i => i.IsAnyPlate))
            codes.Add(stock.name);
        foreach (var level in levels)
        {
            foreach (var thing in level.itemsForUnlock)
            {
                if (thing.GetComponent<Grill>() is { } grill) grills.Add(grill);
                else codes.Add(thing.GetComponent<ItemSpecifications>().name);
            }
            // The range is an exclusive upper limit: a range of 4 means that orders 0 to 3 can be
            // drawn.
            for (var i = 0; i < level.randomRangeOfOrderNumber; i++)
            {
                var order = orders[i];
                // The tag counts from zero; one is added so that a failure names the level as its
                // button does.
                var where = $"level {int.Parse(level.Tag) + 1}, order {i}";
                Assert.True(codes.Contains(order["Order Type"].AsString()), where + ": its plate");
                var elements = order["Order Array"];
                for (var e = 0; e < elements.Count; e++)
                {
                    var code = elements[e]["Image name"].AsString();
                    Assert.True(codes.Contains(code), $"{where}: {code}");
                    var stock = h.Engine.FindObjectsOfType<ItemSpecifications>(includeInactive: true).First(r => r.name == code);
                    // Food that has to be cooked needs more than its own unlock: some grill opened
                    // by now must accept it as well.
                    if (stock.isSteak || stock.isVegetable || stock.isBBQ)
                        Assert.True(grills.Any(g => g.Cooks(stock)), $"{where}: a grill for {code}");
                }
            }
        }
        // Fixed totals, ten items and seven grills, so a lockable object added to or dropped from
        // the scene is noticed here.
        Assert.Equal(10, h.Gm.unlockThingManager.unlockThings.Count(t => t.GetComponent<Grill>() == null));
        Assert.Equal(7, h.Gm.unlockThingManager.unlockThings.Count(t => t.GetComponent<Grill>() != null));
    }

    [Theory]
    [InlineData("\"Unlocks\": [\"Steak 0-0\"]}, {\"Customers\": 3, \"Minutes\": 2, \"Order Range\": 7, \"Unlocks\": [\"Steak 0-0\"]",
        "levels_sh.json.\"Levels\"[1].\"Unlocks\"[0] is unlocked by an earlier level already")]
    [InlineData("\"Unlocks\": \"Steak 0-0\"", "levels_sh.json.\"Levels\"[0].\"Unlocks\" must be a list")]
    [InlineData("\"Unlocks\": [\" \"]", "levels_sh.json.\"Levels\"[0].\"Unlocks\"[0] must name a kitchen thing")]
    public void A_broken_unlock_list_names_the_file_and_the_entry(string firstLevelUnlocks, string message)
    {
        // The list starts with the full number of valid levels that unlock nothing, so the broken
        // first entry is the only thing left to complain about.
        var levels = Enumerable.Repeat("{\"Customers\": 3, \"Minutes\": 2, \"Order Range\": 7, \"Unlocks\": []}", LevelSettings.LevelCount).ToList();
        levels[0] = "{\"Customers\": 2, \"Minutes\": 2, \"Order Range\": 4, " + firstLevelUnlocks + "}";
        // The first case's text closes its own level and opens another, so one string holds two
        // levels. A filler is removed to keep the total at LevelCount; otherwise the number of
        // levels could be reported instead of the repeated unlock. The other cases have range 4
        // and lose nothing.
        if (levels[0].Contains("Order Range\": 7")) levels.RemoveAt(1);
        var error = Assert.Throws<LevelDataException>(() => LevelSettings.Parse("{\"Levels\": [" + string.Join(",", levels) + "]}"));
        Assert.StartsWith(message, error.Message);
    }
}
