namespace SizzleShift.Game;

/// <summary>
/// Tells whether a plate, drink or fries portion is being held over the order slot; the customer's bubble
/// glows while that item is one the order wants.
/// </summary>
public class OrderTriggerFF : Behaviour
{
    public bool isEnterOtherItem;

    readonly DropGlow<ItemSpecificationsFF> glow = new(ItemSpecificationsFF.LiesOnPlate);

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (Deliverable(other) is not { } item) return;
        isEnterOtherItem = true;
        glow.Enter(item);
    }

    public override void OnTriggerExit2D(BoxCollider2D other)
    {
        if (Deliverable(other) is not { } item) return;
        isEnterOtherItem = false;
        glow.Exit(item);
    }

    public override void Update()
    {
        var bubble = Transform.GetChild(OrderFF.BubbleChild).GameObject;
        glow.Show(bubble.GetComponent<Image>(), isEnterOtherItem && bubble.ActiveSelf && glow.Held is { } held && GetComponent<OrderFF>().Wants(held));
    }

    static ItemSpecificationsFF Deliverable(BoxCollider2D other)
    {
        var item = ItemSpecificationsFF.OfDroppable(other.GameObject);
        return item != null && (item.isPlate || item.isColdDrink || item.isFries) ? item : null;
    }
}
