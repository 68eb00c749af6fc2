/*
 * Plays a kitchen level through taps, drags and simulated time, and checks how plates reach their
 * spots and how buns, meat, vegetables and ketchup reach the plates. Each test disposes a
 * KitchenPlay of its own, so no state passes between tests. Spots are numbered across both kinds,
 * burgers from 0 and hot dogs from 3. A plate needs its bun before it takes meat, and its meat
 * before it takes a vegetable, so the tests prepare it in that order. Simulated time must run on
 * before they look at flights that have ended or objects that are gone.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class PlateBuildingTests
{
    /// <summary>
    /// A plate without the burger flag is read as a hot dog plate. The list returned is the plate's
    /// own and changes with it, so a before-and-after comparison needs a copy.
    /// </summary>
    static List<string> Content(PlateFF plate) => plate.isBurgerPlate ? plate.burgerInformations : plate.hotDogInformations;

    [Fact]
    public void Hot_dog_spots_and_grills_carry_a_sausage_mark_and_burger_ones_none()
    {
        using var k = new KitchenPlay();
        foreach (var spot in k.Gm.plateManagerFF.plates.Select(p => p.GetComponent<PlatePlacementFF>()))
        {
            // A spot for sale shows its lock over the plain spot drawn under it.
            var plain = k.Engine.AllObjects().FirstOrDefault(o => o.Name == spot.Name + " Base") ?? spot.GameObject;
            // The expected sprite follows from the spot's own flag, so moving a spot to another
            // number needs no change here.
            Assert.Equal(spot.isHotDogPlate ? "plate_spot_hotdog" : "plate_spot", plain.GetComponent<Image>().Sprite.Name);
        }
        foreach (var grill in k.Gm.grillManagerFF.grills.Select(g => g.GetComponent<GrillFF>()))
            Assert.Equal(grill.isSausageGrill ? "grill_sausage" : "grill", grill.GetComponent<Image>().Sprite.Name);
    }

    /// <summary>
    /// A new kitchen has two open spots, 0 and 3. The first two taps fill them, and the third finds
    /// no room although four locked spots stand empty.
    /// </summary>
    [Fact]
    public void Tapped_plates_fill_the_open_spots_in_order_and_one_more_is_destroyed_with_a_no_room_sound()
    {
        using var k = new KitchenPlay();
        k.Tap("Plate Stack");
        k.Tap("Plate Stack");
        Assert.Equal(0, k.Plays("refused"));
        k.Tap("Plate Stack");
        Assert.Equal(1, k.Plays("refused"));
        // Lets a frame pass so that the plate without room is gone before the plates are looked
        // up.
        k.Engine.Step();

        Assert.True(k.PlateOn(0).isBurgerPlate);
        // The tag is the spot's number written as text.
        Assert.Equal("0", k.PlateOn(0).Tag);
        Assert.True(k.PlateOn(3).isHotDogPlate);
        Assert.Equal("3", k.PlateOn(3).Tag);
        // Having a positionObject marks a plate that was given a spot.
        Assert.Equal(2, k.Engine.FindObjectsOfType<PlateFF>().Count(p => p.positionObject != null));
        Assert.All(new[] { 1, 2, 4, 5 }, n => Assert.Null(k.PlateOn(n)));
    }

    [Fact]
    public void Once_both_bun_supplies_have_been_tapped_neither_shows_its_hint()
    {
        // No plate is out, so both buns are refused; the taps alone must be enough to hide the
        // hints.
        using var k = new KitchenPlay();
        k.Tap("Bun Supply");
        k.Tap("Hot Dog Bun Supply");
        k.Engine.Step();

        var hints = k.Engine.AllObjects().Where(o => o.Name is "Burger Buns Hint" or "Hot Dog Buns Hint").ToList();
        // Without this count the check below would pass on an empty list if the hints were
        // renamed.
        Assert.Equal(2, hints.Count);
        Assert.All(hints, hint => Assert.False(hint.ActiveInHierarchy, hint.Name));
    }

    [Fact]
    public void A_plate_dragged_by_its_bun_makes_no_bun_for_the_next_plate_and_only_a_tap_on_that_bun_does()
    {
        // With the second burger spot open, the two tapped plates stand on 0 and 1. The single bun
        // tap then serves plate 0 and leaves plate 1 waiting for one.
        using var k = new KitchenPlay(saved: ShopSave.Coins(0).Upgraded(LockManager.PlateUpgradeKey, 1).Bought("Burger Plate 2"));
        k.Tap("Plate Stack");
        k.Tap("Plate Stack");
        k.Tap("Bun Supply");
        k.Engine.Advance(0.5f);
        var plate = k.PlateOn(0);
        var home = plate.Transform.Position;
        var bun = plate.bunForPlaceOnPlate;

        // The drop point holds nothing that takes a plate, so half a second later the plate is
        // exactly where it started.
        k.Engine.Pointer.Drag(PointerDriver.CenterOf(bun), new Vector2(640, 120));
        k.Engine.Advance(0.5f);
        Assert.Equal(home, plate.Transform.Position);
        Assert.False(k.PlateOn(1).isBunPlaced);

        // A tap on a bun already placed works like a tap on its supply. A drag starts with a press
        // on the same bun, so its release must not count as that tap.
        k.Engine.Pointer.Tap(bun);
        Assert.True(k.PlateOn(1).isBunPlaced);
    }

    [Fact]
    public void A_bun_goes_to_the_first_plate_of_its_kind_without_a_bun_or_is_destroyed_with_a_no_room_sound()
    {
        using var k = new KitchenPlay();
        k.Tap("Hot Dog Bun Supply");
        Assert.Equal(1, k.Plays("refused"));
        k.Engine.Step();
        // Leaves out what can be dragged and what lies under Hot Dog Buns. Any match left would be
        // the refused bun, still lying loose.
        Assert.DoesNotContain(k.Engine.FindObjectsOfType<ItemSpecificationsFF>(), i => i.isHotDog && i.GetComponent<ItemDragFF>() == null && i.Transform.Parent.Name != "Hot Dog Buns");

        k.Tap("Plate Stack");
        k.Tap("Plate Stack");
        k.Tap("Hot Dog Bun Supply");
        // Spot 0 is lower and its plate has no bun either, but it is of the wrong kind and is
        // passed over.
        Assert.False(k.PlateOn(0).isBunPlaced);
        Assert.True(k.PlateOn(3).isBunPlaced);
        // Still the one refusal from the tap made before any plate was out.
        Assert.Equal(1, k.Plays("refused"));
        // The list has fixed places, and a marker holds each one not yet filled: the second is for
        // the sausage and the last for the ketchup.
        Assert.Equal(new[] { "Hot Dog Bun", PlateFF.HotDogBaseMarker, "B-F", PlateFF.HotDogBaseMarker }, Content(k.PlateOn(3)));
    }

    [Fact]
    public void A_cooked_patty_over_a_burger_plate_with_bun_and_the_trash_goes_onto_the_plate_and_frees_its_grill()
    {
        using var k = new KitchenPlay();
        // A known sum, so that anything the bin charged or paid for the patty would show as a
        // change from 30.
        k.Coins = 30;
        k.PlatesWithBuns();
        var plate = k.PlateOn(0);
        // The bin is moved under the plate so one drop lands on both.
        k.Gm.trashFF.Transform.Position = plate.Transform.Position;
        var patty = k.CookMeat();

        k.Drag(patty, plate.GameObject);

        Assert.Same(plate.Transform, patty.Transform.Parent);
        // The markers are left out because the places for vegetables are still open at this point.
        Assert.Equal(new[] { "Bun", "Patty", "B-U" }, Content(plate).Where(e => e != PlateFF.BurgerBaseMarker));
        Assert.False(k.Grill(0).isFilled);
        Assert.Equal(30, k.Coins);
        // The fallback is 0, so a 1 must have been saved.
        Assert.Equal(1, k.Engine.Prefs.GetInt(Constants.dragAndDropPlateOnOrder, 0));
        // The patty's children are counted a frame later, by when none may be left on it.
        k.Engine.Step();
        Assert.Equal(0, patty.Transform.ChildCount);
    }

    [Fact]
    public void A_held_cooked_patty_lights_only_the_plate_that_would_take_it_until_it_is_let_go()
    {
        using var k = new KitchenPlay();
        k.PlatesWithBuns();
        var (burger, hotDog) = (k.PlateOn(0), k.PlateOn(3));
        // White is the image's untinted colour, so any other counts as lit.
        bool Lit(PlateFF plate) => plate.GetComponent<Image>().Color != Color.White;

        // Hold leaves the pointer down. The patty can therefore be moved from one plate to the
        // other below without being dropped.
        k.Hold(k.CookMeat(), hotDog.GameObject);
        Assert.False(Lit(hotDog), "a hot-dog plate would send a patty home");
        k.Engine.Pointer.Move(PointerDriver.CenterOf(burger.GameObject));
        Assert.True(Lit(burger), "the burger plate with its bun would take it");
        Assert.False(Lit(hotDog));

        k.Engine.Pointer.Up(PointerDriver.CenterOf(burger.GameObject));
        k.Engine.Step();
        Assert.False(Lit(burger), "once it is on the plate");
        // The first patty now fills the plate's only place for one, so the same plate that lit up
        // before must stay dark.
        k.Hold(k.CookMeat(), burger.GameObject);
        Assert.False(Lit(burger), "a second patty would go home");
    }

    [Fact]
    public void A_patty_over_a_plate_without_bun_flies_back_onto_its_grill_still_cooked()
    {
        using var k = new KitchenPlay();
        k.Tap("Plate Stack");
        var patty = k.CookMeat();

        k.Drag(patty, k.PlateOn(0).GameObject);
        // Gives the flight home time to end, since the position is compared exactly.
        k.Engine.Advance(0.4f);

        Assert.Equal(k.Grill(0).Transform.Position, patty.Transform.Position);
        // The grill must stay taken while its patty is away and back, or another patty could be
        // put on the same place.
        Assert.True(k.Grill(0).isFilled);
        Assert.True(patty.GetComponent<ItemSpecificationsFF>().isCooked);
    }

    [Fact]
    public void A_burger_with_three_vegetables_records_them_in_the_order_they_came()
    {
        using var k = new KitchenPlay();
        // Tomato and onion need their bowls unlocked first; lettuce can be dragged without that.
        k.Unlock("Tomato Bowl");
        k.Unlock("Onion Bowl");
        k.PlatesWithBuns();
        var plate = k.PlateOn(0);
        k.Drag(k.CookMeat(), plate.GameObject);
        foreach (var vegetable in new[] { "Onion", "Lettuce", "Tomato" }) k.Drag(k.Object(vegetable), plate.GameObject);

        // No markers are left: bun, patty and B-U come first, and the three vegetables fill places
        // 3 to 5 in the order of the drops.
        Assert.Equal(new[] { "Bun", "Patty", "B-U", "Onion", "Lettuce", "Tomato" }, Content(plate));
        var upper = plate.bunCloseClone.Transform;
        // With all six entries filled the upper half moves to the last adjustment, index 5. It
        // must also be the last child, as later children are drawn over earlier ones.
        Assert.Equal(plate.burgerItemAdjustment[5].Transform.Position, upper.Position);
        Assert.Equal(plate.Transform.ChildCount - 1, upper.GetSiblingIndex());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_vegetable_goes_home_from_a_burger_without_patty_or_with_its_kind_already_on(bool withPatty)
    {
        // The plate has only its bun in the false case, and bun, patty and lettuce in the true
        // one. The same lettuce drag must fail in both.
        using var k = new KitchenPlay();
        k.PlatesWithBuns();
        var plate = k.PlateOn(0);
        if (withPatty)
        {
            k.Drag(k.CookMeat(), plate.GameObject);
            k.Drag(k.Object("Lettuce"), plate.GameObject);
        }
        // Copied, because the plate's own list would change along with any wrong addition and the
        // comparison would then pass.
        var before = Content(plate).ToList();

        k.Drag(k.Object("Lettuce"), plate.GameObject);
        // What is dragged is a copy; the lettuce in the bowl stays where it is.
        var copy = k.Object("Lettuce").GetComponent<ItemDragFF>().cloneObject;
        Assert.NotSame(plate.Transform, copy.Transform.Parent);
        // Long enough for the refused copy to fly home and be destroyed.
        k.Engine.Advance(0.35f);

        Assert.Equal(before, Content(plate));
        Assert.False(copy.IsAlive());
        Assert.True(k.Engine.Audio.WasPlayed("refused"));
    }

    [Fact]
    public void A_hot_dog_shows_its_sausage_between_the_bun_halves_and_past_both_ends()
    {
        using var k = new KitchenPlay();
        var plate = k.HotDogPlate();
        k.Engine.Advance(0.5f);

        // The items are stored as lower half, upper half, sausage, which is not the order they are
        // drawn in. The sibling indexes decide that.
        var (lower, upper, sausage) = (plate.placedItems[0].Transform, plate.placedItems[1].Transform, plate.placedItems[2].Transform);
        Assert.True(lower.GetSiblingIndex() < sausage.GetSiblingIndex() && sausage.GetSiblingIndex() < upper.GetSiblingIndex(), "drawn bun, sausage, upper half");
        // The upper half is drawn over the sausage: a good part of it must stay in sight below that half.
        Assert.InRange((upper.WorldRect.Y - sausage.WorldRect.Y) / sausage.WorldRect.Height, 0.4f, 1f);
        Assert.True(sausage.WorldRect.X < upper.WorldRect.X && sausage.WorldRect.XMax > upper.WorldRect.XMax, "its ends show past the bun");
    }

    [Fact]
    public void Ketchup_squeezes_over_a_hot_dog_with_sausage_then_goes_home_and_a_second_squeeze_is_refused()
    {
        using var k = new KitchenPlay();
        k.Unlock("Ketchup Bottle");
        var plate = k.HotDogPlate();
        // The sausage has taken the first marker's place, and the one still at the end is what the
        // ketchup replaces.
        Assert.Equal(new[] { "Hot Dog Bun", "Sausage", "B-F", PlateFF.HotDogBaseMarker }, Content(plate));

        var bottle = k.Object("Ketchup");
        k.Drag(bottle, plate.GameObject);
        var copy = bottle.GetComponent<ItemDragFF>().cloneObject;
        // The squeeze clip is chosen by the plate's name, so a renamed plate needs a clip to
        // match.
        Assert.True(copy.GetComponent<Animation>().IsPlayingClip(plate.Name));
        // The ketchup is recorded at the drop, while the bottle is still squeezing.
        Assert.Equal(new[] { "Hot Dog Bun", "Sausage", "B-F", "Ketchup" }, Content(plate));
        // Runs past the end of the squeeze: the dragged bottle is gone, and the ketchup it left
        // stays as the fourth placed item.
        k.Engine.Advance(1.3f);
        Assert.False(copy.IsAlive());
        Assert.True(plate.placedItems[3].IsAlive());

        k.Drag(bottle, plate.GameObject);
        var second = bottle.GetComponent<ItemDragFF>().cloneObject;
        Assert.False(second.GetComponent<Animation>().IsPlaying);
        k.Engine.Advance(0.35f);
        Assert.False(second.IsAlive());
    }

    /// <summary>
    /// Opens spots 0, 1, 3 and 4 and leaves 2 and 5 locked. The caller disposes the kitchen.
    /// </summary>
    static KitchenPlay WithSecondSpotsOpen() =>
        new(saved: ShopSave.Coins(0).Upgraded(LockManager.PlateUpgradeKey, 2).Bought("Burger Plate 2", "Hot Dog Plate 2"));

    [Fact]
    public void With_two_open_spots_of_each_kind_tapped_plates_take_the_lower_spots_first()
    {
        using var k = WithSecondSpotsOpen();
        var taken = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            k.Tap("Plate Stack");
            // Single throws unless this tap filled exactly one spot not seen before, so a tap that
            // fills none or two fails here.
            taken.Add(Enumerable.Range(0, 6).Single(n => k.PlateOn(n) != null && !taken.Contains(n)));
        }
        Assert.Equal(new[] { 0, 1, 3, 4 }, taken);
    }

    /// <summary>With the second spot of each kind open, plates stand on 0, 1 (burger) and 3, 4 (hot dog).</summary>
    [Theory]
    [InlineData("Bun Supply", 0, 1)]
    [InlineData("Hot Dog Bun Supply", 3, 4)]
    public void Of_two_plates_of_a_kind_without_a_bun_the_lower_spot_gets_the_bun_first(string supply, int lower, int higher)
    {
        using var k = WithSecondSpotsOpen();
        for (var i = 0; i < 4; i++) k.Tap("Plate Stack");
        Assert.All(new[] { 0, 1, 3, 4 }, n => Assert.NotNull(k.PlateOn(n)));

        k.Tap(supply);
        Assert.True(k.PlateOn(lower).isBunPlaced);
        Assert.False(k.PlateOn(higher).isBunPlaced);
        k.Tap(supply);
        Assert.True(k.PlateOn(higher).isBunPlaced);
    }

    /// <summary>The further back a spot stands, the smaller its plate and what is put on it are drawn.</summary>
    [Fact]
    public void Plates_and_buns_on_the_back_spots_are_drawn_smaller()
    {
        // Level 3 with both second spots bought opens all six spots, so six taps give three plates
        // of each kind.
        using var k = new KitchenPlay(saved: ShopSave.Coins(0).Upgraded(LockManager.PlateUpgradeKey, 3).Bought("Burger Plate 2", "Hot Dog Plate 2"));
        for (var i = 0; i < 6; i++) k.Tap("Plate Stack");
        for (var i = 0; i < 3; i++)
        {
            k.Tap("Bun Supply");
            k.Tap("Hot Dog Bun Supply");
        }
        Vector2 BunOn(int spot) => k.PlateOn(spot).bunForPlaceOnPlate.Transform.SizeDelta;
        // Takes the same amount off width and height.
        Vector2 Smaller(int by) => new(by, by);

        Assert.Equal(new Vector2(133, 79), k.PlateOn(2).Transform.SizeDelta);
        Assert.Equal(k.PlateOn(1).Transform.SizeDelta, k.PlateOn(0).Transform.SizeDelta);
        Assert.Equal(BunOn(0), BunOn(1));
        // The step comes at a different spot for each kind. Burger buns keep their size on 0 and 1
        // and lose 12 on 2, while hot dog buns lose 3 on 4 and stay at that size on 5.
        Assert.Equal(BunOn(0) - Smaller(12), BunOn(2));
        Assert.Equal(BunOn(3) - Smaller(3), BunOn(4));
        Assert.Equal(BunOn(4), BunOn(5));
    }
}
