/*
 * Gives each measure one name and one way to read it. AchievementList checks a goal's event with
 * Known and takes its highest threshold from Most; Statistics asks for counter names to write
 * under, and Achievements compares Value with the threshold. A name is either counted, a saved row
 * read through Records, or derived, worked out on each read.
 */
namespace SizzleShift.Game;

/// <summary>
/// What an achievement can be measured on, by name: the counters the statistics keep, and figures read
/// from the game's own saved progress (levels completed, stars, purchases, upgrades), so those can never
/// disagree with what the player sees.
/// </summary>
public static class Measures
{
    /// <summary>
    /// The text of a counter's constant is data: it is part of the saved key and the event name in
    /// the achievement list. Changing it would start that counter again from 0 and make goals
    /// naming the old text fail to load.
    /// </summary>
    public const string ServedFF = "customers_served_ff", ServedSH = "customers_served_sh", Served = "customers_served";
    public const string LostFF = "customers_lost_ff", LostSH = "customers_lost_sh";
    public const string CoinsFF = "coins_earned_ff", CoinsSH = "coins_earned_sh", Coins = "coins_earned";
    public const string SecondsFF = "play_seconds_ff", SecondsSH = "play_seconds_sh";
    /// <summary>
    /// Statistics adds to the clean and rice counters, so a level replayed clean counts again, but
    /// only raises the rush to a new best.
    /// </summary>
    public const string CleanLevels = "clean_levels", BestRush = "rush_best", EspetadaWithRice = "espetada_rice_boards";
    public const string ThreeStarsFF = "three_star_levels_ff", ThreeStarsSH = "three_star_levels_sh", ThreeStars = "three_star_levels";
    public const string LevelsFF = "levels_completed_ff", LevelsSH = "levels_completed_sh";
    public const string Unlockables = "unlockables_bought_ff", TopUpgrade = "top_upgrade", PowerUps = "power_ups_used";
    public const string WorldPrefix = "three_star_world_";

    /// <summary>The fast-food worlds' levels, from 0: 1-15, 16-30, 31-50 as the map shows them.</summary>
    public static readonly (int First, int Count)[] Worlds = { (0, 15), (15, 15), (30, 20) };

    /// <summary>
    /// Functions, not values, so a new star or purchase shows at the next read.
    /// </summary>
    static readonly Dictionary<string, Func<int>> Derived = new()
    {
        [Served] = () => Sum(ServedFF, ServedSH),
        [Coins] = () => Sum(CoinsFF, CoinsSH),
        [ThreeStarsFF] = () => ThreeStarLevels(Restaurant.FastFood, 0, LevelSettingsFF.LevelCount),
        [ThreeStarsSH] = () => ThreeStarLevels(Restaurant.SteakHouse, 0, LevelSettings.LevelCount),
        [ThreeStars] = () => Value(ThreeStarsFF) + Value(ThreeStarsSH),
        [WorldPrefix + 1] = () => ThreeStarLevels(Restaurant.FastFood, Worlds[0].First, Worlds[0].Count),
        [WorldPrefix + 2] = () => ThreeStarLevels(Restaurant.FastFood, Worlds[1].First, Worlds[1].Count),
        [WorldPrefix + 3] = () => ThreeStarLevels(Restaurant.FastFood, Worlds[2].First, Worlds[2].Count),
        [LevelsFF] = () => Math.Min(SavedProgress.CompletedLevels(Constants.currentLevelFF), LevelSettingsFF.LevelCount),
        [LevelsSH] = () => Math.Min(SavedProgress.CompletedLevels(Constants.currentLevel), LevelSettings.LevelCount),
        [Unlockables] = () => UnlockListFF.Load().Unlockables.Count(u => PlayerPrefs.GetInt(u.Name + UnlockThingsFF.PurchasedSuffix, 0) == 1),
        [TopUpgrade] = () => UpgradeTableFF.Entries.Max(UpgradeTableFF.LevelOf),
        [PowerUps] = () => PowerUpNames.All.Count(p => Records.Stat(PowerUpKey(p)) > 0),
    };

    /// <summary>The most a figure read from the saved progress can reach: a goal past it could never be earned.</summary>
    static readonly Dictionary<string, Func<int>> Bounds = new()
    {
        [ThreeStarsFF] = () => LevelSettingsFF.LevelCount,
        [ThreeStarsSH] = () => LevelSettings.LevelCount,
        [ThreeStars] = () => LevelSettingsFF.LevelCount + LevelSettings.LevelCount,
        [WorldPrefix + 1] = () => Worlds[0].Count,
        [WorldPrefix + 2] = () => Worlds[1].Count,
        [WorldPrefix + 3] = () => Worlds[2].Count,
        [LevelsFF] = () => LevelSettingsFF.LevelCount,
        [LevelsSH] = () => LevelSettings.LevelCount,
        [Unlockables] = () => UnlockListFF.Load().Unlockables.Count,
        [TopUpgrade] = () => UpgradeTableFF.TopLevel,
        [PowerUps] = () => PowerUpNames.All.Length,
    };

    /// <summary>
    /// Null means no natural ceiling, and the achievement list then uses its own. For
    /// three_star_world_3 the result is 20.
    /// </summary>
    public static int? Most(string name) => Bounds.TryGetValue(name, out var most) ? most() : null;

    /// <summary>The counters of orders by kind, one per restaurant and kind.</summary>
    public static string Orders(Restaurant restaurant, string kind) => "orders_" + kind + Suffix(restaurant);

    /// <summary>
    /// Statistics only ever raises this row to 1, so the power-ups measure counts different ones
    /// used, not uses.
    /// </summary>
    public static string PowerUpKey(string powerUp) => "power_up_" + powerUp;

    public static string ServedIn(Restaurant r) => r == Restaurant.FastFood ? ServedFF : ServedSH;
    public static string LostIn(Restaurant r) => r == Restaurant.FastFood ? LostFF : LostSH;
    public static string CoinsIn(Restaurant r) => r == Restaurant.FastFood ? CoinsFF : CoinsSH;
    public static string SecondsIn(Restaurant r) => r == Restaurant.FastFood ? SecondsFF : SecondsSH;
    public static string ThreeStarsIn(Restaurant r) => r == Restaurant.FastFood ? ThreeStarsFF : ThreeStarsSH;

    /// <summary>
    /// Kind "x" in fast food becomes orders_x_ff.
    /// </summary>
    static string Suffix(Restaurant r) => r == Restaurant.FastFood ? "_ff" : "_sh";

    /// <summary>Every name a counter of the statistics is kept under.</summary>
    static readonly HashSet<string> Counted = new(new[]
        {
            ServedFF, ServedSH, LostFF, LostSH, CoinsFF, CoinsSH, SecondsFF, SecondsSH, CleanLevels, BestRush, EspetadaWithRice,
        }
        .Concat(OrderKinds.FastFood.Select(k => Orders(Restaurant.FastFood, k)))
        .Concat(OrderKinds.SteakHouse.Select(k => Orders(Restaurant.SteakHouse, k))));

    public static IEnumerable<string> Names => Counted.Concat(Derived.Keys);

    /// <summary>
    /// Check this before Value, which reads a misspelt name as an ordinary counter, 0 if no such
    /// row is saved.
    /// </summary>
    public static bool Known(string name) => Counted.Contains(name) || Derived.ContainsKey(name);

    /// <summary>
    /// Derived names come first, so a saved row under the same name is ignored.
    /// </summary>
    public static int Value(string name) => Derived.TryGetValue(name, out var read) ? read() : Records.Stat(name);

    /// <summary>
    /// Added as long because two large counters can pass the int range: 2,000,000,000 +
    /// 1,000,000,000 would wrap to a negative, but gives 2,147,483,647 here.
    /// </summary>
    static int Sum(string a, string b) => (int)Math.Min((long)Records.Stat(a) + Records.Stat(b), int.MaxValue);

    /// <summary>
    /// Levels count from 0, so first 15 and count 15 checks 15 to 29, which the map shows as 16 to
    /// 30. A damaged star row reads as 0 and is not counted.
    /// </summary>
    static int ThreeStarLevels(Restaurant restaurant, int first, int count) =>
        Enumerable.Range(first, count).Count(level => Records.BestStars(restaurant, level) == 3);
}
