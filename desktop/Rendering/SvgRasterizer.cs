using SkiaSharp;
using Svg.Skia;

namespace SizzleShift.Desktop.Rendering;

/// <summary>Turns an SVG file into pixels of an exact size, and pixels into and out of PNG.</summary>
public static unsafe class SvgRasterizer
{
    static SKImageInfo Info(RasterPixels pixels) => new(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static RasterPixels Rasterize(string svgPath, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(svgPath) ?? throw new InvalidDataException($"{svgPath}: not a readable SVG picture");
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) throw new InvalidDataException($"{svgPath}: the picture has no size");

        var pixels = new RasterPixels(width, height);
        try
        {
            var info = Info(pixels);
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, (IntPtr)pixels.Data, info.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
            return pixels;
        }
        catch
        {
            pixels.Release();
            throw;
        }
    }

    public static byte[] ToPng(RasterPixels pixels)
    {
        using var map = new SKPixmap(Info(pixels), (IntPtr)pixels.Data);
        using var png = map.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A PNG of exactly this size, or null when it is not one.</summary>
    public static RasterPixels FromPng(byte[] png, int width, int height)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(png));
        if (codec == null || codec.Info.Width != width || codec.Info.Height != height) return null;
        var pixels = new RasterPixels(width, height);
        var info = Info(pixels);
        if (codec.GetPixels(info, (IntPtr)pixels.Data) == SKCodecResult.Success) return pixels;
        pixels.Release();
        return null;
    }
}
