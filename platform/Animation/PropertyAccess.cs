/*
 * Translates between an object's properties and the Vector4 form that tweens blend in. Read and
 * Write use the same layout for each kind, with rotation and alpha in X, so a value that was read
 * can be blended and written straight back. Clip tracks and UI transitions share WriteAlpha.
 */
namespace SizzleShift.Platform;

/// <summary>Reads and writes the animatable properties of an object as vectors.</summary>
internal static class PropertyAccess
{
    /// <summary>
    /// Without a graphic, colour reads as white; the matching Write then does nothing, so such a
    /// tween still runs its time and completes.
    /// </summary>
    public static Vector4 Read(GameObject go, TweenKind kind) => kind switch
    {
        TweenKind.Move => new Vector4(go.Transform.Position, 0),
        TweenKind.MoveLocal => new Vector4(go.Transform.LocalPosition, 0),
        TweenKind.Scale => new Vector4(go.Transform.LocalScale, 0),
        TweenKind.Rotate => new Vector4(go.Transform.LocalRotationZ, 0, 0, 0),
        TweenKind.Alpha => new Vector4(ReadAlpha(go), 0, 0, 0),
        TweenKind.Color => (go.GetComponent<Graphic>()?.Color ?? Color.White).ToVector4(),
        _ => Vector4.Zero,
    };

    public static void Write(GameObject go, TweenKind kind, Vector4 v)
    {
        switch (kind)
        {
            case TweenKind.Move: go.Transform.Position = new Vector3(v.X, v.Y, v.Z); break;
            case TweenKind.MoveLocal: go.Transform.LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
            case TweenKind.Scale: go.Transform.LocalScale = new Vector3(v.X, v.Y, v.Z); break;
            case TweenKind.Rotate: go.Transform.LocalRotationZ = v.X; break;
            case TweenKind.Alpha: WriteAlpha(go, v.X); break;
            case TweenKind.Color:
                var g = go.GetComponent<Graphic>();
                if (g != null) g.Color = Color.FromVector4(v);
                break;
        }
    }

    /// <summary>A group's alpha when the object has one, else its graphic's.</summary>
    public static float ReadAlpha(GameObject go)
    {
        var group = go.GetComponent<CanvasGroup>();
        if (group != null) return group.Alpha;
        return go.GetComponent<Graphic>()?.Alpha ?? 1f;
    }

    /// <summary>
    /// Picks its target in the same order as ReadAlpha, so a fade starts from the value it goes on
    /// to change. An object with neither component is left alone.
    /// </summary>
    public static void WriteAlpha(GameObject go, float a)
    {
        var group = go.GetComponent<CanvasGroup>();
        if (group != null) { group.Alpha = a; return; }
        var g = go.GetComponent<Graphic>();
        if (g != null) g.Alpha = a;
    }
}
