namespace SizzleShift.Game;

// What the network tells the app. Every event is raised on the engine's main loop, in a frame after
// the call that caused it, never from inside that call.
public sealed partial class LocalAdNetwork
{
    public event Action RewardedVideoOpened;
    public event Action RewardedVideoClosed;
    public event Action<bool> RewardedVideoAvailabilityChanged;
    public event Action RewardedVideoStarted;
    public event Action RewardedVideoEnded;
    public event Action<AdPlacement> RewardedVideoRewarded;
    public event Action<AdError> RewardedVideoShowFailed;

    public event Action InterstitialReady;
    public event Action<AdError> InterstitialLoadFailed;
    public event Action InterstitialShowSucceeded;
    public event Action<AdError> InterstitialShowFailed;
    public event Action InterstitialOpened;
    public event Action InterstitialClosed;

    public event Action BannerLoaded;
    public event Action<AdError> BannerLoadFailed;
    public event Action BannerClicked;

#pragma warning disable CS0067 // This network's ads open no page and never leave the game, so these never come.
    public event Action InterstitialClicked;
    public event Action BannerScreenPresented;
    public event Action BannerScreenDismissed;
    public event Action BannerLeftApplication;
#pragma warning restore CS0067

    readonly Queue<Action> pendingEvents = new();

    // The handler list is read when the event is delivered, so a handler added meanwhile still hears it.
    void Raise(Func<Action> handlers) => pendingEvents.Enqueue(() => handlers()?.Invoke());
    void Raise<T>(Func<Action<T>> handlers, T value) => pendingEvents.Enqueue(() => handlers()?.Invoke(value));

    /// <summary>Delivers the events raised since the last frame, in the order they were raised.</summary>
    internal void DeliverEvents()
    {
        while (pendingEvents.Count > 0) pendingEvents.Dequeue()();
    }
}
