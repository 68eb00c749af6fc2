namespace SizzleShift.Game.Scenes;

/// <summary>The pieces the main menu's pop-ups are made of: a shaded pop-up panel, titles, body texts, labelled buttons.</summary>
public static class MenuWidgets
{
    public const string PopInClip = "Pop in";

    /// <summary>A dark full-screen backdrop (it takes every tap) with a panel on it that pops in whenever it is shown.</summary>
    public static (GameObject backdrop, GameObject panel) PopUp(string name, RectTransform parent, string panelSprite, string title, float titleY)
    {
        var backdrop = UiFactory.Image(name, parent, "panel_dark", Vector2.Zero);
        // The main menu shows the bottom banner: its pop-ups end above it.
        var panel = UiFactory.Image(name + " Panel", backdrop.Transform, panelSprite, new Vector2(0, BannerClearance.LargePanelY));
        Title(panel.Transform, title, titleY);
        PopsIn(panel);
        backdrop.SetActive(false);
        return (backdrop, panel);
    }

    public static void PopsIn(GameObject panel)
    {
        var animation = panel.AddComponent<Animation>();
        animation.AddClip(new AnimationClip(PopInClip, 0.3f)
            .Scale("", Ease.OutBack, (0f, new Vector3(0.4f, 0.4f, 1)), (0.3f, Vector3.One)), asDefault: true);
        animation.PlayAutomatically = true;
    }

    /// <summary>A white title with a dark outline on the panel's ribbon.</summary>
    public static Text Title(RectTransform panel, string value, float y, float size = 40)
    {
        var text = UiFactory.Label("Title", panel, value, size, new Vector2(0, y), new Vector2(panel.SizeDelta.X - 80, size * 1.5f));
        text.OutlineColor = UiFactory.Ink;
        return text;
    }

    /// <summary>Dark text in a box; lines break only where the text has line breaks.</summary>
    public static Text Body(string name, RectTransform parent, string value, Vector2 position, Vector2 size, float fontSize = 26,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UiFactory.Label(name, parent, value, fontSize, position, size, UiFactory.Ink);
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A button picture drawn at a scale, with a white outlined label; without an action it is only a picture.</summary>
    public static GameObject TextButton(string name, RectTransform parent, string sprite, Vector2 position, string label,
        Action onClick, float scale = 1f, float fontSize = 30)
    {
        var go = onClick == null ? UiFactory.Image(name, parent, sprite, position) : UiFactory.Button(name, parent, sprite, position);
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        var text = UiFactory.Label("Label", go.Transform, label, fontSize / scale, new Vector2(0, 4), go.Transform.SizeDelta);
        text.OutlineColor = UiFactory.Ink;
        go.GetComponent<Button>()?.onClick.AddListener(onClick);
        return go;
    }

    /// <summary>A round picture button with a caption under it.</summary>
    public static GameObject IconButton(string name, RectTransform parent, string sprite, Vector2 position, Action onClick, string caption = null)
    {
        var go = UiFactory.Button(name, parent, sprite, position);
        go.GetComponent<Button>().onClick.AddListener(onClick);
        if (caption != null)
        {
            UiFactory.Label("Caption", go.Transform, caption, 24, new Vector2(0, -go.Transform.SizeDelta.Y / 2 - 18), new Vector2(200, 34), UiFactory.Ink);
        }
        return go;
    }
}
