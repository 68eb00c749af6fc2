/*
 * Plays clicks, moves and cancels against one box and compares the pointer messages it logs. Scene
 * builds the box with a carryable or a plain probe, and Pointer strips the frame messages from the
 * log.
 */
namespace SizzleShift.Platform.Tests;

/// <summary>Carrying: a click picks a carryable object up, it is dragged with no button held, the next press drops it.</summary>
public class CarryTests
{
    static readonly Vector2 Centre = new(400, 300), There = new(700, 300);

    /// <summary>
    /// The probe is null when the box is not carryable. The log is cleared last so that messages
    /// from building do not count, and the caller disposes the scene.
    /// </summary>
    static (TestScene s, CarriedProbe probe) Scene(bool carryable, bool carryOn = true)
    {
        var s = new TestScene();
        var probe = s.Build(() =>
        {
            var go = s.Box("Item", Centre.X, Centre.Y);
            if (carryable) return go.AddComponent<CarriedProbe>();
            s.Probe(go);
            return null;
        });
        s.Engine.Pointer.CarryOnClick = carryOn;
        s.Log.Clear();
        return (s, probe);
    }

    static List<string> Pointer(TestScene s) => s.Log.Lines.Where(l => !l.EndsWith("Update") && !l.EndsWith("Start")).ToList();

    /// <summary>
    /// A carry replaces the Click with a drag that starts after the button is up: BeginDrag, then
    /// Drag until the dropping press ends it.
    /// </summary>
    [Theory]
    [InlineData(true, true, new[] { "Item.Down", "Item.Up", "Item.BeginDrag", "Item.Drag", "Item.Drag", "Item.Drag", "Item.EndDrag" })]
    [InlineData(true, false, new[] { "Item.Down", "Item.Up", "Item.Click" })]
    [InlineData(false, true, new[] { "Item.Down", "Item.Up", "Item.Click" })]
    public void A_click_picks_up_only_what_may_be_carried_and_only_with_carrying_on(bool carryable, bool carryOn, string[] expected)
    {
        var (s, probe) = Scene(carryable, carryOn);
        using var _ = s;
        s.Engine.Pointer.Carry(Centre, There, steps: 2);

        Assert.Equal(expected, Pointer(s));
        Assert.False(s.Engine.Pointer.IsCarrying);
        if (probe != null && carryOn) Assert.Equal(There, probe.EndedAt);
    }

    [Fact]
    public void A_cancel_and_escape_drop_it_where_it_was_picked_up_and_escape_is_not_seen_by_the_game()
    {
        var (s, probe) = Scene(carryable: true);
        using var _ = s;
        s.Engine.Pointer.Tap(Centre);
        s.Engine.Pointer.Move(There);
        Assert.True(s.Engine.Pointer.IsCarrying);
        // The queued cancel takes effect in the Step that follows. The object goes back to Centre
        // although the pointer stays at There.
        s.Engine.Pointer.QueueCancel();
        s.Engine.Step();
        Assert.Equal((false, Centre), (s.Engine.Pointer.IsCarrying, probe.EndedAt));
        Assert.Equal(There, s.Engine.Pointer.Position);

        s.Engine.Pointer.Tap(Centre);
        s.Engine.Pointer.Move(There);
        s.Engine.Keys.Press(KeyCode.Escape);
        s.Engine.Step();
        // Escape was pressed for this very Step, yet the carry has used it up.
        Assert.False(Input.GetKeyDown(KeyCode.Escape));
        Assert.Equal((false, Centre), (s.Engine.Pointer.IsCarrying, probe.EndedAt));
    }
}
