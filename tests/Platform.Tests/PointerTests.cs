/*
 * Checks how raw pointer and key input turns into events on scene objects: press, release, click,
 * drag, bubbling to parents and the choice between overlapping graphics. Each test builds boxes at
 * fixed canvas positions, drives Engine.Pointer or Engine.Keys, and compares the probes' log, a
 * button's click count or its state. The pointer tests read their results straight after the call,
 * without stepping the engine themselves. Those that compare log lines clear the log after the
 * build, since the Pointer helper does not filter out waking lines.
 */
namespace SizzleShift.Platform.Tests;

public class PointerTests
{
    static readonly Vector2 Centre = new(400, 300);

    static GameObject Item(TestScene s, string name = "Item") => s.Build(() =>
    {
        var go = s.Box(name, Centre.X, Centre.Y);
        s.Probe(go);
        return go;
    });

    /// <summary>
    /// Drops Update and Start lines, so frames that run meanwhile do not disturb the comparison.
    /// Awake and OnEnable lines do pass through, which is why callers clear the log first.
    /// </summary>
    static List<string> Pointer(TestScene s) => s.Log.Lines.Where(l => !l.EndsWith("Update") && !l.EndsWith("Start")).ToList();

    /// <summary>
    /// The two rows sit on either side of the limit: 9 units is still a click, and exactly 10 is
    /// already a drag. In the drag row a single move gives both BeginDrag and Drag, and Up comes
    /// before EndDrag.
    /// </summary>
    [Theory]
    [InlineData(9f, new[] { "Item.Down", "Item.Up", "Item.Click" })]
    [InlineData(10f, new[] { "Item.Down", "Item.BeginDrag", "Item.Drag", "Item.Up", "Item.EndDrag" })]
    public void A_drag_starts_after_ten_units_and_then_there_is_no_click(float distance, string[] expected)
    {
        using var s = new TestScene();
        Item(s);
        s.Log.Clear();

        s.Engine.Pointer.Down(Centre);
        s.Engine.Pointer.Move(Centre + new Vector2(distance, 0));
        s.Engine.Pointer.Up(Centre + new Vector2(distance, 0));

        Assert.Equal(expected, Pointer(s));
    }

    [Fact]
    public void Drag_events_stay_with_the_object_where_the_drag_began()
    {
        using var s = new TestScene();
        Item(s);
        var other = s.Build(() => { var g = s.Box("Other", 800, 300); s.Probe(g); return g; });
        s.Log.Clear();

        // Four steps give four Drag lines, so the step that begins the drag also delivers its own
        // Drag. The release lands on "Other", which must hear nothing of it.
        s.Engine.Pointer.Drag(Centre, new Vector2(800, 300), steps: 4);

        Assert.Equal(4, s.Log.Count("Item.Drag"));
        Assert.Equal(1, s.Log.Count("Item.EndDrag"));
        Assert.DoesNotContain(Pointer(s), l => l.StartsWith("Other."));
        // Shows that "Other" stayed silent while it was there to be hit, not because it had gone.
        Assert.True(other.IsAlive());
    }

    [Fact]
    public void Drag_events_carry_the_press_position_and_the_step()
    {
        using var s = new TestScene();
        var item = Item(s);
        var seen = new List<(Vector2 press, Vector2 delta)>();
        item.AddComponent<DragRecorder>().Seen = seen;

        s.Engine.Pointer.Down(Centre);
        s.Engine.Pointer.Move(Centre + new Vector2(20, 0));
        s.Engine.Pointer.Move(Centre + new Vector2(30, 5));
        s.Engine.Pointer.Up(Centre + new Vector2(30, 5));

        // The press position stays at Centre, while the delta is counted from the previous move:
        // (30, 5) minus (20, 0) gives (10, 5). The release at the same point adds no entry.
        Assert.Equal(new[] { (Centre, new Vector2(20, 0)), (Centre, new Vector2(10, 5)) }, seen);
    }

    [Fact]
    public void Releasing_over_another_object_is_not_a_click()
    {
        using var s = new TestScene();
        var button = s.Build(() => s.Box("Play", Centre.X, Centre.Y).AddComponent<Button>());
        s.Build(() => s.Box("Other", 420, 300));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        // Play is centred on 400 and Other on 420, so 360 hits only Play and 460 belongs to Other.
        // The first pair therefore starts and ends on different objects and gives no click.
        s.Engine.Pointer.Down(new Vector2(360, 300));
        s.Engine.Pointer.Up(new Vector2(460, 300));
        s.Engine.Pointer.Down(new Vector2(360, 300));
        // The press has shrunk the button to 0.94, so a point 44 units from its centre counts as
        // 44 / 0.94, about 46.8, in unpressed units and must still be inside. The move of 4 units
        // also stays below the ten that start a drag.
        s.Engine.Pointer.Up(new Vector2(356, 300)); // moved, but still on the (pressed, smaller) button

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Events_bubble_from_a_plain_graphic_to_the_first_parent_that_handles_them()
    {
        using var s = new TestScene();
        var (child, inner) = s.Build(() =>
        {
            var parent = new GameObject("Parent", s.Canvas.Transform);
            s.Probe(parent);
            var middle = new GameObject("Middle", parent.Transform);
            // The icon has a graphic and no handler, so the search goes from Icon to Middle, where
            // the probe is disabled, and ends at Parent.
            var c = s.Box("Icon", Centre.X, Centre.Y, parent: middle.Transform);
            var p = s.Probe(middle);
            p.Enabled = false; // a disabled handler is skipped
            return (c, p);
        });
        s.Log.Clear();

        s.Engine.Pointer.Tap(child);

        Assert.Equal(new[] { "Parent.Down", "Parent.Up", "Parent.Click" }, Pointer(s));
        Assert.False(inner.Enabled);
    }

    // What is done to the upper of two overlapping graphics, and which of them then takes the tap.
    public static TheoryData<string, string> ChangesToTheTop => new()
    {
        { "", "Top" },
        { "top not a target", "Bottom" },
        { "top in a group that lets the pointer through", "Bottom" },
        { "top inactive", "Bottom" },
        { "top transparent", "Top" },
    };

    [Theory]
    [MemberData(nameof(ChangesToTheTop))]
    public void The_topmost_graphic_that_takes_the_pointer_wins(string change, string expected)
    {
        using var s = new TestScene();
        var top = s.Build(() =>
        {
            s.Probe(s.Box("Bottom", Centre.X, Centre.Y));
            // Top is shifted by 20 units and still covers Centre, so both graphics lie under the
            // tap, and Top, built later, is drawn over Bottom.
            var t = s.Box("Top", Centre.X + 20, Centre.Y);
            s.Probe(t);
            return t;
        });
        // A row that matches no case leaves both graphics as they were built and serves as the
        // baseline.
        switch (change)
        {
            case "top not a target": top.GetComponent<Image>().RaycastTarget = false; break;
            case "top in a group that lets the pointer through": top.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case "top inactive": top.SetActive(false); break;
            // An almost invisible graphic still takes the tap: hit testing goes by RaycastTarget,
            // the group and the active state, not by alpha.
            case "top transparent": top.GetComponent<Image>().Alpha = 0.01f; break;
        }
        s.Log.Clear();

        // The tap is given as a position and not as an object, so the hit test has to choose
        // between the two.
        s.Engine.Pointer.Tap(Centre);

        Assert.Equal(new[] { $"{expected}.Down", $"{expected}.Up", $"{expected}.Click" }, Pointer(s));
    }

    [Theory]
    [InlineData(true, true, 1, 0)]
    [InlineData(false, true, 0, 0)] // takes the click and does nothing
    [InlineData(true, false, 0, 1)] // a disabled button is passed over
    public void A_button_clicks_only_when_interactable_and_enabled(bool interactable, bool enabled, int clicks, int parentClicks)
    {
        using var s = new TestScene();
        var button = s.Build(() =>
        {
            var panel = new GameObject("Panel", s.Canvas.Transform);
            // The panel's probe tells a swallowed click from one passed on. The button's own count
            // is 0 in both cases, but only the second reaches the panel.
            s.Probe(panel);
            return s.Box("Play", Centre.X, Centre.Y, parent: panel.Transform).AddComponent<Button>();
        });
        var count = 0;
        button.onClick.AddListener(() => count++);
        button.Interactable = interactable;
        button.Enabled = enabled;

        s.Engine.Pointer.Tap(button.GameObject);

        Assert.Equal(clicks, count);
        Assert.Equal(parentClicks, s.Log.Count("Panel.Click"));
    }

    [Fact]
    public void A_pressed_button_shrinks_and_comes_back()
    {
        using var s = new TestScene();
        var button = s.Build(() => s.Box("Play", Centre.X, Centre.Y).AddComponent<Button>());

        s.Engine.Pointer.Down(Centre);
        // The pressed scale is compared to three decimals, the released one exactly. The release
        // therefore has to bring back a scale of exactly 1, with no rounding left from the
        // shrinking.
        Assert.Equal(0.94f, button.Transform.LocalScale.X, 3);
        s.Engine.Pointer.Up(Centre);
        Assert.Equal(1f, button.Transform.LocalScale.X);
    }

    [Fact]
    public void Captured_keys_are_not_seen_by_the_game_but_still_by_the_engine()
    {
        using var s = new TestScene();
        // Capture is switched on before the key goes down, so the game's view of the key is
        // blocked from the very first frame.
        s.Engine.Keys.Captured = true;
        s.Engine.Keys.Press(KeyCode.Escape);
        s.Engine.Step();
        Assert.False(Input.GetKeyDown(KeyCode.Escape) || Input.GetKey(KeyCode.Escape));
        Assert.True(s.Engine.Keys.IsHeld(KeyCode.Escape));

        // No new press follows: the key is still held, and the game sees it as soon as capture
        // ends. Capture hides the state from Input but does not discard it.
        s.Engine.Keys.Captured = false;
        Assert.True(Input.GetKey(KeyCode.Escape));
    }

    [Fact]
    public void The_pointer_is_over_something_interactive_on_handlers_up_the_parents_and_on_a_held_drag()
    {
        using var s = new TestScene();
        var button = s.Build(() => s.Box("Play", 200, 300).AddComponent<Button>());
        var draggable = s.Build(() => s.Probe(s.Box("Tray", 600, 300)).GameObject);
        // Handle lies on top of Tray and handles nothing itself, so the answer at 600 has to come
        // from its parent.
        s.Build(() => s.Box("Handle", 600, 300, 40, draggable.Transform));
        s.Build(() => s.Box("Poster", 1000, 300));
        bool Over(float x) => s.Engine.Pointer.IsOverInteractive(new Vector2(x, 300));

        Assert.True(Over(200), "a button");
        Assert.True(Over(600), "a child of something draggable");
        Assert.False(Over(1000), "a picture that handles nothing");
        // Such a button still swallows a tap, as the button test above shows, yet it does not
        // count as interactive here.
        button.Interactable = false;
        Assert.False(Over(200), "a button that takes no clicks");

        // The press begins on the tray and moves 400 units, well past the drag limit. While it is
        // held, the answer at 1000 is true although only the poster lies there.
        s.Engine.Pointer.Down(new Vector2(600, 300));
        s.Engine.Pointer.Move(new Vector2(1000, 300));
        Assert.True(Over(1000), "while something is held");
        s.Engine.Pointer.Up(new Vector2(1000, 300));
        Assert.False(Over(1000), "and not once it is let go");
    }
}
