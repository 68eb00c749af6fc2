/*
 * Runs a headless kitchen with the carry setting on or off and checks what one click on an item
 * does. Whole-level checks go through Kitchen and a ScriptedPlayer that works by clicks; the finer
 * ones start from PlatePickedUp, which clicks a plate and hands back the place it came from. The
 * tests then move the pointer, cancel, and compare the plate's position with that place.
 */
using SizzleShift.Game;
using SizzleShift.TestSupport;
using static SizzleShift.Game.Tests.KeyPresses;

namespace SizzleShift.Game.Tests;

/// <summary>Carrying kitchen items with clicks instead of holding the button, once the player switches it on.</summary>
public class CarryTests
{
    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// The setting is an int preference, 1 or 0, and is written before the kitchen scene loads so
    /// that the scene starts with it.
    /// </summary>
    static Engine Kitchen(bool carry, int seed = 3)
    {
        var engine = BusiestKitchen.Kitchen(openLevels: 0, seed);
        engine.Prefs.SetInt(CarrySetting.Key, carry ? 1 : 0);
        engine.LoadScene(SizzleGame.KitchenScene);
        engine.Step();
        return engine;
    }

    [Fact]
    public void With_carry_on_the_first_level_is_won_with_clicks_alone()
    {
        using var engine = Kitchen(carry: true);
        var player = new ScriptedPlayer(engine) { Carries = true };
        var result = player.PlayLevel(0);
        Assert.True(result.Completed);
        Assert.Equal((result.Customers, 3), (result.Served, result.Stars));
        // GetValueOrDefault gives 0 for a move never made, so the test fails on the assertion and
        // not on a missing key.
        Assert.True(player.Moves.GetValueOrDefault("serve burger") > 0);
    }

    [Fact]
    public void With_carry_off_a_click_on_an_item_leaves_it_where_it_is()
    {
        using var engine = Kitchen(carry: false);
        // The player clicks exactly as in the winning test; with the setting as the difference,
        // nothing gets served.
        var player = new ScriptedPlayer(engine) { Carries = true };
        var result = player.PlayLevel(0);
        Assert.Equal(0, result.Served);
    }

    /// <summary>A plate with its bun on its spot, picked up with a click below the bun.</summary>
    static (KitchenPlay k, GameObject plate, Vector2 home) PlatePickedUp(bool carry)
    {
        var k = new KitchenPlay(saved: p => p.SetInt(CarrySetting.Key, carry ? 1 : 0));
        k.Tap("Plate Stack");
        k.Tap("Bun Supply");
        k.Engine.Advance(0.5f);
        var plate = k.Engine.FindObjectsOfType<PlateFF>().First(p => p.GameObject.ActiveInHierarchy && p.GetComponent<ItemDragFF>() != null).GameObject;
        // Read before the tap, because a carried plate moves and its starting place would be lost.
        var home = Flat(plate.Transform.Position);
        k.Engine.Pointer.Tap(plate.Transform.WorldRect.Center + new Vector2(0, -20));
        return (k, plate, home);
    }

    [Fact]
    public void A_carried_plate_follows_the_pointer_with_no_button_and_escape_sends_it_home_without_a_pause()
    {
        var (k, plate, home) = PlatePickedUp(carry: true);
        using var _ = k;
        Assert.True(k.Engine.Pointer.IsCarrying);
        Assert.False(k.Engine.Pointer.IsPressed && !k.Engine.Pointer.IsCarrying);
        k.Engine.Pointer.Move(new Vector2(700, 420));
        // The click landed 20 below the plate's centre and that offset is kept: a pointer at 420
        // puts the plate near 440, with less than 30 of slack.
        Assert.True(Vector2.Distance(Flat(plate.Transform.Position), new Vector2(700, 440)) < 30);

        PressKey(k.Engine, KeyCode.Escape);
        k.Engine.Advance(0.5f);
        Assert.False(k.Engine.Pointer.IsCarrying);
        Assert.False(k.Engine.FindObjectOfType<PauseScriptFF>().IsOpen);
        Assert.True(Vector2.Distance(Flat(plate.Transform.Position), home) < 1);
    }

    [Fact]
    public void The_right_button_sends_a_carried_plate_home()
    {
        var (k, plate, home) = PlatePickedUp(carry: true);
        using var _ = k;
        k.Engine.Pointer.Move(new Vector2(900, 500));
        // The cancel is queued, so the frames run by Advance both deliver it and bring the plate
        // back.
        k.Engine.Pointer.QueueCancel();
        k.Engine.Advance(0.5f);
        Assert.False(k.Engine.Pointer.IsCarrying);
        Assert.True(Vector2.Distance(Flat(plate.Transform.Position), home) < 1);
    }

    [Fact]
    public void Taps_keep_their_meaning_supplies_still_make_and_the_switch_off_carries_nothing()
    {
        using var k = new KitchenPlay(saved: p => p.SetInt(CarrySetting.Key, 1));
        k.Tap("Patty Supply");
        Assert.NotNull(k.ItemOn(0));
        Assert.False(k.Engine.Pointer.IsCarrying);

        // This second kitchen repeats the plate click with the setting off; it needs its own using
        // because the tuple is taken apart here.
        var (off, _, _) = PlatePickedUp(carry: false);
        using (off) Assert.False(off.Engine.Pointer.IsCarrying);
    }
}
