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

    /// <summary>
    /// The entries of a list, read one by one; a key used twice is refused, since the keys name saved progress.
    /// <paramref name="keyNode"/> is where that fault is told; <paramref name="check"/> adds the list's own rule
    /// against the entries before.
    /// </summary>
    public static List<T> Entries<T>(DataNode list, Func<DataNode, T> read, Func<T, string> key, string keyWord,
        Func<DataNode, DataNode> keyNode, Action<DataNode, T, List<T>> check = null)
    {
        var entries = new List<T>();
        for (var i = 0; i < list.Count; i++)
        {
            var entry = read(list[i]);
            if (entries.Any(e => key(e) == key(entry)))
                throw new LevelDataException($"{keyNode(list[i]).Path}: the {keyWord} \"{key(entry)}\" is used twice; {keyWord}s key the saved progress");
            check?.Invoke(list[i], entry, entries);
            entries.Add(entry);
        }
        return entries;
    }
}
