namespace SizzleShift.Platform.Tests;

/// <summary>A probe whose object may be carried; it notes where each drag ended.</summary>
internal sealed class CarriedProbe : Probe, ICarryable, IEndDragHandler
{
    public Vector2 EndedAt { get; private set; }

    public GameObject Carried => GameObject;

    void IEndDragHandler.OnEndDrag(PointerEventData e)
    {
        EndedAt = e.Position;
        OnEndDrag(e);
    }
}
