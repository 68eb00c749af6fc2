/*
 * Runs the kitchen from a prepared save and checks that an upgrade's card text, its saved level
 * and the places it leaves open agree. Each test builds its own KitchenPlay, opens the menu or
 * taps into it, then reads the card through Effect and the places through Usable. A place that is
 * sold needs both its purchase and an upgrade level that unlocks it, and two tests hold the
 * purchase back to show that the level alone is not enough.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The plate and grill upgrades open what their cards name, and say what else a place needs.</summary>
public class UpgradePlacesTests
{
    /// <summary>
    /// Bought up front in the theory, so only the upgrade level decides what opens. Grills 5 and 6
    /// and the third plates are not listed, yet count as usable at level 3 without a purchase.
    /// </summary>
    static readonly string[] ForSale = { "Grill 3", "Grill 4", "Burger Plate 2", "Hot Dog Plate 2" };

    static string Effect(KitchenPlay k, string entry) => k.Card(entry).FindChild("Effect").GetComponent<Text>().Value;

    // Usable: the gate has opened it and nothing marks it taken, as a place still for sale is.
    static List<string> Usable(KitchenPlay k, string entry) => UpgradePlacesFF.Places(entry)
        .Where(p => entry == "Grill"
            ? p.GetComponent<GrillFF>() is { itemUnlock: true, isFilled: false }
            : p.GetComponent<PlatePlacementFF>() is { itemUnlock: true, isPlatePlaced: false })
        .Select(p => p.Name.ToLowerInvariant()).ToList();

    [Theory]
    [InlineData("Grill", 0, "", "")]
    [InlineData("Grill", 1, "grill 3", "grill 3")]
    [InlineData("Grill", 2, "grill 3, grill 4", "grill 3, grill 4")]
    [InlineData("Grill", 3, "grill 3 to grill 6", "grill 3, grill 4, grill 5, grill 6")]
    [InlineData("Plate", 1, "burger 2", "burger plate 2")]
    [InlineData("Plate", 2, "burger 2, hot dog 2", "burger plate 2, hot dog plate 2")]
    [InlineData("Plate", 3, "burger 2 to hot dog 3", "burger plate 2, hot dog plate 2, burger plate 3, hot dog plate 3")]
    public void At_every_level_the_places_open_are_the_ones_the_card_names(string entry, int level, string named, string usable)
    {
        using var k = new KitchenPlay(saved: ShopSave.Coins(0).Bought(ForSale).Upgraded(UpgradeTableFF.Keys[entry], level));
        k.OpenMenu();
        // Only the start is compared, because text about the next level can follow. At level 0 no
        // place is named, so the bracketed line must be missing; at level 1 it is '(grill 3)'.
        Assert.StartsWith("Now: " + UpgradeTableFF.Current[entry].Describe(level) + "\n" + (named == "" ? "" : "(" + named + ")\n"), Effect(k, entry));
        Assert.Equal(usable, string.Join(", ", Usable(k, entry)));
    }

    [Fact]
    public void A_grill_level_before_its_grill_is_bought_says_so_and_the_free_grills_wait_for_both()
    {
        using var k = new KitchenPlay(saved: ShopSave.Coins(1000));
        k.OpenMenu();
        Assert.EndsWith("Next: Grills +1\nAlso buy grill 3 (level 5)", Effect(k, "Grill"));
        k.Tap(k.UpgradeButton("Grill"));
        k.Tap(k.UpgradeButton("Grill"));
        Assert.Equal(2, k.Engine.Prefs.GetInt(LockManager.GrillUpgradeKey, 0));
        Assert.Empty(Usable(k, "Grill"));

        // Grills 5 and 6 would open beside grills still for sale: the level is not sold.
        var coins = k.Coins;
        // The coins were read after the first two levels, so the equality below shows that this
        // refused tap takes nothing.
        k.Tap(k.UpgradeButton("Grill"));
        Assert.Equal(2, k.Engine.Prefs.GetInt(LockManager.GrillUpgradeKey, 0));
        Assert.Equal(coins, k.Coins);
        Assert.True(k.Menu.enoughCoins.ActiveSelf);
        Assert.Equal("First buy grill 3, grill 4\n(levels 5, 14).", k.Menu.enoughCoinsMessage.Value);
        Assert.EndsWith("Next: Grills +4\nFirst buy grill 3, grill 4 (levels 5, 14)", Effect(k, "Grill"));
    }

    [Fact]
    public void A_grill_on_sale_is_tapped_through_its_upgrade_first_and_is_usable_once_bought()
    {
        using var k = new KitchenPlay(level: 5, saved: ShopSave.Coins(1000).Offered("Grill 3"));
        // The lock button over the grill leads to the card that opens it.
        k.Tap("Grill Lock Button 3");
        Assert.True(k.Menu.GameObject.ActiveSelf);
        Assert.EndsWith("Next: Grills +1\nAlso buy grill 3 (level 5)", Effect(k, "Grill"));
        k.Tap(k.UpgradeButton("Grill"));
        k.CloseMenu();
        // The level is there but the grill is not yet bought, so nothing is usable until the
        // pop-up is answered.
        Assert.Empty(Usable(k, "Grill"));

        k.Tap(k.Unlockable("Grill 3").GameObject);
        Assert.True(k.PopUpShown);
        k.Answer("OK");
        Assert.Equal(new[] { "grill 3" }, Usable(k, "Grill"));
    }
}
