/*
 * Follows items on the steak house's three kinds of grill from the drop to the plate, the bin or
 * the burn. Dragging from the stock makes a copy; a grill that accepts it is filled, cooks it,
 * then runs a burn timer until the item leaves. Drop zones (GrillTriggerScript) are updated as the
 * engine steps, so tests that hold an item step once before they read a zone or let go. Times are
 * engine time, measured with SecondsUntil, which itself moves the clock on, so each wait starts
 * where the last one ended.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The steak house's grills, played through the pointer: cooking, turning over, pulsing, burning, freeing.</summary>
public class SteakGrillTests
{
    /// <summary>Steps until the condition holds and returns the seconds it took.</summary>
    static double SecondsUntil(SteakHousePlay h, Func<bool> condition, float limit = 60) => h.Engine.StepUntil(condition, limit, "the grill's change");

    /// <summary>
    /// Both times count from the moment the item is put down. Burning follows cooking by 15 s in
    /// each row: 25 - 10, and 35.4 - 20.4 for the steak.
    /// </summary>
    [Theory]
    [InlineData("Vegetable 1-1", "Vegetable Grill 1", 10.0, 25.0)]
    [InlineData("Steak 0-0", "Steak Grill 2", 20.4, 35.4)]
    [InlineData("Espetada Skewers", "Espetada Grill 1", 10.0, 25.0)]
    public void An_item_put_down_is_cooked_then_burns_when_nobody_takes_it(string stock, string grill, double cooked, double burnt)
    {
        using var h = SteakHousePlay.InKitchen();
        var item = h.PutOnGrill(stock, grill);
        Assert.NotNull(item);
        Assert.False(item.GetComponent<ItemDrag>().isMoveable);
        var start = h.Engine.Time.Now;
        var at = item.Transform.Position;
        h.DropAt(item.GameObject, new Vector2(640, 420)); // cooking: it stays, and no copy is made
        Assert.Equal(at, item.Transform.Position);
        // The stock item and the one on the grill; a third would mean that dragging a cooking item
        // had made a copy.
        Assert.Equal(2, h.Count(item.GameObject.Name));
        SecondsUntil(h, () => item.isCooked);
        Assert.InRange(h.Engine.Time.Now - start, cooked - 0.05, cooked + 0.05);
        Assert.True(item.GetComponent<ItemDrag>().isMoveable);
        // This wait begins when the item is cooked, so it is compared with the difference of the
        // two times, 15 s, and not with the burnt time itself.
        Assert.InRange(SecondsUntil(h, () => item.isBurned), burnt - cooked - 0.05, burnt - cooked + 0.05);
        // Burning takes the cooked mark away, so the two states never hold together here, but the
        // item can still be dragged off.
        Assert.False(item.isCooked);
        Assert.True(item.GetComponent<ItemDrag>().isMoveable);
        Assert.True(h.Plays("burnt") > 0);
    }

    [Fact]
    public void A_steak_turns_over_through_its_five_frames_between_its_two_phases()
    {
        using var h = SteakHousePlay.InKitchen();
        var steak = h.PutOnGrill("Steak 0-1", "Steak Grill 1");
        var pictures = steak.Transform.GetChild(0).GameObject;
        Assert.Equal(Grill.SteakPicturesName, pictures.Name);
        // A steak's picture sits on its first child while dragging stays with the steak, so code
        // that looks for an Image on the steak itself finds none.
        Assert.Null(steak.GetComponent<Image>());
        Assert.Null(pictures.GetComponent<ItemDrag>());
        var shown = new List<Sprite>();
        // The condition also records: it runs as the engine steps and adds the sprite when it
        // differs from the last one, giving the frames in order without repeats. It ends once the
        // grill's animationCounter reaches 1.
        SecondsUntil(h, () =>
        {
            var sprite = pictures.GetComponent<Image>().Sprite;
            if (shown.Count == 0 || shown[^1] != sprite) shown.Add(sprite);
            return h.Grill("Steak Grill 1").animationCounter == 1;
        });
        // The first sprite recorded is the one shown before the turn, so it is skipped.
        Assert.Equal(steak.imagesForFirstSteakAnimation, shown.Skip(1));
        Assert.True(h.Plays("sh_steak_sear") >= 2);
    }

    [Fact]
    public void An_espetada_grill_glows_and_pulses_while_its_skewer_lies_there_and_goes_dark_when_it_leaves()
    {
        using var h = SteakHousePlay.InKitchen();
        var grill = h.Grill("Espetada Grill 2");
        var glow = grill.GetComponent<Image>();
        Assert.False(glow.Enabled);
        h.DropOn(h.Stock("Espetada Skewers"), grill.Transform.Parent.GameObject);
        Assert.True(glow.Enabled);
        // Set the wrong way round on purpose, so that the first alpha read replaces both.
        var (low, high) = (1f, 0f);
        // The run has to be long enough for the glow to reach both ends of its pulse, and to
        // outlast the skewer's 10 s of cooking, since it can't be dragged to the bin before that.
        for (var t = 0; t < 14 * 60; t++)
        {
            h.Engine.Step();
            low = Math.Min(low, glow.Alpha);
            high = Math.Max(high, glow.Alpha);
        }
        Assert.Equal(Grill.PulseHigh, high, 0.01);
        Assert.Equal(Grill.PulseLow, low, 0.01);
        h.DropOn(grill.itemOnGrillForCook, h.Gm.trash.GameObject);
        Assert.False(glow.Enabled);
        // Both pulse flags must be off as well, not just the picture.
        Assert.False(grill.OpacityOfEspetadaGrill[0] || grill.OpacityOfEspetadaGrill[1]);
    }

    [Fact]
    public void A_steak_over_an_empty_vegetable_grill_and_an_empty_steak_grill_goes_to_the_steak_grill()
    {
        using var h = SteakHousePlay.InKitchen();
        var vegetable = PointerDriver.CenterOf(h.Grill("Vegetable Grill 2").GameObject);
        // The box width below is steak.X - vegetable.X with no absolute value, so it relies on
        // this grill lying to the right of the vegetable grill.
        var steak = PointerDriver.CenterOf(h.Grill("Steak Grill 1").GameObject);
        var between = (vegetable + steak) / 2;
        // The held copy has the same name as the stock item, and Last picks the copy. Its box is
        // made to span both centres: for centres at 100 and 300 it is held at 200 and is 200 wide,
        // reaching from 100 to 300.
        h.HoldAt(h.Stock("Steak 0-0"), between);
        // A steak as wide as the way from one grill to the other.
        h.Engine.AllObjects().Last(o => o.Name == "Steak 0-0").GetComponent<BoxCollider2D>().Size = new Vector2(steak.X - vegetable.X, 40);
        // The drop zones need a step to notice the widened box before the pointer is let go.
        h.Engine.Step();
        // Both zones must be on, otherwise the steak would reach its grill for want of another
        // choice and the test would prove nothing.
        Assert.True(GrillTriggerScript.Of(h.Grill("Vegetable Grill 2").GameObject).isTrigger);
        Assert.True(GrillTriggerScript.Of(h.Grill("Steak Grill 1").GameObject).isTrigger);
        // Let go exactly where the pointer is, so that the item doesn't move off either grill.
        h.Engine.Pointer.Up(h.Engine.Pointer.Position);
        Assert.False(h.Grill("Vegetable Grill 2").isFilled);
        Assert.True(h.ItemOn("Steak Grill 1") is { isSteak: true });
    }

    [Theory]
    [InlineData("Vegetable 1-1", "Vegetable Grill 1", "Vegetable Grill 2")]
    [InlineData("Steak 0-0", "Steak Grill 1", "Steak Grill 2")]
    [InlineData("Espetada Skewers", "Espetada Grill 1", "Espetada Grill 2")]
    public void An_item_dropped_over_two_empty_grills_of_its_kind_goes_to_the_lower_numbered_one(string stock, string lower, string higher)
    {
        using var h = SteakHousePlay.InKitchen();
        var from = PointerDriver.CenterOf(h.Grill(lower).GameObject);
        var to = PointerDriver.CenterOf(h.Grill(higher).GameObject);
        h.HoldAt(h.Stock(stock), (from + to) / 2);
        // An item as wide as the way from one grill to the other.
        h.Engine.AllObjects().Last(o => o.Name == stock).GetComponent<BoxCollider2D>().Size = new Vector2(Math.Abs(to.X - from.X), 40);
        h.Engine.Step();
        // Shows that the higher grill was ready to take the item too, so the lower one wins by
        // order and not because it alone was touched.
        Assert.True(GrillTriggerScript.Of(h.Grill(higher).GameObject).isTrigger);
        h.Engine.Pointer.Up(h.Engine.Pointer.Position);
        Assert.True(h.Grill(lower).isFilled);
        Assert.False(h.Grill(higher).isFilled);
    }

    [Fact]
    public void A_cooked_item_held_over_an_empty_grill_of_its_kind_leaves_its_drop_zone_off_and_flies_back_to_its_own()
    {
        using var h = SteakHousePlay.InKitchen();
        var corn = h.Cook("Vegetable 1-1", "Vegetable Grill 1");
        var empty = h.Grill("Vegetable Grill 2");
        h.HoldAt(corn, PointerDriver.CenterOf(empty.GameObject));
        h.Engine.Step();
        // An empty grill of the right kind still refuses a cooked item: its zone never turns on,
        // so nothing can be cooked twice by moving it.
        Assert.False(GrillTriggerScript.Of(empty.GameObject).isTrigger);
        h.Engine.Pointer.Up(h.Engine.Pointer.Position);
        h.Engine.Advance(0.4f);
        Assert.False(empty.isFilled);
        Assert.True(h.Grill("Vegetable Grill 1").isFilled);
        Assert.Equal(h.Grill("Vegetable Grill 1").Transform.Position, corn.Transform.Position);
    }

    [Theory]
    [InlineData("Vegetable 1-1", "Vegetable Grill 1")]
    [InlineData("Espetada Skewers", "Espetada Grill 1")]
    public void A_cooked_item_thrown_away_stops_its_grills_burn_timer_so_the_next_item_burns_on_its_own_clock(string stock, string grill)
    {
        using var h = SteakHousePlay.InKitchen();
        h.DropOn(h.Cook(stock, grill), h.Gm.trash.GameObject);
        Assert.False(h.Grill(grill).isFilled);
        var next = h.PutOnGrill(stock, grill);
        // A timer left running from the first item would burn this one about 15 s after it was put
        // down; with its own clock it takes the full 25 s.
        Assert.InRange(SecondsUntil(h, () => next.isBurned), 25 - 0.05, 25 + 0.05);
    }

    [Theory]
    [InlineData("Steak 0-0", "Steak Grill 1", true)]
    [InlineData("Steak 0-0", "Vegetable Grill 1", false)]
    [InlineData("Vegetable 1-1", "Vegetable Grill 1", true)]
    public void A_grill_glows_while_an_item_it_cooks_is_held_over_it_and_stops_once_let_go(string stock, string grill, bool lit)
    {
        using var h = SteakHousePlay.InKitchen();
        var image = h.Grill(grill).GetComponent<Image>();
        h.HoldAt(h.Stock(stock), PointerDriver.CenterOf(h.Grill(grill).GameObject));
        h.Engine.Step();
        // Glowing means any colour other than white, so the exact tint can change without breaking
        // this.
        Assert.Equal(lit, image.Color != Color.White);

        // A dragged item floats 20 above the finger, so the finger goes 20 below the centre to let
        // the item go right over the grill.
        h.Engine.Pointer.Up(PointerDriver.CenterOf(h.Grill(grill).GameObject) - new Vector2(0, 20));
        h.Engine.Step();
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void A_plate_glows_while_a_cooked_item_its_order_misses_is_held_over_it()
    {
        using var h = SteakHousePlay.InKitchen();
        // The plate only glows for something its order still lacks, so the customer and the plate
        // have to be there before the corn is held over it.
        h.Customer(1, 1); // steak and corn
        var plate = h.PlacePlate(1);
        var corn = h.Cook("Vegetable 1-1", "Vegetable Grill 1");
        h.HoldAt(corn, PointerDriver.CenterOf(plate.GameObject));
        h.Engine.Step();
        Assert.NotEqual(Color.White, plate.GetComponent<Image>().Color);
        h.Engine.Pointer.Up(PointerDriver.CenterOf(plate.GameObject) - new Vector2(0, 20));
        h.Engine.Step();
        Assert.Equal(Color.White, plate.GetComponent<Image>().Color);
        // The corn was really taken by the plate, so the glow went out because of a serving and
        // not a refusal.
        Assert.Same(plate.Transform, corn.Transform.Parent);
    }

    [Fact]
    public void A_raw_item_on_a_grill_of_another_kind_flies_home_and_is_gone()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", 30));
        h.PlayKitchen();
        h.DropOn(h.Stock("Steak 0-0"), h.Grill("Vegetable Grill 1").GameObject);
        Assert.False(h.Grill("Vegetable Grill 1").isFilled);
        // The stock steak and the refused copy, which is still flying home; 0.4 s later only the
        // stock is left.
        Assert.Equal(2, h.Count("Steak 0-0"));
        h.Engine.Advance(0.4f);
        Assert.Equal(1, h.Count("Steak 0-0"));
        // A refused raw item costs nothing, unlike one thrown in the bin.
        Assert.Equal(30, h.Coins);
        Assert.True(h.Plays("refused") > 0);
    }

    [Fact]
    public void A_cooked_item_plated_before_its_pick_time_never_burns_and_its_grill_takes_a_new_item_at_once()
    {
        using var h = SteakHousePlay.InKitchen();
        h.PlateForOrder(1); // steak and corn on a platter
        var corn = h.Cook("Vegetable 1-1", "Vegetable Grill 1");
        h.DropOn(corn, h.PlateOn(1).GameObject);
        // Kept so that the plated corn can still be checked after the grill has moved on to
        // another item.
        var record = corn.GetComponent<ItemSpecifications>();
        Assert.Same(h.PlateOn(1).Transform, corn.Transform.Parent);
        Assert.False(h.Grill("Vegetable Grill 1").isFilled);
        h.DropOn(h.Stock("Vegetable 1-2"), h.Grill("Vegetable Grill 1").GameObject);
        Assert.True(h.ItemOn("Vegetable Grill 1") is { name: "1-2" });
        // Goes past the pick time of the first corn, so a burn timer that still held on to it
        // would have marked it by now.
        h.Engine.Advance(Constants.PickTimeOfVegitable + 1);
        Assert.False(record.isBurned);
    }

    [Fact]
    public void A_cooked_item_dropped_nowhere_flies_back_to_its_grill_and_still_burns_on_time()
    {
        using var h = SteakHousePlay.InKitchen();
        var item = h.PutOnGrill("Vegetable 1-3", "Vegetable Grill 2");
        SecondsUntil(h, () => item.isCooked);
        h.Engine.Advance(5f);
        h.DropAt(item.GameObject, new Vector2(640, 420));
        h.Engine.Advance(0.4f);
        Assert.True(item.GameObject.IsAlive());
        Assert.Equal(h.Grill("Vegetable Grill 2").Transform.Position, item.Transform.Position);
        // Of the 15 s between cooked and burnt, 5 s of waiting and 0.4 s of flying back are gone,
        // leaving 9.6 s. The lower limit is looser, at 9.3 s, because the drag itself takes time
        // as well; being dropped must not restart the timer.
        Assert.InRange(SecondsUntil(h, () => item.isBurned), 15 - 5 - 0.4 - 0.3, 15 - 5 - 0.4 + 0.1);
    }

    [Fact]
    public void With_auto_trash_a_burnt_item_flies_to_the_bin_and_is_gone_half_a_second_later_free_of_charge()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", 30));
        h.PlayKitchen();
        h.Gm.doAutoTrashOnGM();
        var item = h.PutOnGrill("Vegetable 1-0", "Vegetable Grill 1").GameObject;
        SecondsUntil(h, () => item.GetComponent<ItemSpecifications>().isBurned);
        // The grill is free as soon as the item burns, before it has reached the bin.
        Assert.False(h.Grill("Vegetable Grill 1").isFilled);
        // At 0.35 s the item has arrived but still exists; 0.2 s more makes 0.55 s, past the half
        // second after which it is gone.
        h.Engine.Advance(0.35f);
        Assert.Equal(h.Gm.trash.Transform.Position, item.Transform.Position);
        Assert.True(item.IsAlive());
        h.Engine.Advance(0.2f);
        Assert.False(item.IsAlive());
        Assert.Equal(30, h.Coins);
    }

    [Fact]
    public void Auto_trash_bought_with_two_burnt_grills_clears_both()
    {
        using var h = SteakHousePlay.InKitchen();
        h.DropOn(h.Stock("Vegetable 1-0"), h.Grill("Vegetable Grill 1").GameObject);
        h.DropOn(h.Stock("Espetada Skewers"), h.Grill("Espetada Grill 1").Transform.Parent.GameObject);
        // The objects are fetched now, because a cleared grill no longer leads to the item that
        // lay on it.
        var burnt = new[] { h.ItemOn("Vegetable Grill 1").GameObject, h.ItemOn("Espetada Grill 1").GameObject };
        // Just past the 25 s that both the vegetable and the skewer need to burn.
        h.Engine.Advance(26f);
        Assert.All(burnt, b => Assert.True(b.GetComponent<ItemSpecifications>().isBurned));
        // Switched on only after both have burnt, so it has to clear what already lies on the
        // grills and not just items that burn later.
        h.Gm.doAutoTrashOnGM();
        h.Engine.Advance(0.6f);
        Assert.All(burnt, b => Assert.False(b.IsAlive()));
        Assert.False(h.Grill("Vegetable Grill 1").isFilled || h.Grill("Espetada Grill 1").isFilled);
        Assert.False(h.Grill("Espetada Grill 1").GetComponent<Image>().Enabled);
    }
}
