/*
 * Computes where a rectangle lies from its anchors, pivot, size, rotation and scale and from its
 * chain of parents. The anchored position is what is stored; LocalPosition is derived from it and
 * the parent's rectangle, and LocalToWorld multiplies local matrices up to the root. Layout
 * setters call Changed, which raises one version number shared by all rectangles, so cached sizes,
 * scales and matrices are recomputed at their next read. Parent and children links change together
 * in AttachTo and Detach, while the engine holds the list of roots.
 */
namespace SizzleShift.Platform;

/// <summary>
/// Place, size and tree links of a scene object. Local positions are the pivot's position relative to the
/// parent's pivot; anchors (points or stretched) resolve against the parent's rectangle. Y is up.
/// </summary>
public sealed class RectTransform : Component
{
    internal readonly List<RectTransform> children = new();
    Vector2 anchoredPosition;
    float localZ;

    public RectTransform Parent { get; private set; }
    public IReadOnlyList<RectTransform> Children => children;
    public int ChildCount => children.Count;
    public RectTransform GetChild(int index) => children[index];

    Vector3 localScale = Vector3.One;
    float localRotationZ;
    Vector2 sizeDelta = new(100, 100);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);

    // Any change to any rectangle bumps the layout version; a cached world matrix of an older version is stale.
    static int layoutVersion;
    int cachedVersion = -1;
    Matrix3x2 cachedLocalToWorld;
    int sizeVersion = -1;
    Vector2 cachedSize;
    int scaleVersion = -1;
    Vector3 cachedLossyScale;

    static void Changed() => layoutVersion++;

    public Vector3 LocalScale { get => localScale; set { localScale = value; Changed(); } }
    public float LocalRotationZ { get => localRotationZ; set { localRotationZ = value; Changed(); } }
    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; Changed(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; Changed(); } }
    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Changed(); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Changed(); } }

    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; Changed(); } }

    public RectTransform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null) t = t.Parent;
            return t;
        }
    }

    /// <summary>The size of the rectangle after stretching anchors.</summary>
    public Vector2 Size
    {
        get
        {
            // With equal anchors the parent's size has no effect. Otherwise the anchored share of
            // it is added: anchors 0 to 1 in a parent 200 wide with sizeDelta -20 give 180.
            if (Parent == null || anchorMin == anchorMax) return sizeDelta;
            if (sizeVersion != layoutVersion)
            {
                cachedSize = sizeDelta + (anchorMax - anchorMin) * Parent.Size;
                sizeVersion = layoutVersion;
            }
            return cachedSize;
        }
        // Inverse of the getter: asking for 180 in that parent stores 180 - 200 = -20.
        set => SizeDelta = Parent == null || AnchorMin == AnchorMax ? value : value - (AnchorMax - AnchorMin) * Parent.Size;
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// The point, relative to the parent's pivot, that anchoredPosition is measured from. The own
    /// pivot picks the spot between the anchors: in a parent 200 wide with a centred pivot, anchors
    /// 0 and 1 lie at -100 and 100, so Pivot.X 0.5 gives 0 and Pivot.X 0 gives -100.
    /// </summary>
    Vector2 AnchorReference()
    {
        if (Parent == null) return Vector2.Zero;
        var pr = Parent.Rect;
        var min = new Vector2(pr.X + AnchorMin.X * pr.Width, pr.Y + AnchorMin.Y * pr.Height);
        var max = new Vector2(pr.X + AnchorMax.X * pr.Width, pr.Y + AnchorMax.Y * pr.Height);
        return min + (max - min) * Pivot;
    }

    public Vector3 LocalPosition
    {
        get
        {
            var p = AnchorReference() + anchoredPosition;
            return new Vector3(p.X, p.Y, localZ);
        }
        set
        {
            // Stored relative to the anchors in force now, so a later change of anchors, pivot or
            // parent size can move the local position.
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
            localZ = value.Z;
            Changed();
        }
    }

    /// <summary>Local space to world (canvas) space.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (cachedVersion == layoutVersion) return cachedLocalToWorld;
            var lp = LocalPosition;
            // The order matters: scale, then rotate, then move, then the parent's matrix.
            var m = Matrix3x2.CreateScale(localScale.X, localScale.Y)
                    * Matrix3x2.CreateRotation(localRotationZ * MathF.PI / 180f)
                    * Matrix3x2.CreateTranslation(lp.X, lp.Y);
            cachedLocalToWorld = Parent == null ? m : m * Parent.LocalToWorld;
            cachedVersion = layoutVersion;
            return cachedLocalToWorld;
        }
    }

    public Matrix3x2 WorldToLocal
    {
        get
        {
            Matrix3x2.Invert(LocalToWorld, out var inv);
            return inv;
        }
    }

    public Vector3 Position
    {
        get
        {
            // The pivot is the local origin, so its image is the position. Z is the local value
            // and takes nothing from the parents.
            var p = Vector2.Transform(Vector2.Zero, LocalToWorld);
            return new Vector3(p.X, p.Y, localZ);
        }
        set
        {
            var p = new Vector2(value.X, value.Y);
            if (Parent != null) p = Vector2.Transform(p, Parent.WorldToLocal);
            LocalPosition = new Vector3(p.X, p.Y, value.Z);
        }
    }

    public Vector3 LossyScale
    {
        get
        {
            if (Parent == null) return localScale;
            if (scaleVersion != layoutVersion)
            {
                cachedLossyScale = localScale * Parent.LossyScale;
                scaleVersion = layoutVersion;
            }
            return cachedLossyScale;
        }
    }

    public float RotationZ => LocalRotationZ + (Parent?.RotationZ ?? 0f);

    /// <summary>The axis-aligned bounds of the rectangle in world space.</summary>
    public Rect WorldRect
    {
        get
        {
            var r = Rect;
            var m = LocalToWorld;
            // A rotated rectangle needs all four corners: a 10 by 10 square turned by 45 degrees
            // gets bounds about 14.1 on a side.
            var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
            var b = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
            var c = Vector2.Transform(new Vector2(r.X, r.YMax), m);
            var d = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>True when a world point falls inside the (possibly rotated) rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 world) => Rect.Contains(Vector2.Transform(world, WorldToLocal));

    public int GetSiblingIndex() => Parent != null ? Parent.children.IndexOf(this) : Engine.Current.RootIndex(GameObject);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) { Engine.Current.SetRootIndex(GameObject, index); return; }
        Parent.children.Remove(this);
        // Clamped after the removal: of three siblings two remain, so int.MaxValue becomes 2, the
        // last place.
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Moves the subtree to another parent, or among the roots for null. Without keepWorldPosition
    /// the anchored position, scale and rotation keep their numbers and are read relative to the
    /// new parent.
    /// </summary>
    public void SetParent(RectTransform parent, bool keepWorldPosition = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Cannot put '{Name}' under its own child.");
        // Read before Detach, because these getters go through the current Parent.
        var world = Position;
        var worldScale = LossyScale;
        var worldRotation = RotationZ;
        Detach();
        if (parent == null) Engine.Current.AddRoot(GameObject);
        else AttachTo(parent, parent.children.Count);
        if (keepWorldPosition)
        {
            Position = world;
            var ps = parent?.LossyScale ?? Vector3.One;
            // World scale 2 under a parent of scale 0.5 needs local scale 4.
            LocalScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            LocalRotationZ = worldRotation - (parent?.RotationZ ?? 0f);
        }
        // The new parent may be inactive where the old one was active, or the reverse.
        Engine.Current.RefreshActivation(GameObject);
    }

    /// <summary>
    /// A zero parent scale cannot be undone; the world scale is then kept rather than divided by
    /// zero.
    /// </summary>
    static float Div(float a, float b) => b == 0 ? a : a / b;

    /// <summary>
    /// Does not unlink a former parent or root entry, so callers detach first. The index must lie
    /// within 0 to the child count.
    /// </summary>
    internal void AttachTo(RectTransform parent, int index)
    {
        Parent = parent;
        parent.children.Insert(index, this);
        Changed();
    }

    /// <summary>
    /// Leaves the object in neither a parent's list nor the roots; SetParent links it again,
    /// DestroyNow does not.
    /// </summary>
    internal void Detach()
    {
        if (Parent != null)
        {
            Parent.children.Remove(this);
            Parent = null;
            Changed();
        }
        else Engine.Current.RemoveRoot(GameObject);
    }

    /// <summary>A child by name, or a descendant by a path of names separated by '/'.</summary>
    public RectTransform Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            // Takes the first child of that name and does not back up: with two children A, the
            // path A/B looks only in the first.
            t = t.FindChild(part);
            if (t == null) return null;
        }
        return t;
    }

    public RectTransform FindChild(string name)
    {
        foreach (var c in children)
            if (c.Name == name) return c;
        return null;
    }

    internal void CopyLayoutFrom(RectTransform other)
    {
        LocalScale = other.LocalScale;
        LocalRotationZ = other.LocalRotationZ;
        SizeDelta = other.SizeDelta;
        Pivot = other.Pivot;
        AnchorMin = other.AnchorMin;
        AnchorMax = other.AnchorMax;
        // Raw fields, since LocalPosition would resolve against the other's parent. Changed must
        // follow such direct writes.
        anchoredPosition = other.anchoredPosition;
        localZ = other.localZ;
        Changed();
    }
}
