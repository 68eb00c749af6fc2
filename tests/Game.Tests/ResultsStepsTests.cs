using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The display steps the results clips run in both restaurants: stars, the coin ticking, the time left, the level's analytics event.</summary>
public class ResultsStepsTests
{
    static IEnumerable<string> Events() => ((EventLogBackend)AnalyticsBackends.EngineAnalytics).Events.Select(e => e.Split('\t')[^1]);

    /// <summary>A scene with its results pop-up shown straight from the level controller's figures, its clip played out.</summary>
    static (Engine Engine, ResultsScreen Results) Shown(int scene, string popUp, int[] levelInfo)
    {
        var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = 7 });
        engine.LoadScene(scene);
        engine.Step();
        var results = engine.AllObjects().First(o => o.Name == popUp).GetComponent<ResultsScreen>();
        if (popUp == "Level Complete Popup") results.levelComplete(levelInfo);
        else results.levelFail(levelInfo);
        engine.Advance(5f);
        return (engine, results);
    }

    [Theory]
    [InlineData(SizzleGame.KitchenScene, 1)]
    [InlineData(SizzleGame.KitchenScene, 3)]
    [InlineData(SizzleGame.SteakHouseScene, 2)]
    [InlineData(SizzleGame.SteakHouseScene, 0)]
    public void The_stars_earned_show_the_lit_picture_and_the_others_the_empty_one(int scene, int stars)
    {
        var (engine, results) = Shown(scene, "Level Complete Popup", LevelOutcome.Of(4, 4, 1, 30, stars));
        using (engine)
        {
            var pictures = Enumerable.Range(0, 3).Select(i => results.Transform.GetChild(i).GetComponent<Image>().Sprite.Name);
            Assert.Equal(Enumerable.Range(0, 3).Select(i => i < stars ? "star_big_on" : "star_big_off"), pictures);
        }
    }

    [Theory]
    [InlineData(3, 42, "3:40")]
    [InlineData(1, 11, "1:09")]
    [InlineData(0, 2, "0:00")]
    [InlineData(2, 1, "2:01")]
    [InlineData(4, 0, "4:00")]
    public void The_steak_houses_time_left_reads_two_seconds_less_than_the_clock_gave(int minutesLeft, int secondsLeft, string shown)
    {
        var (engine, results) = Shown(SizzleGame.SteakHouseScene, "Level Complete Popup", LevelOutcome.Of(4, 4, minutesLeft, secondsLeft, 3));
        using (engine)
        {
            var time = results.Transform.GetChild(ResultsScreen.DetailsChild).GetChild(GameOver.TimeChild);
            Assert.Equal(shown, time.GetChild(GameOver.MinutesChild).GetComponent<Text>().Value + time.GetChild(GameOver.SecondsChild).GetComponent<Text>().Value);
        }
    }

    [Fact]
    public void Fast_food_results_tick_for_one_and_a_half_seconds_and_report_LevelFail_on_either_pop_up()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(customers: 1);
        h.ServeWholeOrder(0);
        h.Engine.Advance(8f);
        Assert.True(h.Object("Level Complete Popup").ActiveInHierarchy);
        Assert.Equal(15, h.Plays("coins_count"));
        Assert.Contains("LevelFail:1Failed", Events());
        Assert.DoesNotContain(Events(), e => e.StartsWith("LevelComplete"));
    }

    [Fact]
    public void Steak_house_results_tick_until_the_clip_stops_the_game_and_report_LevelComplete_only_when_completed()
    {
        using (var h = new SteakHousePlay())
        {
            h.PlayLevel(customers: 1, orderRange: 1);
            h.Engine.Advance(1f);
            h.Serve(0);
            h.Engine.Advance(8f);
            Assert.True(h.Object("Level Complete Popup").ActiveInHierarchy);
            // Its three seconds outlast the clip, whose last step stops the game 1.9 s after the ticking began.
            Assert.Equal(20, h.Plays("coins_count"));
            Assert.Contains("LevelComplete:1Failed", Events());
        }
        using (var h = new SteakHousePlay())
        {
            h.PlayLevel(customers: 1, minutes: 1, orderRange: 1);
            h.Engine.Advance(70f);
            Assert.True(h.Object("Level Fail Popup").ActiveInHierarchy);
            Assert.DoesNotContain(Events(), e => e.StartsWith("LevelComplete"));
        }
    }
}
