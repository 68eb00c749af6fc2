namespace SizzleShift.Game.Scenes;

/// <summary>
/// The fast-food level HUD: the shared pieces (clock, customer counter, coin display, score, flying
/// coins) in the fast-food child order, and the ad button.
/// </summary>
public static class KitchenHudLayout
{
    const float HudY = HudLayout.HudY;

    public static UiManagerFF Build(RectTransform canvas, FFGameManager gm, OrderManagerFF counter)
    {
        var ui = new GameObject("HUD", canvas).AddComponent<UiManagerFF>();
        ui.ffGameManager = gm;
        gm.uiManagerFF = ui;
        var (clock, customers, coins, score) = HudLayout.Displays<ClockFF, CustomersCountFF, CoinsFF, ScoreFF>(ui, "c0", fastFoodOrder: true);
        clock.uiManagerFF = coins.uiManagerFF = ui;
        customers.uiManagerff = score.uiManagerff = ui;
        AdButton(ui.Transform, gm);
        // The coin rises from just above the customer's bubble: it flies two seconds after the order, when
        // the next customer's bubble may already stand where the paid one was.
        var flights = HudLayout.FlyingCoins<CoinsAnimationManagerFF, CoinsAnimationScriptFF>(ui, counter.orders, new Vector3(45, 412, 0));
        flights.ffGameManager = gm;
        gm.coinsAnimationManagerFF = flights;
        foreach (var coin in flights.coins) coin.GetComponent<CoinsAnimationScriptFF>().coinsAnimationManagerff = flights;
        return ui;
    }

    static void AdButton(RectTransform hud, FFGameManager gm)
    {
        var button = UiFactory.Button("Ad Button", hud, "ad_button", new Vector2(585, HudY - 4));
        button.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1);
        // The clapperboard offers a rewarded video that pays like the upgrade menu's.
        var video = button.AddComponent<RewardedVideo>();
        button.AddComponent<RewardedVideoReadiness>();
        button.GetComponent<Button>().onClick.AddListener(() =>
        {
            video.AssignMode(RewardedVideo.FiftyFreeCoinsMode);
            video.OnRewardedClick();
        });
        var wiggle = new AnimationClip("Ad Button Wiggle", 0.8f)
            .Rotate("", Ease.InOutSine, (0f, 0f), (0.2f, 12f), (0.4f, -12f), (0.6f, 8f), (0.8f, 0f))
            .Scale("", Ease.OutQuad, (0f, new Vector3(0.75f, 0.75f, 1)), (0.4f, new Vector3(0.85f, 0.85f, 1)), (0.8f, new Vector3(0.75f, 0.75f, 1)));
        var animation = button.AddComponent<Animation>();
        animation.AddClip(wiggle, asDefault: true);
        gm.adButton = animation;
    }
}
