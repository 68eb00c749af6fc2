using SizzleShift.Game.Scenes;

namespace SizzleShift.TestSupport;

/// <summary>
/// The steak house at its busiest, built headless: every grill bought and cooking (steaks, vegetables,
/// skewers pulsing, smoke up), three customers waiting, both glasses filling, rice pouring and a board
/// being dragged. Shared by the frame benchmarks.
/// </summary>
public sealed class BusiestSteakHouse : BusiestMoment
{
    // Customers come at 0, 5 and 8 s of play.
    const float AllCustomersIn = 9f;
    // Two seconds in, the smoke is up on every grill.
    const float SmokeUp = 2.5f;
    const int LastLevel = 19;

    public BusiestSteakHouse()
    {
        Engine = SteakHouse(openLevels: LastLevel, allGrills: true);
        new SteakScriptedPlayer(Engine).StartLevel(LastLevel);
        Engine.Advance(AllCustomersIn);
        var gm = Engine.FindObjectOfType<GameManager>();
        foreach (var g in gm.grillManager.grills)
        {
            var grill = g.GetComponent<Grill>();
            var stock = grill.steakGrill ? "Steak 0-0" : grill.vegiGrill ? "Vegetable 1-1" : "Espetada Skewers";
            Engine.Pointer.Drag(PointerDriver.CenterOf(Named(stock)), PointerDriver.CenterOf(g) - new Vector2(0, 20));
        }
        for (var glass = 0; glass < gm.coldDrinkManager.coldDrinks.Count; glass++) gm.glassHasBeenPlaceGM(glass);
        Engine.Pointer.Tap(Named("Rice Bowl"));
        Engine.Advance(SmokeUp);
        BeginDrag(Named("Plate Stack"));
    }

    /// <summary>The steak house headless, the level selection up, its levels open up to the given one and, when asked, every grill bought.</summary>
    public static Engine SteakHouse(int openLevels, bool allGrills = false, int seed = 7)
    {
        var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = seed });
        engine.Prefs.SetInt(Constants.currentLevel, openLevels);
        for (var n = 0; allGrills && n < SteakKitchenLayout.GrillCount; n++)
            engine.Prefs.SetInt(SteakKitchenLayout.GrillName(n) + UnlockThings.UnlockedSuffix, 1);
        engine.LoadScene(SizzleGame.SteakHouseScene);
        engine.Step();
        return engine;
    }
}
