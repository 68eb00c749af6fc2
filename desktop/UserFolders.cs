namespace SizzleShift.Desktop;

/// <summary>Where the game keeps its files for this user, after the XDG base directory rules.</summary>
public static class UserFolders
{
    const string AppFolder = "sizzle-shift";

    /// <summary>The saved-progress folder: $XDG_DATA_HOME/sizzle-shift, else ~/.local/share/sizzle-shift.</summary>
    public static string Data => Path.Combine(Base("XDG_DATA_HOME", ".local", "share"), AppFolder);

    /// <summary>The rasterized-sprite cache: $XDG_CACHE_HOME/sizzle-shift/sprites, else ~/.cache/....</summary>
    public static string SpriteCache => Path.Combine(Base("XDG_CACHE_HOME", ".cache"), AppFolder, "sprites");

    // Relative values are ignored, as the XDG rules ask.
    static string Base(string variable, params string[] fallback)
    {
        var value = Environment.GetEnvironmentVariable(variable);
        if (!string.IsNullOrEmpty(value) && Path.IsPathRooted(value)) return value;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine([home, .. fallback]);
    }
}
