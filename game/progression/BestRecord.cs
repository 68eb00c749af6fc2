namespace SizzleShift.Game;

/// <summary>How a level's best play reads where the level is picked: on its button and on its target screen.</summary>
public static class BestRecord
{
    static bool Played(Restaurant restaurant, int level) => PlayerPrefs.HasKey(Records.BestKey("Score", restaurant, level));

    public static string OnTargetScreen(Restaurant restaurant, int level) => Played(restaurant, level)
        ? $"Best: {Records.BestScore(restaurant, level)} score, {Records.BestCoins(restaurant, level)} coins"
        : "Best: not played yet";

    public static string OnButton(Restaurant restaurant, int level) =>
        Played(restaurant, level) ? "Best " + Records.BestScore(restaurant, level) : "";
}
