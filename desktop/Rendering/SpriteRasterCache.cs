namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// Rasterized sprites on disk, named by a hash of the SVG's content and the pixel size, so an edited
/// picture or a new window scale never reuses a stale image. A cache that cannot be written only costs
/// time. Safe to use from several threads at once.
/// </summary>
public sealed class SpriteRasterCache(string folder, Action<string> warn)
{
    int warned, warnedEntry;

    /// <summary>The file that holds this sprite at this size.</summary>
    public string EntryFor(Sprite sprite, int width, int height)
    {
        var svg = File.ReadAllBytes(sprite.Path);
        return Path.Combine(folder, $"{Fnv1a.Add(Fnv1a.Start, svg):x16}-{width}x{height}.png");
    }

    /// <summary>Whether the entry is there and whole, without decoding it.</summary>
    public bool Holds(string entry, int width, int height) => WholePng(entry, width, height) != null;

    public RasterPixels TryRead(string entry, int width, int height) =>
        WholePng(entry, width, height) is { } png ? SvgRasterizer.FromPng(png, width, height) : null;

    // An entry that is empty, cut short or damaged is rasterized again and replaced, so it never shows as
    // a blank sprite on every later run.
    static byte[] WholePng(string entry, int width, int height)
    {
        if (!File.Exists(entry)) return null;
        try
        {
            var png = File.ReadAllBytes(entry);
            return PngCheck.IsWhole(png, width, height) ? png : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    public void Store(string entry, RasterPixels pixels)
    {
        // Written aside and moved, so a second game running at once never reads half a file.
        var temp = $"{entry}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(temp, SvgRasterizer.ToPng(pixels));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WarnOnce(ref warned, $"Sprite cache {folder} cannot be written ({e.Message}); sprites are rasterized at every start.");
            return;
        }
        try
        {
            // A folder in an entry's place is no picture and nobody's but the cache's: it makes way.
            if (Directory.Exists(entry)) Directory.Delete(entry, recursive: true);
            File.Move(temp, entry, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WarnOnce(ref warnedEntry, $"Sprite cache entry {entry} cannot be replaced ({e.Message}); that sprite is rasterized at every start.");
        }
        finally { File.Delete(temp); }
    }

    void WarnOnce(ref int flag, string message)
    {
        if (Interlocked.Exchange(ref flag, 1) == 0) warn(message);
    }
}
