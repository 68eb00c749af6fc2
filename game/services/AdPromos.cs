/*
 * Holds a fixed list of cards that LocalAdNetwork.NextPromo hands out one after another.
 * Interstitials and rewarded videos advance the same counter, so a card used by one is passed over
 * by the next.
 */
namespace SizzleShift.Game;

/// <summary>What the network advertises: the other restaurant, the upgrades, the power-ups and tips for play.</summary>
public static class AdPromos
{
    /// <summary>
    /// The order here is the order of showing: the seventh call takes 6 % 6 = 0, the first card
    /// again. The list must not be empty, or that remainder divides by zero.
    /// </summary>
    public static readonly IReadOnlyList<AdPromo> All = new[]
    {
        new AdPromo("promo_steakhouse", "THE STEAK HOUSE", "Steaks, skewers and rice:\na second kitchen to run!", "Steaks, skewers and rice: run the steak house!"),
        new AdPromo("promo_upgrades", "UPGRADE YOUR KITCHEN", "Faster grills and bigger plates\nturn a rush into more coins.", "Faster grills, bigger plates, more coins!"),
        new AdPromo("promo_tip", "CHEF'S TIP", "Put a patty on the grill before\nthe customer asks: it takes 10 s.", "Tip: a patty takes 10 s, start it early!"),
        new AdPromo("promo_powerups", "POWER-UPS", "Stop the clock or add a minute\nwhen the counter gets crowded.", "Stop the clock or add a minute!"),
        new AdPromo("promo_tip", "CHEF'S TIP", "Serve before half the patience\nis gone: the order pays in full.", "Tip: quick service pays in full!"),
        new AdPromo("promo_upgrades", "NEW ON THE MENU", "Ketchup, tomatoes and juices\nbring richer orders and tips.", "Ketchup, tomatoes, juices: richer orders!"),
    };
}
