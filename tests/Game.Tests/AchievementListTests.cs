/*
 * Tests the achievement list at three depths. Small JSON texts, most of them one valid entry with
 * a single value spoilt, go straight to the parser, which must throw an error naming the file and
 * the fault. The shipped list is loaded and its thresholds compared with the counts the game
 * itself reports. Last, a content folder with one spoilt entry goes through the loading of all the
 * data, to show that the fault surfaces there too.
 */
using System.Text.Json.Nodes;

namespace SizzleShift.Game.Tests;

/// <summary>The achievement list: faults named with their file and place, and the shipped list within what play can reach.</summary>
public class AchievementListTests
{
    /// <summary>
    /// Valid as it stands, so a row that changes one value fails for that value alone. With needs
    /// its values free of commas and closing braces.
    /// </summary>
    const string First = """{"Id": "first", "Title": "First", "Description": "Serve one.", "Icon": "coin", "Event": "customers_served", "Threshold": 1}""";

    static string List(params string[] entries) => """{"Achievements": [""" + string.Join(",", entries) + "]}";

    /// <summary>
    /// Swaps one key's value for raw JSON, so strings must bring their own quotes. The old pair
    /// runs from the key to the next comma or brace: for "Threshold" that is "Threshold": 1, which
    /// With("Threshold", "0") turns into "Threshold": 0, leaving the closing brace in place. The
    /// key must be present in First.
    /// </summary>
    static string With(string key, string json) => First.Replace(First[First.IndexOf($"\"{key}\"", StringComparison.Ordinal)..].Split(',', '}')[0], $"\"{key}\": {json}");

    /// <summary>
    /// Each row pairs a text with a part of the message it must cause. Limits are tried from just
    /// outside where that matters: 21 against 20 levels, 0 against 1. 2147483647 still fits an int,
    /// so the upper limit has to refuse it, not the number parsing.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { """{"Achievements": {}}""", "must be a list of achievements" },
        { """{"Achievements": [""", "achievements.json:1:" },
        { List(First, First), "\"Id\": the id \"first\" is used twice" },
        { List(With("Id", "\"first one\"")), "\"Id\" must be letters, digits and _" },
        { List(With("Id", "\"\"")), "\"Id\" must be letters, digits and _" },
        { List(With("Event", "\"customers_pleased\"")), "\"Event\" is not a kind of event the records keep" },
        { List(With("Icon", "\"no_such_sprite\"")), "\"Icon\" is not a sprite of the game" },
        { List(With("Icon", "\"../sprites/coin\"")), "\"Icon\" is not a sprite of the game" },
        { List(With("Threshold", "0")), "\"Threshold\" must be at least 1" },
        { List(With("Threshold", "\"5\"")), "\"Threshold\" is not an integer" },
        { List(With("Threshold", "2147483647")), "\"Threshold\" must be at most 10000000" },
        // Levels completed cannot pass the restaurant's levels: such a goal could never be earned.
        { List(With("Event", "\"levels_completed_sh\"").Replace("\"Threshold\": 1", "\"Threshold\": 21")), "\"Threshold\" must be at most 20" },
        { List(With("Title", "\"\"")), "\"Title\" must be one line of 1 to 28 characters" },
        { List(With("Title", "\"A title far too long for the toast\"")), "\"Title\" must be one line of 1 to 28" },
        { List(With("Description", "\"Two\\nlines\"")), "\"Description\" must be one line of 1 to 48" },
        { List(First.Replace(", \"Icon\": \"coin\"", "")), "missing key \"Icon\"" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_achievement_list_names_its_file_and_fault(string text, string message)
    {
        using var engine = SizzleGame.CreateHeadless(new EngineOptions());
        var e = Assert.Throws<LevelDataException>(() => AchievementList.Parse(text));
        Assert.StartsWith("achievements.json", e.Message);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void The_shipped_list_holds_about_two_dozen_goals_each_within_reach_of_play()
    {
        using var engine = SizzleGame.CreateHeadless(new EngineOptions());
        var list = AchievementList.Load().Achievements;
        Assert.InRange(list.Count, 20, 30);
        // "Every unlockable" is the whole unlock list, "each power-up" all three, "every steak-house level" all twenty.
        Assert.Equal(UnlockListFF.Load().Unlockables.Count, list.Single(a => a.Id == "fully_equipped").Threshold);
        Assert.Equal(PowerUpNames.All.Length, list.Single(a => a.Id == "power_player").Threshold);
        Assert.Equal(LevelSettings.LevelCount, list.Single(a => a.Id == "steak_master").Threshold);
        Assert.Equal(LevelSettingsFF.LevelCount, list.Single(a => a.Id == "fast_food_legend").Threshold);
        // Ids count from 1 while the index starts at 0, so the first world is matched with
        // "world_1_stars". Single also fails the test if an id is missing or doubled.
        Assert.All(Measures.Worlds.Select((w, i) => (w.Count, Id: $"world_{i + 1}_stars")),
            w => Assert.Equal(w.Count, list.Single(a => a.Id == w.Id).Threshold));
    }

    [Fact]
    public void A_list_that_cannot_be_used_stops_the_start_like_the_level_data()
    {
        var data = ContentLocator.Find();
        var content = Directory.CreateTempSubdirectory("sizzle-achievements-").FullName;
        // The achievements file is left out of the links because writing through a link would
        // change the shipped file itself.
        foreach (var entry in Directory.EnumerateFileSystemEntries(data).Where(e => Path.GetFileName(e) != "achievements.json"))
            File.CreateSymbolicLink(Path.Combine(content, Path.GetFileName(entry)), entry);
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(data, "achievements.json")))!;
        // Index 3 is the fourth entry; the message must give the same zero-based place.
        root["Achievements"]![3]!["Event"] = "nothing";
        File.WriteAllText(Path.Combine(content, "achievements.json"), root.ToJsonString());
        // LoadAll takes no folder, so the engine has to be created first, with its content
        // directory set to the altered copy.
        using var engine = SizzleGame.CreateHeadless(new EngineOptions { ContentDirectory = content });
        var e = Assert.Throws<LevelDataException>(JsonDataHandler.LoadAll);
        Assert.StartsWith("achievements.json.\"Achievements\"[3].\"Event\"", e.Message);
        Directory.Delete(content, true);
    }
}
