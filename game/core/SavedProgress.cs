namespace SizzleShift.Game;

/// <summary>
/// Saved values that index the game's own lists, read within the limits the game relies on: a save
/// edited or damaged outside the game may hold anything, and must not stop the game from starting.
/// </summary>
public static class SavedProgress
{
    /// <summary>
    /// Levels completed in a restaurant, never below 0. A value past the last level stays as it is: the
    /// level selection shows every level locked for it.
    /// </summary>
    public static int CompletedLevels(string key) => Math.Max(0, PlayerPrefs.GetInt(key, 0));

    public static int CompletedLevelsFF => CompletedLevels(Constants.currentLevelFF);
}
