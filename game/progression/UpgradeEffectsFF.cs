namespace SizzleShift.Game;

/// <summary>
/// What the machine and ingredient upgrades change in play, read at the moment it matters, so a level
/// bought in the menu counts from the next glass, batch or delivery. Level 0 is the kitchen as it always was.
/// </summary>
public static class UpgradeEffectsFF
{
    public static float GlassFillSeconds() => Seconds("Juice Machine", Constants.glassFillingTime);

    public static float FrySeconds() => Seconds("Fires Machine", Constants.cookingfTimeOfFries);

    static float Seconds(string entry, float unchanged)
    {
        var level = UpgradeTableFF.LevelOf(entry);
        return level == 0 ? unchanged : UpgradeTableFF.Current[entry].Effect[level];
    }

    /// <summary>Extra coins for one delivered element of an order, by the ingredient upgrade of its kind.</summary>
    public static int BonusCoins(string ingredientEntry)
    {
        var level = UpgradeTableFF.LevelOf(ingredientEntry);
        return level == 0 ? 0 : UpgradeTableFF.Current[ingredientEntry].Effect[level];
    }
}
