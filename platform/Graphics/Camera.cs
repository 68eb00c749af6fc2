namespace SizzleShift.Platform;

/// <summary>Draws the layers of its culling mask. Screen points are canvas points (the host letterboxes).</summary>
public sealed class Camera : Behaviour
{
    [SerializeField] int cullingMask = ~0;

    public int CullingMask { get => cullingMask; set => cullingMask = value; }

    public static Camera main => Engine.Current.MainCamera;

    public bool Draws(int layer) => (cullingMask & (1 << layer)) != 0;

    public Vector3 ScreenToWorldPoint(Vector3 screen) => screen;
    public Vector3 WorldToScreenPoint(Vector3 world) => world;
}

public static class RectTransformUtility
{
    /// <summary>A screen point in the local space of a rectangle (relative to its pivot).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screen, Camera camera, out Vector2 local)
    {
        local = Vector2.Transform(screen, rect.WorldToLocal);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screen) => rect.ContainsWorldPoint(screen);
}
