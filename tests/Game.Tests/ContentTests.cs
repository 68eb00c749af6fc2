/*
 * Compares the order data with the sprite files and with the items in the built kitchens, so that
 * no order names something without an icon or a maker. Icons are looked up as the name plus ".svg"
 * in the content folder, makers as the object names of item components in a loaded scene. Order
 * data has to be loaded before it is read: FastFoodNames calls LoadAll for that, while the
 * steak-house test reads it after loading its scene.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The level data, the sprites and the sounds agree with each other.</summary>
public class ContentTests
{
    static readonly string Content = ContentLocator.Find();

    static List<string> FastFoodNames()
    {
        using var engine = new Engine();
        JsonDataHandler.LoadAll();
        var orders = JsonDataHandler.orderDataFF["Orders List"];
        // ToList runs the query here, before the engine is disposed on return.
        return Enumerable.Range(0, orders.Count).SelectMany(i => NamesOf(orders[i])).ToList();
    }

    /// <summary>The item names an order of the fast-food data asks for.</summary>
    public static List<string> NamesOf(DataNode order)
    {
        var names = new List<string>();
        var elements = order["Order Array"];
        for (var j = 0; j < elements.Count; j++)
        {
            var e = elements[j];
            var type = e["Type"].AsString();
            if (type is "fries" or "coldDrink") names.Add(e["Image name"].AsString());
            else for (var k = 1; k < e.Count; k++) names.Add(e[k].AsString());
        }
        return names;
    }

    [Fact]
    public void Every_item_name_of_the_fast_food_orders_has_an_icon()
    {
        var missing = FastFoodNames().Distinct().Where(n => !File.Exists(Path.Combine(Content, "sprites", n + ".svg"))).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_sprite_has_a_size()
    {
        var unsized = Directory.GetFiles(Path.Combine(Content, "sprites"), "*.svg")
            .Where(f => ResourceCache.SvgSize(f) is { X: <= 0 } or { Y: <= 0 })
            .Select(Path.GetFileName).ToList();
        Assert.Empty(unsized);
    }

    [Fact]
    public void Every_item_name_of_the_fast_food_orders_is_made_by_an_item_of_the_kitchen()
    {
        // Collected first, so the engine FastFoodNames makes is gone before the kitchen's is
        // built.
        var ordered = FastFoodNames().Distinct().ToList();
        using var engine = SizzleGame.CreateHeadless();
        // Inactive items count as makers too, since an item may be hidden when the scene starts.
        engine.LoadScene(SizzleGame.KitchenScene);
        // The plates name the upper halves of the buns themselves.
        var made = engine.FindObjectsOfType<ItemSpecificationsFF>(includeInactive: true)
            .Select(i => i.name).Append("B-U").Append("B-F").ToHashSet();

        Assert.DoesNotContain(ordered, n => !made.Contains(n));
    }

    /// <summary>Every item code and order type of the steak-house orders is made by an item of its kitchen, and every code has its icon.</summary>
    [Fact]
    public void Every_steak_house_order_can_be_made_in_its_kitchen_and_shown_in_a_bubble()
    {
        using var engine = SizzleGame.CreateHeadless();
        engine.LoadScene(SizzleGame.SteakHouseScene);
        var orders = JsonDataHandler.orderData["Orders List"];
        var codes = new HashSet<string>();
        var types = new HashSet<string>();
        for (var i = 0; i < orders.Count; i++)
        {
            types.Add(orders[i]["Order Type"].AsString());
            var items = orders[i]["Order Array"];
            for (var j = 0; j < items.Count; j++) codes.Add(items[j]["Image name"].AsString());
        }
        var made = engine.FindObjectsOfType<ItemSpecifications>(includeInactive: true).Select(i => i.name).ToHashSet();
        // Order types need a maker just as item codes do, but only the codes are checked for an
        // icon below.
        Assert.DoesNotContain(codes.Concat(types), n => !made.Contains(n));
        Assert.DoesNotContain(codes, n => !File.Exists(Path.Combine(Content, "sprites", n + ".svg")));
    }
}
