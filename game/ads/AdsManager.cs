/*
 * Routes ad requests from the screens to the adapters and takes the adapters' reports back. Awake
 * lets one manager stay in charge; its Start sorts the adapter lists into static ones and starts
 * the networks. From then on ShowGameStateAd and ShowBannerAd look up an adapter in those lists,
 * while adapters answer through SetInterstitialAdReady, SetBannerAdFailed and RewardUser. The
 * shared state is static, so Reset clears it whenever the engine raises StaticReset.
 */
namespace SizzleShift.Game;

/// <summary>
/// Every ad of the game goes through here. It lives across scene loads; screens reach it through its
/// static operations. With empty adapter lists every request only logs.
/// </summary>
public class AdsManager : Behaviour
{
    public bool showDebugLogs;
    public eBannerAdPosition bannerAdPosition;
    // Each platform's banner and interstitial adapters.
    public List<BaseAdNetwork> androidBannerAds = new(), androidInterstitialAds = new();
    public List<BaseAdNetwork> iOSBannerAds = new(), iOSInterstitialAds = new();
    public List<BaseAdNetwork> WP8BannerAds = new(), WP8InterstitialAds = new();

    /// <summary>
    /// Filled by Start in ascending priority; until then lookups find nothing. The order matters:
    /// interstitial searches take the first match, and a failed banner hands over to the entry
    /// after it.
    /// </summary>
    public static List<BaseAdNetwork> bannerAds = new();
    public static List<BaseAdNetwork> interstitialAds = new();
    public static eBannerAdPosition bannerAdGravity;
    public static bool isdebugEnabled;
    public static Action onRewardedVideoAdCompletedEvent;
    public static AdsManager instance;
    static bool isSuperCrossPromoEnabled;
    static eGameStates _gameState;
    static eGameStates _lastGameState;
    /// <summary>
    /// Names the banner by its network, not by its adapter; ActiveBanner turns it back into an
    /// adapter.
    /// </summary>
    static eAdsNetwork _activeBannerAd;

    public static eGameStates gameState => _gameState;
    public static eGameStates lastGameState => _lastGameState;
    public static eAdsNetwork activeBannerAd => _activeBannerAd;
    public static bool IsSuperCrossPromo { get => isSuperCrossPromoEnabled; set => isSuperCrossPromoEnabled = value; }

    /// <summary>
    /// Runs once, before the class is first used, so the state is hooked up for clearing before
    /// anything can change it.
    /// </summary>
    static AdsManager() => Engine.StaticReset += Reset;

    static void Reset()
    {
        bannerAds = new();
        interstitialAds = new();
        bannerAdGravity = eBannerAdPosition.TOP;
        isdebugEnabled = false;
        onRewardedVideoAdCompletedEvent = null;
        instance = null;
        isSuperCrossPromoEnabled = false;
        _gameState = _lastGameState = eGameStates.NONE;
        _activeBannerAd = eAdsNetwork.NONE;
    }

    public override void Awake()
    {
        // Set ahead of the duplicate check, so a manager about to be destroyed still passes its
        // own setting on to the shared flag.
        isdebugEnabled = showDebugLogs;
        if (instance.IsAlive())
        {
            // The scene was entered again: the manager of the first visit stays in charge.
            Destroy(GameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(GameObject);
    }

    public override void Start()
    {
        // Returning from Awake does not by itself keep Start from running on a duplicate, which
        // would replace the lists and start the networks a second time.
        if (instance != this) return;
        bannerAds = SortedByPriority(androidBannerAds);
        interstitialAds = SortedByPriority(androidInterstitialAds);
        // Must be set before InitializeAds, because a banner adapter reads it while it starts.
        bannerAdGravity = bannerAdPosition;
        isdebugEnabled = showDebugLogs;
        InitializeAds();
    }

    // Ascending and stable: adapters of equal priority keep the scene's order.
    static List<BaseAdNetwork> SortedByPriority(List<BaseAdNetwork> ads) =>
        ads.OrderBy(a => a.configuration.adPriority).ToList();

    /// <summary>
    /// Starts only the first banner, since the others are fallbacks that SetBannerAdFailed starts
    /// when needed. Every interstitial adapter starts now, as each may serve a different game state
    /// and needs time to load.
    /// </summary>
    static void InitializeAds()
    {
        LogDebug("Initializing Ads!");
        if (bannerAds.Count > 0)
        {
            bannerAds[0].InitNetwork();
            _activeBannerAd = bannerAds[0].GetAdNetworkInfo();
        }
        foreach (var ad in interstitialAds)
        {
            LogDebug("Initializing Interstitial Ads of " + GetAdNetworkName(ad.GetAdNetworkInfo()));
            ad.InitNetwork();
        }
    }

    /// <summary>
    /// The state moves on whether or not an ad is shown. MAINMENU followed by GAMEPLAY leaves
    /// lastGameState at MAINMENU; the same state twice makes both equal.
    /// </summary>
    public static void ShowGameStateAd(eGameStates state)
    {
        LogDebug("ShowGameStateAd called for State = " + state);
        _lastGameState = _gameState;
        _gameState = state;
        ShowInterstitialAd();
    }

    static void ShowInterstitialAd()
    {
        LogDebug("ShowInterstitialAd called for State = " + _gameState);
        // The list is sorted, so this is the ready adapter with the smallest priority number. With
        // priorities 1 and 2 both set for GAMEOVER and only the second ready, the second is shown.
        var ad = interstitialAds.Find(a => a.configuration.showThisAdAt == _gameState && a.configuration.AdReady);
        if (ad == null)
        {
            LogDebug("ShowInterstitialAd Ad not ready for State = " + _gameState);
            return;
        }
        ad.ShowAd();
        LogDebug("ShowInterstitialAd " + Describe(ad) + " showing for State = " + GetGameStateName(_gameState));
        // A shown ad is used up: the adapter is passed over until it reports again through
        // SetInterstitialAdReady.
        ad.configuration.AdReady = false;
    }

    /// <summary>
    /// State and network together pick the adapter, the first in priority order if several share
    /// both. A pair that is not in the list is ignored. Rewarded-video adapters report their
    /// availability here too.
    /// </summary>
    public static void SetInterstitialAdReady(eGameStates state, eAdsNetwork adNetwork)
    {
        var ad = interstitialAds.Find(a => a.configuration.showThisAdAt == state && a.GetAdNetworkInfo() == adNetwork);
        if (ad == null) return;
        LogDebug("InterstitialAdReady of " + Describe(ad) + " for State = " + GetGameStateName(ad.configuration.showThisAdAt));
        ad.configuration.AdReady = true;
    }

    public static void ShowBannerAd()
    {
        LogDebug("ShowBannerAd called for Ad Network = " + GetAdNetworkName(_activeBannerAd));
        // Hiding first makes a repeated call start from a hidden banner instead of showing one on
        // top of another.
        HideBannerAd();
        var banner = ActiveBanner();
        if (banner == null) return;
        banner.ShowAd();
        LogDebug("ShowBannerAd Showing" + Describe(banner));
    }

    public static void HideBannerAd()
    {
        LogDebug("HideBannerAd called for Ad Network = " + GetAdNetworkName(_activeBannerAd));
        var banner = ActiveBanner();
        if (banner == null) return;
        banner.HideAd();
        LogDebug("HideBannerAd hidding" + Describe(banner));
    }

    /// <summary>
    /// Gives null when no banner adapter is configured, which callers treat as nothing to do.
    /// </summary>
    static BaseAdNetwork ActiveBanner() => bannerAds.Find(a => a.GetAdNetworkInfo() == _activeBannerAd);

    /// <summary>A banner network failed to load: the next one of the list takes over; the last has no fallback.</summary>
    public static void SetBannerAdFailed(eGameStates state, eAdsNetwork adNetwork)
    {
        var index = bannerAds.FindIndex(a => a.configuration.showThisAdAt == state && a.GetAdNetworkInfo() == adNetwork);
        if (index < 0) return;
        var failed = bannerAds[index];
        LogDebug("BannerAdFailed of " + Describe(failed) + " for State = " + GetGameStateName(state));
        failed.configuration.AdFailedToLoad = true;
        // With two banners, a failure at index 0 starts index 1 and makes it active; a failure at
        // index 1 stops here and leaves the active network unchanged.
        if (index + 1 >= bannerAds.Count) return;
        var next = bannerAds[index + 1];
        // This only starts the next network and makes it active; showing it is left to a later
        // ShowBannerAd.
        next.InitNetwork();
        _activeBannerAd = next.GetAdNetworkInfo();
    }

    /// <summary>The adapter reports a finished rewarded video.</summary>
    public void RewardUser()
    {
        if (onRewardedVideoAdCompletedEvent == null) return;
        // Listeners are called one by one so that dead ones can be skipped. The check sees only
        // delegates bound directly to an engine object; static methods and lambdas with captured
        // locals are called regardless.
        foreach (var callback in onRewardedVideoAdCompletedEvent.GetInvocationList())
        {
            // A listener left behind by a scene that has been unloaded must not pay into dead objects.
            if (callback.Target is EngineObject owner && !owner.IsAlive()) continue;
            ((Action)callback)();
        }
    }

    public static void LogDebug(string message)
    {
        if (isdebugEnabled) Debug.Log("AdsManagerX >> " + message);
    }

    static string Describe(BaseAdNetwork ad) =>
        GetAdNetworkName(ad.GetAdNetworkInfo()) + " " + GetAdTypeName(ad.configuration.adType);

    /// <summary>
    /// Names for log lines; a value without its own entry, such as NONE, gives "Dummy".
    /// </summary>
    public static string GetAdNetworkName(eAdsNetwork adNetwork) => adNetwork switch
    {
        eAdsNetwork.ADMOB => "AdMob",
        eAdsNetwork.CHARTBOOST => "Chartboost",
        eAdsNetwork.HEYZAP => "HeyZap",
        eAdsNetwork.APPLOVIN => "Applovin",
        eAdsNetwork.REVMOB => "Revmob",
        eAdsNetwork.VELTAADS => "VeltaAds",
        eAdsNetwork.FACEBOOK => "Facebook",
        eAdsNetwork.IRONSOURCE => "IronSource",
        _ => "Dummy",
    };

    public static string GetAdTypeName(eAdsType adType) => adType switch
    {
        eAdsType.BANNER => "Banner Ad",
        eAdsType.INTERSTITIAL => "Interstitial Ad",
        eAdsType.VIDEO => "Video Ad",
        _ => "Dummy",
    };

    public static string GetGameStateName(eGameStates state) => state switch
    {
        eGameStates.MAINMENU => "Main Menu",
        eGameStates.GAMEPLAY => "Game Play",
        eGameStates.GAMEOVER => "Game Over",
        eGameStates.INCENTIVE => "Incentive",
        _ => "Dummy",
    };
}
