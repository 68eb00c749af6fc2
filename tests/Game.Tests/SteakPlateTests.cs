/*
 * Plays the serving of orders by drag and drop: which plate a tray accepts, where items land, when
 * an order goes out and what a time-out clears away. A test usually seats a customer with a chosen
 * order, places a plate on that slot's tray, cooks or fetches items and drops them on the plate,
 * then reads the state of tray, plate and order. The customer has to come before the plate,
 * because the order decides which kind the tray takes. Time moves only through the engine, so the
 * lengths passed to Advance are part of what is tested.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>Serving boards on the trays, played through the pointer: the right kind, every item in its place, serving, time-outs.</summary>
public class SteakPlateTests
{
    // Orders of the level data: 2 is steak, corn and cola on a platter; 5 a skewer with corn on a board.
    const int SteakCornCola = 2, SkewerCorn = 5, SteakOnly = 3;

    [Fact]
    public void A_platter_dropped_on_the_tray_of_an_espetada_order_flies_home_and_the_tray_stays_free()
    {
        using var h = SteakHousePlay.InKitchen();
        h.Customer(1, SkewerCorn);
        // Order 5 wants a board, so the platter from Plate Stack is the wrong kind for this tray.
        h.DropOn(h.Stock("Plate Stack"), h.Tray(1).GameObject);
        Assert.False(h.Tray(1).isFilled);
        Assert.Null(h.PlateOn(1));
        h.Engine.Advance(0.4f);
        // After the flight home exactly one Plate Stack is counted, so the dragged copy has not
        // been left behind.
        Assert.Equal(1, h.Count("Plate Stack"));
        var board = h.PlacePlate(1, espetada: true);
        Assert.True(h.Tray(1).isFilled);
        Assert.Equal("1", board.Tag);
        Assert.Equal(new List<string> { "2-0", "1-1" }, board.espetadaItemNames);
        Assert.True(h.Engine.Prefs.GetInt(Constants.platePlaceTotrial, 0) == 1);
    }

    [Fact]
    public void An_order_of_three_items_is_served_only_after_the_third_lands_with_its_trays_clip()
    {
        // The first glass is saved as unlocked beforehand, since the order cannot be completed
        // without its drink.
        using var h = new SteakHousePlay(prefs: p => p.SetInt(GameManager.FirstGlassUnlockedKey, 1));
        h.PlayKitchen();
        var order = h.Customer(2, SteakCornCola);
        var plate = h.PlacePlate(2);
        // The steak goes on first and stays on the grill while the corn cooks, which makes it the
        // last of the three to land.
        h.DropOn(h.Stock("Steak 0-0"), h.Grill("Steak Grill 1").GameObject);
        var corn = h.Cook("Vegetable 1-1", "Vegetable Grill 1");
        h.DropOn(corn, plate.GameObject);
        h.DropOn(h.Stock("Glass 1"), plate.GameObject);
        Assert.Equal(2, plate.itemsInPlate);
        Assert.False(plate.plateAnim.IsPlaying);
        Assert.True(h.Slot(2).ActiveSelf);
        h.Engine.Advance(11f);
        h.DropOn(h.Grill("Steak Grill 1").itemOnGrillForCook, plate.GameObject);
        Assert.True(plate.plateAnim.IsPlayingClip("Order Plate 2"));
        // Three items fill four places with a gap: index 2 stays empty while index 3 is taken. A
        // finished plate is therefore not one whose places are all true.
        Assert.Equal(new[] { true, true, false, true }, plate.plateFilledPlaces);
        h.Engine.Advance(1.2f);
        Assert.False(plate.GameObject.IsAlive());
        Assert.False(h.Tray(2).isFilled);
        Assert.True(order.requiredInfoTosendBackForCalculation[2] > 0);
        Assert.Equal("", h.Tray(2).type);
        Assert.True(h.Coins > 0);
    }

    [Fact]
    public void Each_item_lands_at_its_place_and_leaves_the_bubble()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt(GameManager.FirstGlassUnlockedKey, 1));
        h.PlayKitchen();
        var plate = h.PlateForOrder(SteakCornCola);
        var corn = h.Cook("Vegetable 1-1", "Vegetable Grill 1");
        // Measured after cooking and before the drop, because landing takes 12 off both width and
        // height.
        var size = corn.Transform.SizeDelta;
        h.DropOn(corn, plate.GameObject);
        Assert.Equal(h.Tray(1).platePlacementItem[SteakMenu.FirstVegetablePlace].Transform.Position, corn.Transform.Position);
        Assert.Equal(size - new Vector2(12, 12), corn.Transform.SizeDelta);
        Assert.Null(corn.GetComponent<ItemDrag>());
        Assert.Equal(1, corn.Transform.ChildCount); // its smoke is gone
        Assert.Equal(new[] { "0-0", "5-0" }, h.IconsShown(1));
        // The corn's icon is gone from the bubble, but in the plate's list its name is only
        // blanked, so the steak and the drink keep their indexes.
        Assert.Equal(new[] { "0-0", "", "5-0" }, plate.plateItemNames);
        Assert.True(h.Plays("sh_place") > 0);
    }

    /// <summary>The grill's smoke rides on its item; on a plate it would puff on over the other items' places.</summary>
    [Theory]
    [InlineData(SteakCornCola, "Steak 0-0", "Steak Grill 1", false)]
    [InlineData(SkewerCorn, "Espetada Skewers", "Espetada Grill 1", true)]
    public void A_grilled_item_leaves_its_smoke_on_the_grill_when_it_lands_on_a_plate(int orderIndex, string stock, string grill, bool espetada)
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt(GameManager.FirstGlassUnlockedKey, 1));
        h.PlayKitchen();
        h.Customer(1, orderIndex);
        var plate = h.PlacePlate(1, espetada);
        var item = h.Cook(stock, grill);
        // Fetched before the drop, so that the very clone that was smoking can be checked
        // afterwards.
        var smoke = h.Grill(grill).smokeClone;
        Assert.True(smoke.ActiveInHierarchy);
        h.DropOn(item, plate.GameObject);
        h.Engine.Advance(0.1f);
        Assert.Same(plate.GameObject, item.Transform.Parent.GameObject);
        Assert.False(smoke.IsAlive());
        // Searches everything under the plate, so smoke that had moved to another parent there
        // would be caught as well.
        Assert.DoesNotContain(plate.GameObject.GetComponentsInChildren<Image>(), i => i.GameObject.Layer == Layers.Effects && i.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_cooked_vegetable_the_order_does_not_need_flies_back_to_its_grill_and_keeps_its_pick_timer()
    {
        using var h = SteakHousePlay.InKitchen();
        var plate = h.PlateForOrder(SteakOnly);
        var mushroom = h.PutOnGrill("Vegetable 1-3", "Vegetable Grill 1");
        h.Engine.Advance(Constants.cookingTimeOfVegitable + 0.1f);
        h.DropOn(mushroom.GameObject, plate.GameObject);
        h.Engine.Advance(0.4f);
        Assert.Equal(h.Grill("Vegetable Grill 1").Transform.Position, mushroom.Transform.Position);
        Assert.True(h.Grill("Vegetable Grill 1").isFilled);
        Assert.Equal(0, plate.itemsInPlate);
        // The 0.1 seconds past cooking and the 0.4 of flight make up for the 0.5 left out here.
        // The mushroom is burnt at this point only if its pick timer ran on through the drag; a
        // timer restarted at the drop would still be about 0.1 seconds short.
        h.Engine.Advance(Constants.PickTimeOfVegitable - 0.5f);
        Assert.True(mushroom.isBurned);
    }

    [Fact]
    public void An_item_over_the_plates_of_two_trays_goes_to_the_lower_tray()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt(GameManager.FirstGlassUnlockedKey, 1));
        h.PlayKitchen();
        h.Customer(1, SteakCornCola);
        h.Customer(2, SteakCornCola);
        // The plate on tray 2 is placed first, so tray 1 cannot win merely by having received its
        // plate earlier.
        h.PlacePlate(2);
        h.PlacePlate(1);
        h.Engine.Advance(Constants.glassFillingTime);
        // Low on the boards, where no grill is.
        var between = new Vector2((PointerDriver.CenterOf(h.PlateOn(1).GameObject).X + PointerDriver.CenterOf(h.PlateOn(2).GameObject).X) / 2, 60);
        h.HoldAt(h.Stock("Glass 1"), between);
        // A glass as wide as the gap between the trays.
        var copy = h.Engine.AllObjects().Last(o => o.Name == "Glass 1");
        // The widened collider overlaps both plates at once, and the single step that follows lets
        // those overlaps register before the pointer is released.
        copy.GetComponent<BoxCollider2D>().Size = new Vector2(500, 60);
        h.Engine.Step();
        h.Engine.Pointer.Up(between - new Vector2(0, 20));
        Assert.Equal(1, h.PlateOn(1).itemsInPlate);
        Assert.Equal(0, h.PlateOn(2).itemsInPlate);
    }

    [Fact]
    public void On_time_out_the_plate_and_its_items_vanish_a_second_later_and_the_tray_takes_the_next_orders_plate()
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 4, minutes: 5, orderRange: 4);
        h.Engine.Advance(0.5f);
        var plate = h.PlacePlate(0);
        var corn = h.Cook("Vegetable 1-1", "Vegetable Grill 1");
        // The level draws this order itself, so corn may not be part of it. The flag carries both
        // outcomes to the end: plated corn must vanish with the plate, while unwanted corn must
        // survive on its grill.
        var plated = h.Order(0).plateDataInfo.Contains("1-1");
        if (plated) h.DropOn(corn, plate.GameObject);
        h.Engine.StepUntil(() => h.Order(0).isTimeOut, 120, "the customer's leaving");
        // The plate should go one second after the slot closes, at about 1.4 seconds. It is
        // checked alive at 1.3 and gone at 1.45.
        h.Engine.Advance(0.4f + 0.9f); // the slot closes, then most of a second
        Assert.True(plate.GameObject.IsAlive());
        h.Engine.Advance(0.15f);
        Assert.False(plate.GameObject.IsAlive());
        Assert.Equal(!plated, corn.IsAlive());
        Assert.False(h.Tray(0).isFilled);
        Assert.False(h.Tray(0).GetComponent<TriggerScript>().isTrigger);
        h.Engine.Advance(0.5f);
        Assert.True(h.Slot(0).ActiveSelf); // the next customer
        var next = h.PlacePlate(0);
        Assert.NotNull(next);
        Assert.True(h.Tray(0).isFilled);
    }
}
