/*
 * Checks single steak-house customers: where their icons sit, how their patience runs down and
 * what they pay when they give up. Most tests start a level of one customer, who takes slot 0, and
 * then use Arrive to seat a customer with an order built by OrderOf at slot 1 or 2. The engine's
 * clock then runs past that order's timer, and the test reads the order, the recorded sounds or
 * the saved coins. The last test instead plays the kitchen with real drags, to follow one slot
 * from a customer to the next.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>Steak-house customers: their bubbles, their patience and voices, and what they pay.</summary>
public class SteakHouseOrdersTests
{
    /// <summary>
    /// Builds an order entry from JSON with the keys the game's own entries use. OrderOf("3-0", 40,
    /// 30, "0-1") gives type 3-0, 40 seconds, 30 coins and an array with one element whose "Image
    /// name" is 0-1.
    /// </summary>
    static DataNode OrderOf(string type, int timer, int reward, params string[] items)
    {
        var elements = string.Join(",", items.Select(i => $"{{\"Image name\": \"{i}\"}}"));
        return DataNode.Parse($"{{\"Order Type\": \"{type}\", \"Timer\": {timer}, \"Reward\": {reward}, \"Order Array\": [{elements}]}}", "test.json");
    }

    /// <summary>
    /// Needs a running level and a free slot. The plate manager and the order manager get the same
    /// entry for the same slot, so that the tray and the bubble agree on the items.
    /// </summary>
    static Order Arrive(SteakHousePlay h, int slot, DataNode order)
    {
        h.Gm.plateManager.sendItemsName(order, slot);
        h.Gm.orderManager.loadOrder(order, slot);
        h.Engine.Advance(0.5f); // the opening clip shows the bubble
        return h.Order(slot);
    }

    /// <summary>
    /// A hidden icon gives "-" instead of being dropped, so each index in the result is still a
    /// place in the bubble.
    /// </summary>
    static string[] IconsOf(Order order, int group) =>
        order.Transform.GetChild(group).Children.Select(p => p.GameObject.ActiveSelf ? p.GameObject.GetComponent<OrderSpecifications>().orderItemName : "-").ToArray();

    [Fact]
    public void Icons_take_their_places_by_item_and_kind_of_order()
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 1, orderRange: 1);
        var plate = Arrive(h, 1, OrderOf("3-0", 40, 30, "0-1", "1-2", "1-0", "5-0"));
        Assert.Equal(new[] { "0-1", "1-2", "1-0", "5-0" }, IconsOf(plate, Order.PlateGroupChild));
        // Items starting with 1 have the second and third places. This order has only one of them,
        // so the third place stays hidden and 4-0 still goes to the fourth instead of moving up.
        var espetada = Arrive(h, 2, OrderOf("3-1", 40, 30, "2-0", "1-1", "4-0", "5-1"));
        Assert.Equal(new[] { "2-0", "1-1", "-", "4-0", "5-1" }, IconsOf(espetada, Order.EspetadaGroupChild));
        Assert.True(espetada.Transform.GetChild(Order.EspetadaGroupChild).GetComponent<Image>().Enabled);
        espetada.removeItemFromList("1-1");
        Assert.Equal("", espetada.Transform.GetChild(Order.EspetadaGroupChild).GetChild(1).GetComponent<OrderSpecifications>().orderItemName);
        Assert.True(espetada.itemRecievedByPlate);
    }

    /// <summary>
    /// The board of an espetada order is the plank its food comes on: as long as the row of icons, under
    /// their lower half, inside the bubble; a long native plank under two icons hid the skewer.
    /// </summary>
    [Theory]
    [InlineData("2-0", "5-0")]
    [InlineData("2-0", "1-1", "4-0")]
    [InlineData("2-0", "1-2", "1-0", "4-0", "5-1")]
    public void An_espetada_board_spans_its_icons_and_lies_under_them_inside_the_bubble(params string[] items)
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 1, orderRange: 1);
        var slot = Arrive(h, 1, OrderOf("3-1", 40, 30, items)).Transform;
        var board = slot.GetChild(Order.EspetadaGroupChild);
        var icons = board.Children.Where(i => i.GameObject.ActiveSelf).Select(i => i.WorldRect).ToList();
        var plank = board.WorldRect;
        var bubble = slot.GetChild(Order.BubbleChild).WorldRect;

        // The count comes first because the checks below take the first and last icon as the ends
        // of the row.
        Assert.Equal(items.Length, icons.Count);
        // The plank may stick out at most 4 units past the outer icons and must reach at least
        // their centres.
        Assert.InRange(plank.X, icons[0].X - 4, icons[0].Center.X);
        Assert.InRange(plank.XMax, icons[^1].Center.X, icons[^1].XMax + 4);
        // The plank's middle must lie between an icon's lower edge and just below its centre,
        // since Y grows upwards.
        Assert.All(icons, i => Assert.InRange(plank.Center.Y, i.Y, i.Center.Y - 1));
        Assert.True(plank.X >= bubble.X && plank.XMax <= bubble.XMax && plank.Y >= bubble.Y && plank.YMax <= bubble.YMax, $"{plank} outside {bubble}");
    }

    [Fact]
    public void A_waiting_customer_speaks_every_ten_seconds_then_leaves_angry()
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 1, orderRange: 1);
        h.Engine.Advance(1f);
        h.Order(0).isSoundOn = false; // only the customer under test speaks
        h.Gm.orderManager.numberForAppearanceOfCutomers = 0; // the next is character 1, a man
        // Sounds from before this customer's arrival are skipped by position, and the times below
        // count from the first one after it.
        var before = h.Engine.Audio.Events.Count;
        var order = Arrive(h, 2, OrderOf("3-0", 25, 30, "0-0"));
        h.Engine.Advance(26f);
        var heard = h.Engine.Audio.Events.Skip(before).Select(e => (e.Clip, Math.Round(e.Time - h.Engine.Audio.Events[before].Time))).ToList();
        // With 25 seconds of patience the calls fall about 5, 15 and 25 seconds after the arrival.
        // Only their number is checked.
        var waits = heard.Where(e => e.Clip.StartsWith("customer_wait_")).Select(e => e.Item2).ToList();
        Assert.Equal(3, waits.Count); // 20 and 10 seconds left, and at 0
        Assert.Contains(heard, e => e.Clip.StartsWith("customer_angry_"));
        Assert.True(order.isTimeOut);
    }

    [Fact]
    public void A_steak_house_bar_turns_amber_then_red_and_hurries_once_while_the_face_stays()
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 1, orderRange: 1);
        h.Engine.Advance(1f);
        h.Engine.Audio.Clear();
        var order = Arrive(h, 2, OrderOf("3-0", 20, 30, "0-0"));
        var gauge = h.Slot(2).Transform.GetChild(CounterOrder.BubbleChild).GetChild(CounterOrder.PatienceBarChild).GameObject.GetComponent<PatienceGauge>();
        var face = h.Slot(2).GetComponent<Image>().Sprite.Name;
        var seen = new List<PatienceColour>();
        while (!order.isTimeOut)
        {
            h.Engine.Advance(1f);
            // A colour is added only when it changes, so the list shows the order of the colours,
            // and a bar going back to an earlier one would add a fourth entry.
            if (seen.Count == 0 || seen[^1] != gauge.Colour) seen.Add(gauge.Colour);
            Assert.Equal(face, h.Slot(2).GetComponent<Image>().Sprite.Name);
            Assert.True(seen.Count < 30, "the customer never left");
        }

        Assert.Equal([PatienceColour.Green, PatienceColour.Amber, PatienceColour.Red], seen);
        Assert.Equal(1, h.Engine.Audio.Count("patience_warning"));
    }

    [Fact]
    public void A_customer_who_gave_up_after_one_item_reports_half_and_is_paid_a_quarter()
    {
        using var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", 100));
        h.PlayLevel(customers: 2, minutes: 3, orderRange: 1);
        h.Engine.Advance(1f);
        var order = Arrive(h, 2, OrderOf("3-0", 10, 30, "0-0", "5-0"));
        order.removeItemFromList("0-0");
        h.Engine.Advance(11.5f);
        // The order reports half its reward, 30 / 2 = 15. The coins then take half of that in
        // whole numbers, 15 / 2 = 7, which makes 107.
        Assert.Equal(15, order.requiredInfoTosendBackForCalculation[2]);
        Assert.Equal(107, h.Coins);
        // A new order at the same slot must clear the timed-out mark left by the last one.
        var next = Arrive(h, 2, OrderOf("3-1", 40, 30, "2-0"));
        Assert.False(next.isTimeOut);
    }

    [Fact]
    public void The_next_customer_of_a_slot_pays_nothing_for_what_the_last_one_had_on_the_plate()
    {
        using var h = new SteakHousePlay(prefs: p =>
        {
            p.SetInt("TotalCoins", 100);
            p.SetInt(GameManager.FirstGlassUnlockedKey, 1);
        });
        // Every customer wants the first order, steak and cola, with 45 seconds of patience and 22 coins.
        h.PlayKitchen(customers: 4);
        var plate = h.PlacePlate(0);
        // The glass has to fill before it can be dragged to the plate as the one item received.
        h.Engine.Advance(Constants.glassFillingTime);
        h.DropOn(h.Stock("Glass 1"), plate.GameObject);
        Assert.Equal(1, plate.itemsInPlate);

        h.Engine.Advance(46.5f); // the first customer gives up and the fourth takes the slot
        // Integer division twice: 22 / 2 = 11, then 11 / 2 = 5, so the total is 105.
        Assert.Equal(100 + 22 / 2 / 2, h.Coins);
        Assert.Equal(4, h.Gm.customerCounter);
        var next = h.Order(0);
        // If this mark outlived the first customer, the fourth would be paid for a glass it never
        // got.
        Assert.False(next.itemRecievedByPlate);

        h.Engine.Advance(46f); // the fourth gives up with nothing on its plate
        // Customers who give up count here too, so the figure is 4 though no order was completed.
        Assert.Equal(4, h.Gm.servedCustomers);
        Assert.Equal(0, next.requiredInfoTosendBackForCalculation[OrderResult.Amount]);
        Assert.Equal(100 + 22 / 2 / 2, h.Coins);
    }
}
