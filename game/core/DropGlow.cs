namespace SizzleShift.Game;

/// <summary>
/// The glow of a drop zone (a plate, a customer's bubble, a grill): lit while the item held over it is one
/// the zone would take, so a mouse player sees where a drop will land. Either restaurant's item record.
/// </summary>
public sealed class DropGlow<TItem>(Func<TItem, bool> settled) where TItem : Component
{
    static readonly Color Lit = new(1f, 0.9f, 0.45f, 1f);

    TItem entered;
    bool lit;

    public void Enter(TItem item) => entered = item;

    public void Exit(TItem item)
    {
        if (item == entered) entered = null;
    }

    /// <summary>The item over the zone while the finger still holds it: not yet let go onto a station.</summary>
    public TItem Held => entered.IsAlive() && Engine.Current.Pointer.IsPressed && !settled(entered) ? entered : null;

    public void Show(Image image, bool takes)
    {
        if (takes == lit || image == null) return;
        lit = takes;
        // Only the colour: a fade running on the zone keeps its alpha.
        image.Color = (takes ? Lit : Color.White) with { A = image.Color.A };
    }
}
