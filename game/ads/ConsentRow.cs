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
        if (row.HasKey("Policy text") && row.HasKey("Policy text address"))
            throw new LevelDataException($"{row.Path}: has both a \"Policy text\" and a \"Policy text address\"; a row shows one of them");
        return new ConsentRow(fragments, Address(row, "Privacy page"), TextAddress(row),
            row["Heading"].AsString(), Optional(row, "Policy text"));
    }

    // The text is fetched, not opened: only a web address will do.
    static string TextAddress(DataNode row)
    {
        var address = Optional(row, "Policy text address");
        if (address == null || Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") return address;
        throw new LevelDataException($"{row["Policy text address"].Path}: \"{address}\" is not an http or https address");
    }

    static string Address(DataNode row, string key)
    {
        var address = row[key].AsString();
        if (Application.IsOpenable(address)) return address;
        throw new LevelDataException($"{row[key].Path}: \"{address}\" is not an http, https or mailto address");
    }

    static string Optional(DataNode row, string key) => row.HasKey(key) ? row[key].AsString() : null;
}
