/*
 * Builds a level's pause layer: a pause button and a dialog, hidden at first, with resume, home
 * and restart. Both public builders go through the generic Build, which creates the layer, binds
 * sounds and clicks to one pause script and has Dialogue make the panel with its two clips. The
 * builder then hands the script its UI manager, and the steak house also adds events to the
 * finished clips.
 */
namespace SizzleShift.Game.Scenes;

/// <summary>The pause button in the HUD row and the pause dialog over the whole screen.</summary>
public static class PauseLayout
{
    static readonly Vector2 ButtonAt = new(467, 322);

    public static PauseScriptFF Build(RectTransform canvas, UiManagerFF ui)
    {
        var pause = Build<PauseScriptFF>(canvas);
        pause.uiManagerff = ui;
        return pause;
    }

    /// <summary>
    /// The steak-house dialog does not stop the game itself: its pop-up clip ends by stopping it, and its
    /// pop-down clip ends by taking the overlay away.
    /// </summary>
    public static PauseScript BuildSteakHouse(RectTransform canvas, UiManager ui)
    {
        var pause = Build<PauseScript>(canvas);
        pause.uiManager = ui;
        var panel = pause.pauseDialogue;
        // The events below carry method names, not delegates, so the component that has those
        // methods goes on the object that holds the Animation.
        panel.AddComponent<MISC>();
        var clips = panel.GetComponent<Animation>();
        // Reading Length ties each event to its clip's end, now 0.4 s for the pop-up and 0.3 s for
        // the pop-down, even if Dialogue changes the durations.
        clips.GetClip(PauseMenu.PopUpClip).Event(clips.GetClip(PauseMenu.PopUpClip).Length, nameof(MISC.pauseGame));
        clips.GetClip(PauseMenu.PopDownClip).Event(clips.GetClip(PauseMenu.PopDownClip).Length, nameof(MISC.doOffBlackImage));
        return pause;
    }

    static T Build<T>(RectTransform canvas) where T : PauseMenu, new()
    {
        var layer = new GameObject("Pause", canvas);
        var pause = layer.AddComponent<T>();
        pause.pauseSource = layer.AddComponent<AudioSource>();
        pause.pausePopUpSound = Resources.Load<AudioClip>("popup");
        pause.pausePopDownSound = Resources.Load<AudioClip>("popdown");
        pause.buttonClick = Resources.Load<AudioClip>("click");

        var button = UiFactory.Button("Pause Button", layer.Transform, "pause_button", ButtonAt);
        button.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1);
        button.GetComponent<Button>().onClick.AddListener(pause.pauseButtonClicked);
        pause.pauseButton = button;
        // This is the inner panel with the Animation, not the overlay that was turned off; the
        // overlay is its parent.
        pause.pauseDialogue = Dialogue(layer.Transform, pause);
        return pause;
    }

    // The overlay's dark shade takes every press, so nothing of the level can be touched while it is open.
    static GameObject Dialogue(RectTransform layer, PauseMenu pause)
    {
        var overlay = UiFactory.Image("Pause Overlay", layer, "panel_dark", Vector2.Zero);
        var panel = UiFactory.Image("Pause Dialogue", overlay.Transform, "pause_panel", Vector2.Zero);
        var p = panel.Transform;
        ResultsLayout.Heading(p, "PAUSED", 168);
        var resume = UiFactory.Button("Resume", p, "button_green", new Vector2(0, 45));
        ResultsLayout.ButtonText(resume.Transform, "RESUME");
        resume.GetComponent<Button>().onClick.AddListener(pause.resumeButtonClicked);
        RoundButton(p, "Home", "button_round_home", "MENU", -110, pause.homeButtonClicked);
        RoundButton(p, "Restart", "button_round_restart", "RESTART", 110, pause.reStartButtonClicked);

        var animation = panel.AddComponent<Animation>();
        // The empty path scales the panel itself, so the shade behind it keeps its full size.
        animation.AddClip(new AnimationClip(PauseMenu.PopUpClip, 0.4f)
            .Scale("", Ease.OutBack, (0f, new Vector3(0.3f, 0.3f, 1)), (0.4f, Vector3.One)));
        animation.AddClip(new AnimationClip(PauseMenu.PopDownClip, 0.3f)
            .Scale("", Ease.InBack, (0f, Vector3.One), (0.3f, new Vector3(0.3f, 0.3f, 1))));
        overlay.SetActive(false);
        return panel;
    }

    static void RoundButton(RectTransform panel, string name, string sprite, string caption, float x, Action onClick)
    {
        var button = UiFactory.Button(name, panel, sprite, new Vector2(x, -95));
        button.GetComponent<Button>().onClick.AddListener(onClick);
        // The caption is a child of the panel, not of the button, so scaling or hiding the button
        // leaves it as it is.
        var text = UiFactory.Label(name + " Caption", panel, caption, 22, new Vector2(x, -160), new Vector2(160, 30), UiFactory.Ink);
        text.Alignment = TextAnchor.MiddleCenter;
    }
}
