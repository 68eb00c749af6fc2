namespace SizzleShift.Game;

/// <summary>One fast-food level's goals as a designer sets them.</summary>
public readonly record struct LevelGoalsFF(int customers, int minutes, int minimumEarning);

/// <summary>
/// The settings of the fast-food level buttons, from data/levels_ff.json:
/// <c>{"Levels": [{"Customers": 4, "Minutes": 3, "Minimum Earning": 60}, ...]}</c>, one entry a level, in order.
/// </summary>
public static class LevelSettingsFF
{
    public const string ResourceName = "levels_ff";
    public const int LevelCount = 50;

    public static IReadOnlyList<LevelGoalsFF> Load() => Parse(LevelSettingsFile.Text(ResourceName));

    public static IReadOnlyList<LevelGoalsFF> Parse(string text) => LevelSettingsFile.Parse(text, ResourceName, LevelCount, Read);

    static LevelGoalsFF Read(DataNode level) => new(
        LevelSettingsFile.Customers(level["Customers"]),
        LevelSettingsFile.Minutes(level["Minutes"]),
        level["Minimum Earning"].AsInt(0, LevelSettingsFile.MostMinimumEarning));
}
