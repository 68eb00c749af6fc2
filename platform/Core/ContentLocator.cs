namespace SizzleShift.Platform;

/// <summary>Finds the content folder: beside the program, or data/ of the repository above it.</summary>
public static class ContentLocator
{
    public static string Find()
    {
        var env = Environment.GetEnvironmentVariable("SIZZLE_SHIFT_CONTENT");
        if (!string.IsNullOrEmpty(env)) return env;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "data");
            if (File.Exists(Path.Combine(candidate, "AllDataFF.json")) || Directory.Exists(Path.Combine(candidate, "sprites")))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "data");
    }
}
