namespace SizzleShift.Game;

/// <summary>
/// Reads a whole order list once when it is loaded, so a fault stops the game at start with the file and
/// the place of the first fault, instead of a level that dies later or a customer who can never be served.
/// </summary>
public abstract class OrderListCheck
{
    /// <summary>Far past any order's pay, and far from overflowing the saved coins over years of play.</summary>
    public const int MostReward = 1000;

    /// <summary>Ten minutes: far past any order's patience, and within the longest level.</summary>
    public const int MostPatience = 600;

    /// <summary>How many entries the largest draw of the restaurant can reach.</summary>
    protected abstract int LargestDraw { get; }

    /// <summary>Which setting the largest draw comes from, for the message of a list too short for it.</summary>
    protected abstract string LargestDrawSetting { get; }

    protected abstract void CheckElements(DataNode order, DataNode elements);

    public void Check(DataNode root)
    {
        if (!root.IsObject) throw root.Error("must be an object with an \"Orders List\"");
        var list = root["Orders List"];
        if (!list.IsList) throw list.Error("must be a list of orders");
        if (list.Count < LargestDraw)
            throw list.Error(LargestDraw == 1 ? "must hold an order" : $"must hold at least {LargestDraw} orders, the most a level can draw from ({LargestDrawSetting})");
        for (var i = 0; i < list.Count; i++) CheckOrder(list[i]);
    }

    void CheckOrder(DataNode order)
    {
        if (!order.IsObject) throw order.Error("must be an order object");
        order["Timer"].AsInt(1, MostPatience);
        order["Reward"].AsInt(0, MostReward);
        var elements = order["Order Array"];
        if (!elements.IsList || elements.Count == 0) throw elements.Error("must be a list of at least one wanted element");
        CheckElements(order, elements);
    }

    protected static string Text(DataNode value, IReadOnlyCollection<string> known, string what)
    {
        var text = value.AsString();
        return known.Contains(text) ? text : throw value.Error($"is not {what} ({string.Join(", ", known)})");
    }
}
