namespace SizzleShift.Platform;

/// <summary>Reads the length of a sound from its file header without decoding it.</summary>
internal static class SoundLength
{
    public static float Read(string path)
    {
        try
        {
            return path.EndsWith(".wav", StringComparison.OrdinalIgnoreCase) ? Wav(path) : Ogg(path);
        }
        catch (Exception e) when (e is IOException or EndOfStreamException)
        {
            return 0f;
        }
    }

    static float Wav(string path)
    {
        using var r = new BinaryReader(File.OpenRead(path));
        r.ReadBytes(12);
        int byteRate = 0;
        while (r.BaseStream.Position + 8 <= r.BaseStream.Length)
        {
            var id = new string(r.ReadChars(4));
            var size = r.ReadInt32();
            if (id == "fmt ")
            {
                var fmt = r.ReadBytes(size);
                byteRate = BitConverter.ToInt32(fmt, 8);
            }
            else if (id == "data") return byteRate > 0 ? (float)size / byteRate : 0f;
            else r.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
        }
        return 0f;
    }

    // The last Ogg page's granule position over the sample rate of the identification header.
    static float Ogg(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var rate = bytes.Length > 44 ? BitConverter.ToInt32(bytes, 40) : 0;
        for (var i = bytes.Length - 14; i >= 0; i--)
        {
            if (bytes[i] != 'O' || bytes[i + 1] != 'g' || bytes[i + 2] != 'g' || bytes[i + 3] != 'S') continue;
            var granule = BitConverter.ToInt64(bytes, i + 6);
            return rate > 0 ? (float)granule / rate : 0f;
        }
        return 0f;
    }
}
