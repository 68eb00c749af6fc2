using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>
/// The kitchen scene built headless and driven through the pointer. By default level 1 is started as a
/// player starts it (map, level button, the target screen's Play button); the stations, counter and
/// pointer helpers live in the partial files beside this one.
/// </summary>
sealed partial class KitchenPlay : ScenePlay<FFGameManager>
{
    /// <param name="level">The newest open level, and the one started.</param>
    /// <param name="seed">Seed of the game's random numbers.</param>
    /// <param name="startLevel">Start the level through the map and the Play button, and let it run in for a second.</param>
    /// <param name="saved">Saved keys written before the scene loads.</param>
    public KitchenPlay(int level = 0, int seed = 1, bool startLevel = true, Action<IPrefsStore> saved = null)
        : base(SizzleGame.KitchenScene, seed, p =>
        {
            p.SetInt(Constants.currentLevelFF, level);
            saved?.Invoke(p);
        })
    {
        if (!startLevel) return;
        LevelStart.Play(Engine, level);
        Engine.Advance(1f);
    }

    /// <summary>The saved coin total of the fast-food kitchen.</summary>
    public int Coins
    {
        get => Engine.Prefs.GetInt(Constants.totalCoinsFF, 0);
        set => Engine.Prefs.SetInt(Constants.totalCoinsFF, value);
    }
}
