namespace SizzleShift.Game;

/// <summary>The addresses the game opens, a setting of the build kept in data/addresses.json.</summary>
public static class BuildAddresses
{
    const string FileName = "addresses";
    static DataNode addresses;

    static BuildAddresses() => Engine.StaticReset += () => addresses = null;

    /// <summary>The store page of a package: the store's address followed by the escaped identifier.</summary>
    public static string StorePage(string identifier) => Read("Store page") + Application.EscapeURL(identifier);

    static string Read(string key)
    {
        addresses ??= DataNode.Parse(
            Resources.Load<TextAsset>(FileName)?.Text
                ?? throw new LevelDataException($"{FileName}.json: not found in {Engine.Current.Resources.ContentDirectory}"),
            FileName + ".json");
        return addresses[key].AsString();
    }
}
