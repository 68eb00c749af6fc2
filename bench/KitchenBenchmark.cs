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
    // Customers come at 5, 20, 25 and 30 s of play; every station is started after that.
    const float AllCustomersIn = 31f;

    Engine engine;
    Vector2 dragAt;
    int frame;

    internal static Engine Kitchen(int openLevels)
    {
        var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = 7 });
        engine.Prefs.SetInt(Constants.currentLevelFF, openLevels);
        engine.LoadScene(SizzleGame.KitchenScene);
        engine.Step();
        return engine;
    }

    [IterationSetup]
    public void SetUpBusiestMoment()
    {
        engine?.Dispose();
        engine = Kitchen(openLevels: 0);
        new ScriptedPlayer(engine).StartLevel(0);
        engine.Advance(AllCustomersIn);
        var gm = engine.FindObjectOfType<FFGameManager>();
        OpenAllGrills(gm);
        for (var i = 0; i < 3; i++)
        {
            engine.Pointer.Tap(Named("Patty Supply"));
            engine.Pointer.Tap(Named("Sausage Supply"));
        }
        engine.Pointer.Tap(gm.friesFF.GameObject);
        // As a serve or a purchase does: every dispenser starts filling again.
        for (var glass = 0; glass < gm.coldDrinkManagerFF.coldDrinks.Count; glass++) gm.placeGlassForRefillGM(glass);
        BeginDrag(Named("Lettuce"));
    }

    /// <summary>The grills a new kitchen has not bought yet, opened by the fields the scene sets up.</summary>
    static void OpenAllGrills(FFGameManager gm)
    {
        foreach (var g in gm.grillManagerFF.grills)
        {
            var grill = g.GetComponent<GrillFF>();
            grill.itemUnlock = true;
            grill.isFilled = false;
        }
    }

    void BeginDrag(GameObject item)
    {
        var from = PointerDriver.CenterOf(item);
        dragAt = new Vector2(640, 420);
        engine.Pointer.Down(from);
        for (var i = 1; i <= 8; i++) engine.Pointer.Move(Vector2.Lerp(from, dragAt, i / 8f));
    }

    GameObject Named(string name) => engine.AllObjects().First(o => o.Name == name && o.ActiveInHierarchy);

    /// <summary>One frame of the busy kitchen, the finger still moving the dragged topping.</summary>
    [Benchmark]
    public void BusiestFrame()
    {
        engine.Pointer.QueueMove(dragAt + new Vector2(++frame % 2, 0));
        engine.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => engine?.Dispose();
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
        engine = KitchenFrameBenchmark.Kitchen(openLevels: FiveMinuteLevel);
        var button = engine.FindObjectsOfType<LevelFF>(includeInactive: true).First(l => l.Tag == FiveMinuteLevel.ToString());
        button.totalCustomers = EndlessCustomers;
        player = new ScriptedPlayer(engine);
    }

    [Benchmark]
    public ScriptedPlayer.LevelResult PlayFiveMinuteLevel() => player.PlayLevel(FiveMinuteLevel);

    [GlobalCleanup]
    public void Cleanup() => engine?.Dispose();
}
