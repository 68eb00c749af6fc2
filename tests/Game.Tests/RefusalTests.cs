using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>
/// A drop or tap that a station refuses is answered: the item shakes, a soft no is heard instead of the
/// flight home's whoosh, and the first time of each kind a short line over the kitchen says why.
/// </summary>
public class RefusalTests
{
    /// <summary>What the player sees and hears in the first moments after a refusal, taken mid-shake.</summary>
    static void AssertAnswered(Engine engine, Func<GameObject> refuse, string line)
    {
        var answer = engine.FindObjectOfType<RefusalAnswer>(includeInactive: true);
        var (noes, whooshes) = (engine.Audio.Count("refused"), engine.Audio.Count("drop_home"));
        var item = refuse();
        engine.Advance(0.05f);

        Assert.Equal((noes + 1, whooshes), (engine.Audio.Count("refused"), engine.Audio.Count("drop_home")));
        Assert.NotNull(item.GetComponent<RefusalShake>());
        Assert.NotEqual(0f, item.Transform.LocalRotationZ);
        Assert.Equal(line, answer.Shown);
        engine.Advance(RefusalShake.Seconds);
        if (item.IsAlive()) Assert.Equal((0f, null), (item.Transform.LocalRotationZ, item.GetComponent<RefusalShake>()));

        engine.Advance(RefusalAnswer.ShownSeconds);
        Assert.Null(answer.Shown);
        refuse();
        engine.Step();
        Assert.Equal(noes + 2, engine.Audio.Count("refused"));
        Assert.Null(answer.Shown); // told once
    }

    /// <summary>The copy of that name that the action made.</summary>
    static GameObject CopyMadeBy(Engine engine, string name, Action act)
    {
        var before = engine.AllObjects().Where(o => o.Name == name).ToHashSet();
        act();
        return engine.AllObjects().Single(o => o.Name == name && !before.Contains(o));
    }

    [Fact]
    public void Lettuce_on_a_plate_with_only_its_bun_shakes_home_and_says_it_needs_a_patty_first()
    {
        using var k = new KitchenPlay();
        k.PlatesWithBuns();
        AssertAnswered(k.Engine, () =>
        {
            k.Drag(k.Object("Lettuce"), k.PlateOn(0).GameObject);
            return k.Object("Lettuce").GetComponent<ItemDragFF>().cloneObject;
        }, "The burger needs a patty first");
    }

    [Fact]
    public void A_burnt_patty_dropped_on_its_burger_shakes_home_and_says_burnt_food_goes_in_the_trash()
    {
        using var k = new KitchenPlay();
        k.PlatesWithBuns();
        k.Tap("Patty Supply");
        k.Engine.Advance(Constants.cookingfTimeOfSteak + Constants.pickTimeOfSteak + 0.2f);
        var patty = k.Grill(0).itemOnGrillForCook;
        AssertAnswered(k.Engine, () =>
        {
            k.Drag(patty, k.PlateOn(0).GameObject);
            return patty;
        }, "Burnt food goes in the trash");
    }

    [Fact]
    public void A_patty_tapped_while_every_patty_grill_is_busy_shakes_on_its_supply_and_says_so()
    {
        using var k = new KitchenPlay();
        k.Tap("Patty Supply");
        AssertAnswered(k.Engine, () => CopyMadeBy(k.Engine, "Patty Supply", () => k.Tap("Patty Supply")), "Every patty grill is busy");
    }

    [Fact]
    public void A_glass_still_filling_shakes_when_pressed_and_says_to_wait()
    {
        using var k = new KitchenPlay(level: 1);
        var glass = k.Object("Dispenser 0").GetComponent<ColdDrinkFF>().glassToBeFilled;
        k.Gm.placeGlassForRefillGM(0);
        AssertAnswered(k.Engine, () =>
        {
            k.Engine.Pointer.Tap(glass);
            return glass;
        }, "Wait until the glass is full");
    }

    [Fact]
    public void A_dish_let_go_in_the_open_goes_home_with_its_whoosh_and_no_answer()
    {
        using var k = new KitchenPlay();
        k.PlatesWithBuns();
        k.Engine.Pointer.Drag(PointerDriver.CenterOf(k.Object("Lettuce")), new Vector2(640, 250));
        k.Engine.Step();

        Assert.Equal((0, 1), (k.Plays("refused"), k.Plays("drop_home")));
        Assert.Null(k.Engine.FindObjectOfType<RefusalShake>());
    }

    [Fact]
    public void A_steak_on_a_vegetable_grill_shakes_home_and_says_what_the_grill_cooks()
    {
        using var h = SteakHousePlay.InKitchen();
        AssertAnswered(h.Engine, () => CopyMadeBy(h.Engine, "Steak 0-0", () => h.DropOn(h.Stock("Steak 0-0"), h.Grill("Vegetable Grill 1").GameObject)),
            "This grill cooks vegetables only");
    }

    [Fact]
    public void A_plate_for_a_skewer_order_shakes_home_and_says_skewers_go_on_the_wooden_board()
    {
        using var h = SteakHousePlay.InKitchen();
        var skewerOrder = Enumerable.Range(0, JsonDataHandler.orderData["Orders List"].Count)
            .First(i => !SteakMenu.IsPlateOrder(SteakHousePlay.OrderEntry(i)["Order Type"].AsString()));
        h.Customer(1, skewerOrder);
        AssertAnswered(h.Engine, () => CopyMadeBy(h.Engine, "Plate Stack", () => h.DropOn(h.Stock("Plate Stack"), h.Tray(1).GameObject)),
            "Skewers go on the wooden board");
        Assert.Null(h.PlateOn(1));
    }

    [Fact]
    public void A_steak_house_glass_still_filling_shakes_when_pressed()
    {
        using var h = new SteakHousePlay();
        h.PlayKitchen(open: false);
        var glass = h.Stock("Glass 1");
        AssertAnswered(h.Engine, () =>
        {
            h.Engine.Pointer.Tap(glass);
            return glass;
        }, "Wait until the glass is full");
    }
}
