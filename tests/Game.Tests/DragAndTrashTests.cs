/*
 * Checks what dragging does to things in the kitchen: a vegetable sends out a copy while its bowl
 * stays, a locked topping gives no copy, and a cooked patty is moved itself. Each test builds its
 * own KitchenPlay, acts through the pointer and then reads the item, the grill or the coins. The
 * copy is reached through ItemDragFF.cloneObject.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class DragAndTrashTests
{
    [Fact]
    public void A_vegetable_dropped_on_bare_worktop_flies_home_and_vanishes_and_the_bowl_stays()
    {
        using var k = new KitchenPlay();
        var bowl = k.Object("Lettuce");
        var home = bowl.Transform.Position;

        k.Engine.Pointer.Drag(PointerDriver.CenterOf(bowl), new Vector2(640, 120));
        // Kept in a variable now, so that its end can still be checked once it has vanished.
        var copy = bowl.GetComponent<ItemDragFF>().cloneObject;
        Assert.Equal("lettuce_layer", copy.GetComponent<Image>().Sprite?.Name);
        k.Engine.Advance(0.27f);
        Assert.True(Vector3.Distance(copy.Transform.Position, home) < 30f, "the copy flies back to the bowl before it vanishes");
        // 0.35 s after the release in all: at 0.27 s the copy was near the bowl and still there,
        // now it is gone.
        k.Engine.Advance(0.08f);

        Assert.False(copy.IsAlive());
        Assert.Equal(home, bowl.Transform.Position);
        Assert.True(bowl.ActiveInHierarchy);
    }

    [Fact]
    public void Touching_a_cooked_patty_stops_its_ready_clip_and_snaps_it_onto_its_grill()
    {
        using var k = new KitchenPlay();
        var patty = k.CookMeat();
        k.Engine.Advance(0.3f);
        var animation = patty.GetComponent<Animation>();
        Assert.True(animation.IsPlaying);

        // Pressed without any move, so the touch alone has to stop the clip and reset place and
        // size.
        k.Engine.Pointer.Down(PointerDriver.CenterOf(patty));

        Assert.False(animation.IsPlaying);
        Assert.Equal(k.Grill(0).Transform.Position, patty.Transform.Position);
        Assert.Equal(Vector3.One, patty.Transform.LocalScale);
    }

    [Fact]
    public void A_locked_topping_cannot_be_dragged()
    {
        using var k = new KitchenPlay();
        k.Engine.Pointer.Drag(PointerDriver.CenterOf(k.Object("Ketchup")), new Vector2(640, 120));
        k.Engine.Pointer.Drag(PointerDriver.CenterOf(k.Object("Tomato")), new Vector2(640, 120));

        Assert.Null(k.Object("Ketchup").GetComponent<ItemDragFF>().cloneObject);
        Assert.Null(k.Object("Tomato").GetComponent<ItemDragFF>().cloneObject);
    }

    [Fact]
    public void Throwing_a_burnt_patty_away_costs_ten_coins_and_frees_its_grill_at_once()
    {
        using var k = new KitchenPlay();
        k.Coins = 40;
        k.Tap("Patty Supply");
        // Cooking time plus the time left for picking the patty up, with 0.2 s to spare, leaves it
        // burnt.
        k.Engine.Advance(Constants.cookingfTimeOfSteak + Constants.pickTimeOfSteak + 0.2f);
        // The grill's field will hold the next patty later, so the burnt one is remembered here.
        var patty = k.Grill(0).itemOnGrillForCook;

        k.Drag(patty, k.Gm.trashFF.GameObject);

        Assert.Equal(30, k.Coins);
        Assert.False(k.Grill(0).isFilled);
        k.Tap("Patty Supply");
        // The grill takes a new patty before the engine is advanced for the old one to vanish.
        Assert.NotSame(patty, k.Grill(0).itemOnGrillForCook);
        k.Engine.Advance(0.35f);
        Assert.False(patty.IsAlive());
    }
}
