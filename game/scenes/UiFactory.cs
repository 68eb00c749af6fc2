namespace SizzleShift.Game.Scenes;

/// <summary>Small helpers the scene builders use to make common UI pieces.</summary>
public static class UiFactory
{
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

    /// <summary>An image with a button on it.</summary>
    public static GameObject Button(string name, RectTransform parent, string sprite, Vector2 position)
    {
        var go = Image(name, parent, sprite, position);
        go.AddComponent<Button>();
        return go;
    }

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
