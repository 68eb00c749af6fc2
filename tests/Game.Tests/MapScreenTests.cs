/*
 * Checks the kitchen scene's level map: which world buttons look open, which really open, and what
 * the saved progress does on arrival. Each test builds a fresh engine from a count of completed
 * levels plus optional saved keys, then taps or reads objects by their path under the map. The
 * expected rows put 15 levels in a world, so world index 1 opens at 15 completed and index 2 at
 * 30. The last test follows the ad manager through scene loads instead.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class MapScreenTests
{
    const string Map = "Canvas/LevelSelection/Map";

    static Engine Kitchen(int completed, params (string key, int value)[] saved) =>
        Arrange.KitchenMap([(Constants.currentLevelFF, completed), .. saved]);

    /// <summary>
    /// Reads ActiveInHierarchy, so a world panel counts as open only while its Worlds parent is
    /// active too.
    /// </summary>
    static bool[] OpenWorlds(Engine engine) =>
        Enumerable.Range(0, 3).Select(w => engine.Find($"{Map}/Worlds/World {w}").ActiveInHierarchy).ToArray();

    [Theory]
    [InlineData(0, "world_1", "world_locked", "world_locked", 0)]
    [InlineData(14, "world_1", "world_2", "world_locked", 0)]
    [InlineData(15, "world_1", "world_2", "world_locked", 1)]
    [InlineData(29, "world_1", "world_2", "world_3", 1)]
    [InlineData(30, "world_1", "world_2", "world_3", 2)]
    public void World_buttons_change_picture_a_level_before_their_world_opens(int completed, string w1, string w2, string w3, int lastOpen)
    {
        using var engine = Kitchen(completed);
        var pictures = Enumerable.Range(1, 3).Select(w => engine.Find($"{Map}/World {w}").GetComponent<Image>().Sprite?.Name);
        Assert.Equal(new[] { w1, w2, w3 }, pictures);

        for (var world = 0; world < 3; world++)
        {
            engine.Pointer.Tap(engine.Find($"{Map}/World {world + 1}"));
            // A locked world must leave all three panels shut, so with 14 completed, tapping World
            // 2 expects false, false, false.
            Assert.Equal(Enumerable.Range(0, 3).Select(w => w == world && world <= lastOpen), OpenWorlds(engine));
            // Close is tapped only when a world did open. Either way Worlds must be inactive
            // before the next button is tried.
            if (world <= lastOpen) engine.Pointer.Tap(engine.Find($"{Map}/Worlds/Close"));
            Assert.False(engine.Find($"{Map}/Worlds").ActiveSelf);
        }
        Assert.Equal(eGameStates.MAINMENU, AdsManager.gameState);
        Assert.Equal(lastOpen < 2, engine.Audio.WasPlayed("button_locked"));
    }

    [Theory]
    [InlineData(0, "FINISH LEVEL 15", "FINISH LEVEL 30")]
    [InlineData(14, "FINISH LEVEL 15", "FINISH LEVEL 30")]
    [InlineData(15, null, "FINISH LEVEL 30")]
    [InlineData(30, null, null)]
    public void A_closed_world_button_says_which_level_opens_it(int completed, string second, string third)
    {
        using var engine = Kitchen(completed);
        // Gives null when the line is hidden, which is how the rows mark a world that is already
        // open.
        string Says(int world) => engine.Find($"{Map}/World {world}/Opens") is { ActiveInHierarchy: true } line ? line.GetComponent<Text>().Value : null;
        Assert.Equal([second, third], [Says(2), Says(3)]);
    }

    [Theory]
    [InlineData(14, 0)]
    [InlineData(20, 1)]
    [InlineData(29, 1)]
    [InlineData(50, 2)]
    public void Coming_back_from_the_results_opens_the_players_world_once(int completed, int world)
    {
        using var engine = Kitchen(completed, ("CameFromLevelComplete", 1));
        Assert.Equal(Enumerable.Range(0, 3).Select(w => w == world), OpenWorlds(engine));
        // The default of -1 tells a key reset to 0 from a key that was removed.
        Assert.Equal(0, engine.Prefs.GetInt("CameFromLevelComplete", -1));

        // Closing closes the world that was opened for the player, not world 1.
        engine.Pointer.Tap(engine.Find($"{Map}/Worlds/Close"));
        engine.Pointer.Tap(engine.Find($"{Map}/World 1"));
        Assert.Equal(new[] { true, false, false }, OpenWorlds(engine));
    }

    [Fact]
    public void Coming_from_the_main_menu_opens_no_world_and_leaves_the_key_alone()
    {
        using var engine = Kitchen(20);
        Assert.Equal(new[] { false, false, false }, OpenWorlds(engine));
        // Checks for the key itself, since reading a value would not tell a missing key from a
        // stored 0.
        Assert.False(engine.Prefs.HasKey("CameFromLevelComplete"));
    }

    [Fact]
    public void The_ad_manager_survives_reloads_of_the_kitchen_once()
    {
        using var engine = Kitchen(0);
        var manager = AdsManager.instance;
        engine.LoadScene(SizzleGame.KitchenScene);
        engine.Advance(0.1f);
        // The detour through the main menu covers a kitchen built from another scene, after the
        // direct reload above.
        engine.LoadScene(SizzleGame.MainMenuScene);
        engine.LoadScene(SizzleGame.KitchenScene);
        engine.Advance(0.1f);
        Assert.Same(manager, AdsManager.instance);
        Assert.True(manager.IsAlive());
        Assert.Single(engine.FindObjectsOfType<AdsManager>());
    }
}
