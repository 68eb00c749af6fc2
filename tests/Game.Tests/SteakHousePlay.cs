using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The steak-house scene built headless, with levels started through their buttons and the target screen.</summary>
sealed partial class SteakHousePlay : ScenePlay<GameManager>
{
    public SteakHousePlay(int seed = 7, Action<IPrefsStore> prefs = null) : base(SizzleGame.SteakHouseScene, seed, prefs) { }

    public Order Order(int s) => Slot(s).GetComponent<Order>();

    public int Coins => Engine.Prefs.GetInt("TotalCoins", 0);

    /// <summary>Gives the level's button the settings, then starts it as a player does: its button, then play.</summary>
    public void PlayLevel(int level = 0, int? customers = null, int? minutes = null, int? orderRange = null)
    {
        var button = Object("Level " + (level + 1)).GetComponent<Level>();
        if (customers is { } c) button.totalCustomers = c;
        if (minutes is { } m) button.timeOfLevel = m;
        if (orderRange is { } r) button.randomRangeOfOrderNumber = r;
        Engine.Pointer.Tap(button.GameObject);
        Engine.Advance(0.5f); // the target screen grows in
        Engine.Pointer.Tap(Object("TargetScreen").Transform.FindChild("Play").GameObject);
    }

    /// <summary>Serves the order at a slot the way its finished plate does.</summary>
    public void Serve(int slot)
    {
        Gm.orderServedGM(slot);
        Engine.Advance(0.5f); // the closing clip reports the order
    }
}
