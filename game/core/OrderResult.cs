namespace SizzleShift.Game;

/// <summary>
/// Where each figure stands in an order's result (`requiredInfo`), the three ints an order slot hands
/// through the level controller to the coin display.
/// </summary>
public static class OrderResult
{
    public const int FullPatience = 0, PatienceLeft = 1, Amount = 2;
    public const int Length = 3;
}
