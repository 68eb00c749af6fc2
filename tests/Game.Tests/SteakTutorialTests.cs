/*
 * Follows the tutorial's pointing hand by stepping the engine and noting which marker objects it
 * reaches. Saved flags decide which hints are still open, and AllDoneBut sets all the listed flags
 * but the named ones so that a test can isolate a hint. Play starts a level, Visits collects the
 * markers reached during a stretch of time, and the results are compared as sets, so the order of
 * the stops is not checked. After a step is done the tests let a turn or two pass before looking
 * again, because the hand finishes its current loop before it changes or hides.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The steak house's pointing hand, on the real scene: each hint until its step is first done.</summary>
public class SteakTutorialTests
{
    /// <summary>
    /// Seconds taken as one turn of the hand. Waiting times are multiples of it, so 3 * Turn is 2.4
    /// seconds, or about 144 frames in Visits.
    /// </summary>
    const float Turn = 0.8f;
    /// <summary>
    /// An index into the order data, passed to Customer; it is not a level.
    /// </summary>
    const int SteakAndCorn = 1;

    /// <summary>
    /// These are the saved keys themselves, so the spelling has to match the game's letter for
    /// letter.
    /// </summary>
    static readonly string[] Flags =
    {
        "PlatePlaceTotorial", "SteakTotorial", "VegiTotorial", "VegiCookTotorial", "SteakCookTotorial",
        "SteakBurnTotorial", "VegiBurnTotorial", "RiceFillTotorial", "TopOnEspetadaTotorial",
    };

    /// <summary>A player who has done every step but the given ones.</summary>
    static Action<IPrefsStore> AllDoneBut(int currentLevel, params string[] left) => p =>
    {
        // Except ignores names it does not find, so a misspelt hint in left would silently leave
        // all nine flags set and no hint to test.
        foreach (var flag in Flags.Except(left)) p.SetInt(flag, 1);
        p.SetInt("CurrentLevel", currentLevel);
    };

    static Totorial Tutorial(SteakHousePlay h) => h.Gm.totrial;

    static bool HandShown(SteakHousePlay h) => Tutorial(h).hand.ActiveInHierarchy;

    /// <summary>The places the shown hand stops at over the next seconds: each move ends exactly on its place.</summary>
    static HashSet<GameObject> Visits(SteakHousePlay h, float seconds)
    {
        var t = Tutorial(h);
        // A marker missing from this list is never reported, so a hint with a new place needs an
        // entry here.
        GameObject[] places = { t.platePosition, t.orderPosition, t.steakGrill, t.steakPosition, t.vegiGrill, t.vegiPosition, t.trashPosition, t.bowlPosition, t.espetadaGrill };
        var reached = new HashSet<GameObject>();
        for (var f = 0; f < seconds * 60; f++)
        {
            h.Engine.Step();
            // Looks after every single frame, because the hand may be on a marker only briefly.
            // Frames with the hand hidden are skipped, so a hidden hand parked on a marker does
            // not count as a visit.
            if (HandShown(h)) reached.UnionWith(places.Where(p => Vector3.Distance(p.Transform.Position, t.hand.Transform.Position) < 0.05f));
        }
        return reached;
    }

    /// <summary>A level started through its button and play, once its target screen has gone.</summary>
    static void Play(SteakHousePlay h, int level = 0, int? customers = null)
    {
        h.PlayLevel(level, customers);
        h.Engine.Advance(0.5f);
    }

    [Fact]
    public void A_new_player_is_shown_the_plate_then_the_steak_grill_then_the_vegetable_grill_and_never_again_after_a_reload()
    {
        using var h = new SteakHousePlay();
        var t = Tutorial(h);
        Play(h);
        Assert.True(HandShown(h));
        Assert.Equal(new[] { t.platePosition, t.orderPosition }.ToHashSet(), Visits(h, 3 * Turn));

        h.PlacePlate(0);
        Assert.Equal(1, h.Engine.Prefs.GetInt("PlatePlaceTotorial", 0));
        // The result is dropped on purpose: these two turns let the plate hint's loop run out, so
        // that its places do not mix with those of the steak hint.
        Visits(h, 2 * Turn);
        Assert.Equal(new[] { t.steakGrill, t.steakPosition }.ToHashSet(), Visits(h, 3 * Turn));

        h.DropOn(h.Stock("Steak 0-0"), h.Grill("Steak Grill 1").GameObject);
        Visits(h, 2 * Turn);
        Assert.Equal(new[] { t.vegiGrill, t.vegiPosition }.ToHashSet(), Visits(h, 3 * Turn));

        h.DropOn(h.Stock("Vegetable 1-1"), h.Grill("Vegetable Grill 1").GameObject);
        h.Engine.Advance(2 * Turn);
        Assert.False(HandShown(h));

        h.Engine.LoadScene(SizzleGame.SteakHouseScene);
        h.Engine.Step();
        h.PlayLevel();
        // Visits looks the tutorial up afresh, which matters here because t still belongs to the
        // scene before the reload.
        Assert.Empty(Visits(h, 4 * Turn));
        Assert.False(HandShown(h));
    }

    /// <summary>Runs until the hand stands on a place, which is where a turn of its loop ends.</summary>
    static void UntilHandAt(SteakHousePlay h, GameObject place, float seconds = 4)
    {
        var hand = Tutorial(h).hand.Transform;
        h.Engine.StepUntil(() => Vector3.Distance(hand.Position, place.Transform.Position) < 0.05f, seconds, "the hand reaching " + place.Name);
    }

    [Theory]
    [InlineData("PlatePlaceTotorial", "SteakTotorial")]
    [InlineData("SteakTotorial", "VegiTotorial")]
    public void A_step_done_while_the_hand_heads_out_hands_on_to_the_next_hint_at_the_turn(string step, string next)
    {
        // Both the step and its successor are left open; with only the first open there would be
        // no next hint to hand on to.
        using var h = new SteakHousePlay(prefs: AllDoneBut(0, step, next));
        var t = Tutorial(h);
        Play(h);
        // Gives the place the hand sets out for, the place where its loop ends, and the player's
        // action that completes the hint. The cast gives the lambda in the tuple a delegate type.
        var (from, back, doStep) = step == "PlatePlaceTotorial"
            ? (t.platePosition, t.orderPosition, (Action)(() => h.PlacePlate(0)))
            : (t.steakGrill, t.steakPosition, () => h.DropOn(h.Stock("Steak 0-0"), h.Grill("Steak Grill 1").GameObject));
        // The loop's way back ends here, and the hand sets out for the first place again.
        UntilHandAt(h, back);
        // One frame past the end of the loop, the hand is already under way again, so the step is
        // done in the middle of a move.
        h.Engine.Step();
        doStep();
        Assert.NotEqual(from.Transform.Position, t.hand.Transform.Position);
        // A single turn is discarded here, against two elsewhere: the switch has to come at the
        // end of this very move.
        Visits(h, Turn);
        var nextPlaces = next == "SteakTotorial" ? new[] { t.steakGrill, t.steakPosition } : new[] { t.vegiGrill, t.vegiPosition };
        Assert.Equal(nextPlaces.ToHashSet(), Visits(h, 3 * Turn));
    }

    [Fact]
    public void The_espetada_hint_taps_from_the_second_level_on_until_a_grill_is_tapped()
    {
        using (var first = new SteakHousePlay(prefs: AllDoneBut(0, "TopOnEspetadaTotorial")))
        {
            // The same flag is open on the first level, yet no marker is reached, so the level
            // holds this hint back and not the flag.
            first.PlayLevel();
            Assert.Empty(Visits(first, 3 * Turn));
        }

        using var h = new SteakHousePlay(prefs: AllDoneBut(1, "TopOnEspetadaTotorial"));
        var t = Tutorial(h);
        Play(h, 1);
        Assert.Equal(new[] { t.espetadaGrill }.ToHashSet(), Visits(h, 2 * Turn));
        var pictures = new HashSet<Sprite>();
        // Four samples half a turn apart cover 1.6 seconds, enough to catch both pictures of the
        // tapping hand.
        for (var i = 0; i < 4; i++)
        {
            h.Engine.Advance(Turn / 2);
            pictures.Add(t.hand.GetComponent<Image>().Sprite);
        }
        Assert.Equal(new[] { t.handImage1, t.handImage2 }.ToHashSet(), pictures);

        h.Engine.Pointer.Tap(h.Object("Espetada Stove 1"));
        h.Engine.Advance(Turn);
        Assert.False(HandShown(h));
    }

    /// <summary>The hand carries the vegetable to the tray of the customer who ordered it, whichever slot that is.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_first_cooked_vegetable_is_pointed_to_its_customers_tray_until_one_is_put_on_a_plate(int slot)
    {
        using var h = new SteakHousePlay(prefs: AllDoneBut(0, "VegiCookTotorial"));
        var t = Tutorial(h);
        Play(h, customers: 1);
        // The level's own customer, at slot 0, wants a steak and a drink only.
        var first = h.Gm.orderManager.orders[0].GetComponent<Order>().plateDataInfo;
        // The list is emptied and refilled in place, so the order itself changes. Otherwise the
        // level's own customer might want the corn too and draw the hand to slot 0.
        first.Clear();
        first.AddRange(new[] { "0-0", "5-0" });
        h.Customer(slot, SteakAndCorn);
        h.PlacePlate(slot);
        Assert.False(HandShown(h));
        var vegetable = h.Cook("Vegetable 1-1", "Vegetable Grill 1");
        Assert.Equal(new[] { t.vegiGrill, t.orderPosition }.ToHashSet(), Visits(h, 3 * Turn));
        var tray = h.Tray(slot).Transform.WorldRect;
        // The plate hint uses the same orderPosition marker, so for this hint it must have moved
        // to the ordering customer's tray. Only its horizontal position is compared, against the
        // tray's left and right edges.
        Assert.InRange(t.orderPosition.Transform.Position.X, tray.X, tray.XMax);

        h.DropOn(vegetable, h.PlateOn(slot).GameObject);
        Assert.Equal(1, h.Engine.Prefs.GetInt("VegiCookTotorial", 0));
        h.Engine.Advance(2 * Turn);
        Assert.False(HandShown(h));
    }

    [Fact]
    public void A_first_burnt_steak_is_pointed_to_the_trash_until_one_is_thrown_away()
    {
        using var h = new SteakHousePlay(prefs: AllDoneBut(0, "SteakBurnTotorial"));
        var t = Tutorial(h);
        Play(h);
        var steak = h.Cook("Steak 0-0", "Steak Grill 1");
        Assert.False(HandShown(h));
        // Cook leaves the steak done but still on the grill; waiting out its pick time is what
        // burns it.
        h.Engine.Advance(Constants.pickTimeOfSteak + 0.1f);
        Assert.True(steak.GetComponent<ItemSpecifications>().isBurned);
        Assert.Equal(new[] { t.steakGrill, t.trashPosition }.ToHashSet(), Visits(h, 3 * Turn));

        h.DropOn(steak, h.Gm.trash.GameObject);
        h.Engine.Advance(2 * Turn);
        Assert.False(HandShown(h));
    }

    [Fact]
    public void The_rice_bowl_hint_taps_on_the_bowl_from_its_level_on_and_also_after_a_reload_until_it_is_tapped()
    {
        using var h = new SteakHousePlay(prefs: AllDoneBut(3, "RiceFillTotorial"));
        Play(h, 3);
        Assert.Equal(new[] { Tutorial(h).bowlPosition }.ToHashSet(), Visits(h, 2 * Turn));

        // The bowl has not been tapped yet, so its flag is still unset and the hint has to come
        // back after the reload.
        h.Engine.LoadScene(SizzleGame.SteakHouseScene);
        h.Engine.Step();
        Play(h, 3);
        Assert.Equal(new[] { Tutorial(h).bowlPosition }.ToHashSet(), Visits(h, 2 * Turn));

        h.Engine.Pointer.Tap(h.Stock("Rice Bowl"));
        h.Engine.Advance(2 * Turn);
        Assert.False(HandShown(h));
    }

    [Fact]
    public void With_every_step_done_no_hint_shows_the_hand()
    {
        using var h = new SteakHousePlay(prefs: AllDoneBut(5));
        var t = Tutorial(h);
        h.PlayLevel(5);
        // Calls the hints' start methods directly, without the cooking or burning that would lead
        // to them, to show that finished flags alone keep the hand hidden.
        t.startCookVegiTot();
        t.startCookSteakTot();
        t.startTrashVegiTot();
        t.startTrashSteakTot();
        t.startTotorialOfBowl();
        for (var i = 0; i < 6; i++)
        {
            Assert.False(HandShown(h));
            h.Engine.Advance(Turn / 2);
        }
    }

    [Fact]
    public void The_hand_points_from_above_each_place_and_never_covers_it_nor_takes_the_pointer()
    {
        using var h = new SteakHousePlay();
        var t = Tutorial(h);
        Assert.False(t.hand.GetComponent<Image>().RaycastTarget);
        // Pairs each marker with the kitchen object it points at, since the marker's own position
        // is where the hand goes and not where the object is.
        var targets = new Dictionary<GameObject, GameObject>
        {
            [t.platePosition] = h.Stock("Plate Stack"), [t.orderPosition] = h.Tray(0).GameObject,
            [t.steakGrill] = h.Grill("Steak Grill 1").GameObject, [t.steakPosition] = h.Stock("Steak 0-0"),
            [t.vegiGrill] = h.Grill("Vegetable Grill 1").GameObject, [t.vegiPosition] = h.Stock("Vegetable 1-1"),
            [t.trashPosition] = h.Gm.trash.GameObject, [t.bowlPosition] = h.Stock("Rice Bowl"), [t.espetadaGrill] = h.Object("Espetada Stove 1"),
        };
        foreach (var (marker, target) in targets)
        {
            t.hand.Transform.Position = marker.Transform.Position;
            var hand = t.hand.Transform.WorldRect;
            var thing = target.Transform.WorldRect;
            // Y grows upwards, so the hand's lower edge has to be at or above the object's top,
            // with an overlap of up to 4 units allowed.
            Assert.True(hand.Y >= thing.Y + thing.Height - 4, target.Name + " is covered by the hand");
            Assert.InRange(hand.Y + hand.Height, 0, 720);
            Assert.InRange(hand.Center.X, thing.X, thing.X + thing.Width);
        }
    }
}
