using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The steak-house scene built headless, with levels started through their buttons and the target screen.</summary>
sealed partial class SteakHousePlay : IDisposable
{
    public Engine Engine { get; }
    public GameManager Gm => Engine.FindObjectOfType<GameManager>();

    public SteakHousePlay(int seed = 7, Action<IPrefsStore> prefs = null)
    {
        Engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = seed });
        prefs?.Invoke(Engine.Prefs);
        Engine.LoadScene(SizzleGame.SteakHouseScene);
        Engine.Step();
    }

    public GameObject Named(string name) => Engine.AllObjects().First(o => o.Name == name);

    public GameObject Slot(int s) => Named("Order " + (s + 1));

    public Order Order(int s) => Slot(s).GetComponent<Order>();

    public int Coins => Engine.Prefs.GetInt("TotalCoins", 0);

    /// <summary>Gives the level's button the settings, then starts it as a player does: its button, then play.</summary>
    public void PlayLevel(int level = 0, int? customers = null, int? minutes = null, int? orderRange = null)
    {
        var button = Named("Level " + (level + 1)).GetComponent<Level>();
        if (customers is { } c) button.totalCustomers = c;
        if (minutes is { } m) button.timeOfLevel = m;
        if (orderRange is { } r) button.randomRangeOfOrderNumber = r;
        Engine.Pointer.Tap(button.GameObject);
        Engine.Advance(0.5f); // the target screen grows in
        Engine.Pointer.Tap(Named("TargetScreen").Transform.FindChild("Play").GameObject);
    }

    /// <summary>Serves the order at a slot the way its finished plate does.</summary>
    public void Serve(int slot)
    {
        Gm.orderServedGM(slot);
        Engine.Advance(0.5f); // the closing clip reports the order
    }

    public void Dispose() => Engine.Dispose();
}
