/*
 * Runs the Python palette checker as a child process from the repository root and passes when it
 * exits with code 0. The test returns early when python3 is not on the PATH, but a missing script
 * fails it.
 */
using System.Diagnostics;

namespace SizzleShift.Game.Tests;

/// <summary>The art generators' families draw only shades the one palette names (tools/svgkit/palettecheck.py).</summary>
public class ArtPaletteTests
{
    const int LimitMs = 20_000;

    [Fact]
    public async Task Every_art_family_draws_only_shades_the_palette_names()
    {
        var python = OnPath("python3");
        if (python == null) return; // the generators need Python; without it there is nothing to run them with
        var repository = Directory.GetParent(ContentLocator.Find())!.FullName;
        var check = Path.Combine(repository, "tools", "svgkit", "palettecheck.py");
        Assert.True(File.Exists(check), $"{check} is missing");

        var run = new ProcessStartInfo(python, [check]) { WorkingDirectory = repository, RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(run)!;
        // Both streams are read before the wait begins: a child that fills a redirected pipe
        // nobody reads would block and run into the limit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(LimitMs);
        try { await process.WaitForExitAsync(limit.Token); }
        catch (OperationCanceledException)
        {
            // Cancelling the wait leaves the child running, so it is killed here.
            process.Kill();
            Assert.Fail($"the palette check did not finish within {LimitMs / 1000} s");
        }
        Assert.True(process.ExitCode == 0, await output + await errors);
    }

    /// <summary>
    /// Gives the first match in PATH order, or null when no directory holds a file of exactly that
    /// name.
    /// </summary>
    static string OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, program))
            .FirstOrDefault(File.Exists);
}
