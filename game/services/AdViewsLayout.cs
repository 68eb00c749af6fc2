/*
 * Builds the object tree of the ads in code and wires each view to the network that drives it.
 * LocalAdNetwork calls Build when it has no live host, then works only through the views stored on
 * the returned host. The two full-screen ads share one path: Card makes the shade and the card,
 * Fill adds the common parts, and the caller adds its own. Texts start empty and pictures hold a
 * placeholder until a view is given a promo.
 */
using SizzleShift.Game.Scenes;

namespace SizzleShift.Game;

/// <summary>
/// The ad network's own canvas, kept across scene loads: the banner strip, the interstitial card and the
/// rewarded-video card, all hidden until the network shows them.
/// </summary>
public static class AdViewsLayout
{
    static readonly Color Ink = Color.FromHex("#4a2c1d");
    static readonly Color Cream = Color.FromHex("#fff6e3");

    // The card's corners, where the badge, the countdown and the close button sit.
    static readonly Vector2 CloseAt = new(338, 198);
    static readonly Vector2 BadgeAt = new(-330, 206);
    /// <summary>
    /// The ring's track, the ring, the seconds and the tick share this point, so they lie on one
    /// another.
    /// </summary>
    static readonly Vector2 RingAt = new(-298, 128);

    public static AdNetworkHost Build(LocalAdNetwork network)
    {
        var root = Canvas.Create("Ad Network");
        // Without this a scene load would destroy the canvas, and the network would have no views
        // until the next Init rebuilt them.
        EngineObject.DontDestroyOnLoad(root);
        var host = root.AddComponent<AdNetworkHost>();
        host.network = network;
        host.banner = Banner(root.Transform, network);
        host.interstitial = Interstitial(root.Transform, network);
        host.video = Video(root.Transform, network);
        return host;
    }

    static AdBannerView Banner(RectTransform root, LocalAdNetwork network)
    {
        var strip = UiFactory.Image("Banner", root, "ad_banner", Vector2.Zero);
        var view = strip.AddComponent<AdBannerView>();
        view.network = network;
        view.sounds = strip.AddComponent<AudioSource>();
        view.tapSound = Resources.Load<AudioClip>("click");
        var icon = UiFactory.Image("Icon", strip.Transform, "promo_tip", new Vector2(-262, 0));
        // The icon spans -304 to -220 across the strip, which leaves 16 units before the text
        // boxes begin at 36 - 240 = -204.
        icon.Transform.SizeDelta = new Vector2(84, 64);
        view.icon = icon.GetComponent<Image>();
        view.icon.PreserveAspect = true;
        // The icon takes no raycasts, so a tap on it reaches the strip behind.
        view.icon.RaycastTarget = false;
        view.title = Label("Title", strip.Transform, 22, new Vector2(36, 15), new Vector2(480, 30), Ink);
        view.line = Label("Line", strip.Transform, 18, new Vector2(36, -14), new Vector2(480, 26), Ink);
        Badge(strip.Transform, new Vector2(284, 22));
        // A starting place only: LoadBanner places the strip again with the caller's size and
        // position.
        view.Place(LocalAdNetwork.StandardBannerSize, AdBannerPosition.Bottom);
        strip.SetActive(false);
        return view;
    }

    static AdInterstitialView Interstitial(RectTransform root, LocalAdNetwork network)
    {
        var (view, card) = Card<AdInterstitialView>(root, "Interstitial", network);
        // Sits exactly where Fill has put the close button.
        view.wait = Outlined("Wait", card, 34, CloseAt, new Vector2(70, 70));
        return view;
    }

    /// <summary>
    /// AdVideoView.Tick drives these parts: 2 s into a 5 s video the ring is filled to 3 / 5 = 0.6
    /// and the label reads 3.
    /// </summary>
    static AdVideoView Video(RectTransform root, LocalAdNetwork network)
    {
        var (view, card) = Card<AdVideoView>(root, "Video", network);
        UiFactory.Image("Ring Track", card, "ad_ring_track", RingAt);
        var ring = UiFactory.Image("Ring", card, "ad_ring", RingAt).GetComponent<Image>();
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ring.FillClockwise = false;
        view.ring = ring;
        view.seconds = Label("Seconds", card, 34, RingAt, new Vector2(70, 50), Ink);
        view.done = UiFactory.Image("Done", card, "check", RingAt);
        // Hidden until Tick finds no time left and swaps it for the seconds.
        view.done.SetActive(false);
        view.caption = Outlined("Caption", card, 24, new Vector2(0, 206), new Vector2(420, 36));
        return view;
    }

    // A hidden shade over the whole window that takes every tap, with the card on it.
    static (T view, RectTransform card) Card<T>(RectTransform root, string name, LocalAdNetwork network) where T : AdFullScreenView, new()
    {
        var shade = UiFactory.Image(name, root, "panel_dark", Vector2.Zero);
        shade.Transform.SizeDelta = new Vector2(Canvas.Width, Canvas.Height);
        var card = UiFactory.Image("Card", shade.Transform, "ad_card", Vector2.Zero).Transform;
        // The view sits on the shade, not the card, so switching its object off hides both; parts
        // the callers add to the card later stay hidden too.
        var view = shade.AddComponent<T>();
        Fill(view, card, network);
        shade.SetActive(false);
        return (view, card);
    }

    static void Fill(AdFullScreenView view, RectTransform card, LocalAdNetwork network)
    {
        view.network = network;
        // The same point as the picture's position on the next line; change the two together.
        view.pictureRest = new Vector3(0, 48, 0);
        var picture = UiFactory.Image("Picture", card, "promo_tip", new Vector2(0, 48));
        view.picture = picture.GetComponent<Image>();
        view.title = Outlined("Title", card, 40, new Vector2(0, -112), new Vector2(640, 54));
        view.body = Label("Body", card, 26, new Vector2(0, -180), new Vector2(640, 76), Ink);
        Badge(card, BadgeAt);
        var close = UiFactory.Button("Close", card, "button_round_close", CloseAt);
        close.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        // The view must exist before this line, since the listener is bound to it.
        close.GetComponent<Button>().onClick.AddListener(view.OnCloseClicked);
        view.close = close;
    }

    static void Badge(RectTransform parent, Vector2 at)
    {
        var badge = UiFactory.Image("Badge", parent, "ad_badge", at);
        badge.GetComponent<Image>().RaycastTarget = false;
        Label("Text", badge.Transform, 18, new Vector2(0, 1), new Vector2(48, 26), Cream);
        // Finds the label as the badge's first child, so nothing may be added to the badge before
        // it.
        badge.Transform.GetChild(0).GetComponent<Text>().Value = "AD";
    }

    static Text Label(string name, RectTransform parent, float size, Vector2 at, Vector2 box, Color color) =>
        UiFactory.Label(name, parent, "", size, at, box, color);

    // Cream letters outlined in ink, for text on the coloured parts of a card.
    static Text Outlined(string name, RectTransform parent, float size, Vector2 at, Vector2 box)
    {
        var text = Label(name, parent, size, at, box, Cream);
        text.OutlineColor = Ink;
        return text;
    }
}
