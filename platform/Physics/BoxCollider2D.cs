namespace SizzleShift.Platform;

/// <summary>A trigger area: a box around the object's pivot (plus offset), scaled with the object.</summary>
public sealed class BoxCollider2D : Behaviour
{
    [SerializeField] Vector2 size = new(100, 100);
    [SerializeField] Vector2 offset;

    public Vector2 Size { get => size; set => size = value; }
    public Vector2 Offset { get => offset; set => offset = value; }

    public Rect WorldBounds
    {
        get
        {
            var t = Transform;
            var scale = t.LossyScale;
            var centre = Vector2.Transform(offset, t.LocalToWorld);
            var w = MathF.Abs(size.X * scale.X);
            var h = MathF.Abs(size.Y * scale.Y);
            return new Rect(centre.X - w / 2, centre.Y - h / 2, w, h);
        }
    }

    /// <summary>Fits the box to the object's rectangle.</summary>
    public void FitToRect()
    {
        var r = Transform.Rect;
        size = new Vector2(r.Width, r.Height);
        offset = r.Center;
    }

    internal override void OnEnabledInternal() => Engine.Current.Triggers.Add(this);
    internal override void OnDisabledInternal() => Engine.Current.Triggers.Remove(this);
}
