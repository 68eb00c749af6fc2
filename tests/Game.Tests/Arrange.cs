using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>Set-ups several test classes start from: a kitchen's map, a plated hot dog, a steak-house order with its plate.</summary>
static class Arrange
{
    /// <summary>A scene loaded headless over those saved keys, and run for its first second.</summary>
    public static Engine Loaded(int scene, params (string key, int value)[] saved)
    {
        var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = 1 });
        foreach (var (key, value) in saved) engine.Prefs.SetInt(key, value);
        engine.LoadScene(scene);
        engine.Advance(1f);
        return engine;
    }

    /// <summary>The fast-food kitchen on its level map, with those keys saved first.</summary>
    public static Engine KitchenMap(params (string key, int value)[] saved) => Loaded(SizzleGame.KitchenScene, saved);

    /// <summary>Plates with buns on both open spots and a cooked sausage dragged onto the hot-dog plate.</summary>
    public static PlateFF HotDogPlate(this KitchenPlay k)
    {
        k.PlatesWithBuns();
        var plate = k.PlateOn(3);
        k.Drag(k.CookMeat(patty: false), plate.GameObject);
        return plate;
    }

    /// <summary>A customer with that order at the first slot, and a plate on the first tray.</summary>
    public static Plate PlateForOrder(this SteakHousePlay h, int orderIndex)
    {
        h.Customer(1, orderIndex);
        return h.PlacePlate(1);
    }

    /// <summary>A stock item dragged onto a grill; returns it as it lies there.</summary>
    public static ItemSpecifications PutOnGrill(this SteakHousePlay h, string stock, string grill)
    {
        h.DropOn(h.Stock(stock), h.Grill(grill).GameObject);
        return h.ItemOn(grill);
    }
}
