/*
 * Drives the settings panel with pointer drags and taps, then checks that the control, its label,
 * the engine and the saved preferences agree. Volumes are saved as whole percents from 0 to 100
 * but reach the audio channels and sliders as fractions, so 25 in the preferences is 0.25 in the
 * engine. Each test starts from MenuScene.Returning, whose optional callback sets preferences for
 * the scene to start with.
 */
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The settings panel's volumes and full-screen switch: heard and shown at once, saved, read back whole.</summary>
public class VolumeAndDisplaySettingsTests
{
    const string Panel = MenuScene.Settings;

    static Slider SliderOf(MenuScene scene, string name) => scene.Find($"{Panel}/{name}").GetComponent<Slider>();

    /// <summary>Presses at a share of the bar's width and drags to another, as a player does.</summary>
    static void DragAlong(MenuScene scene, string name, float from, float to)
    {
        // A share of 0 is the bar's left edge and 1 its right; a share above 1 lands past the end.
        // The press stays at mid-height so that it hits the bar.
        var r = scene.Find($"{Panel}/{name}").Transform.WorldRect;
        scene.Engine.Pointer.Drag(new Vector2(r.X + r.Width * from, r.Center.Y), new Vector2(r.X + r.Width * to, r.Center.Y));
    }

    [Fact]
    public void A_fresh_install_hears_both_at_80_percent()
    {
        using var scene = MenuScene.Returning();
        Assert.Equal(0.8f, scene.Engine.Audio.ChannelVolume(AudioChannel.Music), 3);
        Assert.Equal(0.8f, scene.Engine.Audio.ChannelVolume(AudioChannel.Effects), 3);
        // Heard already includes the channel's volume, so this shows that the first music started
        // at 80 percent and was not turned down afterwards.
        Assert.Equal(0.8f, scene.Engine.Audio.Events.First(e => e.Clip == "music_menu").Heard, 3);
        Assert.Equal("80%", scene.Find($"{Panel}/Music Volume Percent").GetComponent<Text>().Value);
    }

    [Fact]
    public void Dragging_the_music_volume_turns_the_playing_music_down_at_once_saves_it_and_a_new_scene_starts_there()
    {
        using var scene = MenuScene.Returning();
        scene.OpenSettings();
        DragAlong(scene, "Music Volume", 0.5f, 0.25f);

        // The fallback of -1 cannot be mistaken for a saved volume, so a missing key fails here.
        Assert.Equal(25, scene.Engine.Prefs.GetInt(PlayerVolumes.MusicKey, -1));
        Assert.Equal(0.25f, scene.Engine.Audio.ChannelVolume(AudioChannel.Music), 3);
        Assert.Equal("25%", scene.Find($"{Panel}/Music Volume Percent").GetComponent<Text>().Value);
        Assert.Equal(0.8f, scene.Engine.Audio.ChannelVolume(AudioChannel.Effects), 3);

        DragAlong(scene, "Effects Volume", 0.9f, 1.4f); // past the end: all the way up
        Assert.Equal(100, scene.Engine.Prefs.GetInt(PlayerVolumes.EffectsKey, -1));
        scene.Tap($"{Panel}/About");
        Assert.Equal(1f, scene.Engine.Audio.Events[^1].Heard, 3);

        // Puts the channel at a different value first; a start that reads the saved 25 is what
        // brings it back to 0.25.
        scene.Engine.Audio.SetChannelVolume(AudioChannel.Music, 1f);
        scene.Start();
        Assert.Equal(0.25f, scene.Engine.Audio.ChannelVolume(AudioChannel.Music), 3);
        Assert.Equal(0.25f, SliderOf(scene, "Music Volume").Value, 3);
    }

    [Fact]
    public void A_volume_turned_up_does_not_undo_a_switch_that_is_off()
    {
        using var scene = MenuScene.Returning(p => p.SetInt("MusicSource", 0));
        scene.OpenSettings();
        DragAlong(scene, "Music Volume", 0.5f, 1f);
        Assert.DoesNotContain(scene.Engine.Audio.Events, e => e.Clip == "music_menu");
        Assert.False(scene.Menu.MMSource.IsPlaying);
    }

    /// <summary>
    /// -1 and 101 lie just outside the valid range. Neither is clamped to the nearest end: 101
    /// gives the default 0.8, not 1.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(101)]
    [InlineData(int.MaxValue)]
    public void A_damaged_volume_reads_as_80_percent(int saved)
    {
        using var scene = MenuScene.Returning(p => p.SetInt(PlayerVolumes.EffectsKey, saved));
        Assert.Equal(0.8f, scene.Engine.Audio.ChannelVolume(AudioChannel.Effects), 3);
        Assert.Equal(0.8f, SliderOf(scene, "Effects Volume").Value, 3);
    }

    [Fact]
    public void Click_to_carry_starts_off_turns_on_at_once_and_is_still_on_in_the_next_scene()
    {
        using var scene = MenuScene.Returning();
        scene.OpenSettings();
        var label = scene.Find($"{Panel}/Carry/Label").GetComponent<Text>();
        Assert.Equal(("CLICK TO CARRY: OFF", false), (label.Value, scene.Engine.Pointer.CarryOnClick));

        scene.Tap($"{Panel}/Carry");
        Assert.Equal(("CLICK TO CARRY: ON", true), (label.Value, scene.Engine.Pointer.CarryOnClick));
        // The kitchen is a different scene, so the flag has to outlive the menu that set it.
        scene.Engine.LoadScene(SizzleGame.KitchenScene);
        Assert.True(scene.Engine.Pointer.CarryOnClick);
        Assert.Equal(1, scene.Engine.Prefs.GetInt(CarrySetting.Key, 0));
    }

    [Fact]
    public void The_full_screen_switch_asks_for_full_screen_and_follows_f11()
    {
        using var scene = MenuScene.Returning();
        scene.OpenSettings();
        var label = scene.Find($"{Panel}/Full Screen/Label").GetComponent<Text>();
        Assert.Equal("FULL SCREEN: OFF", label.Value);

        scene.Tap($"{Panel}/Full Screen");
        Assert.True(scene.Engine.Display.FullScreen);
        Assert.Equal("FULL SCREEN: ON", label.Value);
        Assert.Equal("button_green", scene.Find($"{Panel}/Full Screen").GetComponent<Image>().Sprite.Name);

        // Changes the display without going through the panel; the label and sprite catch up
        // during the next Step, so that call must come before the checks.
        scene.Engine.Display.FullScreen = false; // F11 in the window
        scene.Engine.Step();
        Assert.Equal("FULL SCREEN: OFF", label.Value);
        Assert.Equal("button_grey", scene.Find($"{Panel}/Full Screen").GetComponent<Image>().Sprite.Name);
    }
}
