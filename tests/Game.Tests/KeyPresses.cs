namespace SizzleShift.Game.Tests;

/// <summary>A key held for one frame and let go the next, as the game reads keys once a frame.</summary>
static class KeyPresses
{
    public static void PressKey(Engine engine, KeyCode key)
    {
        engine.Keys.Press(key);
        engine.Step();
        engine.Keys.Release(key);
        engine.Step();
    }
}
