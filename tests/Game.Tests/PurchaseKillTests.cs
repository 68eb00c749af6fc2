using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>
/// The shop's purchases, killed at random moments in a process of their own, some with a disk made slow
/// by delaying every fsync (strace). After each kill the save is a sound database and holds exactly the
/// coins it was given: spent coins are always in something owned, and nothing is owned without its price.
/// </summary>
public sealed class PurchaseKillTests : IDisposable
{
    const int Kills = 240, Workers = 8, Budget = 100_000;
    // How long after the loop says it is ready a kill may come, at first; see Work.
    const int FastWindowMs = 25, SlowWindowMs = 120, LeastWindowMs = 5, MostWindowMs = 3000, SlowFsyncMicroseconds = 5000;
    static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(30);

    readonly string root = Directory.CreateTempSubdirectory("sizzle-kills-").FullName;
    readonly UnlockListFF unlocks;
    readonly UpgradeTableFF upgrades;
    int kills, slowKills, midway;

    public PurchaseKillTests()
    {
        using var engine = new Engine();
        unlocks = UnlockListFF.Load();
        upgrades = UpgradeTableFF.Current;
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    static string Loop => Path.Combine(AppContext.BaseDirectory.Replace("Game.Tests", "PurchaseLoop"), "PurchaseLoop.dll");

    [Fact]
    public async Task A_purchase_killed_at_any_moment_leaves_all_of_it_or_none()
    {
        Assert.True(File.Exists(Loop), $"PurchaseLoop not built at {Loop}");
        Assert.True(StraceWorks(), "strace is needed to slow the disk (apt-get install strace)");

        await Task.WhenAll(Enumerable.Range(0, Workers).Select(w => Task.Run(() => Work(w, slow: w % 2 == 1))));

        Assert.True(kills >= Kills, $"{kills} kills");
        Assert.True(slowKills >= Kills / 3, $"{slowKills} kills with a slow disk");
        // The kills must mostly land among the purchases, not before or after them.
        Assert.True(midway >= kills / 2, $"only {midway} of {kills} kills came between the first and the last purchase");
    }

    // The kills are kept among the purchases on a machine of any speed: the window widens while a kill finds
    // nothing more bought than the one before, and narrows when one finds everything bought.
    async Task Work(int worker, bool slow)
    {
        var folder = NewSave($"{worker}-0");
        var (window, ownedBefore) = (slow ? SlowWindowMs : FastWindowMs, 0L);
        for (var kill = 1; kill <= Kills / Workers; kill++)
        {
            await KillDuringPurchases(folder, slow, window);
            Interlocked.Increment(ref kills);
            if (slow) Interlocked.Increment(ref slowKills);
            var (owned, allBought) = CheckSave(folder);
            if (allBought) (window, ownedBefore, folder) = (Math.Max(LeastWindowMs, window * 2 / 3), 0, NewSave($"{worker}-{kill}"));
            else (window, ownedBefore) = (owned == ownedBefore ? Math.Min(MostWindowMs, window * 3 / 2) : window, owned);
        }
    }

    string NewSave(string name)
    {
        var folder = Path.Combine(root, name);
        var store = SqlitePrefsStore.Open(folder, _ => { });
        store.Batch(() =>
        {
            store.SetInt("isItStartOfGame", 1);
            store.SetInt(Constants.totalCoinsFF, Budget);
            foreach (var u in unlocks.Unlockables)
            {
                store.SetInt(u.Name + UnlockThingsFF.AvailableSuffix, 1);
                store.SetInt(u.Name + UnlockThingsFF.AnimationPlayedSuffix, 1);
            }
        });
        store.Dispose();
        return folder;
    }

    async Task KillDuringPurchases(string folder, bool slow, int window)
    {
        var start = new ProcessStartInfo(slow ? "strace" : "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        if (slow)
            foreach (var a in new[] { "-f", "--seccomp-bpf", "-qq", "-o", "/dev/null", "-e", "trace=fsync,fdatasync", "-e", $"inject=fsync,fdatasync:delay_enter={SlowFsyncMicroseconds}", "dotnet" })
                start.ArgumentList.Add(a);
        start.ArgumentList.Add(Loop);
        start.ArgumentList.Add(folder);
        start.Environment["DOTNET_EnableDiagnostics"] = "0"; // a killed runtime leaves its diagnostic pipes behind in /tmp
        using var process = Process.Start(start)!;
        var ready = await ReadLine(process, folder);
        Assert.StartsWith("ready ", ready);
        await Task.Delay(System.Random.Shared.Next(window));
        Process.GetProcessById(int.Parse(ready["ready ".Length..])).Kill(); // SIGKILL: no disposal, no flush
        using var limit = new CancellationTokenSource(AnswerLimit);
        await process.WaitForExitAsync(limit.Token);
    }

    static async Task<string> ReadLine(Process process, string folder)
    {
        var line = process.StandardOutput.ReadLineAsync();
        if (await Task.WhenAny(line, Task.Delay(AnswerLimit)) != line)
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the purchase loop on {folder} did not answer: {await process.StandardError.ReadToEndAsync()}");
        }
        return await line ?? "(no line) " + await process.StandardError.ReadToEndAsync();
    }

    (long owned, bool allBought) CheckSave(string folder)
    {
        var saved = Read(folder);
        var owned = OwnedValue(saved);
        var coins = saved.GetValueOrDefault(Constants.totalCoinsFF);
        Assert.True(coins + owned == Budget, $"{folder}: {coins} coins and {owned} worth of things owned, from {Budget} coins");
        var allBought = IsAllBought(saved);
        if (owned > 0 && !allBought) Interlocked.Increment(ref midway);
        return (owned, allBought);
    }

    static Dictionary<string, long> Read(string folder)
    {
        using var c = new SqliteConnection($"Data Source={Path.Combine(folder, SqlitePrefsStore.FileName)};Pooling=False");
        c.Open();
        using (var check = c.CreateCommand())
        {
            check.CommandText = "PRAGMA integrity_check";
            Assert.Equal("ok", check.ExecuteScalar() as string);
        }
        using var read = c.CreateCommand();
        read.CommandText = "SELECT key, value FROM prefs";
        using var r = read.ExecuteReader();
        var values = new Dictionary<string, long>();
        while (r.Read()) values[r.GetString(0)] = r.GetInt64(1);
        return values;
    }

    long OwnedValue(Dictionary<string, long> saved) =>
        unlocks.Unlockables.Where(u => saved.GetValueOrDefault(u.Name + UnlockThingsFF.PurchasedSuffix) == 1).Sum(u => (long)u.Price)
        + UpgradeTableFF.Entries.Sum(e => upgrades[e].Prices.Take((int)saved.GetValueOrDefault(UpgradeTableFF.Keys[e])).Sum());

    bool IsAllBought(Dictionary<string, long> saved) =>
        unlocks.Unlockables.All(u => saved.GetValueOrDefault(u.Name + UnlockThingsFF.PurchasedSuffix) == 1)
        && UpgradeTableFF.Entries.All(e => saved.GetValueOrDefault(UpgradeTableFF.Keys[e]) == UpgradeTableFF.TopLevel);

    static bool StraceWorks()
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo("strace") { ArgumentList = { "-qq", "-o", "/dev/null", "true" }, RedirectStandardError = true })!;
            return p.WaitForExit(10_000) && p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }
}
