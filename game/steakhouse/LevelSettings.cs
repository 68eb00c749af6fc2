namespace SizzleShift.Game;

/// <summary>One steak-house level's settings: its customers, time limit and order range.</summary>
public readonly record struct LevelGoals(int customers, int minutes, int orderRange);

/// <summary>
/// The settings of the steak-house level buttons, from data/levels_sh.json:
/// <c>{"Levels": [{"Customers": 2, "Minutes": 2, "Order Range": 4}, ...]}</c>, one entry a level, in order.
/// </summary>
public static class LevelSettings
{
    public const string ResourceName = "levels_sh";
    public const int LevelCount = 20;

    public static IReadOnlyList<LevelGoals> Load() => Parse(LevelSettingsFile.Text(ResourceName));

    public static IReadOnlyList<LevelGoals> Parse(string text) => LevelSettingsFile.Parse(text, ResourceName, LevelCount, Read);

    static LevelGoals Read(DataNode level) => new(
        LevelSettingsFile.AtLeast(level["Customers"], 1),
        LevelSettingsFile.AtLeast(level["Minutes"], 1),
        LevelSettingsFile.AtLeast(level["Order Range"], 1));
}
