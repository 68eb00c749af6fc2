namespace SizzleShift.Game;

/// <summary>
/// The drop zone of a serving tray: on while a plate of the kind its order wants is held over it, which
/// lights the tray. Child 0 of the tray is that highlight.
/// </summary>
public class TriggerScript : Behaviour
{
    public const int HighlightChild = 0;

    public bool isTrigger;

    PlatePlacement Tray => GetComponent<PlatePlacement>();
    Image Highlight => Transform.GetChild(HighlightChild).GameObject.GetComponent<Image>();

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        var plate = ItemSpecifications.OfDroppable(other.GameObject);
        if (plate is not { IsAnyPlate: true } || plate.name != Tray.type) return;
        Highlight.Enabled = true;
        if (!plate.isPlacedOnPlate) other.GameObject.Tag = Tag;
        isTrigger = true;
    }

    public override void OnTriggerExit2D(BoxCollider2D other)
    {
        if (ItemSpecifications.OfDroppable(other.GameObject) is not { IsAnyPlate: true }) return;
        if (!Tray.isFilled) Highlight.Enabled = false;
        isTrigger = false;
    }

    public void doOffTray() => Highlight.Enabled = false;
}
