namespace SizzleShift.Game;

/// <summary>The drop zone of a plate: on while an item overlaps it; other plates never switch it.</summary>
public class PlateTrigger : DropZoneFlag
{
    public bool isTrigger;

    protected override bool Flag { set => isTrigger = value; }

    protected override bool Counts(BoxCollider2D other) => ItemSpecifications.OfDroppable(other.GameObject) is { isOrderPlate: false };
}
