/*
 * Follows meat from its supply to a grill and on to cooked, burnt, plated or trashed, along with
 * the drag hints that appear on the way. Each test builds its own KitchenPlay, advances its clock
 * by hand and reads the grills, their items and the saved flags. Even grill indices take patties
 * and odd ones sausages. Hint tests that expect the hand at once start from a save with the guide
 * marked complete, because the hand stays unseen until then. DrawnOver, Fingertip and Seen measure
 * what a player would see of a hint.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class GrillCookingTests
{
    [Theory]
    [InlineData("Patty Supply", 0)]
    [InlineData("Sausage Supply", 1)]
    public void A_tapped_item_with_every_open_grill_of_its_kind_busy_is_destroyed_with_a_no_room_sound(string supply, int grill)
    {
        using var k = new KitchenPlay();
        k.Tap(supply);
        Assert.Equal(0, k.Plays("refused"));
        // The first tap took the one open grill of this kind, so this one finds no room.
        k.Tap(supply);
        Assert.Equal(1, k.Plays("refused"));
        k.Engine.Step();
        var name = k.Object(supply).GetComponent<ItemSpecificationsFF>().name;
        // The supply bears the same item name, so the name alone would count it too; the other two
        // conditions leave it out.
        var onGrills = k.Engine.FindObjectsOfType<ItemSpecificationsFF>().Where(i => i.name == name && i.GetComponent<TappingOnItemFF>() == null && i.Transform.ChildCount > 0).ToList();
        Assert.Single(onGrills);
        Assert.Same(k.Grill(grill).itemOnGrillForCook, onGrills[0].GameObject);
        Assert.All(new[] { 0, 1, 2, 3, 4, 5 }.Where(n => n != grill), n => Assert.False(k.Grill(n).itemOnGrillForCook.IsAlive()));
    }

    [Theory]
    [InlineData("Patty Supply", new[] { 0, 2, 4 })]
    [InlineData("Sausage Supply", new[] { 1, 3, 5 })]
    public void With_every_grill_open_each_tapped_item_goes_to_the_lowest_numbered_free_grill_of_its_kind(string supply, int[] grills)
    {
        // With this save all six grills are open: 0, 2 and 4 for patties, 1, 3 and 5 for sausages.
        using var k = new KitchenPlay(saved: ShopSave.Coins(0).Bought("Grill 3", "Grill 4").Upgraded(LockManager.GrillUpgradeKey, 3));
        for (var taps = 1; taps <= grills.Length; taps++)
        {
            k.Tap(supply);
            // Compares the whole set of busy grills after each tap: two patty taps must give
            // exactly 0 and 2.
            Assert.Equal(grills.Take(taps), grills.Where(n => k.Grill(n).itemOnGrillForCook.IsAlive()));
        }
    }

    /// <summary>Every grill draws its patty at one size that sits within its bars; a sausage keeps its shape on any grill.</summary>
    [Fact]
    public void Patties_are_drawn_alike_on_every_grill_within_its_bars_and_sausages_keep_their_size()
    {
        using var k = new KitchenPlay(saved: ShopSave.Coins(0).Bought("Grill 3", "Grill 4").Upgraded(LockManager.GrillUpgradeKey, 3));
        // Three rounds fill all six grills, one patty and one sausage at a time.
        for (var i = 0; i < 3; i++)
        {
            k.Tap("Patty Supply");
            k.Tap("Sausage Supply");
        }
        Vector2 On(int grill) => k.Grill(grill).itemOnGrillForCook.Transform.SizeDelta;

        Assert.Equal(new Vector2(90, 60), On(0));
        Assert.Equal(On(0), On(2));
        Assert.Equal(On(0), On(4));
        foreach (var grill in new[] { 0, 2, 4 })
        {
            var bars = k.Grill(grill).Transform.SizeDelta;
            // At 90 by 60, a patty needs a grill at least 120 by 80 to stay within three quarters
            // of each side.
            Assert.True(On(grill).X <= 0.75f * bars.X && On(grill).Y <= 0.75f * bars.Y, $"the patty on grill {grill + 1} overflows it");
        }
        Assert.Equal(On(1), On(3));
        Assert.Equal(On(1), On(5));
    }

    [Fact]
    public void A_patty_placed_at_0_s_is_cooked_at_10_s_and_burns_at_25_s()
    {
        using var k = new KitchenPlay();
        k.Tap("Patty Supply");
        var grill = k.Grill(0);
        Assert.True(grill.isFilled);
        Assert.True(grill.Transform.GetChild(GrillFF.HeatIndicatorChild).GameObject.ActiveSelf);

        k.Engine.Advance(9.9f);
        Assert.False(k.ItemOn(0).isCooked);
        // Meat gets its drag component only once it is cooked, so a raw patty has none.
        Assert.Null(k.ItemOn(0).GetComponent<ItemDragFF>());
        k.Engine.Advance(0.2f);
        Assert.True(k.ItemOn(0).isCooked);
        Assert.NotNull(k.ItemOn(0).GetComponent<ItemDragFF>());
        // The clip that plays is looked up by the grill's own name, so renaming a grill affects
        // its animation.
        Assert.True(k.ItemOn(0).GetComponent<Animation>().IsPlayingClip(grill.Name));
        Assert.True(k.Engine.Audio.WasPlayed("cooked"));

        // 10.1 + 14.8 = 24.9 s since the patty was placed, just short of burning; the next step
        // reaches 25.1 s.
        k.Engine.Advance(14.8f);
        Assert.False(k.ItemOn(0).isBurned);
        k.Engine.Advance(0.2f);
        Assert.True(k.ItemOn(0).isBurned);
        // Burning clears isCooked, so a burnt patty does not also count as a cooked one.
        Assert.False(k.ItemOn(0).isCooked);
        Assert.Equal("patty_burnt", k.ItemOn(0).GetComponent<Image>().Sprite?.Name);
        Assert.True(k.Engine.Audio.WasPlayed("burnt"));
    }

    [Fact]
    public void Smoke_rises_on_the_effects_layer_and_the_cooked_picture_fades_in_while_cooking()
    {
        using var k = new KitchenPlay();
        k.Tap("Patty Supply");
        var patty = k.Grill(0).itemOnGrillForCook;
        // The patty's children are found by position: 0 is the cooked picture laid over it, 1 its
        // smoke.
        var overlay = patty.Transform.GetChild(0).GameObject.GetComponent<Image>();
        var smoke = patty.Transform.GetChild(1).GameObject;
        Assert.Equal(Layers.Effects, smoke.Layer);
        Assert.True(smoke.ActiveInHierarchy);
        var alphas = new List<float>();
        for (var s = 0; s < 9; s++)
        {
            alphas.Add(overlay.Alpha);
            k.Engine.Advance(1f);
        }
        // A list equal to its own sorted copy never falls. The last sample is taken at 8 s, before
        // the patty is cooked, so the picture is only partly faded in.
        Assert.Equal(alphas.OrderBy(a => a), alphas);
        Assert.InRange(alphas[^1], 0.5f, 0.6f);
    }

    [Fact]
    public void A_patty_put_on_a_grill_just_freed_gets_its_whole_pick_window()
    {
        using var k = new KitchenPlay();
        k.PlatesWithBuns();
        var first = k.CookMeat();
        k.Drag(first, k.PlateOn(0).GameObject);
        Assert.False(k.Grill(0).isFilled);

        // This gap sets the two patties' clocks apart, so a timer left over from the first would
        // strike while the second is still good.
        k.Engine.Advance(2f);
        k.Tap("Patty Supply");
        k.Engine.Advance(Constants.cookingfTimeOfSteak + 0.1f);
        Assert.True(k.ItemOn(0).isCooked);
        // The first patty's pick window ends now; it must not burn the second one.
        k.Engine.Advance(5f);
        Assert.True(k.ItemOn(0).isCooked);
        // Five seconds of the second patty's window are already spent; the rest, with the 0.1 s
        // from before, ends just past its burning.
        k.Engine.Advance(Constants.pickTimeOfSteak - 5f);
        Assert.True(k.ItemOn(0).isBurned);
    }

    // The names of the pictures drawn after this one that cover its centre.
    static IEnumerable<string> DrawnOver(KitchenPlay k, GameObject picture)
    {
        var items = new List<DrawItem>();
        DrawList.Collect(k.Engine, items);
        var centre = PointerDriver.CenterOf(picture);
        // Items later in the list are drawn on top. For a picture that is not in the list
        // FindIndex gives -1, so nothing is skipped and everything at its centre is returned.
        var at = items.FindIndex(i => i.Graphic.GameObject == picture);
        return items.Skip(at + 1).Select(i => i.Graphic.GameObject).Where(o => o.Transform.ContainsWorldPoint(centre)).Select(o => o.Name);
    }

    static Vector2 Fingertip(GameObject hint) => PointerDriver.CenterOf(hint) - new Vector2(0, 21);

    /// <summary>
    /// Being active is not enough: a hint that waits for the guide is active while its Image is
    /// disabled.
    /// </summary>
    static bool Seen(GameObject hint) => hint.ActiveInHierarchy && hint.GetComponent<Image>().Enabled;

    /// <summary>
    /// The first cooked patty shows its drag: the guide's hand glides from the patty to the plate with its bun,
    /// again and again, until the patty is on the plate; the second never shows it.
    /// </summary>
    [Fact]
    public void The_first_cooked_patty_shows_a_hand_gliding_from_it_to_the_bun_until_it_is_dragged_there()
    {
        using var k = new KitchenPlay(saved: p => p.SetInt(GuideController.CompleteKey, 1));
        var hint = k.Grill(0).Transform.GetChild(GrillFF.FirstCookHintChild).GameObject;
        k.PlatesWithBuns();
        var patty = k.CookMeat();
        Assert.True(Seen(hint));
        Assert.Empty(DrawnOver(k, hint));
        var plate = PointerDriver.CenterOf(k.PlateOn(0).GameObject);
        var start = PointerDriver.CenterOf(patty);
        var seen = new List<Vector2>();
        // Samples three full rounds of glide and rest, which shows that the hand repeats its way
        // and does not vanish after one.
        for (var t = 0f; t < 3 * (DragHint.GlideSeconds + DragHint.RestSeconds); t += 0.1f)
        {
            k.Engine.Advance(0.1f);
            seen.Add(Fingertip(hint));
        }
        Assert.True(Seen(hint));
        // The hand moves between samples, so coming within 20 units counts as reaching the spot.
        Assert.Contains(seen, p => Vector2.Distance(p, start) < 20);
        Assert.Contains(seen, p => Vector2.Distance(p, plate) < 20);
        // The flag is already set while the patty still lies on the grill: showing the hint is
        // enough, no drop is needed.
        Assert.Equal(1, k.Engine.Prefs.GetInt(Constants.pattyCookedDropOnPlate, 0));

        k.Drag(patty, k.PlateOn(0).GameObject);
        k.Engine.Advance(0.2f);
        Assert.True(k.PlateOn(0).HasMeat);
        Assert.False(hint.ActiveSelf);
        // The hint must be back as the same child of its grill, since it is looked up by child
        // index.
        Assert.Same(hint, k.Grill(0).Transform.GetChild(GrillFF.FirstCookHintChild).GameObject);

        k.CookMeat();
        Assert.False(hint.ActiveSelf);
        // The patty has used up the first-cook hint for sausages as well.
        var sausageHint = k.Grill(1).Transform.GetChild(GrillFF.FirstCookHintChild).GameObject;
        k.CookMeat(patty: false);
        Assert.False(sausageHint.ActiveSelf);
    }

    /// <summary>A sausage that cooks first shows its glide to the hot-dog plate, the one plate that takes it.</summary>
    [Fact]
    public void The_first_cooked_sausage_shows_a_hand_gliding_to_the_hot_dog_plate()
    {
        using var k = new KitchenPlay(saved: p => p.SetInt(GuideController.CompleteKey, 1));
        var hint = k.Grill(1).Transform.GetChild(GrillFF.FirstCookHintChild).GameObject;
        k.PlatesWithBuns();
        k.CookMeat(patty: false);
        // The pattern is false for null, so a place without a plate is passed over; Single also
        // demands that there is just one hot-dog plate.
        var hotDogPlate = Enumerable.Range(0, k.Gm.plateManagerFF.platesPlaced.Count).Select(k.PlateOn).Single(p => p is { isHotDogPlate: true });
        var target = PointerDriver.CenterOf(hotDogPlate.GameObject);
        var seen = new List<Vector2>();
        for (var t = 0f; t < DragHint.GlideSeconds + DragHint.RestSeconds; t += 0.1f)
        {
            k.Engine.Advance(0.1f);
            seen.Add(Fingertip(hint));
        }
        Assert.True(Seen(hint));
        Assert.Contains(seen, p => Vector2.Distance(p, target) < 20);
    }

    /// <summary>While the guide still has steps to show, the drag hand waits unseen: one hand at a time.</summary>
    [Fact]
    public void The_drag_hand_waits_unseen_until_the_guide_has_finished()
    {
        // No completed guide is saved here, unlike in the tests above, so the guide still has
        // steps to show.
        using var k = new KitchenPlay();
        var hint = k.Grill(0).Transform.GetChild(GrillFF.FirstCookHintChild).GameObject;
        k.CookMeat();
        Assert.True(hint.ActiveSelf);
        Assert.False(Seen(hint));

        // This tap lets the guide finish: the hand is still hidden after 1.3 s and visible by 1.7
        // s.
        k.Tap("Fryer");
        k.Engine.Advance(1.3f);
        Assert.False(Seen(hint));
        k.Engine.Advance(0.4f);
        Assert.True(Seen(hint));
    }

    /// <summary>
    /// The first plate that makes a waiting customer's order shows its drag to that customer, not to the
    /// first slot; it goes once the plate is served, and no later plate shows it.
    /// </summary>
    [Fact]
    public void The_first_ready_plate_shows_its_drag_to_the_customer_who_ordered_it_until_served()
    {
        using var k = new KitchenPlay(saved: p => p.SetInt(GuideController.CompleteKey, 1));
        var hint = k.Gm.serveHint.GameObject;
        // Slot 3 with order entry 2; a slot other than the first shows that the hint really seeks
        // out the customer.
        var customer = k.Customer(3, 2);
        k.PlatesWithBuns();
        var patty = k.CookMeat();
        // A cooked patty alone does not bring up the serving hint; the finished plate does.
        Assert.False(hint.ActiveSelf);
        k.Drag(patty, k.PlateOn(0).GameObject);
        k.Engine.Advance(0.2f);
        Assert.True(Seen(hint));
        var plate = k.PlateOn(0).GameObject;
        var seen = new List<Vector2>();
        for (var t = 0f; t < 2 * (DragHint.GlideSeconds + DragHint.RestSeconds); t += 0.1f)
        {
            k.Engine.Advance(0.1f);
            seen.Add(Fingertip(hint));
        }
        // Other customers may want the same burger, so the hand may point to any slot whose order
        // matches.
        var wanting = k.Engine.FindObjectsOfType<OrderFF>().Where(o => o.burgerDataInfo.SequenceEqual(customer.burgerDataInfo)).ToList();
        Assert.Contains(wanting, o => seen.Any(p => Vector2.Distance(p, PointerDriver.CenterOf(o.GameObject)) < 20));
        Assert.Contains(seen, p => Vector2.Distance(p, PointerDriver.CenterOf(plate)) < 20);

        k.Drag(plate, customer.GameObject);
        k.Engine.Advance(0.2f);
        Assert.False(plate.IsAlive());
        Assert.False(hint.ActiveSelf);
        Assert.Equal(1, k.Engine.Prefs.GetInt(Constants.plateServeHint, 0));
    }

    [Fact]
    public void Auto_trash_throws_burnt_items_away_for_free_and_later_ones_as_they_burn()
    {
        using var k = new KitchenPlay();
        k.Coins = 50;
        k.Tap("Patty Supply");
        k.Tap("Sausage Supply");
        k.Engine.Advance(25.5f);
        // The items are kept here because they must still be checked after the grills have been
        // freed.
        var burnt = new[] { k.Grill(0).itemOnGrillForCook, k.Grill(1).itemOnGrillForCook };

        k.Gm.doAutoTrashOnGM();
        // The grills are free at once, before the clock moves; the items themselves are gone 0.6 s
        // later.
        Assert.False(k.Grill(0).isFilled);
        Assert.False(k.Grill(1).isFilled);
        k.Engine.Advance(0.6f);
        Assert.All(burnt, item => Assert.False(item.IsAlive()));
        Assert.Equal(50, k.Coins);

        // Auto trash is not called again: the one call above also covers meat that burns later.
        k.Tap("Patty Supply");
        k.Engine.Advance(25.1f);
        var late = k.Grill(0).itemOnGrillForCook;
        Assert.False(k.Grill(0).isFilled);
        k.Engine.Advance(0.6f);
        Assert.False(late.IsAlive());
        Assert.Equal(50, k.Coins);
    }
}
