namespace SizzleShift.Game.Scenes;

/// <summary>
/// The target screen shown before a level: its number, a figure of the level beside a coin, the
/// customers, the play button, the level's best and what each star needs. Children: 1 the level text,
/// 2's child 1 the figure, 3's child 0 the customers, 5 the best, 6 the stars' needs.
/// </summary>
public static class TargetScreenLayout
{
    public static GameObject Build(RectTransform canvas, string figureName, string figureCaption, Action onPlay)
    {
        var holder = new GameObject("TargetScreenHolder", canvas);
        UiFactory.Image("Backdrop", holder.Transform, "panel_dark", Vector2.Zero);
        var screen = UiFactory.Image("TargetScreen", holder.Transform, "target_panel", new Vector2(0, -10));
        UiFactory.Image("Ribbon", screen.Transform, "panel_ribbon", new Vector2(0, 248));
        Label(screen.Transform, "Level", "LEVEL: 1", 48, new Vector2(0, 254), Color.White, UiFactory.Ink);
        GoalRow(screen.Transform, figureName, "coin", figureCaption, 70, iconFirst: true);
        GoalRow(screen.Transform, "Customers", "c0", "CUSTOMERS", -30, iconFirst: false);
        var play = UiFactory.Button("Play", screen.Transform, "button_play", new Vector2(0, -160));
        play.GetComponent<Button>().onClick.AddListener(onPlay);
        Label(screen.Transform, "Best", "", 24, new Vector2(0, -84), UiFactory.Ink, Color.Clear);
        // Centred on the paper right of its red margin line, which the longest line would otherwise touch.
        var stars = Label(screen.Transform, "Star Needs", "", 24, new Vector2(18, 150), UiFactory.Ink, Color.Clear);
        stars.Transform.SizeDelta = new Vector2(470, 40);
        stars.Alignment = TextAnchor.MiddleCenter;
        AddClips(screen.AddComponent<Animation>());
        holder.SetActive(false);
        return screen;
    }

    // The goal's number follows the icon in the figure row and leads the customers row.
    static void GoalRow(RectTransform screen, string name, string icon, string caption, float y, bool iconFirst)
    {
        var row = new GameObject(name, screen);
        row.Transform.LocalPosition = new Vector3(0, y, 0);
        // Adding the icon before or after the value sets the value's child index: 1 with
        // iconFirst, 0 without. The icon's position is the same either way, so the flag changes
        // the order of the children, not the layout.
        if (iconFirst) UiFactory.Image("Icon", row.Transform, icon, new Vector2(-225, 0));
        var value = Label(row.Transform, "Value", "0", 44, new Vector2(185, 0), UiFactory.Ink, Color.Clear);
        value.Transform.SizeDelta = new Vector2(140, 60);
        value.Alignment = TextAnchor.MiddleRight;
        if (!iconFirst) UiFactory.Image("Icon", row.Transform, icon, new Vector2(-225, 0));
        var text = Label(row.Transform, "Caption", caption, 30, new Vector2(-25, 0), UiFactory.Ink, Color.Clear);
        text.Transform.SizeDelta = new Vector2(330, 60);
        text.Alignment = TextAnchor.MiddleLeft;
    }

    static void AddClips(Animation animation)
    {
        animation.AddClip(new AnimationClip(LevelSelection.TargetScreenClip, 0.35f)
            .Scale("", Ease.OutBack, (0f, new Vector3(0.3f, 0.3f, 1)), (0.35f, Vector3.One)));
        // Ends at scale 0.2 with no event, so the panel is left small but still active; the clip
        // itself hides nothing.
        animation.AddClip(new AnimationClip(LevelSelection.TargetScreenPopDownClip, 0.25f)
            .Scale("", Ease.InBack, (0f, Vector3.One), (0.25f, new Vector3(0.2f, 0.2f, 1))));
    }

    static Text Label(RectTransform parent, string name, string value, float size, Vector2 position, Color color, Color outline)
    {
        // The box height follows the font size, 48 giving 420 by 67.2; GoalRow then sets narrower
        // boxes for its value and caption.
        var text = UiFactory.Label(name, parent, value, size, position, new Vector2(420, size * 1.4f), color);
        text.OutlineColor = outline;
        return text;
    }
}
