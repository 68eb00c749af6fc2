/*
 * Starts a headless engine on the main menu with saved sound and music settings, taps Play, and
 * checks that the kitchen scene opens either way while the click and the looping menu music are
 * heard only when set to 1.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class TitleScreenTests
{
    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(0, 0, false, false)]
    public void Play_clicks_and_opens_the_kitchen_with_the_music_as_set(int sound, int music, bool heardClick, bool heardMusic)
    {
        using var engine = SizzleGame.CreateHeadless();
        // Both settings are saved before the scene loads, so the menu comes up with them already
        // in place.
        engine.Prefs.SetInt(Constants.soundSource, sound);
        engine.Prefs.SetInt(Constants.musicSource, music);
        engine.LoadScene(SizzleGame.MainMenuScene);
        engine.Step();

        engine.Pointer.Tap(engine.Find("Canvas/Play"));

        Assert.Equal(SizzleGame.KitchenScene, engine.ActiveScene);
        Assert.Equal(heardClick, engine.Audio.WasPlayed("click"));
        Assert.Equal(heardMusic, engine.Audio.Events.Any(e => e.Clip == "music_menu" && e.Loop));
    }
}
