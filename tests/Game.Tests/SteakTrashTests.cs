/*
 * Throws kitchen items onto the trash bin by dragging them with the pointer, then checks the
 * purse, the place the item came from and the item itself. The starting coins go in through the
 * saved prefs when the play is built, so the fee can be read as a plain difference. Coins and
 * freed places are checked straight after the drop, while the thrown object's removal is checked
 * only after the engine clock has moved on.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The steak house's trash bin, played through the pointer: its fee, what it frees, what it refuses.</summary>
public class SteakTrashTests
{
    /// <summary>
    /// The fee is not capped by what the player owns: 35 - 10 leaves 25, and 5 - 10 leaves -5.
    /// </summary>
    [Theory]
    [InlineData(35, 25)]
    [InlineData(5, -5)]
    public void A_burnt_steak_costs_ten_coins_even_below_zero_and_frees_its_grill_at_once(int coins, int left)
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", coins));
        h.PlayKitchen();
        h.DropOn(h.Stock("Steak 0-1"), h.Grill("Steak Grill 3").GameObject);
        var steak = h.ItemOn("Steak Grill 3");
        h.Engine.Advance(36f);
        Assert.True(steak.isBurned);
        h.DropOn(steak.GameObject, h.Gm.trash.GameObject);
        Assert.Equal(left, h.Coins);
        Assert.False(h.Grill("Steak Grill 3").isFilled);
        Assert.True(h.Gm.trash.Transform.GetChild(Trash.FeeSignChild).GameObject.ActiveSelf);
        Assert.Equal(1, h.Engine.Prefs.GetInt(Constants.steakBurnTotrial, 0));
        // No time has passed since the throw, so the grill has to accept a new steak before the
        // old one is gone. The name 0-0 and the unburned state prove that the grill now holds the
        // newcomer.
        h.DropOn(h.Stock("Steak 0-0"), h.Grill("Steak Grill 3").GameObject);
        Assert.True(h.ItemOn("Steak Grill 3") is { name: "0-0", isBurned: false });
        h.Engine.Advance(0.4f);
        Assert.False(steak.GameObject.IsAlive());
        Assert.Equal("sh_trash_closed", h.Gm.trash.GetComponent<Image>().Sprite.Name);
        h.Engine.Advance(1f);
        Assert.False(h.Gm.trash.Transform.GetChild(Trash.FeeSignChild).GameObject.ActiveSelf);
    }

    [Fact]
    public void A_plate_on_a_tray_thrown_away_frees_the_tray_and_the_order_keeps_waiting()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", 50));
        h.PlayKitchen();
        var order = h.Customer(1, 1); // steak and corn
        var plate = h.PlacePlate(1);
        var corn = h.Cook("Vegetable 1-1", "Vegetable Grill 1");
        h.DropOn(corn, plate.GameObject);
        h.DropOn(plate.GameObject, h.Gm.trash.GameObject);
        Assert.Equal(40, h.Coins);
        Assert.False(h.Tray(1).isFilled);
        h.Engine.Advance(0.4f);
        Assert.False(plate.GameObject.IsAlive());
        Assert.False(corn.IsAlive());
        Assert.True(h.Slot(1).ActiveSelf);
        Assert.False(order.isTimeOut);
        // A second plate on the same tray still lists 0-0 and 1-1, so throwing the first one away
        // did not use up the order.
        var again = h.PlacePlate(1);
        Assert.Equal(new List<string> { "0-0", "1-1" }, again.plateItemNames);
    }

    [Fact]
    public void A_raw_item_over_the_bin_leaves_the_lid_shut_costs_nothing_and_flies_home()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", 20));
        h.PlayKitchen();
        var bin = h.Gm.trash.GetComponent<Image>();
        // The pointer stays down here, so the lid is read in the middle of the drag; the release
        // follows at the same spot.
        h.HoldAt(h.Stock("Vegetable 1-2"), PointerDriver.CenterOf(h.Gm.trash.GameObject));
        Assert.Equal("sh_trash_closed", bin.Sprite.Name);
        h.Engine.Pointer.Up(h.Engine.Pointer.Position);
        Assert.Equal(20, h.Coins);
        h.Engine.Advance(0.4f);
        Assert.Equal(1, h.Count("Vegetable 1-2"));
    }

    [Fact]
    public void A_cooked_item_over_the_bin_and_a_plate_that_needs_it_lands_on_the_plate()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", 20));
        h.PlayKitchen();
        h.Customer(1, 1);
        var plate = h.PlacePlate(1);
        var corn = h.Cook("Vegetable 1-1", "Vegetable Grill 1");
        // The bin moved under the plate, so the corn overlaps both.
        h.Gm.trash.Transform.Position = plate.Transform.Position;
        h.Engine.Step();
        h.DropOn(corn, plate.GameObject);
        // Both targets were under the corn, so one item on the plate and an unchanged 20 coins
        // show that the plate won.
        Assert.Equal(1, plate.itemsInPlate);
        Assert.Equal(20, h.Coins);
    }
}
