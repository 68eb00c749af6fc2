namespace SizzleShift.Desktop;

/// <summary>
/// Where --screenshot writes: a new file, or a PNG written before, never anything else and never through
/// a link. The picture goes to a temporary file beside it, then takes its name in one rename, so the path
/// holds the old picture or the new one and no other file is ever written into.
/// </summary>
public static class ScreenshotFile
{
    static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Checked before the first frame: finding out after all of them wastes the whole run.</summary>
    public static void Check(string file)
    {
        RefuseUnlessReplaceable(file);
        File.Delete(WriteBeside(file, []));
    }

    public static void Write(string file, ReadOnlySpan<byte> png)
    {
        var temporary = WriteBeside(file, png);
        try
        {
            RefuseUnlessReplaceable(file);
            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw Fault(file, e.Message); }
        finally { File.Delete(temporary); }
    }

    // A new file of its own name in the target folder (so the rename stays on one file system), made with
    // an exclusive create: a link planted under that name is not followed.
    static string WriteBeside(string file, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(file)!;
        var temporary = Path.Combine(folder, $".{Path.GetFileNameWithoutExtension(file)}.{Guid.NewGuid():N}.png");
        try
        {
            Directory.CreateDirectory(folder);
            using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write);
            stream.Write(bytes);
            return temporary;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(temporary)) File.Delete(temporary);
            throw Fault(file, e.Message);
        }
    }

    static void RefuseUnlessReplaceable(string file)
    {
        var info = new FileInfo(file);
        if (info.LinkTarget != null) throw Fault(file, "it is a link, and a screenshot is not written through links");
        if (Directory.Exists(file)) throw Fault(file, "it is a folder");
        if (!info.Exists) return;
        // Devices, FIFOs and sockets tell no size, so they are refused before anything opens them.
        if (info.Length < PngSignature.Length || !IsPng(file))
            throw Fault(file, "a file that is not a PNG is there, and a screenshot does not write over it");
    }

    static bool IsPng(string file)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            Span<byte> head = stackalloc byte[8];
            return stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) == head.Length && head.SequenceEqual(PngSignature);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    static StartupException Fault(string file, string why) => new($"{file}: the screenshot cannot be written there ({why})");
}
