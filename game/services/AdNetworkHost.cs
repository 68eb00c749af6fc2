namespace SizzleShift.Game;

/// <summary>
/// The ad network's presence in the engine: it delivers the network's events on the main loop, counts
/// its loads down, keeps its views drawn over every scene and holds the game still under a full-screen ad.
/// </summary>
public sealed class AdNetworkHost : Behaviour
{
    public LocalAdNetwork network;
    public AdBannerView banner;
    public AdFullScreenView interstitial;
    public AdFullScreenView video;

    public bool FullScreenShowing => interstitial.GameObject.ActiveSelf || video.GameObject.ActiveSelf;

    public override void Update()
    {
        // A scene loaded later puts its roots after this one; the ads stay on top, drawn and touched first.
        if (Transform.GetSiblingIndex() != Engine.Current.Roots.Count - 1) Transform.SetAsLastSibling();
        network.Tick(Time.unscaledDeltaTime);
        Hold(FullScreenShowing);
        network.DeliverEvents();
    }

    /// <summary>Under a full-screen ad the game stands still and hears no keys; a player's back key must not change the screen beneath.</summary>
    internal static void Hold(bool held)
    {
        Engine.Current.Time.Held = held;
        Engine.Current.Keys.Captured = held;
    }

    public override void OnDestroy() => Hold(false);
}
