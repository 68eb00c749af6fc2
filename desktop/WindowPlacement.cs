using Raylib_cs;

namespace SizzleShift.Desktop;

/// <summary>
/// The window's place, size and full-screen state, kept in the saved-progress store across launches and
/// brought back onto a screen that still exists. It follows the game's full-screen wish (the settings switch,
/// F11) and saves it at once; the place and size are saved when the game ends.
/// </summary>
public sealed class WindowPlacement(IPrefsStore prefs)
{
    public const string XKey = "WindowX", YKey = "WindowY", WidthKey = "WindowWidth", HeightKey = "WindowHeight";
    public const string FullScreenKey = "WindowFullScreen";

    WindowBounds windowed;

    /// <summary>Before the window shows: the saved bounds (or the window's own) fitted onto the screens, and the saved full-screen state.</summary>
    public void Restore(Display display)
    {
        var current = Current();
        var asked = prefs.HasKey(WidthKey)
            ? new WindowBounds(prefs.GetInt(XKey, current.X), prefs.GetInt(YKey, current.Y), prefs.GetInt(WidthKey, current.Width), prefs.GetInt(HeightKey, current.Height))
            : current;
        windowed = asked.Onto(Screens());
        Raylib.SetWindowSize(windowed.Width, windowed.Height);
        Raylib.SetWindowPosition(windowed.X, windowed.Y);
        display.FullScreen = prefs.GetInt(FullScreenKey, 0) == 1;
    }

    /// <summary>Once a frame: the window takes the game's full-screen wish, and is remembered while windowed.</summary>
    public void Follow(Display display)
    {
        var full = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (display.FullScreen != full)
        {
            Raylib.ToggleBorderlessWindowed();
            prefs.SetInt(FullScreenKey, display.FullScreen ? 1 : 0);
        }
        else if (!full) windowed = Current();
    }

    public void Save() => prefs.Batch(() =>
    {
        prefs.SetInt(XKey, windowed.X);
        prefs.SetInt(YKey, windowed.Y);
        prefs.SetInt(WidthKey, windowed.Width);
        prefs.SetInt(HeightKey, windowed.Height);
    });

    static WindowBounds Current()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowBounds((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    static WindowBounds[] Screens() => Enumerable.Range(0, Math.Max(1, Raylib.GetMonitorCount())).Select(m =>
    {
        var at = Raylib.GetMonitorPosition(m);
        return new WindowBounds((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
    }).ToArray();
}
