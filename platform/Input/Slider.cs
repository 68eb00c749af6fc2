namespace SizzleShift.Platform;

/// <summary>
/// A value from 0 to 1 set along the object's width: a press sets it where the pointer is and a drag
/// follows the pointer; the arrow keys step it while it has the keyboard focus. Its fill shows the value and
/// its knob stands at it.
/// </summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler
{
    public const float KeyStep = 0.05f;

    [SerializeField] float value;
    public Image fill;
    public RectTransform knob;
    /// <summary>Called with the new value whenever the player changes it.</summary>
    public Action<float> onValueChanged;

    /// <summary>The value, shown at once; setting it from code does not call onValueChanged.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, 0f, 1f);
            Show();
        }
    }

    public void OnPointerDown(PointerEventData eventData) => SetFromPointer(eventData.Position);
    public void OnBeginDrag(PointerEventData eventData) => SetFromPointer(eventData.Position);
    public void OnDrag(PointerEventData eventData) => SetFromPointer(eventData.Position);

    /// <summary>A key's step up (1) or down (-1).</summary>
    public void Step(int direction) => Change(MathF.Round((value + direction * KeyStep) / KeyStep) * KeyStep);

    void SetFromPointer(Vector2 point)
    {
        var rect = Transform.WorldRect;
        Change((point.X - rect.X) / rect.Width);
    }

    void Change(float to)
    {
        var before = value;
        Value = to;
        if (value != before) onValueChanged?.Invoke(value);
    }

    void Show()
    {
        if (fill != null) fill.FillAmount = value;
        if (knob != null) knob.LocalPosition = new Vector3((value - 0.5f) * Transform.SizeDelta.X, knob.LocalPosition.Y, knob.LocalPosition.Z);
    }
}
