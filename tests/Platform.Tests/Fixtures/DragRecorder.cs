namespace SizzleShift.Platform.Tests;

/// <summary>Notes the press position and the step of every drag event.</summary>
internal sealed class DragRecorder : Behaviour, IDragHandler
{
    public List<(Vector2 press, Vector2 delta)> Seen;

    public void OnDrag(PointerEventData e) => Seen.Add((e.PressPosition, e.Delta));
}
