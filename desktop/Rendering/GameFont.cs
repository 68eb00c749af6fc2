using Raylib_cs;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// The game's TTF face baked once at a large size (off the frame thread) into a premultiplied, bilinear
/// atlas, so it stays smooth when drawn at any size. Glyph lookups go through a table, not raylib's linear search.
/// </summary>
public sealed unsafe class GameFont : IDisposable
{
    public const int BaseSize = 96;
    const int TableSize = 0x2200;

    readonly Font font;
    readonly int[] glyphOf = new int[TableSize];
    readonly int fallback;

    /// <summary>Starts baking the face off the frame thread, from the checked bytes of its file.</summary>
    public static Task<FontBake> Bake(byte[] ttf, string ttfPath) => FontBake.Start(ttf, ttfPath, BaseSize, Codepoints());

    public GameFont(FontBake bake)
    {
        font = bake.ToFont(BaseSize);
        Array.Fill(glyphOf, -1);
        for (var i = 0; i < font.GlyphCount; i++)
            if (font.Glyphs[i].Value is >= 0 and < TableSize) glyphOf[font.Glyphs[i].Value] = i;
        fallback = Math.Max(0, glyphOf['?']);
    }

    public uint TextureId => font.Texture.Id;
    public float AtlasWidth => font.Texture.Width;
    public float AtlasHeight => font.Texture.Height;
    public int Padding => font.GlyphPadding;

    public int GlyphIndex(char c) => c < TableSize && glyphOf[c] >= 0 ? glyphOf[c] : fallback;
    public ref GlyphInfo Glyph(int index) => ref font.Glyphs[index];
    public ref Rectangle Atlas(int index) => ref font.Recs[index];

    /// <summary>How far the pen moves after a glyph, at the base size.</summary>
    public float Advance(int index) => font.Glyphs[index].AdvanceX != 0 ? font.Glyphs[index].AdvanceX : font.Recs[index].Width;

    static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122 });
        return list.ToArray();
    }

    public void Dispose() => Raylib.UnloadFont(font);
}
