/*
 * Plays the kitchen or the steak house headless and checks when, where and in what order the
 * toasts appear. A toast is brought about in two ways: a scripted player serves customers until
 * one shows, or a test writes a served count into the saved records and calls Check itself. Time
 * then moves on by sums of SlideSeconds and ShowSeconds, so the expected moments follow the
 * toast's own constants. The test with an ad borrows its kitchen and its close tap from
 * AdNetworkTests.
 */
using SizzleShift.TestSupport;

namespace SizzleShift.Game.Tests;

/// <summary>The toast of an achievement earned: at the top edge, clear of the controls, one at a time, never under an ad.</summary>
public class AchievementToastTests
{
    /// <summary>
    /// The start record has to be written before the scene loads: a first start would set the coins
    /// to nothing.
    /// </summary>
    static Engine Kitchen(int seed = 11)
    {
        var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = seed });
        engine.Prefs.SetInt("isItStartOfGame", 1);
        engine.LoadScene(SizzleGame.KitchenScene);
        engine.Step();
        return engine;
    }

    static AchievementToast Toast(Engine engine) => engine.FindObjectOfType<AchievementToast>();

    /// <summary>
    /// Takes whatever handles a press, a click or a drag and is switched on; a button that is not
    /// interactable does not count. An object with two such handlers comes up twice, which does no
    /// harm to an overlap check.
    /// </summary>
    static IEnumerable<GameObject> ControlsOnScreen(Engine engine) => engine.FindObjectsOfType<Behaviour>()
        .Where(b => (b is IPointerDownHandler or IPointerClickHandler or IBeginDragHandler) && b.IsActiveAndEnabled)
        .Where(b => b is not Button button || button.Interactable)
        .Select(b => b.GameObject);

    /// <summary>Plays level 1 until the toast is up.</summary>
    static void PlayUntilToast(Engine engine)
    {
        var player = new ScriptedPlayer(engine);
        player.StartLevel(0);
        Assert.True(player.PlayUntil(() => Toast(engine).Showing), "no toast within the level");
    }

    [Fact]
    public void The_first_customer_served_slides_in_a_toast_at_the_top_edge_with_its_icon_title_and_sound_clear_of_every_control()
    {
        using var engine = Kitchen();
        PlayUntilToast(engine);
        var toast = Toast(engine);
        // The panel moves during the slide, so its edge is measured once the slide is over. Y
        // grows upwards and the screen is 720 high, so the panel may end at most 5 below the top.
        engine.Advance(AchievementToast.SlideSeconds);

        var rect = toast.panel.Transform.WorldRect;
        Assert.InRange(rect.YMax, 715, 720);
        Assert.Equal("First Customer", toast.title.Value);
        Assert.Equal(Resources.Load<Sprite>("0"), toast.icon.Sprite);
        Assert.Equal(1, engine.Audio.Count("achievement"));
        AssertClearOfControls(engine, toast);
        // It takes no press: a tap on it reaches what lies under it.
        Assert.DoesNotContain(toast.panel.GetComponentsInChildren<Graphic>(), g => g.RaycastTarget);

        // The slide in is already behind, so the rest and the slide out remain; the extra 0.1 s
        // carries the clock past the last frame.
        engine.Advance(AchievementToast.ShowSeconds + AchievementToast.SlideSeconds + 0.1f);
        Assert.False(toast.Showing);
    }

    /// <summary>Where the toast rests, it covers none of the controls on screen.</summary>
    static void AssertClearOfControls(Engine engine, AchievementToast toast)
    {
        // The panel may be in mid-slide, so it is put at its resting height for the measurement
        // and then back, or the running slide would be disturbed. X stays as it is, since it is
        // the place the toast has chosen.
        var at = toast.panel.Transform.LocalPosition;
        toast.panel.Transform.LocalPosition = new Vector3(at.X, toast.restY, 0);
        var rect = toast.panel.Transform.WorldRect;
        toast.panel.Transform.LocalPosition = at;
        foreach (var control in ControlsOnScreen(engine))
            Assert.False(control.Transform.WorldRect.Overlaps(rect), $"the toast covers {control.Name}");
    }

    [Fact]
    public void In_the_steak_house_too_the_first_steak_served_shows_its_toast_clear_of_the_controls()
    {
        using var engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = 11 });
        engine.LoadScene(SizzleGame.SteakHouseScene);
        engine.Step();
        var player = new SteakScriptedPlayer(engine);
        player.StartLevel(0);
        var toast = Toast(engine);
        Assert.True(player.PlayUntil(() => toast.Showing), "no toast within the level");
        Assert.Equal("First Customer", toast.title.Value);
        Assert.Equal(1, toast.Waiting); // the first steak, earned by the same customer
        AssertClearOfControls(engine, toast);
        // One whole toast is slide in, rest and slide out; 0.2 s more lands in the second one,
        // which may still be sliding when its place is checked.
        engine.Advance(2 * AchievementToast.SlideSeconds + AchievementToast.ShowSeconds + 0.2f);
        Assert.Equal("First Steak", toast.title.Value);
        AssertClearOfControls(engine, toast);
    }

    [Fact]
    public void Several_earned_at_once_wait_their_turn_and_show_while_the_game_stands_still()
    {
        using var engine = Kitchen();
        var player = new ScriptedPlayer(engine);
        player.StartLevel(0);
        var toast = Toast(engine);
        // The level's end earns two at once.
        Assert.True(player.PlayUntil(() => toast.Waiting == 1 && toast.title.Value != "First Customer"));
        var shown = new List<string>();
        // With the game's time stopped, both toasts must still come and go, so their clock cannot
        // be the scaled one. The loop moves on 20 s in steps of 0.1 s.
        Time.timeScale = 0f;
        for (var waited = 0f; waited < 20f; waited += 0.1f)
        {
            // A toast stays up for many steps; comparing with the last title noted enters it once.
            if (toast.Showing && shown.LastOrDefault() != toast.title.Value)
            {
                shown.Add(toast.title.Value);
                AssertClearOfControls(engine, toast);
            }
            engine.Advance(0.1f);
        }
        Assert.Equal(["Three Stars", "Spotless"], shown);
        // Two sounds for the toasts listed and one for the first customer's, shown earlier in the
        // level.
        Assert.Equal(3, engine.Audio.Count("achievement"));
        Assert.Equal(0, toast.Waiting);
    }

    [Fact]
    public void A_toast_waits_while_a_full_screen_ad_is_up_and_shows_once_it_is_closed()
    {
        // One finished level is needed, because no interstitial comes before that.
        using var h = AdNetworkTests.Kitchen(levelsFinished: 1);
        var engine = h.Engine;
        engine.Advance(2f);
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        Assert.True(AdNetworkTests.View(engine, "Interstitial").ActiveSelf);

        engine.Prefs.SetInt("Stat_customers_served_ff", 1);
        engine.FindObjectOfType<Achievements>().Check();
        // Longer than the ad's two-second wait, so that the close button is there to tap, and time
        // enough for a toast that did not wait to show itself.
        engine.Advance(2.1f);
        Assert.False(Toast(engine).Showing);
        Assert.Equal(1, Toast(engine).Waiting);

        AdNetworkTests.Close(engine, "Interstitial");
        engine.Advance(0.1f);
        Assert.True(Toast(engine).Showing);
    }

    [Fact]
    public void A_toast_takes_a_place_along_the_top_free_of_controls_and_waits_while_there_is_none()
    {
        using var engine = Kitchen();
        var canvas = engine.Find("Canvas").Transform;
        // A control right of the middle of the top edge, then one over all of it.
        var middle = Control(canvas, new Vector2(150, 330), new Vector2(60, 60));
        engine.Prefs.SetInt("Stat_customers_served_ff", 1);
        engine.FindObjectOfType<Achievements>().Check();
        engine.Advance(AchievementToast.SlideSeconds + 0.1f);
        var toast = Toast(engine);
        Assert.True(toast.Showing);
        Assert.False(middle.Transform.WorldRect.Overlaps(toast.panel.Transform.WorldRect));
        // 640 is the middle of a screen 1280 wide, and the toast has moved to the place at index
        // 1. The last argument rounds to one decimal place; it is not a tolerance of 1.
        Assert.Equal(640 + AchievementToast.Places[1], toast.panel.Transform.WorldRect.Center.X, 1);
        engine.Advance(AchievementToast.ShowSeconds + AchievementToast.SlideSeconds);

        var whole = Control(canvas, new Vector2(0, 330), new Vector2(1280, 60));
        // The first customer's achievement is already earned, so a higher count is needed to put
        // another toast in the queue.
        engine.Prefs.SetInt("Stat_customers_served_ff", 100);
        engine.FindObjectOfType<Achievements>().Check();
        engine.Advance(1f);
        Assert.False(toast.Showing);
        // No further Check is called: the waiting toast has to look for a free place again by
        // itself.
        whole.SetActive(false);
        engine.Advance(0.1f);
        Assert.True(toast.Showing);
    }

    /// <summary>
    /// Positions count from the middle of the canvas: at height 330 a control 60 high reaches from
    /// 300 to 360, the top edge of a screen 720 high.
    /// </summary>
    static GameObject Control(RectTransform canvas, Vector2 at, Vector2 size)
    {
        var go = new GameObject("Test Control", canvas);
        go.AddComponent<Image>();
        go.AddComponent<Button>();
        go.Transform.SizeDelta = size;
        go.Transform.LocalPosition = new Vector3(at, 0);
        return go;
    }
}
