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

    /// <summary>An empty object of no size at a position in canvas units.</summary>
    public static GameObject Marker(string name, RectTransform parent, Vector3 position)
    {
        var marker = new GameObject(name, parent);
        marker.Transform.SizeDelta = Vector2.Zero;
        marker.Transform.Position = position;
        return marker;
    }

    /// <summary>A marker beside a stock item where it stands, the home its dragged copies fly back to.</summary>
    public static GameObject HomeOf(GameObject item) => Marker(item.Name + " Home", item.Transform.Parent, item.Transform.Position);

    /// <summary>A picture placed in canvas units that takes the pointer.</summary>
    public static GameObject Picture(string name, RectTransform parent, string sprite, Vector2 position, Vector2? size = null) =>
        UiFactory.Picture(name, parent, sprite, position, size, inCanvasUnits: true, takesPointer: true);

    /// <summary>A picture placed in canvas units that never takes the pointer, so what is under it still does.</summary>
    public static GameObject Hint(string name, RectTransform parent, string sprite, Vector2 position, Vector2? size = null) =>
        UiFactory.Picture(name, parent, sprite, position, size, inCanvasUnits: true, takesPointer: false);

    /// <summary>
    /// A smoke puff's rise, looping from its first show: over 1.6 s it drifts up from <paramref name="fromY"/>
    /// to <paramref name="toY"/>, grows to 1.2 times its size and fades out.
    /// </summary>
    public static void SmokeRise(GameObject puff, string name, float fromY, float toY, float startScale, float startAlpha)
    {
        var rise = new AnimationClip(name + " Rise", 1.6f, loop: true)
            .Move("", Ease.OutQuad, (0f, new Vector3(0, fromY, 0)), (1.6f, new Vector3(0, toY, 0)))
            .Scale("", Ease.Linear, (0f, new Vector3(startScale, startScale, 1)), (1.6f, new Vector3(1.2f, 1.2f, 1)))
            .Fade("", Ease.InQuad, (0f, startAlpha), (1.6f, 0f));
        var animation = puff.AddComponent<Animation>();
        animation.AddClip(rise, asDefault: true);
        animation.PlayAutomatically = true;
    }
}
