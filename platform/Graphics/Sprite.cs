namespace SizzleShift.Platform;

/// <summary>A picture loaded by name; its native size is the SVG's width and height in design units.</summary>
public sealed class Sprite
{
    public string Name { get; }
    public string Path { get; }
    public Vector2 Size { get; }

    /// <summary>Slot for the desktop host's texture of this picture.</summary>
    public object RendererData { get; set; }

    public Sprite(string name, string path, Vector2 size)
    {
        Name = name;
        Path = path;
        Size = size;
    }

    public override string ToString() => Name;
}
