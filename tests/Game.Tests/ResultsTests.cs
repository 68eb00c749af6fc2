using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The results pop-ups: counts, tip, restart, rate-us and the rewarded video.</summary>
public class ResultsTests
{
    static KitchenPlay CompletedLevel(int savedCoins, int currentLevel = 0, int level = 0, int rated = 0)
    {
        var h = new KitchenPlay(seed: 7, startLevel: false, saved: p =>
        {
            p.SetInt("isItStartOfGame", 1);
            p.SetInt("TotalCoinsFF", savedCoins);
            p.SetInt("CurrentLevelFF", currentLevel);
            p.SetInt("isRateUsCalled", rated);
            p.SetInt("HighScoreFF", 120);
            p.SetInt("LevelCoins", 99); // the last level's pay: this level must not show it
        });
        h.PlayLevel(level: level, customers: 1);
        h.ServeWholeOrder(0); // a star: the level is completed
        h.Coins = savedCoins;
        h.Engine.Prefs.SetInt("LevelCoins", 15); // the order's pay, whatever it was
        h.Engine.Advance(0.5f);
        return h;
    }

    [Fact]
    public void The_coins_count_up_in_twenty_steps_then_show_the_latest_pay_and_a_tip_is_saved()
    {
        using var h = CompletedLevel(95);
        var popUp = h.Object("Level Complete Popup").Transform;
        var coinText = popUp.GetChild(ResultsScreen.CoinsRowChild).GetChild(ResultsScreen.RowValueChild).GameObject.GetComponent<Text>();
        var shown = new List<string>();
        for (var i = 0; i < 10 * 60; i++)
        {
            h.Engine.Step();
            if (shown.Count == 0 || shown[^1] != coinText.Value) shown.Add(coinText.Value);
        }
        var steps = Enumerable.Range(1, 20).Select(k => (4 * k).ToString());
        Assert.Equal(steps.Append("15"), shown.SkipWhile(v => v != "4"));
        Assert.InRange(h.Coins, 97, 99);
        var tip = h.Coins - 95;
        Assert.Equal(tip.ToString(), h.Object("Tip Value").GetComponent<Text>().Value);
        Assert.Equal("130", popUp.GetChild(ResultsScreen.DetailsChild).GetChild(ResultsScreen.ScoreChild).GetChild(0).GameObject.GetComponent<Text>().Value);
        Assert.Equal("1", popUp.GetChild(ResultsScreen.DetailsChild).GetChild(ResultsScreen.ServedChild).GetChild(ResultsScreen.ServedCountChild).GameObject.GetComponent<Text>().Value);
        Assert.Equal("/1", popUp.GetChild(ResultsScreen.DetailsChild).GetChild(ResultsScreen.ServedChild).GetChild(ResultsScreen.TotalCountChild).GameObject.GetComponent<Text>().Value);
        Assert.Equal(h.Coins.ToString(), h.Object("Coin Total").GetComponent<Text>().Value);
    }

    [Fact]
    public void Restart_reloads_the_kitchen_and_tells_the_map_to_open_the_world()
    {
        using var h = CompletedLevel(0);
        h.Engine.Advance(3f);
        h.Engine.Pointer.Tap(h.Object("Level Complete Popup").Transform.FindChild("Restart").GameObject);
        Assert.Equal(1, h.Engine.Prefs.GetInt("CameFromLevelComplete", 0));
        Assert.Equal(SizzleGame.KitchenScene, h.Engine.ActiveScene);
        Assert.True(h.Engine.Audio.WasPlayed("click"));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_rate_us_pop_up_comes_a_second_after_every_third_new_level(int newestBefore, bool shown)
    {
        using var h = CompletedLevel(0, currentLevel: newestBefore, level: newestBefore);
        h.Engine.Advance(4f);
        var rateUs = h.Object("Rate Us");
        Assert.Equal(shown, rateUs.ActiveSelf);
        if (!shown) return;
        h.Engine.Pointer.Tap(rateUs.Transform.Find("Rate Us Panel/Rate").GameObject);
        Assert.Equal("https://sizzleshift.example/desktop/review?app=com.sizzleshift.game", Assert.Single(h.Engine.OpenedUrls));
        h.Engine.Pointer.Tap(rateUs.Transform.Find("Rate Us Panel/Later").GameObject);
        Assert.False(rateUs.ActiveSelf);
    }

    [Theory]
    [InlineData("Like", 1, true)]
    [InlineData("Dislike", 1, false)]
    [InlineData("Not Now", 0, false)]
    public void The_rating_dialog_asks_after_the_first_completion_of_level_2_and_each_answer_closes_it(string answer, int rated, bool opensStore)
    {
        using var h = CompletedLevel(0, currentLevel: 1, level: 1);
        var rating = h.Object("Rating");
        h.Engine.StepUntil(() => h.Object("Level Complete").ActiveSelf, 5, "the results");
        h.Engine.Advance(2.5f);
        Assert.False(rating.ActiveSelf, "not before the results are counted");
        h.Engine.Advance(0.6f);
        Assert.True(rating.ActiveSelf);
        Assert.False(h.Object("Rate Us").ActiveSelf);
        h.Engine.Pointer.Tap(rating.Transform.Find("Rating Dialog/" + answer).GameObject);
        Assert.Equal(rated, h.Engine.Prefs.GetInt("isRateUsCalled", 0));
        Assert.Equal(opensStore ? new[] { "https://sizzleshift.example/desktop/review?app=com.sizzleshift.game" } : [], h.Engine.OpenedUrls);
        h.Engine.Advance(0.5f);
        Assert.True(rating.ActiveSelf, "it slides down before it goes");
        Assert.True(h.Object("Rating Dialog").Transform.LocalPosition.Y < -300, "slid down");
        h.Engine.Advance(0.6f);
        Assert.False(rating.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 1, 1)] // answered before
    [InlineData(2, 2, 0)] // the third level brings the rate-us pop-up instead
    [InlineData(4, 4, 0)] // past level 2
    [InlineData(5, 1, 0)] // level 2 played again later
    public void The_rating_dialog_does_not_ask_otherwise(int currentLevel, int level, int rated)
    {
        using var h = CompletedLevel(0, currentLevel: currentLevel, level: level, rated: rated);
        h.Engine.Advance(6f);
        Assert.False(h.Object("Rating").ActiveSelf);
    }

    [Fact]
    public void The_rewarded_video_doubles_the_latest_pay_into_the_saved_coins()
    {
        using var h = CompletedLevel(40);
        // Offered once the coins are counted.
        h.Engine.Advance(5f);
        var before = h.Coins;
        var watch = h.Object("Level Complete Popup").Transform.FindChild("Double Coins");
        Assert.Equal("WATCH  +30", watch.FindChild("Label").GetComponent<Text>().Value);
        h.Engine.Pointer.Tap(watch.GameObject);
        Assert.Equal("Double", RewardedVideo.mode);
        Assert.True(AdNetworkTests.View(h.Engine, "Video").ActiveSelf);
        h.Engine.Advance(6f);
        Assert.Equal(before, h.Coins);
        AdNetworkTests.Close(h.Engine, "Video");
        Assert.Equal(before + 30, h.Coins);
        h.Engine.Advance(1f);
        Assert.Equal("30", h.Object("Earned Value").GetComponent<Text>().Value);
        Assert.Equal((before + 30).ToString(), h.Object("Coin Total").GetComponent<Text>().Value);
    }

    [Fact]
    public void The_video_is_offered_once_the_coins_are_counted_and_doubles_the_pay_only_once()
    {
        using var h = CompletedLevel(40);
        var popUp = h.Object("Level Complete Popup").Transform;
        var coinText = popUp.GetChild(ResultsScreen.CoinsRowChild).GetChild(ResultsScreen.RowValueChild).GameObject.GetComponent<Text>();
        var watch = popUp.FindChild("Double Coins").GameObject;
        // A video paid while the count runs would be written over by the count's end.
        h.Engine.StepUntil(() => coinText.Value == "2", 5, "the coin count showing 2");
        Assert.False(watch.ActiveInHierarchy, "no video while the coins are counted");
        h.Engine.Advance(1f);
        var counted = h.Coins;
        Assert.InRange(counted, 42, 44);

        h.Engine.Pointer.Tap(watch);
        h.Engine.Advance(6f);
        AdNetworkTests.Close(h.Engine, "Video");
        h.Engine.Advance(2f);
        Assert.Equal(counted + 30, h.Coins);
        Assert.False(watch.ActiveInHierarchy, "the pay is doubled once");
    }

    [Fact]
    public void A_level_in_which_nothing_was_paid_shows_no_pay_and_offers_nothing_to_double()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false, saved: p => p.SetInt("LevelCoins", 99));
        h.PlayLevel(customers: 1);
        h.Engine.Advance(50f);
        var coins = h.Coins;
        Assert.Equal("0", h.Object("Earned Value").GetComponent<Text>().Value);
        var popUp = h.Object("Level Fail Popup").Transform;
        Assert.False(popUp.FindChild("Double Coins").GameObject.ActiveInHierarchy);

        popUp.GetComponent<GameOverFF>().RewardAfterVideo();
        Assert.Equal(coins, h.Coins);
    }

    [Fact]
    public void Home_from_stopped_results_opens_a_running_main_menu()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false, saved: p => p.SetInt("isRateUsCalled", 1));
        h.PlayLevel(customers: 1);
        h.Engine.Advance(50f);
        Assert.Equal(0f, Time.timeScale);
        h.Engine.Pointer.Tap(h.Object("Level Fail Popup").Transform.FindChild("Home").GameObject);
        Assert.Equal(SizzleGame.MainMenuScene, h.Engine.ActiveScene);
        Assert.Equal(1f, Time.timeScale);
    }
}
