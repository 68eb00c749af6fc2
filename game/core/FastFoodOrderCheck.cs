namespace SizzleShift.Game;

/// <summary>
/// The fast-food order list: every element a known type, at most one of each per order, stacked food
/// with exactly the parts a finished plate records, sides named after an item of the kitchen.
/// </summary>
public sealed class FastFoodOrderCheck : OrderListCheck
{
    readonly int largestOrderKindCount;

    /// <param name="largestOrderKindCount">The order-kind count with every unlockable bought.</param>
    public FastFoodOrderCheck(int largestOrderKindCount) => this.largestOrderKindCount = largestOrderKindCount;

    /// <summary>The largest order-kind count the unlocks can reach: a new kitchen's, or the largest bought one.</summary>
    public static int LargestOrderKindCount(UnlockListFF unlocks) =>
        unlocks.Unlockables.Select(u => u.OrderCount).Append(UnlockThingsManagerFF.CountWithNothingBought).Max();

    sealed record Stacked(string[] Base, string[] Toppings)
    {
        public string[] All { get; } = [.. Base, .. Toppings];
    }

    static readonly Dictionary<string, Stacked> StackedFood = new()
    {
        ["burger"] = new(["Bun", "Patty", "B-U"], ["Lettuce", "Tomato", "Onion"]),
        ["hotDog"] = new(["Hot Dog Bun", "Sausage", "B-F"], ["Ketchup"]),
    };

    static readonly Dictionary<string, string[]> Sides = new()
    {
        ["fries"] = ["Fries"],
        ["coldDrink"] = ["Cola", "Orange Juice", "Lemonade"],
    };

    static readonly string[] Types = [.. StackedFood.Keys, .. Sides.Keys];

    protected override int LargestDraw => largestOrderKindCount;

    protected override string LargestDrawSetting => $"the largest \"Order Count\" of {UnlockListFF.ResourceName}.json";

    protected override void CheckElements(DataNode order, DataNode elements)
    {
        var types = new HashSet<string>();
        for (var i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            if (!element.IsObject || element.Count == 0 || element.KeyAt(0) != "Type")
                throw element.Error("must be an object whose first key is \"Type\"");
            var type = Text(element[0], Types, "a type of food");
            if (!types.Add(type)) throw element.Error($"is a second \"{type}\" in one order");
            if (StackedFood.TryGetValue(type, out var food)) CheckStacked(element, type, food);
            else Text(element["Image name"], Sides[type], $"an item of the kind \"{type}\"");
        }
    }

    // The ingredients follow "Type" by position; a plate records each part once and always its base.
    static void CheckStacked(DataNode element, string type, Stacked food)
    {
        var parts = new HashSet<string>();
        for (var k = 1; k < element.Count; k++)
        {
            var part = Text(element[k], food.All, $"a part of a {type}");
            if (!parts.Add(part)) throw element[k].Error($"repeats a part of the {type}");
        }
        foreach (var part in food.Base)
            if (!parts.Contains(part)) throw element.Error($"lacks \"{part}\", which every {type} is made of");
    }
}
