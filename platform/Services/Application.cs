namespace SizzleShift.Platform;

public enum RuntimePlatform { LinuxPlayer, WindowsPlayer, OSXPlayer, Android, IPhonePlayer }
public enum NetworkReachability { NotReachable, ReachableViaLocalAreaNetwork }

/// <summary>The running program: addresses opened outside, quitting, and what it is.</summary>
public static class Application
{
    static readonly string[] AllowedSchemes = { "http", "https", "mailto" };

    /// <summary>Opens a web page or an e-mail link; anything else is refused and logged.</summary>
    public static void OpenURL(string url)
    {
        var engine = Engine.Current;
        if (!IsOpenable(url))
        {
            Debug.Log($"Refused to open '{url}': only http, https and mailto addresses are opened, a mail address with no fields but subject and body.");
            return;
        }
        engine.OpenedUrls.Add(url);
        if (engine.Options.UrlOpener?.Invoke(url) is { } opening) engine.Urls.Watch(url, opening);
    }

    public static bool IsOpenable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && Array.IndexOf(AllowedSchemes, uri.Scheme) >= 0
        && (uri.Scheme != "mailto" || HasOnlyMailFields(url));

    static readonly string[] MailFields = { "subject", "body" };

    // A mail client takes fields that reach beyond writing a mail (attach=/etc/shadow, further recipients):
    // a mail link may carry a subject and a body, nothing else. Names are read as a client reads them,
    // unescaped and in any case; a second '?' or a '#' could start fields some clients read too.
    static bool HasOnlyMailFields(string url)
    {
        var start = url.IndexOf('?');
        if (start < 0) return !url.Contains('#');
        var query = url[(start + 1)..];
        if (query.Contains('?') || query.Contains('#')) return false;
        return query.Split('&', ';').All(field =>
        {
            var name = Uri.UnescapeDataString(field.Split('=')[0]).Trim();
            return MailFields.Contains(name, StringComparer.OrdinalIgnoreCase);
        });
    }

    public static void Quit() => Engine.Current.QuitRequested = true;

    public static string identifier => Engine.Current.Options.Identifier;
    public static string productName => Engine.Current.Options.ProductName;

    /// <summary>
    /// Any system other than Windows or macOS reports LinuxPlayer.
    /// </summary>
    public static RuntimePlatform platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    public static NetworkReachability internetReachability =>
        Engine.Current.Options.InternetReachable ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    /// <summary>
    /// Null becomes empty text, and a space becomes %20 rather than a plus: "a b&amp;c" gives
    /// "a%20b%26c".
    /// </summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text ?? "");
}
