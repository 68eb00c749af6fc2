using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>
/// The kitchen scene with saved progress laid down before it loads (coins, levels reached, things bought),
/// for the unlocks and the upgrade menu, driven through the pointer.
/// </summary>
sealed class ShopKitchen : IDisposable
{
    public readonly Engine Engine;
    public FFGameManager Gm { get; private set; }

    public ShopKitchen(int coins = 0, int levelsReached = 0, int seed = 1)
    {
        Engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = seed });
        // A kitchen that has started before keeps its coins.
        Engine.Prefs.SetInt("isItStartOfGame", 1);
        Coins = coins;
        Engine.Prefs.SetInt(Constants.currentLevelFF, levelsReached);
    }

    public static readonly UnlockListFF List = LoadList();

    static UnlockListFF LoadList()
    {
        using var engine = new Engine();
        return UnlockListFF.Load();
    }

    public void Bought(params string[] names)
    {
        foreach (var name in names)
        {
            Engine.Prefs.SetInt(name + UnlockThingsFF.AvailableSuffix, 1);
            Engine.Prefs.SetInt(name + UnlockThingsFF.AnimationPlayedSuffix, 1);
            Engine.Prefs.SetInt(name + UnlockThingsFF.PurchasedSuffix, 1);
        }
    }

    public void Upgraded(string key, int level) => Engine.Prefs.SetInt(key, level);

    /// <summary>Builds the scene and stops on its level selection.</summary>
    public ShopKitchen Load()
    {
        Engine.LoadScene(SizzleGame.KitchenScene);
        Engine.Step();
        Gm = Engine.FindObjectOfType<FFGameManager>();
        return this;
    }

    /// <summary>Builds the scene and plays a level until its first offers have appeared.</summary>
    public ShopKitchen Play(int level)
    {
        Load();
        LevelStart.Play(Engine, level);
        Engine.Advance(1.5f);
        return this;
    }

    public int Coins
    {
        get => Engine.Prefs.GetInt(Constants.totalCoinsFF, 0);
        set => Engine.Prefs.SetInt(Constants.totalCoinsFF, value);
    }

    public GameObject Object(string name) => Engine.AllObjects().First(o => o.Name == name && o.ActiveInHierarchy);

    public GameObject Shown(string name) => Engine.AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);

    public void Tap(string name) => Engine.Pointer.Tap(Object(name));

    public void Tap(GameObject go) => Engine.Pointer.Tap(go);

    public UnlockThingsFF Unlockable(string name) => Engine.AllObjects().First(o => o.Name == name).GetComponent<UnlockThingsFF>();

    public bool IsBought(string name) => Engine.Prefs.GetInt(name + UnlockThingsFF.PurchasedSuffix, 0) == 1;

    public GameObject PopUp => Gm.unlockThingsManagerFF.purchaseDialogue;

    public string PopUpText => PopUp.Transform.GetChild(0).GetComponent<Text>().Value;

    /// <summary>Taps an OK or not-now button of the open pop-up and waits until it has closed.</summary>
    public void Answer(string button)
    {
        Engine.Pointer.Tap(PopUp.Transform.FindChild(button).GameObject);
        Engine.Advance(0.5f);
    }

    public UpGradeManager Menu => Engine.FindObjectOfType<UpGradeManager>(includeInactive: true);

    /// <summary>The upgrade button of an entry card ("Plate Entry/Upgrade").</summary>
    public GameObject UpgradeButton(string entry) => Card(entry).FindChild("Upgrade").GameObject;

    public RectTransform Card(string entry)
    {
        var page = Array.IndexOf(UpgradeTableFF.Entries, entry) < 4 ? "Equipment" : "Ingredients";
        return Menu.Transform.Find($"Panel/Scroll/{page}/{entry} Entry");
    }

    public void Dispose() => Engine.Dispose();
}
