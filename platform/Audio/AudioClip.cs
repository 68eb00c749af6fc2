namespace SizzleShift.Platform;

/// <summary>A sound loaded by name from the sounds folder.</summary>
public sealed class AudioClip
{
    public string Name { get; }
    public string Path { get; }
    /// <summary>Length in seconds (read from the file's header).</summary>
    public float Length { get; }
    /// <summary>Slot for the desktop host's loaded sound.</summary>
    public object RendererData { get; set; }

    public AudioClip(string name, string path, float length)
    {
        Name = name;
        Path = path;
        Length = length;
    }

    public override string ToString() => Name;
}
