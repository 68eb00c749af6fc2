/*
 * Checks the order lists that the kitchen scene reads and the rules of DataNode, the parser and
 * reader beneath them. One test loads the scene and looks into the static lists of
 * JsonDataHandler. The others parse small texts directly, passing a file name that serves to label
 * error messages.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class LevelDataTests
{
    [Fact]
    public void Kitchen_scene_loads_both_order_lists()
    {
        using var engine = SizzleGame.CreateHeadless();
        engine.LoadScene(SizzleGame.KitchenScene);
        Assert.True(JsonDataHandler.orderDataFF["Orders List"].Count >= 24);
        Assert.True(JsonDataHandler.orderData["Orders List"].Count >= 20);
        var second = JsonDataHandler.orderDataFF["Orders List"][2]["Order Array"][0];
        Assert.Equal("burger", second["Type"].AsString());
    }

    /// <summary>
    /// In the second text the value is missing after two line breaks, hence the 3. The column is
    /// left open because the expected start ends at the colon.
    /// </summary>
    [Theory]
    [InlineData("{\"Orders List\": [ {\"Timer\": 12,, } ]}", "AllDataFF.json:1:")]
    [InlineData("{\n  \"Orders List\": [\n    {\"Timer\": }\n  ]\n}", "AllDataFF.json:3:")]
    public void Malformed_text_names_file_line_and_column(string text, string expectedStart)
    {
        var e = Assert.Throws<LevelDataException>(() => DataNode.Parse(text, "AllDataFF.json"));
        Assert.StartsWith(expectedStart, e.Message);
        Assert.DoesNotContain("LineNumber", e.Message); // the place is told once, in front
    }

    /// <summary>
    /// A whole number written as 12.0 is refused, as is a quoted one; nothing is converted. Lookup
    /// and conversion share one lambda, so either may throw.
    /// </summary>
    [Theory]
    [InlineData("{\"Timer\": 12.0}", "Timer", "is not an integer")]
    [InlineData("{\"Timer\": \"12\"}", "Timer", "is not an integer")]
    [InlineData("{\"Reward\": 5}", "Timer", "missing key \"Timer\"")]
    public void Wrong_or_missing_values_name_the_key(string text, string key, string expected)
    {
        var order = DataNode.Parse(text, "AllDataFF.json");
        var e = Assert.Throws<LevelDataException>(() => order[key].AsInt());
        Assert.Contains(expected, e.Message);
        Assert.Contains(key, e.Message);
    }

    [Fact]
    public void Ingredients_are_read_by_position_whatever_their_keys()
    {
        // The keys are out of alphabetical order, so sorting them would fail the test. Type holds
        // position 0 and the ingredients start at 1.
        var element = DataNode.Parse("{\"Type\": \"burger\", \"zz\": \"Bun\", \"aa\": \"Patty\"}", "x.json");
        Assert.Equal(new[] { "Type", "zz", "aa" }, Enumerable.Range(0, element.Count).Select(element.KeyAt));
        Assert.Equal("Bun", element[1].AsString());
        Assert.Equal("Patty", element[2].AsString());
        Assert.Throws<LevelDataException>(() => element[0]["Image name"]);
    }
}
