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

    public Text address;

    GameObject Dialog => Transform.GetChild(DialogChild).GameObject;

    public bool IsShown => Dialog.ActiveSelf;

    public override void Awake() => Engine.Current.UrlNotOpened += Show;

    public override void OnDestroy() => Engine.Current.UrlNotOpened -= Show;

    void Show(string url)
    {
        address.Value = Readable(url);
        Dialog.SetActive(true);
    }

    // A mail link shows its address, not the escaped subject and body that follow it.
    static string Readable(string url) =>
        url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) ? url["mailto:".Length..].Split('?')[0] : url;

    public void Close() => Dialog.SetActive(false);
}
