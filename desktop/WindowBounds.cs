namespace SizzleShift.Desktop;

/// <summary>A window's place and size in screen pixels.</summary>
public readonly record struct WindowBounds(int X, int Y, int Width, int Height)
{
    public const int MinWidth = 640, MinHeight = 360;

    long Overlap(WindowBounds other)
    {
        long w = Math.Min(X + Width, other.X + other.Width) - Math.Max(X, other.X);
        long h = Math.Min(Y + Height, other.Y + other.Height) - Math.Max(Y, other.Y);
        return w > 0 && h > 0 ? w * h : 0;
    }

    /// <summary>
    /// Where a window asked for at these bounds opens: on the screen it overlaps most (on none: centred on the
    /// first), no smaller than 640 x 360 nor larger than that screen, and wholly on it.
    /// </summary>
    public WindowBounds Onto(IReadOnlyList<WindowBounds> screens)
    {
        var asked = this;
        var screen = screens.MaxBy(s => s.Overlap(asked));
        var width = Math.Clamp(Width, Math.Min(MinWidth, screen.Width), screen.Width);
        var height = Math.Clamp(Height, Math.Min(MinHeight, screen.Height), screen.Height);
        if (screen.Overlap(asked) == 0)
            return new WindowBounds(screen.X + (screen.Width - width) / 2, screen.Y + (screen.Height - height) / 2, width, height);
        return new WindowBounds(Math.Clamp(X, screen.X, screen.X + screen.Width - width), Math.Clamp(Y, screen.Y, screen.Y + screen.Height - height), width, height);
    }
}
