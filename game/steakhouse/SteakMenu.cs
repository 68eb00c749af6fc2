namespace SizzleShift.Game;

/// <summary>What a steak-house order can want.</summary>
public enum SteakItemKind { Steak, Skewer, Vegetable, Rice, Drink }

/// <summary>
/// One item of the steak-house menu: its kind and its place on each kind of plate. The same number is
/// the place of its icon in the bubble of that kind of order; an item without a place on a kind of
/// plate is never served on it.
/// </summary>
public sealed record SteakMenuItem(string Name, SteakItemKind Kind, int? PlatePlace, int? EspetadaPlace)
{
    public int? PlaceOn(bool plateOrder) => plateOrder ? PlatePlace : EspetadaPlace;
}

/// <summary>
/// The steak-house menu, read by the order-list check, the order bubbles and the plates. A normal
/// plate holds the steak, the two vegetable groups and a drink; an espetada plate the skewer, the
/// vegetables, the rice and a drink.
/// </summary>
public static class SteakMenu
{
    /// <summary>The order type served on a normal plate; every other order type is served on an espetada plate.</summary>
    public const string PlateOrderType = "3-0";
    public const int MainPlace = 0, FirstVegetablePlace = 1, SecondVegetablePlace = 2;
    public const int PlateDrinkPlace = 3, RicePlace = 3, EspetadaDrinkPlace = 4;
    public const int PlatePlaces = 4, EspetadaPlaces = 5;

    public static readonly IReadOnlyList<SteakMenuItem> Items = new SteakMenuItem[]
    {
        new("0-0", SteakItemKind.Steak, MainPlace, null),
        new("0-1", SteakItemKind.Steak, MainPlace, null),
        new("2-0", SteakItemKind.Skewer, null, MainPlace),
        new("1-1", SteakItemKind.Vegetable, FirstVegetablePlace, FirstVegetablePlace),
        new("1-2", SteakItemKind.Vegetable, FirstVegetablePlace, FirstVegetablePlace),
        new("1-3", SteakItemKind.Vegetable, SecondVegetablePlace, SecondVegetablePlace),
        new("1-0", SteakItemKind.Vegetable, SecondVegetablePlace, SecondVegetablePlace),
        new("4-0", SteakItemKind.Rice, null, RicePlace),
        new("5-0", SteakItemKind.Drink, PlateDrinkPlace, EspetadaDrinkPlace),
        new("5-1", SteakItemKind.Drink, PlateDrinkPlace, EspetadaDrinkPlace),
    };

    static readonly Dictionary<string, SteakMenuItem> ByName = Items.ToDictionary(i => i.Name);

    /// <summary>The menu item of that name, or null when the menu has none.</summary>
    public static SteakMenuItem Of(string name) => ByName.GetValueOrDefault(name);

    /// <summary>The place of the named item on a plate (and in a bubble) of that kind of order, or -1 when it has none there.</summary>
    public static int PlaceOf(string name, bool plateOrder) => Of(name)?.PlaceOn(plateOrder) ?? -1;

    public static bool IsPlateOrder(string orderType) => orderType == PlateOrderType;

    /// <summary>The names of the items served on that kind of plate, in menu order.</summary>
    public static IReadOnlyList<string> ServedOn(bool plateOrder) => Items.Where(i => i.PlaceOn(plateOrder) != null).Select(i => i.Name).ToList();
}
