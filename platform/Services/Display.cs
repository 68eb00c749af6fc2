namespace SizzleShift.Platform;

/// <summary>The window as the game asks for it. The desktop host follows it and tells it what the player did (F11); headless it is only a value.</summary>
public sealed class Display
{
    public bool FullScreen { get; set; }
}

/// <summary>Static view of the current engine's display.</summary>
public static class Screen
{
    public static bool fullScreen
    {
        get => Engine.Current.Display.FullScreen;
        set => Engine.Current.Display.FullScreen = value;
    }
}
