using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

sealed partial class KitchenPlay
{
    public OrderFF Order(int s) => Slot(s).GetComponent<OrderFF>();

    public Text TextOf(GameObject parent, int child) => parent.Transform.GetChild(child).GameObject.GetComponent<Text>();

    /// <summary>Gives the level's button the settings, then starts the level through the map as a player does.</summary>
    public void PlayLevel(int level = 0, int customers = 4, int minutes = 3)
    {
        var settings = Object("Level " + (level + 1)).GetComponent<LevelFF>();
        settings.totalCustomers = customers;
        settings.timeOfLevel = minutes;
        LevelStart.Play(Engine, level);
    }

    /// <summary>Runs the level until a waiting customer matches, and returns the slot.</summary>
    public GameObject WaitForOrder(Func<OrderFF, bool> wants, float seconds = 40)
    {
        for (var t = 0f; t < seconds; t += 0.5f)
        {
            var slot = Engine.FindObjectsOfType<OrderFF>().FirstOrDefault(wants);
            if (slot != null) return slot.GameObject;
            Engine.Advance(0.5f);
        }
        throw new InvalidOperationException("no such customer came");
    }

    public static DataNode OrderEntry(int index) => JsonDataHandler.orderDataFF["Orders List"][index];

    /// <summary>A customer with a chosen order at a slot, its bubble shown and no cake wanted.</summary>
    public OrderFF Customer(int slot, int orderIndex)
    {
        Gm.orderManagerFF.loadOrderOM(OrderEntry(orderIndex), slot);
        Engine.Advance(0.5f);
        var order = Order(slot);
        order.CakeServed();
        return order;
    }

    /// <summary>A finished plate (its recorded parts as the plate keeps them) held over a slot.</summary>
    public GameObject PlateOver(int slot, bool burger, params string[] parts)
    {
        var go = new GameObject("Plate", Object("Canvas").Transform) { Tag = "1" };
        go.AddComponent<ItemSpecificationsFF>().isPlate = true;
        var plate = go.AddComponent<PlateFF>();
        plate.places.AddRange(parts.Select(p => new PlatePlaceFF(p, null)));
        while (plate.places.Count < (burger ? 6 : 4)) plate.places.Add(PlatePlaceFF.Empty);
        plate.isBurgerPlate = burger;
        plate.isHotDogPlate = !burger;
        return HoldOver(go, slot);
    }

    /// <summary>A plate as wide as two neighbouring slots, held over the middle of both.</summary>
    public GameObject PlateBetween(int slot, bool burger, params string[] parts)
    {
        var plate = PlateOver(slot, burger, parts);
        plate.Transform.SizeDelta = new Vector2(420, 60);
        plate.Transform.Position = (Slot(slot).Transform.Position + Slot(slot + 1).Transform.Position) / 2 + new Vector3(0, 100, 0);
        plate.GetComponent<BoxCollider2D>().FitToRect();
        Engine.Step();
        return plate;
    }

    /// <summary>A drink glass or fries portion of the kitchen held over a slot.</summary>
    public GameObject SideOver(int slot, string name, bool drink, string tag = "0")
    {
        var go = new GameObject(name, Object("Canvas").Transform) { Tag = tag };
        var item = go.AddComponent<ItemSpecificationsFF>();
        item.name = name;
        item.isColdDrink = drink;
        item.isFries = !drink;
        return HoldOver(go, slot);
    }

    GameObject HoldOver(GameObject item, int slot) => Lay(item, Slot(slot).Transform.Position + new Vector3(0, 100, 0));

    /// <summary>Waits for the slot's customer and hands over everything the bubble asks for, cake included.</summary>
    public void ServeWholeOrder(int slot, float seconds = 40)
    {
        var order = WaitForOrder(o => o == Order(slot) && o.Transform.GetChild(CounterOrder.BubbleChild).GameObject.ActiveSelf, seconds)
            .GetComponent<OrderFF>();
        var served = Gm.servedCustomers;
        var (burger, hotDog, fries, drink) = (order.burgerDataInfo.ToArray(), order.hotDogDataInfo.ToArray(), order.fries, order.coldDrink);
        order.CakeServed();
        if (burger.Length > 0) Serve(PlateOver(slot, burger: true, burger));
        if (hotDog.Length > 0) Serve(PlateOver(slot, burger: false, hotDog));
        if (fries != "") Serve(SideOver(slot, fries, drink: false));
        if (drink != "") Serve(SideOver(slot, drink, drink: true));
        // Paid when the slot has closed.
        Engine.StepUntil(() => Gm.servedCustomers != served, 5, "the served customer's leaving");
    }

    /// <summary>
    /// Lets go of an item where it is held, through the pointer, so the kitchen's routing tries its stations
    /// in turn. Returns the counter's stage when the counter took it, else the stage after it.
    /// </summary>
    public int Serve(GameObject item)
    {
        var held = PointerDriver.CenterOf(item);
        var home = new GameObject("Home of " + item.Name, item.Transform.Parent);
        home.Transform.Position = item.Transform.Position;
        // A child tells the drag that the item carries itself rather than a working copy.
        if (item.Transform.ChildCount == 0) new GameObject("Picture", item.Transform);
        ItemDragFF.SelfDrag(item, home, Camera.main, home, Gm.tableManagerFF);
        Engine.Pointer.Drag(held + new Vector2(0, 30), held - FingerLift);
        return Gm.setTriggerOfGameManager == DropStage.Order ? DropStage.Order : DropStage.Trash;
    }
}
