/*
 * Checks the ad manager's own decisions without a working network behind it: which adapter it
 * asks, in what order, and when it only writes a log line. EngineWith builds an engine with one
 * AdsManager and, for each Ad record, a FakeAdNetwork on the same object that notes its calls. The
 * tests then use the static AdsManager calls and compare the notes with the expected sequence. The
 * manager keeps its lists, active banner and game state in static members, so a test that depends
 * on them builds its own engine first.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class AdsManagerTests
{
    /// <summary>An adapter that records what the manager asked of it.</summary>
    class FakeAdNetwork : BaseAdNetwork
    {
        /// <summary>
        /// Filled in after AddComponent, which creates the component itself; GetAdNetworkInfo
        /// returns it so that the manager can match a report such as SetInterstitialAdReady to its
        /// adapter.
        /// </summary>
        public eAdsNetwork network;
        /// <summary>
        /// Kept in call order, so a test can check the sequence as well as the calls, such as a
        /// hide before each show.
        /// </summary>
        public readonly List<string> calls = new();

        public override void InitNetwork() => calls.Add("init");
        public override void ShowAd() => calls.Add("show");
        public override void HideAd() => calls.Add("hide");
        public override eAdsNetwork GetAdNetworkInfo() => network;
    }

    /// <summary>How an adapter is set up: its network, the kind of ad, its priority and the state it shows at.</summary>
    sealed record Ad(eAdsNetwork Network, eAdsType Type, int Priority, eGameStates State = eGameStates.MAINMENU);

    /// <summary>The manager with an adapter per ad on its object, listed in this order for banners or for full-screen ads.</summary>
    static Engine EngineWith(eAdsType list, out FakeAdNetwork[] adapters, params Ad[] ads)
    {
        // A lambda cannot capture an out parameter, so the callback fills this array and it is
        // handed out afterwards.
        var made = new FakeAdNetwork[ads.Length];
        var engine = EngineWith((m, go) =>
        {
            for (var i = 0; i < ads.Length; i++)
            {
                made[i] = go.AddComponent<FakeAdNetwork>();
                made[i].network = ads[i].Network;
                // Holds what the manager sorts and chooses by, so it is set within Build, before
                // the first step.
                made[i].configuration = new AdNetworkInfo { showThisAdAt = ads[i].State, adType = ads[i].Type, adPriority = ads[i].Priority };
            }
            // One list takes all the adapters whatever their type, so a VIDEO ad passed with
            // INTERSTITIAL stands among the full-screen ads.
            if (list == eAdsType.BANNER) m.androidBannerAds = [.. made];
            else m.androidInterstitialAds = [.. made];
        });
        adapters = made;
        return engine;
    }

    /// <summary>
    /// Switches the manager's log on, which is off by default, lets setUp add adapters while the
    /// scene is being built, and runs one frame so that the manager has started before a test calls
    /// it. The caller disposes the engine.
    /// </summary>
    static Engine EngineWith(Action<AdsManager, GameObject> setUp)
    {
        var engine = new Engine();
        engine.Build(() =>
        {
            var go = new GameObject("AdsManager");
            var manager = go.AddComponent<AdsManager>();
            manager.showDebugLogs = true;
            setUp(manager, go);
        });
        engine.Step();
        return engine;
    }

    /// <summary>
    /// The lower number goes first: the scene order with priorities 2, 1, 0 is sorted to 0, 1, 2.
    /// Only ADMOB is reported ready, so it is shown although the IRONSOURCE interstitial ranks
    /// before it; priority decides only among ads that are ready.
    /// </summary>
    [Fact]
    public void Full_screen_request_shows_the_first_ready_ad_by_priority_once()
    {
        using var engine = EngineWith(eAdsType.INTERSTITIAL, out var ads, new(eAdsNetwork.ADMOB, eAdsType.INTERSTITIAL, 2),
            new(eAdsNetwork.IRONSOURCE, eAdsType.INTERSTITIAL, 1), new(eAdsNetwork.IRONSOURCE, eAdsType.VIDEO, 0, eGameStates.INCENTIVE));
        var (later, first, video) = (ads[0], ads[1], ads[2]);
        Assert.Equal(new BaseAdNetwork[] { video, first, later }, AdsManager.interstitialAds);

        AdsManager.SetInterstitialAdReady(eGameStates.MAINMENU, eAdsNetwork.ADMOB);
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        Assert.Equal(new[] { "init", "show" }, later.calls);
        Assert.Equal(new[] { "init" }, first.calls);
        Assert.Contains("AdsManagerX >> ShowInterstitialAd AdMob Interstitial Ad showing for State = Main Menu", engine.DebugLog);

        // The shown ad is used up until its adapter reports ready again.
        AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
        // The state moves on even though the video was never reported ready: a request counts as a
        // change of state whether or not an ad shows.
        Assert.Equal(eGameStates.INCENTIVE, AdsManager.gameState);
        Assert.Equal(eGameStates.MAINMENU, AdsManager.lastGameState);
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        Assert.Equal(new[] { "init", "show" }, later.calls);
        Assert.Equal("AdsManagerX >> ShowInterstitialAd Ad not ready for State = MAINMENU", engine.DebugLog[^1]);
    }

    /// <summary>
    /// Both adapters have priority 3, so the manager's sort has to be stable. List.Sort gives no
    /// such promise and could swap them.
    /// </summary>
    [Fact]
    public void Equal_priorities_keep_the_scene_order()
    {
        using var engine = EngineWith(eAdsType.INTERSTITIAL, out var ads,
            new(eAdsNetwork.ADMOB, eAdsType.INTERSTITIAL, 3), new(eAdsNetwork.FACEBOOK, eAdsType.INTERSTITIAL, 3));
        Assert.Equal(new BaseAdNetwork[] { ads[0], ads[1] }, AdsManager.interstitialAds);
    }

    /// <summary>
    /// Priority 0 makes the adapter listed second the active one, and only that one is initialised.
    /// The backup stays untouched until the active network is reported as failed.
    /// </summary>
    [Fact]
    public void Banner_hides_before_showing_and_falls_back_to_the_next_network()
    {
        using var engine = EngineWith(eAdsType.BANNER, out var ads,
            new(eAdsNetwork.ADMOB, eAdsType.BANNER, 1), new(eAdsNetwork.IRONSOURCE, eAdsType.BANNER, 0));
        var (backup, primary) = (ads[0], ads[1]);
        Assert.Equal(eAdsNetwork.IRONSOURCE, AdsManager.activeBannerAd);
        Assert.Empty(backup.calls);

        AdsManager.ShowBannerAd();
        AdsManager.ShowBannerAd();
        // Each request hides before it shows, so two requests leave two hide and show pairs after
        // the single init.
        Assert.Equal(new[] { "init", "hide", "show", "hide", "show" }, primary.calls);

        AdsManager.SetBannerAdFailed(eGameStates.MAINMENU, eAdsNetwork.IRONSOURCE);
        Assert.True(primary.configuration.AdFailedToLoad);
        AdsManager.ShowBannerAd();
        Assert.Equal(new[] { "init", "hide", "show" }, backup.calls);

        // The last network has nowhere to fall back to.
        AdsManager.SetBannerAdFailed(eGameStates.MAINMENU, eAdsNetwork.ADMOB);
        Assert.Equal(eAdsNetwork.ADMOB, AdsManager.activeBannerAd);
    }

    /// <summary>
    /// Empty adapter lists are a valid set-up: none of these calls may throw, the game state still
    /// follows the request, and the missing banner network is logged as "Dummy".
    /// </summary>
    [Fact]
    public void Without_adapters_every_request_only_logs()
    {
        using var engine = EngineWith((_, _) => { });
        AdsManager.ShowBannerAd();
        AdsManager.HideBannerAd();
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        AdsManager.SetInterstitialAdReady(eGameStates.MAINMENU, eAdsNetwork.IRONSOURCE);
        AdsManager.SetBannerAdFailed(eGameStates.MAINMENU, eAdsNetwork.IRONSOURCE);
        Assert.Equal(eGameStates.MAINMENU, AdsManager.gameState);
        Assert.Contains("AdsManagerX >> HideBannerAd called for Ad Network = Dummy", engine.DebugLog);
        Assert.Equal("AdsManagerX >> ShowInterstitialAd Ad not ready for State = MAINMENU", engine.DebugLog[^1]);
    }

    /// <summary>
    /// Builds the manager by hand because EngineWith turns the switch on. The request is one that
    /// logs a "not ready" line when the switch is on, so its absence means something.
    /// </summary>
    [Fact]
    public void Log_lines_appear_only_with_the_debug_switch_on()
    {
        using var engine = new Engine();
        engine.Build(() => new GameObject("AdsManager").AddComponent<AdsManager>());
        engine.Step();
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        Assert.DoesNotContain(engine.DebugLog, line => line.StartsWith("AdsManagerX"));
    }

    [Fact]
    public void Reward_runs_the_callback_but_skips_listeners_of_destroyed_objects()
    {
        using var engine = EngineWith((_, _) => { });
        var paid = new List<string>();
        var gone = new GameObject("Old results").AddComponent<RewardListener>();
        gone.paid = paid;
        // Plain assignment drops whatever callback the static event held before; the live listener
        // is then added to it.
        AdsManager.onRewardedVideoAdCompletedEvent = gone.Pay;
        AdsManager.onRewardedVideoAdCompletedEvent += () => paid.Add("live");
        EngineObject.Destroy(gone.GameObject);
        // The destroyed object is gone once this frame has passed, so both payments below meet a
        // dead listener. Two payments give two "live" entries, so the callback also has to survive
        // being run.
        engine.Step();

        AdsManager.instance.RewardUser();
        AdsManager.instance.RewardUser();
        Assert.Equal(new[] { "live", "live" }, paid);
    }

    /// <summary>
    /// A Behaviour, so that the callback's target can be destroyed together with its object; a
    /// "dead" entry in the list would reveal a call made after that.
    /// </summary>
    class RewardListener : Behaviour
    {
        public List<string> paid;
        public void Pay() => paid.Add("dead");
    }

    /// <summary>
    /// The last row casts bare numbers to the enums, which C# allows even for values that have no
    /// name. The lookups must answer "Dummy" there instead of throwing, as they do for NONE.
    /// </summary>
    [Theory]
    [InlineData(eGameStates.INCENTIVE, eAdsNetwork.IRONSOURCE, eAdsType.VIDEO, "Incentive", "IronSource", "Video Ad")]
    [InlineData(eGameStates.NONE, eAdsNetwork.VELTAADS, eAdsType.BANNER, "Dummy", "VeltaAds", "Banner Ad")]
    [InlineData((eGameStates)9, (eAdsNetwork)42, (eAdsType)7, "Dummy", "Dummy", "Dummy")]
    public void Display_names(eGameStates state, eAdsNetwork network, eAdsType type, string stateName, string networkName, string typeName)
    {
        Assert.Equal(stateName, AdsManager.GetGameStateName(state));
        Assert.Equal(networkName, AdsManager.GetAdNetworkName(network));
        Assert.Equal(typeName, AdsManager.GetAdTypeName(type));
    }
}
