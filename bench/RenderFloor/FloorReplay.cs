using Raylib_cs;
using SizzleShift.Desktop;
using SizzleShift.Desktop.Rendering;

namespace SizzleShift.RenderFloor;

/// <summary>
/// A captured frame drawn again with nothing but raylib's own calls: the same vertices, textures, blend
/// and scissor, so the GPU does the same work and only the renderer's managed work is missing.
/// </summary>
public sealed class FloorReplay(EmittedVertex[] vertices)
{
    public int Quads => vertices.Length / 4;

    /// <summary>Texture switches, each a separate draw call.</summary>
    public int DrawCalls
    {
        get
        {
            var calls = 0;
            for (var i = 0; i < vertices.Length; i += 4)
                if (i == 0 || vertices[i].Texture != vertices[i - 4].Texture) calls++;
            return calls;
        }
    }

    public void Draw(Letterbox box)
    {
        Raylib.BeginScissorMode((int)MathF.Round(box.OffsetX), (int)MathF.Round(box.OffsetY),
            (int)MathF.Round(box.PixelWidth), (int)MathF.Round(box.PixelHeight));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        uint texture = uint.MaxValue;
        foreach (ref readonly var v in vertices.AsSpan())
        {
            if (v.Texture != texture)
            {
                if (texture != uint.MaxValue) Rlgl.End();
                texture = v.Texture;
                Rlgl.SetTexture(texture);
                Rlgl.Begin(DrawMode.Quads);
            }
            Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
            Rlgl.TexCoord2f(v.U, v.V);
            Rlgl.Vertex2f(v.X, v.Y);
        }
        if (texture != uint.MaxValue) Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
    }
}
