using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>What a player hears: every event with a sound plays it, and the kitchen only while a level runs.</summary>
public class LevelSoundsTests
{
    static IEnumerable<string> Heard(Engine engine) => engine.Audio.Heard.Keys.Order();

    [Fact]
    public void Nothing_of_the_kitchen_is_heard_behind_the_map_and_the_target_screen()
    {
        using var k = new KitchenPlay(startLevel: false);
        k.Engine.Advance(10f); // the dispensers fill their glasses meanwhile
        Assert.Equal(["music_map"], Heard(k.Engine));

        k.Engine.Audio.Clear();
        LevelStart.Play(k.Engine, 0);
        Assert.Equal(["click", "music_play", "popup"], Heard(k.Engine));
    }

    /// <summary>The steak house's selection hides behind its target screen; the screen and its Play button are heard all the same.</summary>
    [Fact]
    public void The_steak_houses_target_screen_and_play_button_are_heard()
    {
        using var h = new SteakHousePlay();
        h.Engine.Audio.Clear(); // the music
        h.Engine.Pointer.Tap(h.Object("Level 1"));
        Assert.Equal(["click", "popup"], Heard(h.Engine));
        h.Engine.Advance(0.5f); // the target screen grows in
        h.Engine.Audio.Clear();
        h.Engine.Pointer.Tap(h.Object("TargetScreen").Transform.FindChild("Play").GameObject);
        Assert.Contains("click", Heard(h.Engine));
    }

    // The third level, reached for the first time: its results ask for a rating.
    [Fact]
    public void A_whole_scripted_level_plays_the_sound_of_every_event_in_it()
    {
        using var k = new KitchenPlay(level: 2, startLevel: false);
        k.Engine.Audio.Clear();
        var result = new ScriptedPlayer(k.Engine).PlayLevel(2);
        k.Engine.Advance(2f);

        Assert.True(result.Completed);
        var heard = Heard(k.Engine).ToList();
        string[] expected =
        [
            "popup", "click", "music_play",                                  // target screen and its Play button
            "customer_arrive", "serve", "order_complete",                     // customers and their orders
            "pick", "bun", "plate", "sizzle", "cooked",                       // the kitchen
            "coin", "score_count", "star",                                    // pay, score and stars
            "level_complete", "coins_count", "rate_us",                       // the results
        ];
        Assert.True(expected.All(heard.Contains), $"missing {string.Join(", ", expected.Except(heard))}; heard {string.Join(", ", heard)}");
        Assert.Contains(heard, c => c.StartsWith("customer_happy_") || c.StartsWith("female_happy_"));
        Assert.DoesNotContain(heard, c => c.Contains("angry"));
    }

    [Fact]
    public void A_customer_who_runs_out_of_patience_leaves_angry()
    {
        using var k = new KitchenPlay(seed: 7, startLevel: false);
        k.Customer(0, 1); // a hot dog, 40 s of patience
        k.Engine.Audio.Clear();
        k.Engine.Advance(41f);

        Assert.True(k.Order(0).isTimeOut);
        Assert.Single(Heard(k.Engine), c => c.StartsWith("customer_angry_"));
        Assert.DoesNotContain(Heard(k.Engine), c => c.Contains("happy") || c == "order_complete");
    }
}
