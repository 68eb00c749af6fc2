/*
 * Runs the promo cards through a banner and a video placement and checks the titles a player would
 * read there. The steak-house test lets the banner rotate and collects its titles, while the
 * kitchen test watches one video after another from the upgrade menu. Both size their loops from
 * AdPromos.All, so a new promo lengthens the runs by itself.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The house ads promote what exists beside the screen they cover, never that screen itself.</summary>
public class AdPromoTests
{
    [Fact]
    public void The_steak_houses_banner_shows_only_what_the_steak_house_has()
    {
        using var h = new SteakHousePlay();
        h.Engine.Advance(2f);
        AdsManager.ShowBannerAd();
        var title = AdNetworkTests.View(h.Engine, "Banner").Transform.Find("Title").GetComponent<Text>();
        var shown = new HashSet<string>();
        // Two rounds of the promo count give the rotation time to come back to its start, so a
        // card that does not belong would turn up in the set.
        for (var card = 0; card < AdPromos.All.Count * 2; card++)
        {
            h.Engine.Advance(LocalAdNetwork.Agent.Settings.BannerSecondsPerCard + 0.1f);
            shown.Add(title.Value);
        }
        Assert.Equal(new[] { "CHEF'S TIP", "POWER-UPS" }, shown.Order());
        Assert.DoesNotContain(AdPromos.All, p => p.Title == "THE STEAK HOUSE" && p.Fits(SizzleGame.SteakHouseScene, false));
    }

    [Fact]
    public void A_video_watched_from_the_upgrade_menu_never_advertises_the_upgrades()
    {
        using var k = AdNetworkTests.Kitchen();
        k.Engine.Advance(2f);
        k.Tap(k.Gm.levelManagerFF.Transform.Find("Map/Upgrade Button").GameObject);
        k.Engine.Advance(0.5f);
        var watch = k.Menu.Transform.Find("Panel/Watch Video").GameObject;
        var shown = new List<string>();
        for (var video = 0; video < AdPromos.All.Count; video++)
        {
            k.Tap(watch);
            shown.Add(AdNetworkTests.View(k.Engine, "Video").Transform.Find("Card/Title").GetComponent<Text>().Value);
            AdNetworkTests.Close(k.Engine, "Video");
            k.Engine.Advance(2f);
        }
        Assert.Equal(AdPromos.All.Count, shown.Count);
        Assert.DoesNotContain("UPGRADE YOUR KITCHEN", shown);
        // Without this, the check above would also pass if the videos showed no promo titles at
        // all.
        Assert.Contains("THE STEAK HOUSE", shown);
    }
}
