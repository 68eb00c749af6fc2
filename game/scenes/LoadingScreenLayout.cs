namespace SizzleShift.Game.Scenes;

/// <summary>The loading screen: two halves that slide together (forward) and apart (backward); while shown it takes every tap.</summary>
public static class LoadingScreenLayout
{
    /// <summary>Children 0 and 1 are the halves, each with its slide; built closed or open.</summary>
    public static GameObject Build(RectTransform canvas, bool closed)
    {
        var go = new GameObject("LoadingScreen", canvas);
        go.Transform.SizeDelta = new Vector2(Canvas.Width, Canvas.Height);
        go.AddComponent<Image>().Color = Color.Clear;
        Half(go, "Left", "loading_left", -1, closed);
        Half(go, "Right", "loading_right", 1, closed);
        return go;
    }

    static void Half(GameObject screen, string name, string sprite, int side, bool closed)
    {
        var half = UiFactory.Image(name, screen.Transform, sprite, new Vector2(side * 320, 0));
        var slide = half.AddComponent<UITransition>();
        slide.Kind = TransitionKind.Move;
        slide.From = new Vector3(side * 960, 0, 0);
        slide.To = new Vector3(side * 320, 0, 0);
        slide.Duration = 0.5f;
        slide.Sample(closed ? 1f : 0f);
    }
}
