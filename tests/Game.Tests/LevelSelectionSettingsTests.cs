/*
 * Checks the level goals of the fast-food restaurant: the shipped list and the errors for a bad
 * one. The shipped list is read through Load, while the error cases hand text to Parse, mostly
 * built by the Levels helper. Expected messages name the file and then the place, so a person
 * editing the settings can find the faulty entry.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class LevelSelectionSettingsTests
{
    /// <summary>
    /// Puts the given entry at index 0 and fills up with valid copies: a count of 50 means one
    /// entry under test and 49 fillers. An error can therefore come only from the first entry or
    /// from the count.
    /// </summary>
    static string Levels(string first, int count = LevelSettingsFF.LevelCount) =>
        "{\"Levels\": [" + string.Join(",", Enumerable.Repeat("{\"Customers\": 5, \"Minutes\": 3, \"Minimum Earning\": 80}", count - 1).Prepend(first)) + "]}";

    [Fact]
    public void The_shipped_settings_rise_gently_from_four_to_fourteen_customers()
    {
        using var engine = new Engine();
        var levels = LevelSettingsFF.Load();
        Assert.Equal(new LevelGoalsFF(4, 3, 60), levels[0]);
        Assert.Equal(14, levels[^1].customers);
        for (var i = 1; i < levels.Count; i++)
        {
            // Customers may stay level or grow by one between neighbours, so going from 4 to 14
            // takes exactly ten rises spread over the list.
            Assert.InRange(levels[i].customers - levels[i - 1].customers, 0, 1);
            Assert.True(levels[i].minutes >= levels[i - 1].minutes);
            Assert.True(levels[i].minimumEarning >= levels[i - 1].minimumEarning);
        }
    }

    const string FirstEntry = "levels_ff.json.\"Levels\"[0]";

    /// <summary>
    /// Customers must lie in 1 to 99 and minutes in 1 to 60. The huge value 2147483647 still fits
    /// an int, so it passes the integer check and has to be stopped by the upper limit.
    /// </summary>
    [Theory]
    [InlineData("{\"Customers\": 5, \"Minutes\": 3}", FirstEntry + ": missing key \"Minimum Earning\"")]
    [InlineData("{\"Customers\": \"5\", \"Minutes\": 3, \"Minimum Earning\": 1}", FirstEntry + ".\"Customers\" is not an integer")]
    [InlineData("{\"Customers\": 0, \"Minutes\": 3, \"Minimum Earning\": 1}", FirstEntry + ".\"Customers\" must be at least 1")]
    [InlineData("{\"Customers\": 4, \"Minutes\": 0, \"Minimum Earning\": 1}", FirstEntry + ".\"Minutes\" must be at least 1")]
    [InlineData("{\"Customers\": 2147483647, \"Minutes\": 3, \"Minimum Earning\": 1}", FirstEntry + ".\"Customers\" must be at most 99")]
    [InlineData("{\"Customers\": 4, \"Minutes\": 2147483647, \"Minimum Earning\": 1}", FirstEntry + ".\"Minutes\" must be at most 60")]
    public void A_bad_entry_is_named_by_file_and_place(string first, string expected)
    {
        var e = Assert.Throws<LevelDataException>(() => LevelSettingsFF.Parse(Levels(first)));
        Assert.StartsWith(expected, e.Message);
    }

    /// <summary>
    /// These are the counts on either side of 50. All entries are valid, so the length alone is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(49)]
    [InlineData(51)]
    public void The_list_must_hold_every_level(int count)
    {
        var text = Levels("{\"Customers\": 5, \"Minutes\": 3, \"Minimum Earning\": 80}", count);
        var e = Assert.Throws<LevelDataException>(() => LevelSettingsFF.Parse(text));
        Assert.Contains("levels_ff.json.\"Levels\" must be a list of 50 levels", e.Message);
    }

    [Fact]
    public void A_syntax_error_names_the_line()
    {
        var e = Assert.Throws<LevelDataException>(() => LevelSettingsFF.Parse("{\n\"Levels\": [\n{\"Customers\": 4,,}\n]}"));
        Assert.StartsWith("levels_ff.json:3:", e.Message);
    }
}
