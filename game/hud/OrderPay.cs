namespace SizzleShift.Game;

/// <summary>The arithmetic of paying an order and rating a level, the same in both restaurants.</summary>
public static class OrderPay
{
    /// <summary>
    /// The pay of an order from its result [full patience, patience left, amount]: the amount, halved
    /// when less than half of the patience was left.
    /// </summary>
    public static int PayOf(int[] requiredInfo)
    {
        var pay = requiredInfo[OrderResult.Amount];
        var leftPercent = (float)requiredInfo[OrderResult.PatienceLeft] / requiredInfo[OrderResult.FullPatience] * 100f;
        return leftPercent < 50f ? pay / 2 : pay;
    }

    /// <summary>The earnings bar measures 10 coins per customer of the level.</summary>
    public static float BarShareOf(int coins, float levelTotalCustomers) => coins / 10f / levelTotalCustomers;

    /// <summary>Stars once something has been paid: 3 for all served, 2 for more than half, else 1.</summary>
    public static int StarsFor(float levelTotalCustomers, int servedCustomers)
    {
        if (servedCustomers == (int)levelTotalCustomers) return 3;
        var half = (int)(levelTotalCustomers * 0.5f);
        return half < servedCustomers ? 2 : 1;
    }
}
