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
    // The espetada order's board is a plank as long as the row, under the lower half of its icons, so the
    // food reads as served on it; see-through enough that the brown skewer stands out on the light wood.
    const float BoardHeight = 0.55f, BoardDrop = 0.3f, BoardAlpha = 0.6f;

    public void ArrangeBubble()
    {
        foreach (var group in new[] { Order.PlateGroupChild, Order.EspetadaGroupChild }.Select(c => Transform.GetChild(c)))
        {
            if (!group.GameObject.ActiveSelf) continue;
            var shown = group.Children.Where(icon => icon.GameObject.ActiveSelf).ToList();
            var pitch = shown.Count > 1 ? Math.Min(MaxPitch, RowWidth / (shown.Count - 1)) : MaxPitch;
            if (group.GameObject.GetComponent<Image>() is { } board) FitBoard(board, shown.Count, pitch);
            var scale = pitch * IconShare / NativeIcon;
            var first = -(shown.Count - 1) * pitch / 2;
            for (var i = 0; i < shown.Count; i++)
            {
                shown[i].LocalPosition = new Vector3(first + i * pitch, 0, 0);
                shown[i].LocalScale = new Vector3(scale, scale, 1);
            }
        }
    }

    /// <summary>The board spans the icons and hangs below their middle; the group's origin stays the row's.</summary>
    static void FitBoard(Image board, int icons, float pitch)
    {
        var rect = board.GameObject.Transform;
        var height = BoardHeight * pitch;
        rect.SizeDelta = new Vector2(icons * pitch, height);
        rect.Pivot = new Vector2(0.5f, (BoardDrop * pitch + height / 2) / height);
        board.Color = new Color(1f, 1f, 1f, BoardAlpha);
    }
}
