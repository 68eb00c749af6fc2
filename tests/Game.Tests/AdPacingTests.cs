using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The ad network's pacing as the build sets it: full-screen ads keep out of play.</summary>
public class AdPacingTests
{
    static KitchenPlay Kitchen(int levelsFinished = 1) =>
        new(level: levelsFinished, startLevel: false, saved: _ => LocalAdNetwork.Configure(s => s with { InterstitialFill = true }));

    static bool InterstitialShown(KitchenPlay h) => AdNetworkTests.View(h.Engine, "Interstitial").ActiveSelf;

    [Fact]
    public void No_interstitial_on_the_first_play_of_a_run_nor_while_a_level_is_under_way_then_one_after_it()
    {
        using var h = Kitchen();
        h.Engine.Advance(3f);
        // The map's world, the level button and the target screen's Play each ask for one.
        h.PlayLevel(level: 1, customers: 1);
        h.Engine.Advance(3f);
        Assert.False(InterstitialShown(h));

        h.Tap("Pause Button");
        h.Engine.Advance(2f);
        Assert.False(InterstitialShown(h), "the pause dialog stands over a level under way");
        h.Tap("Resume");
        h.ServeWholeOrder(0);
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        Assert.False(InterstitialShown(h), "the level's last seconds are still play");

        h.Engine.Advance(6f);
        Assert.True(h.Object("Level Complete").ActiveSelf);
        // The second level's first completion asks for a rating; not now, and it slides away.
        h.Engine.Pointer.Tap(h.Object("Rating Dialog").Transform.FindChild("Not Now").GameObject);
        h.Engine.Advance(1.1f);
        h.Engine.Pointer.Tap(h.Object("Level Complete Popup").Transform.FindChild("Restart").GameObject);
        h.Engine.Step();
        Assert.True(InterstitialShown(h));
    }

    [Fact]
    public void A_rewarded_video_is_ready_again_only_after_the_pacing_time_of_play()
    {
        using var h = Kitchen();
        h.Engine.Advance(3f);
        AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
        Assert.True(AdNetworkTests.View(h.Engine, "Video").ActiveSelf);
        AdNetworkTests.Close(h.Engine, "Video");

        h.Engine.Advance(60f);
        AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
        Assert.False(AdNetworkTests.View(h.Engine, "Video").ActiveSelf);
        Assert.False(LocalAdNetwork.Agent.IsRewardedVideoAvailable());
        // The upgrade menu's video button says so and takes no press.
        h.Engine.Pointer.Tap(h.Gm.levelManagerFF.Transform.Find("Map/Upgrade Button").GameObject);
        h.Engine.Advance(0.5f);
        var watch = h.Engine.FindObjectOfType<UpGradeManager>().Transform.Find("Panel/Watch Video").GameObject;
        Assert.False(watch.GetComponent<Button>().Interactable);
        h.Engine.Pointer.Tap(watch);
        Assert.False(AdNetworkTests.View(h.Engine, "Video").ActiveSelf);

        h.Engine.Advance(LocalAdNetwork.Agent.Settings.RewardedPacingSeconds - 60f + 2f);
        Assert.True(watch.GetComponent<Button>().Interactable);
        h.Engine.Pointer.Tap(watch);
        Assert.True(AdNetworkTests.View(h.Engine, "Video").ActiveSelf);
        Assert.InRange(LocalAdNetwork.Agent.Settings.RewardedPacingSeconds, 600f, 1200f); // a few an hour
    }
}
