/*
 * Starts the built game as its own process through DesktopRun and judges it by exit code, standard
 * output and standard error alone. Code 0 is a run that did its work, 2 a command line it refuses,
 * and 1 content or a folder it cannot use. A test that damages the content works on the folder
 * ContentCopy makes, so the repository's data stays as it is.
 */
namespace SizzleShift.Desktop.Tests;

/// <summary>How the game answers its command line and content it cannot use.</summary>
public sealed class CommandLineTests
{
    [DisplayTheory]
    [InlineData(new[] { "--help" }, 0, "Usage:")]
    [InlineData(new[] { "--fullscreen-please" }, 2, "Unknown option '--fullscreen-please'")]
    [InlineData(new[] { "--seed", "seven" }, 2, "--seed needs a whole number")]
    [InlineData(new[] { "--frames", "0" }, 2, "--frames needs a whole number of at least 1")]
    [InlineData(new[] { "--scene" }, 2, "--scene needs a value")]
    [InlineData(new[] { "--scene", "42", "--frames", "1" }, 2, "--scene 42: there is no such scene")]
    public void Options_are_checked(string[] args, int exitCode, string message)
    {
        // The folder goes after the case's own arguments, so a bare "--scene" is followed by
        // "--data-dir": "--scene needs a value" is printed only if an option's name is not taken
        // for the value.
        var run = DesktopRun.Game([.. args, "--data-dir", DesktopRun.TempFolder("sizzle-cli-")]);
        Assert.Equal(exitCode, run.ExitCode);
        Assert.Contains(message, run.Output + run.Errors);
        // Usage that was asked for (code 0) belongs on standard output, and usage shown with a
        // refusal on standard error.
        Assert.Contains("Usage:", exitCode == 0 ? run.Output : run.Errors);
    }

    [DisplayFact]
    public void Version_is_the_number_the_about_page_shows()
    {
        var run = DesktopRun.Game("--version");
        Assert.Equal(0, run.ExitCode);
        // The form is checked by itself because the next comparison uses the same number on both
        // sides and would hold for any text.
        Assert.Matches(@"^\d+\.\d+\.\d+$", SizzleShift.Game.GameVersion.Number);
        Assert.Equal($"Sizzle Shift {SizzleShift.Game.GameVersion.Number}", run.Output.Trim());
    }

    [DisplayFact]
    public void Every_launch_draws_a_new_seed_and_a_given_seed_plays_the_run_again()
    {
        static string SeedLine(params string[] args)
        {
            var run = DesktopRun.Game([.. args, "--frames", "1", "--log", "--data-dir", DesktopRun.TempFolder("sizzle-cli-")]);
            Assert.Equal(0, run.ExitCode);
            // Single fails both when the line is missing and when it is logged twice.
            return run.Errors.Split('\n').Single(l => l.StartsWith("Seed ", StringComparison.Ordinal));
        }

        var first = SeedLine();
        Assert.NotEqual(first, SeedLine());
        Assert.Equal("Seed 42 (--seed 42 plays this run again)", SeedLine("--seed", "42"));
    }

    [DisplayFact]
    public void Malformed_level_data_is_one_line_naming_file_line_and_column()
    {
        var content = ContentCopy();
        var lines = File.ReadAllLines(Path.Combine(content, "AllDataFF.json"));
        // Index 2 is the third line, hence ":3:" in the pattern below; the missing colon after the
        // name breaks the JSON.
        lines[2] = "  \"broken\" 12,";
        File.WriteAllLines(Path.Combine(content, "AllDataFF.json"), lines);

        var run = DesktopRun.Game("--content", content, "--data-dir", DesktopRun.TempFolder("sizzle-cli-"));

        Assert.Equal(1, run.ExitCode);
        // Dropping empty entries ignores the final line break, so a stack trace or a second
        // message makes Single fail.
        var error = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Matches(@"AllDataFF\.json:3:\d+: ", error);
    }

    [DisplayFact]
    public void Unusable_folders_are_one_line_and_exit_code_1()
    {
        // A plain file where a folder is needed stops any user, even root, from making a folder
        // under it.
        var blocker = Path.Combine(DesktopRun.TempFolder("sizzle-cli-"), "a-file");
        File.WriteAllText(blocker, "not a folder");
        var cases = new[]
        {
            (args: new[] { "--content", Path.Combine(blocker, "..", "missing-content") }, names: "missing-content"),
            (args: new[] { "--content", ContentCopy(), "--data-dir", Path.Combine(blocker, "progress") }, names: "a-file"),
            (args: new[] { "--data-dir", DesktopRun.TempFolder("sizzle-cli-"), "--screenshot", Path.Combine(blocker, "shots", "a.png") }, names: "a-file"),
        };
        foreach (var (args, names) in cases)
        {
            var run = DesktopRun.Game(args);
            Assert.Equal(1, run.ExitCode);
            var error = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains(names, error);
        }
    }

    // The whole content: every scene's files are checked before the window opens.
    static string ContentCopy()
    {
        var source = Path.Combine(DesktopRun.Repository, "data");
        var copy = DesktopRun.TempFolder("sizzle-content-");
        // Folders come first because File.Copy does not make the folder it copies into.
        foreach (var folder in Directory.GetDirectories(source, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(source, copy));
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(source, copy));
        return copy;
    }
}
