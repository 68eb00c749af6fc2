using SkiaSharp;
using Svg.Skia;

namespace SizzleShift.Desktop.Rendering;

/// <summary>Turns an SVG file into pixels of an exact size, and pixels into and out of PNG.</summary>
public static unsafe class SvgRasterizer
{
    static SKImageInfo Info(RasterPixels pixels) => new(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    const int BandPixels = 128 * 1024; // pictures bigger than this are drawn in bands at once

    // Every kind of element and paint the game's art uses, so the first real sprite finds the code compiled.
    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
        <defs><linearGradient id="a" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000" stop-opacity="0.5"/></linearGradient>
        <radialGradient id="b" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></radialGradient></defs>
        <g transform="translate(1,1) rotate(10) scale(0.9)" opacity="0.9"><rect x="0" y="0" width="6" height="6" rx="2" fill="url(#a)" stroke="#4a2c1d" stroke-width="1" stroke-linejoin="round" stroke-linecap="round"/>
        <circle cx="3" cy="3" r="2" fill="url(#b)" fill-opacity="0.5"/><ellipse cx="3" cy="3" rx="2" ry="1" fill="#fff"/>
        <path d="M0,0 L4,4 Q5,5 6,4 C7,3 7,2 6,1 A1,1 0 0 1 5,0 Z" fill="none" stroke="#fff" stroke-opacity="0.5"/></g></svg>
        """;

    /// <summary>Rasterizes a small built-in picture: the first one in a process costs a third of a second.</summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        Draw(svg.FromSvg(Sample), 8, 8).Release();
    }

    public static RasterPixels Rasterize(string svgPath, int width, int height)
    {
        using var svg = new SKSvg();
        return Draw(svg.Load(svgPath) ?? throw new InvalidDataException($"{svgPath}: not a readable SVG picture"), width, height);
    }

    static RasterPixels Draw(SKPicture picture, int width, int height)
    {
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) throw new InvalidDataException("the picture has no size");
        var pixels = new RasterPixels(width, height);
        try
        {
            var bands = Math.Clamp(width * height / BandPixels, 1, Environment.ProcessorCount);
            var bandHeight = (height + bands - 1) / bands;
            Parallel.For(0, bands, band => DrawBand(picture, pixels, band * bandHeight, Math.Min(bandHeight, height - band * bandHeight)));
            return pixels;
        }
        catch
        {
            pixels.Release();
            throw;
        }
    }

    // One horizontal strip of the picture; the picture itself is only read, so strips may draw at once.
    static void DrawBand(SKPicture picture, RasterPixels pixels, int top, int rows)
    {
        if (rows <= 0) return;
        var bounds = picture.CullRect;
        var info = new SKImageInfo(pixels.Width, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(info, (IntPtr)(pixels.Data + (long)top * info.RowBytes), info.RowBytes);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(0, -top);
        canvas.Scale(pixels.Width / bounds.Width, pixels.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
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
