using System.Text.Json.Nodes;

namespace SizzleShift.Game.Tests;

/// <summary>A content folder like the game's, whose address settings a test changes; the rest links to data/.</summary>
public sealed class ContentWithAddresses : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("sizzle-content-").FullName;

    public ContentWithAddresses(Action<JsonObject> change) : this(text => Changed(text, change)) { }

    /// <summary>With the address file's text rewritten by a function (null leaves no file).</summary>
    public ContentWithAddresses(Func<string, string> rewrite)
    {
        var data = ContentLocator.Find();
        foreach (var entry in Directory.EnumerateFileSystemEntries(data))
            if (Path.GetFileName(entry) != "addresses.json")
                File.CreateSymbolicLink(Path.Combine(Folder, Path.GetFileName(entry)), entry);
        var text = rewrite(File.ReadAllText(Path.Combine(data, "addresses.json")));
        if (text != null) File.WriteAllText(Path.Combine(Folder, "addresses.json"), text);
    }

    static string Changed(string text, Action<JsonObject> change)
    {
        var root = JsonNode.Parse(text)!.AsObject();
        change(root);
        return root.ToJsonString();
    }

    public void Dispose() => Directory.Delete(Folder, true);
}
