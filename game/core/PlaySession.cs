namespace SizzleShift.Game;

/// <summary>
/// What the run has seen of level play: whether a level is under way now (its pause and its last
/// seconds included) and how many levels this run has started. The level controllers keep it; the ad
/// network reads it to keep its full-screen ads out of play.
/// </summary>
public static class PlaySession
{
    public static bool LevelUnderWay { get; private set; }
    public static int LevelsStarted { get; private set; }

    static PlaySession() => Engine.StaticReset += () => (LevelUnderWay, LevelsStarted) = (false, 0);

    /// <summary>Called every frame by the level controller of the scene, with whether its level is being played.</summary>
    public static void Observe(bool playing)
    {
        if (playing && !LevelUnderWay) LevelsStarted++;
        LevelUnderWay = playing;
    }
}
