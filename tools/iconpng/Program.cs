/*
 * Draws an SVG as a square PNG at each listed size, then copies the SVG in beside them; exits with
 * 2 for a wrong argument count, 1 for an unloadable picture.
 */
using SkiaSharp;
using Svg.Skia;

// Usage: IconPng ICON.svg THEME-FOLDER NAME
// writes THEME-FOLDER/<n>x<n>/apps/NAME.png for each size and THEME-FOLDER/scalable/apps/NAME.svg.
int[] sizes = [16, 22, 24, 32, 48, 64, 128, 256, 512];
if (args.Length != 3)
{
    Console.Error.WriteLine("Usage: IconPng ICON.svg THEME-FOLDER NAME");
    return 2;
}
var (source, theme, name) = (args[0], args[1], args[2]);
using var svg = new SKSvg();
if (svg.Load(source) is not { } picture)
{
    Console.Error.WriteLine($"{source}: not a picture");
    return 1;
}
foreach (var size in sizes)
{
    using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
    using (var canvas = new SKCanvas(bitmap))
    {
        canvas.Clear(SKColors.Transparent);
        // Each axis scales separately, so the picture fills the square even if stretched: 100x50
        // at size 16 gets 0.16 and 0.32.
        canvas.Scale(size / picture.CullRect.Width, size / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
    var folder = Directory.CreateDirectory(Path.Combine(theme, $"{size}x{size}", "apps")).FullName;
    using var file = File.Create(Path.Combine(folder, name + ".png"));
    bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
}
var scalable = Directory.CreateDirectory(Path.Combine(theme, "scalable", "apps")).FullName;
// Overwriting lets a rerun replace the earlier copy, as File.Create does for the PNGs.
File.Copy(source, Path.Combine(scalable, name + ".svg"), overwrite: true);
return 0;
