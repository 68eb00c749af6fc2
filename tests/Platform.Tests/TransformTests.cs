/*
 * Checks what a change of parent or sibling order does to an object's place, size, turn, active
 * state and path. Objects are built on the canvas and then moved with SetParent, which keeps the
 * world place unless told otherwise. Position and LossyScale give the world values, and the Local
 * properties give those relative to the parent.
 */
namespace SizzleShift.Platform.Tests;

public class TransformTests
{
    [Fact]
    public void Moving_under_a_scaled_turned_parent_keeps_the_world_place_size_and_turn()
    {
        using var s = new TestScene();
        var (item, plate) = s.Build(() =>
        {
            var p = s.Box("Plate", 600, 300);
            p.Transform.LocalScale = new Vector3(2, 2, 1);
            p.Transform.LocalRotationZ = 90;
            var i = s.Box("Item", 200, 100);
            i.Transform.LocalRotationZ = 30;
            return (i, p);
        });

        // The item must look unchanged, so its local values undo the plate's: scale 1 / 2 = 0.5
        // and turn 30 - 90 = -60. Multiplied by the plate's 2, the world scale is 1 again.
        item.Transform.SetParent(plate.Transform);

        Assert.Same(plate.Transform, item.Transform.Parent);
        AssertNear(new Vector3(200, 100, 0), item.Transform.Position);
        AssertNear(new Vector3(0.5f, 0.5f, 1), item.Transform.LocalScale);
        Assert.Equal(-60f, item.Transform.LocalRotationZ, 3);
        AssertNear(new Vector3(1, 1, 1), item.Transform.LossyScale);
    }

    [Fact]
    public void Moving_without_keeping_the_world_place_keeps_the_local_place()
    {
        using var s = new TestScene();
        var (item, plate) = s.Build(() => (s.Box("Item", 200, 100), s.Box("Plate", 600, 300)));
        item.Transform.LocalPosition = new Vector3(10, 20, 0);

        // The local place is kept as it is and now counts from the plate: (10, 20) from (600, 300)
        // gives (610, 320) in the world.
        item.Transform.SetParent(plate.Transform, keepWorldPosition: false);

        AssertNear(new Vector3(10, 20, 0), item.Transform.LocalPosition);
        AssertNear(new Vector3(610, 320, 0), item.Transform.Position);
    }

    [Fact]
    public void Moving_under_an_inactive_parent_deactivates_and_back_out_reactivates()
    {
        using var s = new TestScene();
        var (item, shelf) = s.Build(() =>
        {
            var i = s.Box("Item", 200, 100);
            s.Probe(i);
            var sh = s.Box("Shelf", 600, 300);
            sh.SetActive(false);
            return (i, sh);
        });

        // The item's own active flag is not touched; it goes inactive because its new parent is,
        // and so it comes back with the next move.
        item.Transform.SetParent(shelf.Transform);
        Assert.False(item.ActiveInHierarchy);
        item.Transform.SetParent(s.Canvas.Transform);

        Assert.True(item.ActiveInHierarchy);
        // The move sends OnDisable and the return a second OnEnable, but there is just one Awake.
        Assert.Equal(new[] { "Item.Awake", "Item.OnEnable", "Item.OnDisable", "Item.OnEnable" }, s.Log.Lines);
    }

    [Fact]
    public void An_object_cannot_go_under_its_own_child()
    {
        using var s = new TestScene();
        var parent = s.Build(() => { var p = s.Box("Parent", 1, 1); s.Box("Child", 1, 1, parent: p.Transform); return p; });
        // A parent under its own child would form a loop with no root, so the move is refused, and
        // the message names the object.
        var e = Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(parent.Transform.GetChild(0)));
        Assert.Contains("Parent", e.Message);
    }

    [Fact]
    public void Sibling_order_and_paths()
    {
        using var s = new TestScene();
        var tray = s.Build(() =>
        {
            var t = new GameObject("Tray", s.Canvas.Transform);
            foreach (var n in new[] { "A", "B", "C" }) new GameObject(n, t.Transform);
            return t;
        });

        // Starting from A, B, C, moving A last gives B, C, A, and putting C at index 0 then gives
        // C, B, A.
        tray.Transform.Find("A").SetAsLastSibling();
        tray.Transform.Find("C").SetSiblingIndex(0);

        Assert.Equal(new[] { "C", "B", "A" }, tray.Transform.Children.Select(c => c.Name));
        Assert.Same(tray, s.Engine.Find("Canvas/Tray"));
        Assert.Equal("B", s.Engine.Find("Canvas/Tray/B").Name);
        // A path whose last part is missing gives null and does not throw.
        Assert.Null(s.Engine.Find("Canvas/Tray/D"));
    }

    /// <summary>
    /// Compares by distance, since scaling and turning leave small rounding errors that an exact
    /// comparison would reject.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
