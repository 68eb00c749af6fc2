using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>A kitchen scene, by default with a level under way, and the machines' objects in it.</summary>
sealed class KitchenMachinesPlay : IDisposable
{
    public readonly Engine Engine;
    public readonly FFGameManager Gm;

    public KitchenMachinesPlay(int level = 1, int seed = 1, bool startLevel = true)
    {
        Engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = seed });
        Engine.Prefs.SetInt(Constants.currentLevelFF, level);
        Engine.LoadScene(SizzleGame.KitchenScene);
        Engine.Step();
        Gm = Engine.FindObjectOfType<FFGameManager>();
        if (!startLevel) return;
        LevelStart.Play(Engine, level);
        Engine.Advance(1f);
    }

    public GameObject Object(string name) => Engine.AllObjects().First(o => o.Name == name && o.ActiveInHierarchy);

    public int Count(string name) => Engine.AllObjects().Count(o => o.Name == name && o.ActiveInHierarchy);

    public List<GameObject> FriesPortions => Enumerable.Range(0, 4).Select(i => Engine.AllObjects().First(o => o.Name == "Fries " + i)).ToList();

    public int Coins
    {
        get => Engine.Prefs.GetInt("TotalCoinsFF", 0);
        set => Engine.Prefs.SetInt("TotalCoinsFF", value);
    }

    public int Plays(string clip) => Engine.Audio.Count(clip);

    /// <summary>Runs the level until a waiting customer matches, and returns the slot.</summary>
    public GameObject WaitForOrder(Func<OrderFF, bool> wants, float seconds = 40)
    {
        for (var t = 0f; t < seconds; t += 0.5f)
        {
            var slot = Engine.FindObjectsOfType<OrderFF>().FirstOrDefault(wants);
            if (slot != null) return slot.GameObject;
            Engine.Advance(0.5f);
        }
        throw new InvalidOperationException("no such customer came");
    }

    /// <summary>Drags from one object to another and keeps the finger down at the end.</summary>
    public void Hold(GameObject from, GameObject to, int steps = 8)
    {
        var a = PointerDriver.CenterOf(from);
        var b = PointerDriver.CenterOf(to);
        Engine.Pointer.Down(a);
        for (var i = 1; i <= steps; i++) Engine.Pointer.Move(Vector2.Lerp(a, b, (float)i / steps));
    }

    public void Dispose() => Engine.Dispose();
}
