namespace SizzleShift.Game.Scenes;

/// <summary>
/// The hidden icons of one order group, centred in a row: each an image and the record its order fills
/// in, named after the group and counted from 1.
/// </summary>
public static class OrderIconRow
{
    public static void Build<TRecord>(RectTransform group, int icons, float pitch, float scale) where TRecord : Component, new()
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
