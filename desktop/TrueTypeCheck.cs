using System.Buffers.Binary;

namespace SizzleShift.Desktop;

/// <summary>
/// Looks over a TrueType file before Skia draws its glyphs: the table directory, the tables the face needs,
/// and each table's checksum, which finds damage inside the tables, such as a glyph outline that points
/// elsewhere, so a damaged face is refused instead of drawn as garbage.
/// </summary>
public static class TrueTypeCheck
{
    const uint TrueType = 0x00010000, AppleTrueType = 0x74727565; // "true"
    const uint HeadMagic = 0x5F0F3CF5;
    const int HeadChecksumAdjustment = 8;
    const int MaxTables = 64;

    /// <summary>The font's bytes, read within the font cap; a fault names the file.</summary>
    public static byte[] Check(string path)
    {
        var bytes = ContentFile.Read(path, ContentFile.FontCap, "font");
        return Fault(bytes) is { } fault ? throw new StartupException($"{path}: not a usable TrueType font ({fault})") : bytes;
    }

    /// <summary>What is wrong with the font, or null.</summary>
    public static string Fault(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) return "too short";
        var version = U32(font, 0);
        if (version is not (TrueType or AppleTrueType)) return "no TrueType header";
        var count = U16(font, 4);
        if (count is 0 or > MaxTables || 12 + 16 * count > font.Length) return "a broken table directory";
        var tables = new Dictionary<string, (int offset, int length)>();
        for (var i = 0; i < count; i++)
        {
            var entry = 12 + 16 * i;
            var tag = System.Text.Encoding.ASCII.GetString(font.Slice(entry, 4));
            long offset = U32(font, entry + 8), length = U32(font, entry + 12);
            if (offset + length > font.Length) return $"table '{tag}' reaches past the end of the file";
            if (Checksum(font.Slice((int)offset, (int)length), tag == "head") != U32(font, entry + 4)) return $"table '{tag}' is damaged, its checksum does not match";
            tables[tag] = ((int)offset, (int)length);
        }
        foreach (var tag in new[] { "head", "hhea", "hmtx", "maxp", "cmap", "loca", "glyf" })
            if (!tables.ContainsKey(tag)) return $"no '{tag}' table";
        return HeadFault(font, tables["head"]) ?? CmapFault(font, tables["cmap"]) ?? GlyphsFault(font, tables);
    }

    static string HeadFault(ReadOnlySpan<byte> font, (int offset, int length) head) =>
        head.length < 54 || U32(font, head.offset + 12) != HeadMagic ? "a broken 'head' table" : null;

    static string CmapFault(ReadOnlySpan<byte> font, (int offset, int length) cmap)
    {
        if (cmap.length < 4) return "a broken 'cmap' table";
        var count = U16(font, cmap.offset + 2);
        if (4 + 8 * count > cmap.length) return "a broken 'cmap' table";
        for (var i = 0; i < count; i++)
        {
            var at = U32(font, cmap.offset + 4 + 8 * i + 4);
            if (at + 8L > cmap.length) return "a 'cmap' subtable past its table";
            if (SubtableFault(font.Slice(cmap.offset + (int)at, cmap.length - (int)at)) is { } fault) return $"'cmap' subtable {i} {fault}";
        }
        return null;
    }

    // The counts of each character map the face may be read by must fit the subtable's own length.
    static string SubtableFault(ReadOnlySpan<byte> map)
    {
        var format = U16(map, 0);
        long length = format is 12 or 13 ? U32(map, 4) : U16(map, 2);
        if (length > map.Length) return "reaches past its table";
        long needed = format switch
        {
            0 => 6 + 256,
            4 => length < 14 ? 14 : 16 + 4L * U16(map, 6),
            6 => length < 10 ? 10 : 10 + 2L * U16(map, 8),
            12 or 13 => length < 16 ? 16 : 16 + 12L * U32(map, 12),
            _ => 0,
        };
        return needed > length ? $"counts more entries than its {length} bytes hold" : null;
    }

    // Every glyph's place in 'glyf' must lie inside it.
    static string GlyphsFault(ReadOnlySpan<byte> font, Dictionary<string, (int offset, int length)> tables)
    {
        var (maxp, head, loca, glyf) = (tables["maxp"], tables["head"], tables["loca"], tables["glyf"]);
        if (maxp.length < 6) return "a broken 'maxp' table";
        var glyphs = U16(font, maxp.offset + 4);
        if (glyphs == 0) return "no glyphs";
        var longOffsets = U16(font, head.offset + 50) == 1;
        var size = longOffsets ? 4 : 2;
        if ((glyphs + 1) * size > loca.length) return "a 'loca' table shorter than its glyphs";
        for (var g = 0; g < glyphs; g++)
        {
            long start = Place(font, loca.offset + g * size, longOffsets), end = Place(font, loca.offset + (g + 1) * size, longOffsets);
            if (end > glyf.length || start > end) return $"glyph {g} lies past the 'glyf' table";
            if (end > start && GlyphOutline.Fault(font.Slice(glyf.offset + (int)start, (int)(end - start)), g, glyphs) is { } fault) return $"glyph {g} {fault}";
        }
        return MetricsFault(font, tables, glyphs);
    }

    static long Place(ReadOnlySpan<byte> font, int at, bool longOffsets) => longOffsets ? U32(font, at) : U16(font, at) * 2L;

    // Every glyph's advance is read from 'hmtx', as many long entries as 'hhea' says, then side bearings.
    static string MetricsFault(ReadOnlySpan<byte> font, Dictionary<string, (int offset, int length)> tables, int glyphs)
    {
        var (hhea, hmtx) = (tables["hhea"], tables["hmtx"]);
        if (hhea.length < 36) return "a broken 'hhea' table";
        var metrics = U16(font, hhea.offset + 34);
        if (metrics == 0 || metrics > glyphs || 4L * metrics + 2L * (glyphs - metrics) > hmtx.length) return "an 'hmtx' table shorter than 'hhea' and 'maxp' say";
        return null;
    }

    // The sum of the table's big-endian words, the last one padded with zeros; the head table's sum leaves
    // out its checksum adjustment, which covers the whole file.
    static uint Checksum(ReadOnlySpan<byte> table, bool isHead)
    {
        uint sum = 0;
        for (var at = 0; at < table.Length; at += 4)
        {
            if (isHead && at == HeadChecksumAdjustment) continue;
            uint word = 0;
            for (var i = at; i < at + 4; i++) word = word << 8 | (i < table.Length ? table[i] : 0u);
            sum += word;
        }
        return sum;
    }

    static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.Slice(at, 4));
    static int U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.Slice(at, 2));
}
