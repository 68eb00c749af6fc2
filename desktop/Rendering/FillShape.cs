using Rect = SizzleShift.Platform.Rect;

namespace SizzleShift.Desktop.Rendering;

/// <summary>The part of an image's rectangle that a partial fill shows.</summary>
public static class FillShape
{
    /// <summary>Horizontal and vertical fills: the rectangle cut back from the far side of the origin.</summary>
    public static Rect Cropped(Rect full, FillMethod method, int origin, float amount)
    {
        if (method == FillMethod.Horizontal)
        {
            var w = full.Width * amount;
            return origin == 1 ? full with { X = full.XMax - w, Width = w } : full with { Width = w };
        }
        var h = full.Height * amount;
        return origin == 1 ? full with { Y = full.YMax - h, Height = h } : full with { Height = h };
    }

    /// <summary>
    /// The rim of a 360-degree pie fill: the boundary points swept from the origin side (0 bottom, 1 right,
    /// 2 top, 3 left), corners included, into a buffer of at least 6 points; returns how many were written.
    /// </summary>
    public static int RadialRim(Rect full, int origin, bool clockwise, float amount, Span<Vector2> rim)
    {
        var start = (origin & 3) switch { 0 => -MathF.PI / 2, 1 => 0f, 2 => MathF.PI / 2, _ => MathF.PI };
        var direction = clockwise ? -1f : 1f; // y is up, so clockwise turns towards smaller angles
        var sweep = amount * MathF.Tau;
        var half = new Vector2(full.Width / 2, full.Height / 2);

        Span<float> cornerTurns = stackalloc float[4];
        var corners = 0;
        for (var k = 0; k < 4; k++)
        {
            var corner = MathF.Atan2(k < 2 ? half.Y : -half.Y, k % 3 == 0 ? half.X : -half.X);
            var turn = Wrap((corner - start) * direction);
            if (turn > 0f && turn < sweep) cornerTurns[corners++] = turn;
        }
        cornerTurns[..corners].Sort();

        var n = 0;
        rim[n++] = full.Center + OnEdge(start, half);
        for (var i = 0; i < corners; i++) rim[n++] = full.Center + OnEdge(start + direction * cornerTurns[i], half);
        rim[n++] = full.Center + OnEdge(start + direction * sweep, half);
        return n;
    }

    static float Wrap(float angle)
    {
        angle %= MathF.Tau;
        return angle < 0 ? angle + MathF.Tau : angle;
    }

    // Where a ray from the centre at an angle leaves a rectangle of the given half size.
    static Vector2 OnEdge(float angle, Vector2 half)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var tx = MathF.Abs(cos) > 1e-6f ? half.X / MathF.Abs(cos) : float.MaxValue;
        var ty = MathF.Abs(sin) > 1e-6f ? half.Y / MathF.Abs(sin) : float.MaxValue;
        return new Vector2(cos, sin) * MathF.Min(tx, ty);
    }
}
