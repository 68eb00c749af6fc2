namespace SizzleShift.Game.Scenes;

/// <summary>Builders of the kitchens' station layouts, which place everything in canvas units from the bottom left.</summary>
public static class CanvasUnits
{
    /// <summary>A group whose children are placed in canvas units.</summary>
    public static RectTransform Group(string name, RectTransform parent)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = Vector3.Zero;
        return go.Transform;
    }

    /// <summary>A picture placed in canvas units that takes the pointer.</summary>
    public static GameObject Picture(string name, RectTransform parent, string sprite, Vector2 position, Vector2? size = null) =>
        UiFactory.Picture(name, parent, sprite, position, size, inCanvasUnits: true, takesPointer: true);

    /// <summary>A picture placed in canvas units that never takes the pointer, so what is under it still does.</summary>
    public static GameObject Hint(string name, RectTransform parent, string sprite, Vector2 position, Vector2? size = null) =>
        UiFactory.Picture(name, parent, sprite, position, size, inCanvasUnits: true, takesPointer: false);
}
