namespace SizzleShift.Game.Scenes;

/// <summary>
/// The settings panel and its about page. The panel's parent (the dark backdrop) is shown to open it; its
/// children are the panel (0) and the about page (1). On the panel, child 2 is the sound switch, child 3 the music switch.
/// </summary>
public static class SettingsLayout
{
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
        settings.settingsDialogue = Panel(backdrop.Transform, settings, menu);
        About(backdrop.Transform, settings);
        settings.musicSoundImages.AddRange(new[] { "toggle_sound_on", "toggle_sound_off", "toggle_music_on", "toggle_music_off" }
            .Select(Resources.Load<Sprite>));
        settings.popUp = Resources.Load<AudioClip>("popup");
        settings.popDown = Resources.Load<AudioClip>("popdown");
        settings.buttonSound = Resources.Load<AudioClip>("toggle");
        // On the always-shown menu object: the panel's own backdrop is still hidden when its opening sound plays.
        settings.buttonSource = settings.GameObject.AddComponent<AudioSource>();
        backdrop.SetActive(false);
    }

    static GameObject Panel(RectTransform backdrop, SettingsGame settings, MainMenu menu)
    {
        var panel = UiFactory.Image("Settings Dialogue", backdrop, "panel_large", Vector2.Zero);
        var p = panel.Transform;
        MenuWidgets.Title(p, "SETTINGS", MenuPopUpsLayout.LargeTitleY);
        MenuWidgets.IconButton("Close", p, "button_round_close", new Vector2(335, 235), settings.clickOnCross);
        MenuWidgets.IconButton("Sound", p, "toggle_sound_on", new Vector2(-120, 100), settings.toogleSound, "SOUND");
        MenuWidgets.IconButton("Music", p, "toggle_music_on", new Vector2(120, 100), settings.toogleMusic, "MUSIC");
        MenuWidgets.TextButton("About", p, "button_blue", new Vector2(-205, -40), "ABOUT", settings.clickOnAboutUs, scale: 0.62f, fontSize: 22);
        MenuWidgets.TextButton("Privacy", p, "button_orange", new Vector2(0, -40), "PRIVACY", settings.clickOnPrivacy, scale: 0.62f, fontSize: 22);
        MenuWidgets.TextButton("Withdraw", p, "button_red", new Vector2(205, -40), "WITHDRAW", menu.OnWithdrawButtonClicked, scale: 0.62f, fontSize: 22);
        MenuWidgets.Body("Links Caption", p, "FOLLOW US", new Vector2(0, -118), new Vector2(400, 34), 22);
        for (var i = 0; i < Links.Length; i++)
            MenuWidgets.IconButton(Links[i].name, p, Links[i].sprite, new Vector2((i - 1.5f) * 110, -190), Links[i].action(settings));

        panel.AddComponent<MISC>();
        var animation = panel.AddComponent<Animation>();
        animation.AddClip(new AnimationClip(SettingsGame.PopUpClip, 0.3f)
            .Scale("", Ease.OutBack, (0f, new Vector3(0.4f, 0.4f, 1)), (0.3f, Vector3.One)));
        // The pop-down clip ends by hiding the backdrop, and the panel with it.
        animation.AddClip(new AnimationClip(SettingsGame.PopDownClip, 0.25f)
            .Scale("", Ease.InBack, (0f, Vector3.One), (0.25f, new Vector3(0.3f, 0.3f, 1)))
            .Event(0.25f, nameof(MISC.doOffBlackImage)));
        return panel;
    }

    static void About(RectTransform backdrop, SettingsGame settings)
    {
        var page = UiFactory.Image("About Page", backdrop, "panel_large", Vector2.Zero);
        var p = page.Transform;
        MenuWidgets.Title(p, "ABOUT", MenuPopUpsLayout.LargeTitleY);
        MenuWidgets.IconButton("Close", p, "button_round_close", new Vector2(335, 235), settings.clickOnCrossOfAboutUsPage);
        MenuWidgets.Body("Name", p, "SIZZLE SHIFT", new Vector2(0, 125), new Vector2(680, 50), 34);
        MenuWidgets.Body("Version", p, GameVersion.Text, new Vector2(-235, -218), new Vector2(200, 30), 18);
        MenuWidgets.Body("Credits", p, AboutText, new Vector2(0, -42), new Vector2(680, 330), 21);
        MenuWidgets.TextButton("Feedback", p, "button_blue", new Vector2(0, -218), "FEEDBACK", settings.clickOnFeedbackButton, scale: 0.62f, fontSize: 22);
        MenuWidgets.PopsIn(page);
        page.SetActive(false);
    }
}
