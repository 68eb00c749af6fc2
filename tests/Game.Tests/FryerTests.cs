/*
 * Exercises the fryer in a headless kitchen: a tap starts a batch, the engine's clock is advanced
 * by hand, and the fries places, sound counts and saved flags are then read. Each test builds its
 * own KitchenPlay, so no state passes between them. Tests that need full places begin with
 * FryABatch, and some then empty chosen places through placeFriesForRefillGM before frying again.
 */
namespace SizzleShift.Game.Tests;

public class FryerTests
{
    /// <summary>
    /// Reads the portions afresh on each call; a place counts as full when its portion is active.
    /// </summary>
    static bool[] Filled(KitchenPlay play) => play.FriesPortions.Select(f => f.ActiveSelf).ToArray();

    // A tap on the fryer and the ten seconds of its batch.
    static GameObject FryABatch(KitchenPlay play)
    {
        var fryer = play.Object("Fryer");
        play.Engine.Pointer.Tap(fryer);
        play.Engine.Advance(10.5f);
        return fryer;
    }

    [Fact]
    public void A_batch_ends_the_tutorial_and_fills_every_empty_place_after_ten_seconds_and_taps_meanwhile_do_nothing()
    {
        using var play = new KitchenPlay(level: 1);
        var fryer = play.Object("Fryer");
        play.Engine.Pointer.Tap(fryer);
        // Brackets the end of the tutorial: the flag is still 0 at 1.4 s and is 1 at 1.6 s.
        play.Engine.Advance(1.4f);
        Assert.Equal(0, play.Engine.Prefs.GetInt("TComplete", 0));
        play.Engine.Advance(0.2f);
        Assert.Equal(1, play.Engine.Prefs.GetInt("TComplete", 0));
        // The second tap comes at 1.4 + 0.2 + 3.4 = 5 s. The places are still empty at 9.5 s and
        // full at 10.1 s, so that tap neither restarts nor delays the batch.
        play.Engine.Advance(3.4f);
        play.Engine.Pointer.Tap(fryer);
        play.Engine.Advance(4.5f);
        Assert.All(Filled(play), Assert.False);

        play.Engine.Advance(0.6f);
        Assert.All(Filled(play), Assert.True);
        Assert.Equal(1, play.Plays("fryer_drop"));
        Assert.Equal(1, play.Plays("fries_ready"));
        Assert.False(fryer.GetComponent<FriesFF>().isCooking);
        Assert.Equal(1, play.Engine.Prefs.GetInt("tappedOnFryer", 0));
        Assert.False(play.Object("Fryer").Transform.GetChild(FriesFF.HintChild).GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_with_every_place_full_starts_nothing_and_does_not_end_the_tutorial()
    {
        using var play = new KitchenPlay(level: 1);
        var fryer = FryABatch(play);
        // The batch just fried has set this flag to 1; back at 0, it would show a tap that was
        // wrongly accepted.
        play.Engine.Prefs.SetInt("TComplete", 0);

        play.Engine.Pointer.Tap(fryer);
        // An accepted tap sets the flag within 1.6 s, so 2 s is long enough to notice one.
        play.Engine.Advance(2f);

        Assert.Equal(1, play.Plays("fryer_drop"));
        Assert.False(fryer.GetComponent<FriesFF>().isCooking);
        Assert.False(fryer.Transform.GetChild(FriesFF.SteamChild).GameObject.ActiveSelf);
        Assert.Equal(0, play.Engine.Prefs.GetInt("TComplete", 0));
    }

    [Fact]
    public void A_batch_with_two_places_full_fills_exactly_the_two_empty_ones()
    {
        using var play = new KitchenPlay(level: 1);
        var fryer = FryABatch(play);
        var portions = play.FriesPortions;
        // What the counter does once it has served fries from these two places.
        play.Gm.placeFriesForRefillGM(0);
        play.Gm.placeFriesForRefillGM(1);
        Assert.Equal(new[] { false, false, true, true }, Filled(play));
        // Kept by reference, so that the later check can tell an untouched portion from a replaced
        // one.
        var untouched = portions[2];

        play.Engine.Pointer.Tap(fryer);
        play.Engine.Advance(10.5f);

        Assert.All(Filled(play), Assert.True);
        Assert.Same(untouched, play.FriesPortions[2]);
        Assert.Equal(2, play.Plays("fryer_drop"));
    }

    [Fact]
    public void Serving_fries_hides_the_fries_hint_even_after_a_grill_cook_has_set_the_shared_flag()
    {
        using var play = new KitchenPlay(level: 1);
        FryABatch(play);
        var hint = play.Gm.tableManagerFF.Transform.Parent.GetChild(TableManagerFF.FriesHintChild).GameObject;
        // Without this check the last assertion would also pass for a hint that had never been
        // shown.
        Assert.True(hint.ActiveSelf);
        // What a patty's first cook on a grill does while the fries wait.
        play.Engine.Prefs.SetInt("DragFriesOnOrders", 1);

        play.Gm.placeFriesForRefillGM(0);

        Assert.False(hint.ActiveSelf);
    }

    [Fact]
    public void A_portion_that_no_order_takes_comes_back_to_its_place_the_size_of_the_portions_beside_it()
    {
        using var play = new KitchenPlay(level: 1);
        FryABatch(play);
        var portion = play.FriesPortions[0];
        var home = play.Gm.tableManagerFF.positionOfFries[0].Transform.Position;

        play.Engine.Pointer.Drag(PointerDriver.CenterOf(portion), new Vector2(640, 120));
        play.Engine.Advance(0.5f);

        // After the return the place is held by the copy, not by the portion that was dragged.
        var copy = portion.GetComponent<ItemDragFF>().cloneObject;
        Assert.NotSame(portion, copy);
        Assert.True(copy.IsAlive());
        Assert.Equal(home, copy.Transform.Position);
        Assert.Equal(play.FriesPortions[1].Transform.SizeDelta, copy.Transform.SizeDelta);
    }

    [Fact]
    public void A_batch_leaves_the_full_places_as_they_are()
    {
        using var play = new KitchenPlay(level: 1);
        FryABatch(play);
        play.Gm.placeFriesForRefillGM(0);
        var full = play.FriesPortions.Skip(1).ToList();

        play.Engine.Pointer.Tap(play.Object("Fryer"));
        play.Engine.Advance(10.15f); // the batch is done and the refilled place is popping up

        // Proves that the moment falls within the animation; otherwise the next check could pass
        // merely because nothing was moving any more.
        Assert.True(play.FriesPortions[0].GetComponent<Animation>().IsPlaying, "the refilled place pops up");
        Assert.All(full, f => Assert.False(f.GetComponent<Animation>().IsPlaying, f.Name));
        // A refill that set up a full place again would leave a second ItemDragFF on it.
        Assert.All(play.FriesPortions, f => Assert.Single(f.GetComponents<ItemDragFF>()));
    }
}
