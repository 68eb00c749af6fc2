namespace SizzleShift.Game.Scenes;

/// <summary>
/// The records of play in a restaurant scene: the statistics and achievements listening to its level
/// controller, and the toast that says an achievement was earned, drawn over the rest of the scene.
/// </summary>
public static class RecordsLayout
{
    public const float ToastHeight = 84f, ToastIconSize = 50f;
    const float HiddenRise = ToastHeight + 24f;
    // The canvas's top edge above its centre.
    const float CanvasTop = 360f;

    public static void Build(RectTransform canvas, LevelController gm)
    {
        var go = new GameObject("Records", canvas);
        var statistics = go.AddComponent<Statistics>();
        statistics.levelController = gm;
        var achievements = go.AddComponent<Achievements>();
        achievements.statistics = statistics;
        Toast(go.Transform, achievements);
    }

    static void Toast(RectTransform parent, Achievements achievements)
    {
        var holder = UiFactory.Marker("Achievement Toast", parent, Vector2.Zero);
        var toast = holder.AddComponent<AchievementToast>();
        toast.achievements = achievements;
        toast.restY = CanvasTop - ToastHeight / 2 - 2;
        toast.hiddenRise = HiddenRise;
        var panel = UiFactory.Picture("Toast", holder.Transform, "toast_panel", Vector2.Zero, null, false, takesPointer: false);
        toast.panel = panel;
        toast.icon = UiFactory.Picture("Icon", panel.Transform, "0", new Vector2(-166, 4), new Vector2(ToastIconSize, ToastIconSize), false, false)
            .GetComponent<Image>();
        var caption = UiFactory.Label("Caption", panel.Transform, "ACHIEVEMENT", 16, new Vector2(40, 20), new Vector2(300, 22), UiFactory.Ink);
        caption.Alignment = TextAnchor.MiddleLeft;
        toast.title = UiFactory.Label("Title", panel.Transform, "", 26, new Vector2(40, -10), new Vector2(300, 34), UiFactory.Ink);
        toast.title.Alignment = TextAnchor.MiddleLeft;
        toast.source = holder.AddComponent<AudioSource>();
        toast.sound = Resources.Load<AudioClip>("achievement");
    }
}
