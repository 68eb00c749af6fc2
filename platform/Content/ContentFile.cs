using System.Runtime.InteropServices;

namespace SizzleShift.Platform;

/// <summary>
/// Looks at what a content path is before anything opens it, then reads it within a cap: a device, FIFO or
/// folder in place of a file (or a link to one) would hang the read, never end it, or fail deep in a
/// reader; a huge file would exhaust memory. A fault names the file.
/// </summary>
public static class ContentFile
{
    public const long JsonCap = 16 << 20, SvgCap = 4 << 20, SoundCap = 64 << 20, FontCap = 16 << 20;

    const int AtCurrentFolder = -100, StatxType = 0x1, StatxMode = 0x2, StatxSize = 0x200;
    const int NoSuchFile = 2;

    // statx's record has one layout on every architecture, unlike stat's: the mode at 28, the size at 40.
    [DllImport("libc.so.6", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(int folder, string path, int flags, int mask, [Out] byte[] record);

    /// <summary>Whether anything is at the path (a link that leads nowhere is nothing).</summary>
    public static bool Exists(string path) => Stat(path, out _, out _) != NoSuchFile;

    /// <summary>The whole file, once it is known to be a regular file of at most <paramref name="cap"/> bytes.</summary>
    public static byte[] Read(string path, long cap, string what)
    {
        Check(path, cap, what);
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            var bytes = new byte[Math.Min(stream.Length, cap)];
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (UnauthorizedAccessException) { throw Fault(path, what, "there is no permission to read it"); }
        catch (IOException e) { throw Fault(path, what, $"it cannot be read ({e.Message})"); }
    }

    /// <summary>Whether the path is a regular file of at most <paramref name="cap"/> bytes (links followed), without opening it.</summary>
    public static bool IsRegular(string path, long cap) => Stat(path, out var mode, out var size) == 0 && (mode & 0xF000) == 0x8000 && size <= cap;

    /// <summary>A text file, read as Read does; a byte-order mark is left out.</summary>
    public static string ReadText(string path, long cap, string what)
    {
        using var reader = new StreamReader(new MemoryStream(Read(path, cap, what)), System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Refuses a path that is not a regular file within the cap, following links to what they lead to.</summary>
    public static void Check(string path, long cap, string what)
    {
        var error = Stat(path, out var mode, out var size);
        if (error != 0) throw Fault(path, what, error == NoSuchFile ? "it is not there" : $"it cannot be looked at ({Marshal.GetPInvokeErrorMessage(error)})");
        var kind = (mode & 0xF000) switch
        {
            0x8000 => null,
            0x4000 => "a folder",
            0x2000 or 0x6000 => "a device",
            0x1000 => "a FIFO",
            0xC000 => "a socket",
            _ => "not a regular file",
        };
        if (kind != null) throw Fault(path, what, $"it is {kind}, not a file");
        if (size > cap) throw Fault(path, what, $"it is larger than {cap >> 20} MB");
    }

    static int Stat(string path, out int mode, out long size)
    {
        var record = new byte[256];
        var failed = Statx(AtCurrentFolder, path, 0, StatxType | StatxMode | StatxSize, record) != 0;
        mode = BitConverter.ToUInt16(record, 28);
        size = BitConverter.ToInt64(record, 40);
        return failed ? Marshal.GetLastPInvokeError() : 0;
    }

    static ContentException Fault(string path, string what, string why) => new($"{path}: the {what} cannot be used: {why}");
}
