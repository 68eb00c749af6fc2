namespace SizzleShift.Game.Scenes;

/// <summary>The parts of a customer's counter slot that both restaurants build alike.</summary>
public static class CounterSlotLayout
{
    /// <summary>Slot <paramref name="s"/>: "Order N" tagged with its index, the customer's face at its own size, pivot at the feet.</summary>
    public static GameObject Customer(int s, RectTransform counter, string face, Vector2 feet)
    {
        var slot = new GameObject("Order " + (s + 1), counter) { Tag = s.ToString() };
        var image = slot.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(face);
        image.SetNativeSize();
        slot.Transform.Pivot = new Vector2(0.5f, 0);
        slot.Transform.LocalPosition = new Vector3(feet, 0);
        return slot;
    }

    /// <summary>
    /// The hidden icons of one order group, centred in a row: each an image and the record its order fills
    /// in, named after the group and counted from 1.
    /// </summary>
    public static void IconRow<TRecord>(RectTransform group, int icons, float pitch, float scale) where TRecord : Component, new()
    {
        var first = -(icons - 1) * pitch / 2;
        for (var i = 0; i < icons; i++)
        {
            var icon = new GameObject(group.GameObject.Name + " Icon " + (i + 1), group);
            icon.AddComponent<Image>();
            icon.AddComponent<TRecord>();
            icon.Transform.LocalPosition = new Vector3(first + i * pitch, 0, 0);
            icon.Transform.LocalScale = new Vector3(scale, scale, 1);
            icon.SetActive(false);
        }
    }
}
