/*
 * Plays the first level through the pointer and checks the two helps a new player gets: the guide,
 * who names the next step and points a hand at it, and the hints on the supplies and the fryer.
 * Both depend on saved keys, so tests either start with nothing saved, write a key before the
 * kitchen opens, or reload the scene to see what was kept. Most waits are there for slides and
 * delays to finish, so their lengths matter to the assertions.
 */
namespace SizzleShift.Game.Tests;

/// <summary>The guide and the first-tap hints of the first level, played through the pointer.</summary>
public class TutorialTests
{
    /// <summary>
    /// The order is part of the tests: the bool arrays below are compared with these names by
    /// position, so the second value always means the burger buns.
    /// </summary>
    static readonly string[] SupplyHints = { "Plates Hint", "Burger Buns Hint", "Hot Dog Buns Hint", "Patties Hint", "Sausages Hint" };

    /// <summary>
    /// Inactive objects are included because the guide is switched off before the level starts and
    /// again once the tutorial is done, and tests read her in both states.
    /// </summary>
    static GuideController Guide(KitchenPlay k) => k.Engine.FindObjectOfType<GuideController>(includeInactive: true);

    static bool Shown(KitchenPlay k, string name) => k.Object(name).ActiveInHierarchy;

    /// <summary>
    /// The fryer's hint is reached as a child of the fryer by index, so it is not in SupplyHints
    /// and needs its own check.
    /// </summary>
    static bool FryerHintShown(KitchenPlay k) => k.Gm.totorialFF.fryer.Transform.GetChild(TotrialFF.HintChild).GameObject.ActiveInHierarchy;

    [Fact]
    public void A_new_installation_meets_the_guide_at_the_first_level_start_with_hints_on_plates_patties_sausages_and_fryer()
    {
        using var k = new KitchenPlay(startLevel: false);
        // The guide must still be hidden after a second of waiting, which shows that starting the
        // level brings her out and not the opening of the kitchen.
        k.Engine.Advance(1f);
        Assert.False(Guide(k).GameObject.ActiveInHierarchy);

        LevelStart.Play(k.Engine, 0);
        k.Engine.Advance(1f);

        var guide = Guide(k);
        Assert.True(guide.GameObject.ActiveInHierarchy);
        Assert.True(guide.hand.ActiveInHierarchy);
        Assert.False(guide.friesHand.ActiveInHierarchy);
        Assert.Equal("Click on plates.", guide.doText.Value);
        // Plates, patties and sausages carry hints from the start. Both bun hints stay off, as a
        // bun is of use only once a plate is out.
        Assert.Equal(new[] { true, false, false, true, true }, SupplyHints.Select(h => Shown(k, h)));
        Assert.True(FryerHintShown(k));
    }

    /// <summary>The guide says what to tap next and her hand slides over it: a supply, or the fryer's basket.</summary>
    [Theory]
    [InlineData("Click on plates.", "Plate Stack", "Plate Stack")]
    [InlineData("Click on burger.", "Bun Supply", "Plate Stack", "Plate Stack")]
    [InlineData("Click on hot dog.", "Hot Dog Bun Supply", "Bun Supply")]
    [InlineData("Click on Sauages.", "Sausage Supply", "Hot Dog Bun Supply")]
    [InlineData("Click on patty.", "Patty Supply", "Sausage Supply")]
    [InlineData("Start Cooking Fries.", "Fryer", "Patty Supply")]
    [InlineData("Click on burger.", "Bun Supply", "Plate Stack", "Plate Stack", "Plate Stack")]
    [InlineData("Click on burger.", "Bun Supply", "Plate Stack", "Plate Stack", "Bun Supply", "Plate Stack", "Plate Stack")]
    [InlineData("Click on hot dog.", "Hot Dog Bun Supply", "Patty Supply", "Bun Supply")]
    [InlineData("Click on burger.", "Bun Supply", "Sausage Supply", "Plate Stack", "Plate Stack")]
    public void Each_supply_tap_points_the_guide_and_her_hand_onward_from_that_supply(string said, string asked, params string[] taps)
    {
        using var k = new KitchenPlay();
        // The taps run back to back with no time between them. One plate leaves the guide asking
        // for plates, the second moves her to the burger, and after that the last supply tapped
        // decides: patty then bun gives the hot dog.
        foreach (var supply in taps) k.Tap(supply);
        k.Engine.Advance(1f);

        var guide = Guide(k);
        Assert.Equal(said, guide.doText.Value);
        // The fryer has a hand of its own, so exactly one of the two hands may be active, and the
        // position check must use that one.
        var atFryer = asked == "Fryer";
        Assert.Equal(!atFryer, guide.hand.ActiveSelf);
        Assert.Equal(atFryer, guide.friesHand.ActiveSelf);

        var hand = (atFryer ? guide.friesHand : guide.hand).Transform.WorldRect;
        // For the fryer the hand aims at the basket, a child of the machine, and not at the
        // machine's own rectangle.
        var target = (atFryer ? k.Gm.friesFF.Transform.GetChild(FriesFF.BasketChild) : k.Object(asked).Transform).WorldRect;
        Assert.InRange(hand.Center.X, target.Center.X - 1, target.Center.X + 1);
        // The fingertip rests a little inside the target's top edge and taps a little deeper.
        Assert.InRange(hand.Y, target.YMax - 16, target.YMax);
    }

    [Fact]
    public void The_hand_over_a_supply_lets_the_tap_through_and_nothing_of_the_guide_takes_the_pointer()
    {
        using var k = new KitchenPlay();
        var stack = k.Object("Plate Stack").Transform.WorldRect;
        // Three units below the top edge of the stack, where the fingertip rests.
        var underFinger = new Vector2(stack.Center.X, stack.YMax - 3);
        // Proves that a guide image really covers this point. Without it the tap below could
        // succeed simply because nothing was in the way.
        Assert.Contains(Guide(k).hand.GetComponentsInChildren<Image>(), i => i.Transform.WorldRect.Contains(underFinger));

        k.Engine.Pointer.Tap(underFinger);
        k.Engine.Advance(0.5f);
        Assert.NotNull(k.PlateOn(0));

        // The centre of each guide image may hit nothing or something behind it, but never an
        // object that belongs to the guide.
        foreach (var image in Guide(k).GetComponentsInChildren<Image>())
            Assert.Null(k.Engine.Pointer.Raycast(image.Transform.WorldRect.Center)?.GetComponentInParent<GuideController>());
    }

    [Fact]
    public void Starting_the_fryer_ends_the_tutorial_a_second_and_a_half_later_for_good()
    {
        using var k = new KitchenPlay();
        k.Tap("Fryer");
        // The checks at 1.4 and 1.6 seconds close in on the 1.5 second delay from both sides. The
        // hint on the fryer does not wait for it and is gone already.
        k.Engine.Advance(1.4f);
        Assert.True(Guide(k).GameObject.ActiveInHierarchy);
        Assert.Equal(0, k.Engine.Prefs.GetInt(GuideController.CompleteKey, 0));
        Assert.False(FryerHintShown(k));

        k.Engine.Advance(0.2f);
        Assert.False(Guide(k).GameObject.ActiveInHierarchy);
        Assert.Equal(1, k.Engine.Prefs.GetInt(GuideController.CompleteKey, 0));

        // Later taps speak no more, and the next level starts without her.
        k.Tap("Patty Supply");
        // A running guide would have moved on to the fries after a patty tap, so the unchanged
        // first line shows that the step was not run.
        Assert.Equal("Click on plates.", Guide(k).doText.Value);
        // Loading the scene again builds a new guide, so only the saved completion key can keep
        // her away in the next level.
        k.Engine.LoadScene(SizzleGame.KitchenScene);
        k.Engine.Step();
        LevelStart.Play(k.Engine, 0);
        k.Engine.Advance(1f);
        Assert.False(Guide(k).GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_fryer_tap_that_finds_every_portion_place_full_leaves_the_tutorial_running()
    {
        using var k = new KitchenPlay();
        // Portions laid out as a finished batch lays them out, without the batch's tap.
        k.Gm.tableManagerFF.friesCookedTM();
        k.Tap("Fryer");
        // Longer than the 1.5 seconds after which a started fryer would have ended the tutorial.
        k.Engine.Advance(2f);

        Assert.False(k.Gm.friesFF.isCooking);
        Assert.True(Guide(k).GameObject.ActiveInHierarchy);
        Assert.Equal(0, k.Engine.Prefs.GetInt(GuideController.CompleteKey, 0));
        // A tap that starts no batch does not count as the first fryer tap either, so its key
        // stays 0 and the hint stays up.
        Assert.Equal(0, k.Engine.Prefs.GetInt(Constants.tappedOnFryer, 0));
        Assert.True(FryerHintShown(k));
    }

    [Fact]
    public void The_first_plate_asks_for_the_burger_buns_and_the_first_bun_of_either_kind_ends_that_hint()
    {
        using var k = new KitchenPlay();
        k.Tap("Plate Stack");
        Assert.False(Shown(k, "Plates Hint"));
        Assert.True(Shown(k, "Burger Buns Hint"));

        k.Tap("Hot Dog Bun Supply");
        // Both bun supplies share this one key, so a hot dog bun also ends the hint on the burger
        // buns.
        Assert.Equal(1, k.Engine.Prefs.GetInt(Constants.tappedOnBurger, 0));
        Assert.False(Shown(k, "Burger Buns Hint"));

        k.Tap("Patty Supply");
        k.Tap("Sausage Supply");
        Assert.Equal(new[] { false, false, false, false, false }, SupplyHints.Select(h => Shown(k, h)));
        Assert.All(new[] { Constants.tappedOnPlate, Constants.tappedOnPatty, Constants.tappedOnSausage },
            key => Assert.Equal(1, k.Engine.Prefs.GetInt(key, 0)));
    }

    [Theory]
    [InlineData("tappedOnPlate", new[] { false, true, false, true, true }, true)]
    [InlineData("tappedOnPatty", new[] { true, false, false, false, true }, true)]
    [InlineData("tappedOnSausage", new[] { true, false, false, true, false }, true)]
    [InlineData("tappedOnFryer", new[] { true, false, false, true, true }, false)]
    [InlineData("tappedOnBurger", new[] { true, false, false, true, true }, true)]
    public void A_later_level_keeps_only_the_hints_of_supplies_never_tapped(string tapped, bool[] supplyHints, bool fryerHint)
    {
        // The key is written before the kitchen is built, as if an earlier level had saved it. A
        // saved plate tap shows the burger bun hint at once, while a saved bun tap changes nothing
        // visible, because that hint waits for a plate anyway.
        using var k = new KitchenPlay(saved: prefs => prefs.SetInt(tapped, 1));
        Assert.Equal(supplyHints, SupplyHints.Select(h => Shown(k, h)));
        Assert.Equal(fryerHint, FryerHintShown(k));
        Assert.True(Guide(k).GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_guide_is_drawn_during_play_and_steps_out_of_sight_while_the_results_are_open()
    {
        using var k = new KitchenPlay(startLevel: false);
        k.PlayLevel(customers: 1, minutes: 1);
        k.Engine.Advance(1f);
        var girl = Guide(k).girlImage.GetComponent<Image>();
        Assert.Contains(Drawn(k), item => item.Graphic == girl);

        // Runs past the one minute level. With nobody served the outcome is left open, so either
        // results pop-up is accepted.
        k.Engine.Advance(65f);
        Assert.Contains(new[] { "Level Complete Popup", "Level Fail Popup" }, popup => Shown(k, popup));
        // The draw list is searched instead of the active flags, so the check holds however the
        // guide is taken out of view.
        Assert.DoesNotContain(Drawn(k), item => item.Graphic == girl);
    }

    static List<DrawItem> Drawn(KitchenPlay k)
    {
        var items = new List<DrawItem>();
        DrawList.Collect(k.Engine, items);
        return items;
    }

    [Fact]
    public void With_the_tutorial_done_no_guide_shows_and_taps_run_no_step()
    {
        using var k = new KitchenPlay(level: 3, saved: prefs => prefs.SetInt(GuideController.CompleteKey, 1));
        k.Tap("Plate Stack");
        k.Tap("Plate Stack");
        k.Tap("Patty Supply");
        k.Engine.Advance(1f);

        Assert.False(Guide(k).GameObject.ActiveInHierarchy);
        // Two plates and a patty would have changed this line in a running tutorial; the plate
        // below still lands, so the taps themselves worked.
        Assert.Equal("Click on plates.", Guide(k).doText.Value);
        Assert.NotNull(k.PlateOn(0));
    }
}
