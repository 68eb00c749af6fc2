using System.Runtime.InteropServices;
using Raylib_cs;
using Image = SizzleShift.Platform.Image;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// Draws what the engine's camera sees into the letterboxed canvas, in draw-list order, from the topmost
/// opaque picture that covers the whole canvas up: what it hides is neither drawn nor waited for.
/// </summary>
public sealed class SceneRenderer(SpriteTextures textures, QuadEmitter emitter, ImageRenderer images, TextRenderer texts)
{
    readonly List<DrawItem> items = new(1024);

    /// <summary>
    /// Draws nothing visible with the state of a real frame, so software GL compiles its shaders and the
    /// first atlas page is made while the game is still getting ready, not in the first frame.
    /// </summary>
    public void Prime(Letterbox box, GameFont font)
    {
        Begin(box);
        var clear = new Platform.Color(1, 1, 1, 0);
        foreach (var texture in (ReadOnlySpan<uint>)[font.TextureId, textures.FirstPage().Id])
        {
            emitter.Begin(texture, Matrix3x2.Identity, clear);
            emitter.Map(new Platform.Rect(0, 0, 1, 1), 0, 0, 1, 1);
            emitter.Rectangle(new Platform.Rect(0, 0, 1, 1));
            QuadEmitter.End();
        }
        End();
    }

    public void Draw(Engine engine, Letterbox box)
    {
        Emit(engine, box);
        End();
    }

    /// <summary>The managed part of a frame: the draw list and its geometry, batched but not yet sent.</summary>
    public void Emit(Engine engine, Letterbox box)
    {
        DrawList.Collect(engine, items);
        var visible = CollectionsMarshal.AsSpan(items)[FirstVisible()..];
        var canvasToWindow = Matrix3x2.CreateScale(box.Scale, -box.Scale)
                             * Matrix3x2.CreateTranslation(box.OffsetX, box.OffsetY + box.PixelHeight);
        Begin(box);
        foreach (ref var item in visible)
        {
            var localToWindow = item.World * canvasToWindow;
            switch (item.Graphic)
            {
                case Image image: images.Draw(item, image, localToWindow); break;
                case Text text: texts.Draw(item, text, localToWindow); break;
            }
        }
    }

    static void Begin(Letterbox box)
    {
        Raylib.BeginScissorMode((int)MathF.Round(box.OffsetX), (int)MathF.Round(box.OffsetY),
            (int)MathF.Round(box.PixelWidth), (int)MathF.Round(box.PixelHeight));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Sends what is batched to the GPU and leaves the frame's state.</summary>
    public static void End()
    {
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
    }

    // Top down: everything above a covering picture is needed anyway; its own pixels then tell whether
    // it hides the rest. Each round makes its sprites ready, so a cover's opacity is known.
    int FirstVisible()
    {
        var all = CollectionsMarshal.AsSpan(items);
        var end = all.Length;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            if (!CoversCanvas(all[i])) continue;
            textures.Prepare(all[i..end]);
            if (textures.TryGet(((Image)all[i].Graphic).Sprite, out var cover) && cover.Opaque) return i;
            end = i;
        }
        textures.Prepare(all[..end]);
        return 0;
    }

    static bool CoversCanvas(in DrawItem item)
    {
        if (item.Graphic is not Image { Sprite: not null } image || item.Color.A < 1f || image.PreserveAspect) return false;
        if (image.FillMethod != FillMethod.None && image.FillAmount < 1f) return false;
        var m = item.World;
        if (m.M12 != 0f || m.M21 != 0f) return false;
        var r = item.LocalRect;
        var (x0, x1) = Sorted(r.X * m.M11 + m.M31, r.XMax * m.M11 + m.M31);
        var (y0, y1) = Sorted(r.Y * m.M22 + m.M32, r.YMax * m.M22 + m.M32);
        return x0 <= 0f && y0 <= 0f && x1 >= Canvas.Width && y1 >= Canvas.Height;
    }

    static (float, float) Sorted(float a, float b) => a <= b ? (a, b) : (b, a);
}
