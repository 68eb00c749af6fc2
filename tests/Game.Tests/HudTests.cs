/*
 * Checks pay, stars, clock and the layout of the HUD, from bare formulas up to objects in the
 * scene. The two theories on OrderPay need no kitchen; the other tests build a KitchenPlay. Where
 * a test needs its own number of customers or minutes, it passes startLevel: false and calls
 * PlayLevel, because the settings must be on the level's button before the level starts. Payments
 * go straight to the managers, layout is checked by comparing world rectangles, and the clock by
 * advancing simulated time.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The level clock, the pay of orders, the stars and the saved coins and score.</summary>
public class HudTests
{
    [Theory]
    [InlineData(30, 100, 60, 30)]
    [InlineData(30, 100, 40, 15)]
    [InlineData(30, 100, 50, 30)]
    [InlineData(10, 40, 0, 5)]
    public void An_order_pays_half_when_less_than_half_the_patience_was_left(int amount, int full, int left, int pay) =>
        Assert.Equal(pay, OrderPay.PayOf(new[] { full, left, amount }));

    [Theory]
    [InlineData(8, 1, 1)]
    [InlineData(8, 4, 1)]
    [InlineData(8, 5, 2)]
    [InlineData(8, 7, 2)]
    [InlineData(8, 8, 3)]
    [InlineData(4, 3, 2)]
    [InlineData(1, 1, 3)]
    [InlineData(4, 0, 1)]
    public void Stars_follow_the_served_share(int customers, int served, int stars) =>
        Assert.Equal(stars, OrderPay.StarsFor(customers, served));

    [Fact]
    public void Each_payment_saves_the_pay_coins_and_score_and_lights_stars_for_good()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false, saved: p =>
        {
            // Marks the kitchen as started before; otherwise the first start would reset the 100
            // coins saved below.
            p.SetInt("isItStartOfGame", 1);
            p.SetInt("TotalCoinsFF", 100);
        });
        h.PlayLevel(customers: 8);
        var bar = h.Object("Earnings Bar").Transform;
        int LitStars() => Enumerable.Range(CoinDisplay.FirstStarChild, 3).Count(i => bar.GetChild(i).GameObject.GetComponent<Image>().Sprite.Name == "hud_star_on");
        var lit = new List<int>();
        for (var served = 1; served <= 8; served++)
        {
            // Set before the payment because the stars are worked out from this count; no customer
            // is really served here.
            h.Gm.updateCutomerCounter = served;
            // 30 of 40 patience left is more than half, so the full 20 is paid each time.
            h.Gm.uiManagerFF.addCoinsUM(new[] { 40, 30, 20 });
            lit.Add(LitStars());
            Assert.Equal(100 + 20 * served, h.Coins);
            // This key holds the latest payment, not a sum, so it stays at 20 while the total
            // grows.
            Assert.Equal(20, h.Engine.Prefs.GetInt("LevelCoins", 0));
        }
        Assert.Equal(new[] { 1, 1, 1, 1, 2, 2, 2, 3 }, lit);
        // 100 saved coins plus eight payments of 20.
        Assert.Equal("260", bar.GetChild(CoinDisplay.CoinTextChild).GameObject.GetComponent<Text>().Value);
        h.Gm.uiManagerFF.addScoreUM(10);
        Assert.Equal(10, h.Engine.Prefs.GetInt("HighScoreFF", 0));
    }

    [Fact]
    public void A_paid_orders_coin_flies_clear_of_the_next_customers_bubble_in_its_slot()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        h.PlayLevel(customers: 8);
        for (var slot = 0; slot < 4; slot++)
        {
            // The coin flies two seconds after the pay; by then the next customer's bubble may stand there.
            h.Gm.coinsAnimationManagerFF.runCoinAnimationCaM(slot);
            // Customer lets half a second pass, which counts towards the coin's two seconds, so
            // the flight falls well within the three seconds watched below.
            var bubble = h.Customer(slot, 0).Transform.GetChild(OrderFF.BubbleChild);
            var coin = h.Gm.coinsAnimationManagerFF.coins[slot];
            var seen = false;
            // Goes frame by frame, so that an overlap lasting a single frame is caught.
            for (var t = 0f; t < 3f; t += Engine.DefaultFrame)
            {
                h.Engine.Step();
                if (!coin.ActiveInHierarchy || !bubble.GameObject.ActiveInHierarchy) continue;
                seen = true;
                Assert.False(coin.Transform.WorldRect.Overlaps(bubble.WorldRect), $"the coin of slot {slot + 1} over its bubble");
            }
            // Without this the test would pass even if coin and bubble were never in sight
            // together.
            Assert.True(seen, $"the coin of slot {slot + 1} flew while the bubble stood");
        }
    }

    [Fact]
    public void The_upgrade_button_covers_nobody_at_a_full_counter_and_takes_the_tap()
    {
        using var h = new KitchenPlay(seed: 7);
        var button = h.Gm.uiManagerFF.Transform.FindChild("Upgrade Button");
        var rect = button.WorldRect;
        foreach (var slot in h.Gm.orderManagerFF.orders)
        {
            // Fills the counter by hand instead of waiting for customers, so every slot is tested
            // at once.
            slot.SetActive(true);
            slot.Transform.GetChild(0).GameObject.SetActive(true);
            foreach (var image in slot.GetComponentsInChildren<Image>())
                Assert.False(image.Transform.WorldRect.Overlaps(rect), $"the upgrade button covers {image.Name} of {slot.Name}");
        }
        foreach (var other in new[] { "Pause Button", "Ad Button" })
            Assert.False(h.Object(other).Transform.WorldRect.Overlaps(rect), $"the upgrade button covers the {other}");
        // The topmost hit may be a picture or label inside the button, so the search goes up to
        // the Button that owns it.
        Assert.Same(button.GameObject, h.Engine.Pointer.Raycast(rect.Center)?.GetComponentInParent<Button>()?.GameObject);
        h.Tap(button.GameObject);
        Assert.True(h.Gm.uiManagerFF.upgradeMenu.ActiveInHierarchy);
    }

    [Fact]
    public void Each_minute_lasts_fifty_nine_seconds_and_the_time_runs_out_after_the_last()
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false);
        // PlayLevel adds no run-in second as the constructor's default start does, so the times
        // below count from the start of the level.
        h.PlayLevel(customers: 20, minutes: 2);
        var clock = h.Object("Clock");
        h.Engine.Advance(58.9f);
        Assert.Equal(("1:", "01"), (h.TextOf(clock, ClockFF.MinutesChild).Value, h.TextOf(clock, ClockFF.SecondsChild).Value));
        h.Engine.Advance(0.2f);
        Assert.Equal(("0:", "59"), (h.TextOf(clock, ClockFF.MinutesChild).Value, h.TextOf(clock, ClockFF.SecondsChild).Value));
        // Two minutes of 59 s make 118 s: at 117.7 s the level still runs, and at 118 s it is
        // over.
        h.Engine.Advance(58.6f);
        Assert.False(h.Gm.isTimeOut);
        h.Engine.Advance(0.3f);
        Assert.True(h.Gm.isTimeOut);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(0, 0)]
    public void The_clock_ticks_on_the_last_four_seconds_of_the_last_minute_only_with_sound_on(int sound, int ticks)
    {
        using var h = new KitchenPlay(seed: 7, startLevel: false, saved: p => p.SetInt(Constants.soundSource, sound));
        h.PlayLevel(customers: 20, minutes: 2);
        // By 113 s the first minute has ended, at 59 s, without a tick, which proves that only the
        // last minute ticks. The next 6 s go past the end at 118 s, so all the ticks are in.
        h.Engine.Advance(113f);
        Assert.Equal(0, h.Engine.Audio.Count("clock_tick"));
        h.Engine.Advance(6f);
        Assert.Equal(ticks, h.Engine.Audio.Count("clock_tick"));
    }
}
