using Raylib_cs;

namespace SizzleShift.Desktop;

/// <summary>
/// The mouse shows a hand over anything that can be tapped or dragged, and while it holds something.
/// Asked when the mouse moves, and now and then as the scene changes under a still one.
/// </summary>
public sealed class PointerCursor
{
    const int RecheckFrames = 10;

    Vector2 checkedAt = new(float.NaN);
    int framesSince;
    bool hand;

    public void Update(Engine engine)
    {
        var at = engine.Pointer.Position;
        if (at == checkedAt && ++framesSince < RecheckFrames) return;
        checkedAt = at;
        framesSince = 0;
        var over = engine.Pointer.IsOverInteractive(at);
        if (over == hand) return;
        hand = over;
        Raylib.SetMouseCursor(over ? MouseCursor.PointingHand : MouseCursor.Default);
    }
}
