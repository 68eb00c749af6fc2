using System.Diagnostics;
using System.Reflection;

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
    /// <remarks>
    /// xvfb-run now and then fails to clean up its display after the game has ended, and then reports its
    /// own exit code instead of the game's: such a run is made again.
    /// </remarks>
    public static RunResult GameWithCache(string cacheHome, params string[] args)
    {
        var run = Xvfb(["--", Executable, .. args], cacheHome);
        return run.Errors.Contains("xvfb-run: error:") ? Xvfb(["--", Executable, .. args], cacheHome) : run;
    }

    /// <summary>A bash script given the game's path as $1, then the arguments.</summary>
    public static RunResult Script(string script, params string[] args) =>
        Xvfb(["--", "bash", "-c", script, "script", Executable, .. args]);

    static RunResult Xvfb(string[] command, string cacheHome = null)
    {
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in (string[])["-a", "-s", "-screen 0 1280x720x24", .. command]) start.ArgumentList.Add(a);
        start.Environment["XDG_CACHE_HOME"] = cacheHome ?? SpriteCache;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not finish within {Timeout.TotalSeconds} s: {string.Join(' ', command)}");
        }
        return new RunResult(process.ExitCode, output.Result, errors.Result);
    }

    public static string TempFolder(string prefix) => Directory.CreateTempSubdirectory(prefix).FullName;

    static string FindRepository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "SizzleShift.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("SizzleShift.sln not found above the test folder");
    }
}
