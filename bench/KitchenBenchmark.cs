using BenchmarkDotNet.Attributes;
using SizzleShift.Game;
using SizzleShift.TestSupport;
using SizzleShift.Platform;
using Vector2 = System.Numerics.Vector2;

namespace SizzleShift.Bench;

/// <summary>
/// One frame of the real kitchen scene at its busiest: six grills cooking, four customers waiting, the
/// fryer and all three dispensers running and a topping being dragged. Budget: 1 ms headless.
/// Each iteration sets the moment up again and measures the second after it, before anything is done.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
[InvocationCount(60, 1)]
public class KitchenFrameBenchmark
{
    BusiestKitchen kitchen;
    int frame;

    [IterationSetup]
    public void SetUpBusiestMoment()
    {
        kitchen?.Dispose();
        kitchen = new BusiestKitchen();
    }

    /// <summary>One frame of the busy kitchen, the finger still moving the dragged topping.</summary>
    [Benchmark]
    public void BusiestFrame()
    {
        kitchen.Engine.Pointer.QueueMove(kitchen.DragAt + new Vector2(++frame % 2, 0));
        kitchen.Engine.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => kitchen?.Dispose();
}

/// <summary>
/// The scripted player through a whole five-minute level headless, from the level button to the
/// results. The level gets more customers than fit in five minutes, so the clock ends it. Budget: 0.2 s.
/// Ten levels of warm-up: the frame code reaches its fully optimised form only after several levels.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 10, iterationCount: 6)]
[InvocationCount(1, 1)]
public class KitchenLevelBenchmark
{
    const int FiveMinuteLevel = 49;
    const int EndlessCustomers = 99;

    Engine engine;
    ScriptedPlayer player;

    [IterationSetup]
    public void SetUpLevelSelection()
    {
        engine?.Dispose();
        engine = BusiestKitchen.Kitchen(openLevels: FiveMinuteLevel);
        var button = engine.FindObjectsOfType<LevelFF>(includeInactive: true).First(l => l.Tag == FiveMinuteLevel.ToString());
        button.totalCustomers = EndlessCustomers;
        player = new ScriptedPlayer(engine);
    }

    [Benchmark]
    public ScriptedPlayer.LevelResult PlayFiveMinuteLevel() => player.PlayLevel(FiveMinuteLevel);

    [GlobalCleanup]
    public void Cleanup() => engine?.Dispose();
}
