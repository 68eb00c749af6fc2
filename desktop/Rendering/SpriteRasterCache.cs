using System.Security.Cryptography;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// Rasterized sprites on disk, named by a hash of the SVG's content and the pixel size, so an edited
/// picture or a new window scale never reuses a stale image. A cache that cannot be written only costs time.
/// </summary>
public sealed class SpriteRasterCache(string folder, Action<string> warn)
{
    bool warned;

    public byte[] GetPng(Sprite sprite, int width, int height)
    {
        var svg = File.ReadAllBytes(sprite.Path);
        var file = Path.Combine(folder, $"{Convert.ToHexStringLower(SHA256.HashData(svg))[..24]}-{width}x{height}.png");
        if (Cached(file, width, height) is { } cached) return cached;
        var png = SvgRasterizer.ToPng(sprite.Path, width, height);
        Store(file, png);
        return png;
    }

    // An entry that is empty, cut short or damaged is rasterized again and replaced, so it never shows as
    // a blank sprite on every later run.
    static byte[] Cached(string file, int width, int height)
    {
        if (!File.Exists(file)) return null;
        try
        {
            var png = File.ReadAllBytes(file);
            return PngCheck.IsWhole(png, width, height) ? png : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    void Store(string file, byte[] png)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Written aside and moved, so a second game running at once never reads half a file.
            var temp = $"{file}.{Environment.ProcessId}.tmp";
            try
            {
                File.WriteAllBytes(temp, png);
                File.Move(temp, file, overwrite: true);
            }
            finally { File.Delete(temp); }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (warned) return;
            warned = true;
            warn($"Sprite cache {folder} cannot be written ({e.Message}); sprites are rasterized at every start.");
        }
    }
}
