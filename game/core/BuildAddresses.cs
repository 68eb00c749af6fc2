using System.Text.RegularExpressions;

namespace SizzleShift.Game;

/// <summary>
/// The addresses the game opens and the consent dialog's wording per package, settings of the build kept
/// in data/addresses.json. Every one of them is read when the main menu is built, so a broken file stops
/// the game at start with a line naming it rather than at the first click.
/// </summary>
public static class BuildAddresses
{
    const string FileName = "addresses";
    static DataNode addresses;
    static List<ConsentRow> consentRows;

    static BuildAddresses() => Engine.StaticReset += () => (addresses, consentRows) = (null, null);

    /// <summary>The store page of a package: the store's address followed by the escaped identifier.</summary>
    public static string StorePage(string identifier) => Read("Store page") + Application.EscapeURL(identifier);

    public static string DeveloperPage => Read("Developer page");
    public static string FacebookPage => Read("Facebook page");
    public static string TwitterPage => Read("Twitter page");
    public static string YoutubePage => Read("Youtube page");
    public static string PrivacyPage => Read("Privacy page");
    /// <summary>A bare mail address: the feedback mail adds its own subject and body to it.</summary>
    public static string FeedbackAddress => Read("Feedback address");

    /// <summary>The consent dialog's configuration, tested in order; the first row that matches the package wins.</summary>
    public static IReadOnlyList<ConsentRow> ConsentRows => consentRows ??= ReadConsentRows();

    static List<ConsentRow> ReadConsentRows()
    {
        var rows = Root["Consent"];
        if (!rows.IsList) throw rows.Error("must be a list of consent rows");
        return Enumerable.Range(0, rows.Count).Select(i => ConsentRow.Read(rows[i])).ToList();
    }

    /// <summary>Reads every setting once, so a fault shows now.</summary>
    public static void Check()
    {
        // The store page is checked without the package identifier that follows it.
        foreach (var key in new[] { "Store page", "Developer page", "Facebook page", "Twitter page", "Youtube page", "Privacy page" })
        {
            var address = Read(key);
            if (!Application.IsOpenable(address))
                throw new LevelDataException($"{Root[key].Path}: \"{address}\" is not an http, https or mailto address (a mail address takes no fields but subject and body)");
        }
        if (!BareMailAddress.IsMatch(FeedbackAddress))
            throw new LevelDataException($"{Root["Feedback address"].Path}: \"{FeedbackAddress}\" is not a bare mail address like name@example.com");
        _ = ConsentRows;
    }

    // Nothing a mail link would read as its own subject, body or another scheme.
    static readonly Regex BareMailAddress = new(@"^[^@\s?&#/:<>""]+@[^@\s?&#/:<>""]+\.[^@\s?&#/:<>""]+$");

    static string Read(string key) => Root[key].AsString();

    static DataNode Root => addresses ??= DataNode.Parse(
        Resources.Load<TextAsset>(FileName)?.Text
            ?? throw new LevelDataException($"{FileName}.json: not found in {Engine.Current.Resources.ContentDirectory}"),
        FileName + ".json");
}
