namespace SizzleShift.Game;

/// <summary>
/// Reads a restaurant's level-button settings: <c>{"Levels": [ {...}, ... ]}</c>, exactly one entry a
/// level, in order. A fault names the file and the entry.
/// </summary>
public static class LevelSettingsFile
{
    public static string Text(string resourceName) => ContentListFile.Text(resourceName, "level settings");

    public static IReadOnlyList<T> Parse<T>(string text, string resourceName, int levelCount, Func<DataNode, T> read)
    {
        var levels = DataNode.Parse(text, resourceName + ".json")["Levels"];
        if (levels.IsObject || levels.Count != levelCount)
            throw new LevelDataException($"{levels.Path} must be a list of {levelCount} levels (found {levels.Count} entries)");
        return Enumerable.Range(0, levelCount).Select(i => read(levels[i])).ToList();
    }


    /// <summary>Far past any level's crowd, and within the two figures the served-customers counter shows.</summary>
    public const int MostCustomers = 99;

    /// <summary>An hour, far past any level: the clock counts down whole minutes and a bought minute adds one.</summary>
    public const int MostMinutes = 60;

    public static int Customers(DataNode value) => value.AsInt(1, MostCustomers);

    public static int Minutes(DataNode value) => value.AsInt(1, MostMinutes);

    /// <summary>Far past what 99 customers pay, in the digits the target screen has room for.</summary>
    public const int MostMinimumEarning = 99_999;
}
