namespace SizzleShift.Game;

/// <summary>
/// The drop zone of a plate: on while an item overlaps it; other plates never switch it. The plate glows
/// while the held item is one it still misses.
/// </summary>
public class PlateTrigger : SteakDropZone
{
    protected override bool Counts(BoxCollider2D other) => ItemSpecifications.OfDroppable(other.GameObject) is { isOrderPlate: false };

    protected override bool WouldTake(ItemSpecifications item) => GetComponent<Plate>()?.WouldTake(item) == true;
}
