namespace SizzleShift.Platform;

/// <summary>What a pointer handler is told: where the pointer is (screen = canvas units) and what it touched.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public Vector2 Delta { get; internal set; }
    /// <summary>The topmost graphic under the pointer at the press.</summary>
    public GameObject PointerPressRaycast { get; internal set; }
    /// <summary>The object that takes the drag events.</summary>
    public GameObject PointerDrag { get; internal set; }
    public bool Dragging { get; internal set; }
}

public interface IPointerDownHandler { void OnPointerDown(PointerEventData eventData); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData eventData); }
public interface IPointerClickHandler { void OnPointerClick(PointerEventData eventData); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData eventData); }
public interface IDragHandler { void OnDrag(PointerEventData eventData); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData eventData); }

/// <summary>A drag handler whose object may be carried: with carrying on, a click picks it up and the next click drops it.</summary>
public interface ICarryable
{
    /// <summary>What moves with the pointer while it is carried (the object itself, or a copy of it).</summary>
    GameObject Carried { get; }
}
