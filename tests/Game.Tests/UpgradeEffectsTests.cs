/*
 * Opens a kitchen with one upgrade saved at a chosen level and measures the difference it makes.
 * Machine levels are checked by time, with a batch started and looked at just before and just
 * after it should be ready. The ingredient level is checked by money, with a burger cooked,
 * assembled and served.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>What the machine and ingredient levels change in a running kitchen; level 0 is the kitchen as it was.</summary>
public class UpgradeEffectsTests
{
    const int PlainBurger = 2;

    static KitchenPlay Kitchen(string key, int level) => new(saved: ShopSave.Coins(0).Upgraded(key, level));

    /// <summary>Starts a glass at the juice machine or a batch at the fries machine; returns whether it is ready.</summary>
    static Func<bool> StartBatch(KitchenPlay k, string machine)
    {
        // The glass is started through the game manager and the fries by a tap. Either way the
        // result is a function that reads the machine anew at each call, so it can be asked before
        // and after time passes.
        if (machine == "JuiceMahineUpgrade")
        {
            var dispenser = k.Gm.coldDrinkManagerFF.coldDrinks[0].GetComponent<ColdDrinkFF>();
            k.Gm.placeGlassForRefillGM(0);
            return () => dispenser.isGlassFilled;
        }
        k.Tap(k.Gm.friesFF.GameObject);
        return () => !k.Gm.friesFF.isCooking;
    }

    [Theory]
    [InlineData("JuiceMahineUpgrade", 0, 7f)]
    [InlineData("JuiceMahineUpgrade", 2, 5f)]
    [InlineData("JuiceMahineUpgrade", 3, 4f)]
    [InlineData("FriesMachineUpgrade", 0, 10f)]
    [InlineData("FriesMachineUpgrade", 3, 7f)]
    public void A_machine_level_sets_the_time_its_batch_takes(string machine, int level, float seconds)
    {
        using var k = Kitchen(machine, level);
        var ready = StartBatch(k, machine);
        // Brackets the expected time: a batch of 5 seconds must be unready at 4.5 and ready at
        // 5.1.
        k.Engine.Advance(seconds - 0.5f);
        Assert.False(ready(), "ready half a second early");
        k.Engine.Advance(0.6f);
        Assert.True(ready());
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 11)]
    [InlineData(3, 13)]
    public void The_burger_level_adds_coins_to_each_burger_served(int level, int amount)
    {
        using var k = Kitchen("BurgerUpgrade", level);
        k.Tap("Plate Stack");
        k.Tap("Bun Supply");
        k.Tap("Patty Supply");
        // The patty must be cooked before it is dragged to the plate; the extra tenth of a second
        // carries it past the cooking time.
        k.Engine.Advance(Constants.cookingfTimeOfSteak + 0.1f);
        var plate = k.Gm.plateManagerFF.platesPlaced[0];
        k.Engine.Pointer.Drag(k.Gm.grillManagerFF.grills[0].GetComponent<GrillFF>().itemOnGrillForCook, plate);
        var order = k.Customer(2, PlainBurger);

        k.Engine.Pointer.Drag(PointerDriver.CenterOf(plate) + new Vector2(66, -12), PointerDriver.CenterOf(order.GameObject));

        // The plain burger pays 10 and each level adds one coin, so level 3 gives 13.
        Assert.Equal(amount, order.counterOfAmount);
    }
}
