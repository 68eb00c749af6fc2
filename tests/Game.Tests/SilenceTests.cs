/*
 * Plays one whole level in each restaurant with the scripted player while the saved sound and
 * music switches are 0, then checks that the engine's audio heard no clip.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>With both switches off, a whole level and its results are silent, in either restaurant.</summary>
public class SilenceTests
{
    static void Silent(IPrefsStore prefs)
    {
        prefs.SetInt(Constants.soundSource, 0);
        prefs.SetInt(Constants.musicSource, 0);
    }

    [Fact]
    public void A_fast_food_level_and_its_results_make_no_sound_with_sound_and_music_off()
    {
        using var k = new KitchenPlay(level: 2, startLevel: false, saved: Silent);
        var result = new ScriptedPlayer(k.Engine).PlayLevel(2);
        // Runs on past the end of the level, so that clips belonging to the results would be
        // caught too.
        k.Engine.Advance(3f);

        Assert.True(result.Completed);
        // Comparing the sorted clip names, not a count, makes a failure name the clips that were
        // heard.
        Assert.Equal([], k.Engine.Audio.Heard.Keys.Order());
    }

    [Fact]
    public void A_steak_house_level_and_its_results_make_no_sound_with_sound_and_music_off()
    {
        using var h = new SteakHousePlay(prefs: Silent);
        var result = new SteakScriptedPlayer(h.Engine, 0f).PlayLevel(0);
        h.Engine.Advance(3f);

        Assert.True(result.Completed);
        Assert.Equal([], h.Engine.Audio.Heard.Keys.Order());
    }
}
