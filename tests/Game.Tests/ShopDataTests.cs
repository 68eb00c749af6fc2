/*
 * Feeds broken JSON text to the parsers of the unlock list and the upgrade table, then checks the
 * real data against the kitchen's constants. The fault tests need no engine: they parse a string
 * and look for the file name and the fault in the LevelDataException. The agreement tests create
 * an engine first and read the loaded lists, so they fail when a data file and the code drift
 * apart.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The unlock list and the upgrade table: faults named with their file and place, and agreement with the kitchen.</summary>
public class ShopDataTests
{
    /// <summary>
    /// A valid entry. Listed twice in one row below, it leaves the repeated name as the only fault.
    /// </summary>
    const string Ketchup = """{"Name": "Ketchup Bottle", "Price": 50, "Order Count": 8, "Offered From Level": 2}""";

    [Theory]
    [InlineData("""{"Unlockables": [{"Name": "A", "Price": 45, "Order Count": 8, "Offered From Level": 2}]}""", "\"Price\" must be one of 40, 50, 60, 100")]
    [InlineData("""{"Unlockables": [""" + Ketchup + "," + Ketchup + "]}", "used twice")]
    [InlineData("""{"Unlockables": [{"Name": "A", "Price": 40, "Order Count": 8, "Offered From Level": 51}]}""", "\"Offered From Level\" must be from 1 to 50")]
    [InlineData("""{"Unlockables": [{"Name": " ", "Price": 40, "Order Count": 8, "Offered From Level": 1}]}""", "must not be empty")]
    [InlineData("""{"Unlockables": [{"Name": "A", "Price": 40, "Offered From Level": 1}]}""", "missing key \"Order Count\"")]
    [InlineData("""{"Unlockables": {}}""", "must be a list")]
    [InlineData("""{"Unlockables": [""", "unlocks_ff.json:1:")]
    public void A_broken_unlock_list_names_its_file_and_fault(string text, string message)
    {
        var e = Assert.Throws<LevelDataException>(() => UnlockListFF.Parse(text));
        // The prefix stops before any position, so it fits messages with or without one; the
        // cut-off JSON row asks for the line number as well.
        Assert.StartsWith("unlocks_ff.json", e.Message);
        Assert.Contains(message, e.Message);
    }

    /// <summary>
    /// Builds a valid table with one row per entry, then swaps a piece of its text. The swap hits
    /// every occurrence: "[1, 2, 3]" changes the prices of all rows but leaves "[0, 1, 2, 3]"
    /// alone, because the bracket is part of the match.
    /// </summary>
    static string Table(string replace = null, string with = null)
    {
        // With two dollar signs only double braces are filled in, so {0} reaches the JSON as it
        // stands.
        var rows = UpgradeTableFF.Entries.Select(e => $$"""{"Entry": "{{e}}", "Prices": [1, 2, 3], "Says": "{0} more", "Effect": [0, 1, 2, 3]}""");
        var text = """{"Upgrades": [""" + string.Join(",", rows) + "]}";
        return replace == null ? text : text.Replace(replace, with);
    }

    [Theory]
    [InlineData("\"Fries\"", "\"fries\"", "is not one of the entries")]
    [InlineData("[1, 2, 3]", "[1, 2]", "\"Prices\" must be a list of 3 numbers")]
    [InlineData("[1, 2, 3]", "[0, 2, 3]", "must be at least 1")]
    [InlineData("[0, 1, 2, 3]", "[0, 1, 2]", "\"Effect\" must be a list of 4 numbers")]
    [InlineData("[0, 1, 2, 3]", "[0, 1, 2, 2147483647]", "\"Effect\"[3] must be at most 1000")] // coins a delivery would overflow the saved total
    [InlineData("{0} more", "{1} more", "may hold only {0}")]
    public void A_broken_upgrade_table_names_its_file_and_fault(string replace, string with, string message)
    {
        // The unchanged table must parse first; otherwise the exception below could come from the
        // template and not from the swapped text.
        Assert.NotNull(UpgradeTableFF.Parse(Table()));
        var e = Assert.Throws<LevelDataException>(() => UpgradeTableFF.Parse(Table(replace, with)));
        Assert.StartsWith("upgrades_ff.json", e.Message);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void The_counts_rise_along_the_list_and_stay_within_the_orders()
    {
        using var engine = new Engine();
        JsonDataHandler.LoadAll();
        var counts = KitchenPlay.UnlockList.Unlockables.Select(u => u.OrderCount).Prepend(5).ToList();
        // Equal to its sorted copy means the list never falls, and the distinct count below rules
        // out equal neighbours: 5, 8, 8 would pass here and fail there. With 5 put in front, the
        // first unlock must have a count above 5.
        Assert.Equal(counts.OrderBy(c => c), counts);
        Assert.Equal(counts.Count, counts.Distinct().Count());
        // The last count is the largest once the order is proved, so this one check bounds them
        // all.
        Assert.InRange(counts[^1], 1, JsonDataHandler.orderDataFF["Orders List"].Count);
    }

    [Fact]
    public void Level_zero_of_the_table_says_what_the_kitchen_does_without_upgrades()
    {
        using var engine = new Engine();
        var table = UpgradeTableFF.Current;
        Assert.Equal(Constants.glassFillingTime, table["Juice Machine"].Effect[0]);
        // The fries machine's entry is spelt as its button passes it.
        Assert.Equal(Constants.cookingfTimeOfFries, table["Fires Machine"].Effect[0]);
        foreach (var ingredient in new[] { "Burger", "HotDog", "Juice", "Fries" }) Assert.Equal(0, table[ingredient].Effect[0]);
        // Unlike the checks above, this compares all four levels, 0 to 3, with what LockManager
        // opens.
        foreach (var gate in new[] { "Grill", "Plate" })
            Assert.Equal(Enumerable.Range(0, 4).Select(LockManager.OpenedBy), table[gate].Effect);
    }
}
