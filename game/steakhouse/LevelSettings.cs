namespace SizzleShift.Game;

/// <summary>
/// One steak-house level's settings: its customers, time limit and order range, and the names of the
/// kitchen things that reaching it makes available.
/// </summary>
public sealed record LevelGoals(int customers, int minutes, int orderRange, IReadOnlyList<string> unlocks);

/// <summary>
/// The settings of the steak-house level buttons, from data/levels_sh.json:
/// <c>{"Levels": [{"Customers": 2, "Minutes": 2, "Order Range": 4, "Unlocks": ["Steak 0-0"]}, ...]}</c>,
/// one entry a level, in order. The unlock names are scene-object names, which key the saved progress,
/// so a name may be listed by one level only.
/// </summary>
public static class LevelSettings
{
    public const string ResourceName = "levels_sh";
    public const int LevelCount = 20;

    public static IReadOnlyList<LevelGoals> Load() => Parse(LevelSettingsFile.Text(ResourceName));

    public static IReadOnlyList<LevelGoals> Parse(string text)
    {
        var listed = new HashSet<string>();
        return LevelSettingsFile.Parse(text, ResourceName, LevelCount, level => Read(level, listed));
    }

    static LevelGoals Read(DataNode level, HashSet<string> listed) => new(
        LevelSettingsFile.Customers(level["Customers"]),
        LevelSettingsFile.Minutes(level["Minutes"]),
        level["Order Range"].AsInt(1),
        Unlocks(level["Unlocks"], listed));

    static IReadOnlyList<string> Unlocks(DataNode list, HashSet<string> listed)
    {
        if (!list.IsList) throw list.Error("must be a list of the names of kitchen things");
        var names = new List<string>();
        for (var i = 0; i < list.Count; i++)
        {
            var name = list[i].AsString();
            if (name.Trim().Length == 0) throw list[i].Error("must name a kitchen thing");
            if (!listed.Add(name)) throw list[i].Error("is unlocked by an earlier level already; each thing opens once");
            names.Add(name);
        }
        return names;
    }
}
