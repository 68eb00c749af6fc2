namespace SizzleShift.Game;

/// <summary>
/// The drop zone of a plate: set while a cooked item (meat or topping) is held over it. While the held
/// item is one the plate would take, the plate glows, so a mouse player sees where the drop will land.
/// </summary>
public class PlateTriggerScriptFF : Behaviour
{
    static readonly Color Glow = new(1f, 0.9f, 0.45f, 1f);

    public bool isEnterOtherItem;

    ItemSpecificationsFF held;
    bool glowing;

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        var item = ItemSpecificationsFF.OfDroppable(other.GameObject);
        if (item?.isCooked != true) return;
        isEnterOtherItem = true;
        held = item;
    }

    public override void OnTriggerExit2D(BoxCollider2D other)
    {
        var item = ItemSpecificationsFF.OfDroppable(other.GameObject);
        if (item?.isCooked != true) return;
        isEnterOtherItem = false;
        if (item == held) held = null;
    }

    public override void Update()
    {
        var glow = isEnterOtherItem && held.IsAlive() && IsHeld(held) && GetComponent<PlateFF>()?.WouldTake(held) == true;
        if (glow == glowing) return;
        glowing = glow;
        GetComponent<Image>().Color = glow ? Glow : Color.White;
    }

    // Still under the finger: not yet let go onto this or another plate.
    static bool IsHeld(ItemSpecificationsFF item) => Engine.Current.Pointer.IsPressed && item.Transform.Parent?.GameObject.GetComponent<PlateFF>() == null;
}
