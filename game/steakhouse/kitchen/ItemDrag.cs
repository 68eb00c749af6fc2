namespace SizzleShift.Game;

/// <summary>
/// Drag handling of a steak-house item. A stock item (no children) drags a working copy of itself; an
/// item with children (a working copy on a grill, a plate on a tray, the full bowl back in the cooker)
/// drags itself. A working copy that no station takes flies home and is gone.
/// </summary>
public class ItemDrag : KitchenItemDrag, IPointerDownHandler, IBeginDragHandler, IEndDragHandler
{
    // Where the stock bowl stands in the rice cooker.
    public static readonly Vector2 BowlInCooker = new(50, 21);

    public TableManager tableManager;

    ItemSpecifications Record => GetComponent<ItemSpecifications>();

    /// <summary>A grilled vegetable or steak stops its bounce and sits back on its grill before it is lifted.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        RefuseIfFilling();
        var record = Record;
        if (!record.isItemOnGrill || !(record.isVegetable || record.isSteak)) return;
        GetComponent<Animation>()?.Stop();
        Transform.Position = positionObject.Transform.Position;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!isMoveable || Transform.ChildCount > 0) return;
        MakeWorkingCopy(Record.normalImage);
        if (!Record.isBowl) return;
        // The bowl seems to leave the cooker: the stock bowl hides until an empty one is put back.
        Transform.AnchoredPosition = BowlInCooker;
        GetComponent<Image>().Enabled = false;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (isMoveable) tableManager.itemHasBeenDroped(cloneObject);
    }

    /// <summary>
    /// Flies the item home. What lies on a grill, a plate standing on a tray and the bowl stay there;
    /// any other working copy is gone once it lands.
    /// </summary>
    public void placeItemOnOriginalPlace(GameObject item)
    {
        FlyHome(item);
        var record = item.GetComponent<ItemSpecifications>();
        if (record.isItemOnGrill || record.isPlacedOnPlate || record.isBowl) return;
        Destroy(item, HomeFlightSeconds);
    }

    public void itemCanMove() => isMoveable = true;
}
