namespace SizzleShift.Platform;

/// <summary>Something drawn: an image or a text. It takes the pointer when RaycastTarget is set.</summary>
public abstract class Graphic : Behaviour
{
    [SerializeField] Color color = Color.White;
    [SerializeField] bool raycastTarget = true;

    public Color Color { get => color; set => color = value; }
    public bool RaycastTarget { get => raycastTarget; set => raycastTarget = value; }

    public float Alpha
    {
        get => color.A;
        set => color = color with { A = value };
    }
}
