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

    public static IReadOnlyList<LevelGoalsFF> Load()
    {
        var text = Resources.Load<TextAsset>(ResourceName)?.Text
                   ?? throw new LevelDataException($"{ResourceName}.json: level settings not found in {Engine.Current.Resources.ContentDirectory}");
        return Parse(text);
    }

    public static IReadOnlyList<LevelGoalsFF> Parse(string text)
    {
        var levels = DataNode.Parse(text, ResourceName + ".json")["Levels"];
        if (levels.IsObject || levels.Count != LevelCount)
            throw new LevelDataException($"{levels.Path} must be a list of {LevelCount} levels (found {levels.Count} entries)");
        return Enumerable.Range(0, LevelCount).Select(i => Read(levels[i])).ToList();
    }

    static LevelGoalsFF Read(DataNode level) => new(
        AtLeast(level["Customers"], 1),
        AtLeast(level["Minutes"], 1),
        AtLeast(level["Minimum Earning"], 0));

    static int AtLeast(DataNode value, int minimum)
    {
        var number = value.AsInt();
        return number >= minimum ? number : throw new LevelDataException($"{value.Path} must be at least {minimum} (found {number})");
    }
}
