using Raylib_cs;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// Gives each sprite its pixels at the current window scale, rasterized the first time it is drawn and
/// packed into atlas pages. A new scale starts a new generation: the pages are dropped and sprites are
/// rasterized again as they are drawn. A picture that cannot be rasterized is named once and drawn as nothing.
/// </summary>
public sealed unsafe class SpriteTextures(SpriteRasterCache cache, Action<string> warn) : IDisposable
{
    readonly List<AtlasPage> pages = new();
    readonly List<Texture2D> ownTextures = new();
    float scale = 1f;
    int generation;

    /// <summary>The scale sprites are rasterized at (window pixels per design unit).</summary>
    public float Scale
    {
        get => scale;
        set
        {
            if (value == scale) return;
            scale = value;
            generation++;
            Release();
        }
    }

    public bool TryGet(Sprite sprite, out SpriteTexture texture)
    {
        texture = sprite.RendererData as SpriteTexture;
        if (texture == null || (texture.Valid && texture.Generation != generation))
            sprite.RendererData = texture = Load(sprite);
        return texture.Valid;
    }

    SpriteTexture Load(Sprite sprite)
    {
        var width = Math.Max(1, (int)MathF.Round(sprite.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(sprite.Size.Y * scale));
        try
        {
            var image = Decode(cache.GetPng(sprite, width, height));
            try { return Place(image); }
            finally { Raylib.UnloadImage(image); }
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or System.Xml.XmlException)
        {
            warn($"Sprite '{sprite.Name}' cannot be drawn: {e.Message}");
            return new SpriteTexture(default, 0, 0, 0, 0, generation, false);
        }
    }

    SpriteTexture Place(Raylib_cs.Image image)
    {
        if (!AtlasPage.Fits(image.Width, image.Height))
        {
            var own = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(own, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(own, TextureWrap.Clamp);
            ownTextures.Add(own);
            return Region(own, new Rectangle(0, 0, image.Width, image.Height));
        }
        Rectangle place = default;
        if (pages.Count == 0 || !pages[^1].TryPlace(image.Width, image.Height, out place))
        {
            pages.Add(new AtlasPage());
            pages[^1].TryPlace(image.Width, image.Height, out place);
        }
        var page = pages[^1].Texture;
        Raylib.UpdateTextureRec(page, place, image.Data);
        return Region(page, place);
    }

    // Half a texel in from the edge, so smoothing at the border uses the picture's own edge pixels.
    SpriteTexture Region(Texture2D texture, Rectangle r) => new(texture,
        (r.X + 0.5f) / texture.Width, (r.Y + 0.5f) / texture.Height,
        (r.X + r.Width - 0.5f) / texture.Width, (r.Y + r.Height - 0.5f) / texture.Height, generation, true);

    /// <summary>A PNG as premultiplied 8-bit RGBA pixels.</summary>
    static Raylib_cs.Image Decode(byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        if (image.Width == 0) throw new InvalidDataException("the rasterized image could not be decoded");
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref image);
        return image;
    }

    void Release()
    {
        foreach (var page in pages) page.Dispose();
        foreach (var texture in ownTextures) Raylib.UnloadTexture(texture);
        pages.Clear();
        ownTextures.Clear();
    }

    public void Dispose() => Release();
}
