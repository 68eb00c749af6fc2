using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The steak-house scene built headless, with levels started through their buttons and the target screen.</summary>
sealed partial class SteakHousePlay : ScenePlay<GameManager>
{
    public SteakHousePlay(int seed = 7, Action<IPrefsStore> prefs = null) : base(SizzleGame.SteakHouseScene, seed, prefs) { }

    public Order Order(int s) => Slot(s).GetComponent<Order>();

    public int Coins => Engine.Prefs.GetInt("TotalCoins", 0);

    /// <summary>Gives the level's button the settings, then starts it as a player does: its button, then play.</summary>
    public void PlayLevel(int level = 0, int? customers = null, int? minutes = null, int? orderRange = null)
    {
        var button = Object("Level " + (level + 1)).GetComponent<Level>();
        if (customers is { } c) button.totalCustomers = c;
        if (minutes is { } m) button.timeOfLevel = m;
        if (orderRange is { } r) button.randomRangeOfOrderNumber = r;
        Engine.Pointer.Tap(button.GameObject);
        Engine.Advance(0.5f); // the target screen grows in
        Engine.Pointer.Tap(Object("TargetScreen").Transform.FindChild("Play").GameObject);
    }

    /// <summary>
    /// Serves the order at a slot through the pointer: a plate of its kind dragged onto the slot's tray, then
    /// each item it misses, ready cooked, dragged onto the plate. The kitchen's routing places each one; the
    /// last one's serving clip serves the order.
    /// </summary>
    public void Serve(int slot)
    {
        var espetada = !SteakMenu.IsPlateOrder(Tray(slot).type);
        DropOn(Stock(espetada ? "Espetada Plate Stack" : "Plate Stack"), Tray(slot).GameObject);
        Engine.Step(); // the plate's first frame finds its serving clip
        var plate = PlateOn(slot);
        foreach (var code in (espetada ? plate.espetadaItemNames : plate.plateItemNames).Where(c => c != "").ToList())
            DropOn(ReadyItem(code), plate.GameObject);
        Engine.Advance(ServingClipSeconds + 0.5f); // the serving clip, then the closing clip reports the order
    }

    const float ServingClipSeconds = 0.6f;

    /// <summary>A cooked item of that code lying on the plate stack, which drags itself as a grilled item does.</summary>
    GameObject ReadyItem(string code)
    {
        var home = Stock("Plate Stack");
        var go = new GameObject(code, Object("Canvas").Transform);
        var record = go.AddComponent<ItemSpecifications>();
        (record.name, record.isCooked) = (code, true);
        // A child tells the drag that the item carries itself rather than a working copy.
        new GameObject("Picture", go.Transform);
        var drag = go.AddComponent<ItemDrag>();
        (drag.isMoveable, drag.cloneObject, drag.positionObject, drag.parent) = (true, go, home, go.Transform.Parent.GameObject);
        (drag.camera, drag.tableManager) = (Camera.main, Gm.tableManager);
        return Lay(go, home.Transform.Position);
    }
}
