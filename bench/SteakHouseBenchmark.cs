using BenchmarkDotNet.Attributes;
using SizzleShift.Game;
using SizzleShift.Game.Scenes;
using SizzleShift.TestSupport;
using SizzleShift.Platform;
using Vector2 = System.Numerics.Vector2;

namespace SizzleShift.Bench;

/// <summary>
/// One frame of the real steak-house scene at its busiest: every grill cooking (steaks, vegetables,
/// skewers pulsing), three customers waiting, both glasses filling, rice pouring and a board being
/// dragged. Budget: 1 ms headless. Each iteration sets the moment up again and measures the second after it.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
[InvocationCount(60, 1)]
public class SteakHouseFrameBenchmark
{
    // Customers come at 0, 5 and 8 s of play.
    const float AllCustomersIn = 9f;
    const int LastLevel = 19;

    Engine engine;
    Vector2 dragAt;
    int frame;

    /// <summary>The steak house with its levels open up to the given one and, when asked, every grill bought.</summary>
    internal static Engine SteakHouse(int openLevels, bool allGrills = false)
    {
        var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = 7 });
        engine.Prefs.SetInt(Constants.currentLevel, openLevels);
        for (var n = 0; allGrills && n < SteakKitchenLayout.GrillCount; n++)
            engine.Prefs.SetInt(SteakKitchenLayout.GrillName(n) + UnlockThings.UnlockedSuffix, 1);
        engine.LoadScene(SizzleGame.SteakHouseScene);
        engine.Step();
        return engine;
    }

    [IterationSetup]
    public void SetUpBusiestMoment()
    {
        engine?.Dispose();
        engine = SteakHouse(openLevels: LastLevel, allGrills: true);
        new SteakScriptedPlayer(engine).StartLevel(LastLevel);
        engine.Advance(AllCustomersIn);
        var gm = engine.FindObjectOfType<GameManager>();
        foreach (var g in gm.grillManager.grills)
        {
            var grill = g.GetComponent<Grill>();
            var stock = grill.steakGrill ? "Steak 0-0" : grill.vegiGrill ? "Vegetable 1-1" : "Espetada Skewers";
            Drop(Named(stock), PointerDriver.CenterOf(g));
        }
        for (var glass = 0; glass < gm.coldDrinkManager.coldDrinks.Count; glass++) gm.glassHasBeenPlaceGM(glass);
        engine.Pointer.Tap(Named("Rice Bowl"));
        // Two seconds in, the smoke is up on every grill.
        engine.Advance(2.5f);
        BeginDrag(Named("Plate Stack"));
    }

    void Drop(GameObject item, Vector2 at) => engine.Pointer.Drag(PointerDriver.CenterOf(item), at - new Vector2(0, 20));

    void BeginDrag(GameObject item)
    {
        var from = PointerDriver.CenterOf(item);
        dragAt = new Vector2(640, 420);
        engine.Pointer.Down(from);
        for (var i = 1; i <= 8; i++) engine.Pointer.Move(Vector2.Lerp(from, dragAt, i / 8f));
    }

    GameObject Named(string name) => engine.AllObjects().First(o => o.Name == name && o.ActiveInHierarchy);

    /// <summary>One frame of the busy kitchen, the finger still moving the dragged board.</summary>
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
/// The steak-house scripted player through a whole five-minute level headless, from the level button to
/// the results. The level gets more customers than fit in five minutes, so the clock ends it. Budget:
/// 0.2 s. Ten levels of warm-up, as for the fast-food level.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 10, iterationCount: 6)]
[InvocationCount(1, 1)]
public class SteakHouseLevelBenchmark
{
    const int FiveMinuteLevel = 19;
    const int EndlessCustomers = 99;

    Engine engine;
    SteakScriptedPlayer player;

    [IterationSetup]
    public void SetUpLevelSelection()
    {
        engine?.Dispose();
        engine = SteakHouseFrameBenchmark.SteakHouse(openLevels: FiveMinuteLevel);
        var button = engine.FindObjectsOfType<Level>(includeInactive: true).First(l => l.Tag == FiveMinuteLevel.ToString());
        button.totalCustomers = EndlessCustomers;
        player = new SteakScriptedPlayer(engine);
    }

    [Benchmark]
    public SteakScriptedPlayer.LevelResult PlayFiveMinuteLevel() => player.PlayLevel(FiveMinuteLevel);

    [GlobalCleanup]
    public void Cleanup() => engine?.Dispose();
}
