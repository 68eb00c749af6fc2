namespace SizzleShift.Game;

/// <summary>
/// Where the system could not open an address (no browser, no xdg-open), a small dialog shows it, so the
/// player can open it by hand instead of a click that did nothing. Child 0 is the dialog; its object
/// stays awake to hear of the failures.
/// </summary>
public sealed class AddressDialog : Behaviour
{
    public const int DialogChild = 0;
    public const string Explanation = "This computer could not open it. The address is:";
    /// <summary>About what one line of the dialog holds at its font size.</summary>
    public const int LineLength = 44;

    public Text address;

    GameObject Dialog => Transform.GetChild(DialogChild).GameObject;

    public bool IsShown => Dialog.ActiveSelf;

    public override void Awake() => Engine.Current.UrlNotOpened += Show;

    public override void OnDestroy() => Engine.Current.UrlNotOpened -= Show;

    void Show(string url)
    {
        address.Value = Shown(url);
        Dialog.SetActive(true);
    }

    /// <summary>
    /// The address as the dialog shows it: a mail link shows its address, not the escaped subject and body
    /// that follow it; a long address, which has no spaces to wrap at, is cut into lines after a slash or
    /// before a question mark or ampersand.
    /// </summary>
    public static string Shown(string url)
    {
        var rest = url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) ? url["mailto:".Length..].Split('?')[0] : url;
        var lines = new List<string>();
        while (rest.Length > LineLength)
        {
            var cut = LastBreak(rest);
            lines.Add(rest[..cut]);
            rest = rest[cut..];
        }
        lines.Add(rest);
        return string.Join('\n', lines);
    }

    static int LastBreak(string address)
    {
        for (var at = LineLength; at > 0; at--)
            if (address[at - 1] == '/' || address[at] is '?' or '&') return at;
        return LineLength;
    }

    public void Close() => Dialog.SetActive(false);

    /// <summary>Escape closes the dialog before anything under it: it stands over everything of its scene.</summary>
    public static bool CloseIfShown()
    {
        if (FindObjectOfType<AddressDialog>() is not { IsShown: true } dialog) return false;
        dialog.Close();
        return true;
    }
}
