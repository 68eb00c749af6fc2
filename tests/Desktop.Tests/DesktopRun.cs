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
    public static string SpriteCache { get; } = TempFolders.Make("sizzle-cache-");

    public static RunResult Game(params string[] args) => GameWithCache(SpriteCache, args);

    /// <summary>A run of the game under another command, such as one that drops privileges.</summary>
    public static RunResult GameUnder(string[] command, params string[] args) =>
        Xvfb([.. command, Executable, .. args], new() { ["XDG_CACHE_HOME"] = SpriteCache });

    /// <summary>A run with its own sprite cache folder ($XDG_CACHE_HOME).</summary>
    public static RunResult GameWithCache(string cacheHome, params string[] args) =>
        Xvfb([Executable, .. args], new() { ["XDG_CACHE_HOME"] = cacheHome ?? SpriteCache });

    /// <summary>A bash script given the game's path as $1, then the arguments.</summary>
    public static RunResult Script(string script, params string[] args) =>
        Xvfb(["bash", "-c", script, "script", Executable, .. args], new() { ["XDG_CACHE_HOME"] = SpriteCache });

    /// <summary>
    /// A bash script given a program's path as $1, run as a player whose home folder is <paramref name="home"/>:
    /// no XDG folders and no content folder set, so everything the game keeps goes where a player's would.
    /// </summary>
    public static RunResult ScriptAtHome(string home, string script, string program, params string[] args) =>
        Xvfb(["bash", "-c", script, "script", program, .. args], new()
        {
            ["HOME"] = home, ["XDG_CACHE_HOME"] = null, ["XDG_DATA_HOME"] = null, ["XDG_CONFIG_HOME"] = null, ["SIZZLE_SHIFT_CONTENT"] = null,
        });

    // xvfb-run now and then fails to clean up its display after the command has ended, and then ends with
    // its own code instead of the command's: the command's code is kept in a file beside it.
    const string KeepExitCode = "\"$@\"; code=$?; echo $code > \"$SIZZLE_EXIT_FILE\"; exit $code";
    const string CleanupFailure = "xvfb-run: error: problem while cleaning up";

    /// <summary>Runs a command in a virtual display; the environment's null values are taken away.</summary>
    static RunResult Xvfb(string[] command, Dictionary<string, string> environment)
    {
        var start = new ProcessStartInfo("xvfb-run");
        foreach (var a in (string[])["-a", "-s", "-screen 0 1280x720x24", "--", "bash", "-c", KeepExitCode, "run", .. command])
            start.ArgumentList.Add(a);
        var exitFile = Path.GetTempFileName();
        start.Environment["SIZZLE_EXIT_FILE"] = exitFile;
        foreach (var (name, value) in environment)
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        var run = ToEnd(start, Timeout);
        var lines = run.Errors.Split('\n');
        var exitCode = lines.Any(l => l.StartsWith(CleanupFailure)) && int.TryParse(File.ReadAllText(exitFile).Trim(), out var code)
            ? code
            : run.ExitCode;
        File.Delete(exitFile);
        return run with { ExitCode = exitCode, Errors = string.Join('\n', lines.Where(l => !l.StartsWith(CleanupFailure))) };
    }

    /// <summary>Runs a process to its end, killed with what it started past the time limit, and keeps what it printed.</summary>
    public static RunResult ToEnd(ProcessStartInfo start, TimeSpan limit)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError, start.UseShellExecute) = (true, true, false);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"not finished within {limit.TotalSeconds} s: {start.FileName} {string.Join(' ', start.ArgumentList)}");
        }
        process.WaitForExit();
        return new RunResult(process.ExitCode, output.Result, errors.Result);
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

    public static string TempFolder(string prefix) => TempFolders.Make(prefix);

    static string FindRepository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "SizzleShift.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("SizzleShift.sln not found above the test folder");
    }
}
