/*
 * Static front to the current engine's options and requests: links pass a scheme check before
 * reaching the host's opener, and quitting only raises a flag on the engine.
 */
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
            Debug.Log($"Refused to open '{url}': only http, https and mailto addresses are opened.");
            return;
        }
        // Recorded even when no UrlOpener is set, so the list shows accepted addresses, not pages
        // known to have opened.
        engine.OpenedUrls.Add(url);
        engine.Options.UrlOpener?.Invoke(url);
    }

    public static bool IsOpenable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && Array.IndexOf(AllowedSchemes, uri.Scheme) >= 0;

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
