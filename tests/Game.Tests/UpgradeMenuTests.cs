/*
 * Checks the upgrade menu: the ways in, buying and being refused, what a bought level opens in the
 * kitchen, and how the menu shares the screen and the clock with pause, pop-ups and map. Tests
 * open it during play or from the map through the helpers below, then tap an entry's button and
 * compare coins, saved levels and labels with the price table. An open menu sets Time.timeScale to
 * 0 and closing sets it back to 1. Plate and grill levels bought in the menu take effect in the
 * kitchen when it closes.
 */
using SizzleShift.Game;
using static SizzleShift.Game.Tests.KeyPresses;

namespace SizzleShift.Game.Tests;

/// <summary>The upgrade menu opened from the HUD, the map and the lock buttons, its purchases and its gates.</summary>
public class UpgradeMenuTests
{
    /// <summary>
    /// Read once for the whole class, so expected prices come from the game's own table and not
    /// from numbers copied into the tests.
    /// </summary>
    static readonly UpgradeTableFF Table = LoadTable();

    static UpgradeTableFF LoadTable()
    {
        // The table is read while an engine exists. The engine is disposed on return, but the
        // table is kept and only its values are used afterwards.
        using var engine = new Engine();
        return UpgradeTableFF.Current;
    }

    /// <summary>
    /// Returns a kitchen with its level running and the menu already over it. The caller owns it
    /// and must dispose it.
    /// </summary>
    static KitchenPlay MenuOpenDuringPlay(ShopSave saved)
    {
        var k = new KitchenPlay(saved: saved);
        k.OpenMenu();
        return k;
    }

    static KitchenPlay MenuOpenDuringPlay(int coins) => MenuOpenDuringPlay(ShopSave.Coins(coins));

    /// <summary>The menu opened with the map's upgrade button once the doors are open, before any level.</summary>
    static KitchenPlay MenuOpenFromTheMap(int coins)
    {
        var k = new KitchenPlay(startLevel: false, saved: ShopSave.Coins(coins));
        // The doors need these two seconds; the half second after the tap lets the menu come up
        // before a test touches it.
        k.Engine.Advance(2f);
        k.Tap(k.Gm.levelManagerFF.Transform.Find("Map/Upgrade Button").GameObject);
        k.Engine.Advance(0.5f);
        return k;
    }

    /// <summary>
    /// Gives the label as text and not as a number, because it is empty once an entry has reached
    /// its top level.
    /// </summary>
    static string Label(KitchenPlay k, string entry) => k.Card(entry).FindChild("Price").GetComponent<Text>().Value;

    [Fact]
    public void Every_purchase_takes_the_price_its_label_showed_and_the_top_level_ends_the_entry()
    {
        // The grills and plate spots on sale are bought: the top plate and grill levels open beside them.
        using var k = MenuOpenDuringPlay(ShopSave.Coins(10_000).Bought("Grill 3", "Grill 4", "Burger Plate 2", "Hot Dog Plate 2"));
        k.Tap("Ingredients Tab");
        foreach (var entry in UpgradeTableFF.Entries)
        {
            // An entry's button can be tapped only on its own page, so the tab is chosen anew for
            // each entry.
            k.Tap(UpgradeMenuPages.Page(entry) + " Tab");
            // Prices[level] is what it costs to go from that level to the next: at level 0 the
            // label shows Prices[0], and the purchase saves level 1.
            for (var level = 0; level < UpgradeTableFF.TopLevel; level++)
            {
                // The price is read before the tap, since the purchase changes the label to the
                // next price. Parsing also fails the test if the label holds anything but a
                // number.
                var shown = int.Parse(Label(k, entry));
                Assert.Equal(Table[entry].Prices[level], shown);
                var before = k.Coins;
                k.Tap(k.UpgradeButton(entry));
                Assert.Equal(before - shown, k.Coins);
                Assert.Equal(level + 1, k.Engine.Prefs.GetInt(UpgradeTableFF.Keys[entry], 0));
            }
            // At the top level nothing is left to sell: the price text, its coin and the button
            // all go, and the three dots are green.
            Assert.Equal("", Label(k, entry));
            Assert.False(k.UpgradeButton(entry).ActiveSelf);
            Assert.False(k.Card(entry).FindChild("Price").Find("Price Coin").GameObject.ActiveInHierarchy); // no coin without a price
            Assert.All(Enumerable.Range(1, 3), d => Assert.Same(k.Menu.greenDotSprite, k.Card(entry).FindChild("Dot " + d).GetComponent<Image>().Sprite));
        }
        Assert.Equal(k.Coins.ToString(), k.Menu.coinsText.Value);
        Assert.Equal(k.Coins.ToString(), CoinsFF.Instance.CoinText.Value);
    }

    [Fact]
    public void Over_the_map_the_menus_title_and_its_pop_ups_lie_on_the_maps_ribbon_so_only_the_top_one_shows()
    {
        using var k = MenuOpenFromTheMap(coins: 0);
        k.Tap(k.UpgradeButton("Grill"));
        Assert.True(k.Menu.enoughCoins.ActiveSelf);
        // Several objects are called "Ribbon", so each is picked by the end of its path. One
        // distinct rectangle among the three means that they cover each other exactly.
        var ribbons = new[] { "Map/Ribbon", "Upgrade Menu/Panel/Ribbon", "Upgrade Menu/Not Enough Coins/Panel/Ribbon" }
            .Select(path => k.Engine.AllObjects().First(o => o.Name == "Ribbon" && PathOf(o).EndsWith(path)).Transform.WorldRect);
        Assert.Single(ribbons.Distinct());
    }

    /// <summary>
    /// Climbs the parents up to the root and joins the names with slashes, giving for example
    /// "Map/Ribbon" at the end of the path.
    /// </summary>
    static string PathOf(GameObject o) => o.Transform.Parent == null ? o.Name : PathOf(o.Transform.Parent.GameObject) + "/" + o.Name;

    [Fact]
    public void Too_few_coins_show_the_panel_and_change_nothing_until_OK_hides_it()
    {
        // One coin below the first price is the largest sum that must still be refused; the next
        // test takes the exact price.
        var price = Table["Burger"].Prices[0];
        using var k = MenuOpenDuringPlay(coins: price - 1);
        k.Tap("Ingredients Tab");
        k.Tap(k.UpgradeButton("Burger"));

        Assert.True(k.Menu.enoughCoins.ActiveSelf);
        Assert.Equal(price - 1, k.Coins);
        Assert.Equal(0, k.Engine.Prefs.GetInt("BurgerUpgrade", 0));
        Assert.True(k.Engine.Audio.WasPlayed("not_enough"));
        k.Tap(k.Menu.enoughCoins.Transform.Find("Panel/OK").GameObject);
        Assert.False(k.Menu.enoughCoins.ActiveSelf);
    }

    [Fact]
    public void The_exact_price_is_enough()
    {
        using var k = MenuOpenDuringPlay(coins: Table["Grill"].Prices[0]);
        k.Tap(k.UpgradeButton("Grill"));
        Assert.Equal(0, k.Coins);
        Assert.Equal(1, k.Engine.Prefs.GetInt(LockManager.GrillUpgradeKey, 0));
        Assert.False(k.Menu.enoughCoins.ActiveSelf);
    }

    [Theory]
    [InlineData("grill")]
    [InlineData("Grill ")]
    [InlineData("Fries Machine")]
    [InlineData("Juice machine")]
    [InlineData("")]
    [InlineData(null)]
    public void An_argument_differing_in_any_letter_does_nothing(string argument)
    {
        // With 1000 coins and no level bought, an argument wrongly accepted would show up as coins
        // spent or a level saved. All three entry points get each argument, null and the empty
        // string included, and none may throw.
        using var k = MenuOpenDuringPlay(coins: 1000);
        k.Menu.EquipmentUpgradeItems(argument);
        k.Menu.IngredientUpgradeItems(argument);
        k.Menu.MenuClick(argument);
        Assert.Equal(1000, k.Coins);
        Assert.All(UpgradeTableFF.Keys.Values, key => Assert.Equal(0, k.Engine.Prefs.GetInt(key, 0)));
        Assert.False(k.Menu.enoughCoins.ActiveSelf);
    }

    /// <summary>
    /// Levels 1 and 2 open one place each, level 3 opens the last two together, and the
    /// out-of-range level 7 opens none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    [InlineData(7, 0)]
    public void A_plate_or_grill_level_opens_its_places_and_hides_their_lock_buttons(int level, int opened)
    {
        using var k = new KitchenPlay(startLevel: false,
            saved: ShopSave.Coins(0).Upgraded(LockManager.PlateUpgradeKey, level).Upgraded(LockManager.GrillUpgradeKey, level));
        var locks = LockManager.Instance;
        // Places open from index 0 upwards, and each lock button is the opposite of its place. At
        // level 2, places 0 and 1 are open without buttons, and 2 and 3 are locked with theirs
        // showing.
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(i < opened, locks.plates[i].GetComponent<PlatePlacementFF>().itemUnlock);
            Assert.Equal(i < opened, locks.grills[i].GetComponent<GrillFF>().itemUnlock);
            Assert.Equal(i >= opened, locks.platesLockButton[i].ActiveSelf);
            Assert.Equal(i >= opened, locks.grillsLockButton[i].ActiveSelf);
        }
    }

    [Fact]
    public void The_third_plate_level_bought_in_the_open_menu_opens_both_last_spots_when_it_closes()
    {
        // The save stands at level 2 with exactly the price of the third, Prices[2], so a single
        // tap reaches the top level.
        using var k = MenuOpenDuringPlay(ShopSave.Coins(Table["Plate"].Prices[2]).Bought("Burger Plate 2", "Hot Dog Plate 2")
            .Upgraded(LockManager.PlateUpgradeKey, 2));
        var locks = LockManager.Instance;
        k.Tap(k.UpgradeButton("Plate"));
        // Buying saves the level but leaves the spot locked while the menu is open; closing the
        // menu is what applies it.
        Assert.False(locks.plates[3].GetComponent<PlatePlacementFF>().itemUnlock);

        k.CloseMenu();

        Assert.True(locks.plates[2].GetComponent<PlatePlacementFF>().itemUnlock);
        Assert.True(locks.plates[3].GetComponent<PlatePlacementFF>().itemUnlock);
        // Each tap puts out one plate, so the third needs a third usable spot and shows that the
        // opened one takes plates.
        k.Tap("Plate Stack");
        k.Tap("Plate Stack");
        k.Tap("Plate Stack");
        Assert.True(k.Gm.plateManagerFF.plates[2].GetComponent<PlatePlacementFF>().isPlatePlaced);
    }

    [Fact]
    public void A_lock_button_opens_the_equipment_page_and_slides_to_its_entry()
    {
        using var k = new KitchenPlay();
        k.Tap("Plate Lock Button 2");
        Assert.True(k.Menu.GameObject.ActiveSelf);
        Assert.True(k.Menu.equipmentMenu.ActiveSelf);
        Assert.False(k.Menu.ingredientMenu.ActiveSelf);
        // The slide is seen through the transition on the scroll container, which must be playing
        // right after the tap; no time is advanced, or it could already be over.
        Assert.True(UITransition.Of(LockManager.Instance.containerForScroll, 1).IsPlaying);
    }

    [Theory]
    [InlineData("Plate Lock Button 2", "Plate")]
    [InlineData("Grill Lock Button 3", "Grill")]
    public void A_lock_button_marks_the_entry_that_opens_its_lock_and_the_mark_goes_with_the_menu(string button, string entry)
    {
        using var k = new KitchenPlay();
        k.Tap(button);
        // There is one tag, moved under the card of the entry that opens the tapped lock.
        // Reopening without a lock must hide it, or it would point at an entry from an earlier
        // visit.
        var tag = k.Menu.opensLockTag;
        Assert.True(tag.ActiveInHierarchy);
        Assert.Same(k.Card(entry), tag.Transform.Parent);

        k.CloseMenu();
        k.OpenMenu(); // from the HUD: no lock to open
        Assert.False(tag.ActiveInHierarchy);
    }

    [Fact]
    public void The_level_stands_still_while_the_menu_is_open_and_runs_on_when_it_closes()
    {
        using var k = MenuOpenDuringPlay(coins: 0);
        Assert.Equal(0f, Time.timeScale);
        k.CloseMenu();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(k.Menu.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.P)]
    public void The_pause_key_opens_no_pause_under_the_menu_or_the_pop_up(KeyCode key)
    {
        // The menu already holds the clock at 0. A pause dialogue opened beneath it would be a
        // second owner of the time scale, so the check after closing expects 1 again.
        using var k = MenuOpenDuringPlay(coins: 0);
        PressKey(k.Engine, key);
        var pause = k.Engine.FindObjectOfType<PauseScriptFF>();
        Assert.False(pause.pauseDialogue.ActiveInHierarchy);
        k.CloseMenu();
        Assert.Equal(1f, Time.timeScale);

        // The pop-up is opened by a direct call, with any unlockable priced at 50; inactive
        // objects are searched too, as the thing may not be showing at this level.
        k.Gm.unlockThingsManagerFF.OpenPurchasePopUp(k.Engine.FindObjectsOfType<UnlockThingsFF>(includeInactive: true).First(t => t.Price == 50));
        PressKey(k.Engine, key);
        Assert.False(pause.pauseDialogue.ActiveInHierarchy);
        // Pressed twice under the pop-up, the key must leave nothing behind: once the pop-up is
        // gone, a single press has to open the pause.
        PressKey(k.Engine, key);
        k.Gm.unlockThingsManagerFF.clickOnNotNow();
        k.Engine.Advance(0.5f);
        PressKey(k.Engine, key);
        Assert.True(pause.pauseDialogue.ActiveInHierarchy);
    }

    [Fact]
    public void Escape_closes_the_menu_over_the_map_then_leaves_the_map_with_the_game_running()
    {
        using var k = MenuOpenFromTheMap(coins: 0);
        Assert.Equal(0f, Time.timeScale);

        // Each press undoes one layer. The first closes the menu and stays in the kitchen scene,
        // the second leaves the map for the main menu, and the clock runs after both.
        PressKey(k.Engine, KeyCode.Escape);
        Assert.False(k.Menu.GameObject.ActiveSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(SizzleGame.KitchenScene, k.Engine.ActiveScene);

        PressKey(k.Engine, KeyCode.Escape);
        Assert.NotNull(k.Engine.FindObjectOfType<MainMenu>());
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_map_opens_the_menu_too_and_shows_the_coins_there()
    {
        using var k = MenuOpenFromTheMap(coins: 123);
        Assert.True(k.Menu.GameObject.ActiveInHierarchy);
        Assert.Equal("123", k.Menu.coinsText.Value);
        k.CloseMenu();
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_maps_button_stays_under_an_open_level_selection_like_the_back_button()
    {
        using var k = new KitchenPlay(startLevel: false, saved: ShopSave.Coins(123));
        k.Engine.Advance(2f);
        k.Tap("World 1");
        k.Engine.Advance(0.5f);
        var map = k.Gm.levelManagerFF.Transform.FindChild("Map");
        // Later siblings are drawn over earlier ones, so both buttons need a lower index than
        // "Worlds" for the open level selection to cover them.
        var worlds = map.FindChild("Worlds").GetSiblingIndex();
        Assert.All(new[] { "Home", "Upgrade Button" }, name => Assert.True(map.FindChild(name).GetSiblingIndex() < worlds, $"{name} over the level selection"));
        // The tap falls on the button's place, but the level selection lies over it, so the menu
        // must stay closed.
        k.Tap(map.FindChild("Upgrade Button").GameObject);
        k.Engine.Advance(0.5f);
        Assert.False(k.Menu.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_video_control_chooses_the_fifty_coin_reward_which_pays_fifty()
    {
        using var k = MenuOpenDuringPlay(coins: 5);
        k.Tap(k.Menu.Transform.Find("Panel/Watch Video").GameObject);
        Assert.Equal(RewardedVideo.FiftyFreeCoinsMode, RewardedVideo.mode);
        // The reward is called directly in place of watching a video. The mode chosen by the tap
        // decides the sum: 5 + 50 = 55.
        k.Menu.RewardAfterVideo();
        Assert.Equal(55, k.Coins);
        Assert.Equal("55", k.Menu.coinsText.Value);
    }

    [Fact]
    public void A_reopened_kitchen_shows_each_entry_at_its_saved_level()
    {
        using var k = MenuOpenDuringPlay(ShopSave.Coins(0).Upgraded("FriesUpgrade", 2));
        k.Tap("Ingredients Tab");
        // At saved level 2 the label offers the step to level 3, which is Prices[2], and the first
        // two of the three dots are green.
        Assert.Equal(Table["Fries"].Prices[2].ToString(), Label(k, "Fries"));
        var dots = Enumerable.Range(1, 3).Select(d => k.Card("Fries").FindChild("Dot " + d).GetComponent<Image>().Sprite).ToList();
        Assert.Equal(new[] { true, true, false }, dots.Select(s => s == k.Menu.greenDotSprite));
        Assert.StartsWith("Now: Fries pay +2", k.Card("Fries").FindChild("Effect").GetComponent<Text>().Value);
    }
}
