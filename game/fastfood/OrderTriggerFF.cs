namespace SizzleShift.Game;

/// <summary>Tells whether a plate, drink or fries portion is being held over the order slot.</summary>
public class OrderTriggerFF : Behaviour
{
    public bool isEnterOtherItem;

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (IsDeliverable(other)) isEnterOtherItem = true;
    }

    public override void OnTriggerExit2D(BoxCollider2D other)
    {
        if (IsDeliverable(other)) isEnterOtherItem = false;
    }

    static bool IsDeliverable(BoxCollider2D other)
    {
        var item = ItemSpecificationsFF.OfDroppable(other.GameObject);
        return item != null && (item.isPlate || item.isColdDrink || item.isFries);
    }
}
