namespace SizzleShift.TestSupport;

/// <summary>Waits in game time that give up: a wait with no limit hangs the whole run instead of failing one test.</summary>
public static class Waits
{
    /// <summary>Steps frames until the condition holds and returns the game seconds it took; throws past the limit.</summary>
    public static double StepUntil(this Engine engine, Func<bool> condition, float seconds, string what)
    {
        var start = engine.Time.Now;
        while (!condition())
        {
            if (engine.Time.Now - start > seconds) throw new TimeoutException(what + " did not happen within " + seconds + " s");
            engine.Step();
        }
        return engine.Time.Now - start;
    }
}
