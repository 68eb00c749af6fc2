namespace SizzleShift.Game;

/// <summary>
/// The ad network adapter: one component serves one kind of ad, chosen by its configuration's ad type.
/// It reports readiness, banner failures and closed videos to the ad manager.
/// </summary>
public class IronSourceMethods : BaseAdNetwork
{
    public const string AD_TAG = "IronSource >> ";
    public const eAdsNetwork adNetwork = eAdsNetwork.IRONSOURCE;

    public string androidID;
    public string iOSID;
    public string WP8ID;
    public string id;
    // Banner adapters share the network's banner events; each answers only for the load it asked for.
    bool bannerLoading;

    static LocalAdNetwork Agent => LocalAdNetwork.Agent;

    public override eAdsNetwork GetAdNetworkInfo() => adNetwork;

    public override void InitNetwork()
    {
        id = androidID;
        switch (configuration.adType)
        {
            case eAdsType.VIDEO: InitVideo(); break;
            case eAdsType.INTERSTITIAL: InitInterstitial(); break;
            case eAdsType.BANNER: InitBanner(); break;
        }
        Agent.ValidateIntegration();
        Agent.SetAdaptersDebug(true);
    }

    // Each kind listens to all of its network's events; those the game has no use for do nothing.
    void InitVideo()
    {
        AdsManager.LogDebug(AD_TAG + "InitNetwork Video");
        Guarded("IronSource Init Rewarded Crash", () => Agent.Init(id, AdUnit.RewardedVideo));
        Agent.RewardedVideoOpened += () => { };
        Agent.RewardedVideoClosed += RewardedVideoAdClosedEvent;
        Agent.RewardedVideoAvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        Agent.RewardedVideoStarted += () => { };
        Agent.RewardedVideoEnded += () => { };
        Agent.RewardedVideoRewarded += _ => { };
        Agent.RewardedVideoShowFailed += _ => { };
    }

    void InitInterstitial()
    {
        AdsManager.LogDebug(AD_TAG + "InitNetwork Interstitial");
        Guarded("IronSource Init Interstitial Crash", () =>
        {
            Agent.Init(id, AdUnit.Interstitial);
            Agent.LoadInterstitial();
        });
        Agent.InterstitialReady += InterstitialAdReadyEvent;
        Agent.InterstitialLoadFailed += _ => { };
        Agent.InterstitialShowSucceeded += () => { };
        Agent.InterstitialShowFailed += _ => { };
        Agent.InterstitialClicked += () => { };
        Agent.InterstitialOpened += () => { };
        Agent.InterstitialClosed += InterstitialAdClosedEvent;
    }

    void InitBanner()
    {
        AdsManager.LogDebug(AD_TAG + "InitNetwork Banner");
        Guarded("IronSource Init Banner Crash", () => Agent.Init(id, AdUnit.Banner));
        Agent.BannerLoaded += BannerAdLoadedEvent;
        Agent.BannerLoadFailed += BannerAdLoadFailedEvent;
        Agent.BannerClicked += () => { };
        Agent.BannerScreenPresented += () => { };
        Agent.BannerScreenDismissed += () => { };
        Agent.BannerLeftApplication += () => { };
        var position = AdsManager.bannerAdGravity == eBannerAdPosition.BOTTOM ? AdBannerPosition.Bottom : AdBannerPosition.Top;
        bannerLoading = true;
        Agent.LoadBanner(LocalAdNetwork.StandardBannerSize, position);
        // Hidden until the ad manager shows it.
        Agent.HideBanner();
    }

    // A network that refuses to start must not stop the game: the rest of the set-up still runs.
    static void Guarded(string crashLine, Action start)
    {
        try { start(); }
        catch (Exception) { Debug.Log(crashLine); }
    }

    public override void ShowAd()
    {
        switch (configuration.adType)
        {
            case eAdsType.VIDEO:
                AdsManager.LogDebug(AD_TAG + "ShowAd Video");
                if (Agent.IsRewardedVideoAvailable()) Agent.ShowRewardedVideo();
                break;
            case eAdsType.INTERSTITIAL:
                AdsManager.LogDebug(AD_TAG + "ShowAd Interstitial");
                if (Agent.IsInterstitialReady()) Agent.ShowInterstitial();
                break;
            case eAdsType.BANNER:
                AdsManager.LogDebug(AD_TAG + "ShowAd Banner");
                Agent.DisplayBanner();
                break;
        }
    }

    public override void HideAd()
    {
        switch (configuration.adType)
        {
            case eAdsType.BANNER:
                AdsManager.LogDebug(AD_TAG + "HideAd Banner");
                Agent.HideBanner();
                break;
            case eAdsType.INTERSTITIAL:
                AdsManager.LogDebug(AD_TAG + "HideAd Interstitial");
                break;
            case eAdsType.VIDEO:
                AdsManager.LogDebug(AD_TAG + "HideAd Video");
                break;
        }
    }

    public override void OnApplicationPause(bool isPaused) => Agent.OnApplicationPause(isPaused);

    // Banner events.
    void BannerAdLoadedEvent() => bannerLoading = false;

    void BannerAdLoadFailedEvent(AdError error)
    {
        if (!bannerLoading) return;
        bannerLoading = false;
        AdsManager.LogDebug(AD_TAG + "Banner Failed to load: " + error.Description);
        AdsManager.SetBannerAdFailed(configuration.showThisAdAt, adNetwork);
    }

    // Interstitial events.
    void InterstitialAdReadyEvent()
    {
        AdsManager.LogDebug(AD_TAG + "InterstitialAdLoaded event received.");
        AdsManager.SetInterstitialAdReady(configuration.showThisAdAt, adNetwork);
    }

    // The ready event of the next one reports readiness again.
    void InterstitialAdClosedEvent() => Agent.LoadInterstitial();

    // Rewarded-video events. The reward follows the closing of the video, early or at the end.
    void RewardedVideoAdClosedEvent() => FindObjectOfType<AdsManager>()?.RewardUser();

    // Reported on every change: whether a video really exists is asked again when one is to be shown.
    void RewardedVideoAvailabilityChangedEvent(bool available)
    {
        Debug.Log("HandleRewardBasedVideoLoaded event received.");
        AdsManager.SetInterstitialAdReady(configuration.showThisAdAt, adNetwork);
    }
}
