namespace SizzleShift.Platform;

/// <summary>
/// The pointer. Hosts queue presses, moves and releases (handled at the start of the next frame);
/// tests and scripted players use Down/Move/Up/Tap/Drag, which also run one frame per event.
/// </summary>
public sealed class PointerDriver
{
    readonly Engine engine;

    internal PointerDriver(Engine engine) => this.engine = engine;

    public Vector2 Position => engine.Events.PointerPosition;
    public bool IsPressed => engine.Events.IsPressed;

    /// <summary>A click picks up a carryable item and the next click drops it (no button held between).</summary>
    public bool CarryOnClick { get => engine.Events.CarryOnClick; set => engine.Events.CarryOnClick = value; }

    public bool IsCarrying => engine.Events.IsCarrying;

    /// <summary>Whether the pointer there would tap or drag something (hosts show a hand).</summary>
    public bool IsOverInteractive(Vector2 p) => engine.Events.IsInteractive(p);

    public void QueueDown(Vector2 p) => engine.Events.EnqueueDown(p);
    public void QueueMove(Vector2 p) => engine.Events.EnqueueMove(p);
    public void QueueUp(Vector2 p) => engine.Events.EnqueueUp(p);
    /// <summary>Sends what is being carried home (the right button).</summary>
    public void QueueCancel() => engine.Events.EnqueueCancel();

    public void Down(Vector2 p) { QueueDown(p); engine.Step(); }
    public void Move(Vector2 p) { QueueMove(p); engine.Step(); }
    public void Up(Vector2 p) { QueueUp(p); engine.Step(); }

    public void Tap(GameObject target) => Tap(CenterOf(target));

    public void Tap(Vector2 p)
    {
        Down(p);
        Up(p);
    }

    public void Drag(GameObject from, GameObject to, int steps = 8) => Drag(CenterOf(from), CenterOf(to), steps);

    /// <summary>Press, move in steps (one frame each) and release at the end point.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        steps = Math.Max(1, steps);
        Down(from);
        for (var i = 1; i <= steps; i++) Move(Vector2.Lerp(from, to, (float)i / steps));
        Up(to);
    }

    /// <summary>Click, move in steps (one frame each), click at the end point: a carry with no button held.</summary>
    public void Carry(Vector2 from, Vector2 to, int steps = 8)
    {
        steps = Math.Max(1, steps);
        Tap(from);
        for (var i = 1; i <= steps; i++) Move(Vector2.Lerp(from, to, (float)i / steps));
        Tap(to);
    }

    public void Carry(GameObject from, GameObject to, int steps = 8) => Carry(CenterOf(from), CenterOf(to), steps);

    /// <summary>The topmost graphic under a point that takes the pointer.</summary>
    public GameObject Raycast(Vector2 p) => engine.Events.Raycast(p);

    public static Vector2 CenterOf(GameObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        return go.Transform.WorldRect.Center;
    }
}
