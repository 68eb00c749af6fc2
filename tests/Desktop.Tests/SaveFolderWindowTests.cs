/*
 * Starts a second copy of the game while the first still runs on the same save folder, then checks
 * both outcomes. The script echoes the second copy's exit code and whether the first is alive, and
 * the second's error output goes to a file of its own.
 */
using SizzleShift.Platform;

namespace SizzleShift.Desktop.Tests;

/// <summary>Two copies of the game on one save folder: the second says so in one line and leaves; the first plays on.</summary>
[Collection(HeadlessEngine.Collection)]
public sealed class SaveFolderWindowTests
{
    [DisplayFact("xdotool")]
    public void A_second_copy_on_the_same_save_folder_says_so_and_the_first_plays_on_with_its_saves()
    {
        var folder = DesktopRun.TempFolder("sizzle-two-copies-");
        var progress = Path.Combine(folder, "progress");
        var secondErrors = Path.Combine(folder, "second.err");
        // The using block closes the store before the script starts, so the test itself no longer
        // holds the folder.
        using (var store = SqlitePrefsStore.Open(progress, _ => { }))
            store.Batch(() =>
            {
                store.SetInt("isItStartOfGame", 1);
                store.SetInt("TotalCoinsFF", 77);
            });

        // There is no set -e, since the second copy is meant to fail. The script ends with wait,
        // so its exit code is the first copy's.
        var run = DesktopRun.Script($"""
            game="$1"; shift
            "$game" "$@" --frames 1
            "$game" "$@" --frames 360 & first=$!
            xdotool search --sync --name "Sizzle Shift" >/dev/null
            "$game" "$@" --frames 1 2>'{secondErrors}' && echo "second: 0" || echo "second: $?"
            kill -0 "$first" && echo "first still running"
            wait "$first"
            """, "--data-dir", progress, "--scene", "1");

        Assert.True(run.ExitCode == 0, $"the first copy ended with {run.ExitCode}: {run.Errors}");
        Assert.Contains("second: 1", run.Output);
        Assert.Contains("first still running", run.Output);
        var line = Assert.Single(File.ReadAllLines(secondErrors), l => l.Length > 0);
        Assert.Contains("Another copy of the game", line);
        Assert.Contains(progress, line);
        // The coins seeded before the run must survive both copies.
        Assert.Equal("77", DesktopRun.SavedPrefs(progress)["TotalCoinsFF"]);
    }
}
