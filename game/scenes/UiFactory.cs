namespace SizzleShift.Game.Scenes;

/// <summary>Small helpers the scene builders use to make common UI pieces.</summary>
public static class UiFactory
{
    /// <summary>The palette's dark warm brown, of outlines and dark text.</summary>
    public static readonly Color Ink = Color.FromHex("#4a2c1d");

    /// <summary>An object with an image of the named sprite at its native size, centred at a local position.</summary>
    public static GameObject Image(string name, RectTransform parent, string sprite, Vector2 position)
    {
        var go = new GameObject(name, parent);
        var image = go.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(sprite);
        image.SetNativeSize();
        go.Transform.LocalPosition = new Vector3(position, 0);
        return go;
    }

    /// <summary>
    /// An image drawn at a given size (its native size without one), centred at a position in its parent's
    /// units or, with inCanvasUnits, the canvas's. Only a picture that takes the pointer is a raycast target.
    /// </summary>
    public static GameObject Picture(string name, RectTransform parent, string sprite, Vector2 position, Vector2? size, bool inCanvasUnits, bool takesPointer)
    {
        var go = Image(name, parent, sprite, inCanvasUnits ? Vector2.Zero : position);
        if (inCanvasUnits) go.Transform.Position = new Vector3(position, 0);
        if (size is Vector2 s) go.Transform.SizeDelta = s;
        go.GetComponent<Image>().RaycastTarget = takesPointer;
        return go;
    }

    /// <summary>A transition that swings between two values for as long as its object is active.</summary>
    public static UITransition PingPong(GameObject go, TransitionKind kind, Vector3 from, Vector3 to, float duration)
    {
        var transition = go.AddComponent<UITransition>();
        transition.Kind = kind;
        transition.From = from;
        transition.To = to;
        transition.Duration = duration;
        transition.Style = TransitionStyle.PingPong;
        return transition;
    }

    /// <summary>An image with a button on it.</summary>
    public static GameObject Button(string name, RectTransform parent, string sprite, Vector2 position)
    {
        var go = Image(name, parent, sprite, position);
        go.AddComponent<Button>();
        return go;
    }

    /// <summary>An empty object of no size at a local position: a place things stand at or hang from.</summary>
    public static GameObject Marker(string name, RectTransform parent, Vector2 offset)
    {
        var marker = new GameObject(name, parent);
        marker.Transform.SizeDelta = Vector2.Zero;
        marker.Transform.LocalPosition = new Vector3(offset, 0);
        return marker;
    }

    /// <summary>The named sprites in order, for a component's list of looks.</summary>
    public static IEnumerable<Sprite> Sprites(params string[] names) => names.Select(Resources.Load<Sprite>);

    /// <summary>A text object of a given size.</summary>
    public static Text Label(string name, RectTransform parent, string value, float fontSize, Vector2 position, Vector2 size, Color? color = null)
    {
        var go = new GameObject(name, parent);
        go.Transform.SizeDelta = size;
        go.Transform.LocalPosition = new Vector3(position, 0);
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color ?? Color.White;
        return text;
    }
}
