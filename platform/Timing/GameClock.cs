namespace SizzleShift.Platform;

/// <summary>The game clock. Time runs at the game speed; speed 0 freezes every wait.</summary>
public sealed class GameClock
{
    internal const double Epsilon = 1e-6;

    public double Now { get; private set; }
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double UnscaledNow { get; private set; }
    public float TimeScale { get; set; } = 1f;
    /// <summary>
    /// Game time stands still whatever the game speed, while input and unscaled time go on: an overlay
    /// over the whole game (a full-screen ad) holds it without touching the speed the game set.
    /// </summary>
    public bool Held { get; set; }
    public int FrameCount { get; private set; }

    internal void Advance(float dt)
    {
        UnscaledDeltaTime = dt;
        UnscaledNow += dt;
        DeltaTime = Held ? 0f : dt * TimeScale;
        Now += DeltaTime;
        FrameCount++;
    }
}

/// <summary>Static view of the current engine's clock.</summary>
public static class Time
{
    public static float time => (float)Engine.Current.Time.Now;
    public static float deltaTime => Engine.Current.Time.DeltaTime;
    public static float unscaledDeltaTime => Engine.Current.Time.UnscaledDeltaTime;
    public static int frameCount => Engine.Current.Time.FrameCount;
    public static float timeScale
    {
        get => Engine.Current.Time.TimeScale;
        set => Engine.Current.Time.TimeScale = value;
    }
}
