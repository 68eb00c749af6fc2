namespace SizzleShift.Desktop;

/// <summary>
/// Remembers in the cache folder that the content passed the start-up check of every scene, under a hash
/// of every content file's path and bytes and of this build, so an unchanged game starts without building
/// its scenes twice. A changed, added, removed or swapped file, or a new build, makes a new hash and the
/// whole check runs again. Anything in the content that is not a plain file or folder (a link, a FIFO, a
/// device) is never hashed: the check runs and tells what it is. Each file's own checks (fonts, pictures,
/// sounds, data) still run whenever it is read, stamp or not.
/// </summary>
public sealed class ContentStamp(string cacheFolder)
{
    const string FileName = "content-checked";
    const long FileCap = 64 << 20;

    string StampFile => Path.Combine(cacheFolder, FileName);

    /// <summary>Runs the check unless this content already passed it with this build; a pass is remembered.</summary>
    public void CheckOnce(string content, Action<string> check)
    {
        var hash = Hash(content);
        if (hash != null && Remembered() == hash) return;
        check(content);
        if (hash != null) Remember(hash);
    }

    static string Hash(string content)
    {
        var hash = Fnv1a.Start;
        foreach (var module in new[] { typeof(ContentStamp), typeof(Game.ContentSurvey), typeof(Platform.ContentFile) })
            hash = Fnv1a.Add(hash, module.Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        var root = new DirectoryInfo(content);
        if (!Plain(root)) return null;
        foreach (var entry in root.EnumerateFileSystemInfos("*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
                     .OrderBy(e => e.FullName, StringComparer.Ordinal))
        {
            if (!Plain(entry)) return null;
            hash = Fnv1a.Add(hash, System.Text.Encoding.UTF8.GetBytes(Path.GetRelativePath(content, entry.FullName) + "\0"));
            if (entry is not FileInfo file) continue;
            if (Bytes(file) is not { } bytes) return null;
            hash = Fnv1a.Add(Fnv1a.Add(hash, BitConverter.GetBytes(bytes.LongLength)), bytes);
        }
        return $"{hash:x16}";
    }

    // A regular file within the cap, or a folder; never a link to either.
    static bool Plain(FileSystemInfo entry) =>
        entry.LinkTarget == null && (entry is DirectoryInfo || (entry is FileInfo file && Platform.ContentFile.IsRegular(file.FullName, FileCap)));

    static byte[] Bytes(FileInfo file)
    {
        try { return File.ReadAllBytes(file.FullName); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    string Remembered()
    {
        try { return File.Exists(StampFile) ? File.ReadAllText(StampFile).Trim() : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    // Written through a temporary file, so a stamp is whole or absent; a cache that cannot be written only costs time.
    void Remember(string hash)
    {
        var temporary = $"{StampFile}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(cacheFolder);
            File.WriteAllText(temporary, hash);
            File.Move(temporary, StampFile, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Forget(temporary); }
    }

    static void Forget(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
