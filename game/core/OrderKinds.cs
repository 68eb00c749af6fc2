namespace SizzleShift.Game;

/// <summary>The kinds of food an order asks for, as the records count them: each kind once, however many of it.</summary>
public static class OrderKinds
{
    public const string Burger = "burger", HotDog = "hotdog", Fries = "fries", Drink = "drink", Cake = "cake";
    public const string Steak = "steak", Vegetable = "vegetable", Espetada = "espetada", Rice = "rice";

    public static readonly string[] FastFood = { Burger, HotDog, Fries, Drink, Cake };
    public static readonly string[] SteakHouse = { Steak, Vegetable, Espetada, Rice, Drink };

    public static IReadOnlyList<string> Of(Restaurant restaurant) => restaurant == Restaurant.FastFood ? FastFood : SteakHouse;

    /// <summary>A fast-food order: each element's type; the cake is decided by the customer, not the entry.</summary>
    public static List<string> OfFastFood(DataNode entry, bool withCake)
    {
        var kinds = new List<string>();
        if (entry == null) return kinds; // a slot set up by hand, not from the list
        var elements = entry["Order Array"];
        for (var i = 0; i < elements.Count; i++)
            if (FastFoodKind(elements[i]["Type"].AsString()) is { } kind && !kinds.Contains(kind)) kinds.Add(kind);
        if (withCake) kinds.Add(Cake);
        return kinds;
    }

    static string FastFoodKind(string type) => type switch
    {
        "burger" => Burger,
        "hotDog" => HotDog,
        "fries" => Fries,
        "coldDrink" => Drink,
        _ => null,
    };

    /// <summary>A steak-house order: each item by the family its name starts with ("0-1" is a steak).</summary>
    public static List<string> OfSteakHouse(DataNode entry)
    {
        var kinds = new List<string>();
        if (entry == null) return kinds; // a slot set up by hand, not from the list
        var elements = entry["Order Array"];
        for (var i = 0; i < elements.Count; i++)
            if (SteakHouseKind(elements[i]["Image name"].AsString()) is { } kind && !kinds.Contains(kind)) kinds.Add(kind);
        return kinds;
    }

    static string SteakHouseKind(string item) => item.Split('-')[0] switch
    {
        "0" => Steak,
        "1" => Vegetable,
        "2" => Espetada,
        "4" => Rice,
        "5" => Drink,
        _ => null,
    };
}
