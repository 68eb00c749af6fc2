namespace SizzleShift.Game;

/// <summary>One row of the consent dialog's configuration: the packages it serves, its addresses and wording.</summary>
public sealed record ConsentRow(IReadOnlyList<string> Packages, string PrivacyPage, string PolicyTextAddress, string Heading, string PolicyText)
{
    /// <summary>A row serves a package whose identifier contains any of its fragments.</summary>
    public bool Matches(string identifier) =>
        identifier != null && Packages.Any(fragment => identifier.Contains(fragment, StringComparison.Ordinal));

    public static ConsentRow Read(DataNode row)
    {
        var packages = row["Packages"];
        var fragments = Enumerable.Range(0, packages.Count).Select(i => packages[i].AsString()).ToList();
        // An empty fragment would match every package.
        if (fragments.Count == 0 || fragments.Any(string.IsNullOrEmpty))
            throw new LevelDataException($"{packages.Path}: needs one or more non-empty package fragments");
        return new ConsentRow(fragments, Address(row, "Privacy page"), Optional(row, "Policy text address"),
            row["Heading"].AsString(), Optional(row, "Policy text"));
    }

    static string Address(DataNode row, string key)
    {
        var address = row[key].AsString();
        if (Application.IsOpenable(address)) return address;
        throw new LevelDataException($"{row[key].Path}: \"{address}\" is not an http, https or mailto address");
    }

    static string Optional(DataNode row, string key) => row.HasKey(key) ? row[key].AsString() : null;
}
