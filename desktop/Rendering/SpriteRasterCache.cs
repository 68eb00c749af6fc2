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
        if (File.Exists(file))
        {
            try { return File.ReadAllBytes(file); }
            catch (IOException) { /* raster again below */ }
        }
        var png = SvgRasterizer.ToPng(sprite.Path, width, height);
        Store(file, png);
        return png;
    }

    void Store(string file, byte[] png)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Written aside and moved, so a second game running at once never reads half a file.
            var temp = $"{file}.{Environment.ProcessId}.tmp";
            File.WriteAllBytes(temp, png);
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (warned) return;
            warned = true;
            warn($"Sprite cache {folder} cannot be written ({e.Message}); sprites are rasterized at every start.");
        }
    }
}
