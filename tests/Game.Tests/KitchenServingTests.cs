/*
 * Carries plates made at the stations to customers placed by hand and checks who takes them.
 * Burger builds a plate with real taps and drags, Customer loads a chosen order into a slot, and
 * Carry lets the plate go at a point worked out from Face. The tests then read what the order
 * still wants and whether the plate is gone or back on its spot. Plates are made before customers
 * are placed, so the ten seconds of cooking do not run while a customer waits.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>Finished plates carried to the customers through the drop routing.</summary>
public class KitchenServingTests
{
    /// <summary>
    /// Indexes into the "Orders List" data; reordering that list changes what these tests order.
    /// </summary>
    const int PlainBurger = 2, LettuceBurgerAndCola = 0, PlainHotDog = 1;

    static OrderFF Customer(KitchenPlay k, int slot, int entry)
    {
        k.Gm.orderManagerFF.loadOrderOM(JsonDataHandler.orderDataFF["Orders List"][entry], slot);
        k.Engine.Advance(0.6f);
        var order = k.Gm.orderManagerFF.orders[slot].GetComponent<OrderFF>();
        // Takes any cake out of the order, so only the plate decides the outcome.
        order.CakeServed();
        return order;
    }

    static PlateFF Burger(KitchenPlay k, params string[] vegetables)
    {
        k.PlatesWithBuns();
        var plate = k.PlateOn(0);
        k.Drag(k.CookMeat(), plate.GameObject);
        foreach (var v in vegetables) k.Drag(k.Object(v), plate.GameObject);
        return plate;
    }

    static void Carry(KitchenPlay k, PlateFF plate, Vector2 to) => k.Engine.Pointer.Drag(k.PlateRim(plate), to);

    static Vector2 Face(OrderFF order) => PointerDriver.CenterOf(order.GameObject);

    [Theory]
    [InlineData(LettuceBurgerAndCola, new[] { "Lettuce" }, true)]
    [InlineData(PlainBurger, new string[0], true)]
    [InlineData(LettuceBurgerAndCola, new string[0], false)]
    [InlineData(PlainBurger, new[] { "Lettuce" }, false)]
    public void A_burger_is_taken_when_it_has_exactly_the_wanted_ingredients(int entry, string[] vegetables, bool taken)
    {
        using var k = new KitchenPlay();
        var plate = Burger(k, vegetables);
        var order = Customer(k, 2, entry);

        Carry(k, plate, Face(order));
        // Time for a taken plate to vanish or a refused one to get back to its spot.
        k.Engine.Advance(0.4f);

        Assert.Equal(taken, !plate.IsAlive());
        // Only the burger part is checked, so the cola still open in the first order does not
        // matter. A missing lettuce and an extra one are both refused.
        Assert.Equal(taken, order.burgerDataInfo.Count == 0);
        if (!taken) Assert.Equal(k.Spot(0).Transform.Position, plate.Transform.Position);
        Assert.Equal(taken, !k.Spot(0).isPlatePlaced);
    }

    [Fact]
    public void A_plate_held_over_two_slots_that_both_want_it_goes_to_the_lower_one()
    {
        using var k = new KitchenPlay();
        var plate = Burger(k);
        var first = Customer(k, 1, PlainBurger);
        var second = Customer(k, 2, PlainBurger);
        // Moves the slots so close that a plate dropped 75 to the right of the first, halfway
        // between them, touches both.
        second.Transform.Position = first.Transform.Position + new Vector3(150, 0, 0);

        Carry(k, plate, Face(first) + new Vector2(75, 0));

        Assert.Empty(first.burgerDataInfo);
        Assert.NotEmpty(second.burgerDataInfo);
    }

    [Fact]
    public void A_hot_dog_held_over_a_slot_without_a_hot_dog_stops_the_search_there()
    {
        using var k = new KitchenPlay();
        var plate = k.HotDogPlate();
        var burgerOnly = Customer(k, 1, PlainBurger);
        var hotDog = Customer(k, 2, PlainHotDog);
        hotDog.Transform.Position = burgerOnly.Transform.Position + new Vector3(150, 0, 0);

        Carry(k, plate, Face(burgerOnly) + new Vector2(75, 0));
        k.Engine.Advance(0.4f);

        // The lower slot is tried first and, wanting no hot dog, ends the search, so the willing
        // customer beside it gets nothing.
        Assert.NotEmpty(hotDog.hotDogDataInfo);
        Assert.True(plate.IsAlive());
        Assert.Equal(k.Spot(3).Transform.Position, plate.Transform.Position);
    }
}
