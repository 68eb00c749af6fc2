/*
 * Lays the title screen out back to front, since later children of the canvas are drawn over
 * earlier ones, with the test ad panel last. The TitleScreen component sits on the Play button
 * itself and gets its sounds before its OnPlay is hooked to the click.
 */
namespace SizzleShift.Game.Scenes;

/// <summary>The title screen: background, logo and a Play button that opens the kitchen.</summary>
public static class TitleScene
{
    public static void Build(Engine engine)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var canvas = Canvas.Create();
        UiFactory.Image("Background", canvas.Transform, "bg_menu", Vector2.Zero);
        UiFactory.Image("Logo", canvas.Transform, "logo", new Vector2(0, 150));
        var play = UiFactory.Button("Play", canvas.Transform, "button_play", new Vector2(0, -120));
        var title = play.AddComponent<TitleScreen>();
        title.clickSound = Resources.Load<AudioClip>("click");
        title.music = Resources.Load<AudioClip>("music_menu");
        play.GetComponent<Button>().onClick.AddListener(title.OnPlay);
        AdEntriesLayout.Configure(new GameObject("AdsManager").AddComponent<AdsManager>());
        TestAdsLayout.Build(canvas.Transform);
    }
}
