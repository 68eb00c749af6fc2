namespace SizzleShift.Desktop;

/// <summary>
/// The design canvas (1280 x 720, y up from the bottom left) scaled uniformly into the window
/// (pixels, y down from the top left) and centred, with bars on the sides that do not fit.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Canvas.Width, windowHeight / Canvas.Height);
        return new Letterbox(scale, (windowWidth - Canvas.Width * scale) / 2f, (windowHeight - Canvas.Height * scale) / 2f);
    }

    public float PixelWidth => Canvas.Width * Scale;
    public float PixelHeight => Canvas.Height * Scale;

    public Vector2 ToWindow(Vector2 canvas) =>
        new(OffsetX + canvas.X * Scale, OffsetY + (Canvas.Height - canvas.Y) * Scale);

    public Vector2 ToCanvas(Vector2 window) =>
        new((window.X - OffsetX) / Scale, Canvas.Height - (window.Y - OffsetY) / Scale);
}
