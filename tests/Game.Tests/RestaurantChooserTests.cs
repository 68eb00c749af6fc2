/*
 * Walks from the main menu through the restaurant chooser to the scene behind each card. Whether
 * the steak house can be entered depends on its scene being registered with the engine, so the
 * tests start from an engine without it and one of them adds it during set-up. Taps go by object
 * path, and the checks read visibility, sounds and the active scene.
 */
using SizzleShift.Game;
using SizzleShift.Game.Scenes;

namespace SizzleShift.Game.Tests;

public class RestaurantChooserTests
{
    const string Chooser = "Canvas/Restaurant Chooser";
    const string Cards = "Canvas/Restaurant Chooser/Restaurant Chooser Panel";

    // The menu and the kitchen only, as before the steak house is part of the game.
    static Engine WithoutSteakHouse()
    {
        // Registers the scenes by hand, because the steak house counts as available as soon as its
        // number has a builder.
        var engine = new Engine(new EngineOptions { Seed = 1 });
        engine.RegisterScene(SizzleGame.MainMenuScene, MainMenuScene.Build);
        engine.RegisterScene(SizzleGame.KitchenScene, KitchenScene.Build);
        return engine;
    }

    /// <summary>
    /// The fixed preference is written before the caller's own set-up runs, so that set-up could
    /// still change it; leaving it out is allowed.
    /// </summary>
    static MenuScene Menu(Engine engine, Action<Engine> more = null) => new(engine, e =>
    {
        e.Prefs.SetInt("GDRPEnable", 1);
        more?.Invoke(e);
    });

    [Theory]
    [InlineData("Canvas/Fast Food Shop")]
    [InlineData("Canvas/Steak House Shop")]
    [InlineData("Canvas/Restaurants")]
    public void Either_shop_front_or_the_button_opens_the_chooser_and_back_closes_it(string opener)
    {
        using var scene = Menu(WithoutSteakHouse());
        scene.Tap(opener);
        Assert.True(scene.Shown(Chooser));
        Assert.True(scene.Engine.Audio.WasPlayed("popup"));
        scene.Tap($"{Cards}/Back");
        Assert.False(scene.Shown(Chooser));
        Assert.True(scene.Engine.Audio.WasPlayed("click"));
    }

    [Fact]
    public void Fast_food_opens_the_kitchen_at_once()
    {
        using var scene = Menu(WithoutSteakHouse());
        scene.Tap("Canvas/Restaurants");
        scene.Tap($"{Cards}/Fast Food");
        Assert.Equal(SizzleGame.KitchenScene, scene.Engine.ActiveScene);
    }

    [Fact]
    public void Without_its_scene_the_steak_house_only_clicks_and_says_it_is_coming()
    {
        using var scene = Menu(WithoutSteakHouse());
        scene.Tap("Canvas/Restaurants");
        Assert.True(scene.Shown($"{Cards}/Steak House/Coming Soon"));
        scene.Tap($"{Cards}/Steak House");
        // Half a second gives a delayed scene change the time to show before the menu is checked.
        scene.Engine.Advance(0.5f);
        Assert.Equal(SizzleGame.MainMenuScene, scene.Engine.ActiveScene);
        Assert.True(scene.Engine.Audio.WasPlayed("click"));
    }

    [Fact]
    public void Once_its_scene_exists_the_steak_house_opens_it()
    {
        // A bare object stands for the whole scene. Its name is looked up at the end, which proves
        // that this builder ran.
        using var scene = Menu(WithoutSteakHouse(), e => e.RegisterScene(SizzleGame.SteakHouseScene, _ => new GameObject("Steak House")));
        scene.Tap("Canvas/Restaurants");
        Assert.False(scene.Shown($"{Cards}/Steak House/Coming Soon"));
        scene.Tap($"{Cards}/Steak House");
        Assert.Equal(SizzleGame.SteakHouseScene, scene.Engine.ActiveScene);
        Assert.NotNull(scene.Find("Steak House"));
    }
}
