/*
 * Checks what EngineObject.Instantiate makes of a hierarchy: references to objects under the
 * copied root must lead to their copies, references to anything outside keep their target, and the
 * original stays as it was. Original builds a root whose Holder has a field for each kind of
 * reference, and CopyOf copies it and picks out the new lid. The listener tests add a Button to
 * the same root before copying, then invoke only the copy's click. The last tests cover plain
 * properties, lifecycle order and a null argument.
 */
namespace SizzleShift.Platform.Tests;

public class CopyTests
{
    /// <summary>Root (Holder, Button) with a child "Lid" (Image); "World" stands outside.</summary>
    static (GameObject root, GameObject lid, GameObject world, Holder holder) Original(TestScene s) => s.Build(() =>
    {
        var world = s.Box("World", 900, 500);
        var root = s.Box("Pot", 200, 200);
        var lid = s.Box("Lid", 200, 250, 50, root.Transform);
        var h = root.AddComponent<Holder>();
        h.Inside = lid;
        h.InsideImage = lid.GetComponent<Image>();
        h.Outside = world;
        // One inside and one outside target in each collection, so remapping all entries fails the
        // tests just as remapping none does.
        h.Items.AddRange(new[] { lid, world });
        h.Slots = new[] { lid.Transform, world.Transform };
        h.Data = new Settings { Speed = 3, Target = lid };
        h.Self = h;
        // Backed by a private field without SerializeField, unlike Self. The 7 makes a skipped
        // field, which reads 0 in the copy, distinguishable from a copied one.
        h.NotCopied = 7;
        return (root, lid, world, h);
    });

    /// <summary>A copy of the original's root on the canvas, and the copy's own lid.</summary>
    static (Holder copy, GameObject copiedLid) CopyOf(TestScene s, GameObject root)
    {
        var copy = EngineObject.Instantiate(root, s.Canvas.Transform).GetComponent<Holder>();
        // Lid is the root's only child, so index 0 is its copy.
        return (copy, copy.Transform.GetChild(0).GameObject);
    }

    [Fact]
    public void References_into_the_copy_point_at_the_copies_and_outside_ones_keep_their_target()
    {
        using var s = new TestScene();
        var (root, lid, world, holder) = Original(s);

        var (copy, copiedLid) = CopyOf(s, root);

        Assert.NotSame(lid, copiedLid);
        Assert.Same(copiedLid, copy.Inside);
        Assert.Same(copiedLid.GetComponent<Image>(), copy.InsideImage);
        Assert.Same(copy, copy.Self);
        Assert.Same(world, copy.Outside);
        Assert.Equal(0, copy.NotCopied);
        // Remapping must write to the copy only; the original still points to its own lid.
        Assert.Same(lid, holder.Inside);
    }

    [Fact]
    public void Lists_arrays_and_serializable_data_are_new_and_remapped()
    {
        using var s = new TestScene();
        var (root, lid, world, holder) = Original(s);

        var (copy, copiedLid) = CopyOf(s, root);

        // A shared list would hold the right items at first, but a later change on one side would
        // show on the other, hence the identity checks.
        Assert.NotSame(holder.Items, copy.Items);
        Assert.Equal(new[] { copiedLid, world }, copy.Items);
        Assert.Equal(new[] { lid, world }, holder.Items);
        Assert.NotSame(holder.Slots, copy.Slots);
        Assert.Equal(new[] { copiedLid.Transform, world.Transform }, copy.Slots);
        Assert.NotSame(holder.Data, copy.Data);
        Assert.Equal(3, copy.Data.Speed);
        Assert.Same(copiedLid, copy.Data.Target);
    }

    [Fact]
    public void A_button_listener_bound_to_a_copied_component_calls_the_copy()
    {
        using var s = new TestScene();
        var (root, _, world, holder) = Original(s);
        // A second Holder outside the copied root, whose listener must keep its target in the
        // copy.
        var outsider = world.AddComponent<Holder>();
        var button = root.AddComponent<Button>();
        button.onClick.AddListener(holder.Hit);
        button.onClick.AddListener(outsider.Hit);

        var copy = EngineObject.Instantiate(root, s.Canvas.Transform);
        copy.GetComponent<Button>().onClick.Invoke();

        Assert.Equal(1, copy.GetComponent<Holder>().Hits);
        Assert.Equal(0, holder.Hits);
        Assert.Equal(1, outsider.Hits);
        // Copying must not add the copy's listeners to the original's event.
        Assert.Equal(2, button.onClick.Listeners.Count);
    }

    [Fact]
    public void A_lambda_listener_that_captures_copied_objects_acts_on_the_copies()
    {
        using var s = new TestScene();
        var (root, lid, world, holder) = Original(s);
        var button = root.AddComponent<Button>();
        var level = 4;
        // The captured variables live in one closure object. The copy's listener needs a closure
        // of its own, with holder and lid replaced but world and the number 4 kept; changing the
        // shared one would redirect the original's listener as well.
        button.onClick.AddListener(() => { holder.Hits += level; lid.SetActive(false); world.Name = "Touched"; });

        var copy = EngineObject.Instantiate(root, s.Canvas.Transform);
        copy.GetComponent<Button>().onClick.Invoke();

        Assert.Equal(4, copy.GetComponent<Holder>().Hits);
        Assert.False(copy.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Equal(0, holder.Hits);
        Assert.True(lid.ActiveSelf);
        Assert.Equal("Touched", world.Name);
    }

    [Fact]
    public void A_copy_keeps_names_activity_layout_and_runs_its_own_lifecycle()
    {
        using var s = new TestScene();
        var root = s.Build(() =>
        {
            var r = s.Box("Tray", 300, 300);
            s.Probe(r);
            var hidden = s.Box("Hidden", 300, 300, parent: r.Transform);
            hidden.SetActive(false);
            r.Layer = Layers.Effects;
            r.Transform.LocalScale = new Vector3(2, 2, 1);
            return r;
        });
        // Lets the original run its Start and first Update, then clears the log, so the lines
        // checked below come from the copy.
        s.Engine.Step();
        s.Log.Clear();

        var copy = EngineObject.Instantiate(root, new Vector3(500, 400, 0), s.Canvas.Transform);

        Assert.Equal("Tray", copy.Name);
        Assert.Equal(Layers.Effects, copy.Layer);
        Assert.Equal(new Vector3(500, 400, 0), copy.Transform.Position);
        Assert.Equal(new Vector3(2, 2, 1), copy.Transform.LocalScale);
        Assert.False(copy.Transform.Find("Hidden").GameObject.ActiveSelf);
        // Awake and OnEnable run within Instantiate itself, while Start waits for the next step.
        Assert.Equal(new[] { "Tray.Awake", "Tray.OnEnable" }, s.Log.Lines);
        s.Engine.Step();
        // Both objects are called Tray, but the original's Start ran before the log was cleared,
        // so the single line is the copy's.
        Assert.Equal(1, s.Log.Count("Tray.Start"));
    }

    [Fact]
    public void Copying_something_that_is_not_a_scene_object_is_refused()
    {
        using var s = new TestScene();
        // The type argument is spelled out because null gives nothing to infer it from.
        // Assert.Throws demands exactly ArgumentException; a derived type would fail.
        Assert.Throws<ArgumentException>(() => EngineObject.Instantiate<EngineObject>(null));
    }
}
