namespace SizzleShift.Game;

/// <summary>The drop zone of a plate: set while a cooked item (meat or topping) is held over it.</summary>
public class PlateTriggerScriptFF : Behaviour
{
    public bool isEnterOtherItem;

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (ItemSpecificationsFF.OfDroppable(other.GameObject)?.isCooked == true) isEnterOtherItem = true;
    }

    public override void OnTriggerExit2D(BoxCollider2D other)
    {
        if (ItemSpecificationsFF.OfDroppable(other.GameObject)?.isCooked == true) isEnterOtherItem = false;
    }
}
