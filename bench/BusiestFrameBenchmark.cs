using BenchmarkDotNet.Attributes;
using SizzleShift.TestSupport;
using Vector2 = System.Numerics.Vector2;

namespace SizzleShift.Bench;

/// <summary>
/// One frame of a restaurant at its busiest moment. Each iteration sets the moment up again and measures
/// the second after it, before anything is done, the finger still moving the item it drags.
/// </summary>
public abstract class BusiestFrameBenchmark<TMoment> where TMoment : BusiestMoment, new()
{
    TMoment moment;
    int frame;

    [IterationSetup]
    public void SetUpBusiestMoment()
    {
        moment?.Dispose();
        moment = new TMoment();
    }

    [Benchmark]
    public void BusiestFrame()
    {
        moment.Engine.Pointer.QueueMove(moment.DragAt + new Vector2(++frame % 2, 0));
        moment.Engine.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => moment?.Dispose();
}
