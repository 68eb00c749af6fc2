/*
 * Flattens the active object tree into draw items, each with its world matrix and its colour after
 * group fading. Collect picks the culling mask and starts at the roots; Visit adds an object's
 * graphics, then recurses into its children, handing down matrix and alpha. EventSystem.Raycast
 * walks the list from its end, so the order also decides what takes the pointer.
 */
namespace SizzleShift.Platform;

/// <summary>One graphic to draw, with its place in world (canvas) space and its final colour.</summary>
public struct DrawItem
{
    public Graphic Graphic;
    public Matrix3x2 World;
    public Rect LocalRect;
    public Color Color;
}

/// <summary>Collects what the camera sees in draw order: tree order, parents first, later on top.</summary>
public static class DrawList
{
    public static void Collect(Engine engine, List<DrawItem> into, Camera camera = null)
    {
        into.Clear();
        camera ??= engine.MainCamera;
        var mask = camera?.CullingMask ?? ~0;
        foreach (var root in engine.RootList)
            if (root.ActiveInHierarchy) Visit(root, Matrix3x2.Identity, 1f, mask, into);
    }

    static void Visit(GameObject go, Matrix3x2 parentWorld, float groupAlpha, int mask, List<DrawItem> into)
    {
        var t = go.Transform;
        var lp = t.LocalPosition;
        var world = Matrix3x2.CreateScale(t.LocalScale.X, t.LocalScale.Y)
                    * Matrix3x2.CreateRotation(t.LocalRotationZ * MathF.PI / 180f)
                    * Matrix3x2.CreateTranslation(lp.X, lp.Y)
                    * parentWorld;
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
        {
            // A group fades its own object too, and nested groups multiply: 0.5 inside 0.5 leaves
            // a graphic of alpha 0.8 at 0.2.
            if (comps[i] is CanvasGroup g && g.Enabled) groupAlpha *= g.Alpha;
        }
        // The mask skips only this object's graphics; its children are still visited and tested by
        // their own layer.
        if ((mask & (1 << go.Layer)) != 0)
        {
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Graphic gr || !gr.Enabled || gr.IsDestroyed) continue;
                var c = gr.Color;
                into.Add(new DrawItem { Graphic = gr, World = world, LocalRect = t.Rect, Color = c with { A = c.A * groupAlpha } });
            }
        }
        var children = t.children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveInHierarchy) Visit(child, world, groupAlpha, mask, into);
        }
    }
}
