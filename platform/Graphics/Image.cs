namespace SizzleShift.Platform;

public enum FillMethod { None, Horizontal, Vertical, Radial360 }

/// <summary>A sprite drawn into the object's rectangle, optionally filled partly (bars, fills, clocks).</summary>
public sealed class Image : Graphic
{
    [SerializeField] Sprite sprite;
    [SerializeField] FillMethod fillMethod;
    [SerializeField] float fillAmount = 1f;
    [SerializeField] int fillOrigin;
    [SerializeField] bool fillClockwise = true;
    [SerializeField] bool preserveAspect;

    public Sprite Sprite { get => sprite; set => sprite = value; }
    public FillMethod FillMethod { get => fillMethod; set => fillMethod = value; }
    public float FillAmount { get => fillAmount; set => fillAmount = Math.Clamp(value, 0f, 1f); }
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get => fillOrigin; set => fillOrigin = value; }
    public bool FillClockwise { get => fillClockwise; set => fillClockwise = value; }
    public bool PreserveAspect { get => preserveAspect; set => preserveAspect = value; }

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (sprite != null) Transform.SizeDelta = sprite.Size;
    }
}
