namespace SizzleShift.Game;

/// <summary>
/// The drop zone of a plate: set while a cooked item (meat or topping) is held over it; the plate glows
/// while that item is one it would take.
/// </summary>
public class PlateTriggerScriptFF : Behaviour
{
    public bool isEnterOtherItem;

    readonly DropGlow<ItemSpecificationsFF> glow = new(ItemSpecificationsFF.LiesOnPlate);

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        var item = ItemSpecificationsFF.OfDroppable(other.GameObject);
        if (item?.isCooked != true) return;
        isEnterOtherItem = true;
        glow.Enter(item);
    }

    public override void OnTriggerExit2D(BoxCollider2D other)
    {
        var item = ItemSpecificationsFF.OfDroppable(other.GameObject);
        if (item?.isCooked != true) return;
        isEnterOtherItem = false;
        glow.Exit(item);
    }

    public override void Update() =>
        glow.Show(GetComponent<Image>(), isEnterOtherItem && glow.Held is { } held && GetComponent<PlateFF>()?.WouldTake(held) == true);
}
