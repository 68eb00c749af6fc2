namespace SizzleShift.Platform;

/// <summary>Marks the root of a UI tree. Everything is drawn in canvas (design) units.</summary>
public sealed class Canvas : Behaviour
{
    public const float Width = 1280f;
    public const float Height = 720f;

    /// <summary>A full-screen canvas root named as given, centred on the design area.</summary>
    public static GameObject Create(string name = "Canvas")
    {
        var go = new GameObject(name);
        go.Tag = name;
        go.Transform.SizeDelta = new Vector2(Width, Height);
        go.Transform.LocalPosition = new Vector3(Width / 2, Height / 2, 0);
        go.AddComponent<Canvas>();
        return go;
    }
}
