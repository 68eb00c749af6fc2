namespace SizzleShift.Game;

/// <summary>
/// The steak-house order list: every wanted item has a place on the plate of its order's kind, and no
/// two items of an order take the same place.
/// </summary>
public sealed class SteakHouseOrderCheck : OrderListCheck
{
    readonly int largestOrderRange;

    /// <param name="largestOrderRange">The largest order range of the level buttons.</param>
    public SteakHouseOrderCheck(int largestOrderRange) => this.largestOrderRange = largestOrderRange;

    /// <summary>The most entries of the list a level button can draw from.</summary>
    public static int LargestOrderRange(IReadOnlyList<LevelGoals> levels) => levels.Max(l => l.orderRange);

    protected override int LargestDraw => largestOrderRange;

    protected override string LargestDrawSetting => $"the largest \"Order Range\" of {LevelSettings.ResourceName}.json";

    protected override void CheckElements(DataNode order, DataNode elements)
    {
        var isPlate = SteakMenu.IsPlateOrder(order["Order Type"].AsString());
        var served = SteakMenu.ServedOn(isPlate);
        var what = isPlate ? "an item of a plate order" : "an item of an espetada order";
        var taken = new HashSet<int>();
        for (var i = 0; i < elements.Count; i++)
        {
            var name = Text(elements[i]["Image name"], served, what);
            if (!taken.Add(SteakMenu.PlaceOf(name, isPlate))) throw elements[i].Error("takes a place of the plate that another item of the order holds");
        }
    }
}
