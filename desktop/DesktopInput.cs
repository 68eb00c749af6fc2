using Raylib_cs;

namespace SizzleShift.Desktop;

/// <summary>Passes the mouse (as canvas points) and the game's keys to the engine, once a frame.</summary>
public sealed class DesktopInput
{
    static readonly (KeyboardKey key, KeyCode code)[] Keys =
    {
        (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Space, KeyCode.Space),
        (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.P, KeyCode.P), (KeyboardKey.F11, KeyCode.F11),
        (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
        (KeyboardKey.Up, KeyCode.Up), (KeyboardKey.Down, KeyCode.Down), (KeyboardKey.Left, KeyCode.Left), (KeyboardKey.Right, KeyCode.Right),
    };

    readonly bool[] tapped = new bool[Keys.Length];
    Vector2 last = new(float.NaN);

    public void Read(Engine engine, Letterbox box)
    {
        var p = box.ToCanvas(Raylib.GetMousePosition());
        if (p != last)
        {
            engine.Pointer.QueueMove(p);
            last = p;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) engine.Pointer.QueueDown(p);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) engine.Pointer.QueueUp(p);
        if (Raylib.IsMouseButtonPressed(MouseButton.Right)) engine.Pointer.QueueCancel();
        ReadTaps();
        for (var i = 0; i < Keys.Length; i++)
        {
            engine.Keys.Set(Keys[i].code, Raylib.IsKeyDown(Keys[i].key) || tapped[i]);
            tapped[i] = false;
        }
    }

    // A key pressed and let go between two frames is no longer down, but raylib's queue of presses still has
    // it: the game sees it down for one frame.
    void ReadTaps()
    {
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
            for (var i = 0; i < Keys.Length; i++)
                if ((int)Keys[i].key == pressed) tapped[i] = true;
    }
}
