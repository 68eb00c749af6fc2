namespace SizzleShift.Desktop;

/// <summary>
/// Where the game keeps its files for this user, after the platform's conventions: the saved progress
/// (roaming data on Windows) and the rasterized-sprite cache (local, safe to delete). The one place that
/// knows these folders; the game writes no log file (its debug lines go to standard error).
/// </summary>
public sealed record UserFolders(string Data, string SpriteCache)
{
    const string LinuxName = "sizzle-shift";
    const string DisplayName = "Sizzle Shift";

    public static UserFolders Current { get; } = For(
        OperatingSystem.IsWindows() ? DesktopPlatform.Windows : OperatingSystem.IsMacOS() ? DesktopPlatform.MacOS : DesktopPlatform.Linux,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The folders for a platform, its environment variables and the user's home folder.</summary>
    public static UserFolders For(DesktopPlatform platform, Func<string, string> environment, string home) => platform switch
    {
        DesktopPlatform.Windows => new(
            Join('\\', Absolute(environment("APPDATA"), IsWindowsRooted) ?? Join('\\', home, "AppData", "Roaming"), DisplayName),
            Join('\\', Absolute(environment("LOCALAPPDATA"), IsWindowsRooted) ?? Join('\\', home, "AppData", "Local"), DisplayName, "sprites")),
        DesktopPlatform.MacOS => new(
            Join('/', home, "Library", "Application Support", DisplayName),
            Join('/', home, "Library", "Caches", DisplayName, "sprites")),
        _ => new(
            Join('/', Absolute(environment("XDG_DATA_HOME"), IsUnixRooted) ?? Join('/', home, ".local", "share"), LinuxName),
            Join('/', Absolute(environment("XDG_CACHE_HOME"), IsUnixRooted) ?? Join('/', home, ".cache"), LinuxName, "sprites")),
    };

    // Relative values are ignored, as the XDG rules ask; Windows' variables are held to the same.
    static string Absolute(string value, Func<string, bool> rooted) => !string.IsNullOrEmpty(value) && rooted(value) ? value : null;

    static bool IsUnixRooted(string path) => path.StartsWith('/');

    static bool IsWindowsRooted(string path) =>
        path.StartsWith(@"\\", StringComparison.Ordinal) || (path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/');

    static string Join(char separator, params string[] parts) =>
        string.Join(separator, parts.Select((part, i) => i == 0 ? part.TrimEnd(separator) : part.Trim(separator)));
}
