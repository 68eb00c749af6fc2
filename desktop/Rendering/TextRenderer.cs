using Rect = SizzleShift.Platform.Rect;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// Lays a text out in its rectangle (lines split at '\n', and at spaces where a wrapping text is too wide,
/// each aligned by the anchor) in local design units and draws the glyphs through the object's transform,
/// outline first when it has one.
/// </summary>
public sealed class TextRenderer(GameFont font, QuadEmitter emitter)
{
    const float LineSpacing = 1.15f;
    const float OutlineWidth = 0.06f; // of the font size

    static readonly Vector2[] OutlineOffsets =
    {
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1),
        new(-0.7f, -0.7f), new(0.7f, -0.7f), new(-0.7f, 0.7f), new(0.7f, 0.7f),
    };

    public void Draw(in DrawItem item, Text text, in Matrix3x2 localToWindow)
    {
        var value = text.Value;
        if (value.Length == 0 || item.Color.A <= 0f || text.FontSize <= 0f) return;
        emitter.Begin(font.TextureId, localToWindow, item.Color);
        var outline = text.OutlineColor;
        if (outline.A > 0f)
        {
            emitter.SetColor(outline with { A = outline.A * item.Color.A });
            foreach (var direction in OutlineOffsets)
                Glyphs(value, text.FontSize, text.Alignment, text.Wrap, item.LocalRect, direction * (text.FontSize * OutlineWidth));
            emitter.SetColor(item.Color);
        }
        Glyphs(value, text.FontSize, text.Alignment, text.Wrap, item.LocalRect, Vector2.Zero);
        QuadEmitter.End();
    }

    void Glyphs(string value, float size, TextAnchor anchor, bool wrap, Rect rect, Vector2 shift)
    {
        var k = size / GameFont.BaseSize;
        var lineHeight = size * LineSpacing;
        var maxWidth = wrap ? rect.Width / k : 0f;
        var lines = 0;
        for (var at = 0; at <= value.Length; lines++) LineEnd(value, at, maxWidth, out at);
        var blockHeight = lineHeight * (lines - 1) + size;
        var top = Row(anchor) switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + blockHeight / 2,
            _ => rect.Y + blockHeight,
        } + shift.Y;

        var start = 0;
        while (start <= value.Length)
        {
            var from = start;
            var end = LineEnd(value, from, maxWidth, out start);
            var line = value.AsSpan(from, end - from);
            var width = Measure(line) * k;
            var x = Column(anchor) switch
            {
                0 => rect.X,
                1 => rect.Center.X - width / 2,
                _ => rect.XMax - width,
            } + shift.X;
            Line(line, x, top, k);
            top -= lineHeight;
        }
    }

    /// <summary>
    /// The end of the line that begins at start, and where the next begins: at a '\n', or with a width to
    /// keep within (font units, 0 for none) at the last space before the line grows wider.
    /// </summary>
    int LineEnd(string value, int start, float maxWidth, out int next)
    {
        var hard = value.IndexOf('\n', start);
        if (hard < 0) hard = value.Length;
        var width = 0f;
        var lastSpace = -1;
        for (var i = start; maxWidth > 0f && i < hard; i++)
        {
            if (value[i] == ' ') lastSpace = i;
            width += font.Advance(font.GlyphIndex(value[i]));
            if (width <= maxWidth || lastSpace <= start) continue;
            next = lastSpace + 1;
            return lastSpace;
        }
        next = hard + 1;
        return hard;
    }

    void Line(ReadOnlySpan<char> line, float x, float top, float k)
    {
        var pad = font.Padding;
        foreach (var c in line)
        {
            var index = font.GlyphIndex(c);
            if (c != ' ')
            {
                ref var glyph = ref font.Glyph(index);
                ref var atlas = ref font.Atlas(index);
                var w = (atlas.Width + 2 * pad) * k;
                var h = (atlas.Height + 2 * pad) * k;
                var glyphTop = top - (glyph.OffsetY - pad) * k;
                var box = new Rect(x + (glyph.OffsetX - pad) * k, glyphTop - h, w, h);
                emitter.Map(box, (atlas.X - pad) / font.AtlasWidth, (atlas.Y - pad) / font.AtlasHeight,
                    (atlas.X + atlas.Width + pad) / font.AtlasWidth, (atlas.Y + atlas.Height + pad) / font.AtlasHeight);
                emitter.Rectangle(box);
            }
            x += font.Advance(index) * k;
        }
    }

    float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var c in line) width += font.Advance(font.GlyphIndex(c));
        return width;
    }

    static int Row(TextAnchor a) => (int)a / 3;
    static int Column(TextAnchor a) => (int)a % 3;
}
