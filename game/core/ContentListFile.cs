namespace SizzleShift.Game;

/// <summary>
/// Reads a content file by name, and the list of a kitchen content file, <c>{"Key": [ {...}, ... ]}</c>; a
/// fault names the file, and the entry where there is one.
/// </summary>
public static class ContentListFile
{
    public static string Text(string resourceName, string what) =>
        Resources.Load<TextAsset>(resourceName)?.Text
        ?? throw new LevelDataException($"{resourceName}.json: {what} not found in {Engine.Current.Resources.ContentDirectory}");

    public static DataNode List(string text, string resourceName, string key, string entries)
    {
        var list = DataNode.Parse(text, resourceName + ".json")[key];
        if (list.IsObject) throw new LevelDataException($"{list.Path} must be a list of {entries}");
        return list;
    }
}
