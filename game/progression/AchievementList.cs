using System.Text.RegularExpressions;

namespace SizzleShift.Game;

/// <summary>
/// One goal beyond the next level: earned once the measure it names reaches its threshold. Its id keys
/// the saved progress, so it never changes once shipped.
/// </summary>
public sealed record Achievement(string Id, string Title, string Description, string Icon, string Event, int Threshold)
{
    /// <summary>A goal of more than one step shows how far along it is.</summary>
    public bool Counts => Threshold > 1;
}

/// <summary>
/// The achievements from data/achievements.json:
/// <c>{"Achievements": [{"Id": "first_customer", "Title": "First Customer", "Description": "Serve your first customer.",
/// "Icon": "0", "Event": "customers_served", "Threshold": 1}, ...]}</c>. "Event" is one of the
/// <see cref="Measures"/>, "Icon" a sprite. Read whole when the game starts, so a fault stops the start.
/// </summary>
public sealed partial class AchievementList
{
    public const string ResourceName = "achievements";
    public const int MostTitle = 28, MostDescription = 48, MostThreshold = 10_000_000;

    static AchievementList current;

    static AchievementList() => Engine.StaticReset += () => current = null;

    public IReadOnlyList<Achievement> Achievements { get; }

    AchievementList(IReadOnlyList<Achievement> achievements) => Achievements = achievements;

    /// <summary>The list of this run, read at its first use.</summary>
    public static AchievementList Current => current ??= Load();

    public static AchievementList Load() => current = Parse(ContentListFile.Text(ResourceName, "achievement list"));

    public static AchievementList Parse(string text)
    {
        var list = ContentListFile.List(text, ResourceName, "Achievements", "achievements");
        return new AchievementList(ContentListFile.Entries(list, Read, a => a.Id, "id", entry => entry["Id"]));
    }

    static Achievement Read(DataNode entry)
    {
        var id = entry["Id"];
        if (!IdShape().IsMatch(id.AsString())) throw id.Error("must be letters, digits and _, at most 40");
        var measure = entry["Event"];
        if (!Measures.Known(measure.AsString()))
            throw measure.Error("is not a kind of event the records keep: one of " + string.Join(", ", Measures.Names.Order()));
        var icon = entry["Icon"];
        // A sprite's own name only: a path would reach files outside the sprites.
        if (!SpriteName().IsMatch(icon.AsString()) || Resources.Load<Sprite>(icon.AsString()) == null) throw icon.Error("is not a sprite of the game");
        var threshold = entry["Threshold"];
        return new Achievement(id.AsString(), Words(entry["Title"], MostTitle), Words(entry["Description"], MostDescription),
            icon.AsString(), measure.AsString(), threshold.AsInt(1, Measures.Most(measure.AsString()) ?? MostThreshold));
    }

    // Titles and descriptions are one line on the page and the toast.
    static string Words(DataNode value, int most)
    {
        var text = value.AsString();
        if (text.Trim().Length == 0 || text.Length > most || text.Contains('\n'))
            throw value.Error($"must be one line of 1 to {most} characters");
        return text;
    }

    [GeneratedRegex("^[A-Za-z0-9_]{1,40}$")]
    private static partial Regex IdShape();

    [GeneratedRegex("^[A-Za-z0-9_ -]{1,40}$")]
    private static partial Regex SpriteName();
}
