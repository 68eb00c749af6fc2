/*
 * Checks that the start's survey of the content refuses a bad value with a message that names its
 * place. Each case copies the content folder with one JSON value changed, runs
 * ContentSurvey.CheckAll on the copy and compares the start of the exception's message. A last
 * test runs the same survey on the unchanged content, so a limit tightened past the real data
 * shows up too.
 */
using System.Text.Json.Nodes;

namespace SizzleShift.Game.Tests;

/// <summary>
/// A value of a content file outside its range, one at a time, stops the start's check of every scene with
/// one message naming the file and the field: the player is never thrown out later, when the scene that
/// reads it opens.
/// </summary>
public class ContentRangeTests
{
    /// <summary>
    /// Each row holds the file, the path of the field, the new value as JSON source and the start
    /// of the expected message. The value is parsed, so a string needs its own quotes inside the C#
    /// ones. Some rules compare with neighbouring data: an order count of 9 fails because the entry
    /// before it has 13. Changing the shipped files can therefore change the messages expected
    /// here.
    /// </summary>
    public static TheoryData<string, string, string, string> OutOfRange => new()
    {
        { "AllDataFF.json", "$.Orders List[0].Timer", "1000000", "AllDataFF.json.\"Orders List\"[0].\"Timer\" must be at most 600 (found 1000000)" },
        { "AllData.json", "$.Orders List[3].Timer", "0", "AllData.json.\"Orders List\"[3].\"Timer\" must be at least 1 (found 0)" },
        { "AllData.json", "$.Orders List[1].Reward", "-5", "AllData.json.\"Orders List\"[1].\"Reward\" must be at least 0 (found -5)" },
        { "levels_ff.json", "$.Levels[4].Minimum Earning", "1000000", "levels_ff.json.\"Levels\"[4].\"Minimum Earning\" must be at most 99999 (found 1000000)" },
        { "levels_ff.json", "$.Levels[9].Customers", "500", "levels_ff.json.\"Levels\"[9].\"Customers\" must be at most 99 (found 500)" },
        { "levels_sh.json", "$.Levels[3].Minutes", "61", "levels_sh.json.\"Levels\"[3].\"Minutes\" must be at most 60 (found 61)" },
        { "levels_sh.json", "$.Levels[0].Order Range", "0", "levels_sh.json.\"Levels\"[0].\"Order Range\" must be at least 1 (found 0)" },
        { "unlocks_ff.json", "$.Unlockables[2].Price", "40", "unlocks_ff.json: \"Grill 3\" costs 40, which buys a thing under a cover, and it is not one" },
        { "unlocks_ff.json", "$.Unlockables[3].Order Count", "9", "unlocks_ff.json.\"Unlockables\"[3].\"Order Count\" must be at least the count before it (13; found 9)" },
        { "unlocks_ff.json", "$.Unlockables[0].Order Count", "3", "unlocks_ff.json.\"Unlockables\"[0].\"Order Count\" must be from 5 up (found 3)" },
        { "unlocks_ff.json", "$.Unlockables[1].Offered From Level", "51", "unlocks_ff.json.\"Unlockables\"[1].\"Offered From Level\" must be from 1 to 50 (found 51)" },
        { "upgrades_ff.json", "$.Upgrades[0].Prices[2]", "10000000", "upgrades_ff.json.\"Upgrades\"[0].\"Prices\"[2] must be at most 100000 (found 10000000)" },
        { "upgrades_ff.json", "$.Upgrades[5].Effect[3]", "5000", "upgrades_ff.json.\"Upgrades\"[5].\"Effect\"[3] must be at most 1000 (found 5000)" },
        { "ad_network.json", "$.Interstitial.Close button after seconds", "1e30", "ad_network.json.\"Interstitial\".\"Close button after seconds\" must be 0 to 60 seconds (found 1E+30)" },
        { "ad_network.json", "$.Interstitial.Levels finished before the first", "-1", "ad_network.json.\"Interstitial\".\"Levels finished before the first\" must be at least 0 (found -1)" },
        { "ad_network.json", "$.Rewarded video.Pacing seconds", "86400", "ad_network.json.\"Rewarded video\".\"Pacing seconds\" must be 0 to 3600 seconds (found 86400)" },
        { "ad_network.json", "$.Banner.Failed loads", "-5", "ad_network.json.\"Banner\".\"Failed loads\" must be at least -1 (found -5)" },
        { "ad_network.json", "$.Banner.Seconds per card", "0", "ad_network.json.\"Banner\".\"Seconds per card\" must be 1 to 60 seconds (found 0)" },
        { "ad_network.json", "$.Application key", "\"\"", "ad_network.json.\"Application key\" must be 4 to 64 letters and digits (found \"\")" },
        { "ad_network.json", "$.Application key", "\"5f1e 0c3b;rm\"", "ad_network.json.\"Application key\" must be 4 to 64 letters and digits" },
        { "addresses.json", "$.Consent[0].Policy text address", "\"file:///etc/passwd\"", "addresses.json.\"Consent\"[0].\"Policy text address\": \"file:///etc/passwd\" is not an http or https address" },
        { "addresses.json", "$.Consent[1].Policy text address", "\"mailto:a@example.com\"", "addresses.json.\"Consent\"[1].\"Policy text address\": \"mailto:a@example.com\" is not an http or https address" },
        { "addresses.json", "$.Consent[2].Policy text", "\"Our text.\"", "addresses.json.\"Consent\"[2]: has both a \"Policy text\" and a \"Policy text address\"; a row shows one of them" },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_value_out_of_its_range_stops_the_start_naming_the_file_and_the_field(string file, string field, string value, string expected)
    {
        using var content = new ContentWithChange(file, field, value);
        var e = Assert.Throws<LevelDataException>(() => ContentSurvey.CheckAll(content.Folder));
        // Only the start is compared, so a row may leave off the tail, as the one with the
        // malformed application key does with its "found" part.
        Assert.StartsWith(expected, e.Message);
    }

    [Fact]
    public void The_shipped_content_passes_the_start_check()
    {
        ContentSurvey.CheckAll(ContentLocator.Find());
    }

    /// <summary>A copy of the content (links to data/) with one JSON value set, the field given as $.key.key[index].</summary>
    sealed class ContentWithChange : IDisposable
    {
        public string Folder { get; } = Directory.CreateTempSubdirectory("sizzle-content-").FullName;

        /// <summary>
        /// The constructor does all the work, so the folder is ready for the survey as soon as the
        /// object exists. The file must be one of the content's own, since its text is read from
        /// there.
        /// </summary>
        public ContentWithChange(string file, string field, string value)
        {
            var data = ContentLocator.Find();
            // The file to change is left out of the links. Were it linked too, the write below
            // would go through the link and alter the real content.
            foreach (var entry in Directory.EnumerateFileSystemEntries(data))
                if (Path.GetFileName(entry) != file)
                    File.CreateSymbolicLink(Path.Combine(Folder, Path.GetFileName(entry)), entry);
            var root = JsonNode.Parse(File.ReadAllText(Path.Combine(data, file)))!;
            // Cuts the leading "$." off, so every field has to start with it.
            Set(root, field[2..], JsonNode.Parse(value));
            File.WriteAllText(Path.Combine(Folder, file), root.ToJsonString());
        }

        static void Set(JsonNode node, string path, JsonNode value)
        {
            // Splits the path into names and bracketed indexes: "Upgrades[0].Prices[2]" gives
            // "Upgrades", "[0]", "Prices", "[2]". Names may contain spaces, but not dots or
            // brackets.
            var steps = System.Text.RegularExpressions.Regex.Matches(path, @"([^.\[\]]+)|\[(\d+)\]").Select(m => m.Value).ToList();
            // Walks down to the parent of the last step, because a value is set through the array
            // or object that holds it.
            for (var i = 0; i < steps.Count - 1; i++) node = Step(node, steps[i]);
            var last = steps[^1];
            // For "[2]" the range 1..^1 leaves "2", and that element must already exist. A name is
            // replaced or, if absent, added: this is how the row with a text address gets a
            // "Policy text" as well. A misspelt last name is thus added without an error.
            if (last.StartsWith('[')) node.AsArray()[int.Parse(last[1..^1])] = value;
            else node.AsObject()[last] = value;
        }

        /// <summary>
        /// A name that is not there gives null in spite of the "!", and the walk then fails on the
        /// step after it.
        /// </summary>
        static JsonNode Step(JsonNode node, string step) => step.StartsWith('[') ? node[int.Parse(step[1..^1])]! : node[step]!;

        /// <summary>
        /// Deleting recursively removes the links themselves and leaves the content they point to
        /// in place.
        /// </summary>
        public void Dispose() => Directory.Delete(Folder, true);
    }
}
