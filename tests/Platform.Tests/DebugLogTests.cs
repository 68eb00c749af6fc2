/*
 * Logs far more lines than the debug log keeps and checks that only the newest stretch remains.
 */
namespace SizzleShift.Platform.Tests;

public class DebugLogTests
{
    [Fact]
    public void A_long_run_keeps_a_window_of_the_latest_debug_lines()
    {
        using var engine = new Engine();
        for (var i = 0; i < 5 * Debug.KeptLines; i++) Debug.Log(i);

        Assert.InRange(engine.DebugLog.Count, Debug.KeptLines, 2 * Debug.KeptLines);
        Assert.Equal((5 * Debug.KeptLines - 1).ToString(), engine.DebugLog[^1]);
        // The first kept number equals the count of dropped lines, so nothing is missing in
        // between.
        Assert.Equal(5 * Debug.KeptLines - engine.DebugLog.Count, int.Parse(engine.DebugLog[0]));
    }
}
