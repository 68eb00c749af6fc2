namespace SizzleShift.Platform;

/// <summary>Listeners called in order; a copied button calls the copies of listeners bound to its hierarchy.</summary>
[Serializable]
public sealed class ButtonClickedEvent
{
    public List<Action> Listeners = new();

    public void AddListener(Action a) => Listeners.Add(a);
    public void RemoveListener(Action a) => Listeners.Remove(a);
    public void RemoveAllListeners() => Listeners.Clear();

    public void Invoke()
    {
        foreach (var a in Listeners.ToArray()) a();
    }
}

/// <summary>A clickable control. A button that is not interactable takes clicks and does nothing.</summary>
public sealed class Button : Behaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    public ButtonClickedEvent onClick = new();
    [SerializeField] bool interactable = true;
    [SerializeField] float pressedScale = 0.94f;
    Vector3 restScale;
    bool pressed;

    public bool Interactable { get => interactable; set => interactable = value; }

    /// <summary>How much the button shrinks while pressed (1 for not at all).</summary>
    public float PressedScale { get => pressedScale; set => pressedScale = value; }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (interactable) onClick.Invoke();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!interactable || pressed) return;
        pressed = true;
        restScale = Transform.LocalScale;
        Transform.LocalScale = restScale * pressedScale;
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    public override void OnDisable() => Release();

    void Release()
    {
        if (!pressed) return;
        pressed = false;
        Transform.LocalScale = restScale;
    }
}
