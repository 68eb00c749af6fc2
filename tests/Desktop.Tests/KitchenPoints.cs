using SizzleShift.Game;
using SizzleShift.Platform;
using static SizzleShift.Desktop.Tests.WindowPixels;

namespace SizzleShift.Desktop.Tests;

/// <summary>
/// Where the kitchen's controls are in window pixels, read from the same scene built headless and played
/// through the same taps, so the mouse scripts follow the layout wherever it moves things.
/// </summary>
public sealed class KitchenPoints
{
    readonly Engine engine = SizzleGame.CreateHeadless();

    public KitchenPoints()
    {
        engine.LoadScene(SizzleGame.KitchenScene);
        engine.Step();
        engine.Advance(2f);
        World = Tap(engine, "World 1");
        Level = Tap(engine, "Level 1");
        engine.Advance(2.5f);
        Play = Tap(engine, Shown(engine, "TargetScreen").Transform.FindChild("Play").GameObject);
        engine.Advance(1f);
        var gm = engine.FindObjectOfType<FFGameManager>();
        var guide = gm.levelManagerFF.guide.GetComponent<GuideController>();
        Girl = Box(guide.girlImage);
        Bubble = Box(guide.doText.Transform.Parent.GameObject);
        Fryer = Screen(gm.friesFF.GameObject);
        PlateStack = Tap(engine, "Plate Stack");
        Buns = Tap(engine, "Bun Supply");
        Patties = Tap(engine, "Patty Supply");
        Grill = Screen(gm.grillManagerFF.grills[0]);
        // The rim of the plate, clear of its bun, so a press there lifts the whole plate.
        Plate = Screen(gm.plateManagerFF.plates[0]);
        PlateRim = (Plate.X + 66, Plate.Y + 12);
        // The counter's slots wait hidden until their customers come.
        Orders = Enumerable.Range(1, 4).Select(n => Screen(engine.AllObjects().First(o => o.Name == "Order " + n))).ToArray();
        WatchDouble = Screen(engine.AllObjects().First(o => o.Name == "Double Coins"));
        VideoClose = Screen(engine.Find("Ad Network/Video/Card/Close"));
        Resume = Screen(engine.AllObjects().First(o => o.Name == "Resume"));
        engine.Dispose();
    }

    public (int X, int Y) World { get; }
    public (int X, int Y) Level { get; }
    public (int X, int Y) Play { get; }
    public (int X, int Y) PlateStack { get; }
    public (int X, int Y) Buns { get; }
    public (int X, int Y) Patties { get; }
    public (int X, int Y) Grill { get; }
    public (int X, int Y) Plate { get; }
    public (int X, int Y) PlateRim { get; }
    public (int X, int Y)[] Orders { get; }
    public (int X, int Y) Fryer { get; }
    /// <summary>The guide of a new player's first level and her speech bubble, as boxes.</summary>
    public (int X, int Y, int W, int H) Girl { get; }
    public (int X, int Y, int W, int H) Bubble { get; }
    /// <summary>The level-complete pop-up's video button and the close button of the video card.</summary>
    public (int X, int Y) WatchDouble { get; }
    public (int X, int Y) VideoClose { get; }
    /// <summary>The pause dialog's resume button.</summary>
    public (int X, int Y) Resume { get; }
}
