namespace SizzleShift.Game;

/// <summary>
/// A drop zone that only keeps a flag: on while an item it counts overlaps it, off once that item
/// leaves. Its station reads the flag when the item is let go.
/// </summary>
public abstract class DropZoneFlag : Behaviour
{
    protected abstract bool Counts(BoxCollider2D other);

    protected abstract bool Flag { set; }

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (Counts(other)) Flag = true;
    }

    public override void OnTriggerExit2D(BoxCollider2D other)
    {
        if (Counts(other)) Flag = false;
    }
}
