using System.Diagnostics;
using SizzleShift.Game;
using SizzleShift.TestSupport;
using SizzleShift.Platform;

namespace SizzleShift.Bench;

/// <summary>
/// The scripted player on a new installation, buying every unlockable and upgrade as soon as it can
/// afford it, plays levels 1 to 50 in a row: one line a level (stars, coins before and after, what it
/// bought) and when it owned the whole unlock list.
/// <c>dotnet run -c Release --project bench -- --economy [seed] [seconds a move]</c>
/// </summary>
public static class EconomyRun
{
    public const string Command = "--economy";

    public static int Run(string[] args)
    {
        var seed = args.Length > 1 && int.TryParse(args[1], out var s) ? s : 11;
        var pace = args.Length > 2 && float.TryParse(args[2], System.Globalization.CultureInfo.InvariantCulture, out var p) ? p : 0f;
        using var engine = BusiestKitchen.Kitchen(openLevels: 0, seed: seed);
        var player = new ScriptedPlayer(engine, pace) { Shops = true };
        var clock = Stopwatch.StartNew();
        var ownedAll = 0;
        Console.WriteLine("| level | stars | served | coins before | coins after | bought |");
        Console.WriteLine("|---|---|---|---|---|---|");
        for (var level = 0; level < LevelSettingsFF.LevelCount; level++)
        {
            if (level > 0) player.Restart();
            var r = player.PlayLevel(level);
            Console.WriteLine($"| {level + 1} | {r.Stars} | {r.Served}/{r.Customers}{(r.Completed ? "" : " time up")} | {r.CoinsBefore} | {r.CoinsAfter} | {string.Join(", ", r.Bought)} |");
            if (ownedAll == 0 && OwnsAll(engine)) ownedAll = level + 1;
        }
        Console.WriteLine();
        Console.WriteLine(ownedAll > 0 ? $"every unlockable owned from level {ownedAll} on" : "some unlockables never bought");
        Console.WriteLine($"{LevelSettingsFF.LevelCount} levels in {clock.Elapsed.TotalSeconds:F1} s, seed {seed}, {pace} s a move at least");
        return 0;
    }

    static bool OwnsAll(Engine engine) => engine.FindObjectOfType<UnlockThingsManagerFF>().unlockThings
        .All(u => engine.Prefs.GetInt(u.Name + UnlockThingsFF.PurchasedSuffix, 0) == 1);
}
