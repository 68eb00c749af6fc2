namespace SizzleShift.Game;

/// <summary>
/// One entry of the upgrade menu as a designer sets it: the price of each of its three levels, and what
/// each level does, in words ({0} stands for the level's value) and as the value the kitchen reads.
/// </summary>
public sealed record UpgradeDataFF(string Entry, IReadOnlyList<int> Prices, string Says, IReadOnlyList<int> Effect)
{
    /// <summary>What the entry does at a level, as the menu shows it.</summary>
    public string Describe(int level) => string.Format(Says, Effect[Math.Clamp(level, 0, UpgradeTableFF.TopLevel)]);
}

/// <summary>
/// The upgrade menu's entries from data/upgrades_ff.json:
/// <c>{"Upgrades": [{"Entry": "Juice Machine", "Prices": [80, 140, 220], "Says": "Glass fill time: {0} s", "Effect": [7, 6, 5, 4]}, ...]}</c>.
/// Effect holds one value per level, from level 0 (nothing bought) to the top level.
/// </summary>
public sealed class UpgradeTableFF
{
    public const string ResourceName = "upgrades_ff";
    public const int TopLevel = 3;
    /// <summary>An effect is seconds or coins added to each delivered element: far past any sensible one.</summary>
    public const int MostEffect = 1000;
    /// <summary>Far past the coins of a whole game's levels.</summary>
    public const int MostPrice = 100_000;

    /// <summary>The button arguments of the eight entries, equipment page first.</summary>
    public static readonly string[] Entries = { "Grill", "Juice Machine", "Plate", "Fires Machine", "Burger", "HotDog", "Juice", "Fries" };

    /// <summary>The saved level of an entry, 0 to 3.</summary>
    public static int LevelOf(string entry) => Math.Clamp(PlayerPrefs.GetInt(Keys[entry], 0), 0, TopLevel);

    /// <summary>The saved level key of each entry.</summary>
    public static readonly IReadOnlyDictionary<string, string> Keys = new Dictionary<string, string>
    {
        ["Grill"] = LockManager.GrillUpgradeKey, ["Juice Machine"] = "JuiceMahineUpgrade",
        ["Plate"] = LockManager.PlateUpgradeKey, ["Fires Machine"] = "FriesMachineUpgrade",
        ["Burger"] = "BurgerUpgrade", ["HotDog"] = "HotDogUpgrade", ["Juice"] = "JuiceUpgrade", ["Fries"] = "FriesUpgrade",
    };

    readonly Dictionary<string, UpgradeDataFF> entries;

    UpgradeTableFF(Dictionary<string, UpgradeDataFF> entries) => this.entries = entries;

    public UpgradeDataFF this[string entry] => entries[entry];

    static UpgradeTableFF cached;

    static UpgradeTableFF() => Engine.StaticReset += () => cached = null;

    /// <summary>The table of this run, read once.</summary>
    public static UpgradeTableFF Current => cached ??= Load();

    static UpgradeTableFF Load() => Parse(ContentListFile.Text(ResourceName, "upgrade table"));

    public static UpgradeTableFF Parse(string text)
    {
        var list = ContentListFile.List(text, ResourceName, "Upgrades", "upgrades");
        var entries = new Dictionary<string, UpgradeDataFF>();
        for (var i = 0; i < list.Count; i++)
        {
            var entry = Read(list[i]);
            if (!Entries.Contains(entry.Entry) || !entries.TryAdd(entry.Entry, entry))
                throw new LevelDataException($"{list[i].Path}: \"{entry.Entry}\" is not one of the entries {string.Join(", ", Entries)}, or comes twice");
        }
        var missing = Entries.Where(e => !entries.ContainsKey(e)).ToList();
        if (missing.Count > 0) throw new LevelDataException($"{list.Path}: no entry for {string.Join(", ", missing)}");
        return new UpgradeTableFF(entries);
    }

    static UpgradeDataFF Read(DataNode entry)
    {
        var says = entry["Says"].AsString();
        if (says.Count(c => c == '{') != says.Count(c => c == '}') || says.Replace("{0}", "").IndexOfAny(new[] { '{', '}' }) >= 0)
            throw new LevelDataException($"{entry["Says"].Path} may hold only {{0}} for the level's value");
        return new UpgradeDataFF(entry["Entry"].AsString(), Ints(entry["Prices"], TopLevel, 1, MostPrice), says, Ints(entry["Effect"], TopLevel + 1, 0, MostEffect));
    }

    static List<int> Ints(DataNode list, int count, int minimum, int maximum = int.MaxValue)
    {
        if (list.IsObject || list.Count != count) throw new LevelDataException($"{list.Path} must be a list of {count} numbers");
        return Enumerable.Range(0, count).Select(i => list[i].AsInt(minimum, maximum)).ToList();
    }
}
