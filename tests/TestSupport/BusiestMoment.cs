namespace SizzleShift.TestSupport;

/// <summary>
/// A restaurant built headless at its busiest moment, a finger holding a dragged item: what both
/// restaurants' frame benchmarks measure the next frames of.
/// </summary>
public abstract class BusiestMoment : IDisposable
{
    public Engine Engine { get; protected init; }

    /// <summary>Where the finger holding the item is.</summary>
    public Vector2 DragAt { get; } = new(640, 420);

    protected void BeginDrag(GameObject item)
    {
        var from = PointerDriver.CenterOf(item);
        Engine.Pointer.Down(from);
        for (var i = 1; i <= 8; i++) Engine.Pointer.Move(Vector2.Lerp(from, DragAt, i / 8f));
    }

    protected GameObject Named(string name) => Engine.AllObjects().First(o => o.Name == name && o.ActiveInHierarchy);

    public void Dispose() => Engine.Dispose();
}
