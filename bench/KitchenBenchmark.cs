using BenchmarkDotNet.Attributes;
using SizzleShift.Game;
using SizzleShift.TestSupport;
using SizzleShift.Platform;

namespace SizzleShift.Bench;

/// <summary>
/// One frame of the real kitchen scene at its busiest: six grills cooking, four customers waiting, the
/// fryer and all three dispensers running and a topping being dragged. Budget: 1 ms headless.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
[InvocationCount(60, 1)]
public class KitchenFrameBenchmark : BusiestFrameBenchmark<BusiestKitchen>;

/// <summary>
/// The scripted player through a whole five-minute level headless, from the level button to the
/// results. The level gets more customers than fit in five minutes, so the clock ends it. Budget: 0.2 s.
/// Ten levels of warm-up: the frame code reaches its fully optimised form only after several levels.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 10, iterationCount: 6)]
[InvocationCount(1, 1)]
public class KitchenLevelBenchmark : FiveMinuteLevelBenchmark<LevelFF>
{
    protected override int FiveMinuteLevel => 49;
    protected override Engine OpenLevels(int upTo) => BusiestKitchen.Kitchen(openLevels: upTo);
    protected override Func<int, object> Player(Engine engine) => new ScriptedPlayer(engine).PlayLevel;
}
