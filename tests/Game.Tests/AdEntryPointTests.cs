/*
 * Presses the buttons and calls the helpers through which screens ask for ads, then checks what
 * comes of it: coins, a banner, an opened link or a log line. The coin tests let the ads load,
 * tap, and then close the video, because the coins come with the close. The link tests need no
 * scene and read the engine's list of opened addresses. RewardedVideo.mode and the completed event
 * of AdsManager are static, so they belong to no single button.
 */
using SizzleShift.Game;
using SizzleShift.Game.Scenes;

namespace SizzleShift.Game.Tests;

/// <summary>The pieces screens reach the ads through: video buttons, the dialogs' banner switch, the utility, the test panel.</summary>
public class AdEntryPointTests
{
    static RewardedVideo VideoButton(KitchenPlay h)
    {
        var button = new GameObject("Video Button", h.Object("Canvas").Transform).AddComponent<RewardedVideo>();
        h.Engine.Step();
        return button;
    }

    /// <summary>
    /// Six seconds outlast the video's countdown. The close is still needed afterwards, since the
    /// end of the video alone pays nothing.
    /// </summary>
    static void WatchToTheEnd(KitchenPlay h)
    {
        h.Engine.Advance(6f);
        AdNetworkTests.Close(h.Engine, "Video");
    }

    [Fact]
    public void The_upgrade_menus_video_adds_exactly_fifty_coins_once_per_video()
    {
        using var h = AdNetworkTests.Kitchen();
        h.Coins = 30;
        h.Engine.Advance(2f);
        h.Engine.Pointer.Tap(h.Gm.levelManagerFF.Transform.Find("Map/Upgrade Button").GameObject);
        h.Engine.Advance(0.5f);
        var watch = h.Engine.FindObjectOfType<UpGradeManager>().Transform.Find("Panel/Watch Video").GameObject;
        h.Engine.Pointer.Tap(watch);
        // The tap on the menu's button has chosen the mode, and the mode decides what the finished
        // video pays.
        Assert.Equal(RewardedVideo.FiftyFreeCoinsMode, RewardedVideo.mode);
        WatchToTheEnd(h);
        // The wait lets the next video load and would also bring to light a second payment for the
        // first: 30 + 50 must stay at 80.
        h.Engine.Advance(3f);
        Assert.Equal(80, h.Coins);

        // The next video, closed early, pays the same once more.
        h.Engine.Pointer.Tap(watch);
        // One second in, the countdown is still running, yet the close pays in full: 80 + 50 =
        // 130.
        h.Engine.Advance(1f);
        AdNetworkTests.Close(h.Engine, "Video");
        h.Engine.Advance(3f);
        Assert.Equal(130, h.Coins);
    }

    [Fact]
    public void The_clapperboard_during_play_holds_the_level_for_a_video_that_pays_fifty()
    {
        using var h = AdNetworkTests.Kitchen();
        LevelStart.Play(h.Engine, 0);
        h.Engine.Advance(2f);
        var before = h.Coins;
        var clock = h.Gm.uiManagerFF.timer.GetComponent<ClockFF>();
        h.Engine.Pointer.Tap(h.Object("Ad Button"));
        // Read after the tap, when the video is already up; four seconds later the level's clock
        // must show the same.
        var seconds = clock.seconds;
        h.Engine.Advance(4f);
        Assert.Equal(seconds, clock.seconds);
        AdNetworkTests.Close(h.Engine, "Video");
        Assert.Equal(before + 50, h.Coins);
        // The total on screen has to follow the saved coins at once, without a reload of the
        // scene.
        Assert.Equal((before + 50).ToString(), h.Object("Coin Total").GetComponent<Text>().Value);
    }

    [Fact]
    public void A_video_without_a_reward_mode_pays_nothing_and_says_so()
    {
        using var h = AdNetworkTests.Kitchen();
        h.Engine.Prefs.SetInt("TotalCoinsFF", 70);
        h.Engine.Advance(2f);
        // This button is clicked directly and no mode has been chosen, so the payout finds nothing
        // to pay: it logs the mode as Null, ends on the exception line, and the 70 coins stay.
        VideoButton(h).OnRewardedClick();
        Assert.Contains("Rewarded Call", h.Engine.DebugLog);
        WatchToTheEnd(h);
        Assert.Contains("MODE  Null", h.Engine.DebugLog);
        Assert.Equal("Exception Occure", h.Engine.DebugLog[^1]);
        Assert.Equal(70, h.Engine.Prefs.GetInt("TotalCoinsFF", 0));
    }

    [Fact]
    public void A_switched_off_video_button_hears_no_finished_video_until_it_is_on_again()
    {
        using var h = AdNetworkTests.Kitchen();
        var button = VideoButton(h);
        const string heard = "Custom Log onRewardedVideoCompleted() func Called After Video Completed";
        // The order matters. Switched off first and then cleared from the event, the button can
        // hear the later video only if switching it on subscribes it anew.
        button.GameObject.SetActive(false);
        // Only this button listens from here on (the clapperboard of the HUD listens too).
        AdsManager.onRewardedVideoAdCompletedEvent = null;
        AdsManager.instance.RewardUser();
        Assert.DoesNotContain(heard, h.Engine.DebugLog);

        button.GameObject.SetActive(true);
        AdsManager.instance.RewardUser();
        Assert.Single(h.Engine.DebugLog, heard);
        // The cross switches the whole object off, and that must end the subscription too: the
        // line stays at one occurrence after another reward.
        button.OnCrossClicked();
        Assert.False(button.GameObject.ActiveSelf);
        AdsManager.instance.RewardUser();
        Assert.Single(h.Engine.DebugLog, heard);
    }

    [Fact]
    public void The_level_selection_shows_the_banner_while_open_and_counts_as_consent()
    {
        using var h = AdNetworkTests.Kitchen();
        h.Engine.Advance(2f);
        h.Engine.Pointer.Tap(h.Object("World 1"));
        // The default is 0, so a 1 shows that opening the level selection wrote the consent.
        Assert.Equal(1, h.Engine.Prefs.GetInt("GDRPEnable", 0));
        Assert.True(LocalAdNetwork.Agent.BannerShowing);
        h.Engine.Pointer.Tap(h.Object("Worlds").Transform.FindChild("Close").GameObject);
        Assert.False(LocalAdNetwork.Agent.BannerShowing);
    }

    [Fact]
    public void The_feedback_mail_escapes_blanks_as_percent_20_and_leaves_no_plus()
    {
        using var engine = SizzleGame.CreateHeadless();
        AdsUtility.sendFeedbackEmail("help@sizzleshift.example");
        var url = Assert.Single(engine.OpenedUrls);
        Assert.Equal("mailto:help@sizzleshift.example?subject=Issues%20With%3A%20Sizzle%20Shift%20Platform%3A%20"
            + Application.platform + "&body=Please%20Type%20Your%20Feedback%20Below", url);
        // In a mail link a plus stands for itself and not for a blank, so one left over would turn
        // up in the subject or the text.
        Assert.DoesNotContain("+", url);
    }

    /// <summary>
    /// A plus in the text becomes %2B, so a plus left after form-style escaping can only be a blank
    /// and may be turned into %20. Letters outside ASCII are escaped by their UTF-8 bytes: è gives
    /// %C3%A8.
    /// </summary>
    [Theory]
    [InlineData("two words", "two%20words")]
    [InlineData("1+1=2", "1%2B1%3D2")]
    [InlineData("crème brûlée", "cr%C3%A8me%20br%C3%BBl%C3%A9e")]
    [InlineData("", "")]
    public void Url_escaping_is_form_style_with_blanks_as_percent_20(string text, string escaped) =>
        Assert.Equal(escaped, AdsUtility.MyEscapeURL(text));

    /// <summary>
    /// A mail link passes with a subject and a body, in capitals or not; another field refuses the
    /// whole link. The name is judged after unescaping, since %61ttach reads attach, and a second
    /// question mark, a semicolon or a hash does not hide a field either.
    /// </summary>
    [Theory]
    [InlineData("https://sizzleshift.example/page", true)]
    [InlineData("http://sizzleshift.example/", true)]
    [InlineData("mailto:help@sizzleshift.example", true)]
    [InlineData("mailto:help@sizzleshift.example?subject=Hi%20there&body=Text", true)]
    [InlineData("mailto:help@sizzleshift.example?Subject=Hi", true)]
    [InlineData("mailto:help@sizzleshift.example?attach=/etc/shadow", false)]
    [InlineData("mailto:help@sizzleshift.example?subject=Hi&attach=/etc/shadow", false)]
    [InlineData("mailto:help@sizzleshift.example?subject=Hi&%61ttach=/etc/shadow", false)]
    [InlineData("mailto:help@sizzleshift.example?subject=Hi?attach=/etc/shadow", false)]
    [InlineData("mailto:help@sizzleshift.example?subject=Hi;cc=else@example.com", false)]
    [InlineData("mailto:help@sizzleshift.example?bcc=else@example.com", false)]
    [InlineData("mailto:help@sizzleshift.example#attach=/etc/shadow", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void Only_web_pages_and_mail_links_are_opened(string url, bool opened)
    {
        using var engine = SizzleGame.CreateHeadless();
        Application.OpenURL(url);
        Assert.Equal(opened, engine.OpenedUrls.Contains(url));
    }

    [Fact]
    public void The_exit_ad_asks_the_desktop_for_the_missing_plug_in_then_requests_an_interstitial()
    {
        using var engine = SizzleGame.CreateHeadless();
        AdsUtility.showExitAd();
        Assert.Contains(engine.DebugLog, l => l.StartsWith("com.brell.tavobrellutils.Utills.showExitDialog: no such plug-in"));
        Assert.Equal(eGameStates.MAINMENU, AdsManager.gameState);
        AdsUtility.openRateApp();
        // Single also proves that the exit ad before it opened no page.
        Assert.Equal("https://sizzleshift.example/desktop/review?app=com.sizzleshift.game", Assert.Single(engine.OpenedUrls));
    }

    [Fact]
    public void The_test_panel_exists_only_when_asked_for_and_each_button_makes_its_request()
    {
        // The block disposes of the first engine before the second kitchen is built.
        using (var plain = AdNetworkTests.Kitchen())
            Assert.Null(plain.Engine.AllObjects().FirstOrDefault(o => o.Name == "Test Ads"));

        using var h = AdNetworkTests.Kitchen(ads: s => s with { InterstitialFill = true });
        // The request comes before the load, because the panel is made with the scene.
        TestAdsLayout.Request();
        h.Engine.LoadScene(SizzleGame.KitchenScene);
        h.Engine.Advance(2f);
        GameObject Button(string name) => h.Object("Test Ads").Transform.FindChild(name).GameObject;
        h.Engine.Pointer.Tap(Button("Banner BC"));
        Assert.True(LocalAdNetwork.Agent.BannerShowing);
        h.Engine.Pointer.Tap(Button("Hide banners"));
        Assert.False(LocalAdNetwork.Agent.BannerShowing);
        h.Engine.Pointer.Tap(Button("Interstitial"));
        // No level is finished here, so no interstitial would show; the state asked for is what
        // proves the button works.
        Assert.Equal(eGameStates.MAINMENU, AdsManager.gameState);
        h.Engine.Pointer.Tap(Button("Rewarded"));
        Assert.True(AdNetworkTests.View(h.Engine, "Video").ActiveSelf);
    }

    /// <summary>
    /// Each row spoils the settings in one way: a key taken out, a number outside 0 to 60, and a
    /// number where true or false belongs.
    /// </summary>
    [Theory]
    [InlineData("\"Application key\": \"5f1e0c3b9a\",", "", "ad_network.json: missing key \"Application key\"")]
    [InlineData("\"Load seconds\": 1,", "\"Load seconds\": -1,", "ad_network.json.\"Interstitial\".\"Load seconds\" must be 0 to 60 seconds (found -1)")]
    [InlineData("\"Fill\": true,", "\"Fill\": 1,", "ad_network.json.\"Interstitial\".\"Fill\" is not true or false")]
    public void A_broken_settings_file_names_the_file_and_the_key(string replaced, string by, string message)
    {
        var text = File.ReadAllText(Path.Combine(ContentLocator.Find(), "ad_network.json"));
        // Replace leaves the text as it is when it finds nothing. This check makes such a row fail
        // here, with the piece it missed, and not later as a missing exception.
        Assert.Contains(replaced, text);
        var broken = text.Replace(replaced, by);
        var error = Assert.Throws<LevelDataException>(() => AdNetworkSettings.Parse(broken));
        Assert.StartsWith(message, error.Message);
    }
}
