using System.Diagnostics;

namespace SizzleShift.Platform.Tests;

/// <summary>
/// Makes a file or a folder that cannot be written until disposed: by its mode, and for root, whom modes
/// do not stop, by the file system's immutable flag (a folder's entries can then be neither made, renamed
/// nor removed).
/// </summary>
public sealed class ReadOnlyFile : IDisposable
{
    readonly string path;
    readonly bool immutable;

    ReadOnlyFile(string path, bool immutable)
    {
        this.path = path;
        this.immutable = immutable;
    }

    public static ReadOnlyFile Make(string path)
    {
        SetMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead | Search(path));
        var root = Environment.UserName == "root";
        if (root) Assert.True(Chattr("+i", path), $"chattr +i {path} failed: the file cannot be made read-only for root");
        return new ReadOnlyFile(path, root);
    }

    static bool Chattr(string flag, string path)
    {
        using var p = Process.Start(new ProcessStartInfo("chattr") { ArgumentList = { flag, path }, RedirectStandardError = true })!;
        p.WaitForExit();
        return p.ExitCode == 0;
    }

    public void Dispose()
    {
        if (immutable) Chattr("-i", path);
        SetMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | Search(path));
    }

    // A folder keeps the right to be entered, or nothing in it could be read either.
    static UnixFileMode Search(string path) =>
        Directory.Exists(path) ? UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute : UnixFileMode.None;

    // The game's saves live on Linux; the modes mean nothing elsewhere.
    static void SetMode(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, mode);
    }
}
