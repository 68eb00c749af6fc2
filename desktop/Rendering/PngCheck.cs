/*
 * Walks the chunks once, front to back, and gives up at the first inconsistency. Each chunk is
 * length, type, data and checksum, so it takes 12 bytes plus its data. The compressed pixels are
 * checksummed but not decoded.
 */
using System.Buffers.Binary;

namespace SizzleShift.Desktop.Rendering;

/// <summary>
/// Whether bytes read back from the sprite cache are a whole PNG of the expected size: the signature,
/// a header of that width and height, every chunk's checksum, image data, and the end chunk.
/// </summary>
public static class PngCheck
{
    static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];
    static readonly uint[] CrcTable = MakeCrcTable();

    public static bool IsWhole(ReadOnlySpan<byte> png, int width, int height)
    {
        // The least possible: signature 8, header chunk 12 + 13 = 25, empty end chunk 12.
        if (png.Length < 8 + 25 + 12 || !png[..8].SequenceEqual(Signature)) return false;
        var sawData = false;
        for (var at = 8; at + 12 <= png.Length;)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(png.Slice(at, 4));
            // Checked before the casts to int, so a huge length can neither overflow them nor
            // slice past the end.
            if (length > png.Length - at - 12) return false;
            // The checksum covers type and data but not the length.
            var typeAndData = png.Slice(at + 4, 4 + (int)length);
            if (Crc(typeAndData) != BinaryPrimitives.ReadUInt32BigEndian(png.Slice(at + 8 + (int)length, 4))) return false;
            var type = typeAndData[..4];
            if (at == 8 && (!type.SequenceEqual("IHDR"u8) || length != 13 || !HasSize(typeAndData[4..], width, height))) return false;
            sawData |= type.SequenceEqual("IDAT"u8);
            at += 12 + (int)length;
            // Bytes after the end chunk also fail the check.
            if (type.SequenceEqual("IEND"u8)) return sawData && at == png.Length;
        }
        return false;
    }

    static bool HasSize(ReadOnlySpan<byte> header, int width, int height) =>
        BinaryPrimitives.ReadUInt32BigEndian(header) == width && BinaryPrimitives.ReadUInt32BigEndian(header[4..]) == height;

    static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc ^ 0xFFFFFFFFu;
    }

    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            // Standard reflected CRC-32, eight bit steps per entry, so that Crc needs one lookup
            // per byte.
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
