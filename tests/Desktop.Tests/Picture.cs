using SkiaSharp;

namespace SizzleShift.Desktop.Tests;

/// <summary>A decoded screenshot, asked about the colours of its regions.</summary>
public sealed class Picture
{
    readonly SKBitmap bitmap;

    public Picture(string pngFile)
    {
        Assert.True(File.Exists(pngFile), $"no screenshot at {pngFile}");
        bitmap = SKBitmap.Decode(pngFile) ?? throw new InvalidDataException($"{pngFile} is not a PNG");
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    /// <summary>The share of pixels in a window-pixel box (y down) that satisfy a test.</summary>
    public double Share(int x, int y, int width, int height, Func<SKColor, bool> test)
    {
        var hits = 0;
        for (var py = y; py < y + height; py++)
            for (var px = x; px < x + width; px++)
                if (test(bitmap.GetPixel(px, py))) hits++;
        return hits / (double)(width * height);
    }

    /// <summary>Mean difference of the colour channels from another picture, over a grid of points.</summary>
    public double Difference(Picture other, int step = 8)
    {
        double sum = 0;
        var n = 0;
        for (var y = 0; y < Height; y += step)
            for (var x = 0; x < Width; x += step)
            {
                var (a, b) = (bitmap.GetPixel(x, y), other.bitmap.GetPixel(x, y));
                sum += (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3.0;
                n++;
            }
        return sum / n;
    }

    /// <summary>How many different colours a grid of points over the whole picture holds.</summary>
    public int Colours(int step = 4)
    {
        var seen = new HashSet<SKColor>();
        for (var y = 0; y < Height; y += step)
            for (var x = 0; x < Width; x += step)
                seen.Add(bitmap.GetPixel(x, y));
        return seen.Count;
    }

    public static bool Warm(SKColor c) => c.Red > c.Blue + 80;
    public static bool Green(SKColor c) => c.Green > c.Red + 40 && c.Green > c.Blue + 40;
    public static bool Sky(SKColor c) => c.Blue > c.Red + 30;
}
