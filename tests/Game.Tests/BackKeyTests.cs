/*
 * Presses Escape in both restaurants and checks after each press which layer closed, or which
 * scene is active. The tests build up a stack of screens by tapping, then take it down one press
 * at a time, since a press that closed two layers would skip a step the player expects. The last
 * test uses the pause button instead of the key and checks when it may be seen.
 */
using SizzleShift.Game;
using static SizzleShift.Game.Tests.KeyPresses;

namespace SizzleShift.Game.Tests;

/// <summary>Escape closes what is on top in both restaurants, one press each, before the pause dialog has it.</summary>
public class BackKeyTests
{
    [Fact]
    public void In_the_kitchen_the_menu_over_the_map_then_the_level_grid_then_the_map_itself_one_press_each()
    {
        using var k = new KitchenPlay(startLevel: false);
        k.Engine.Advance(2f);
        var map = k.Gm.levelManagerFF.map;
        k.Tap(k.Gm.levelManagerFF.Transform.Find("Map/Upgrade Button").GameObject);
        k.Engine.Advance(0.5f);
        Assert.True(k.Menu.GameObject.ActiveSelf);

        // Three presses follow: the first closes the upgrade menu, the second the level grid, and
        // the third leaves for the main menu. The scene is checked after the first two as well, to
        // show that neither press also reached the map.
        PressKey(k.Engine, KeyCode.Escape);
        Assert.False(k.Menu.GameObject.ActiveSelf);
        Assert.Equal(SizzleGame.KitchenScene, k.Engine.ActiveScene);
        k.Tap("World 1");
        Assert.True(map.WorldIsOpen);
        PressKey(k.Engine, KeyCode.Escape);
        Assert.False(map.WorldIsOpen);
        Assert.True(map.GameObject.ActiveInHierarchy);
        Assert.Equal(SizzleGame.KitchenScene, k.Engine.ActiveScene);
        PressKey(k.Engine, KeyCode.Escape);
        Assert.Equal(SizzleGame.MainMenuScene, k.Engine.ActiveScene);
    }

    [Fact]
    public void The_menu_over_a_level_closes_and_the_level_runs_on_without_a_pause()
    {
        using var k = new KitchenPlay();
        k.OpenMenu();
        Assert.Equal(0f, Time.timeScale);

        PressKey(k.Engine, KeyCode.Escape);
        k.Engine.Advance(1f);
        Assert.False(k.Menu.GameObject.ActiveSelf);
        Assert.False(k.Engine.FindObjectOfType<PauseScriptFF>().IsOpen);
        Assert.Equal(1f, Time.timeScale);
        // With the menu gone, the same key now opens the pause dialog, which shows that the first
        // press was used up by the menu.
        PressKey(k.Engine, KeyCode.Escape);
        Assert.True(k.Engine.FindObjectOfType<PauseScriptFF>().IsOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_steak_houses_level_list_and_its_target_screen_go_back_to_the_main_menu(bool onTheTargetScreen)
    {
        // No level is started here, so Escape has nothing to pause. With the target screen up, one
        // press still goes straight to the main menu, not back to the level list.
        using var h = new SteakHousePlay();
        if (onTheTargetScreen)
        {
            h.Engine.Pointer.Tap(h.Object("Level 1"));
            h.Engine.Advance(0.5f);
            Assert.True(h.Gm.TargetScreenShown);
        }
        PressKey(h.Engine, KeyCode.Escape);
        Assert.Equal(SizzleGame.MainMenuScene, h.Engine.ActiveScene);
    }

    [Fact]
    public void The_steak_houses_pause_button_shows_only_once_the_target_screen_has_gone_and_then_pauses()
    {
        using var h = new SteakHousePlay();
        h.Engine.Pointer.Tap(h.Object("Level 1"));
        h.Engine.Advance(0.5f);
        // The object is fetched while it is still hidden, and the same reference is checked again
        // once play has begun.
        var button = h.Object("Pause Button");
        Assert.False(button.ActiveInHierarchy);

        h.Engine.Pointer.Tap(h.Object("TargetScreen").Transform.FindChild("Play").GameObject);
        h.Engine.Advance(1f);
        Assert.True(button.ActiveInHierarchy);
        h.Engine.Pointer.Tap(button);
        Assert.True(h.Engine.FindObjectOfType<PauseScript>().IsOpen);
    }
}
