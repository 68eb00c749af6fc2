namespace SizzleShift.Game;

/// <summary>
/// The cake tray's cake: dragged onto an order that asks for cake, it serves on contact.
/// At rest it is nearly transparent but still touchable; the tray picture behind it is what the player sees.
/// </summary>
public class CakeController : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, ICarryable
{
    public const int CakeChild = 0;

    static readonly Color Shown = new(1, 1, 1, 1);
    static readonly Color Hidden = new(1, 1, 1, 1 / 255f);
    static readonly string[] OrderNames = { "Order 1", "Order 2", "Order 3", "Order 4" };

    public AudioClip pickSound;
    public AudioClip serveSound;
    public AudioClip dropHomeSound;
    public AudioSource cakeSource;
    public bool isSoundOn;

    public GameObject Carried => GameObject;

    Vector3 startPosition;
    RectTransform canvas;
    Camera canvasCamera;
    bool isDragging;

    public override void Start()
    {
        startPosition = Transform.Position;
        canvas = FindObjectsOfType<Canvas>().First(c => c.GameObject.CompareTag("Canvas")).Transform;
        canvasCamera = Camera.main;
        isSoundOn = SoundSwitch.IsOn();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        isDragging = true;
        SetPictures(Shown);
        SoundSwitch.Play(cakeSource, pickSound, isSoundOn);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isDragging) return;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(canvas, eventData.Position, canvasCamera, out var local);
        Transform.Position = new Vector3(Vector2.Transform(local, canvas.LocalToWorld), 0);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!isDragging) return;
        SoundSwitch.Play(cakeSource, dropHomeSound, isSoundOn);
        GoHome();
    }

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (!isDragging) return;
        var order = other.GameObject.GetComponent<OrderFF>();
        if (order == null || !IsOrderSlot(other.GameObject) || !order.isCakeActive) return;
        SoundSwitch.Play(cakeSource, serveSound, isSoundOn);
        // One cake per drag: the rest of this drag would carry an invisible cake to the next customer.
        GoHome();
        other.GameObject.Transform.GetChild(OrderFF.BubbleChild).GetChild(OrderFF.CakeIconChild).GameObject.SetActive(false);
        order.isCakeActive = false;
        order.checkIfOrderCompleted();
    }

    static bool IsOrderSlot(GameObject slot) =>
        int.TryParse(slot.Tag, out var number) && number >= 0 && number < OrderNames.Length && slot.Name == OrderNames[number];

    void GoHome()
    {
        isDragging = false;
        SetPictures(Hidden);
        Transform.Position = startPosition;
    }

    void SetPictures(Color color)
    {
        GameObject.GetComponent<Image>().Color = color;
        Transform.GetChild(CakeChild).GameObject.GetComponent<Image>().Color = color;
    }
}
