using BenchmarkDotNet.Attributes;
using SizzleShift.Game;
using SizzleShift.Platform;

namespace SizzleShift.Bench;

/// <summary>
/// A restaurant's scripted player through a whole five-minute level headless, from the level button to
/// the results. The level gets more customers than fit in five minutes, so the clock ends it. Each
/// restaurant says which level, how its scene opens and how its player plays.
/// </summary>
public abstract class FiveMinuteLevelBenchmark<TButton> where TButton : LevelButton
{
    const int EndlessCustomers = 99;

    Engine engine;
    Func<int, object> play;

    protected abstract int FiveMinuteLevel { get; }
    protected abstract Engine OpenLevels(int upTo);
    protected abstract Func<int, object> Player(Engine engine);

    [IterationSetup]
    public void SetUpLevelSelection()
    {
        engine?.Dispose();
        engine = OpenLevels(FiveMinuteLevel);
        var button = engine.FindObjectsOfType<TButton>(includeInactive: true).First(l => l.Tag == FiveMinuteLevel.ToString());
        button.totalCustomers = EndlessCustomers;
        play = Player(engine);
    }

    [Benchmark]
    public object PlayFiveMinuteLevel() => play(FiveMinuteLevel);

    [GlobalCleanup]
    public void Cleanup() => engine?.Dispose();
}
