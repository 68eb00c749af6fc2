namespace SizzleShift.Desktop.Tests;

/// <summary>Folders a test run makes under the system's temporary folder, removed when the run ends:
/// many rows copy the whole content, and left behind they fill the disk within a few runs.</summary>
public static class TempFolders
{
    static readonly List<string> made = [];

    static TempFolders() => AppDomain.CurrentDomain.ProcessExit += (_, _) => RemoveAll();

    public static string Make(string prefix)
    {
        var folder = Directory.CreateTempSubdirectory(prefix).FullName;
        lock (made) made.Add(folder);
        return folder;
    }

    static void RemoveAll()
    {
        lock (made)
            foreach (var folder in made)
                try { Directory.Delete(folder, recursive: true); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { } // a row left it locked on purpose
    }
}
