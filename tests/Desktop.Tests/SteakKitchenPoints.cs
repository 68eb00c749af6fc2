using SizzleShift.Game;
using SizzleShift.Platform;
using static SizzleShift.Desktop.Tests.WindowPixels;

namespace SizzleShift.Desktop.Tests;

/// <summary>
/// Where the steak-house kitchen's stations and stock are in window pixels once a level is under way,
/// read from the same scene built headless, so the mouse scripts follow the layout wherever it moves things.
/// </summary>
public sealed class SteakKitchenPoints
{
    readonly Dictionary<string, (int X, int Y)> points = new();

    /// <param name="level">The level started (from 0); the levels up to it are open.</param>
    /// <param name="bought">Grills bought before.</param>
    public SteakKitchenPoints(int level = 0, params string[] bought)
    {
        using var engine = SizzleGame.CreateHeadless();
        engine.Prefs.SetInt(Constants.currentLevel, level);
        foreach (var grill in bought) engine.Prefs.SetInt(grill + " Unlocked", 1);
        engine.LoadScene(SizzleGame.SteakHouseScene);
        engine.Step();
        Level = Tap(engine, "Level " + (level + 1));
        engine.Advance(1f);
        Play = Tap(engine, Shown(engine, "TargetScreen").Transform.FindChild("Play").GameObject);
        engine.Advance(1f);
        foreach (var go in engine.AllObjects().Where(o => o.ActiveInHierarchy)) points.TryAdd(go.Name, Screen(go));
    }

    public (int X, int Y) Level { get; }
    public (int X, int Y) Play { get; }

    /// <summary>The centre of the first kitchen object of that name.</summary>
    public (int X, int Y) this[string name] => points[name];

    /// <summary>Where the finger lets go so that what it carries, 20 units above it, lands centred on the object.</summary>
    public (int X, int Y) DropOn(string name) => (points[name].X, points[name].Y + 20);
}
