using System.Text.Json.Nodes;
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class BuildAddressesTests
{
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

    [Theory]
    [InlineData("Facebook page", "javascript:alert(1)")]
    [InlineData("Privacy page", "file:///etc/passwd")]
    public void An_address_that_is_not_a_web_or_mail_address_is_refused_at_start(string key, string address)
    {
        using var content = new ContentWithAddresses(root => root[key] = address);
        Assert.Contains(address, MenuFailure(content).Message);
    }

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

    [Fact]
    public void A_consent_row_with_an_empty_package_fragment_is_refused()
    {
        using var content = new ContentWithAddresses(root => root["Consent"]![3]!["Packages"] = new JsonArray(""));
        Assert.Contains("Consent", MenuFailure(content).Message);
    }

    [Fact]
    public void A_malformed_file_names_its_line()
    {
        using var content = new ContentWithAddresses(text => text.Replace("\"Store page\":", "\"Store page\""));
        Assert.Matches(@"addresses\.json:\d+:\d+", MenuFailure(content).Message);
    }
}
