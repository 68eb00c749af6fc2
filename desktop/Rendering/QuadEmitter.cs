using Raylib_cs;
using Rect = SizzleShift.Platform.Rect;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// Emits textured geometry given in an object's local (design) space. Each vertex is carried to window
/// pixels by one matrix, and its texture coordinate comes from where it lies in the mapped rectangle,
/// so cropped fills and pie slices sample the matching part of the picture.
/// </summary>
public sealed class QuadEmitter
{
    Matrix3x2 toWindow;
    Rect mapped;
    float u0, v0, u1, v1;
    uint texture;
    EmittedColor color;

    /// <summary>When set, every vertex is also kept here, as it went to the GPU.</summary>
    public List<EmittedVertex> Capture { get; set; }

    /// <summary>Starts geometry with one texture, one local-to-window transform and one colour.</summary>
    public void Begin(uint textureId, in Matrix3x2 localToWindow, Platform.Color tint)
    {
        toWindow = localToWindow;
        texture = textureId;
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        SetColor(tint);
    }

    public void SetColor(Platform.Color tint)
    {
        // Textures hold premultiplied alpha, so the tint does too.
        var alpha = Math.Clamp(tint.A, 0f, 1f);
        color = new EmittedColor(Byte(tint.R * alpha), Byte(tint.G * alpha), Byte(tint.B * alpha), Byte(alpha));
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
    }

    /// <summary>Says which local rectangle shows the texture region [uMin,uMax] x [vMin,vMax] (v down).</summary>
    public void Map(Rect mappedRect, float uMin, float vMin, float uMax, float vMax)
    {
        mapped = mappedRect;
        (u0, v0, u1, v1) = (uMin, vMin, uMax, vMax);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>An axis-aligned local rectangle.</summary>
    public void Rectangle(Rect local)
    {
        Vertex(new Vector2(local.X, local.YMax));
        Vertex(new Vector2(local.X, local.Y));
        Vertex(new Vector2(local.XMax, local.Y));
        Vertex(new Vector2(local.XMax, local.YMax));
    }

    /// <summary>A triangle fan around a centre (drawn as degenerate quads, which keeps one batch mode).</summary>
    public void Fan(Vector2 center, ReadOnlySpan<Vector2> rim)
    {
        for (var i = 0; i + 1 < rim.Length; i++)
        {
            Vertex(center);
            Vertex(rim[i]);
            Vertex(rim[i + 1]);
            Vertex(rim[i + 1]);
        }
    }

    void Vertex(Vector2 local)
    {
        var u = u0 + (local.X - mapped.X) / mapped.Width * (u1 - u0);
        var v = v0 + (mapped.YMax - local.Y) / mapped.Height * (v1 - v0);
        var p = Vector2.Transform(local, toWindow);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
        Capture?.Add(new EmittedVertex(texture, color, u, v, p.X, p.Y));
    }

    static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
