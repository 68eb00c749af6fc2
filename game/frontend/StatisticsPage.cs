namespace SizzleShift.Game;

/// <summary>
/// The statistics page: for each restaurant, its customers served and lost, coins earned, time played,
/// levels with three stars and the orders served by kind, a label and its figure on each line.
/// </summary>
public class StatisticsPage : RecordsPage
{
    public const string FastFoodTitle = "FAST FOOD", SteakHouseTitle = "STEAK HOUSE";

    /// <summary>The figures of each restaurant's column, in the order of its labels.</summary>
    public List<Text> fastFoodValues = new(), steakHouseValues = new();

    static readonly Dictionary<string, string> KindNames = new()
    {
        [OrderKinds.Burger] = "Burgers", [OrderKinds.HotDog] = "Hot dogs", [OrderKinds.Fries] = "Fries",
        [OrderKinds.Drink] = "Drinks", [OrderKinds.Cake] = "Cakes", [OrderKinds.Steak] = "Steaks",
        [OrderKinds.Vegetable] = "Vegetables", [OrderKinds.Espetada] = "Espetadas", [OrderKinds.Rice] = "Rice",
    };

    /// <summary>The labels of a restaurant's column, top to bottom.</summary>
    public static List<string> Labels(Restaurant restaurant) =>
        new[] { "Customers served", "Customers lost", "Coins earned", "Time played", "Three-star levels" }
            .Concat(OrderKinds.Of(restaurant).Select(k => KindNames[k] + " served")).ToList();

    /// <summary>The figures of a restaurant's column, read from the saved records, beside its labels.</summary>
    public static List<string> Values(Restaurant restaurant) =>
        new[]
        {
            Number(Measures.ServedIn(restaurant)), Number(Measures.LostIn(restaurant)), Number(Measures.CoinsIn(restaurant)),
            Duration(Measures.Value(Measures.SecondsIn(restaurant))), Number(Measures.ThreeStarsIn(restaurant)),
        }
        .Concat(OrderKinds.Of(restaurant).Select(k => Number(Measures.Orders(restaurant, k)))).ToList();

    static string Number(string measure) => Measures.Value(measure).ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Hours and minutes, or minutes and seconds under an hour.</summary>
    public static string Duration(int seconds) =>
        seconds >= 3600 ? $"{seconds / 3600} h {seconds / 60 % 60:00} min" : $"{seconds / 60} min {seconds % 60:00} s";

    protected override void Refresh()
    {
        Show(fastFoodValues, Values(Restaurant.FastFood));
        Show(steakHouseValues, Values(Restaurant.SteakHouse));
    }

    static void Show(List<Text> texts, List<string> values)
    {
        for (var i = 0; i < texts.Count; i++) texts[i].Value = values[i];
    }
}
