using Raylib_cs;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// Gives each sprite a texture rasterized at the current window scale, made the first time it is drawn
/// and again when the scale has changed. A picture that cannot be rasterized is named once and drawn as nothing.
/// </summary>
public sealed class SpriteTextures(SpriteRasterCache cache, Action<string> warn) : IDisposable
{
    readonly List<Texture2D> loaded = new();

    /// <summary>The scale sprites are rasterized at (window pixels per design unit).</summary>
    public float Scale { get; set; } = 1f;

    public bool TryGet(Sprite sprite, out Texture2D texture)
    {
        if (sprite.RendererData is not SpriteTexture current || (current.Valid && current.Scale != Scale))
            sprite.RendererData = current = Load(sprite, sprite.RendererData as SpriteTexture);
        texture = current.Texture;
        return current.Valid;
    }

    SpriteTexture Load(Sprite sprite, SpriteTexture old)
    {
        if (old is { Valid: true }) Unload(old.Texture);
        var width = Math.Max(1, (int)MathF.Round(sprite.Size.X * Scale));
        var height = Math.Max(1, (int)MathF.Round(sprite.Size.Y * Scale));
        try
        {
            var texture = Upload(cache.GetPng(sprite, width, height));
            loaded.Add(texture);
            return new SpriteTexture(texture, Scale, true);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or System.Xml.XmlException)
        {
            warn($"Sprite '{sprite.Name}' cannot be drawn: {e.Message}");
            return new SpriteTexture(default, Scale, false);
        }
    }

    /// <summary>A PNG as a premultiplied, smoothly filtered, edge-clamped texture.</summary>
    public static Texture2D Upload(byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        if (image.Width == 0) throw new InvalidDataException("the rasterized image could not be decoded");
        Raylib.ImageAlphaPremultiply(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    void Unload(Texture2D texture)
    {
        loaded.Remove(texture);
        Raylib.UnloadTexture(texture);
    }

    public void Dispose()
    {
        foreach (var t in loaded) Raylib.UnloadTexture(t);
        loaded.Clear();
    }
}
