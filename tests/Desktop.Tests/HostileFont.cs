/*
 * Copies a TrueType font and makes its glyph outlines or its character map claim something
 * impossible. From reads the table directory through Tables, then lets EachGlyph or CharacterMap
 * edit the copy in place; each returns the name of the table it touched, which Resum needs to
 * renew that table's sum. Numbers in the file are big-endian, so reads and writes go through U16,
 * U32, Put or BinaryPrimitives.
 */
using System.Buffers.Binary;

namespace SizzleShift.Desktop.Tests;

/// <summary>
/// The game's own face with one hostile change whose tables still pass their checksums (each changed
/// table's sum is made again): what a font made to break a reader looks like.
/// </summary>
public static class HostileFont
{
    public static byte[] From(byte[] font, string change)
    {
        var bytes = font.ToArray();
        var tables = Tables(bytes);
        // A composite glyph has a negative contour count, so "contours > 0" keeps to simple
        // outlines. "points" overwrites the last contour's end point: with 2 contours that is byte
        // 10 + 4 - 2 = 12. "itself" writes 0xFFFF, which is -1, to make the glyph composite, and
        // names its own index as the component.
        var changed = change switch
        {
            "contours" => EachGlyph(bytes, tables, (glyph, contours, _) => { if (contours > 0) Put(glyph, 0, 30_000); }),
            "points" => EachGlyph(bytes, tables, (glyph, contours, _) => { if (contours > 0) Put(glyph, 10 + 2 * contours - 2, 0xFFF0); }),
            "itself" => EachGlyph(bytes, tables, (glyph, _, index) => { Put(glyph, 0, 0xFFFF); Put(glyph, 10, 0); Put(glyph, 12, index); }),
            "segments" => CharacterMap(bytes, tables),
            _ => throw new ArgumentException(change),
        };
        Resum(bytes, tables[changed]);
        return bytes;
    }

    sealed record Table(int Entry, int Offset, int Length);

    static Dictionary<string, Table> Tables(byte[] b)
    {
        var tables = new Dictionary<string, Table>();
        for (var i = 0; i < U16(b, 4); i++)
        {
            // Records of 16 bytes follow a 12-byte header, so record 2 starts at 44; each holds
            // tag, sum, offset and length, 4 bytes apiece.
            var entry = 12 + 16 * i;
            tables[System.Text.Encoding.ASCII.GetString(b, entry, 4)] = new(entry, (int)U32(b, entry + 8), (int)U32(b, entry + 12));
        }
        return tables;
    }

    // Every outline of 12 bytes or more, with its contour count and glyph index.
    static string EachGlyph(byte[] b, Dictionary<string, Table> t, Action<Span<byte>, int, int> change)
    {
        var longOffsets = U16(b, t["head"].Offset + 50) == 1;
        // Short entries store half the offset, hence the doubling. The table has one entry more
        // than there are glyphs, so g + 1 is valid for the last glyph too.
        long Place(int g) => longOffsets ? U32(b, t["loca"].Offset + 4 * g) : U16(b, t["loca"].Offset + 2 * g) * 2L;
        for (var g = 0; g < U16(b, t["maxp"].Offset + 4); g++)
        {
            var (start, end) = (Place(g), Place(g + 1));
            // A glyph without an outline, such as a space, has start equal to end.
            if (end - start < 12) continue;
            var glyph = b.AsSpan(t["glyf"].Offset + (int)start, (int)(end - start));
            change(glyph, BinaryPrimitives.ReadInt16BigEndian(glyph), g);
        }
        return "glyf";
    }

    // A segment count of 32767 in every format-4 map, with the search fields that go with it.
    static string CharacterMap(byte[] b, Dictionary<string, Table> t)
    {
        var cmap = t["cmap"].Offset;
        for (var i = 0; i < U16(b, cmap + 2); i++)
        {
            var map = b.AsSpan(cmap + (int)U32(b, cmap + 4 + 8 * i + 4));
            if (BinaryPrimitives.ReadUInt16BigEndian(map) != 4) continue;
            // The field holds twice the segment count: 0xFFFE / 2 = 32767. The search range 0x8000
            // is twice 16384, the largest power of two within that count, and 0x7FFE is 0xFFFE -
            // 0x8000.
            Put(map, 6, 0xFFFE);
            Put(map, 8, 0x8000);
            Put(map, 10, 15);
            Put(map, 12, 0x7FFE);
        }
        return "cmap";
    }

    static void Resum(byte[] b, Table table)
    {
        uint sum = 0;
        // Adds the table up as 32-bit words, wrapping on overflow. A last partial word is filled
        // with zeros: at length 6 the second word is bytes 4 and 5, then two zeros.
        for (var at = 0; at < table.Length; at += 4)
        {
            uint word = 0;
            for (var i = at; i < at + 4; i++) word = word << 8 | (i < table.Length ? b[table.Offset + i] : 0u);
            sum += word;
        }
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(table.Entry + 4), sum);
    }

    static void Put(Span<byte> b, int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(b[at..], (ushort)value);
    static int U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at));
    static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(at));
}
