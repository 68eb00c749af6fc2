using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>
/// The kitchen scene built headless and driven through the pointer. By default level 1 is started as a
/// player starts it (map, level button, the target screen's Play button); the stations, counter and
/// pointer helpers live in the partial files beside this one.
/// </summary>
sealed partial class KitchenPlay : IDisposable
{
    public Engine Engine { get; }

    /// <summary>The level controller of the scene now loaded (a restart loads a new one).</summary>
    public FFGameManager Gm => Engine.FindObjectOfType<FFGameManager>();

    /// <param name="level">The newest open level, and the one started.</param>
    /// <param name="seed">Seed of the game's random numbers.</param>
    /// <param name="startLevel">Start the level through the map and the Play button, and let it run in for a second.</param>
    /// <param name="saved">Saved keys written before the scene loads.</param>
    public KitchenPlay(int level = 0, int seed = 1, bool startLevel = true, Action<IPrefsStore> saved = null)
    {
        Engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = seed });
        Engine.Prefs.SetInt(Constants.currentLevelFF, level);
        saved?.Invoke(Engine.Prefs);
        Engine.LoadScene(SizzleGame.KitchenScene);
        Engine.Step();
        if (!startLevel) return;
        LevelStart.Play(Engine, level);
        Engine.Advance(1f);
    }

    /// <summary>The object of that name, the one in sight where one is, else a hidden one.</summary>
    public GameObject Object(string name) =>
        Engine.AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy) ?? Engine.AllObjects().First(o => o.Name == name);

    public int Count(string name) => Engine.AllObjects().Count(o => o.Name == name && o.ActiveInHierarchy);

    /// <summary>The saved coin total of the fast-food kitchen.</summary>
    public int Coins
    {
        get => Engine.Prefs.GetInt(Constants.totalCoinsFF, 0);
        set => Engine.Prefs.SetInt(Constants.totalCoinsFF, value);
    }

    public int Plays(string clip) => Engine.Audio.Count(clip);

    public void Dispose() => Engine.Dispose();
}
