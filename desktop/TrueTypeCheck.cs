using System.Buffers.Binary;

namespace SizzleShift.Desktop;

/// <summary>
/// Looks over a TrueType file before raylib gets it: its font reader trusts the tables' offsets and reads
/// past the file on a damaged one, which ends the process with a segmentation fault. Each table's checksum
/// finds damage inside the tables, such as a glyph outline that points elsewhere.
/// </summary>
public static class TrueTypeCheck
{
    const uint TrueType = 0x00010000, AppleTrueType = 0x74727565; // "true"
    const uint HeadMagic = 0x5F0F3CF5;
    const int HeadChecksumAdjustment = 8;
    const int MaxTables = 64;

    public static void Check(string path)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path}: the font cannot be read ({e.Message})");
        }
        if (Fault(bytes) is { } fault) throw new StartupException($"{path}: not a usable TrueType font ({fault})");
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
            if (U32(font, cmap.offset + 4 + 8 * i + 4) + 4L > cmap.length) return "a 'cmap' subtable past its table";
        return null;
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
        for (var g = 0; g <= glyphs; g++)
        {
            var at = loca.offset + g * size;
            long place = longOffsets ? U32(font, at) : U16(font, at) * 2L;
            if (place > glyf.length) return $"glyph {g} lies past the 'glyf' table";
        }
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
