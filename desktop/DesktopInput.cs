using Raylib_cs;

namespace SizzleShift.Desktop;

/// <summary>Passes the mouse (as canvas points) and the game's keys to the engine, once a frame.</summary>
public sealed class DesktopInput
{
    static readonly (KeyboardKey key, KeyCode code)[] Keys =
    {
        (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Space, KeyCode.Space),
        (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.P, KeyCode.P), (KeyboardKey.F11, KeyCode.F11),
    };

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
        foreach (var (key, code) in Keys) engine.Keys.Set(code, Raylib.IsKeyDown(key));
    }
}
