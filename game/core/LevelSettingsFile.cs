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

    public static int AtLeast(DataNode value, int minimum) => value.AsInt(minimum);
}
