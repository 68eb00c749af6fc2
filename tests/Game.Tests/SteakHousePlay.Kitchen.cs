using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

// The steak-house kitchen: its stations by name, customers with a chosen order, and drags as a finger makes them.
sealed partial class SteakHousePlay
{
    /// <summary>
    /// A level of one customer with the first order, so the other slots stay free for chosen ones, in a
    /// kitchen where every item and grill is open, or only what the first level opens.
    /// </summary>
    public void PlayKitchen(int customers = 1, int minutes = 5, bool open = true)
    {
        if (open) OpenKitchen();
        PlayLevel(customers: customers, minutes: minutes, orderRange: 1);
        Engine.Advance(0.5f);
    }

    /// <summary>A steak house playing <see cref="PlayKitchen"/>'s level, every item and grill open.</summary>
    public static SteakHousePlay InKitchen()
    {
        var h = new SteakHousePlay();
        h.PlayKitchen();
        return h;
    }

    public GameObject Stock(string name) => Engine.AllObjects().First(o => o.Name == name && o.GetComponent<ItemDrag>() != null && o.Transform.Parent.Name != "Items");

    public Grill Grill(string name) => Gm.grillManager.grills.Select(g => g.GetComponent<Grill>()).First(g => g.Name == name);

    public ItemSpecifications ItemOn(string grill) => ItemSpecifications.Of(Grill(grill).itemOnGrillForCook);

    public PlatePlacement Tray(int n) => Gm.plateManager.platePlacements[n];

    public Plate PlateOn(int tray) => Gm.plateManager.plates[tray].IsAlive() ? Gm.plateManager.plates[tray].GetComponent<Plate>() : null;

    public static DataNode OrderEntry(int index) => JsonDataHandler.orderData["Orders List"][index];

    /// <summary>A customer with a chosen order at a free slot, its bubble shown.</summary>
    public Order Customer(int slot, int orderIndex)
    {
        Gm.plateManager.sendItemsName(OrderEntry(orderIndex), slot);
        Gm.orderManager.loadOrder(OrderEntry(orderIndex), slot);
        Engine.Advance(0.5f);
        return Order(slot);
    }

    /// <summary>The item codes whose icons the slot's bubble still shows, by place.</summary>
    public List<string> IconsShown(int slot)
    {
        var order = Order(slot);
        var group = Slot(slot).Transform.GetChild(order.isPlateOrder ? Game.Order.PlateGroupChild : Game.Order.EspetadaGroupChild);
        return group.Children.Where(i => i.GameObject.ActiveSelf && i.GameObject.GetComponent<Image>().Enabled)
            .Select(i => i.GameObject.GetComponent<OrderSpecifications>().orderItemName).ToList();
    }

    /// <summary>Drags so that the carried item lands centred on the target, and lets go.</summary>
    public void DropOn(GameObject from, GameObject to) => DropAt(from, PointerDriver.CenterOf(to));

    public void DropAt(GameObject from, Vector2 target) => Engine.Pointer.Drag(PointerDriver.CenterOf(from), target - FingerLift);

    /// <summary>Drags from an object to a point and keeps the finger down there.</summary>
    public void HoldAt(GameObject from, Vector2 target, int steps = 8)
    {
        var a = PointerDriver.CenterOf(from);
        var b = target - FingerLift;
        Engine.Pointer.Down(a);
        for (var i = 1; i <= steps; i++) Engine.Pointer.Move(Vector2.Lerp(a, b, (float)i / steps));
    }

    /// <summary>A stock item dragged onto a grill and cooked there; returns the item on the grill.</summary>
    public GameObject Cook(string stock, string grill)
    {
        DropOn(Stock(stock), Grill(grill).GameObject);
        var item = Grill(grill).itemOnGrillForCook;
        var record = item.GetComponent<ItemSpecifications>();
        var seconds = record.isSteak ? 2 * Constants.cookingfTimeOfSteak + 0.5f : Constants.cookingTimeOfVegitable;
        Engine.Advance(seconds + 0.1f);
        return item;
    }

    /// <summary>A plate from its stack dragged onto a tray.</summary>
    public Plate PlacePlate(int tray, bool espetada = false)
    {
        DropOn(Stock(espetada ? "Espetada Plate Stack" : "Plate Stack"), Tray(tray).GameObject);
        Engine.Advance(0.4f);
        return PlateOn(tray);
    }

    /// <summary>Every locked thing saved as open and seen opening, then opened in the running scene.</summary>
    public void OpenKitchen()
    {
        foreach (var thing in Engine.FindObjectsOfType<UnlockThings>(includeInactive: true))
        {
            Engine.Prefs.SetInt(thing.Name + UnlockThings.UnlockedSuffix, 1);
            Engine.Prefs.SetInt(thing.Name + UnlockThings.AnimationPlayedSuffix, 1);
        }
        Gm.checkIfThingsUnlock();
    }

    public void Unlock(params string[] glasses)
    {
        foreach (var glass in glasses) Engine.Prefs.SetInt(glass + UnlockThings.UnlockedSuffix, 1);
        Gm.checkGlassIsFilled();
    }
}
