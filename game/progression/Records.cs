namespace SizzleShift.Game;

/// <summary>
/// The saved records of play, beside the game's own keys: counters ("Stat_" + measure), each level's best
/// score, coins and stars, and the achievements earned ("Ach_" + id = 1, "AchDate_" + id = the day, counted
/// from 1 January 1970). A row edited or damaged outside the game (a negative count, a flag other than 1, a
/// date past the calendar) is named once in the debug log and read as nothing: a count of 0, not earned.
/// </summary>
public static class Records
{
    public const string StatPrefix = "Stat_", EarnedPrefix = "Ach_", DatePrefix = "AchDate_";
    /// <summary>The last day the calendar holds, 31 December 9999.</summary>
    public static readonly int LastDay = DateOnly.MaxValue.DayNumber - DateOnly.FromDateTime(DateTime.UnixEpoch).DayNumber;

    static readonly HashSet<string> Reported = new();

    static Records() => Engine.StaticReset += Reported.Clear;

    public static int Stat(string measure) => Count(StatPrefix + measure);

    public static void AddStat(string measure, int amount) => SetCount(StatPrefix + measure, Stat(measure) + amount);

    /// <summary>Keeps the larger of the saved and the new value.</summary>
    public static void RaiseStat(string measure, int value) => RaiseCount(StatPrefix + measure, value);

    /// <summary>A saved count, never below 0: a negative one is named once and read as 0.</summary>
    public static int Count(string key)
    {
        var value = PlayerPrefs.GetInt(key, 0);
        if (value >= 0) return value;
        Damaged(key, value, "a count below 0");
        return 0;
    }

    /// <summary>Keeps the larger of the saved and the new value; the first value is kept whatever it is.</summary>
    public static void RaiseCount(string key, int value)
    {
        if (!PlayerPrefs.HasKey(key) || value > Count(key)) PlayerPrefs.SetInt(key, value);
    }

    // A count stops at the largest int rather than turning negative.
    static void SetCount(string key, long value) => PlayerPrefs.SetInt(key, (int)Math.Min(value, int.MaxValue));

    public static string BestKey(string what, Restaurant restaurant, int level) =>
        "Best" + what + (restaurant == Restaurant.FastFood ? "FF_" : "SH_") + level;

    public static int BestScore(Restaurant restaurant, int level) => Count(BestKey("Score", restaurant, level));

    public static int BestCoins(Restaurant restaurant, int level) => Count(BestKey("Coins", restaurant, level));

    /// <summary>The most stars a level has been played with, 0 to 3.</summary>
    public static int BestStars(Restaurant restaurant, int level)
    {
        var key = BestKey("Stars", restaurant, level);
        var stars = Count(key);
        if (stars <= 3) return stars;
        Damaged(key, stars, "more than three stars");
        return 0;
    }

    /// <summary>The day an achievement was earned, or null when it is not (or its rows are damaged).</summary>
    public static int? EarnedOn(string id)
    {
        var flag = PlayerPrefs.GetInt(EarnedPrefix + id, 0);
        if (flag == 0) return null;
        if (flag != 1) return Damaged(EarnedPrefix + id, flag, "a flag other than 0 or 1");
        var day = PlayerPrefs.GetInt(DatePrefix + id, -1);
        if (day is < 0 || day > LastDay) return Damaged(DatePrefix + id, day, "no day of the calendar");
        return day;
    }

    public static void Earn(string id, int day)
    {
        PlayerPrefs.SetInt(EarnedPrefix + id, 1);
        PlayerPrefs.SetInt(DatePrefix + id, day);
    }

    public static int Today => DateOnly.FromDateTime(DateTime.UtcNow).DayNumber - DateOnly.FromDateTime(DateTime.UnixEpoch).DayNumber;

    public static DateOnly DayOf(int day) => DateOnly.FromDateTime(DateTime.UnixEpoch).AddDays(day);

    static int? Damaged(string key, int value, string what)
    {
        if (Reported.Add(key)) Debug.Log($"Saved record '{key}' holds {value}, {what}; read as nothing.");
        return null;
    }
}
