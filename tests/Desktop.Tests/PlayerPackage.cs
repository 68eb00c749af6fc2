using System.Diagnostics;

namespace SizzleShift.Desktop.Tests;

/// <summary>The player's archive, made once for the tests that need it by the README's package command.</summary>
public sealed class PlayerPackage
{
    static readonly TimeSpan Timeout = TimeSpan.FromMinutes(5);

    readonly Lazy<string> archive = new(Make);

    /// <summary>The .tar.gz file.</summary>
    public string Archive => archive.Value;

    static string Make()
    {
        var output = DesktopRun.TempFolder("sizzle-package-");
        var run = Run("bash", Path.Combine(DesktopRun.Repository, "tools", "package.sh"), output);
        Assert.True(run.ExitCode == 0, $"package.sh ended with {run.ExitCode}: {run.Errors}");
        var file = run.Output.Trim().Split('\n')[^1];
        Assert.True(file.EndsWith(".tar.gz") && File.Exists(file), $"package.sh named no archive: {run.Output}");
        return file;
    }

    /// <summary>Runs a program to its end (within five minutes) and keeps what it printed.</summary>
    public static RunResult Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        return DesktopRun.ToEnd(start, Timeout);
    }
}
