/*
 * Drives the kitchen's level map through pointer taps and checks what the player then sees and
 * hears. Arrange.KitchenMap supplies the scene with optional saved values, and objects are found
 * by their path under the canvas. The main path goes from a world to a level button, through the
 * loading screen to the target screen, and from its Play button to the running clock. Other tests
 * cover closed levels, double taps, stars, button pictures, the Home button and an out-of-range
 * save.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class LevelSelectionTests
{
    const string Map = "Canvas/LevelSelection/Map";
    const string Target = "Canvas/TargetScreenHolder/TargetScreen";

    static string TextOf(Engine engine, string path) => engine.Find(path).GetComponent<Text>().Value;

    /// <summary>
    /// The index is zero-based, so index 1 is the button named Level 2.
    /// </summary>
    static GameObject LevelButton(Engine engine, int index) =>
        engine.FindObjectOfType<LevelManagerFF>().levels[index];

    [Fact]
    public void Choosing_level_one_runs_the_loading_screen_into_the_target_screen_and_play()
    {
        using var engine = Arrange.KitchenMap();
        var loading = engine.Find("Canvas/LoadingScreen");
        Assert.False(loading.ActiveSelf);
        Assert.True(engine.Audio.WasPlayed("music_map"));

        // The button World 1 opens the panel World 0, so it has to be tapped before a level button
        // inside that panel.
        engine.Pointer.Tap(engine.Find(Map + "/World 1"));
        engine.Pointer.Tap(engine.Find(Map + "/Worlds/World 0/Level 1"));
        Assert.True(loading.ActiveSelf);
        // The loading screen is checked in three phases: at 1 s its left half stands at -320 with
        // the target screen still hidden, at 2.2 s the target screen has replaced the map, and at
        // 2.8 s the loading screen is gone.
        engine.Advance(1f);
        var left = engine.Find("Canvas/LoadingScreen/Left").Transform.LocalPosition;
        Assert.Equal(-320f, left.X, 1f);
        Assert.False(engine.Find("Canvas/TargetScreenHolder").ActiveSelf);

        engine.Advance(1.2f);
        Assert.True(engine.Find("Canvas/TargetScreenHolder").ActiveInHierarchy);
        Assert.False(engine.Find("Canvas/LevelSelection").ActiveSelf);
        Assert.Equal("LEVEL: 1", TextOf(engine, Target + "/Level"));
        // Four customers and 60 coins are the shipped goals of the first level.
        Assert.Equal("4", TextOf(engine, Target + "/Customers/Value"));
        Assert.Equal("60", TextOf(engine, Target + "/MinimumEarning/Value"));
        Assert.True(engine.Audio.WasPlayed("music_play"));
        engine.Advance(0.6f);
        Assert.False(loading.ActiveSelf);

        engine.Pointer.Tap(engine.Find(Target + "/Play"));
        engine.Advance(0.5f);
        Assert.False(engine.Find("Canvas/TargetScreenHolder").ActiveSelf);
        var clock = engine.FindObjectOfType<ClockFF>().Transform;
        // The minutes text ends in a colon, so the joined text reads 2:59. The check comes half a
        // second after Play, before another second has been counted off.
        var shown = clock.GetChild(ClockFF.MinutesChild).GetComponent<Text>().Value + clock.GetChild(ClockFF.SecondsChild).GetComponent<Text>().Value;
        Assert.StartsWith("2:", shown);
        Assert.EndsWith("59", shown);
    }

    [Fact]
    public void A_closed_level_answers_a_tap_with_the_locked_sound_and_starts_nothing()
    {
        using var engine = Arrange.KitchenMap();
        engine.Pointer.Tap(engine.Find(Map + "/World 1"));
        engine.Pointer.Tap(engine.Find(Map + "/Worlds/World 0/Level 2"));
        // An open level would have reached its target screen by 2.2 s, so waiting 2.5 s proves
        // that nothing was started late.
        engine.Advance(2.5f);
        Assert.Equal(1, engine.Audio.Count("button_locked"));
        Assert.False(engine.Find("Canvas/LoadingScreen").ActiveSelf);
        Assert.False(engine.Find("Canvas/TargetScreenHolder").ActiveSelf);

        // Earlier taps have made clicks of their own, so only the increase is compared. The locked
        // count staying at 1 shows that the open level does not use that sound.
        var clicks = engine.Audio.Count("click");
        engine.Pointer.Tap(engine.Find(Map + "/Worlds/World 0/Level 1"));
        Assert.Equal(1, engine.Audio.Count("button_locked"));
        Assert.Equal(clicks + 1, engine.Audio.Count("click"));
    }

    [Fact]
    public void The_closing_loading_screen_takes_a_second_tap_so_only_one_level_starts()
    {
        // A saved 3 opens levels 1 to 4, so both tapped levels could start. The second tap is
        // without effect because the loading screen covers the map, not because level 3 is closed.
        using var engine = Arrange.KitchenMap((Constants.currentLevelFF, 3));
        engine.Pointer.Tap(engine.Find(Map + "/World 1"));
        engine.Pointer.Tap(engine.Find(Map + "/Worlds/World 0/Level 2"));
        engine.Step();
        engine.Pointer.Tap(engine.Find(Map + "/Worlds/World 0/Level 3"));
        engine.Advance(2.5f);
        Assert.Equal("LEVEL: 2", TextOf(engine, Target + "/Level"));
        // The manager counts from zero, so the level shown as 2 is stored as 1.
        Assert.Equal(1, engine.FindObjectOfType<FFGameManager>().currentLevel);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void Buttons_show_the_stars_of_the_latest_play(int level, int stars)
    {
        // A newest level of 4 makes indexes 0 to 3 played levels, so each case has a score to
        // show.
        using var engine = Arrange.KitchenMap((Constants.currentLevelFF, 4), ($"levelFF{level}AchievedStars", stars));
        var button = LevelButton(engine, level).Transform;
        // The three star images are neighbouring children from StarsChild on. Two stars must give
        // on, on, off, filled from the left.
        var shown = Enumerable.Range(LevelFF.StarsChild, 3).Select(c => button.GetChild(c).GetComponent<Image>().Enabled);
        Assert.Equal(Enumerable.Range(0, 3).Select(s => s < stars), shown);
        Assert.Equal(stars, button.GetComponent<LevelFF>().achievedStars);
    }

    [Fact]
    public void The_newest_level_has_its_own_picture()
    {
        // With 2 saved, index 1 is completed, index 2 is the newest and index 3 is locked, one
        // button for each picture.
        using var engine = Arrange.KitchenMap((Constants.currentLevelFF, 2));
        Assert.Equal("level_button", LevelButton(engine, 1).GetComponent<Image>().Sprite?.Name);
        Assert.Equal("level_button_current", LevelButton(engine, 2).GetComponent<Image>().Sprite?.Name);
        Assert.Equal("level_button_locked", LevelButton(engine, 3).GetComponent<Image>().Sprite?.Name);
    }

    [Fact]
    public void Target_screen_of_level_ten_reads_its_number_and_goals()
    {
        using var engine = Arrange.KitchenMap();
        // The arguments are customers, zero-based level and minimum earning, so 9 is shown as
        // LEVEL: 10.
        engine.FindObjectOfType<LevelManagerFF>().onTargetScreen(8, 9, 120);
        Assert.Equal("LEVEL: 10", TextOf(engine, Target + "/Level"));
        Assert.Equal("120", TextOf(engine, Target + "/MinimumEarning/Value"));
        Assert.Equal("8", TextOf(engine, Target + "/Customers/Value"));
    }

    [Fact]
    public void Home_goes_to_the_main_menu_at_full_speed()
    {
        using var engine = Arrange.KitchenMap();
        // Time is stopped as in a paused game. Home must work regardless and restore the scale to
        // 1, or the menu would stand still.
        engine.Time.TimeScale = 0f;
        engine.Pointer.Tap(engine.Find(Map + "/Home"));
        engine.Step();
        Assert.Equal(SizzleGame.MainMenuScene, engine.ActiveScene);
        Assert.Equal(1f, engine.Time.TimeScale);
        Assert.True(engine.Audio.WasPlayed("click"));
    }

    // A save edited outside the game: the kitchen still starts, with the first level open.
    [Fact]
    public void A_negative_newest_level_is_read_as_none_completed()
    {
        // A saved -5 must act like 0: only index 0 is open. Used as it stands, a negative index
        // would leave no level open to play.
        using var engine = Arrange.KitchenMap((Constants.currentLevelFF, -5));
        var open = engine.FindObjectOfType<LevelManagerFF>().levels.Select(l => l.GetComponent<Button>().Enabled).ToList();
        Assert.Equal(1, open.Count(o => o));
        Assert.True(open[0]);
    }
}
