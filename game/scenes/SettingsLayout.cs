/*
 * Builds the settings pop-up in code and wires it to a SettingsGame. Build creates the backdrop,
 * has Panel and About add their pages to it in that order, stores the clips and sprites, and hides
 * the backdrop last. Panel and its helpers create the controls, pass SettingsGame's methods as
 * click handlers, and hand back the sliders, switches and labels for SettingsGame to hold. Child
 * positions are part of the contract, so the order of the building calls matters as much as their
 * arguments.
 */
namespace SizzleShift.Game.Scenes;

/// <summary>
/// The settings panel and its about page. The panel's parent (the dark backdrop) is shown to open it; its
/// children are the panel (0) and the about page (1). On the panel, child 2 is the sound switch, child 3 the music switch.
/// </summary>
public static class SettingsLayout
{
    /// <summary>
    /// Line breaks are set by hand: eleven lines, counting the blank one, share the 330-unit-high
    /// credits box, about 30 units each. An added line uses up that room.
    /// </summary>
    const string AboutText =
        "A cooking game by the Sizzle Shift team:\n" +
        "design, code, pictures, music and sounds.\n" +
        "\n" +
        "Font: Comfortaa Bold by Johan Aakerlund and the\n" +
        "Comfortaa Project Authors, SIL Open Font License 1.1\n" +
        "raylib, Raylib-cs, GLFW: zlib licence\n" +
        "miniaudio, SQLite: public domain\n" +
        "Svg.Skia, SkiaSharp, HarfBuzzSharp, ExCSS: MIT licence\n" +
        "Skia: BSD licence\n" +
        "Microsoft.Data.Sqlite: MIT licence\n" +
        "SQLitePCLRaw: Apache licence 2.0";

    /// <summary>
    /// Each entry holds a function from the settings object to its handler, because no SettingsGame
    /// exists when this static table is initialised. Panel resolves it later with the instance it
    /// was given. Table order is left-to-right order on screen.
    /// </summary>
    static readonly (string name, string sprite, Func<SettingsGame, Action> action)[] Links =
    {
        ("More Apps", "link_more_apps", s => s.clickOnMoreApp),
        ("Facebook", "link_facebook", s => s.clickOnFbButton),
        ("Twitter", "link_twitter", s => s.clickOnTwitterButton),
        ("Youtube", "link_youtube", s => s.clickOnYoutubeButton),
    };

    public static void Build(RectTransform canvas, SettingsGame settings, MainMenu menu)
    {
        var backdrop = UiFactory.Image("Settings", canvas, "panel_dark", Vector2.Zero);
        // Must run before About, so that the panel becomes child 0 of the backdrop and the about
        // page child 1.
        settings.settingsDialogue = Panel(backdrop.Transform, settings, menu);
        About(backdrop.Transform, settings);
        // The order gives the indexes: 0 and 1 are sound on and off, 2 and 3 music on and off.
        // AddRange appends, so building twice on the same settings object would double the list.
        settings.musicSoundImages.AddRange(new[] { "toggle_sound_on", "toggle_sound_off", "toggle_music_on", "toggle_music_off" }
            .Select(Resources.Load<Sprite>));
        settings.switchImages.AddRange(UiFactory.Sprites("button_green", "button_grey"));
        settings.popUp = Resources.Load<AudioClip>("popup");
        settings.popDown = Resources.Load<AudioClip>("popdown");
        settings.buttonSound = Resources.Load<AudioClip>("toggle");
        // On the always-shown menu object: the panel's own backdrop is still hidden when its opening sound plays.
        settings.buttonSource = settings.GameObject.AddComponent<AudioSource>();
        // Only the backdrop is hidden; the panel under it stays active, so showing the backdrop
        // brings the panel up with it.
        backdrop.SetActive(false);
    }

    static GameObject Panel(RectTransform backdrop, SettingsGame settings, MainMenu menu)
    {
        var panel = UiFactory.Image("Settings Dialogue", backdrop, "panel_large", new Vector2(0, BannerClearance.LargePanelY));
        var p = panel.Transform;
        MenuWidgets.Title(p, "SETTINGS", MenuPopUpsLayout.LargeTitleY);
        MenuWidgets.IconButton("Close", p, "button_round_close", new Vector2(335, 235), settings.clickOnCross);
        // The title and the close button come first as children 0 and 1, which makes these two
        // switches 2 and 3. Add new controls after them, or those indexes shift.
        Switch("Sound", p, "toggle_sound_on", RowY[0], settings.toogleSound);
        Switch("Music", p, "toggle_music_on", RowY[1], settings.toogleMusic);
        (settings.effectsSlider, settings.effectsPercent) = VolumeSlider("Effects Volume", p, RowY[0]);
        (settings.musicSlider, settings.musicPercent) = VolumeSlider("Music Volume", p, RowY[1]);
        (settings.fullScreenSwitch, settings.fullScreenLabel) = TextSwitch("Full Screen", p, RowY[0], settings.toogleFullScreen);
        (settings.carrySwitch, settings.carryLabel) = TextSwitch("Carry", p, RowY[1], settings.toogleCarry);
        MenuWidgets.TextButton("About", p, "button_blue", new Vector2(-205, -40), "ABOUT", settings.clickOnAboutUs, scale: 0.62f, fontSize: 22);
        MenuWidgets.TextButton("Privacy", p, "button_orange", new Vector2(0, -40), "PRIVACY", settings.clickOnPrivacy, scale: 0.62f, fontSize: 22);
        // The one button here handled by the main menu rather than by the settings object.
        MenuWidgets.TextButton("Withdraw", p, "button_red", new Vector2(205, -40), "WITHDRAW", menu.OnWithdrawButtonClicked, scale: 0.62f, fontSize: 22);
        MenuWidgets.Body("Links Caption", p, "FOLLOW US", new Vector2(0, -118), new Vector2(400, 34), 22);
        // Centres four icons 110 apart: x is -165, -55, 55 and 165. The 1.5 is (4 - 1) / 2, so it
        // has to change if the table's length does.
        for (var i = 0; i < Links.Length; i++)
            MenuWidgets.IconButton(Links[i].name, p, Links[i].sprite, new Vector2((i - 1.5f) * 110, -190), Links[i].action(settings));

        panel.AddComponent<MISC>();
        var animation = panel.AddComponent<Animation>();
        // Starting from an explicit 0.4 also brings the panel back to full size after the pop-down
        // clip has left it at 0.3.
        animation.AddClip(new AnimationClip(SettingsGame.PopUpClip, 0.3f)
            .Scale("", Ease.OutBack, (0f, new Vector3(0.4f, 0.4f, 1)), (0.3f, Vector3.One)));
        // The pop-down clip ends by hiding the backdrop, and the panel with it.
        animation.AddClip(new AnimationClip(SettingsGame.PopDownClip, 0.25f)
            .Scale("", Ease.InBack, (0f, Vector3.One), (0.25f, new Vector3(0.3f, 0.3f, 1)))
            .Event(0.25f, nameof(MISC.doOffBlackImage)));
        return panel;
    }

    // Two rows: sound and music, each a switch, its volume and its percentage; full screen in the right column.
    static readonly float[] RowY = { 112, 30 };
    /// <summary>
    /// Columns shared by both rows. Measured from its centre, the 260-wide bar runs from -200 to 60
    /// and the 90-wide percentage box starts at 75, so widening the bar soon reaches the text.
    /// </summary>
    const float SwitchX = -300, SliderX = -70, PercentX = 120, SwitchColumnX = 245;
    const float SwitchScale = 0.72f, SliderWidth = 260;

    /// <summary>
    /// Returns the button together with its text, which starts empty, so the caller can change both
    /// later. The lookup depends on the text child being named "Label".
    /// </summary>
    static (GameObject, Text) TextSwitch(string name, RectTransform panel, float y, Action onClick)
    {
        var button = MenuWidgets.TextButton(name, panel, "button_green", new Vector2(SwitchColumnX, y), "", onClick, scale: 0.62f, fontSize: 16);
        return (button, button.Transform.FindChild("Label").GetComponent<Text>());
    }

    static void Switch(string name, RectTransform panel, string sprite, float y, Action onClick)
    {
        var go = MenuWidgets.IconButton(name, panel, sprite, new Vector2(SwitchX, y), onClick);
        // The icon button is made at its normal size and then scaled as a whole to fit the row.
        go.Transform.LocalScale = new Vector3(SwitchScale, SwitchScale, 1);
    }

    /// <summary>A bar the player drags or steps with the arrow keys, its yellow fill up to a round knob, and its percentage beside it.</summary>
    static (Slider, Text) VolumeSlider(string name, RectTransform panel, float y)
    {
        var track = UiFactory.Image(name, panel, "earnings_bar_bg", new Vector2(SliderX, y));
        track.Transform.SizeDelta = new Vector2(SliderWidth, 30);
        var slider = track.AddComponent<Slider>();
        var fill = UiFactory.Image("Fill", track.Transform, "earnings_bar_fill", Vector2.Zero).GetComponent<Image>();
        // Copied after the track has been resized, so that a full bar covers the track exactly.
        fill.Transform.SizeDelta = track.Transform.SizeDelta;
        fill.FillMethod = FillMethod.Horizontal;
        slider.fill = fill;
        // Created after the fill, since later siblings are drawn on top.
        var knob = UiFactory.Image("Knob", track.Transform, "level_dot_on", Vector2.Zero);
        knob.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
        slider.knob = knob.Transform;
        // A child of the panel, not of the track, so its position uses the same coordinates as the
        // other columns.
        var percent = MenuWidgets.Body(name + " Percent", panel, "80%", new Vector2(PercentX, y), new Vector2(90, 34), 24);
        return (slider, percent);
    }

    static void About(RectTransform backdrop, SettingsGame settings)
    {
        // Placed exactly where the panel is and later in the tree, so it covers the panel when
        // shown.
        var page = UiFactory.Image("About Page", backdrop, "panel_large", new Vector2(0, BannerClearance.LargePanelY));
        var p = page.Transform;
        MenuWidgets.Title(p, "ABOUT", MenuPopUpsLayout.LargeTitleY);
        MenuWidgets.IconButton("Close", p, "button_round_close", new Vector2(335, 235), settings.clickOnCrossOfAboutUsPage);
        MenuWidgets.Body("Name", p, "SIZZLE SHIFT", new Vector2(0, 125), new Vector2(680, 50), 34);
        MenuWidgets.Body("Version", p, GameVersion.Text, new Vector2(-235, -218), new Vector2(200, 30), 18);
        MenuWidgets.Body("Credits", p, AboutText, new Vector2(0, -42), new Vector2(680, 330), 21);
        MenuWidgets.TextButton("Feedback", p, "button_blue", new Vector2(0, -218), "FEEDBACK", settings.clickOnFeedbackButton, scale: 0.62f, fontSize: 22);
        MenuWidgets.PopsIn(page);
        // Hidden separately from the backdrop, so opening the settings shows the panel alone and
        // this page needs its own activation.
        page.SetActive(false);
    }
}
