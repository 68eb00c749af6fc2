namespace SizzleShift.Game;

/// <summary>
/// The drop zone of a grill: on while an item that is not lying on a grill overlaps it, so a grilled
/// item can never be moved from one grill to another. The grill glows while the held item is one it cooks.
/// </summary>
public class GrillTriggerScript : SteakDropZone
{
    // The zone is the grill's own, or the stove's around an espetada grill.
    protected override bool WouldTake(ItemSpecifications item) =>
        (GetComponent<Grill>() ?? GetComponentInChildren<Grill>()) is { isFilled: false } grill && grill.Cooks(item);

    protected override bool Counts(BoxCollider2D other) => ItemSpecifications.OfDroppable(other.GameObject) is { isItemOnGrill: false };

    /// <summary>A grill's drop zone: its own, or an espetada grill's, which sits on the stove around it.</summary>
    public static GrillTriggerScript Of(GameObject grill) =>
        grill.GetComponent<GrillTriggerScript>() ?? grill.Transform.Parent.GameObject.GetComponent<GrillTriggerScript>();
}
