namespace SizzleShift.Platform;

public enum KeyCode { Escape, Space, Return, F11, P, Tab, LeftShift, RightShift, Up, Down, Left, Right }

/// <summary>Keys held by the player; presses and releases are seen by the frame after they happen.</summary>
public sealed class KeyboardState
{
    readonly HashSet<KeyCode> held = new();
    readonly HashSet<KeyCode> next = new();
    readonly HashSet<KeyCode> down = new();
    readonly HashSet<KeyCode> up = new();

    public void Press(KeyCode key) => next.Add(key);
    public void Release(KeyCode key) => next.Remove(key);
    public void Set(KeyCode key, bool isDown) { if (isDown) Press(key); else Release(key); }

    /// <summary>While set, the game's <see cref="Input"/> sees no keys (an overlay over the whole game has them).</summary>
    public bool Captured { get; set; }

    public bool IsHeld(KeyCode key) => held.Contains(key);
    public bool WentDown(KeyCode key) => down.Contains(key);
    public bool WentUp(KeyCode key) => up.Contains(key);

    /// <summary>The press has been answered: nothing else sees it go down in this frame.</summary>
    public void Use(KeyCode key) => down.Remove(key);

    internal void BeginFrame()
    {
        down.Clear();
        up.Clear();
        foreach (var k in next)
            if (!held.Contains(k)) down.Add(k);
        foreach (var k in held)
            if (!next.Contains(k)) up.Add(k);
        held.Clear();
        held.UnionWith(next);
    }
}

/// <summary>Static view of the current engine's keys.</summary>
public static class Input
{
    static KeyboardState Keys => Engine.Current.Keys;

    public static bool GetKey(KeyCode key) => !Keys.Captured && Keys.IsHeld(key);
    public static bool GetKeyDown(KeyCode key) => !Keys.Captured && Keys.WentDown(key);
    public static bool GetKeyUp(KeyCode key) => !Keys.Captured && Keys.WentUp(key);
    /// <summary>Answers this frame's press of a key, so what reads it later in the frame does not act on it again.</summary>
    public static void UseKey(KeyCode key) => Keys.Use(key);
    public static Vector2 mousePosition => Engine.Current.Pointer.Position;
}
