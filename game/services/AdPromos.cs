namespace SizzleShift.Game;

/// <summary>
/// What the network advertises: the other restaurant, the upgrades, the power-ups and tips for play. The
/// steak house, the upgrades, the patty tip and the new toppings belong to the fast-food kitchen and the
/// menu that leads to both; in the steak house only what it has itself (power-ups, quick service).
/// </summary>
public static class AdPromos
{
    static readonly int[] MenuAndKitchen = { SizzleGame.MainMenuScene, SizzleGame.KitchenScene };
    static readonly int[] Everywhere = { SizzleGame.MainMenuScene, SizzleGame.KitchenScene, SizzleGame.SteakHouseScene };

    public static readonly IReadOnlyList<AdPromo> All = new[]
    {
        new AdPromo("promo_steakhouse", "THE STEAK HOUSE", "Steaks, skewers and rice:\na second kitchen to run!", "Steaks, skewers and rice: run the steak house!", MenuAndKitchen),
        new AdPromo("promo_upgrades", "UPGRADE YOUR KITCHEN", "Faster grills and bigger plates\nturn a rush into more coins.", "Faster grills, bigger plates, more coins!", MenuAndKitchen, PromotesUpgrades: true),
        new AdPromo("promo_tip", "CHEF'S TIP", "Put a patty on the grill before\nthe customer asks: it takes 10 s.", "Tip: a patty takes 10 s, start it early!", MenuAndKitchen),
        new AdPromo("promo_powerups", "POWER-UPS", "Stop the clock or add a minute\nwhen the counter gets crowded.", "Stop the clock or add a minute!", Everywhere),
        new AdPromo("promo_tip", "CHEF'S TIP", "Serve before half the patience\nis gone: the order pays in full.", "Tip: quick service pays in full!", Everywhere),
        new AdPromo("promo_upgrades", "NEW ON THE MENU", "Ketchup, tomatoes and juices\nbring richer orders and tips.", "Ketchup, tomatoes, juices: richer orders!", MenuAndKitchen),
    };
}
