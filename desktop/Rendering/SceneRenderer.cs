using Raylib_cs;
using Image = SizzleShift.Platform.Image;

namespace SizzleShift.Desktop.Rendering;

/// <summary>Draws what the engine's camera sees into the letterboxed canvas, in draw-list order.</summary>
public sealed class SceneRenderer(ImageRenderer images, TextRenderer texts)
{
    readonly List<DrawItem> items = new(1024);

    public void Draw(Engine engine, Letterbox box)
    {
        DrawList.Collect(engine, items);
        var canvasToWindow = Matrix3x2.CreateScale(box.Scale, -box.Scale)
                             * Matrix3x2.CreateTranslation(box.OffsetX, box.OffsetY + box.PixelHeight);
        Raylib.BeginScissorMode((int)MathF.Round(box.OffsetX), (int)MathF.Round(box.OffsetY),
            (int)MathF.Round(box.PixelWidth), (int)MathF.Round(box.PixelHeight));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (ref var item in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items))
        {
            var localToWindow = item.World * canvasToWindow;
            switch (item.Graphic)
            {
                case Image image: images.Draw(item, image, localToWindow); break;
                case Text text: texts.Draw(item, text, localToWindow); break;
            }
        }
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
    }
}
