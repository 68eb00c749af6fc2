using Raylib_cs;

namespace SizzleShift.Desktop;

/// <summary>Passes the mouse (as canvas points) and the game's keys to the engine, once a frame.</summary>
public sealed class DesktopInput : IDisposable
{
    static readonly (KeyboardKey key, KeyCode code)[] Keys =
    {
        (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Space, KeyCode.Space),
        (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.P, KeyCode.P), (KeyboardKey.F11, KeyCode.F11),
        (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
        (KeyboardKey.Up, KeyCode.Up), (KeyboardKey.Down, KeyCode.Down), (KeyboardKey.Left, KeyCode.Left), (KeyboardKey.Right, KeyCode.Right),
    };

    readonly bool[] tapped = new bool[Keys.Length];
    readonly RawMouseButtons raw = RawMouseButtons.Open();
    Vector2 last = new(float.NaN);
    bool held, rawHeld;      // the left button as the engine was told, and as the server last sent it
    long rawClicks, clicks;  // whole clicks over the window: sent by the server, told to the engine

    public void Read(Engine engine, Letterbox box)
    {
        var p = box.ToCanvas(Raylib.GetMousePosition());
        if (p != last)
        {
            engine.Pointer.QueueMove(p);
            last = p;
        }
        ReadButton(engine, p);
        if (Raylib.IsMouseButtonPressed(MouseButton.Right)) engine.Pointer.QueueCancel();
        ReadTaps();
        for (var i = 0; i < Keys.Length; i++)
        {
            engine.Keys.Set(Keys[i].code, Raylib.IsKeyDown(Keys[i].key) || tapped[i]);
            tapped[i] = false;
        }
    }

    void ReadButton(Engine engine, Vector2 p)
    {
        CountRawClicks();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            engine.Pointer.QueueDown(p);
            held = true;
        }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left) && held)
        {
            engine.Pointer.QueueUp(p);
            held = false;
            clicks++;
        }
        // Raylib saw neither the press nor the release of a click that fell between two frames; the server's
        // count still has it, and it is told whole.
        if (!held && rawClicks > clicks)
        {
            engine.Pointer.QueueDown(p);
            engine.Pointer.QueueUp(p);
            clicks++;
        }
    }

    // Only clicks over the window count; the two counts may be a frame apart, so each is only compared whole.
    void CountRawClicks()
    {
        if (raw == null)
        {
            rawClicks = clicks;
            return;
        }
        raw.Read();
        if (!Raylib.IsCursorOnScreen())
        {
            rawHeld = false;
            return;
        }
        for (var i = 0; i < Math.Max(raw.Presses, raw.Releases); i++)
        {
            if (i < raw.Presses) rawHeld = true;
            if (i < raw.Releases && rawHeld)
            {
                rawHeld = false;
                rawClicks++;
            }
        }
    }

    public void Dispose() => raw?.Dispose();

    // A key pressed and let go between two frames is no longer down, but raylib's queue of presses still has
    // it: the game sees it down for one frame.
    void ReadTaps()
    {
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
            for (var i = 0; i < Keys.Length; i++)
                if ((int)Keys[i].key == pressed) tapped[i] = true;
    }
}
