namespace SizzleShift.Game;

/// <summary>
/// Drag handling of a kitchen item. A stock item (no children) drags a working copy of itself; an item
/// with children (a cooked grill item, a plate with its bun, a working copy) drags itself.
/// </summary>
public class ItemDragFF : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    // The item floats this far above the finger so the player sees what is under it.
    const float FingerLift = 20f;
    const float HomeFlightSeconds = 0.3f;

    public GameObject cloneObject;
    public GameObject cloneChild;
    public GameObject dumyObjectForCloneChild;
    public GameObject parent;
    public GameObject positionObject;
    public Camera camera;
    public TableManagerFF tableManagerFF;
    public bool isMoveable;

    ItemSpecificationsFF Record => GetComponent<ItemSpecificationsFF>();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!Record.IsMeat) return;
        GetComponent<Animation>()?.Stop();
        Transform.LocalScale = Vector3.One;
        Transform.Position = positionObject.Transform.Position;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (isMoveable && Transform.ChildCount == 0) MakeWorkingCopy();
        if (isMoveable) tableManagerFF.PlayPickSound();
        if (Record.isPlate) cloneObject.Transform.SetParent(parent.Transform.Parent);
    }

    void MakeWorkingCopy()
    {
        var copy = Instantiate(GameObject, Transform.Position, parent.Transform);
        copy.Name = Name;
        copy.GetComponent<ItemDragFF>().cloneObject = copy;
        cloneObject = copy;
        var image = copy.GetComponent<Image>();
        image.Sprite = copy.GetComponent<ItemSpecificationsFF>().normalImage;
        image.SetNativeSize();
        var rect = copy.Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.LocalScale = Vector3.One;
        TappingOnItemFF.StopPulse(copy);
        cloneChild = Instantiate(dumyObjectForCloneChild, rect.Position, rect);
        cloneChild.Transform.LocalScale = Vector3.One;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isMoveable) return;
        var screen = new Vector3(eventData.Position.X, eventData.Position.Y + FingerLift, 100f);
        cloneObject.Transform.Position = camera.ScreenToWorldPoint(screen);
        cloneObject.Transform.LocalScale = Vector3.One;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (isMoveable) tableManagerFF.itemHasBeenDropedTM(cloneObject);
        if (Record.isPlate && cloneObject.IsAlive()) cloneObject.Transform.SetParent(parent.Transform);
    }

    /// <summary>Flies the item home; working copies of drinks and toppings vanish there, the stock item is still home.</summary>
    public void placeItemOnOriginalPlace(GameObject dropedItem)
    {
        cloneObject = dropedItem;
        // Always the world position: the home may sit under any parent.
        Tweener.Move(cloneObject, positionObject.Transform.Position, HomeFlightSeconds);
        var record = Record;
        if (record.isColdDrink || record.isVegitable || record.isKatchup) Destroy(cloneObject, HomeFlightSeconds);
    }

    /// <summary>The end event of the ketchup's squeeze clip.</summary>
    public void placeKetchupOnOriginalPlace()
    {
        Tweener.Move(cloneObject, positionObject.Transform.Position, HomeFlightSeconds);
        Destroy(cloneObject, HomeFlightSeconds);
    }

    public void makeItemMoveable() => isMoveable = true;

    public void trashItem(GameObject trashedItem)
    {
        cloneObject = trashedItem;
        Destroy(cloneObject, HomeFlightSeconds);
    }
}
