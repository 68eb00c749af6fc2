/*
 * Checks the drink machine: glasses fill by steps, only a full and bought glass can be dragged,
 * and serving one starts a refill of that glass alone. Content reads a glass's fill from 0 to 1
 * off its dispenser's image. Tests that need full glasses first advance by
 * Constants.glassFillingTime. A drag makes a copy with the same name, so a count of 2 for "Cola"
 * means that one is in the air.
 */
namespace SizzleShift.Game.Tests;

public class DrinkMachineTests
{
    static float Content(KitchenPlay play, int glass) =>
        play.Object("Dispenser " + glass).Transform.GetChild(ColdDrinkFF.ContentChild).GameObject.GetComponent<Image>().FillAmount;

    [Fact]
    public void A_glass_that_is_filling_cannot_be_dragged_and_a_full_one_can()
    {
        using var play = new KitchenPlay(level: 1);
        play.Engine.Advance(Constants.glassFillingTime);
        var cola = play.Object("Cola");
        var trash = play.Object("Trash");
        // What the counter does once it has served a cola.
        play.Gm.placeGlassForRefillGM(0);

        // Hold leaves the finger down, so a copy would still exist when it is counted; a count of
        // 1 shows that none was made.
        play.Hold(cola, trash);
        Assert.Equal(1, play.Count("Cola"));
        Assert.Equal(cola.Transform.Position, play.Object("Cola").Transform.Position);
        // Lifts the finger so that the second Hold begins a new press.
        play.Engine.Pointer.Up(PointerDriver.CenterOf(trash));

        play.Engine.Advance(Constants.glassFillingTime);
        Assert.Equal(1f, Content(play, 0));
        play.Hold(cola, trash);
        Assert.Equal(2, play.Count("Cola"));
        // A drink is no trash: the copy flies home and the glass stays full.
        play.Engine.Pointer.Up(PointerDriver.CenterOf(trash));
        play.Engine.Advance(0.5f);
        Assert.Equal(1, play.Count("Cola"));
        Assert.Equal(1f, Content(play, 0));
        Assert.Equal(0, play.Plays("trash"));
    }

    [Fact]
    public void Every_glass_fills_in_seven_steps_from_the_scene_start_and_the_stream_stops_when_full()
    {
        // The level is not started, which shows that filling depends on the scene alone.
        using var play = new KitchenPlay(level: 1, startLevel: false);
        Assert.All(Enumerable.Range(0, 3), g => Assert.Equal(0f, Content(play, g)));
        Assert.False(play.Object("Cola").GetComponent<ItemDragFF>().isMoveable);

        play.Engine.Advance(3.5f);
        // The fill moves in whole sevenths: after 3.5 s it stands at 3/7, where a smooth rise over
        // 7 s would already be at 0.5.
        Assert.Equal(3f / 7, Content(play, 0), 3);
        Assert.True(play.Object("Dispenser 0").Transform.GetChild(ColdDrinkFF.StreamChild).GameObject.ActiveSelf);

        // 7.5 s in all, just past the seventh step.
        play.Engine.Advance(4f);
        Assert.All(Enumerable.Range(0, 3), g => Assert.Equal(1f, Content(play, g)));
        Assert.All(Enumerable.Range(0, 3), g => Assert.False(play.Object("Dispenser " + g).Transform.GetChild(ColdDrinkFF.StreamChild).GameObject.ActiveSelf));
        Assert.True(play.Object("Cola").GetComponent<ItemDragFF>().isMoveable);
    }

    [Fact]
    public void A_full_glass_that_is_not_bought_cannot_be_dragged()
    {
        using var play = new KitchenPlay(level: 1);
        play.Engine.Advance(Constants.glassFillingTime);
        // Makes sure the glass is full, so that the refusal below comes from its not being bought
        // and not from filling.
        Assert.Equal(1f, Content(play, 1));

        play.Engine.Pointer.Drag(play.Object("Orange Juice"), play.Object("Trash"));

        Assert.Equal(1, play.Count("Orange Juice"));
        Assert.Null(play.Object("Orange Juice").GetComponent<ItemDragFF>().cloneObject);
    }

    [Fact]
    public void Serving_a_glass_refills_only_that_glass()
    {
        using var play = new KitchenPlay(level: 1);
        var slot = play.WaitForOrder(o => o.coldDrink == "Cola");
        // Filling has to be complete before the drag, or the glass could not be picked up.
        play.Engine.Advance(Constants.glassFillingTime);
        var order = slot.GetComponent<OrderFF>();

        play.Engine.Pointer.Drag(play.Object("Cola"), slot);
        play.Engine.Advance(1.5f);

        Assert.Equal("", order.coldDrink);
        // 1.5 s after the drag the glass has one step of seven again, so it was emptied by the
        // serve and is already refilling.
        Assert.Equal(1f / 7, Content(play, 0), 3);
        Assert.False(play.Object("Cola").GetComponent<ItemDragFF>().isMoveable);
        Assert.Equal(1f, Content(play, 1));
        Assert.Equal(1f, Content(play, 2));
    }

    [Theory]
    [InlineData(0, true)]   // a burger with cola
    [InlineData(13, false)] // a burger with orange juice
    public void A_held_cola_lights_the_bubble_of_an_order_that_would_take_it(int entry, bool lit)
    {
        using var play = new KitchenPlay();
        play.Gm.orderManagerFF.loadOrderOM(JsonDataHandler.orderDataFF["Orders List"][entry], 1);
        play.Engine.Advance(Constants.glassFillingTime);
        var slot = play.Gm.orderManagerFF.orders[1];
        var bubble = slot.Transform.GetChild(OrderFF.BubbleChild).GameObject.GetComponent<Image>();

        play.Hold(play.Object("Cola"), slot);
        // Read while the glass is still held over the slot: any tint other than white counts as
        // lit.
        Assert.Equal(lit, bubble.Color != Color.White);
        play.Engine.Pointer.Up(PointerDriver.CenterOf(slot));
        play.Engine.Advance(0.5f);
        // Alpha is set to 1 before comparing, so only the return of the tint to white is checked,
        // whatever the bubble's transparency.
        Assert.Equal(Color.White, bubble.Color with { A = 1 });
    }

    [Theory]
    [InlineData(2, false)]  // a plain burger, no drink
    [InlineData(13, false)] // a burger with orange juice
    [InlineData(0, true)]   // a burger with cola
    public void A_cola_is_taken_only_by_an_order_that_wants_cola(int entry, bool taken)
    {
        using var play = new KitchenPlay();
        // Slot 2's own customer comes at 20 s: until then it holds the chosen order.
        play.Gm.orderManagerFF.loadOrderOM(JsonDataHandler.orderDataFF["Orders List"][entry], 1);
        play.Engine.Advance(Constants.glassFillingTime);
        var order = play.Gm.orderManagerFF.orders[1].GetComponent<OrderFF>();

        play.Engine.Pointer.Drag(play.Object("Cola"), order.GameObject);
        play.Engine.Advance(0.5f);

        Assert.Equal(taken ? 1 : 0, order.orderCompleteCount);
        // Holds in both cases: the dragged copy is gone by now, whether it was served or flew
        // home.
        Assert.Equal(1, play.Count("Cola"));
        // A served glass is refilled; a refused one flies home still full and can be dragged again.
        Assert.Equal(!taken, Content(play, 0) == 1f);
        // With entry 0 the cola is taken, so the glass is below full and locked; with entries 2
        // and 13 it is still full and can be moved.
        Assert.Equal(!taken, play.Object("Cola").GetComponent<ItemDragFF>().isMoveable);
    }
}
