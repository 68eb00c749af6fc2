/*
 * Buys each power-up by tapping its button in a running level and checks the coins, the sounds,
 * the button's look and the effect on the clock or the grills. Coins are set directly on a new
 * KitchenPlay, so each test works out its remainder from a known sum. The helpers read the effects
 * from the level's own objects, and simulated time is advanced where an effect needs it.
 */
using SizzleShift.Game;
using SizzleShift.Game.Scenes;

namespace SizzleShift.Game.Tests;

/// <summary>The three power-up buttons of the level screen, bought with the saved fast-food coins.</summary>
public class PowerUpTests
{
    static LevelClock Clock(KitchenPlay k) => k.Object("Clock").GetComponent<LevelClock>();

    /// <summary>
    /// Nothing is put between the two parts. The colon is already in the texts, and the clock-stop
    /// test relies on it when it replaces "2:".
    /// </summary>
    static string ClockText(KitchenPlay k) =>
        k.TextOf(k.Object("Clock"), ClockFF.MinutesChild).Value + k.TextOf(k.Object("Clock"), ClockFF.SecondsChild).Value;

    static Color PriceColor(KitchenPlay k, string button) =>
        k.Object(button).Transform.GetChild(PowerUpLayout.PriceChild).GameObject.GetComponent<PriceTag>().costText.Color;

    /// <summary>
    /// A new level has two minutes, so an orderTime of 3 means one was added. Any other button name
    /// is judged as the extra minute.
    /// </summary>
    static bool Granted(KitchenPlay k, string button) => button switch
    {
        "Auto Trash" => k.Gm.grillManagerFF.isAutoTrash,
        "Clock Stop" => Clock(k).stopTime,
        _ => Clock(k).orderTime == 3,
    };

    [Theory]
    [InlineData("Auto Trash", 130, "powerup_trash")]
    [InlineData("Clock Stop", 90, "powerup_freeze")]
    [InlineData("Extra Minute", 50, "powerup_time")]
    public void The_exact_price_buys_the_power_up_and_one_coin_fewer_only_sounds_not_enough_and_shows_the_price_in_red(string button, int cost, string sound)
    {
        using (var k = new KitchenPlay())
        {
            k.Coins = cost - 1;
            // The price takes its colour from the coins during a frame, so one must pass after
            // they are set.
            k.Engine.Step();
            Assert.Equal(PriceTag.TooDear, PriceColor(k, button));
            k.Tap(button);
            Assert.False(Granted(k, button));
            Assert.Equal(cost - 1, k.Coins);
            Assert.Equal(0, k.Plays(sound));
            Assert.Equal(1, k.Plays("not_enough"));
            // A refused button stays enabled, so the player can try again once the coins suffice.
            Assert.True(k.Object(button).GetComponent<Button>().Enabled);
        }
        // A second kitchen starts the sound counts from zero again.
        using (var k = new KitchenPlay())
        {
            k.Coins = cost;
            k.Engine.Step();
            Assert.Equal(PriceTag.Affordable, PriceColor(k, button));
            k.Tap(button);
            Assert.True(Granted(k, button));
            Assert.Equal(0, k.Coins);
            Assert.Equal("0", k.Object("Coin Total").GetComponent<Text>().Value);
            Assert.Equal(1, k.Plays(sound));
            Assert.Equal(0, k.Plays("not_enough"));
        }
    }

    [Theory]
    [InlineData("Auto Trash", "powerup_trash")]
    [InlineData("Clock Stop", "powerup_freeze")]
    [InlineData("Extra Minute", "powerup_time")]
    public void Once_the_time_is_up_a_power_up_takes_no_coins_and_the_level_ends(string button, string sound)
    {
        // The level is not started at once, so that it can be played with one minute.
        using var k = new KitchenPlay(startLevel: false);
        k.PlayLevel(minutes: 1);
        k.Coins = 500;
        k.Engine.StepUntil(() => k.Gm.isTimeOut, 120, "the time-up");
        k.Engine.Step();
        // The clock reads 0:00 and the customers are leaving: a minute bought now would end with the level.
        k.Tap(button);
        Assert.Equal(500, k.Coins);
        Assert.Equal(0, k.Plays(sound));
        // The level must still end in failure, which shows that the late tap did not extend it.
        k.Engine.Advance(3f);
        Assert.True(k.Object("Level Fail").ActiveSelf);
    }

    [Fact]
    public void A_used_power_up_shows_it_is_spent_and_takes_no_more_clicks()
    {
        using var k = new KitchenPlay();
        k.Coins = 500;
        var button = k.Object("Extra Minute");
        k.Tap("Extra Minute");
        k.Engine.Advance(1f);
        k.Tap("Extra Minute");
        // One purchase: 500 - 50 = 450. A second would leave 400 coins and an orderTime of 4.
        Assert.Equal(450, k.Coins);
        Assert.Equal(3, Clock(k).orderTime);
        Assert.Equal(1, k.Plays("powerup_time"));
        Assert.Equal("powerup_extraminute_spent", button.GetComponent<Image>().Sprite.Name);
        Assert.False(button.Transform.GetChild(PowerUpLayout.PriceChild).GameObject.ActiveInHierarchy);
        Assert.True(k.Object("Clock Stop").Transform.GetChild(PowerUpLayout.PriceChild).GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void After_the_clock_stop_an_extra_minute_only_changes_the_minutes_and_the_level_never_runs_out()
    {
        using var k = new KitchenPlay();
        // Exactly the clock stop and the extra minute, 90 + 50.
        k.Coins = 140;
        var frozen = Clock(k).frozenLook;
        Assert.False(frozen.ActiveInHierarchy);
        k.Tap("Clock Stop");
        var stopped = ClockText(k);
        Assert.True(frozen.ActiveInHierarchy);
        k.Tap("Extra Minute");
        Assert.Equal(0, k.Coins);
        // Four minutes is more than the three now on the clock, so a clock still running would
        // have timed out.
        k.Engine.Advance(240f);
        Assert.Equal(stopped.Replace("2:", "3:"), ClockText(k));
        Assert.False(k.Gm.isTimeOut);
    }

    [Fact]
    public void Auto_trash_bought_over_a_burnt_patty_throws_it_away_at_once_and_later_ones_for_free()
    {
        using var k = new KitchenPlay();
        k.Tap("Patty Supply");
        // Long enough for the patty to cook and then burn on the grill.
        k.Engine.Advance(25.5f);
        var burnt = k.Grill(0).itemOnGrillForCook;
        Assert.True(k.ItemOn(0).isBurned);
        k.Coins = 150;
        k.Tap("Auto Trash");
        k.Engine.Advance(0.6f);
        Assert.False(burnt.IsAlive());
        Assert.False(k.Grill(0).isFilled);
        // 150 - 130 = 20. The second patty must leave this sum unchanged.
        Assert.Equal(20, k.Coins);

        k.Tap("Patty Supply");
        // Covers the whole burning time and the throwing away, with no further tap.
        k.Engine.Advance(25.6f);
        Assert.False(k.Grill(0).isFilled);
        Assert.Equal(20, k.Coins);
    }
}
