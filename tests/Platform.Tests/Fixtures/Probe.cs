namespace SizzleShift.Platform.Tests;

/// <summary>Writes "name.Hook" into the current log for every lifecycle, trigger and pointer call it gets.</summary>
internal class Probe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    void Write(string hook) => EventLog.Current.Add($"{Name}.{hook}");

    public override void Awake() => Write("Awake");
    public override void OnEnable() => Write("OnEnable");
    public override void Start() => Write("Start");
    public override void Update() => Write("Update");
    public override void OnDisable() => Write("OnDisable");
    public override void OnDestroy() => Write("OnDestroy");
    public override void OnTriggerEnter2D(BoxCollider2D other) => Write($"Enter({other.Name})");
    public override void OnTriggerExit2D(BoxCollider2D other) => Write($"Exit({other.Name})");
    public override void OnApplicationPause(bool paused) => Write($"Pause({paused})");
    public override void OnApplicationQuit() => Write("Quit");
    public void OnPointerDown(PointerEventData e) => Write("Down");
    public void OnPointerUp(PointerEventData e) => Write("Up");
    public void OnPointerClick(PointerEventData e) => Write("Click");
    public void OnBeginDrag(PointerEventData e) => Write("BeginDrag");
    public void OnDrag(PointerEventData e) => Write("Drag");
    public void OnEndDrag(PointerEventData e) => Write("EndDrag");

    /// <summary>Called by animation events and delayed calls.</summary>
    public void Ping() => Write("Ping");

    /// <summary>Fails the way a content fault does, from wherever the engine calls it.</summary>
    public void Fail() => throw new InvalidDataException($"{Name} failed");
}
