namespace SizzleShift.Game;

/// <summary>The drop zone of a plate: on while an item overlaps it; other plates never switch it.</summary>
public class PlateTrigger : Behaviour
{
    public bool isTrigger;

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (Counts(other)) isTrigger = true;
    }

    public override void OnTriggerExit2D(BoxCollider2D other)
    {
        if (Counts(other)) isTrigger = false;
    }

    static bool Counts(BoxCollider2D other) => ItemSpecifications.OfDroppable(other.GameObject) is { isOrderPlate: false };
}
