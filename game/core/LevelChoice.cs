namespace SizzleShift.Game;

/// <summary>
/// Where each figure stands in the `levelInfo` a level button hands the level controller: the
/// customers, the minutes, and a third figure (the fast food's minimum earning, the steak house's
/// order range); the fourth is always 0.
/// </summary>
public static class LevelChoice
{
    public const int Customers = 0, Minutes = 1, Figure = 2;
    public const int Length = 4;

    public static int[] Of(int customers, int minutes, int figure)
    {
        var info = new int[Length];
        info[Customers] = customers;
        info[Minutes] = minutes;
        info[Figure] = figure;
        return info;
    }
}
