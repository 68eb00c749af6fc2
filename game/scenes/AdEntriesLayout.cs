namespace SizzleShift.Game.Scenes;

/// <summary>
/// The ad manager's entries: a banner with a fallback, an interstitial between screens and a rewarded
/// video, all adapters of the local ad network under the build's application key.
/// </summary>
public static class AdEntriesLayout
{
    public static void Configure(AdsManager manager)
    {
        // Its lines reach standard error only under --log.
        manager.showDebugLogs = true;
        manager.bannerAdPosition = eBannerAdPosition.BOTTOM;
        var key = AdNetworkSettings.Load().ApplicationKey;
        var parent = manager.Transform;
        manager.androidBannerAds.Add(Adapter(parent, "Banner", eAdsType.BANNER, eGameStates.MAINMENU, 0, key));
        // Both banners are of one network; their different states keep them apart when the manager
        // looks up which one failed.
        manager.androidBannerAds.Add(Adapter(parent, "Banner Fallback", eAdsType.BANNER, eGameStates.GAMEPLAY, 1, key));
        manager.androidInterstitialAds.Add(Adapter(parent, "Interstitial", eAdsType.INTERSTITIAL, eGameStates.MAINMENU, 0, key));
        manager.androidInterstitialAds.Add(Adapter(parent, "Rewarded Video", eAdsType.VIDEO, eGameStates.INCENTIVE, 1, key));
    }

    static IronSourceMethods Adapter(RectTransform parent, string name, eAdsType type, eGameStates state, int priority, string key)
    {
        var adapter = new GameObject(name, parent).AddComponent<IronSourceMethods>();
        adapter.androidID = key;
        adapter.configuration = new AdNetworkInfo
        {
            showThisAdAt = state,
            adNetworkType = eAdsNetworkType.MONETIZATION,
            adType = type,
            adPriority = priority,
        };
        return adapter;
    }
}
