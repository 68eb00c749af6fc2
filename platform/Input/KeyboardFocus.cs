namespace SizzleShift.Platform;

/// <summary>
/// Plays the game from the keyboard. Tab and Shift+Tab (reading order) and the arrow keys (the nearest that
/// way) move a visible ring over the controls of what is on top: every object that takes the pointer and is
/// not covered there, so each new page and dialog is reached without being told. Enter or Space presses the
/// focused control as a click does; a kitchen item is picked up instead, the focus then goes over the places
/// it can be dropped (their trigger areas), the item with it, and Enter or Space drops it there. On a slider
/// Left and Right step its value. The ring shows from the first key until the mouse is pressed.
/// </summary>
public sealed class KeyboardFocus
{
    const float RowTolerance = 30f;
    const float RingGap = 5f;     // the ring stands outside the control's box, never over its label
    const float BendInset = 9f;   // from the corner picture's centre to its bend
    static readonly Vector2[] Probes = { new(0, 0), new(0, -0.3f), new(0, 0.3f), new(-0.3f, 0), new(0.3f, 0) };

    readonly Engine engine;
    readonly List<DrawItem> drawBuffer = new();
    readonly List<(GameObject control, Vector2 at)> found = new();
    GameObject ring;
    Vector2 focusAt;

    internal KeyboardFocus(Engine engine) => this.engine = engine;

    /// <summary>The picture of the ring's top left corner (turned for the others); none draws no ring.</summary>
    public string RingSprite { get; set; }

    public GameObject Focused { get; private set; }

    /// <summary>The ring is up: the keyboard was used since the last press of the mouse.</summary>
    public bool Shown { get; private set; }

    internal void Process()
    {
        var keys = engine.Keys;
        // The mouse, or an overlay over the whole game that has the keys (a full-screen ad), takes the ring away.
        if (engine.Events.PressedByPointer || keys.Captured) Shown = false;
        if (!keys.Captured)
        {
            if (keys.WentDown(KeyCode.Tab)) Step(keys.IsHeld(KeyCode.LeftShift) || keys.IsHeld(KeyCode.RightShift) ? -1 : 1);
            else if (Arrow(keys) is { } way) Arrow(way);
            else if ((keys.WentDown(KeyCode.Return) || keys.WentDown(KeyCode.Space)) && Shown) Press();
            else if (Shown && !engine.Events.IsCarrying && !StillOnTop()) FocusTopPage();
        }
        ShowRing();
    }

    // A page or dialog that opens over the focused control takes the focus to its own first control.
    bool StillOnTop()
    {
        if (!Focused.IsAlive() || !Focused.ActiveInHierarchy) return false;
        var r = Focused.Transform.WorldRect;
        if (!r.Contains(focusAt)) focusAt = ReachedAt(Focused) ?? focusAt;
        return ControlOf(engine.Events.Raycast(focusAt)) == Focused;
    }

    void FocusTopPage()
    {
        Focused = null;
        Step(1);
        if (Focused == null) Shown = false;
    }

    static Vector2? Arrow(KeyboardState keys) =>
        keys.WentDown(KeyCode.Up) ? new Vector2(0, 1) : keys.WentDown(KeyCode.Down) ? new Vector2(0, -1)
        : keys.WentDown(KeyCode.Left) ? new Vector2(-1, 0) : keys.WentDown(KeyCode.Right) ? new Vector2(1, 0) : null;

    void Step(int by)
    {
        var order = Candidates().OrderByDescending(c => MathF.Round(c.at.Y / RowTolerance)).ThenBy(c => c.at.X).ToList();
        if (order.Count == 0) return;
        var i = order.FindIndex(c => c.control == Focused);
        Focus(order[i < 0 ? (by > 0 ? 0 : order.Count - 1) : (i + by + order.Count) % order.Count]);
    }

    void Arrow(Vector2 way)
    {
        if (Shown && way.Y == 0 && Focused.IsAlive() && Focused.GetComponent<Slider>() is { IsActiveAndEnabled: true } slider)
        {
            slider.Step((int)way.X);
            return;
        }
        var all = Candidates();
        var current = all.FindIndex(c => c.control == Focused);
        if (current < 0 || !Shown)
        {
            if (all.Count > 0) Step(1);
            return;
        }
        var from = all[current].at;
        var best = all.Where(c => Vector2.Dot(c.at - from, way) > 1f)
            .OrderBy(c => Vector2.Dot(c.at - from, way) + 2 * MathF.Abs(Cross(c.at - from, way))).FirstOrDefault();
        if (best.control != null) Focus(best);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    void Focus((GameObject control, Vector2 at) c)
    {
        (Focused, focusAt, Shown) = (c.control, c.at, true);
        if (engine.Events.IsCarrying) engine.Events.MoveTo(c.at);
    }

    void Press()
    {
        if (!Focused.IsAlive() || !Candidates().Any(c => c.control == Focused)) return;
        if (Focused.GetComponent<Slider>() != null) return;
        var carrying = engine.Events.IsCarrying;
        engine.Events.PressAt(focusAt);
        if (carrying == engine.Events.IsCarrying) return;
        FocusTopPage(); // picked up or dropped: the places of the new state
    }

    /// <summary>What the keys can reach now, each with the point a press there reaches it at.</summary>
    List<(GameObject control, Vector2 at)> Candidates()
    {
        found.Clear();
        if (engine.Events.IsCarrying) DropPlaces();
        else Controls();
        return found;
    }

    void Controls()
    {
        DrawList.Collect(engine, drawBuffer);
        var items = drawBuffer.ToArray();
        foreach (var item in items)
        {
            if (!item.Graphic.RaycastTarget) continue;
            var control = ControlOf(item.Graphic.GameObject);
            if (control == null || found.Exists(c => c.control == control)) continue;
            if (ReachedAt(control) is { } at) found.Add((control, at));
        }
    }

    Vector2? ReachedAt(GameObject control)
    {
        var r = control.Transform.WorldRect;
        foreach (var p in Probes)
        {
            var at = r.Center + new Vector2(p.X * r.Width, p.Y * r.Height);
            if (OnCanvas(at) && ControlOf(engine.Events.Raycast(at)) == control) return at;
        }
        return null;
    }

    static bool OnCanvas(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X <= Canvas.Width && p.Y <= Canvas.Height;

    /// <summary>The object that takes a press on this one: the first from it up its parents with a pointer handler.</summary>
    static GameObject ControlOf(GameObject target)
    {
        for (var t = target?.Transform; t != null; t = t.Parent)
            if (HandlesPointer(t.GameObject)) return t.GameObject.GetComponent<Button>() is { Interactable: false } ? null : t.GameObject;
        return null;
    }

    static bool HandlesPointer(GameObject go) =>
        EventSystem.HasHandler<IPointerClickHandler>(go) || EventSystem.HasHandler<IPointerDownHandler>(go)
        || EventSystem.HasHandler<IBeginDragHandler>(go) || EventSystem.HasHandler<IDragHandler>(go);

    // Wherever a carried item can be dropped has a trigger area; the carried item's own are not places.
    void DropPlaces()
    {
        var carried = engine.Events.CarriedObject;
        foreach (var area in engine.FindObjectsOfType<BoxCollider2D>())
        {
            if (!area.IsActiveAndEnabled || IsWithin(area.GameObject, carried)) continue;
            var at = area.Transform.WorldRect.Center;
            if (OnCanvas(at) && !found.Exists(c => Vector2.Distance(c.at, at) < 4f)) found.Add((area.GameObject, at));
        }
    }

    static bool IsWithin(GameObject go, GameObject root)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            if (t.GameObject == root) return true;
        return false;
    }

    void ShowRing()
    {
        var show = Shown && RingSprite != null && Focused.IsAlive() && Focused.ActiveInHierarchy;
        if (!show)
        {
            if (ring.IsAlive()) ring.SetActive(false);
            return;
        }
        if (!ring.IsAlive()) ring = MakeRing();
        ring.SetActive(true);
        if (engine.RootList[^1] != ring) engine.SetRootIndex(ring, engine.RootList.Count);
        var r = Focused.Transform.WorldRect;
        var (left, right, bottom, top) = (r.X - RingGap + BendInset, r.XMax + RingGap - BendInset, r.Y - RingGap + BendInset, r.YMax + RingGap - BendInset);
        Place(0, left, top);
        Place(1, right, top);
        Place(2, right, bottom);
        Place(3, left, bottom);
    }

    void Place(int corner, float x, float y) => ring.Transform.GetChild(corner).LocalPosition = new Vector3(x, y, 0);

    // Top left, top right, bottom right, bottom left: the one picture turned a quarter clockwise each time.
    GameObject MakeRing()
    {
        var root = new GameObject("Focus Ring") { KeepOnLoad = true, Layer = Layers.NameToLayer("UI") };
        var sprite = Resources.Load<Sprite>(RingSprite);
        for (var corner = 0; corner < 4; corner++)
        {
            var go = new GameObject("Corner " + corner, root.Transform) { Layer = root.Layer };
            go.Transform.SizeDelta = new Vector2(30, 30);
            go.Transform.LocalRotationZ = -90f * corner;
            var image = go.AddComponent<Image>();
            image.Sprite = sprite;
            image.RaycastTarget = false;
        }
        return root;
    }
}
