using Raylib_cs;
using SkiaSharp;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// The CPU half of loading the game's face: glyphs rasterized at the base size and packed into a
/// premultiplied atlas image, handed to raylib as a bitmap. Skia reads the font (FreeType, made to survive
/// damaged and hostile files); raylib's own TrueType reader never sees it, since it trusts every count and
/// offset in the file and a hostile outline or character map ends the process. Needs no window, so it
/// runs while the window opens.
/// </summary>
public sealed unsafe class FontBake
{
    const int Padding = 4;
    const int AtlasWidth = 1024;
    /// <summary>Any glyph of a text face fits in a few line heights; a larger one is a hostile outline.</summary>
    const int MostGlyphLines = 2;
    const int MostAtlasHeight = 4096;

    public GlyphInfo* Glyphs { get; private set; }
    public Rectangle* Recs { get; private set; }
    public int GlyphCount { get; }
    public Raylib_cs.Image Atlas { get; private set; }

    readonly string path;

    FontBake(byte[] ttf, string ttfPath, int size, int[] codepoints)
    {
        path = ttfPath;
        GlyphCount = codepoints.Length;
        using var data = SKData.CreateCopy(ttf);
        using var typeface = SKTypeface.FromData(data) ?? throw Unusable("Skia cannot read it");
        using var font = new SKFont(typeface) { Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias, Subpixel = true };
        font.Size = SizeForLineHeight(font, size);
        var ascent = -font.Metrics.Ascent;
        var glyphs = font.GetGlyphs(codepoints);
        RefuseMissingLetters(glyphs, codepoints);
        var boxes = new SKRectI[GlyphCount];
        var advances = new float[GlyphCount];
        var bounds = new SKRect[GlyphCount];
        font.GetGlyphWidths(glyphs, advances, bounds);
        for (var i = 0; i < GlyphCount; i++) boxes[i] = Box(bounds[i], size, codepoints[i]);
        var places = Pack(boxes, out var height);
        if (height > MostAtlasHeight) throw Unusable("its glyphs are far larger than a text face's");
        Glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(sizeof(GlyphInfo) * GlyphCount));
        Recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * GlyphCount));
        for (var i = 0; i < GlyphCount; i++)
        {
            Glyphs[i] = new GlyphInfo { Value = codepoints[i], OffsetX = boxes[i].Left, OffsetY = boxes[i].Top + (int)ascent, AdvanceX = (int)advances[i] };
            Recs[i] = new Rectangle(places[i].X, places[i].Y, boxes[i].Width, boxes[i].Height);
        }
        Atlas = Draw(font, glyphs, boxes, places, height);
    }

    /// <summary>Starts baking the face off the frame thread, from the bytes the font check read.</summary>
    public static Task<FontBake> Start(byte[] ttf, string ttfPath, int size, int[] codepoints) =>
        Task.Run(() => new FontBake(ttf, ttfPath, size, codepoints));

    // The game's sizes are line heights (ascent to descent), as raylib sized its faces, not ems.
    float SizeForLineHeight(SKFont font, int size)
    {
        font.Size = size;
        var line = font.Metrics.Descent - font.Metrics.Ascent;
        return line > 0 && float.IsFinite(line) ? size * size / line : throw Unusable("its ascent and descent give no line height");
    }

    void RefuseMissingLetters(ushort[] glyphs, int[] codepoints)
    {
        for (var i = 0; i < codepoints.Length; i++)
            if (glyphs[i] == 0 && char.IsAsciiLetterOrDigit((char)codepoints[i])) throw Unusable($"it has no glyph for '{(char)codepoints[i]}'");
    }

    SKRectI Box(SKRect bounds, int size, int codepoint)
    {
        if (bounds.IsEmpty) return SKRectI.Empty;
        var box = SKRectI.Round(new SKRect(MathF.Floor(bounds.Left), MathF.Floor(bounds.Top), MathF.Ceiling(bounds.Right), MathF.Ceiling(bounds.Bottom)));
        var most = MostGlyphLines * size;
        if (!float.IsFinite(bounds.Width) || box.Width > most || box.Height > most || Math.Abs(box.Left) > most || Math.Abs(box.Top) > most)
            throw Unusable($"the glyph of U+{codepoint:X4} is far larger than a line");
        return box;
    }

    // Rows of glyphs left to right, each with its padding all round.
    static SKPointI[] Pack(SKRectI[] boxes, out int height)
    {
        var places = new SKPointI[boxes.Length];
        int x = 0, y = 0, row = 0;
        for (var i = 0; i < boxes.Length; i++)
        {
            var (w, h) = (boxes[i].Width + 2 * Padding, boxes[i].Height + 2 * Padding);
            if (x + w > AtlasWidth) (x, y, row) = (0, y + row, 0);
            places[i] = new SKPointI(x + Padding, y + Padding);
            x += w;
            row = Math.Max(row, h);
        }
        height = Math.Max(1, y + row);
        return places;
    }

    // White glyphs: premultiplied, every channel is the coverage.
    static Raylib_cs.Image Draw(SKFont font, ushort[] glyphs, SKRectI[] boxes, SKPointI[] places, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(AtlasWidth, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            for (var i = 0; i < glyphs.Length; i++)
            {
                if (boxes[i].IsEmpty) continue;
                using var outline = font.GetGlyphPath(glyphs[i]);
                if (outline == null) continue;
                canvas.Save();
                canvas.Translate(places[i].X - boxes[i].Left, places[i].Y - boxes[i].Top);
                canvas.DrawPath(outline, paint);
                canvas.Restore();
            }
        }
        return GrayAlpha(bitmap.GetPixelSpan(), height);
    }

    // The coverage as grey and alpha: half the texture's memory, and GL reads it back as the same white
    // premultiplied colour (grey to red, green and blue; alpha to alpha).
    static Raylib_cs.Image GrayAlpha(ReadOnlySpan<byte> rgba, int height)
    {
        var pixels = (byte*)Raylib.MemAlloc((uint)(rgba.Length / 2));
        for (var i = 0; i < rgba.Length / 4; i++) pixels[2 * i] = pixels[2 * i + 1] = rgba[4 * i + 3];
        return new Raylib_cs.Image { Data = pixels, Width = AtlasWidth, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
    }

    StartupException Unusable(string why) => new($"{path}: not a usable font: {why}");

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
