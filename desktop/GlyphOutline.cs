/*
 * Tells whether a glyph's bytes can be walked without leaving them. The signed contour count at
 * the start selects the simple or the composite walk, and each returns the first fault it meets as
 * a phrase without a subject, or null. Nothing is decoded or kept; only a byte position advances,
 * checked against the length before each read because U16's slice throws past the end.
 */
using System.Buffers.Binary;

namespace SizzleShift.Desktop;

/// <summary>
/// One glyph's outline in a TrueType 'glyf' table, walked as a font reader walks it: a simple outline's
/// contour ends, instructions, flags and coordinates, or a composite's parts, must all lie inside the
/// glyph's own bytes, and a part must name another glyph of the face.
/// </summary>
public static class GlyphOutline
{
    const int OnCurve = 1, ShortX = 2, ShortY = 4, Repeat = 8, SameX = 16, SameY = 32;
    const int WordArguments = 1, Scale = 8, MoreParts = 32, XAndYScale = 64, TwoByTwo = 128;
    const int Header = 10;

    /// <summary>What is wrong with the glyph's bytes, or null.</summary>
    public static string Fault(ReadOnlySpan<byte> glyph, int index, int glyphs)
    {
        if (glyph.Length < Header) return "is shorter than a glyph header";
        var contours = BinaryPrimitives.ReadInt16BigEndian(glyph);
        return contours >= 0 ? SimpleFault(glyph, contours) : contours == -1 ? CompositeFault(glyph, index, glyphs) : "has a negative contour count";
    }

    static string SimpleFault(ReadOnlySpan<byte> glyph, int contours)
    {
        var at = Header + 2 * contours;
        if (at + 2 > glyph.Length) return $"claims {contours} contours, more than its {glyph.Length} bytes hold";
        // Contour ends are point indices, so the last one plus one is the point count: ends 3 and
        // 7 give 8 points.
        var points = contours == 0 ? 0 : U16(glyph, at - 2) + 1;
        for (var c = 1; c < contours; c++)
            if (U16(glyph, Header + 2 * c) < U16(glyph, Header + 2 * (c - 1))) return "has contours that end before they begin";
        at += 2 + U16(glyph, at);
        long xBytes = 0, yBytes = 0;
        for (var p = 0; p < points;)
        {
            if (at >= glyph.Length) return $"claims {points} points, more than its {glyph.Length} bytes hold";
            var flag = glyph[at++];
            var times = 1;
            if ((flag & Repeat) != 0)
            {
                if (at >= glyph.Length) return "ends inside its point flags";
                times += glyph[at++];
            }
            // A repeat running past the last point is cut there, so it adds no coordinate bytes.
            times = Math.Min(times, points - p);
            p += times;
            // The short bit is tested first because with it set the same bit gives only the sign.
            // Flag 9 with repeat byte 2 covers three points, adding 6 bytes to each axis.
            xBytes += times * ((flag & ShortX) != 0 ? 1 : (flag & SameX) != 0 ? 0 : 2);
            yBytes += times * ((flag & ShortY) != 0 ? 1 : (flag & SameY) != 0 ? 0 : 2);
        }
        return at + xBytes + yBytes > glyph.Length ? $"claims {points} points, more than its {glyph.Length} bytes hold" : null;
    }

    static string CompositeFault(ReadOnlySpan<byte> glyph, int index, int glyphs)
    {
        var at = Header;
        int flags;
        do
        {
            if (at + 4 > glyph.Length) return "ends inside its parts";
            flags = U16(glyph, at);
            var part = U16(glyph, at + 2);
            if (part >= glyphs || part == index) return $"is made of glyph {part}, {(part == index ? "itself" : "which the face does not have")}";
            // Flags and glyph number take 4 bytes, then arguments and any scale. Flags 33 make an
            // 8-byte part, moving 10 to 18; the next pass or the final return checks that
            // position.
            at += 4 + ((flags & WordArguments) != 0 ? 4 : 2)
                  + ((flags & TwoByTwo) != 0 ? 8 : (flags & XAndYScale) != 0 ? 4 : (flags & Scale) != 0 ? 2 : 0);
        } while ((flags & MoreParts) != 0);
        return at > glyph.Length ? "ends inside its parts" : null;
    }

    static int U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.Slice(at, 2));
}
