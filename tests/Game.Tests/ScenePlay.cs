using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>
/// A restaurant's scene built headless and driven through the pointer: what the kitchen and the steak-house
/// fixtures share. Objects are found by name, the one in sight first, since a scene keeps hidden namesakes
/// (templates, closed pop-ups).
/// </summary>
abstract class ScenePlay<TController> : IDisposable where TController : LevelController
{
    // A dragged item floats this far above the finger.
    protected static readonly Vector2 FingerLift = new(0, 20);

    public Engine Engine { get; }

    /// <summary>The level controller of the scene now loaded (a restart loads a new one).</summary>
    public TController Gm => Engine.FindObjectOfType<TController>();

    /// <param name="saved">Saved keys written before the scene loads.</param>
    protected ScenePlay(int scene, int seed, Action<IPrefsStore> saved)
    {
        Engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = seed });
        saved?.Invoke(Engine.Prefs);
        Engine.LoadScene(scene);
        Engine.Step();
    }

    /// <summary>The object of that name, the one in sight where one is, else a hidden one.</summary>
    public GameObject Object(string name) =>
        Engine.AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy) ?? Engine.AllObjects().First(o => o.Name == name);

    public int Count(string name) => Engine.AllObjects().Count(o => o.Name == name && o.ActiveInHierarchy);

    public GameObject Slot(int s) => Object("Order " + (s + 1));

    public int Plays(string clip) => Engine.Audio.Count(clip);

    /// <summary>A bare item made by the test, laid at a point with a picture and a drop box of a small item's size.</summary>
    protected GameObject Lay(GameObject item, Vector3 position)
    {
        item.AddComponent<Image>();
        item.Transform.SizeDelta = new Vector2(60, 60);
        item.Transform.Position = position;
        item.AddComponent<BoxCollider2D>().FitToRect();
        Engine.Step();
        return item;
    }

    public void Dispose() => Engine.Dispose();
}
