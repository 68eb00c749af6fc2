using SizzleShift.Game.Scenes;

namespace SizzleShift.Game;

/// <summary>The game's scenes by build index, registered on an engine.</summary>
public static class SizzleGame
{
    public const int MainMenuScene = 0;
    public const int KitchenScene = 1;
    public const int SteakHouseScene = 2;

    public static void RegisterScenes(Engine engine)
    {
        engine.Focus.RingSprite = "focus_corner";
        Register(engine, MainMenuScene, Scenes.MainMenuScene.Build);
        Register(engine, KitchenScene, Scenes.KitchenScene.Build);
        Register(engine, SteakHouseScene, Scenes.SteakHouseScene.Build);
    }

    // Every scene starts at the player's saved volumes and way of carrying items.
    static void Register(Engine engine, int index, Action<Engine> build) => engine.RegisterScene(index, e =>
    {
        PlayerVolumes.Apply();
        CarrySetting.Apply();
        build(e);
    });

    /// <summary>
    /// An engine without a window, with the game's scenes registered and nothing loaded yet. Its ad
    /// network shows no interstitials, so none interrupts a scripted player; an ad test turns them on
    /// with <see cref="LocalAdNetwork.Configure"/>.
    /// </summary>
    public static Engine CreateHeadless(EngineOptions options = null)
    {
        var engine = new Engine(options);
        RegisterScenes(engine);
        LocalAdNetwork.Configure(settings => settings with { InterstitialFill = false });
        return engine;
    }
}
