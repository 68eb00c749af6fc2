using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The kitchen scene built headless, with a level started through its level button and play button.</summary>
sealed class LevelLoopHarness : IDisposable
{
    public Engine Engine { get; }
    public FFGameManager Gm => Engine.FindObjectOfType<FFGameManager>();

    public LevelLoopHarness(int seed = 7, Action<IPrefsStore> prefs = null)
    {
        Engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = seed });
        prefs?.Invoke(Engine.Prefs);
        Engine.LoadScene(SizzleGame.KitchenScene);
        Engine.Step();
    }

    public GameObject Named(string name) => Engine.AllObjects().First(o => o.Name == name);

    public GameObject Slot(int s) => Named("Order " + (s + 1));

    public OrderFF Order(int s) => Slot(s).GetComponent<OrderFF>();

    public Text TextOf(GameObject parent, int child) => parent.Transform.GetChild(child).GameObject.GetComponent<Text>();

    /// <summary>Gives the level's button the settings, then starts the level through the map as a player does.</summary>
    public void PlayLevel(int level = 0, int customers = 4, int minutes = 3)
    {
        var settings = Named("Level " + (level + 1)).GetComponent<LevelFF>();
        settings.totalCustomers = customers;
        settings.timeOfLevel = minutes;
        LevelStart.Play(Engine, level);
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
        var marker = burger ? PlateFF.BurgerBaseMarker : PlateFF.HotDogBaseMarker;
        var go = new GameObject("Plate", Named("Canvas").Transform) { Tag = "1" };
        go.AddComponent<ItemSpecificationsFF>().isPlate = true;
        var plate = go.AddComponent<PlateFF>();
        var entries = burger ? plate.burgerInformations : plate.hotDogInformations;
        entries.AddRange(parts);
        while (entries.Count < (burger ? 6 : 4)) entries.Add(marker);
        plate.isBurgerPlate = burger;
        plate.isHotDogPlate = !burger;
        return HoldOver(go, slot);
    }

    /// <summary>A drink glass or fries portion of the kitchen held over a slot.</summary>
    public GameObject SideOver(int slot, string name, bool drink, string tag = "0")
    {
        var go = new GameObject(name, Named("Canvas").Transform) { Tag = tag };
        var item = go.AddComponent<ItemSpecificationsFF>();
        item.name = name;
        item.isColdDrink = drink;
        item.isFries = !drink;
        return HoldOver(go, slot);
    }

    GameObject HoldOver(GameObject item, int slot)
    {
        item.AddComponent<Image>();
        item.Transform.SizeDelta = new Vector2(60, 60);
        item.Transform.Position = Slot(slot).Transform.Position + new Vector3(0, 100, 0);
        item.AddComponent<BoxCollider2D>().FitToRect();
        Engine.Step();
        return item;
    }

    /// <summary>The drop routing's serving stage, as the kitchen runs it when the item is let go.</summary>
    public int Serve(GameObject item)
    {
        Gm.orderManagerFF.itemForServeOrderOM(item);
        return Gm.setTriggerOfGameManager;
    }

    public void Dispose() => Engine.Dispose();
}
