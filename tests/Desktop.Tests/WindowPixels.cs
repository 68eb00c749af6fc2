using SizzleShift.Platform;

namespace SizzleShift.Desktop.Tests;

/// <summary>Where the objects of a scene built headless stand in the game's window, and taps on them as a player makes them.</summary>
static class WindowPixels
{
    /// <summary>The centre of an object: the window maps the 1280x720 canvas 1:1, y flipped.</summary>
    internal static (int X, int Y) Screen(GameObject go)
    {
        var c = go.Transform.WorldRect.Center;
        return ((int)MathF.Round(c.X), 720 - (int)MathF.Round(c.Y));
    }

    /// <summary>An object's box from its top left corner.</summary>
    internal static (int X, int Y, int W, int H) Box(GameObject go)
    {
        var r = go.Transform.WorldRect;
        return ((int)r.X, 720 - (int)r.YMax, (int)r.Width, (int)r.Height);
    }

    /// <summary>The first object of that name that is on screen.</summary>
    internal static GameObject Shown(Engine engine, string name) => engine.AllObjects().First(o => o.Name == name && o.ActiveInHierarchy);

    internal static (int X, int Y) Tap(Engine engine, string name) => Tap(engine, Shown(engine, name));

    /// <summary>Taps the object, lets a frame pass for what the tap does, and says where the object was.</summary>
    internal static (int X, int Y) Tap(Engine engine, GameObject target)
    {
        var at = Screen(target);
        engine.Pointer.Tap(target);
        engine.Step();
        return at;
    }
}
