/*
 * Checks which graphics DrawList.Collect gathers from a scene, in what order and with what alpha.
 * Kitchen builds a small tree and a camera with the given culling mask, and Drawn reduces the
 * collected items to names for comparison. The other tests cover fading through a CanvasGroup and
 * the mask bits behind layer names.
 */
namespace SizzleShift.Platform.Tests;

public class DrawListTests
{
    static List<string> Drawn(TestScene s)
    {
        var items = new List<DrawItem>();
        DrawList.Collect(s.Engine, items);
        return items.Select(i => i.Graphic.Name).ToList();
    }

    /// <summary>
    /// The caller owns the returned scene and disposes it. Off is inactive and Hidden has its image
    /// disabled, so neither may appear under any mask.
    /// </summary>
    static TestScene Kitchen(int mask)
    {
        var s = new TestScene();
        s.Build(() =>
        {
            new GameObject("Camera").AddComponent<Camera>().CullingMask = mask;
            var grill = s.Box("Grill", 300, 300);
            var smoke = s.Box("Smoke", 300, 350, parent: grill.Transform);
            smoke.Layer = Layers.Effects;
            s.Box("Patty", 300, 300, parent: smoke.Transform).Layer = Layers.UI; // a UI child of an effect is still drawn
            s.Box("Off", 500, 300).SetActive(false);
            s.Box("Hidden", 500, 300).GetComponent<Image>().Enabled = false;
            return grill;
        });
        return s;
    }

    [Fact]
    public void A_ui_only_camera_leaves_out_the_effects_layer()
    {
        using var s = Kitchen(Layers.GetMask("UI"));
        Assert.Equal(new[] { "Grill", "Patty" }, Drawn(s));
    }

    [Fact]
    public void A_camera_of_every_layer_draws_in_tree_order()
    {
        // ~0 sets all the bits, so no layer is culled and the order alone is tested: parents
        // before their children.
        using var s = Kitchen(~0);
        Assert.Equal(new[] { "Grill", "Smoke", "Patty" }, Drawn(s));
    }

    [Fact]
    public void A_group_fades_everything_under_it()
    {
        using var s = new TestScene();
        s.Build(() =>
        {
            var panel = s.Box("Panel", 300, 300);
            panel.AddComponent<CanvasGroup>().Alpha = 0.5f;
            s.Box("Icon", 300, 300, parent: panel.Transform).GetComponent<Image>().Alpha = 0.5f;
            return panel;
        });
        var items = new List<DrawItem>();
        DrawList.Collect(s.Engine, items);

        // Alphas multiply down the tree: the panel gets 1 * 0.5, the icon its own 0.5 * 0.5 =
        // 0.25.
        Assert.Equal(new[] { 0.5f, 0.25f }, items.Select(i => i.Color.A));
    }

    [Fact]
    public void Layer_names_map_to_mask_bits()
    {
        Assert.Equal(1 << Layers.UI, Layers.GetMask("UI"));
        // An unknown layer name adds no bit and does not throw.
        Assert.Equal((1 << Layers.UI) | (1 << Layers.Effects), Layers.GetMask("UI", "Effects", "NoSuchLayer"));
    }
}
