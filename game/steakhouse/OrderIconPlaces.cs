namespace SizzleShift.Game;

/// <summary>Where each steak-house item's icon sits in an order bubble, by the kind of order.</summary>
public static class OrderIconPlaces
{
    /// <summary>The icon place of an item, or -1 when the kind of order has no place for it.</summary>
    public static int PlaceOf(string itemName, bool plateOrder) => itemName switch
    {
        "0-0" or "0-1" => plateOrder ? 0 : -1,
        "2-0" => plateOrder ? -1 : 0,
        "1-1" or "1-2" => 1,
        "1-3" or "1-0" => 2,
        "4-0" => plateOrder ? -1 : 3,
        "5-0" or "5-1" => plateOrder ? 3 : 4,
        _ => -1,
    };

    public static bool IsDrink(string itemName) => itemName is "5-0" or "5-1";
}
