namespace SizzleShift.Game.Tests;

sealed partial class KitchenPlay
{
    public void Tap(string name) => Engine.Pointer.Tap(Object(name));

    public void Drag(GameObject from, GameObject to) => Engine.Pointer.Drag(from, to);

    /// <summary>Drags from one object to another and keeps the finger down at the end.</summary>
    public void Hold(GameObject from, GameObject to, int steps = 8)
    {
        var a = PointerDriver.CenterOf(from);
        var b = PointerDriver.CenterOf(to);
        Engine.Pointer.Down(a);
        for (var i = 1; i <= steps; i++) Engine.Pointer.Move(Vector2.Lerp(a, b, (float)i / steps));
    }

    /// <summary>A point of the plate away from its buns, so the press starts a drag of the plate and taps no bun.</summary>
    public Vector2 PlateRim(PlateFF plate) => PointerDriver.CenterOf(plate.GameObject) + new Vector2(66, -12);
}
