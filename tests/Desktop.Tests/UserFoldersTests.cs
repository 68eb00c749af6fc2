using SizzleShift.Desktop;

namespace SizzleShift.Desktop.Tests;

/// <summary>The folders the game picks for saves and the sprite cache, per platform and environment.</summary>
public sealed class UserFoldersTests
{
    [Theory]
    // Linux: the XDG variables, else the folders the XDG rules name; relative values do not count.
    [InlineData(DesktopPlatform.Linux, "/home/ann", "", "", "/home/ann/.local/share/sizzle-shift", "/home/ann/.cache/sizzle-shift/sprites")]
    [InlineData(DesktopPlatform.Linux, "/home/ann", "/data/ann/", "/tmp/c", "/data/ann/sizzle-shift", "/tmp/c/sizzle-shift/sprites")]
    [InlineData(DesktopPlatform.Linux, "/home/ann", "rel/data", "cache", "/home/ann/.local/share/sizzle-shift", "/home/ann/.cache/sizzle-shift/sprites")]
    // Windows: roaming %APPDATA% for saves, local %LOCALAPPDATA% for the cache.
    [InlineData(DesktopPlatform.Windows, @"C:\Users\ann", @"C:\Users\ann\AppData\Roaming", @"D:\Local\", @"C:\Users\ann\AppData\Roaming\Sizzle Shift", @"D:\Local\Sizzle Shift\sprites")]
    [InlineData(DesktopPlatform.Windows, @"C:\Users\ann", "", "relative", @"C:\Users\ann\AppData\Roaming\Sizzle Shift", @"C:\Users\ann\AppData\Local\Sizzle Shift\sprites")]
    [InlineData(DesktopPlatform.Windows, @"C:\Users\ann", @"\\server\ann", "", @"\\server\ann\Sizzle Shift", @"C:\Users\ann\AppData\Local\Sizzle Shift\sprites")]
    // macOS: the Library folders; the XDG variables a shell may carry are not the Mac's convention.
    [InlineData(DesktopPlatform.MacOS, "/Users/ann", "/xdg/data", "/xdg/cache", "/Users/ann/Library/Application Support/Sizzle Shift", "/Users/ann/Library/Caches/Sizzle Shift/sprites")]
    public void Each_platform_has_its_own_folders(DesktopPlatform platform, string home, string data, string cache, string expectedData, string expectedCache)
    {
        var variables = platform == DesktopPlatform.Windows
            ? new Dictionary<string, string> { ["APPDATA"] = data, ["LOCALAPPDATA"] = cache }
            : new Dictionary<string, string> { ["XDG_DATA_HOME"] = data, ["XDG_CACHE_HOME"] = cache };

        var folders = UserFolders.For(platform, name => variables.GetValueOrDefault(name), home);

        Assert.Equal(expectedData, folders.Data);
        Assert.Equal(expectedCache, folders.SpriteCache);
    }
}
