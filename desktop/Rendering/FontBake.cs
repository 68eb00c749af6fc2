using Raylib_cs;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// The CPU half of loading the game's face: glyphs rasterized at the base size and packed into a
/// premultiplied atlas image. Needs no window, so it runs while the window opens.
/// </summary>
public sealed unsafe class FontBake
{
    const int Padding = 4;

    public GlyphInfo* Glyphs { get; private set; }
    public Rectangle* Recs { get; private set; }
    public int GlyphCount { get; }
    public Raylib_cs.Image Atlas { get; private set; }

    FontBake(string ttfPath, int size, int[] codepoints)
    {
        var bytes = File.ReadAllBytes(ttfPath);
        GlyphCount = codepoints.Length;
        fixed (byte* data = bytes)
        fixed (int* points = codepoints)
            Glyphs = Raylib.LoadFontData(data, bytes.Length, size, points, codepoints.Length, FontType.Default);
        if (Glyphs == null) throw new StartupException($"{ttfPath}: not a readable font");
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(Glyphs, &recs, GlyphCount, size, Padding, 0);
        Recs = recs;
        if (atlas.Width == 0) throw new StartupException($"{ttfPath}: not a readable font");
        Raylib.ImageAlphaPremultiply(ref atlas);
        Atlas = atlas;
    }

    public static Task<FontBake> Start(string ttfPath, int size, int[] codepoints) =>
        Task.Run(() => new FontBake(ttfPath, size, codepoints));

    /// <summary>Hands the glyphs and the atlas over as a raylib font with the atlas uploaded.</summary>
    public Font ToFont(int size)
    {
        var texture = Raylib.LoadTextureFromImage(Atlas);
        Raylib.UnloadImage(Atlas);
        Atlas = default;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var font = new Font { BaseSize = size, GlyphCount = GlyphCount, GlyphPadding = Padding, Texture = texture, Recs = Recs, Glyphs = Glyphs };
        Glyphs = null;
        Recs = null;
        return font;
    }
}
