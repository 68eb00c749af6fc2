namespace SizzleShift.Game;

/// <summary>
/// Saved values that index the game's own lists, read within the limits the game relies on: a save
/// edited or damaged outside the game may hold anything, and must not stop the game from starting.
/// </summary>
public static class SavedProgress
{
    /// <summary>Fast-food levels completed, 0 to the number of levels.</summary>
    public static int CompletedLevelsFF => Math.Clamp(PlayerPrefs.GetInt(Constants.currentLevelFF, 0), 0, LevelSettingsFF.LevelCount);
}
