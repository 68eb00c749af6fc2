using System.Collections;
using BenchmarkDotNet.Attributes;
using SizzleShift.Platform;

namespace SizzleShift.Bench;

/// <summary>
/// One engine frame of a busy kitchen: 500 images, 60 trigger areas (some touching), 15 routines on a
/// cached wait and 15 ping-pong transitions. The frame should stay well under half a millisecond and
/// allocate nothing once running.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class FrameBenchmark
{
    readonly List<DrawItem> drawList = new();
    Engine engine;

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine();
        engine.Build(Populate);
        engine.Advance(2f); // past the Starts and the first enters
    }

    static void Populate()
    {
        var canvas = Canvas.Create();
        for (var i = 0; i < 500; i++)
        {
            var go = new GameObject($"Item {i}", canvas.Transform);
            go.Transform.SizeDelta = new System.Numerics.Vector2(40, 40);
            go.Transform.Position = new System.Numerics.Vector3(20 + i % 25 * 50, 20 + i / 25 * 34, 0);
            go.AddComponent<Image>();
            if (i % 25 < 3) go.AddComponent<BoxCollider2D>().Size = new System.Numerics.Vector2(60, 60); // neighbours overlap
            if (i < 15) go.AddComponent<Cooker>();
            else if (i < 30) Pulse(go);
        }
    }

    static void Pulse(GameObject go)
    {
        var t = go.AddComponent<UITransition>();
        t.Kind = TransitionKind.Scale;
        t.From = System.Numerics.Vector3.One;
        t.To = new System.Numerics.Vector3(1.2f, 1.2f, 1);
        t.Duration = 0.7f;
        t.Style = TransitionStyle.PingPong;
        t.PlayForward();
    }

    [Benchmark]
    public void Frame() => engine.Step();

    /// <summary>The frame plus what the host asks for to draw it.</summary>
    [Benchmark]
    public void FrameAndDrawList()
    {
        engine.Step();
        DrawList.Collect(engine, drawList);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    /// <summary>A grill that cooks forever, one step every half second.</summary>
    sealed class Cooker : Behaviour
    {
        static readonly WaitForSeconds Step = new(0.5f);
        public int Steps;

        public override void Start() => StartCoroutine(Cook());

        IEnumerator Cook()
        {
            while (true)
            {
                yield return Step;
                Steps++;
            }
        }
    }
}
