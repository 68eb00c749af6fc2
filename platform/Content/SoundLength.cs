using System.Buffers.Binary;

namespace SizzleShift.Platform;

/// <summary>
/// Reads the length of a sound from its file's headers without decoding it, and refuses a file whose
/// headers are not those of a WAV or Ogg Vorbis sound: the decoders must never get random bytes.
/// </summary>
internal static class SoundLength
{
    public static float Read(string path)
    {
        var bytes = ContentFile.Read(path, ContentFile.SoundCap, "sound");
        var wav = path.EndsWith(".wav", StringComparison.OrdinalIgnoreCase);
        var length = wav ? Wav(bytes) : Ogg(bytes);
        return length >= 0 ? length : throw new ContentException($"{path}: not a usable {(wav ? "WAV" : "Ogg Vorbis")} sound");
    }

    // RIFF chunks: "fmt " with a plain sample layout, then "data"; -1 when the file is not such a sound.
    static float Wav(ReadOnlySpan<byte> b)
    {
        if (b.Length < 12 || !Tag(b, 0, "RIFF") || !Tag(b, 8, "WAVE")) return -1;
        var byteRate = 0L;
        for (long at = 12; at + 8 <= b.Length; )
        {
            var chunk = (int)at;
            long size = BinaryPrimitives.ReadUInt32LittleEndian(b.Slice(chunk + 4, 4));
            if (Tag(b, chunk, "fmt ")) byteRate = size >= 16 && at + 8 + size <= b.Length ? ByteRate(b.Slice(chunk + 8, (int)Math.Min(size, 40))) : -1;
            else if (Tag(b, chunk, "data"))
                return byteRate > 0 ? Math.Min(size, b.Length - at - 8) / (float)byteRate : -1;
            if (byteRate < 0) return -1;
            at += 8 + size + (size & 1);
        }
        return -1;
    }

    const int Pcm = 1, Float = 3, Extensible = 0xFFFE;

    // Only what the player decodes: whole-byte integer samples of 8 to 32 bits or 32- and 64-bit floats, one
    // to eight channels, frames as wide as their samples; an extensible header says its samples' format in
    // its sub-format.
    static long ByteRate(ReadOnlySpan<byte> fmt)
    {
        int format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
        var frame = BinaryPrimitives.ReadUInt16LittleEndian(fmt[12..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        if (format == Extensible) format = fmt.Length >= 26 ? BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]) : 0;
        var decodable = format == Pcm ? bits is 8 or 16 or 24 or 32 : format == Float && bits is 32 or 64;
        var plain = decodable && channels is >= 1 and <= 8 && rate is >= 1000 and <= 384000 && frame == channels * (bits / 8);
        return plain ? rate * frame : -1;
    }

    // The first page carries the Vorbis identification header; the last page's granule position is the
    // sample count.
    static float Ogg(ReadOnlySpan<byte> b)
    {
        if (b.Length < 28 || !Tag(b, 0, "OggS")) return -1;
        var packet = 27 + b[26];
        if (packet + 16 > b.Length || b[packet] != 1 || !Tag(b, packet + 1, "vorbis")) return -1;
        var channels = b[packet + 11];
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(b.Slice(packet + 12, 4));
        if (channels == 0 || rate is < 1000 or > 384000) return -1;
        for (var i = b.Length - 14; i > 0; i--)
        {
            if (!Tag(b, i, "OggS")) continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(b.Slice(i + 6, 8));
            return granule >= 0 ? granule / (float)rate : -1;
        }
        return 0f;
    }

    static bool Tag(ReadOnlySpan<byte> b, int at, string tag)
    {
        for (var i = 0; i < tag.Length; i++)
            if (b[at + i] != tag[i]) return false;
        return true;
    }
}
