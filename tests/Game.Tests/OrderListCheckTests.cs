/*
 * Breaks the shipped order lists one fault at a time and checks the message of the
 * LevelDataException that follows. A case edits a JSON tree read from the content folder, turns it
 * back into text and passes it through DataNode.Parse to the order check of that restaurant. A
 * second group leaves the order list whole and raises the largest draw in the level settings
 * instead, so that the list becomes too short.
 */
using System.Text.Json.Nodes;
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The order lists are checked whole when they load: the first fault names its file and place.</summary>
public class OrderListCheckTests
{
    static readonly string Content = ContentLocator.Find();

    /// <summary>
    /// Reads and parses the file again on every call, so each case edits a tree of its own and
    /// neither the shipped file nor the next case is touched.
    /// </summary>
    static JsonNode Shipped(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(Content, file)))!;

    static JsonNode Orders(JsonNode root) => root["Orders List"]!;

    // Each case breaks one thing of the shipped fast-food list.
    public static TheoryData<string, Action<JsonNode>, string> FastFoodFaults => new()
    {
        { "timer as text", r => Orders(r)[3]!["Timer"] = "55", "\"Orders List\"[3].\"Timer\" is not an integer (found \"55\")" },
        { "timer of zero", r => Orders(r)[4]!["Timer"] = 0, "\"Orders List\"[4].\"Timer\" must be at least 1 (found 0)" },
        { "negative timer", r => Orders(r)[0]!["Timer"] = -5, "\"Orders List\"[0].\"Timer\" must be at least 1" },
        { "real reward", r => Orders(r)[1]!["Reward"] = 12.5, "\"Orders List\"[1].\"Reward\" is not an integer" },
        { "reward past any pay", r => Orders(r)[1]!["Reward"] = int.MaxValue, "\"Orders List\"[1].\"Reward\" must be at most 1000 (found 2147483647)" },
        { "no orders list", r => r.AsObject().Remove("Orders List"), "AllDataFF.json: missing key \"Orders List\"" },
        { "orders list not a list", r => r["Orders List"] = new JsonObject(), "\"Orders List\" must be a list of orders" },
        { "list too short", r => Truncate(Orders(r).AsArray(), 5), "\"Orders List\" must hold at least 28 orders" },
        { "order not an object", r => Orders(r)[2] = 7, "\"Orders List\"[2] must be an order object (found 7)" },
        { "empty order", r => Orders(r)[6]!["Order Array"] = new JsonArray(), "\"Orders List\"[6].\"Order Array\" must be a list of at least one" },
        { "unknown type", r => Element(r, 1, 0)["Type"] = "pizza", "\"Orders List\"[1].\"Order Array\"[0].\"Type\" is not a type of food" },
        { "type not first", r => Element(r, 1, 0).AsObject().Insert(0, "Ingredient 0", "Sausage"), "\"Orders List\"[1].\"Order Array\"[0] must be an object whose first key is \"Type\"" },
        { "unknown ingredient", r => Element(r, 2, 0)["Ingredient 2"] = "Cheese", "\"Orders List\"[2].\"Order Array\"[0].\"Ingredient 2\" is not a part of a burger" },
        { "ingredient not text", r => Element(r, 2, 0)["Ingredient 2"] = 3, "\"Ingredient 2\" is not a text" },
        { "burger without patty", r => Element(r, 2, 0).AsObject().Remove("Ingredient 2"), "\"Orders List\"[2].\"Order Array\"[0] lacks \"Patty\"" },
        { "repeated topping", r => Element(r, 0, 0).AsObject().Add("Ingredient 9", "Lettuce"), "\"Ingredient 9\" repeats a part of the burger" },
        { "unknown drink", r => Element(r, 0, 1)["Image name"] = "Milk", "\"Orders List\"[0].\"Order Array\"[1].\"Image name\" is not an item of the kind \"coldDrink\"" },
        { "fries without image", r => Element(r, 3, 1).AsObject().Remove("Image name"), "\"Orders List\"[3].\"Order Array\"[1]: missing key \"Image name\"" },
        { "two burgers", r => Orders(r)[2]!["Order Array"]!.AsArray().Add(Element(r, 2, 0).DeepClone()), "\"Orders List\"[2].\"Order Array\"[1] is a second \"burger\" in one order" },
    };

    /// <summary>
    /// Which item names are accepted depends on the kind of order: "4-0" is refused on a plate
    /// order and "0-0" on an espetada order. The two-steaks row uses a valid name, "0-1", but puts
    /// it where another item of the same order already takes the place.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, string> SteakHouseFaults => new()
    {
        { "unknown item", r => Element(r, 0, 0)["Image name"] = "9-9", "\"Orders List\"[0].\"Order Array\"[0].\"Image name\" is not an item of a plate order" },
        { "rice on a plate order", r => Element(r, 0, 0)["Image name"] = "4-0", "is not an item of a plate order" },
        { "steak on an espetada", r => Element(r, 4, 0)["Image name"] = "0-0", "\"Orders List\"[4].\"Order Array\"[0].\"Image name\" is not an item of an espetada order" },
        { "two steaks", r => Element(r, 1, 1)["Image name"] = "0-1", "\"Orders List\"[1].\"Order Array\"[1] takes a place of the plate" },
        { "no order type", r => Orders(r)[5]!.AsObject().Remove("Order Type"), "\"Orders List\"[5]: missing key \"Order Type\"" },
        { "empty list", r => Truncate(Orders(r).AsArray(), 0), "\"Orders List\" must hold an order" },
    };

    /// <summary>
    /// Puts the file name in front of each row so that the values line up with the test's four
    /// parameters: file, fault, breakIt and expected. Both restaurants then run through the same
    /// test.
    /// </summary>
    public static IEnumerable<object[]> Faults =>
        FastFoodFaults.Select(row => row.Prepend("AllDataFF.json").ToArray())
            .Concat(SteakHouseFaults.Select(row => row.Prepend("AllData.json").ToArray()));

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_order_list_names_its_first_fault(string file, string fault, Action<JsonNode> breakIt, string expected)
    {
        var root = Shipped(file);
        breakIt(root);
        // The number is the fewest orders the list may hold. It is why cutting the fast-food list
        // to 5 fails against 28, while the steak house list fails only when it is cut to 0.
        OrderListCheck check = file == "AllDataFF.json" ? new FastFoodOrderCheck(28) : new SteakHouseOrderCheck(1);
        // The edited tree goes back through text, so the check reads it by the same parser as a
        // loaded file.
        var e = Assert.Throws<LevelDataException>(() => check.Check(DataNode.Parse(root.ToJsonString(), file)));
        // The message must begin with the file name and contain the expected place and reason. The
        // fault's label is printed on failure to tell which row broke.
        Assert.True(e.Message.StartsWith(file) && e.Message.Contains(expected), $"{fault}: {e.Message}");
    }

    // Each case raises the largest draw of a restaurant's level settings past its shipped order list.
    public static TheoryData<string, Func<OrderListCheck>, string> DrawsPastTheList => new()
    {
        {
            "AllDataFF.json",
            () => new FastFoodOrderCheck(FastFoodOrderCheck.LargestOrderKindCount(UnlockListFF.Parse(Edited("unlocks_ff.json", r => r["Unlockables"]!.AsArray()[^1]!["Order Count"] = 31)))),
            "AllDataFF.json.\"Orders List\" must hold at least 31 orders, the most a level can draw from (the largest \"Order Count\" of unlocks_ff.json)"
        },
        {
            "AllData.json",
            () => new SteakHouseOrderCheck(SteakHouseOrderCheck.LargestOrderRange(LevelSettings.Parse(Edited("levels_sh.json", r => r["Levels"]![3]!["Order Range"] = 27)))),
            "AllData.json.\"Orders List\" must hold at least 27 orders, the most a level can draw from (the largest \"Order Range\" of levels_sh.json)"
        },
    };

    /// <summary>
    /// The order list is used as shipped here; only the needed minimum rises, to 31 for fast food
    /// and 27 for the steak house. The message must name both the order list and the settings file
    /// that asks for so many.
    /// </summary>
    [Theory]
    [MemberData(nameof(DrawsPastTheList))]
    public void An_order_list_must_reach_the_largest_draw_of_its_level_settings(string file, Func<OrderListCheck> check, string expected)
    {
        var orders = DataNode.Parse(Shipped(file).ToJsonString(), file);
        // The check is built inside the lambda, so the edited settings are parsed only when the
        // case runs, not when the rows are listed.
        var e = Assert.Throws<LevelDataException>(() => check().Check(orders));
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// Returns the edited file as text for the settings parsers; nothing is written back to disk.
    /// </summary>
    static string Edited(string file, Action<JsonNode> edit)
    {
        var root = Shipped(file);
        edit(root);
        return root.ToJsonString();
    }

    [Fact]
    public void A_duplicate_key_is_a_fault_of_the_file_not_a_crash()
    {
        // The text is written by hand because a JsonObject cannot hold the same key twice. The
        // parser itself must throw, before any order check is involved.
        var e = Assert.Throws<LevelDataException>(() => DataNode.Parse("{\"Orders List\": [], \"Orders List\": []}", "AllDataFF.json"));
        Assert.StartsWith("AllDataFF.json:1:", e.Message);
        Assert.Contains("Orders List", e.Message);
    }

    /// <summary>
    /// Both indexes count from 0, as in the messages: Element(r, 2, 0) is "Orders List"[2]."Order
    /// Array"[0].
    /// </summary>
    static JsonNode Element(JsonNode root, int order, int element) => Orders(root)[order]!["Order Array"]![element]!;

    /// <summary>
    /// Removes from the end, so the orders that stay keep their indexes. A count at or above the
    /// length changes nothing.
    /// </summary>
    static void Truncate(JsonArray list, int count)
    {
        while (list.Count > count) list.RemoveAt(list.Count - 1);
    }
}
