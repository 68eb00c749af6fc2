namespace SizzleShift.Game.Tests;

public class CakeTrayTests
{
    /// <summary>
    /// Indexes into "Orders List" of the fast-food data, so they hold only while that list keeps
    /// its order.
    /// </summary>
    const int PlainBurger = 2, BurgerAndFries = 3;

    /// <summary>A customer with a chosen order at a slot, wanting a cake or not as a draw of 3 or 7 decides.</summary>
    static OrderFF Customer(FFGameManager gm, Engine engine, int slot, int entry, bool cake)
    {
        gm.orderManagerFF.loadOrderOM(JsonDataHandler.orderDataFF["Orders List"][entry], slot);
        engine.Advance(0.6f);
        var order = gm.orderManagerFF.orders[slot].GetComponent<OrderFF>();
        // Set after the frames above have run, so the choice overrides whatever loading the order
        // drew. Flag and bubble icon are changed together because the first test reads both.
        order.isCakeActive = cake;
        CakeBubble(order).SetActive(cake);
        return order;
    }

    static GameObject CakeBubble(OrderFF order) => order.Transform.GetChild(OrderFF.BubbleChild).GetChild(OrderFF.CakeIconChild).GameObject;

    static Vector2 Face(OrderFF order) => PointerDriver.CenterOf(order.GameObject);

    // Below the counter the cake touches no slot on its way to the one above.
    static Vector2 Below(OrderFF order) => new(Face(order).X, 150);

    /// <summary>
    /// Drops Z, so the result compares directly with pointer points.
    /// </summary>
    static Vector2 At(GameObject go) => new(go.Transform.Position.X, go.Transform.Position.Y);

    /// <summary>Moves the pressed finger through the points in small steps without lifting it.</summary>
    static void MoveThrough(Engine engine, params Vector2[] points)
    {
        var from = engine.Pointer.Position;
        foreach (var point in points)
        {
            // Eight even steps; the last has i / 8f = 1 and lands exactly on the point. A single
            // jump would pass over the slots in between without touching them.
            for (var i = 1; i <= 8; i++) engine.Pointer.Move(Vector2.Lerp(from, point, i / 8f));
            from = point;
        }
    }

    static void Press(Engine engine, GameObject cake) => engine.Pointer.Down(PointerDriver.CenterOf(cake));

    [Fact]
    public void The_cake_passes_over_an_order_without_cake_and_serves_one_that_wants_it_before_the_finger_lifts()
    {
        using var play = new KitchenPlay(level: 1);
        var other = Customer(play.Gm, play.Engine, 1, PlainBurger, cake: false);
        var wants = Customer(play.Gm, play.Engine, 2, PlainBurger, cake: true);
        var cake = play.Object("cake plate");
        var home = cake.Transform.Position;

        Press(play.Engine, cake);
        // Coming up from below makes this slot the first one the cake touches.
        MoveThrough(play.Engine, Below(other), Face(other));
        Assert.Equal(Face(other), At(cake));
        Assert.Equal(0, play.Plays("cake"));

        // The pointer is still down here, so the serve checked next can only come from the
        // movement.
        MoveThrough(play.Engine, Face(wants));
        Assert.False(wants.isCakeActive);
        Assert.False(CakeBubble(wants).ActiveSelf);
        Assert.Equal(home, cake.Transform.Position);
        Assert.Equal(1, play.Plays("cake"));
        // The burger is still to come, so the customer stays.
        Assert.True(wants.GetComponent<Animator>().GetBool("Open"));

        // The drag ended with the serve: the rest of the finger's way carries nothing.
        MoveThrough(play.Engine, Face(other));
        Assert.Equal(home, cake.Transform.Position);
        play.Engine.Pointer.Up(Face(other));
        Assert.Equal(home, cake.Transform.Position);
        Assert.Equal(1, play.Plays("cake"));
        // The order that was passed over still has its burger outstanding.
        Assert.NotEmpty(other.burgerDataInfo);
    }

    [Fact]
    public void An_order_with_everything_else_delivered_waits_for_its_cake_and_ends_the_moment_it_arrives()
    {
        using var k = new KitchenPlay();
        k.Tap("Fryer");
        k.Tap("Plate Stack");
        k.Tap("Bun Supply");
        k.Engine.Advance(0.5f);
        var plate = k.PlateOn(0);
        k.Drag(k.CookMeat(), plate.GameObject);
        var order = Customer(k.Gm, k.Engine, 2, BurgerAndFries, cake: true);
        k.Engine.Pointer.Drag(k.PlateRim(plate), Face(order));
        k.Drag(k.Object("Fries 0"), order.GameObject);
        k.Engine.Advance(1f);
        // The count already equals the length while the cake is missing, so the cake is not part
        // of orderLength; it holds the order open on its own.
        Assert.Equal(order.orderLength, order.orderCompleteCount);
        Assert.True(order.GetComponent<Animator>().GetBool("Open"));
        var served = k.Gm.servedCustomers;

        Press(k.Engine, k.Object("cake plate"));
        MoveThrough(k.Engine, Below(order), Face(order));

        // Checked before the finger lifts: the arrival closes the order, not the release.
        Assert.True(order.GetComponent<Animator>().GetBool("Close"));
        // The cake itself earns nothing: the amount is the burger's and the fries' 10 each.
        Assert.Equal(20, order.requiredInfoTosendBackForCalculation[2]);
        k.Engine.Pointer.Up(Face(order));
        k.Engine.Advance(0.5f);
        Assert.Equal(served + 1, k.Gm.servedCustomers);
    }

    [Fact]
    public void Letting_go_anywhere_sends_the_cake_home_nearly_invisible()
    {
        using var play = new KitchenPlay(level: 1);
        var cake = play.Object("cake plate");
        var home = cake.Transform.Position;

        play.Engine.Pointer.Down(PointerDriver.CenterOf(cake));
        play.Engine.Pointer.Move(new Vector2(640, 300));
        Assert.Equal(1f, cake.GetComponent<Image>().Color.A);
        Assert.Equal(new Vector2(640, 300), At(cake));
        play.Engine.Pointer.Up(new Vector2(640, 300));

        Assert.Equal(home, cake.Transform.Position);
        // 1/255 is about 0.0039, which four decimals still tell apart from 0. The plate and its
        // cake child each have an image of their own, so both are checked.
        Assert.Equal(1 / 255f, cake.GetComponent<Image>().Color.A, 4);
        Assert.Equal(1 / 255f, cake.Transform.GetChild(CakeController.CakeChild).GameObject.GetComponent<Image>().Color.A, 4);
    }

    [Fact]
    public void A_customer_still_waiting_for_a_cake_leaves_when_the_patience_runs_out_and_the_next_takes_the_slot()
    {
        using var k = new KitchenPlay(startLevel: false);
        // On the first level the first customer comes at 5 seconds with entry 2, which has 40 seconds of patience.
        k.PlayLevel(customers: 5);
        k.Engine.Advance(5.6f);
        var order = k.Order(0);
        order.isCakeActive = true;
        CakeBubble(order).SetActive(true);

        k.Engine.Advance(39f);
        Assert.True(order.GetComponent<Animator>().GetBool("Open"));
        Assert.Equal(0, k.Gm.servedCustomers);

        k.Engine.Advance(1.5f);
        Assert.Equal(1, k.Gm.servedCustomers);
        Assert.Equal(5, k.Gm.customerCounter); // the fifth customer came into the freed slot
        Assert.True(order.GetComponent<Animator>().GetBool("Open"));
        Assert.InRange(order.requiredInfoTosendBackForCalculation[OrderResult.PatienceLeft], order.timeOfOrder - 1, order.timeOfOrder);
    }
}
