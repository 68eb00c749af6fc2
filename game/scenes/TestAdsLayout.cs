/*
 * Builds a column of seven test buttons, but only once a flag is set. Request sets the flag and
 * Build returns at once without it, so Request has to come before the scene that should show the
 * panel. The buttons call straight into the one TestAds component on the panel's root object.
 */
namespace SizzleShift.Game.Scenes;

/// <summary>The developer's ad panel down the left edge, built only when the game was started with it.</summary>
public static class TestAdsLayout
{
    static bool requested;

    /// <summary>
    /// A static reset drops an earlier request, so Request must be called again after it.
    /// </summary>
    static TestAdsLayout() => Engine.StaticReset += () => requested = false;

    /// <summary>Asks every scene built from now on for the panel (the desktop's --ad-test).</summary>
    public static void Request() => requested = true;

    const float Spacing = 58f;

    public static void Build(RectTransform canvas)
    {
        if (!requested) return;
        var panel = new GameObject("Test Ads", canvas);
        panel.Transform.LocalPosition = new Vector3(-560, 0, 0);
        var test = panel.AddComponent<TestAds>();
        UiFactory.Label("Title", panel.Transform, "AD TEST", 20, new Vector2(0, 4 * Spacing), new Vector2(140, 30)).OutlineColor = UiFactory.Ink;
        var buttons = new (string label, Action click)[]
        {
            ("Banner TL", test.ShowBannerTopLeft),
            ("Banner TR", test.ShowBannerTopRight),
            ("Banner BL", test.ShowBannerBottomLeft),
            ("Banner BC", test.ShowBannerBottomCenter),
            ("Interstitial", test.TestAdsIntertstitial),
            ("Rewarded", test.TestAdsRewarded),
            ("Hide banners", test.HideAllBanners),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            // Centres seven buttons on the panel: i = 0 gives y = 174, i = 3 gives 0 and i = 6
            // gives -174, with the title one step higher at 232.
            var button = UiFactory.Button(buttons[i].label, panel.Transform, "button_small_green", new Vector2(0, (3 - i) * Spacing));
            button.Transform.LocalScale = new Vector3(0.78f, 0.78f, 1);
            button.GetComponent<Button>().onClick.AddListener(buttons[i].click);
            var text = UiFactory.Label("Label", button.Transform, buttons[i].label, 20, new Vector2(0, 3), button.Transform.SizeDelta);
            text.OutlineColor = UiFactory.Ink;
        }
    }
}
