using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The unlocks' purchase pop-up and the upgrade menu, as the kitchen shows them.</summary>
sealed partial class KitchenPlay
{
    public static readonly UnlockListFF UnlockList = LoadUnlockList();

    static UnlockListFF LoadUnlockList()
    {
        using var engine = new Engine();
        return UnlockListFF.Load();
    }

    /// <summary>The scene anew, with the newest level started as a player starts it.</summary>
    public void PlayAgain(int level)
    {
        Engine.LoadScene(SizzleGame.KitchenScene);
        Engine.Step();
        LevelStart.Play(Engine, level);
        Engine.Advance(1f);
    }

    public GameObject Shown(string name) => Engine.AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);

    public void Tap(GameObject go) => Engine.Pointer.Tap(go);

    public UnlockThingsFF Unlockable(string name) => Engine.AllObjects().First(o => o.Name == name).GetComponent<UnlockThingsFF>();

    public bool IsBought(string name) => Engine.Prefs.GetInt(name + UnlockThingsFF.PurchasedSuffix, 0) == 1;

    public GameObject PopUp => Gm.unlockThingsManagerFF.purchaseDialogue;

    public bool PopUpShown => PopUp.Transform.Parent.GameObject.ActiveSelf;

    public string PopUpText => PopUp.Transform.GetChild(0).GetComponent<Text>().Value;

    /// <summary>Taps the OK or the not-now button of the open pop-up and waits until it has closed.</summary>
    public void Answer(string button)
    {
        Engine.Pointer.Tap(PopUp.Transform.FindChild(button).GameObject);
        Engine.Advance(0.5f);
    }

    public UpGradeManager Menu => Engine.FindObjectOfType<UpGradeManager>(includeInactive: true);

    /// <summary>The menu opened with the HUD's upgrade button, once it has come to rest.</summary>
    public void OpenMenu()
    {
        Tap(Gm.uiManagerFF.Transform.FindChild("Upgrade Button").GameObject);
        Engine.Advance(0.5f);
    }

    public void CloseMenu() => Tap(Menu.Transform.Find("Panel/Close").GameObject);

    /// <summary>The card of an entry on its page ("Panel/Scroll/Equipment/Plate Entry").</summary>
    public RectTransform Card(string entry) => UpgradeMenuPages.Card(Menu, entry);

    public GameObject UpgradeButton(string entry) => Card(entry).FindChild("Upgrade").GameObject;
}

/// <summary>Saved progress of a returning player, written before the kitchen scene loads.</summary>
sealed class ShopSave
{
    readonly List<Action<IPrefsStore>> steps = new();

    /// <summary>A kitchen that has started before, so its first start does not reset the coins.</summary>
    public static ShopSave Coins(int coins) =>
        new ShopSave().With(p => p.SetInt("isItStartOfGame", 1)).With(p => p.SetInt(Constants.totalCoinsFF, coins));

    public ShopSave Offered(params string[] names) => With(p =>
    {
        foreach (var name in names)
        {
            p.SetInt(name + UnlockThingsFF.AvailableSuffix, 1);
            p.SetInt(name + UnlockThingsFF.AnimationPlayedSuffix, 1);
        }
    });

    public ShopSave Bought(params string[] names) =>
        Offered(names).With(p => { foreach (var name in names) p.SetInt(name + UnlockThingsFF.PurchasedSuffix, 1); });

    public ShopSave Upgraded(string key, int level) => With(p => p.SetInt(key, level));

    ShopSave With(Action<IPrefsStore> step)
    {
        steps.Add(step);
        return this;
    }

    public static implicit operator Action<IPrefsStore>(ShopSave save) => p => save.steps.ForEach(step => step(p));
}
