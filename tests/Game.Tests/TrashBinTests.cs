/*
 * Drives a running first level through pointer gestures to check what the bin does with a burnt
 * patty, a plate carried past it and a plate dropped into it. The tests tap supplies, advance the
 * engine until the food is ready, then drag or hold it over "Trash" and read coins, sounds and
 * object life. Time moves only through Advance, so what is asserted before the next Advance must
 * have happened during the drop itself.
 */
namespace SizzleShift.Game.Tests;

public class TrashBinTests
{
    /// <summary>
    /// Takes the first tappable object whose specifications satisfy the given test. First throws
    /// when nothing matches, so a missing supply fails here and not at a later assert.
    /// </summary>
    static GameObject Supply(KitchenPlay play, Func<ItemSpecificationsFF, bool> kind) =>
        play.Engine.FindObjectsOfType<TappingOnItemFF>().Select(t => t.GameObject)
            .First(o => kind(o.GetComponent<ItemSpecificationsFF>()));

    /// <summary>
    /// The second row ends below zero: 5 - 10 = -5, so the charge is not cut off at an empty purse.
    /// </summary>
    [Theory]
    [InlineData(100, 90)]
    [InlineData(5, -5)]
    public void A_burnt_patty_costs_ten_coins_even_into_debt_and_frees_its_grill_at_once(int coins, int left)
    {
        using var play = new KitchenPlay(level: 1);
        play.Engine.Pointer.Tap(Supply(play, i => i.isPatty));
        var grill = play.Engine.FindObjectsOfType<GrillFF>().First(g => g.isFilled && g.itemUnlock);
        // Cooking time plus pick-up time is the last moment the patty is good; the extra second
        // carries it past that, or the search for a burned one below would throw.
        play.Engine.Advance(Constants.cookingTimeOfVegitable + Constants.PickTimeOfVegitable + 1);
        var patty = play.Engine.AllObjects().First(o => o.GetComponent<ItemSpecificationsFF>() is { isPatty: true, isBurned: true });
        play.Coins = coins;

        play.Engine.Pointer.Drag(patty, play.Object("Trash"));

        Assert.Equal(left, play.Coins);
        Assert.False(grill.isFilled);
        // The charge and the freed grill are due at the drop, but the patty object outlives it and
        // is gone only after the next 0.35 seconds.
        Assert.True(patty.IsAlive());
        Assert.True(play.Object("Coin Cut").GetComponent<Text>().Color.A > 0);
        play.Engine.Advance(0.35f);
        Assert.False(patty.IsAlive());
        Assert.Equal(1, play.Plays("trash"));
        play.Engine.Advance(0.5f);
        Assert.Equal(0, play.Object("Coin Cut").GetComponent<Text>().Color.A);
    }

    [Fact]
    public void A_plate_dragged_over_the_bin_and_away_is_not_thrown_and_costs_nothing()
    {
        using var play = new KitchenPlay(level: 1);
        play.Engine.Pointer.Tap(Supply(play, i => i.isPlate));
        play.Engine.Pointer.Tap(Supply(play, i => i.isBuger));
        play.Engine.Advance(0.5f); // the bun lands on the plate
        var plate = play.Engine.AllObjects().First(o => o.GetComponent<ItemSpecificationsFF>() is { isPlate: true } && o.Transform.ChildCount > 0);
        play.Coins = 50;
        var lid = play.Object("Lid").GetComponent<Image>();

        // Hold leaves the pointer down, so the Move and Up below continue this same drag. The lid
        // must follow the plate both ways before the release decides anything.
        play.Hold(plate, play.Object("Trash"));
        Assert.Equal(Resources.Load<Sprite>("trash_lid_open"), lid.Sprite);
        play.Engine.Pointer.Move(new Vector2(640, 150));
        Assert.Equal(Resources.Load<Sprite>("trash_lid_closed"), lid.Sprite);
        play.Engine.Pointer.Up(new Vector2(640, 150));
        play.Engine.Advance(0.5f);

        Assert.True(plate.IsAlive());
        Assert.Equal(50, play.Coins);
        Assert.Equal(0, play.Plays("trash"));
    }

    [Fact]
    public void A_plate_thrown_into_the_bin_frees_its_spot_for_the_next_plate()
    {
        using var play = new KitchenPlay(level: 1);
        play.Tap("Plate Stack");
        play.Tap("Bun Supply");
        play.Engine.Advance(0.5f); // the bun lands on the plate, which can now be dragged
        var plate = play.PlateOn(0);

        play.Engine.Pointer.Drag(play.PlateRim(plate), PointerDriver.CenterOf(play.Object("Trash")));
        play.Engine.Advance(0.5f);

        Assert.False(plate.GameObject.IsAlive());
        Assert.False(play.Spot(0).isPlatePlaced);
        // The new plate must land on spot 0 again. Had the thrown plate kept its spot, the new one
        // would have to go elsewhere, which the null check on spot 3 also watches.
        play.Tap("Plate Stack");
        Assert.True(play.PlateOn(0) is { isBurgerPlate: true });
        Assert.Null(play.PlateOn(3));
    }
}
