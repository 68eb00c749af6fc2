namespace SizzleShift.Game;

/// <summary>
/// Where each figure stands in the `levelInfo` the level controller hands the results screen: the
/// level's customers, its second count, the minutes and seconds left on the clock, and the stars.
/// </summary>
public static class LevelOutcome
{
    public const int Customers = 0, Served = 1, MinutesLeft = 2, SecondsLeft = 3, Stars = 4;
    public const int Length = 5;

    public static int[] Of(int customers, int served, int minutesLeft, int secondsLeft, int stars)
    {
        var info = new int[Length];
        info[Customers] = customers;
        info[Served] = served;
        info[MinutesLeft] = minutesLeft;
        info[SecondsLeft] = secondsLeft;
        info[Stars] = stars;
        return info;
    }
}
