namespace SizzleShift.Game;

/// <summary>
/// Drag handling of a kitchen item. A stock item (no children) drags a working copy of itself; an item
/// with children (a cooked grill item, a plate with its bun, a working copy) drags itself.
/// </summary>
public class ItemDragFF : KitchenItemDrag, IPointerDownHandler, IBeginDragHandler, IEndDragHandler
{
    public TableManagerFF tableManagerFF;

    ItemSpecificationsFF Record => GetComponent<ItemSpecificationsFF>();

    /// <summary>Lets an item on a station drag itself over the drag layer and fly home to <paramref name="home"/>.</summary>
    public static ItemDragFF SelfDrag(GameObject item, GameObject dragLayer, Camera camera, GameObject home, TableManagerFF table)
    {
        var drag = item.AddComponent<ItemDragFF>();
        drag.isMoveable = true;
        drag.cloneObject = item;
        (drag.parent, drag.camera, drag.positionObject) = (dragLayer, camera, home);
        drag.tableManagerFF = table;
        return drag;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        RefuseIfFilling();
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
        var copy = MakeWorkingCopy(Record.normalImage);
        TappingOnItemFF.StopPulse(copy);
        // A portion of fries that no order takes stays on its place, so it keeps the size of the portions beside it.
        if (Record.isFries) copy.Transform.SizeDelta = Transform.SizeDelta;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (isMoveable) tableManagerFF.itemHasBeenDropedTM(cloneObject);
        if (Record.isPlate && cloneObject.IsAlive()) cloneObject.Transform.SetParent(parent.Transform);
    }

    /// <summary>Flies the item home; working copies of drinks and toppings vanish there, the stock item is still home.</summary>
    public void placeItemOnOriginalPlace(GameObject dropedItem)
    {
        FlyHome(dropedItem);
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
}
