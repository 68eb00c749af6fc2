using System.Diagnostics;
using SizzleShift.Platform;
using SizzleShift.TestSupport;

namespace SizzleShift.Bench;

/// <summary>
/// Long play in one process: the scripted player through levels 1 to 50 again and again, each level from
/// the level selection to the results and the restart button. After every 50 levels a full collection,
/// then the managed heap and the live scene objects. Flat means at most 10 MB more heap from the first
/// report to the last, and the same number of live objects.
/// Run: <c>dotnet run -c Release --project bench -- --soak [levels, default 500]</c>.
/// </summary>
public static class SoakRun
{
    const int Levels = 50;
    const long AllowedGrowth = 10L << 20;

    public static int Run(int levels)
    {
        using var engine = BusiestKitchen.Kitchen(openLevels: Levels - 1, seed: 11);
        var player = new ScriptedPlayer(engine);
        Console.WriteLine("levels | managed heap after full GC | live objects | audio events kept | debug lines | seconds");
        var first = default((long heap, int live));
        var last = first;
        var clock = Stopwatch.StartNew();
        for (var played = 0; played < levels; played++)
        {
            if (played > 0) player.Restart();
            player.PlayLevel(played % Levels);
            if ((played + 1) % Levels != 0 && played + 1 != levels) continue;
            last = Measure(engine);
            if (first == default) first = last;
            Console.WriteLine($"{played + 1,6} | {last.heap / 1048576.0,10:F1} MB | {last.live,6} | {engine.Audio.Events.Count,6} | {engine.DebugLog.Count,6} | {clock.Elapsed.TotalSeconds,6:F1}");
        }
        var growth = last.heap - first.heap;
        var flat = growth <= AllowedGrowth && last.live == first.live;
        Console.WriteLine($"growth after the first {Levels} levels: {growth / 1048576.0:F1} MB heap, {last.live - first.live} live objects: {(flat ? "flat" : "NOT flat")}");
        return flat ? 0 : 1;
    }

    static (long heap, int live) Measure(Engine engine)
    {
        for (var i = 0; i < 2; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        return (GC.GetTotalMemory(forceFullCollection: true), engine.AllObjects().Count());
    }
}
