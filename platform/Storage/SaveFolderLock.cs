namespace SizzleShift.Platform;

/// <summary>
/// One game per save folder: the store keeps its values in memory, so a second copy on the same folder
/// would write its own coin total over the first's. An OS lock on a file in the folder says a copy is
/// there; the system drops it when the process ends, however it ends.
/// </summary>
public sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "progress.lock";

    // What the runtime reports when another process holds the lock: the raw EWOULDBLOCK on Linux and
    // macOS, a sharing violation on Windows.
    static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    readonly FileStream file;

    SaveFolderLock(FileStream file) => this.file = file;

    /// <summary>Takes the folder, or says that another copy of the game has it.</summary>
    public static SaveFolderLock Take(string directory)
    {
        var path = Path.Combine(directory, FileName);
        try { return new SaveFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)); }
        catch (IOException e) when (e.HResult == HeldElsewhere)
        {
            throw new PrefsStoreException($"Another copy of the game is already playing on the saved progress in {directory}; only one at a time can use it.", e);
        }
    }

    public void Dispose() => file.Dispose();
}
