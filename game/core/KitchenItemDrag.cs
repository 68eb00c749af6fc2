namespace SizzleShift.Game;

/// <summary>
/// What both kitchens' item drags share: a stock item drags a working copy of itself, which follows the
/// finger a little above it, and anything dragged flies home when no station takes it. With carrying switched
/// on, a click picks an item up and the next click drops it where a drag would.
/// </summary>
public abstract class KitchenItemDrag : Behaviour, IDragHandler, ICarryable
{
    // The item floats this far above the finger so the player sees what is under it.
    const float FingerLift = 20f;
    public const float HomeFlightSeconds = 0.3f;

    public GameObject cloneObject;
    public GameObject cloneChild;
    public GameObject dumyObjectForCloneChild;
    public GameObject parent;
    public GameObject positionObject;
    public Camera camera;
    public bool isMoveable;

    public GameObject Carried => cloneObject;

    /// <summary>
    /// A copy of this stock item under the drag layer, showing the given picture at its own size. Its one
    /// overlay child is what tells a working copy from a stock item.
    /// </summary>
    protected GameObject MakeWorkingCopy(Sprite picture)
    {
        var copy = Instantiate(GameObject, Transform.Position, parent.Transform);
        copy.Name = Name;
        copy.GetComponent<KitchenItemDrag>().cloneObject = copy;
        cloneObject = copy;
        var image = copy.GetComponent<Image>();
        image.Sprite = picture;
        image.SetNativeSize();
        var rect = copy.Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.LocalScale = Vector3.One;
        cloneChild = Instantiate(dumyObjectForCloneChild, rect.Position, rect);
        cloneChild.Transform.LocalScale = Vector3.One;
        return copy;
    }

    public static readonly Refusal StillFilling = new("glass filling", "Wait until the glass is full");

    /// <summary>A press on a glass still filling is answered: it shakes, and the first time it says to wait.</summary>
    protected void RefuseIfFilling()
    {
        if (isMoveable || !FindObjectsOfType<DrinkDispenser>().Any(d => d.glassToBeFilled == GameObject && !d.isGlassFilled)) return;
        FindObjectOfType<LevelController>()?.Refuse(GameObject, StillFilling);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isMoveable) return;
        var screen = new Vector3(eventData.Position.X, eventData.Position.Y + FingerLift, 100f);
        cloneObject.Transform.Position = camera.ScreenToWorldPoint(screen);
        cloneObject.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Starts the flight home; always to the home's world position, as the home may sit under any parent.</summary>
    protected void FlyHome(GameObject item)
    {
        cloneObject = item;
        Tweener.Move(cloneObject, positionObject.Transform.Position, HomeFlightSeconds);
    }

    public void trashItem(GameObject trashedItem)
    {
        cloneObject = trashedItem;
        Destroy(cloneObject, HomeFlightSeconds);
    }
}
