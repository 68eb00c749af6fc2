namespace SizzleShift.Platform;

/// <summary>A text file of the content folder (data/&lt;name&gt;.json).</summary>
public sealed class TextAsset
{
    public string Name { get; }
    public string Path { get; }
    public string Text { get; }

    public TextAsset(string name, string path, string text)
    {
        Name = name;
        Path = path;
        Text = text;
    }
}
