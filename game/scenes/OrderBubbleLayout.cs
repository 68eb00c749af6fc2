namespace SizzleShift.Game.Scenes;

/// <summary>
/// Lays out a slot's bubble once the order has been shown: the burger and hot-dog icons in centred rows,
/// fries, drink and cake in a column on the right, the patience bar under the rows. The slot's opening
/// clip calls <see cref="ArrangeBubble"/> right after the order fills the bubble.
/// All positions are in the slot's units (pivot at the customer's feet).
/// </summary>
public class OrderBubbleLayout : Behaviour
{
    // The bubble's body (its tail left out), inside its outline.
    const float Left = -76, Right = 166, CentreY = 334;
    const float RowIcon = 48, RowGap = 42, MaxPitch = 46;
    const float SideX = 142, SideColumn = 52, SideIcon = 46, CrowdedSideIcon = 38, SidePitch = 40, CrowdedSidePitch = 34;
    const float BarY = 281, BarNativeWidth = 180;
    const float NativeIcon = 64;

    public void ArrangeBubble()
    {
        var rows = new[] { OrderFF.BurgerChild, OrderFF.HotDogChild }.Select(Child).Where(g => g.ActiveSelf).ToList();
        var sides = SideIcons();
        if (rows.Count == 0)
        {
            Row(sides, (Left + Right) / 2, CentreY, Right - Left, RowIcon);
            return;
        }
        var right = sides.Count > 0 ? Right - SideColumn : Right;
        var centreX = (Left + right) / 2;
        var top = CentreY + (rows.Count - 1) * RowGap / 2;
        for (var r = 0; r < rows.Count; r++)
            Row(Shown(rows[r].Transform), centreX, top - r * RowGap, right - Left, RowIcon);
        Column(sides);
        PatienceBar(centreX, right - Left);
    }

    /// <summary>The cake first, so the column reads top-down like the counter: cake, fries, drink.</summary>
    List<RectTransform> SideIcons()
    {
        var icons = new List<RectTransform>();
        if (Cake.GameObject.ActiveSelf) icons.Add(Cake);
        foreach (var group in new[] { OrderFF.FriesChild, OrderFF.DrinkChild }.Select(Child))
            if (group.ActiveSelf) icons.Add(group.Transform.GetChild(0));
        return icons;
    }

    void Row(List<RectTransform> icons, float centreX, float y, float width, float size)
    {
        if (icons.Count == 0) return;
        var pitch = icons.Count == 1 ? 0 : MathF.Min(MaxPitch, (width - size) / (icons.Count - 1));
        var first = centreX - (icons.Count - 1) * pitch / 2;
        for (var i = 0; i < icons.Count; i++) Place(icons[i], new Vector2(first + i * pitch, y), size);
    }

    void Column(List<RectTransform> icons)
    {
        var crowded = icons.Count > 2;
        var pitch = crowded ? CrowdedSidePitch : SidePitch;
        var top = CentreY + (icons.Count - 1) * pitch / 2;
        for (var i = 0; i < icons.Count; i++)
            Place(icons[i], new Vector2(SideX, top - i * pitch), crowded ? CrowdedSideIcon : SideIcon);
    }

    void PatienceBar(float centreX, float width)
    {
        var bar = Bubble.GetChild(OrderFF.PatienceBarChild);
        bar.LocalPosition = new Vector3(InHolder(Bubble, new Vector2(centreX, BarY)), 0);
        var scale = bar.LocalScale;
        bar.LocalScale = new Vector3(width / BarNativeWidth / Bubble.LocalScale.X, scale.Y, 1);
    }

    /// <summary>Puts an icon's centre at a slot point, drawn at a given size whatever group (or the bubble) holds it.</summary>
    static void Place(RectTransform icon, Vector2 slotPoint, float size)
    {
        var holder = icon.Parent;
        icon.LocalPosition = new Vector3(InHolder(holder, slotPoint), 0);
        var s = size / NativeIcon / holder.LocalScale.X;
        icon.LocalScale = new Vector3(s, s, 1);
    }

    static Vector2 InHolder(RectTransform holder, Vector2 slotPoint) =>
        (slotPoint - new Vector2(holder.LocalPosition.X, holder.LocalPosition.Y)) / holder.LocalScale.X;

    static List<RectTransform> Shown(RectTransform group) => group.Children.Where(c => c.GameObject.ActiveSelf).ToList();

    GameObject Child(int index) => Transform.GetChild(index).GameObject;
    RectTransform Bubble => Transform.GetChild(OrderFF.BubbleChild);
    RectTransform Cake => Bubble.GetChild(OrderFF.CakeIconChild);
}
