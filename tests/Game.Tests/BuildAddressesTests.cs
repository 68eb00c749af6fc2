/*
 * Damages the address settings one way at a time and checks that loading the main menu fails with
 * a message that points at the fault. Each test builds a ContentWithAddresses with an edit, and
 * MenuFailure loads the menu scene over that folder and returns the exception. The messages are
 * part of what is tested: they must name the file, the key or the position, so that whoever edits
 * the settings can find the mistake.
 */
using System.Text.Json.Nodes;
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class BuildAddressesTests
{
    /// <summary>
    /// Creating the engine lies outside the assertion, so the error has to come from loading the
    /// scene. Any other exception type fails the test.
    /// </summary>
    static LevelDataException MenuFailure(ContentWithAddresses content)
    {
        using var engine = SizzleGame.CreateHeadless(new EngineOptions { ContentDirectory = content.Folder });
        return Assert.Throws<LevelDataException>(() => engine.LoadScene(SizzleGame.MainMenuScene));
    }

    [Theory]
    [InlineData("Twitter page", "\"Twitter page\"")]
    [InlineData("Consent", "\"Consent\"")]
    public void A_missing_setting_stops_the_menu_naming_it(string key, string named)
    {
        using var content = new ContentWithAddresses(root => root.Remove(key));
        var e = MenuFailure(content);
        Assert.Contains("addresses.json", e.Message);
        Assert.Contains(named, e.Message);
    }

    // Each page the game opens, given each kind of address a link must never hand to the system's opener.
    public static TheoryData<string, string> HostileAddresses => TheoryRows.Product(
        ["Facebook page", "Privacy page", "Store page", "Developer page"],
        ["javascript:alert(1)", "file:///etc/passwd", "market://details?id=", "mailto:help@sizzleshift.example?attach=/etc/shadow"]);

    /// <summary>
    /// Every key is paired with every address, which makes 16 cases from four of each.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileAddresses))]
    public void An_address_that_is_not_a_web_or_mail_address_is_refused_at_start(string key, string address)
    {
        using var content = new ContentWithAddresses(root => root[key] = address);
        // The message has to open with the file, the key and the refused value, in that order.
        Assert.StartsWith($"addresses.json.\"{key}\": \"{address}\" is not", MenuFailure(content).Message);
    }

    /// <summary>
    /// The setting takes only the bare address: a mailto prefix, added query fields or plain words
    /// are each refused, and the message must quote the value back.
    /// </summary>
    [Theory]
    [InlineData("mailto:help@sizzleshift.example")]
    [InlineData("help@sizzleshift.example?cc=someone@else.example")]
    [InlineData("help@sizzleshift.example&body=x")]
    [InlineData("not an address")]
    public void A_feedback_address_that_is_not_a_bare_mail_address_is_refused_at_start(string address)
    {
        using var content = new ContentWithAddresses(root => root["Feedback address"] = address);
        var message = MenuFailure(content).Message;
        Assert.Contains("\"Feedback address\"", message);
        Assert.Contains(address, message);
    }

    /// <summary>
    /// Each row holds a label, the edit and the start of the expected message. List positions count
    /// from zero, so the edit at index 3 is reported as [3]. The row is cloned before it moves into
    /// the new object because a JSON node can have only one parent.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string> ConsentFaults => new()
    {
        { "an empty package fragment", root => root["Consent"]![3]!["Packages"] = new JsonArray(""), "addresses.json.\"Consent\"[3].\"Packages\"" },
        { "rows in an object", root => root["Consent"] = new JsonObject { ["First"] = root["Consent"]![0]!.DeepClone() }, "addresses.json.\"Consent\" must be a list" },
    };

    [Theory]
    [MemberData(nameof(ConsentFaults))]
    public void A_broken_consent_setting_is_refused_at_start(string fault, Action<JsonObject> breakIt, string expected)
    {
        using var content = new ContentWithAddresses(breakIt);
        var message = MenuFailure(content).Message;
        // The label is used only in the failure text, to tell the rows apart.
        Assert.True(message.StartsWith(expected), $"{fault}: {message}");
    }

    [Fact]
    public void A_malformed_file_names_its_line()
    {
        // Dropping the colon breaks the JSON syntax itself, which an edit to the parsed tree could
        // not do, so this one works on the text. The pattern expects a line and a column after the
        // file name.
        using var content = new ContentWithAddresses(text => text.Replace("\"Store page\":", "\"Store page\""));
        Assert.Matches(@"addresses\.json:\d+:\d+", MenuFailure(content).Message);
    }
}
