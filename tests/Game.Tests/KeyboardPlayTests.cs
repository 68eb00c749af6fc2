/*
 * Plays through the menus, the burger kitchen and the steak house with key presses alone. FocusOn
 * presses Tab until the focus ring is on a wanted object; Press and PressOn then send Enter and
 * let the engine run for a settling time. Carrying takes two such presses, one on the item and one
 * on its target. The tests keep to the order a player must follow, since each screen opens from
 * the one before.
 */
using SizzleShift.Game;
using static SizzleShift.Game.Tests.KeyPresses;

namespace SizzleShift.Game.Tests;

/// <summary>
/// The game played from the keyboard alone, as a player watching the focus ring: Tab until the ring is on
/// the wanted control, then Enter. No pointer event is sent at all.
/// </summary>
public class KeyboardPlayTests
{
    /// <summary>
    /// Bounds the search, so that an unreachable control fails the test instead of looping forever.
    /// </summary>
    const int MostTabs = 80;

    static void FocusOn(Engine engine, Func<GameObject, bool> wanted, string what)
    {
        for (var tab = 0; tab < MostTabs; tab++)
        {
            // Looks before pressing, so a control already in focus needs no Tab. The IsAlive check
            // comes first to keep destroyed objects from the predicate.
            if (engine.Focus.Shown && engine.Focus.Focused.IsAlive() && wanted(engine.Focus.Focused)) return;
            PressKey(engine, KeyCode.Tab);
        }
        Assert.Fail($"Tab never reached {what}; the ring is on {engine.Focus.Focused?.Name}");
    }

    static void Press(Engine engine, string name, float settle = 0.5f)
    {
        FocusOn(engine, go => go.Name == name, name);
        PressKey(engine, KeyCode.Return);
        engine.Advance(settle);
    }

    /// <summary>
    /// Matches the object itself, for targets such as plates where a name could fit several.
    /// </summary>
    static void PressOn(Engine engine, GameObject target, float settle = 0.5f)
    {
        FocusOn(engine, go => go == target, target.Name);
        PressKey(engine, KeyCode.Return);
        engine.Advance(settle);
    }

    [Fact]
    public void From_the_first_start_through_consent_to_a_served_customer_and_the_results()
    {
        using var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = 3 });
        engine.LoadScene(SizzleGame.MainMenuScene);
        engine.Advance(1f);
        Press(engine, "Accept");
        Press(engine, "Ok");
        Assert.Equal(1, engine.Prefs.GetInt(GDRPPopupCallbacks.GdprKey, 0));
        Press(engine, "Play", settle: 1.5f);
        Assert.Equal(SizzleGame.KitchenScene, engine.ActiveScene);

        engine.Advance(2f);
        Press(engine, "World 1");
        Press(engine, "Level 1", settle: 2.5f);
        Press(engine, "Play", settle: 1f);
        var gm = engine.FindObjectOfType<FFGameManager>();
        Assert.True(gm.IsPlaying);

        Press(engine, "Patty Supply");
        Press(engine, "Plate Stack");
        Press(engine, "Bun Supply");
        // Longer than the ten seconds of cooking, so the patty can be picked up.
        engine.Advance(11f);
        var patty = gm.grillManagerFF.grills.Select(g => g.GetComponent<GrillFF>().itemOnGrillForCook).First(i => i.IsAlive());
        // Only a plate that already has its bun will do, as the patty is dropped on it next.
        var plate = engine.FindObjectsOfType<PlateFF>().First(p => p.GameObject.ActiveInHierarchy && p.isBunPlaced).GameObject;

        PressOn(engine, patty);           // picked up
        Assert.True(engine.Pointer.IsCarrying);
        PressOn(engine, plate);           // dropped on the plate
        Assert.False(engine.Pointer.IsCarrying);
        Assert.Contains("Patty", plate.GetComponent<PlateFF>().burgerInformations);
        var served = gm.updateCutomerCounter;
        PressOn(engine, plate);           // the plate picked up
        // Tries the exact path first, then falls back to an active object of that name anywhere in
        // the scene.
        PressOn(engine, engine.Find("Canvas/Counter/Order 1") ?? engine.AllObjects().First(o => o.Name == "Order 1" && o.ActiveInHierarchy), settle: 2f);
        Assert.Equal(served + 1, gm.updateCutomerCounter);

        // Runs in one-second steps until a results dialogue opens, for at most 400 s; if none has
        // opened by then, Single throws.
        for (var s = 0; s < 400 && !gm.levelManagerFF.levelDialogues.Any(d => d.ActiveInHierarchy); s++) engine.Advance(1f);
        var results = gm.levelManagerFF.levelDialogues.Single(d => d.ActiveInHierarchy);
        engine.Advance(4f);
        FocusOn(engine, go => IsWithin(go, results), "a button of the results");
        Assert.True(engine.Focus.Shown);
    }

    [Fact]
    public void The_steak_house_from_its_level_list_to_a_vegetable_carried_onto_its_grill()
    {
        using var h = new SteakHousePlay();
        Press(h.Engine, "Level 1");
        Press(h.Engine, "Play", settle: 1f);
        Assert.True(h.Gm.IsPlaying);

        // Enter on the stock item picks it up, so the pointer is carrying although no pointer
        // event was sent.
        PressOn(h.Engine, h.Stock("Vegetable 1-1"));
        Assert.True(h.Engine.Pointer.IsCarrying);
        var grill = h.Grill("Vegetable Grill 1");
        PressOn(h.Engine, grill.GameObject);
        Assert.False(h.Engine.Pointer.IsCarrying);
        Assert.True(grill.itemOnGrillForCook.IsAlive());
    }

    static bool IsWithin(GameObject go, GameObject root)
    {
        // Climbs from the object to the top of its tree; the root itself counts as within.
        for (var t = go.Transform; t != null; t = t.Parent)
            if (t.GameObject == root) return true;
        return false;
    }
}
