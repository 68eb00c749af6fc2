namespace SizzleShift.Game.Scenes;

/// <summary>
/// Lays out a steak-house bubble once the order has filled it: the icons of its places in one centred
/// row, so an order that leaves places empty shows no gaps. The slot's opening clip calls
/// <see cref="ArrangeBubble"/> right after the order fills the bubble. Positions are in the group's units.
/// </summary>
public class SteakBubbleLayout : Behaviour
{
    // Fewer icons get more room: the row fills about the same width of the bubble.
    const float RowWidth = 190, MaxPitch = 62, IconShare = 1f, NativeIcon = 64;

    public void ArrangeBubble()
    {
        foreach (var group in new[] { Order.PlateGroupChild, Order.EspetadaGroupChild }.Select(c => Transform.GetChild(c)))
        {
            if (!group.GameObject.ActiveSelf) continue;
            var shown = group.Children.Where(icon => icon.GameObject.ActiveSelf).ToList();
            var pitch = shown.Count > 1 ? Math.Min(MaxPitch, RowWidth / (shown.Count - 1)) : MaxPitch;
            var scale = pitch * IconShare / NativeIcon;
            var first = -(shown.Count - 1) * pitch / 2;
            for (var i = 0; i < shown.Count; i++)
            {
                shown[i].LocalPosition = new Vector3(first + i * pitch, 0, 0);
                shown[i].LocalScale = new Vector3(scale, scale, 1);
            }
        }
    }
}
