namespace SizzleShift.Game;

/// <summary>
/// A steak-house drop zone that keeps its flag and glows, as the fast-food plates do, while the item
/// held over it is one its station would take.
/// </summary>
public abstract class SteakDropZone : DropZoneFlag
{
    readonly DropGlow<ItemSpecifications> glow = new(LiesOnPlate);

    static bool LiesOnPlate(ItemSpecifications item) => item.Transform.Parent?.GameObject.GetComponent<Plate>() != null;

    /// <summary>The zone's flag: an item it counts is over it.</summary>
    public bool isTrigger;

    protected override bool Flag { set => isTrigger = value; }

    protected abstract bool WouldTake(ItemSpecifications item);

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        base.OnTriggerEnter2D(other);
        if (Counts(other)) glow.Enter(ItemSpecifications.Of(other.GameObject));
    }

    public override void OnTriggerExit2D(BoxCollider2D other)
    {
        base.OnTriggerExit2D(other);
        if (Counts(other)) glow.Exit(ItemSpecifications.Of(other.GameObject));
    }

    public override void Update() => glow.Show(GetComponent<Image>(), isTrigger && glow.Held is { } held && WouldTake(held));
}
