using System.Diagnostics;

namespace SizzleShift.Game.Tests;

/// <summary>
/// The kitchen played in a process of its own and killed: in the middle of the event that earns an
/// achievement, just after it, and at random moments. The save then holds an achievement with its cause
/// or neither of them: every achievement earned has its measure at its goal, and every goal reached is earned.
/// </summary>
public sealed class EarningKillTests : IDisposable
{
    const int RandomKills = 16, Workers = 4;
    static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(60);

    readonly string root = Directory.CreateTempSubdirectory("sizzle-earning-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    static string Loop => Path.Combine(AppContext.BaseDirectory.Replace("Game.Tests", "EarningLoop"), "EarningLoop.dll");

    [Theory]
    [InlineData("earning", false)]
    [InlineData("after", true)]
    public async Task A_kill_during_the_earning_event_keeps_neither_and_one_after_it_both(string when, bool kept)
    {
        var folder = Path.Combine(root, when);
        var process = Start(folder, when);
        var errors = process.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(AnswerLimit);
        await process.WaitForExitAsync(limit.Token);
        Assert.True(process.ExitCode == 137, $"exit {process.ExitCode}: {await errors}");

        using var engine = SizzleGame.CreateHeadless(new EngineOptions { DataDirectory = folder });
        Assert.Equal(kept, Records.EarnedOn("first_customer") != null);
        Assert.Equal(kept ? 1 : 0, Records.Stat(Measures.ServedFF));
        // The first customer's pay and score went with the record of serving them.
        Assert.Equal(kept, engine.Prefs.GetInt(Constants.totalCoinsFF, 0) > 0);
        Assert.Equal(kept, engine.Prefs.GetInt(Constants.highScoreFF, 0) > 0);
        AssertEarnedWithTheirCauses();
    }

    [Fact]
    public async Task Killed_at_random_moments_of_play_every_achievement_has_its_cause_and_every_cause_its_achievement()
    {
        Assert.True(File.Exists(Loop), $"EarningLoop not built at {Loop}");
        await Task.WhenAll(Enumerable.Range(0, Workers).Select(w => Task.Run(() => Work(w))));
    }

    async Task Work(int worker)
    {
        var folder = Path.Combine(root, "random-" + worker);
        for (var kill = 0; kill < RandomKills / Workers; kill++)
        {
            var process = Start(folder, "never");
            var ready = await ReadLine(process);
            Assert.StartsWith("ready ", ready);
            await Task.Delay(System.Random.Shared.Next(200, 2500));
            process.Kill();
            using var limit = new CancellationTokenSource(AnswerLimit);
            await process.WaitForExitAsync(limit.Token);
            lock (typeof(EarningKillTests))
            {
                using var engine = SizzleGame.CreateHeadless(new EngineOptions { DataDirectory = folder });
                AssertEarnedWithTheirCauses();
            }
        }
    }

    static Process Start(string folder, string when)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { Loop, folder, when }) start.ArgumentList.Add(a);
        start.Environment["DOTNET_EnableDiagnostics"] = "0"; // a killed runtime leaves its diagnostic pipes behind in /tmp
        return Process.Start(start)!;
    }

    static async Task<string> ReadLine(Process process)
    {
        var line = process.StandardOutput.ReadLineAsync();
        if (await Task.WhenAny(line, Task.Delay(AnswerLimit)) != line)
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the earning loop did not answer: " + await process.StandardError.ReadToEndAsync());
        }
        return await line ?? "(no line) " + await process.StandardError.ReadToEndAsync();
    }

    /// <summary>In the save the current engine has open.</summary>
    static void AssertEarnedWithTheirCauses()
    {
        foreach (var a in AchievementList.Current.Achievements)
            Assert.True(Records.EarnedOn(a.Id) != null == Measures.Value(a.Event) >= a.Threshold,
                $"{a.Id} earned {Records.EarnedOn(a.Id) != null}, {a.Event} at {Measures.Value(a.Event)} of {a.Threshold}");
    }
}
