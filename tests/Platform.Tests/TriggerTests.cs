/*
 * Checks when two box colliders count as touching, through enter and exit events and through the
 * engine's own touching query. Most tests build a plate and a burger with Pair, move, scale or
 * switch off one of them, and step the engine before reading the scene's log. The probes write
 * lines there such as "Plate.Enter(Burger)", the listener first and the other object in brackets.
 * The last test skips the log and compares the query with the colliders' bounds over many random
 * frames.
 */
namespace SizzleShift.Platform.Tests;

public class TriggerTests
{
    /// <summary>"Plate" at (400, 300) and "Burger" level with it, away unless told, both with probes and fitted colliders.</summary>
    static (GameObject plate, GameObject burger) Pair(TestScene s, float burgerX = 800) => s.Build(() =>
    {
        var plate = Area(s, "Plate", 400, 300);
        var burger = Area(s, "Burger", burgerX, 300);
        return (plate, burger);
    });

    /// <summary>
    /// The name given here ends up in the probe's log lines, so the strings the tests assert on
    /// depend on it.
    /// </summary>
    static GameObject Area(TestScene s, string name, float x, float y)
    {
        var go = s.Box(name, x, y);
        go.AddComponent<BoxCollider2D>().FitToRect();
        s.Probe(go);
        return go;
    }

    static void Touch(TestScene s, GameObject burger)
    {
        // 50 across and 20 down or up from the plate's centre, well inside the 100 at which the
        // two boxes only meet edge to edge. The step after the move lets the engine find the
        // contact.
        burger.Transform.Position = new Vector3(450, 320, 0);
        s.Engine.Step();
    }

    [Fact]
    public void Both_objects_hear_the_enter_and_the_exit_once()
    {
        using var s = new TestScene();
        var (_, burger) = Pair(s);
        s.Engine.Step();
        Touch(s, burger);
        // More frames with the boxes still overlapping: a repeated enter would add lines and break
        // the exact list below.
        s.Engine.Advance(0.5f);

        Assert.Equal(new[] { "Plate.Enter(Burger)", "Burger.Enter(Plate)" }, s.Log.Lines.Where(l => l.Contains("Enter")));
        burger.Transform.Position = new Vector3(800, 300, 0);
        s.Engine.Advance(0.5f);

        Assert.Equal(new[] { "Plate.Exit(Burger)", "Burger.Exit(Plate)" }, s.Log.Lines.Where(l => l.Contains("Exit")));
    }

    [Fact]
    public void Boxes_that_only_share_an_edge_do_not_touch()
    {
        using var s = new TestScene();
        // The centres are 100 apart, which puts the plate's right edge on the burger's left edge
        // at x = 450.
        Pair(s, burgerX: 500);
        s.Engine.Step();

        Assert.DoesNotContain(s.Log.Lines, l => l.Contains("Enter"));
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("deactivate parent")]
    [InlineData("disable collider")]
    [InlineData("remove collider")]
    public void The_other_object_hears_an_exit_when_one_goes_away(string how)
    {
        using var s = new TestScene();
        var (plate, burger) = Pair(s);
        var holder = s.Build(() => new GameObject("Holder", s.Canvas.Transform));
        // The burger hangs under a holder so that the "deactivate parent" case can switch it off
        // without touching the burger itself.
        burger.Transform.SetParent(holder.Transform);
        s.Engine.Step();
        Touch(s, burger);

        switch (how)
        {
            case "destroy": EngineObject.Destroy(burger); break;
            case "deactivate": burger.SetActive(false); break;
            case "deactivate parent": holder.SetActive(false); break;
            case "disable collider": burger.GetComponent<BoxCollider2D>().Enabled = false; break;
            case "remove collider": burger.RemoveComponent(burger.GetComponent<BoxCollider2D>()); break;
        }
        s.Engine.Advance(0.5f);

        // Only the plate's line is counted, since the burger may be destroyed or inactive by now.
        Assert.Equal(1, s.Log.Count("Plate.Exit(Burger)"));
        Assert.True(plate.IsAlive());
    }

    [Fact]
    public void A_collider_switched_back_on_enters_again()
    {
        using var s = new TestScene();
        var (_, burger) = Pair(s);
        Touch(s, burger);
        burger.SetActive(false);
        // This step, taken while the burger is off, lets the exit happen before the burger
        // returns; the counts below expect one exit between two enters.
        s.Engine.Step();
        burger.SetActive(true);
        s.Engine.Step();

        Assert.Equal(2, s.Log.Count("Plate.Enter(Burger)"));
        Assert.Equal(1, s.Log.Count("Plate.Exit(Burger)"));
    }

    [Fact]
    public void A_scaled_object_has_a_scaled_area()
    {
        using var s = new TestScene();
        // At 160 apart the boxes miss each other. Scaled by 2.5, the plate reaches 125 from its
        // centre and the burger still 50, together 175, so they overlap without either one moving.
        var (plate, _) = Pair(s, burgerX: 560);
        s.Engine.Step();
        Assert.DoesNotContain(s.Log.Lines, l => l.Contains("Enter"));

        plate.Transform.LocalScale = new Vector3(2.5f, 2.5f, 1);
        s.Engine.Step();
        Assert.Equal(1, s.Log.Count("Plate.Enter(Burger)"));
    }

    [Fact]
    public void Boxes_moving_past_each_other_touch_exactly_when_their_rectangles_overlap()
    {
        using var s = new TestScene();
        // A fixed seed repeats the same layout and moves on each run, so a failure can be
        // reproduced.
        var rng = new System.Random(3);
        var boxes = s.Build(() => Enumerable.Range(0, 40).Select(i =>
        {
            var go = s.Box("B" + i, rng.Next(0, 1280), rng.Next(0, 720));
            // The size is set before FitToRect, which takes the collider's area from it.
            go.Transform.SizeDelta = new Vector2(rng.Next(20, 200), rng.Next(20, 200));
            go.AddComponent<BoxCollider2D>().FitToRect();
            return go;
        }).ToList());
        var colliders = boxes.Select(b => b.GetComponent<BoxCollider2D>()).ToList();

        for (var frame = 0; frame < 30; frame++)
        {
            foreach (var b in boxes) b.Transform.Position += new Vector3(rng.Next(-60, 61), rng.Next(-60, 61), 0);
            s.Engine.Step();
            // Starting j at i + 1 checks each pair once: 780 pairs of 40 boxes in each of 30
            // frames.
            for (var i = 0; i < colliders.Count; i++)
            for (var j = i + 1; j < colliders.Count; j++)
                Assert.Equal(colliders[i].WorldBounds.Overlaps(colliders[j].WorldBounds), s.Engine.Triggers.AreTouching(colliders[i], colliders[j]));
        }
    }
}
