namespace SizzleShift.Game;

/// <summary>One steak-house level's settings: its customers, time limit and order range.</summary>
public readonly record struct LevelGoals(int customers, int minutes, int orderRange);

/// <summary>
/// The settings of the steak-house level buttons, from data/levels_sh.json:
/// <c>{"Levels": [{"Customers": 2, "Minutes": 2, "Order Range": 4}, ...]}</c>, one entry a level, in order.
/// The order range may not pass the end of the steak-house order list.
/// </summary>
public static class LevelSettings
{
    public const string ResourceName = "levels_sh";
    public const int LevelCount = 20;

    public static IReadOnlyList<LevelGoals> Load(int ordersInList) => Parse(LevelSettingsFile.Text(ResourceName), ordersInList);

    public static IReadOnlyList<LevelGoals> Parse(string text, int ordersInList) =>
        LevelSettingsFile.Parse(text, ResourceName, LevelCount, level => Read(level, ordersInList));

    static LevelGoals Read(DataNode level, int ordersInList)
    {
        var range = level["Order Range"];
        var goals = new LevelGoals(
            LevelSettingsFile.AtLeast(level["Customers"], 1),
            LevelSettingsFile.AtLeast(level["Minutes"], 1),
            LevelSettingsFile.AtLeast(range, 1));
        if (goals.orderRange > ordersInList)
            throw new LevelDataException($"{range.Path} must be at most {ordersInList}, the orders in the list (found {goals.orderRange})");
        return goals;
    }
}
