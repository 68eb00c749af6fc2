namespace SizzleShift.Game;

/// <summary>One kitchen thing that is bought once: its scene-object name keys its saved progress.</summary>
public sealed record UnlockableFF(string Name, int Price, int OrderCount, int OfferedFromLevel);

/// <summary>
/// The kitchen's unlockables in buying order, from data/unlocks_ff.json:
/// <c>{"Unlockables": [{"Name": "Ketchup Bottle", "Price": 50, "Order Count": 8, "Offered From Level": 2}, ...]}</c>.
/// The level is the one shown on its button (from 1): reaching it offers the thing for sale.
/// </summary>
public sealed class UnlockListFF
{
    public const string ResourceName = "unlocks_ff";
    public static readonly int[] PriceClasses = { Constants.price40, Constants.price50, Constants.price60, Constants.price100 };

    public IReadOnlyList<UnlockableFF> Unlockables { get; }

    UnlockListFF(IReadOnlyList<UnlockableFF> unlockables) => Unlockables = unlockables;

    public UnlockableFF Find(string name) => Unlockables.FirstOrDefault(u => u.Name == name);

    public bool Contains(string name) => Find(name) != null;

    public static UnlockListFF Load() => Parse(ContentListFile.Text(ResourceName, "unlock list"));

    public static UnlockListFF Parse(string text)
    {
        var list = ContentListFile.List(text, ResourceName, "Unlockables", "unlockables");
        return new UnlockListFF(ContentListFile.Entries(list, Read, u => u.Name, "name", entry => entry, NeverNarrows));
    }

    static void NeverNarrows(DataNode node, UnlockableFF entry, List<UnlockableFF> before)
    {
        if (before.Count > 0 && entry.OrderCount < before[^1].OrderCount)
            throw new LevelDataException($"{node["Order Count"].Path} must be at least the count before it ({before[^1].OrderCount}; found {entry.OrderCount}): buying more never narrows the orders");
    }

    static UnlockableFF Read(DataNode entry)
    {
        var name = entry["Name"].AsString();
        if (name.Trim().Length == 0) throw new LevelDataException($"{entry["Name"].Path} must not be empty");
        var price = entry["Price"];
        if (!PriceClasses.Contains(price.AsInt()))
            throw new LevelDataException($"{price.Path} must be one of {string.Join(", ", PriceClasses)} (found {price.AsInt()})");
        return new UnlockableFF(name, price.AsInt(), Within(entry["Order Count"], UnlockThingsManagerFF.CountWithNothingBought, int.MaxValue),
            Within(entry["Offered From Level"], 1, LevelSettingsFF.LevelCount));
    }

    static int Within(DataNode value, int minimum, int maximum)
    {
        var number = value.AsInt();
        if (number < minimum || number > maximum)
            throw new LevelDataException($"{value.Path} must be from {minimum}{(maximum == int.MaxValue ? " up" : " to " + maximum)} (found {number})");
        return number;
    }
}
