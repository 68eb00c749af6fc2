namespace SizzleShift.Platform;

/// <summary>
/// Turns pointer presses, moves and releases into handler calls. The target is the topmost raycast-target
/// graphic under the pointer at the press; each event goes to the first object from there up its parents
/// that handles it. A drag begins after 10 units of movement and stays with the object where it began.
/// With carrying on, a click on something carryable begins its drag instead: it follows the pointer with no
/// button held, the next press drops it there, and a cancel (right button, Escape) drops it where it was picked up.
/// </summary>
internal sealed class EventSystem
{
    public const float DragThreshold = 10f;

    enum Kind { Down, Move, Up, Cancel }

    readonly Engine engine;
    readonly Queue<(Kind kind, Vector2 pos)> queue = new();
    readonly List<DrawItem> drawBuffer = new();
    PointerEventData data;
    GameObject pressTarget;
    GameObject clickTarget;
    GameObject dragTarget;
    bool carrying, dropping, forceCarry;

    public EventSystem(Engine engine) => this.engine = engine;

    public Vector2 PointerPosition { get; private set; }
    public bool IsPressed => data != null;

    /// <summary>A click picks up a carryable object and the next one drops it.</summary>
    public bool CarryOnClick { get; set; }

    /// <summary>Something is being carried with no button held.</summary>
    public bool IsCarrying => carrying;

    /// <summary>What moves with the pointer while carrying.</summary>
    public GameObject CarriedObject => carrying && dragTarget.IsAlive() ? dragTarget.GetComponent<ICarryable>()?.Carried : null;

    /// <summary>A press of the pointer was handled in this frame.</summary>
    public bool PressedByPointer { get; private set; }

    internal void EnqueueDown(Vector2 p) => queue.Enqueue((Kind.Down, p));
    internal void EnqueueMove(Vector2 p) => queue.Enqueue((Kind.Move, p));
    internal void EnqueueUp(Vector2 p) => queue.Enqueue((Kind.Up, p));
    internal void EnqueueCancel() => queue.Enqueue((Kind.Cancel, default));

    public void Process()
    {
        PressedByPointer = false;
        if (carrying && engine.Keys.WentDown(KeyCode.Escape))
        {
            engine.Keys.Use(KeyCode.Escape);
            Cancel();
        }
        while (queue.Count > 0)
        {
            var (kind, pos) = queue.Dequeue();
            switch (kind)
            {
                case Kind.Down:
                    PressedByPointer = true;
                    Down(pos);
                    break;
                case Kind.Move: Move(pos); break;
                case Kind.Up: Up(pos); break;
                case Kind.Cancel: Cancel(); break;
            }
        }
    }

    /// <summary>The topmost graphic under a point that takes the pointer.</summary>
    public GameObject Raycast(Vector2 point)
    {
        DrawList.Collect(engine, drawBuffer);
        for (var i = drawBuffer.Count - 1; i >= 0; i--)
        {
            var item = drawBuffer[i];
            if (!item.Graphic.RaycastTarget || !BlocksRaycasts(item.Graphic.GameObject)) continue;
            Matrix3x2.Invert(item.World, out var inv);
            if (item.LocalRect.Contains(Vector2.Transform(point, inv))) return item.Graphic.GameObject;
        }
        return null;
    }

    /// <summary>Whether a press here would tap or drag something: a handler up from the target, or a held drag.</summary>
    public bool IsInteractive(Vector2 point)
    {
        if (data != null) return dragTarget != null || clickTarget != null;
        for (var t = Raycast(point)?.Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.components)
                if (c is IPointerClickHandler or IPointerDownHandler or IBeginDragHandler or IDragHandler
                    && c is Behaviour { IsActiveAndEnabled: true } && c is not Button { Interactable: false })
                    return true;
        return false;
    }

    static bool BlocksRaycasts(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            var g = t.GameObject.GetComponent<CanvasGroup>();
            if (g != null && g.Enabled && !g.BlocksRaycasts) return false;
        }
        return true;
    }

    void Down(Vector2 pos)
    {
        if (carrying)
        {
            Drop(pos);
            dropping = true; // the release of this press is the drop's
            return;
        }
        PointerPosition = pos;
        data = new PointerEventData { Position = pos, PressPosition = pos };
        pressTarget = Raycast(pos);
        data.PointerPressRaycast = pressTarget;
        clickTarget = FindHandler<IPointerClickHandler>(pressTarget);
        dragTarget = FindHandler<IDragHandler>(pressTarget) ?? FindHandler<IBeginDragHandler>(pressTarget);
        data.PointerDrag = dragTarget;
        Send<IPointerDownHandler>(pressTarget, static (h, d) => h.OnPointerDown(d));
    }

    void Move(Vector2 pos)
    {
        var previous = PointerPosition;
        PointerPosition = pos;
        if (data == null) return;
        data.Delta = pos - previous;
        data.Position = pos;
        if (!data.Dragging && dragTarget != null && Vector2.Distance(pos, data.PressPosition) >= DragThreshold)
        {
            data.Dragging = true;
            SendTo<IBeginDragHandler>(dragTarget, static (h, d) => h.OnBeginDrag(d));
        }
        if (data.Dragging) SendTo<IDragHandler>(dragTarget, static (h, d) => h.OnDrag(d));
    }

    void Up(Vector2 pos)
    {
        if (dropping)
        {
            dropping = false;
            PointerPosition = pos;
            return;
        }
        if (data == null) return;
        if (pos != PointerPosition) Move(pos);
        data.Position = pos;
        Send<IPointerUpHandler>(pressTarget, static (h, d) => h.OnPointerUp(d));
        if (StartsCarry(pos))
        {
            PickUp();
            return;
        }
        if (data.Dragging) SendTo<IEndDragHandler>(dragTarget, static (h, d) => h.OnEndDrag(d));
        else if (clickTarget != null && FindHandler<IPointerClickHandler>(Raycast(pos)) == clickTarget)
            SendTo<IPointerClickHandler>(clickTarget, static (h, d) => h.OnPointerClick(d));
        data = null;
        pressTarget = clickTarget = dragTarget = null;
    }

    // A click that no nearer tap handler claims (a bun on a plate keeps its tap), on something that may be carried.
    bool StartsCarry(Vector2 pos) =>
        (CarryOnClick || forceCarry) && !data.Dragging && dragTarget != null && HasHandler<ICarryable>(dragTarget)
        && (clickTarget == null || clickTarget == dragTarget) && FindHandler<IDragHandler>(Raycast(pos)) == dragTarget;

    void PickUp()
    {
        carrying = true;
        data.Dragging = true;
        SendTo<IBeginDragHandler>(dragTarget, static (h, d) => h.OnBeginDrag(d));
        SendTo<IDragHandler>(dragTarget, static (h, d) => h.OnDrag(d));
    }

    // Dropped where a drag released there would drop it.
    void Drop(Vector2 pos)
    {
        if (pos != PointerPosition) Move(pos);
        data.Position = pos;
        SendTo<IEndDragHandler>(dragTarget, static (h, d) => h.OnEndDrag(d));
        carrying = false;
        data = null;
        pressTarget = clickTarget = dragTarget = null;
    }

    // Home: dropped where it was picked up, which no station but its own takes.
    void Cancel()
    {
        if (!carrying) return;
        var at = PointerPosition;
        Drop(data.PressPosition);
        PointerPosition = at;
    }

    /// <summary>
    /// A press and release at a point at once, as the keyboard presses a control: what may be carried is picked
    /// up whatever the carrying setting; while carrying, it is dropped there.
    /// </summary>
    internal void PressAt(Vector2 pos)
    {
        if (carrying)
        {
            Drop(pos);
            return;
        }
        Down(pos);
        forceCarry = true;
        try { Up(pos); }
        finally { forceCarry = false; }
    }

    /// <summary>Moves the pointer there, and what is carried with it.</summary>
    internal void MoveTo(Vector2 pos) => Move(pos);

    /// <summary>The first object from the target up its parents with an enabled handler of the kind.</summary>
    internal static GameObject FindHandler<T>(GameObject target) where T : class
    {
        for (var t = target?.Transform; t != null; t = t.Parent)
            if (HasHandler<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    internal static bool HasHandler<T>(GameObject go) where T : class
    {
        if (!go.IsAlive() || !go.ActiveInHierarchy) return false;
        foreach (var c in go.components)
            if (c is T && c is Behaviour { IsActiveAndEnabled: true }) return true;
        return false;
    }

    void Send<T>(GameObject target, Action<T, PointerEventData> call) where T : class => SendTo(FindHandler<T>(target), call);

    // Static callbacks and an index walk: a held drag sends an event every frame and should not allocate.
    void SendTo<T>(GameObject go, Action<T, PointerEventData> call) where T : class
    {
        if (go == null || !go.IsAlive()) return;
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is T handler && c is Behaviour { IsActiveAndEnabled: true }) call(handler, data);
        }
    }
}
