using System.Diagnostics;
using System.Reflection;
using Microsoft.Data.Sqlite;

namespace SizzleShift.Desktop.Tests;

/// <summary>What a run of the game printed and how it ended.</summary>
public sealed record RunResult(int ExitCode, string Output, string Errors);

/// <summary>Runs the built game (or a script driving it) in its own virtual display.</summary>
public static class DesktopRun
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public static string Executable { get; } = typeof(DesktopRun).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopExecutable").Value;

    public static string Repository { get; } = FindRepository();

    /// <summary>Rasterized sprites of this test run, shared by its runs so only the first pays for them.</summary>
    public static string SpriteCache { get; } = Directory.CreateTempSubdirectory("sizzle-cache-").FullName;

    public static RunResult Game(params string[] args) => GameWithCache(SpriteCache, args);

    /// <summary>A run with its own sprite cache folder ($XDG_CACHE_HOME).</summary>
    public static RunResult GameWithCache(string cacheHome, params string[] args) =>
        Xvfb([Executable, .. args], cacheHome);

    /// <summary>A bash script given the game's path as $1, then the arguments.</summary>
    public static RunResult Script(string script, params string[] args) =>
        Xvfb(["bash", "-c", script, "script", Executable, .. args]);

    // xvfb-run now and then fails to clean up its display after the command has ended, and then ends with
    // its own code instead of the command's: the command's code is kept in a file beside it.
    const string KeepExitCode = "\"$@\"; code=$?; echo $code > \"$SIZZLE_EXIT_FILE\"; exit $code";
    const string CleanupFailure = "xvfb-run: error: problem while cleaning up";

    static RunResult Xvfb(string[] command, string cacheHome = null)
    {
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in (string[])["-a", "-s", "-screen 0 1280x720x24", "--", "bash", "-c", KeepExitCode, "run", .. command])
            start.ArgumentList.Add(a);
        var exitFile = Path.GetTempFileName();
        start.Environment["SIZZLE_EXIT_FILE"] = exitFile;
        start.Environment["XDG_CACHE_HOME"] = cacheHome ?? SpriteCache;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not finish within {Timeout.TotalSeconds} s: {string.Join(' ', command)}");
        }
        process.WaitForExit();
        var lines = errors.Result.Split('\n');
        var exitCode = lines.Any(l => l.StartsWith(CleanupFailure)) && int.TryParse(File.ReadAllText(exitFile).Trim(), out var code)
            ? code
            : process.ExitCode;
        File.Delete(exitFile);
        return new RunResult(exitCode, output.Result, string.Join('\n', lines.Where(l => !l.StartsWith(CleanupFailure))));
    }

    /// <summary>Every key and value the game saved in a progress folder (its --data-dir).</summary>
    public static Dictionary<string, string> SavedPrefs(string progress)
    {
        var file = Path.Combine(progress, "progress.db");
        Assert.True(File.Exists(file), $"no saved progress at {file}");
        using var db = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        db.Open();
        using var query = db.CreateCommand();
        query.CommandText = "SELECT key, value FROM prefs";
        using var rows = query.ExecuteReader();
        var prefs = new Dictionary<string, string>();
        while (rows.Read()) prefs[rows.GetString(0)] = rows.GetValue(1).ToString();
        return prefs;
    }

    public static string TempFolder(string prefix) => Directory.CreateTempSubdirectory(prefix).FullName;

    static string FindRepository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "SizzleShift.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("SizzleShift.sln not found above the test folder");
    }
}
