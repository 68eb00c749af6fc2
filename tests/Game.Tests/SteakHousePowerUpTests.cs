/*
 * Starts steak-house levels with a chosen number of saved coins and taps the three power-up
 * buttons, checking the effect, the coins left, the coin text and the refusal sound.
 * TappedWithCoins brings a level to the point where one button has been pressed, and Granted reads
 * the result from the live grill manager or clock. A separate test checks that starting play hides
 * an advertising banner that was showing before.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The steak house's power-ups: bought with its own coins, the total written back even when nothing is bought.</summary>
public class SteakHousePowerUpTests
{
    /// <summary>
    /// Extra Minute is the fallback arm, so a misspelt button name would be judged by orderTime
    /// instead of failing.
    /// </summary>
    static bool Granted(SteakHousePlay h, string button) => button switch
    {
        "Auto Trash" => h.Gm.grillManager.isAutoTrash,
        "Clock Stop" => h.Object("Clock").GetComponent<LevelClock>().stopTime,
        _ => h.Object("Clock").GetComponent<LevelClock>().orderTime == 2,
    };

    /// <summary>A level started with that many coins saved, and the power-up's button tapped once it is in play.</summary>
    static SteakHousePlay TappedWithCoins(string button, int coins)
    {
        var h = new SteakHousePlay(prefs: p => p.SetInt("TotalCoins", coins));
        h.PlayLevel(customers: 2, minutes: 2, orderRange: 1);
        h.Engine.Advance(0.5f); // the target screen shrinks away
        h.Engine.Pointer.Tap(h.Object(button));
        return h;
    }

    [Theory]
    [InlineData("Auto Trash", 130)]
    [InlineData("Clock Stop", 90)]
    [InlineData("Extra Minute", 50)]
    public void The_exact_price_buys_it_once_and_one_coin_fewer_only_refreshes_the_coins_and_sounds_not_enough(string button, int cost)
    {
        // For Auto Trash this is 129 coins against a price of 130: refused, with 129 still saved
        // and displayed.
        using (var h = TappedWithCoins(button, cost - 1))
        {
            Assert.False(Granted(h, button));
            Assert.Equal(1, h.Engine.Audio.Count("not_enough"));
            Assert.Equal(cost - 1, h.Coins);
            Assert.Equal((cost - 1).ToString(), h.Object("Coin Total").GetComponent<Text>().Value);
        }
        using (var h = TappedWithCoins(button, cost))
        {
            Assert.True(Granted(h, button));
            Assert.Equal(0, h.Engine.Audio.Count("not_enough"));
            Assert.Equal(0, h.Coins);
            // 500 is above all three prices, so coins still at 500 after the second tap show that
            // the button has stopped selling, not that the player is too poor.
            h.Engine.Prefs.SetInt("TotalCoins", 500);
            h.Engine.Pointer.Tap(h.Object(button));
            Assert.Equal(500, h.Coins);
            Assert.False(h.Object(button).GetComponent<Button>().Enabled);
        }
    }

    [Fact]
    public void A_refused_press_writes_the_total_back_and_shows_the_saved_total()
    {
        using var h = new SteakHousePlay();
        h.PlayLevel(customers: 2, minutes: 2, orderRange: 1);
        h.Engine.Advance(0.5f);
        // The key must be missing here, or finding it after the tap would not prove that the
        // refused press wrote it.
        Assert.False(h.Engine.Prefs.HasKey("TotalCoins"));
        h.Engine.Pointer.Tap(h.Object("Extra Minute"));
        Assert.False(Granted(h, "Extra Minute"));
        Assert.True(h.Engine.Prefs.HasKey("TotalCoins"));
        Assert.Equal(0, h.Coins);

        h.Engine.Prefs.SetInt("TotalCoins", 7); // saved behind the display's back
        Assert.Equal("0", h.Object("Coin Total").GetComponent<Text>().Value);
        // Clock Stop costs 90, so 7 coins are refused too, and that refusal brings the text from 0
        // to 7.
        h.Engine.Pointer.Tap(h.Object("Clock Stop"));
        Assert.Equal(7, h.Coins);
        Assert.Equal("7", h.Object("Coin Total").GetComponent<Text>().Value);
    }

    [Fact]
    public void Play_takes_the_menus_banner_away_from_the_worktop()
    {
        using var h = new SteakHousePlay();
        h.Engine.Advance(3f);
        AdsManager.ShowBannerAd();
        h.Engine.Advance(1f);
        // Without this check the last assertion would also pass if the banner had never appeared.
        Assert.True(LocalAdNetwork.Agent.BannerShowing);
        h.PlayLevel(customers: 1, orderRange: 1);
        h.Engine.Advance(1f);
        Assert.False(LocalAdNetwork.Agent.BannerShowing);
    }
}
