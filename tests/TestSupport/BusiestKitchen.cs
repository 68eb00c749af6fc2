namespace SizzleShift.TestSupport;

/// <summary>
/// The kitchen at its busiest, built headless: six grills cooking, four customers waiting, the fryer and
/// all three dispensers running and a topping being dragged. Shared by the frame benchmarks.
/// </summary>
public sealed class BusiestKitchen : BusiestMoment
{
    // Customers come at 5, 20, 25 and 30 s of play; every station is started after that.
    const float AllCustomersIn = 31f;

    public BusiestKitchen()
    {
        Engine = Kitchen(openLevels: 0);
        new ScriptedPlayer(Engine).StartLevel(0);
        Engine.Advance(AllCustomersIn);
        var gm = Engine.FindObjectOfType<FFGameManager>();
        OpenAllGrills(gm);
        for (var i = 0; i < 3; i++)
        {
            Engine.Pointer.Tap(Named("Patty Supply"));
            Engine.Pointer.Tap(Named("Sausage Supply"));
        }
        Engine.Pointer.Tap(gm.friesFF.GameObject);
        // As a serve or a purchase does: every dispenser starts filling again.
        for (var glass = 0; glass < gm.coldDrinkManagerFF.coldDrinks.Count; glass++) gm.placeGlassForRefillGM(glass);
        BeginDrag(Named("Lettuce"));
    }

    /// <summary>A kitchen headless, the level selection up, with this many levels already played.</summary>
    public static Engine Kitchen(int openLevels, int seed = 7)
    {
        var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = seed });
        engine.Prefs.SetInt(Constants.currentLevelFF, openLevels);
        engine.LoadScene(SizzleGame.KitchenScene);
        engine.Step();
        return engine;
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
}
