using System.Buffers.Binary;

namespace SizzleShift.Platform;

/// <summary>
/// A picture an SVG carries inline (<c>data:image/png;base64,...</c>): only PNG or JPEG data, whose header
/// gives a size that a sprite can hold, so the decoder never meets another format or a size made to
/// exhaust memory.
/// </summary>
public static class EmbeddedImage
{
    public const int MaxSide = 4096;

    /// <summary>What is wrong with the data address, or null.</summary>
    public static string Fault(string address)
    {
        var comma = address.IndexOf(',');
        var header = comma < 0 ? address : address[..comma];
        var kind = header.ToLowerInvariant() switch
        {
            "data:image/png;base64" => "png",
            "data:image/jpeg;base64" or "data:image/jpg;base64" => "jpeg",
            _ => null,
        };
        if (kind == null) return $"holds '{(header.Length <= 40 ? header : header[..40] + "...")}', not base64 PNG or JPEG data";
        byte[] bytes;
        try { bytes = Convert.FromBase64String(address[(comma + 1)..]); }
        catch (FormatException) { return "holds data that is not base64"; }
        var (width, height) = kind == "png" ? PngSize(bytes) : JpegSize(bytes);
        if (width <= 0 || height <= 0) return $"holds data that is not a {kind.ToUpperInvariant()} picture";
        return width > MaxSide || height > MaxSide ? $"is {width} x {height} pixels, more than {MaxSide} a side" : null;
    }

    static (long, long) PngSize(byte[] b) =>
        b.Length >= 24 && b.AsSpan(0, 8).SequenceEqual((ReadOnlySpan<byte>)[137, 80, 78, 71, 13, 10, 26, 10]) && b.AsSpan(12, 4).SequenceEqual("IHDR"u8)
            ? (BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(16)), BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(20)))
            : (0, 0);

    // Segments from the start-of-image marker to the first start-of-frame, which holds the size.
    static (long, long) JpegSize(byte[] b)
    {
        if (b.Length < 4 || b[0] != 0xFF || b[1] != 0xD8) return (0, 0);
        for (var at = 2; at + 9 <= b.Length;)
        {
            if (b[at] != 0xFF) return (0, 0);
            var marker = b[at + 1];
            var length = BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at + 2));
            if (marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC))
                return (BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at + 7)), BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at + 5)));
            if (length < 2) return (0, 0);
            at += 2 + length;
        }
        return (0, 0);
    }
}
