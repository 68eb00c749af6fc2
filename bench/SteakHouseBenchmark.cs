using BenchmarkDotNet.Attributes;
using SizzleShift.Game;
using SizzleShift.TestSupport;
using SizzleShift.Platform;

namespace SizzleShift.Bench;

/// <summary>
/// One frame of the real steak-house scene at its busiest: every grill bought and cooking (steaks,
/// vegetables, skewers pulsing), three customers waiting, both glasses filling, rice pouring and a board
/// being dragged. Budget: 1 ms headless.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
[InvocationCount(60, 1)]
public class SteakHouseFrameBenchmark : BusiestFrameBenchmark<BusiestSteakHouse>;

/// <summary>
/// The steak-house scripted player through a whole five-minute level headless, from the level button to
/// the results. The level gets more customers than fit in five minutes, so the clock ends it. Budget:
/// 0.2 s. Ten levels of warm-up, as for the fast-food level.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 10, iterationCount: 6)]
[InvocationCount(1, 1)]
public class SteakHouseLevelBenchmark : FiveMinuteLevelBenchmark<Level>
{
    protected override int FiveMinuteLevel => 19;
    protected override Engine OpenLevels(int upTo) => BusiestSteakHouse.SteakHouse(openLevels: upTo);
    protected override Func<int, object> Player(Engine engine) => new SteakScriptedPlayer(engine).PlayLevel;
}
