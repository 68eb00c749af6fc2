namespace SizzleShift.Game;

/// <summary>
/// The game's own ad network, in process. Its ads are the game's cards: a banner strip, a full-window
/// interstitial and a rewarded video with a countdown, drawn over every scene. It paces interstitials
/// on its side, as real networks do: none before the player has finished the first levels nor before a
/// level of this run has been played, never while a level is under way, then at most one per pacing
/// time of play; rewarded videos are paced too. One agent serves the whole run.
/// </summary>
public sealed partial class LocalAdNetwork
{
    public const string LogPrefix = "LocalAds >> ";
    /// <summary>The standard banner, in design units.</summary>
    public static readonly Vector2 StandardBannerSize = new(640, 80);

    const float NotLoading = -1f;

    static LocalAdNetwork agent;
    static Func<AdNetworkSettings, AdNetworkSettings> adjust;

    static LocalAdNetwork() => Engine.StaticReset += () => (agent, adjust) = (null, null);

    public static LocalAdNetwork Agent => agent ??= new LocalAdNetwork();

    /// <summary>Changes the build's settings for this run (tests: no fill, slow loads, failing banners).</summary>
    public static void Configure(Func<AdNetworkSettings, AdNetworkSettings> change)
    {
        adjust = change;
        if (agent != null) agent.settings = null;
    }

    AdNetworkSettings settings;

    public AdNetworkSettings Settings => settings ??= adjust == null ? AdNetworkSettings.Load() : adjust(AdNetworkSettings.Load());

    readonly HashSet<AdUnit> initialised = new();
    AdNetworkHost host;
    bool debug;
    int promo;
    double playSeconds;
    double? lastInterstitialAt, lastVideoAt;

    float interstitialLoadLeft = NotLoading;
    bool interstitialLoaded;
    float videoLoadLeft = NotLoading;
    bool videoAvailable;
    AdPlacement videoPlacement = AdPlacement.Default;
    float bannerLoadLeft = NotLoading;
    int bannerLoads;
    bool bannerLoaded;
    bool bannerWanted;
    AdBannerPosition bannerPosition = AdBannerPosition.Bottom;

    /// <summary>While the application is paused, loads and ads stand still.</summary>
    public bool Paused { get; private set; }

    public bool IsInitialised(AdUnit unit) => initialised.Contains(unit);

    /// <summary>Starts the network for one kind of ad; an empty or unknown key is refused with an exception.</summary>
    public void Init(string applicationKey, AdUnit unit)
    {
        // Even a refused start needs the host, which delivers the failures that follow.
        EnsureHost();
        if (string.IsNullOrWhiteSpace(applicationKey)) throw new ArgumentException("The application key is empty.");
        if (applicationKey != Settings.ApplicationKey) throw new ArgumentException("The application key is not registered with the ad network.");
        if (!initialised.Add(unit)) return;
        Log("initialised for " + unit);
        if (unit == AdUnit.RewardedVideo) videoLoadLeft = Settings.RewardedLoadSeconds;
    }

    public void ValidateIntegration()
    {
        Log("integration: " + (initialised.Count == 0 ? "no ad unit initialised" : "initialised for " + string.Join(", ", initialised)));
        Log("integration: events are delivered on the main loop");
    }

    public void SetAdaptersDebug(bool enabled) => debug = enabled;

    public void OnApplicationPause(bool paused)
    {
        Paused = paused;
        Log(paused ? "application paused" : "application resumed");
    }

    // Interstitials.

    public void LoadInterstitial()
    {
        if (!IsInitialised(AdUnit.Interstitial)) { Raise(() => InterstitialLoadFailed, AdError.NotInitialised); return; }
        if (interstitialLoaded || interstitialLoadLeft != NotLoading) return;
        interstitialLoadLeft = Settings.InterstitialLoadSeconds;
    }

    public bool IsInterstitialReady() => interstitialLoaded;

    public void ShowInterstitial()
    {
        if (!ReadyToShow(interstitialLoaded, () => InterstitialShowFailed)) return;
        if (!InterstitialAllowed)
        {
            // Loaded before the player went back to play: it is loaded again, ready once it may show.
            interstitialLoaded = false;
            interstitialLoadLeft = Settings.InterstitialLoadSeconds;
            Raise(() => InterstitialShowFailed, AdError.Capped);
            return;
        }
        interstitialLoaded = false;
        lastInterstitialAt = playSeconds;
        host.interstitial.Open(NextPromo(), Settings.InterstitialCloseAfterSeconds);
        Raise(() => InterstitialOpened);
        Raise(() => InterstitialShowSucceeded);
    }

    // The first interstitial waits for the finished levels and for a level of this run, so the first Play
    // after a launch goes straight on; none comes while a level is under way; each later one waits for
    // the pacing time of play.
    bool InterstitialAllowed =>
        !PlaySession.LevelUnderWay
        && PlaySession.LevelsStarted >= Settings.LevelsOfTheRunBeforeFirstInterstitial
        && PlayerPrefs.GetInt(Constants.currentLevelFF, 0) >= Settings.LevelsBeforeFirstInterstitial
        && Paced(lastInterstitialAt, Settings.InterstitialPacingSeconds);

    bool Paced(double? last, float pacing) => last is not double at || playSeconds - at >= pacing;

    // Rewarded videos.

    public bool IsRewardedVideoAvailable() => videoAvailable;

    public void ShowRewardedVideo(AdPlacement placement = null)
    {
        if (!ReadyToShow(videoAvailable, () => RewardedVideoShowFailed)) return;
        videoAvailable = false;
        lastVideoAt = playSeconds;
        videoPlacement = placement ?? AdPlacement.Default;
        host.video.Open(NextPromo(), Settings.RewardedLengthSeconds);
        Raise(() => RewardedVideoOpened);
        Raise(() => RewardedVideoStarted);
        Raise(() => RewardedVideoAvailabilityChanged, false);
    }

    internal void VideoEnded()
    {
        Raise(() => RewardedVideoEnded);
        Raise(() => RewardedVideoRewarded, videoPlacement);
    }

    /// <summary>The player closed a full-screen ad; a closed video starts loading the next one.</summary>
    internal void FullScreenClosed(bool video)
    {
        if (!video) { Raise(() => InterstitialClosed); return; }
        Raise(() => RewardedVideoClosed);
        videoLoadLeft = Settings.RewardedLoadSeconds;
    }

    bool ReadyToShow(bool loaded, Func<Action<AdError>> failed)
    {
        var error = !loaded ? AdError.NotReady : host.FullScreenShowing ? AdError.AlreadyShowing : null;
        if (error == null) return true;
        Raise(failed, error);
        return false;
    }

    // Banners.

    public void LoadBanner(Vector2 size, AdBannerPosition position)
    {
        bannerPosition = position;
        if (!IsInitialised(AdUnit.Banner)) { Raise(() => BannerLoadFailed, AdError.NotInitialised); return; }
        bannerLoaded = false;
        bannerLoadLeft = Settings.BannerLoadSeconds;
        host.banner.Place(size, position);
        RefreshBanner();
    }

    public void DisplayBanner()
    {
        bannerWanted = true;
        RefreshBanner();
    }

    public void HideBanner()
    {
        bannerWanted = false;
        RefreshBanner();
    }

    public bool BannerShowing => host.IsAlive() && host.banner.GameObject.ActiveSelf;
    public AdBannerPosition BannerPosition => bannerPosition;

    void RefreshBanner()
    {
        if (host.IsAlive()) host.banner.Show(bannerLoaded && bannerWanted);
    }

    internal void BannerTapped() => Raise(() => BannerClicked);

    // The frame: loads count down in unscaled time of play, never while paused.

    internal void Tick(float dt)
    {
        if (Paused) return;
        if (!host.FullScreenShowing) playSeconds += dt;
        TickInterstitialLoad(dt);
        TickVideoLoad(dt);
        TickBannerLoad(dt);
    }

    void TickInterstitialLoad(float dt)
    {
        if (interstitialLoadLeft == NotLoading || !InterstitialAllowed) return;
        if ((interstitialLoadLeft -= dt) > 0) return;
        interstitialLoadLeft = NotLoading;
        interstitialLoaded = Settings.InterstitialFill;
        if (interstitialLoaded) Raise(() => InterstitialReady);
        else Raise(() => InterstitialLoadFailed, AdError.NoFill);
    }

    // The next video loads once the pacing time of play has passed since the last one began.
    void TickVideoLoad(float dt)
    {
        if (videoLoadLeft == NotLoading || !Paced(lastVideoAt, Settings.RewardedPacingSeconds) || (videoLoadLeft -= dt) > 0) return;
        videoLoadLeft = NotLoading;
        videoAvailable = Settings.RewardedFill;
        Raise(() => RewardedVideoAvailabilityChanged, videoAvailable);
    }

    void TickBannerLoad(float dt)
    {
        if (bannerLoadLeft == NotLoading || (bannerLoadLeft -= dt) > 0) return;
        bannerLoadLeft = NotLoading;
        bannerLoads++;
        var failures = Settings.BannerFailedLoads;
        if (failures < 0 || bannerLoads <= failures)
        {
            Raise(() => BannerLoadFailed, AdError.NoFill);
            return;
        }
        bannerLoaded = true;
        RefreshBanner();
        Raise(() => BannerLoaded);
    }

    /// <summary>The next ad in turn that fits the screen it will cover.</summary>
    internal AdPromo NextPromo()
    {
        var scene = SceneManager.ActiveSceneIndex;
        var upgradeMenuOpen = EngineObject.FindObjectOfType<UpGradeManager>() != null;
        for (var tried = 0; tried < AdPromos.All.Count; tried++)
        {
            var next = AdPromos.All[promo++ % AdPromos.All.Count];
            if (next.Fits(scene, upgradeMenuOpen)) return next;
        }
        // A scene no ad was made for (the developer's stress scene) takes them in turn.
        return AdPromos.All[promo++ % AdPromos.All.Count];
    }

    void EnsureHost()
    {
        if (!host.IsAlive()) host = AdViewsLayout.Build(this);
    }

    void Log(string line)
    {
        if (debug) Debug.Log(LogPrefix + line);
    }
}
