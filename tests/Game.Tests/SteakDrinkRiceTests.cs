/*
 * Checks when the steak house's glasses and rice bowl can be dragged, and what is left at their
 * place after a drop. A glass fills by itself over Constants.glassFillingTime and starts again
 * once served; the bowl waits for a press, pours once and comes back empty after it is used. The
 * tests move engine time on by hand and read the state from ItemDrag, Bowl and the pictures, so
 * the order of drops and advances matters.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The drink machine's glasses and the rice cooker's bowl, played through the pointer.</summary>
public class SteakDrinkRiceTests
{
    /// <summary>
    /// Order numbers as Customer and PlateForOrder take them; the plate or board must suit an order
    /// that includes the item under test.
    /// </summary>
    const int SkewerRice = 10, SteakCola = 0;

    static ItemDrag DragOf(SteakHousePlay h, string stock) => h.Stock(stock).GetComponent<ItemDrag>();

    /// <summary>
    /// How full a glass looks, from 0 to 1, read from the picture of its content child, not from
    /// the glass itself.
    /// </summary>
    static float Fill(SteakHousePlay h, int glass) =>
        h.Gm.coldDrinkManager.coldDrinks[glass].Transform.GetChild(DrinkDispenser.ContentChild).GameObject.GetComponent<Image>().FillAmount;

    [Fact]
    public void A_level_reached_unlocks_its_glass_which_fills_in_seven_seconds_and_a_locked_glass_never_fills()
    {
        using var h = new SteakHousePlay();
        h.PlayKitchen(open: false);
        Assert.Equal(1, h.Engine.Prefs.GetInt(GameManager.FirstGlassUnlockedKey, 0));
        // With a filling time of 7 s the two checks fall 6.4 s and 6.6 s after PlayKitchen
        // returns. The glass is ready by the second because filling began while PlayKitchen was
        // still running.
        h.Engine.Advance(Constants.glassFillingTime - 0.6f);
        Assert.False(DragOf(h, "Glass 1").isMoveable);
        h.Engine.Advance(0.2f);
        Assert.True(DragOf(h, "Glass 1").isMoveable);
        Assert.Equal(1f, Fill(h, 0));
        h.Engine.Advance(30f);
        Assert.False(DragOf(h, "Glass 2").isMoveable);
        Assert.Equal(0f, Fill(h, 1));
        // A locked glass must not even start a drag: a count of 1 means no copy was made.
        h.DropOn(h.Stock("Glass 2"), h.Tray(1).GameObject);
        Assert.Equal(1, h.Count("Glass 2"));
    }

    [Fact]
    public void A_glass_served_on_a_plate_refills_at_once_and_can_be_dragged_again_seven_seconds_later()
    {
        using var h = SteakHousePlay.InKitchen();
        var plate = h.PlateForOrder(SteakCola);
        h.Engine.Advance(Constants.glassFillingTime);
        // Taken before the drop, to compare with the copy on the plate.
        var size = h.Stock("Glass 1").Transform.SizeDelta;
        h.DropOn(h.Stock("Glass 1"), plate.GameObject);
        Assert.Equal(1, plate.itemsInPlate);
        // As large on the plate as under its spout, so it reads as a drink.
        Assert.Equal(size, plate.GetComponentsInChildren<ItemSpecifications>().Single(i => i.isDrink).Transform.SizeDelta);
        Assert.False(DragOf(h, "Glass 1").isMoveable);
        Assert.Equal(0f, Fill(h, 0));
        // The refill must end between 0.2 s before and 0.1 s after the full filling time, counted
        // from the drop.
        h.Engine.Advance(Constants.glassFillingTime - 0.2f);
        Assert.False(DragOf(h, "Glass 1").isMoveable);
        h.Engine.Advance(0.3f);
        Assert.True(DragOf(h, "Glass 1").isMoveable);
        // One pour for the first filling and one for the refill.
        Assert.True(h.Plays("sh_pour") >= 2);
    }

    [Fact]
    public void A_glass_copy_dropped_on_the_floor_leaves_the_stock_glass_full()
    {
        using var h = SteakHousePlay.InKitchen();
        h.Engine.Advance(Constants.glassFillingTime);
        h.DropAt(h.Stock("Glass 1"), new Vector2(640, 420));
        // Time for the dropped copy to disappear, leaving only the stock glass to count.
        h.Engine.Advance(0.4f);
        Assert.Equal(1, h.Count("Glass 1"));
        Assert.True(DragOf(h, "Glass 1").isMoveable);
        Assert.Equal(1f, Fill(h, 0));
    }

    [Fact]
    public void A_tap_pours_rice_into_the_empty_bowl_which_only_then_can_be_dragged_and_a_full_bowl_never_pours_again()
    {
        using var h = SteakHousePlay.InKitchen();
        var bowl = h.Stock("Rice Bowl");
        h.DropOn(bowl, h.Tray(1).GameObject); // the empty bowl does not move
        Assert.Equal(1, h.Count("Rice Bowl"));
        Assert.Equal(1, h.Engine.Prefs.GetInt(Constants.riceFillTotrial, 0));
        // No separate tap comes before this: the press that began the failed drag has already
        // started the pour, which is over within 1.5 s.
        h.Engine.Advance(1.5f);
        Assert.Equal("sh_bowl_rice", bowl.GetComponent<Image>().Sprite.Name);
        // With Bowl switched off, the tap further down can't pour again, so the count of the rice
        // clip stays at 1.
        Assert.False(bowl.GetComponent<Bowl>().Enabled);
        Assert.True(h.Plays("sh_rice") == 1);
        h.Engine.Pointer.Tap(bowl);
        h.Engine.Advance(1.5f);
        Assert.True(h.Plays("sh_rice") == 1);
        h.DropAt(bowl, new Vector2(640, 420));
        Assert.False(bowl.GetComponent<Image>().Enabled);
        h.Engine.Advance(0.4f);
        // Single searches hidden objects too, so exactly one other bowl exists. The first one has
        // its picture switched off while this one lies in its place.
        var full = h.Engine.AllObjects().Single(o => o.Name == "Rice Bowl" && o != bowl);
        Assert.Equal(bowl.Transform.Position, full.Transform.Position); // back in the cooker, still full
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rice_bowl_served_or_thrown_away_brings_an_empty_bowl_back(bool served)
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", 25));
        h.PlayKitchen();
        h.Customer(1, SkewerRice);
        var board = h.PlacePlate(1, espetada: true);
        var bowl = h.Stock("Rice Bowl");
        h.Engine.Pointer.Tap(bowl);
        h.Engine.Advance(1.5f);
        h.DropOn(bowl, served ? board.GameObject : h.Gm.trash.GameObject);
        // The same object is used again: its picture is back on, Bowl takes presses and ItemDrag
        // stays off until rice is poured.
        Assert.True(bowl.GetComponent<Image>().Enabled);
        Assert.Equal("sh_bowl_empty", bowl.GetComponent<Image>().Sprite.Name);
        Assert.True(bowl.GetComponent<Bowl>().Enabled);
        Assert.False(bowl.GetComponent<ItemDrag>().Enabled);
        Assert.Equal(served ? 1 : 0, board.itemsInEspetada);
        // Serving leaves the 25 coins alone, while throwing the rice away costs 10: 25 - 10 = 15.
        Assert.Equal(served ? 25 : 15, h.Coins);
    }
}
