/*
 * Assembles the main menu under one canvas and connects its buttons to two controllers, MainMenu
 * and SettingsGame. Build creates both controllers before any visuals, since the layout helpers
 * bind click listeners to their methods. The helpers return the objects the controllers need
 * later, such as pop-ups, pages and the loading screen, and Build stores them in the controllers'
 * fields. Moving a call changes what covers what, as siblings are drawn in the order they are
 * created.
 */
namespace SizzleShift.Game.Scenes;

/// <summary>
/// The main menu scene. Tree order is draw order: the street with its shops and decorations, the menu's
/// buttons, then the pop-ups (chooser, settings, withdraw, consent, quit) and the loading screen on top.
/// </summary>
public static class MainMenuScene
{
    public static void Build(Engine engine)
    {
        BuildAddresses.Check();
        new GameObject("Main Camera").AddComponent<Camera>();
        AdsManagerLayout.Build();
        var canvas = Canvas.Create().Transform;
        var menu = MenuObject(canvas);
        var settings = menu.GameObject.AddComponent<SettingsGame>();
        settings.mainMenu = menu;

        UiFactory.Image("Background", canvas, "bg_menu", Vector2.Zero);
        MenuDecorLayout.BuildShops(canvas, menu);
        UiFactory.Image("Logo", canvas, "logo", new Vector2(0, 150));
        menu.smokeParticle = MenuDecorLayout.BuildSmoke(canvas);
        menu.play = PlayButton(canvas, menu);
        MenuButtons(canvas, menu, settings);

        menu.gamePlayes = MenuPopUpsLayout.BuildChooser(canvas, menu);
        SettingsLayout.Build(canvas, settings, menu);
        menu.achievementsPage = RecordsPagesLayout.BuildAchievements(canvas, menu);
        menu.statisticsPage = RecordsPagesLayout.BuildStatistics(canvas, menu);
        // Despite the field's name, this is the withdraw pop-up; the settings screen comes from
        // SettingsLayout above.
        menu.SettingsPopup = MenuPopUpsLayout.BuildWithdraw(canvas, menu);
        ConsentLayout.BuildPopUp(canvas, menu);
        // This dialog belongs to the settings controller, unlike the consent pop-up above, which
        // is given the menu.
        settings.consentDialogue = ConsentLayout.BuildDialog(canvas, settings);
        menu.quitPopUp = MenuPopUpsLayout.BuildQuit(canvas, menu);
        AddressDialogLayout.Build(canvas);
        TestAdsLayout.Build(canvas);
        // Built last to cover everything else, and open, so its halves start apart at x = -960 and
        // 960.
        menu.loadingScreen = LoadingScreenLayout.Build(canvas, closed: false);
    }

    static MainMenu MenuObject(RectTransform canvas)
    {
        var go = new GameObject("MainMenu", canvas);
        var menu = go.AddComponent<MainMenu>();
        // Music has its own source on a child because looping and the Music channel are set per
        // source; the click and pop-up sounds must not inherit them.
        menu.MMSource = new GameObject("Menu Music", go.Transform).AddComponent<AudioSource>();
        menu.MMSource.Clip = Resources.Load<AudioClip>("music_menu");
        menu.MMSource.Loop = true;
        menu.MMSource.Channel = AudioChannel.Music;
        menu.playSource = go.AddComponent<AudioSource>();
        menu.playSound = Resources.Load<AudioClip>("click");
        menu.popUpSound = Resources.Load<AudioClip>("popup");
        menu.popDownSound = Resources.Load<AudioClip>("popdown");
        return menu;
    }

    /// <summary>The play button breathes gently (its default clip) to say "start here".</summary>
    static GameObject PlayButton(RectTransform canvas, MainMenu menu)
    {
        var play = UiFactory.Button("Play", canvas, "button_play", new Vector2(0, -120));
        play.GetComponent<Button>().onClick.AddListener(menu.clickOnPlay);
        // The last key repeats the first scale at the clip's full length, so the loop restarts
        // without a jump. A new length means moving the 1.6 and 0.8 keys too.
        var clip = new AnimationClip("Play Pulse", 1.6f, loop: true)
            .Scale("", Ease.InOutQuad, (0f, Vector3.One), (0.8f, new Vector3(1.06f, 1.06f, 1)), (1.6f, Vector3.One));
        play.AddComponent<Animation>().AddClip(clip, asDefault: true);
        return play;
    }

    static void MenuButtons(RectTransform canvas, MainMenu menu, SettingsGame settings)
    {
        // Opens the same chooser as a tap on either shop front.
        MenuWidgets.TextButton("Restaurants", canvas, "button_orange", new Vector2(0, -232), "RESTAURANTS",
            menu.openRestaurantChooser, scale: 0.7f, fontSize: 24);
        MenuWidgets.IconButton("Quit Button", canvas, "button_round_quit", new Vector2(-580, 300), menu.OnQuitButtonClicked);
        // The four icons on the right stand 110 units apart, ending at x = 580, which mirrors the
        // quit button at -580.
        MenuWidgets.IconButton("Statistics Button", canvas, "button_round_stats", new Vector2(250, 300), menu.clickOnLeaderBoard);
        MenuWidgets.IconButton("Achievements Button", canvas, "button_round_trophy", new Vector2(360, 300), menu.clickOnAchievementButton);
        MenuWidgets.IconButton("Rate Us", canvas, "button_round_rate", new Vector2(470, 300), menu.RateUs);
        // The one button here that calls the settings controller instead of the menu.
        MenuWidgets.IconButton("Settings Button", canvas, "button_round_settings", new Vector2(580, 300), settings.clickOnSettingsButton);
    }
}
