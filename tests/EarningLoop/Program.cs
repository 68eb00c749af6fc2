using System.Diagnostics;
using SizzleShift.Game;
using SizzleShift.Platform;
using SizzleShift.TestSupport;

// Usage: EarningLoop <data-dir> <when>
// Opens the kitchen, says "ready <pid>", and has the scripted player play the levels in a row from the
// newest one reached. <when> is when it kills itself (SIGKILL: no disposal, no flush): "earning", inside
// the batch of the event that earns the first achievement; "after", at the event after that one; "never",
// for the test to kill it at a random moment.
if (args.Length != 2 || args[1] is not ("earning" or "after" or "never"))
{
    Console.Error.WriteLine("usage: EarningLoop <data-dir> earning|after|never");
    return 2;
}

using var engine = SizzleGame.CreateHeadless(new EngineOptions { DataDirectory = args[0], Seed = 11, Report = Console.Error.WriteLine });
engine.LoadScene(SizzleGame.KitchenScene);
engine.Step();
Console.WriteLine($"ready {Environment.ProcessId}");

var player = new ScriptedPlayer(engine);
var earned = false;
var earnedBeforeThisEvent = false;
for (var played = 0; ; played++)
{
    if (played > 0) player.Restart();
    var achievements = engine.FindObjectOfType<Achievements>();
    if (args[1] == "earning") achievements.Earned += _ => Die();
    if (args[1] == "after")
    {
        achievements.Earned += _ => earned = true;
        // Heard after the statistics and achievements, which subscribed first: the event after the earning one.
        engine.FindObjectOfType<FFGameManager>().Published += _ =>
        {
            if (earnedBeforeThisEvent) Die();
            earnedBeforeThisEvent = earned;
        };
    }
    player.PlayLevel(Math.Min(SavedProgress.CompletedLevelsFF, LevelSettingsFF.LevelCount - 1));
}

static void Die()
{
    Process.GetCurrentProcess().Kill();
    Thread.Sleep(Timeout.Infinite);
}
