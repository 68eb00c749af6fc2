/*
 * Feeds simulated key presses to an engine and checks which control is focused, clicked or
 * stepped. The tests build their controls inside TestScene.Build, send keys through Key, which
 * steps the engine itself, and read the result by name through Focused. Grid supplies the
 * six-button layout shared by the first three tests, while the last sets up a lone slider.
 */
namespace SizzleShift.Platform.Tests;

/// <summary>The focus ring over what is on top: Tab in reading order, arrows to the nearest that way, Enter presses.</summary>
public class KeyboardFocusTests
{
    /// <summary>
    /// The press and the release fall in separate engine steps. A held modifier goes down before
    /// the key and comes up after it, so it is down in the step that sees the key.
    /// </summary>
    static void Key(Engine engine, KeyCode key, KeyCode? held = null)
    {
        if (held is { } h) engine.Keys.Press(h);
        engine.Keys.Press(key);
        engine.Step();
        engine.Keys.Release(key);
        if (held is { } r) engine.Keys.Release(r);
        engine.Step();
    }

    /// <summary>A grid of buttons, two rows of three, each counting its clicks.</summary>
    static (TestScene s, Dictionary<string, int> clicks) Grid()
    {
        var s = new TestScene();
        var clicks = new Dictionary<string, int>();
        s.Build(() =>
        {
            // B is added before A, so the order of creation differs from the expected reading
            // order. Larger y is higher: the row near 500 comes before the row at 300.
            foreach (var (name, x, y) in new[] { ("B", 500, 500), ("A", 300, 505), ("C", 700, 500), ("D", 300, 300), ("E", 500, 300), ("F", 700, 300) })
            {
                var button = s.Box(name, x, y).AddComponent<Button>();
                button.onClick.AddListener(() => clicks[name] = clicks.GetValueOrDefault(name) + 1);
            }
            return 0;
        });
        return (s, clicks);
    }

    string Focused(TestScene s) => s.Engine.Focus.Focused?.Name;

    [Fact]
    public void Tab_goes_in_reading_order_and_shift_tab_back_arrows_to_the_nearest_that_way_and_enter_clicks()
    {
        var (s, clicks) = Grid();
        using var _ = s;
        var order = new List<string>();
        // Seven Tabs over six buttons: the seventh wraps from F to A, and Shift+Tab then wraps
        // back to F.
        for (var i = 0; i < 7; i++)
        {
            Key(s.Engine, KeyCode.Tab);
            order.Add(Focused(s));
        }
        Assert.Equal(new[] { "A", "B", "C", "D", "E", "F", "A" }, order);
        Key(s.Engine, KeyCode.Tab, held: KeyCode.LeftShift);
        Assert.Equal("F", Focused(s));

        // From F (700, 300), Up reaches C (700, 500), Left B (500, 500) and Down E (500, 300).
        // Return and Space then click E once each.
        Key(s.Engine, KeyCode.Up);
        Assert.Equal("C", Focused(s));
        Key(s.Engine, KeyCode.Left);
        Assert.Equal("B", Focused(s));
        Key(s.Engine, KeyCode.Down);
        Assert.Equal("E", Focused(s));
        Key(s.Engine, KeyCode.Return);
        Key(s.Engine, KeyCode.Space);
        Assert.Equal(new Dictionary<string, int> { ["E"] = 2 }, clicks);
    }

    [Fact]
    public void What_a_panel_covers_and_what_cannot_be_pressed_are_passed_over()
    {
        var (s, _) = Grid();
        using var __ = s;
        s.Build(() =>
        {
            // The panel spans 370 to 630 on x, which hides B (450 to 550). A ends at 350 and C
            // starts at 650, so both stay reachable.
            s.Box("Panel", 500, 500, size: 260);           // over A's right half, B and C's left half
            s.Box("G", 500, 500, size: 60).AddComponent<Button>();
            s.Engine.Find("Canvas/F").GetComponent<Button>().Interactable = false;
            return 0;
        });
        var seen = new HashSet<string>();
        // Eight Tabs go more than once round the five reachable buttons, so B or F would show up
        // in the set if the ring stopped there.
        for (var i = 0; i < 8; i++)
        {
            Key(s.Engine, KeyCode.Tab);
            seen.Add(Focused(s));
        }
        Assert.Equal(new HashSet<string> { "A", "C", "D", "E", "G" }, seen);
    }

    [Fact]
    public void A_dialog_opening_over_the_focused_control_takes_the_focus_to_its_own()
    {
        var (s, _) = Grid();
        using var __ = s;
        Key(s.Engine, KeyCode.Tab);
        Assert.Equal("A", Focused(s));
        s.Build(() =>
        {
            // At 1400 wide the shade spans -60 to 1340 on x and -340 to 1060 on y, covering the
            // whole grid. Yes is its child and stays on top.
            var shade = s.Box("Shade", 640, 360, size: 1400);
            s.Box("Yes", 640, 360, size: 80, parent: shade.Transform).AddComponent<Button>();
            return 0;
        });
        // No key is sent: one step alone must move the focus.
        s.Engine.Step();
        Assert.Equal("Yes", Focused(s));
    }

    [Fact]
    public void The_ring_stands_round_the_control_until_the_mouse_is_pressed_and_a_slider_steps_with_left_and_right()
    {
        using var s = new TestScene();
        var slider = s.Build(() => s.Box("Volume", 640, 360).AddComponent<Slider>());
        // Set before the listener is attached, so heard holds only the steps made by keys.
        slider.Value = 0.5f;
        var heard = new List<float>();
        slider.onValueChanged = heard.Add;
        s.Engine.Focus.RingSprite = "focus_corner";

        Key(s.Engine, KeyCode.Tab);
        // Tab has just shown the ring, which is expected as the last root, with its four corners
        // as children.
        var ring = s.Engine.Roots[^1];
        Assert.True(ring.ActiveInHierarchy);
        var corners = Enumerable.Range(0, 4).Select(i => ring.Transform.GetChild(i).WorldRect).ToList();
        var box = slider.Transform.WorldRect;
        Assert.All(corners, c => Assert.False(c.Contains(box.Center)));
        Assert.True(corners[0].X < box.X && corners[0].YMax > box.YMax, "the first corner outside the top left");

        Key(s.Engine, KeyCode.Right);
        Key(s.Engine, KeyCode.Left);
        Key(s.Engine, KeyCode.Left);
        // An arrow moves the value by 0.05; rounding hides float error in the sums.
        Assert.Equal(new[] { 0.55f, 0.5f, 0.45f }, heard.Select(v => MathF.Round(v, 2)));

        // The point (10, 10) lies well away from the slider, so a press on empty space hides the
        // ring too.
        s.Engine.Pointer.Tap(new Vector2(10, 10));
        Assert.False(ring.ActiveInHierarchy);
    }
}
