namespace SizzleShift.Game;

/// <summary>
/// The steak-house order list: every wanted item has a place on the plate of its order's kind, and no
/// two items of an order take the same place.
/// </summary>
public sealed class SteakHouseOrderCheck : OrderListCheck
{
    public const string PlateOrder = "3-0";

    static readonly Dictionary<string, int> PlatePlaces = new()
    {
        ["0-0"] = 0, ["0-1"] = 0, ["1-1"] = 1, ["1-2"] = 1, ["1-3"] = 2, ["1-0"] = 2, ["5-0"] = 3, ["5-1"] = 3,
    };

    static readonly Dictionary<string, int> EspetadaPlaces = new()
    {
        ["2-0"] = 0, ["1-1"] = 1, ["1-2"] = 1, ["1-3"] = 2, ["1-0"] = 2, ["4-0"] = 3, ["5-0"] = 4, ["5-1"] = 4,
    };

    readonly int largestOrderRange;

    /// <param name="largestOrderRange">The largest order range of the level buttons.</param>
    public SteakHouseOrderCheck(int largestOrderRange) => this.largestOrderRange = largestOrderRange;

    /// <summary>The most entries of the list a level button can draw from.</summary>
    public static int LargestOrderRange(IReadOnlyList<LevelGoals> levels) => levels.Max(l => l.orderRange);

    protected override int LargestDraw => largestOrderRange;

    protected override string LargestDrawSetting => $"the largest \"Order Range\" of {LevelSettings.ResourceName}.json";

    protected override void CheckElements(DataNode order, DataNode elements)
    {
        // Any kind other than the plate order is served on the espetada plate.
        var isPlate = order["Order Type"].AsString() == PlateOrder;
        var places = isPlate ? PlatePlaces : EspetadaPlaces;
        var what = isPlate ? "an item of a plate order" : "an item of an espetada order";
        var taken = new HashSet<int>();
        for (var i = 0; i < elements.Count; i++)
        {
            var name = Text(elements[i]["Image name"], places.Keys, what);
            if (!taken.Add(places[name])) throw elements[i].Error("takes a place of the plate that another item of the order holds");
        }
    }
}
