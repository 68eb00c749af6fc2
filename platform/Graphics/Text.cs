namespace SizzleShift.Platform;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>A line (or lines) of text drawn in the object's rectangle with the game's font.</summary>
public sealed class Text : Graphic
{
    [SerializeField] string value = "";
    [SerializeField] float fontSize = 32f;
    [SerializeField] TextAnchor alignment = TextAnchor.MiddleCenter;
    [SerializeField] Color outlineColor = Color.Clear;
    [SerializeField] bool wrap;

    public string Value { get => value; set => this.value = value ?? ""; }
    public float FontSize { get => fontSize; set => fontSize = value; }
    public TextAnchor Alignment { get => alignment; set => alignment = value; }
    /// <summary>A thin outline around the letters; clear for none.</summary>
    public Color OutlineColor { get => outlineColor; set => outlineColor = value; }
    /// <summary>Lines too long for the rectangle's width break at spaces.</summary>
    public bool Wrap { get => wrap; set => wrap = value; }

    public Text()
    {
        RaycastTarget = false;
    }
}
