/*
 * Follows an ad from load to close: the scene's IronSourceMethods entries load from
 * LocalAdNetwork, a static call on AdsManager asks for a banner or for the ad of a game state, and
 * the network shows a view that a tap closes. Kitchen sets how the network behaves, such as load
 * times, fill, pacing and key, and the tests then move time past loads and waits. The network's
 * events arrive on a later frame, not inside the call that causes them. AdEntryPointTests and
 * AchievementToastTests also use Kitchen, View and Close, so a change to these reaches them.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The local ad network behind the scene's ad manager: banners, interstitials, rewarded videos.</summary>
public class AdNetworkTests
{
    /// <summary>
    /// A property and not a stored value, so each use asks for the agent of the moment.
    /// </summary>
    static LocalAdNetwork Agent => LocalAdNetwork.Agent;

    /// <summary>
    /// The kitchen with the build's ad entries; interstitials fill, and neither kind waits for the run's
    /// play (see <see cref="AdPacingTests"/>), unless the change says otherwise.
    /// </summary>
    internal static KitchenPlay Kitchen(Func<AdNetworkSettings, AdNetworkSettings> ads = null, int levelsFinished = 0) =>
        new(level: levelsFinished, startLevel: false, saved: _ => LocalAdNetwork.Configure(s => (ads ?? (x => x))(
            s with { InterstitialFill = true, LevelsOfTheRunBeforeFirstInterstitial = 0, RewardedPacingSeconds = 0 })));

    /// <summary>The kitchen two seconds in, when every ad entry has had its first load.</summary>
    static KitchenPlay LoadedKitchen(Func<AdNetworkSettings, AdNetworkSettings> ads = null, int levelsFinished = 0)
    {
        var h = Kitchen(ads, levelsFinished);
        h.Engine.Advance(2f);
        return h;
    }

    /// <summary>
    /// Single makes a missing entry, or two of the same name, fail here.
    /// </summary>
    static IronSourceMethods Entry(string name) => EngineObject.FindObjectsOfType<IronSourceMethods>().Single(a => a.Name == name);

    /// <summary>
    /// The views are there while hidden too, so the tests ask whether a view is active and not
    /// whether it exists.
    /// </summary>
    internal static GameObject View(Engine engine, string name) => engine.Find("Ad Network/" + name);

    /// <summary>
    /// The close button must be on screen for the tap: a video can be closed at once, an
    /// interstitial only after its wait.
    /// </summary>
    internal static void Close(Engine engine, string view) => engine.Pointer.Tap(View(engine, view).Transform.Find("Card/Close").GameObject);

    /// <summary>
    /// Compares whole lines; a message that merely contains the text does not count.
    /// </summary>
    static int Count(Engine engine, string line) => engine.DebugLog.Count(l => l == line);

    [Fact]
    public void A_loaded_banner_stays_hidden_until_the_manager_shows_it_at_the_bottom()
    {
        using var h = Kitchen();
        h.Engine.Advance(1f);
        Assert.Contains("AdsManagerX >> IronSource >> InitNetwork Banner", h.Engine.DebugLog);
        Assert.False(Agent.BannerShowing);

        // Loading and showing are separate steps: the banner has been ready since its load, and
        // this call alone brings it up.
        AdsManager.ShowBannerAd();
        var banner = View(h.Engine, "Banner");
        Assert.True(banner.ActiveInHierarchy);
        Assert.Equal(AdBannerPosition.Bottom, Agent.BannerPosition);
        Assert.True(banner.Transform.WorldRect.Y < 10, "the strip sits on the bottom edge");
        Assert.NotEqual("", banner.Transform.Find("Title").GetComponent<Text>().Value);
        AdsManager.HideBannerAd();
        Assert.False(banner.ActiveInHierarchy);
    }

    [Fact]
    public void A_failed_first_banner_hands_over_to_the_fallback_which_then_shows()
    {
        using var h = Kitchen(s => s with { BannerFailedLoads = 1 });
        h.Engine.Advance(1.5f);
        Assert.True(Entry("Banner").configuration.AdFailedToLoad);
        Assert.Contains("AdsManagerX >> IronSource >> Banner Failed to load: " + AdError.NoFill.Description, h.Engine.DebugLog);
        // One line for the banner that failed and one for the fallback that took over; 1.5 s is
        // enough for both loads.
        Assert.Equal(2, Count(h.Engine, "AdsManagerX >> IronSource >> InitNetwork Banner"));
        Assert.False(Agent.BannerShowing);

        AdsManager.ShowBannerAd();
        Assert.True(Agent.BannerShowing);
    }

    [Fact]
    public void When_every_banner_fails_the_last_fallback_ends_the_tries()
    {
        // With -1 no banner load succeeds. Ten seconds leave room for many more tries, so a count
        // of two shows that the chain stops after the fallback.
        using var h = Kitchen(s => s with { BannerFailedLoads = -1 });
        h.Engine.Advance(10f);
        Assert.Equal(2, h.Engine.DebugLog.Count(l => l.Contains("Banner Failed to load")));
        AdsManager.ShowBannerAd();
        Assert.False(Agent.BannerShowing);
    }

    [Fact]
    public void No_interstitial_before_the_first_level_is_finished_then_one_per_pacing_time()
    {
        using var h = Kitchen(s => s with { InterstitialPacingSeconds = 60 });
        var interstitial = Entry("Interstitial").configuration;
        h.Engine.Advance(5f);
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        Assert.False(View(h.Engine, "Interstitial").ActiveSelf);

        // The record changes while the scene runs, and the entry has to notice it without a
        // reload: 1.5 s later the ad is ready.
        h.Engine.Prefs.SetInt("CurrentLevelFF", 1);
        h.Engine.Advance(1.5f);
        Assert.True(interstitial.AdReady);
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        Assert.True(View(h.Engine, "Interstitial").ActiveSelf);
        h.Engine.Advance(2.1f);
        Close(h.Engine, "Interstitial");
        Assert.False(View(h.Engine, "Interstitial").ActiveSelf);

        // The next one loads after the close but waits for the pacing time of play.
        h.Engine.Advance(50f);
        // 50 s fall short of the 60 s of pacing, and the 12 s that follow make 62, past it. The
        // ad's own 2.1 s on screen would not change either result.
        Assert.False(interstitial.AdReady);
        h.Engine.Advance(12f);
        Assert.True(interstitial.AdReady);
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        Assert.True(View(h.Engine, "Interstitial").ActiveSelf);
    }

    [Fact]
    public void An_interstitial_holds_the_game_takes_every_tap_and_closes_only_after_its_wait()
    {
        using var h = LoadedKitchen(levelsFinished: 1);
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        h.Engine.Step();
        // Taken after a step with the ad up, so the hold has begun and the time can be compared
        // exactly later on.
        var gameTime = Time.time;
        var map = h.Object("World 1");
        h.Engine.Pointer.Tap(map);
        Assert.False(h.Object("Worlds").ActiveSelf);
        // The back key, which leaves the kitchen, is not heard under the ad.
        h.Engine.Keys.Press(KeyCode.Escape);
        h.Engine.Advance(0.2f);
        h.Engine.Keys.Release(KeyCode.Escape);
        Assert.Equal(SizzleGame.KitchenScene, h.Engine.ActiveScene);

        var close = View(h.Engine, "Interstitial").Transform.Find("Card/Close").GameObject;
        Assert.False(close.ActiveSelf);
        // About 0.2 s of the wait are gone and the text still says 2, so the seconds left are
        // rounded up.
        Assert.Equal("2", View(h.Engine, "Interstitial").Transform.Find("Card/Wait").GetComponent<Text>().Value);
        h.Engine.Advance(2.1f);
        Assert.Equal(gameTime, Time.time);
        Close(h.Engine, "Interstitial");
        h.Engine.Step();
        Assert.True(Time.time > gameTime);
        // Closing must give back the normal speed as well; a time scale left at 0 would keep the
        // game frozen.
        Assert.Equal(1f, Time.timeScale);
        // The same tap that did nothing under the ad now opens the worlds, so it was the ad that
        // took it.
        h.Engine.Pointer.Tap(map);
        Assert.True(h.Object("Worlds").ActiveSelf);
    }

    [Fact]
    public void A_video_reported_not_available_marks_the_entry_ready_but_the_request_shows_and_pays_nothing()
    {
        using var h = Kitchen(s => s with { RewardedFill = false });
        var video = Entry("Rewarded Video").configuration;
        h.Engine.Advance(2f);
        Assert.Contains("HandleRewardBasedVideoLoaded event received.", h.Engine.DebugLog);
        Assert.True(video.AdReady);

        var paid = 0;
        // A plain assignment replaces the listeners the scene has put there, so the count stands
        // apart from the coins.
        AdsManager.onRewardedVideoAdCompletedEvent = () => paid++;
        AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
        // The entry counted as ready although no video was there. The request uses that up, and no
        // view opens.
        Assert.False(video.AdReady);
        Assert.False(View(h.Engine, "Video").ActiveSelf);
        // Longer than a whole video, so a payment that came late would be caught.
        h.Engine.Advance(8f);
        Assert.Equal(0, paid);
    }

    [Fact]
    public void A_video_pays_once_when_closed_early_or_after_its_end_and_the_next_one_loads()
    {
        using var h = LoadedKitchen();
        var paid = 0;
        AdsManager.onRewardedVideoAdCompletedEvent = () => paid++;
        AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
        var view = View(h.Engine, "Video");
        Assert.True(view.ActiveSelf);
        h.Engine.Advance(1.2f);
        Assert.Equal("4", view.Transform.Find("Card/Seconds").GetComponent<Text>().Value);
        Close(h.Engine, "Video");
        // The step gives the close event the later frame it arrives on.
        h.Engine.Step();
        Assert.Equal(1, paid);

        // Still loading: nothing to show, and the ready report of the next one brings it back.
        AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
        Assert.False(view.ActiveSelf);
        h.Engine.Advance(2f);
        AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
        Assert.True(view.ActiveSelf);
        h.Engine.Advance(7f);
        Assert.Equal(AdVideoView.Finished, view.Transform.Find("Card/Caption").GetComponent<Text>().Value);
        // The video has run out and its caption says so, yet the count is still that of the first
        // video: the second pays when it is closed.
        Assert.Equal(1, paid);
        Close(h.Engine, "Video");
        h.Engine.Advance(1f);
        Assert.Equal(2, paid);
    }

    [Fact]
    public void The_video_countdown_stands_still_while_the_application_is_paused()
    {
        using var h = LoadedKitchen();
        AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
        var seconds = View(h.Engine, "Video").Transform.Find("Card/Seconds").GetComponent<Text>();
        h.Engine.Advance(1.2f);
        h.Engine.SetApplicationPaused(true);
        // Ten seconds would use up the whole countdown if it ran on. Only the 1.2 s before the
        // pause and the 2 s after it count, which takes the display from 4 to 2.
        h.Engine.Advance(10f);
        Assert.Equal("4", seconds.Value);
        Assert.Contains(LocalAdNetwork.LogPrefix + "application paused", h.Engine.DebugLog);
        h.Engine.SetApplicationPaused(false);
        h.Engine.Advance(2f);
        Assert.Equal("2", seconds.Value);
    }

    [Fact]
    public void A_slow_network_serves_each_ad_only_after_its_load_and_keeps_a_banner_asked_for_meanwhile()
    {
        using var h = Kitchen(s => s with { BannerLoadSeconds = 10, RewardedLoadSeconds = 10, InterstitialLoadSeconds = 10 }, levelsFinished: 1);
        // After one second of a ten-second load, all three kinds are asked for too early.
        h.Engine.Advance(1f);
        AdsManager.ShowBannerAd();
        AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        Assert.False(Agent.BannerShowing);
        Assert.False(View(h.Engine, "Video").ActiveSelf || View(h.Engine, "Interstitial").ActiveSelf);

        // 1 + 9.5 s is just past the load. The banner appears from the earlier request, while the
        // video and the interstitial have to be asked for again.
        h.Engine.Advance(9.5f);
        Assert.True(Agent.BannerShowing);
        AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
        Assert.True(View(h.Engine, "Video").ActiveSelf);
        Close(h.Engine, "Video");
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        Assert.True(View(h.Engine, "Interstitial").ActiveSelf);
    }

    [Fact]
    public void Events_arrive_on_a_later_frame_of_the_main_loop_not_inside_the_call()
    {
        using var h = LoadedKitchen();
        var opened = 0;
        Agent.RewardedVideoOpened += () => opened++;
        Agent.ShowRewardedVideo();
        // A handler called from inside the show call would already have counted here; the next
        // step delivers the event.
        Assert.Equal(0, opened);
        h.Engine.Step();
        Assert.Equal(1, opened);
    }

    [Fact]
    public void A_refused_application_key_logs_each_crash_line_and_the_game_runs_on_without_ads()
    {
        // A key other than the one the network knows makes the start of all three kinds fail, and
        // each logs its own line.
        using var h = LoadedKitchen(s => s with { ApplicationKey = "another app" });
        foreach (var crash in new[] { "IronSource Init Rewarded Crash", "IronSource Init Interstitial Crash", "IronSource Init Banner Crash" })
            Assert.Contains(crash, h.Engine.DebugLog);
        // The fallback banner is tried once and fails the same way; nothing is retried after it.
        Assert.Equal(2, h.Engine.DebugLog.Count(l => l.EndsWith("Banner Failed to load: " + AdError.NotInitialised.Description)));
        AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
        AdsManager.ShowBannerAd();
        Assert.False(View(h.Engine, "Video").ActiveSelf);
        Assert.False(Agent.BannerShowing);
        // A level is started after the refusals to show that play does not depend on the ads:
        // within six seconds the first customer has come.
        LevelStart.Play(h.Engine, 0);
        h.Engine.Advance(6f);
        Assert.Equal(1, h.Gm.customerCounter);
    }

    [Fact]
    public void The_ads_stay_over_a_scene_loaded_later()
    {
        using var h = LoadedKitchen();
        AdsManager.ShowBannerAd();
        h.Engine.LoadScene(SizzleGame.KitchenScene);
        h.Engine.Step();
        // The ads' root has to stay last among the roots, behind those of the new scene in the
        // list, to lie over it.
        Assert.Same(View(h.Engine, "Banner").Transform.Root.GameObject, h.Engine.Roots[^1]);
        Assert.True(Agent.BannerShowing);
        // The scene loaded again must not leave a second manager beside the one that is kept.
        Assert.Single(EngineObject.FindObjectsOfType<AdsManager>());
    }
}
