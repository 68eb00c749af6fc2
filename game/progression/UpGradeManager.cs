namespace SizzleShift.Game;

/// <summary>
/// The upgrade menu: eight things (four pieces of equipment, four ingredients) raised through three
/// levels with saved coins, each entry with the price of its next level, three level dots and an
/// upgrade button that goes at the top level. The level stands still while the menu is open.
/// </summary>
public class UpGradeManager : Behaviour
{
    public const int VideoReward = 50;
    // Long enough for the opening slide to finish before the level stands still.
    const float PauseAfterSeconds = 0.35f;

    public const string NotEnoughCoinsText = "Not enough coins!\nServe more customers\nor watch a video.";

    public GameObject equipmentMenu, ingredientMenu, enoughCoins;
    /// <summary>The panel's message: too few coins, or what a plate or grill level waits for.</summary>
    public Text enoughCoinsMessage;
    public Sprite greenDotSprite;

    // Per entry, equipment page first: the prices of its three levels, the next level's price, its upgrade
    // button and its level dots.
    public List<int> grillUpdatePrices = new(), juiceMachineUpdatePrices = new(), platePrices = new(), friesMachinePrices = new(),
        burgerUpdatePrices = new(), hotDogUpdatePrices = new(), juiceUpdatePrices = new(), firesUpdatePrices = new();
    public Text grillPrice, juiceMachinePRice, platePrice, friesMachinePrice, burgerPrice, hotDogPrice, juicePrice, friesPrice;
    public GameObject grillUpgradeButton, juiceMachineUpgradeButton, plateUpgradeButton, friesUpgradeButton,
        burgerUpgradeButton, hotDogUpgradeButton, juiceUpgradeButton, firesUpgradeButton;
    public List<Image> grillUpgradeDOts = new(), juiceMachineUpgradeDots = new(), plateUpgradeDots = new(), friesMachineUpgradeDots = new(),
        burgerUpgradeDots = new(), hotDogUpgradeDots = new(), juiceUpgradeDots = new(), friesUpgradeDots = new();

    /// <summary>Per entry, in the table's order: what its level does now and what the next one brings.</summary>
    public List<Text> effectTexts = new();
    /// <summary>The page tabs; the one of the page shown stands out.</summary>
    public Image equipmentTab, ingredientTab;
    public Sprite shownTabSprite, otherTabSprite;
    /// <summary>The menu's own coin count, so the total shows wherever the menu is opened.</summary>
    public Text coinsText;
    public UnlockThingsManagerFF unlockThingsManagerFF;
    public AudioClip upgradeSound, notEnoughSound, clickSound;
    public AudioSource menuSource;
    public bool isSoundOn;
    /// <summary>The tag put on the entry that opens the lock the menu was opened from.</summary>
    public GameObject opensLockTag;
    public const float OpensLockTagY = 172;

    sealed record Entry(string Name, List<int> Prices, Text Price, GameObject Button, List<Image> Dots);

    Dictionary<string, Entry> equipment;
    Dictionary<string, Entry> ingredients;
    float speedBeforeOpening = 1f;

    public override void Awake()
    {
        equipment = new()
        {
            ["Grill"] = new("Grill", grillUpdatePrices, grillPrice, grillUpgradeButton, grillUpgradeDOts),
            ["Juice Machine"] = new("Juice Machine", juiceMachineUpdatePrices, juiceMachinePRice, juiceMachineUpgradeButton, juiceMachineUpgradeDots),
            ["Plate"] = new("Plate", platePrices, platePrice, plateUpgradeButton, plateUpgradeDots),
            ["Fires Machine"] = new("Fires Machine", friesMachinePrices, friesMachinePrice, friesUpgradeButton, friesMachineUpgradeDots),
        };
        ingredients = new()
        {
            ["Burger"] = new("Burger", burgerUpdatePrices, burgerPrice, burgerUpgradeButton, burgerUpgradeDots),
            ["HotDog"] = new("HotDog", hotDogUpdatePrices, hotDogPrice, hotDogUpgradeButton, hotDogUpgradeDots),
            ["Juice"] = new("Juice", juiceUpdatePrices, juicePrice, juiceUpgradeButton, juiceUpgradeDots),
            ["Fries"] = new("Fries", firesUpdatePrices, friesPrice, firesUpgradeButton, friesUpgradeDots),
        };
    }

    IEnumerable<Entry> AllEntries => equipment.Values.Concat(ingredients.Values);

    public override void Start()
    {
        MenuClick("E");
        foreach (var entry in AllEntries)
        {
            var level = UpgradeTableFF.LevelOf(entry.Name);
            if (level > 0) ShowLevel(entry, level);
            ShowEffect(entry, level);
        }
        enoughCoins.SetActive(false);
        isSoundOn = SoundSwitch.IsOn();
    }

    public override void OnEnable()
    {
        speedBeforeOpening = Time.timeScale;
        Invoke(nameof(StandStill), PauseAfterSeconds);
        ShowCoins();
    }

    void StandStill() => Time.timeScale = 0f;

    /// <summary>However the menu goes, closed or taken down with its scene, the game runs on as it did.</summary>
    public override void OnDisable()
    {
        CancelInvoke(nameof(StandStill));
        Time.timeScale = speedBeforeOpening;
        if (opensLockTag != null) opensLockTag.SetActive(false);
    }

    /// <summary>Opened from a lock button: the tag stands on the entry whose upgrade opens that lock.</summary>
    public void ShowLockOpener(string entryName)
    {
        if (opensLockTag == null || equipment == null || !equipment.TryGetValue(entryName, out var entry)) return;
        opensLockTag.Transform.SetParent(entry.Button.Transform.Parent, false);
        opensLockTag.Transform.LocalPosition = new Vector3(0, OpensLockTagY, 0);
        opensLockTag.SetActive(true);
    }

    public void MenuClick(string menuName)
    {
        if (menuName is not ("E" or "I")) return;
        equipmentMenu.SetActive(menuName == "E");
        ingredientMenu.SetActive(menuName == "I");
        ShowTabs();
        SoundSwitch.Play(menuSource, clickSound, isSoundOn);
    }

    /// <summary>The tab of the page shown stands out.</summary>
    public void ShowTabs()
    {
        if (equipmentTab != null) equipmentTab.Sprite = equipmentMenu.ActiveSelf ? shownTabSprite : otherTabSprite;
        if (ingredientTab != null) ingredientTab.Sprite = ingredientMenu.ActiveSelf ? shownTabSprite : otherTabSprite;
    }

    public void EquipmentUpgradeItems(string itemName) => Upgrade(equipment, itemName);

    public void IngredientUpgradeItems(string itemName) => Upgrade(ingredients, itemName);

    void Upgrade(Dictionary<string, Entry> page, string itemName)
    {
        if (itemName == null || !page.TryGetValue(itemName, out var entry)) return;
        var level = UpgradeTableFF.LevelOf(entry.Name);
        var coins = PlayerPrefs.GetInt(Constants.totalCoinsFF, 0);
        // At the top level the entry has no button left to press.
        if (level >= UpgradeTableFF.TopLevel) return;
        if (!UpgradePlacesFF.CanRaiseTo(entry.Name, level + 1))
        {
            Refuse(UpgradePlacesFF.Needs(entry.Name, level + 1) + ".");
            return;
        }
        if (coins < entry.Prices[level])
        {
            Refuse(NotEnoughCoinsText);
            return;
        }
        PlayerPrefs.Batch(() =>
        {
            PlayerPrefs.SetInt(UpgradeTableFF.Keys[entry.Name], level + 1);
            PlayerPrefs.SetInt(Constants.totalCoinsFF, coins - entry.Prices[level]);
            unlockThingsManagerFF?.ffGameManager.upgradeRaisedGM(entry.Name, level + 1);
        });
        ShowLevel(entry, level + 1);
        ShowEffect(entry, level + 1);
        ShowCoins();
        SoundSwitch.Play(menuSource, upgradeSound, isSoundOn);
    }

    void Refuse(string why)
    {
        if (enoughCoinsMessage != null) enoughCoinsMessage.Value = TextWrap.Wrap(why, 26, 4);
        enoughCoins.SetActive(true);
        SoundSwitch.Play(menuSource, notEnoughSound, isSoundOn);
    }

    /// <summary>The next level's price, or no price, coin or button at the top; a green dot per level bought.</summary>
    void ShowLevel(Entry entry, int level)
    {
        var top = level >= UpgradeTableFF.TopLevel;
        entry.Price.Value = top ? "" : entry.Prices[level].ToString();
        entry.Price.GameObject.SetActive(!top);
        if (top) entry.Button.SetActive(false);
        for (var dot = 0; dot < Math.Min(level, entry.Dots.Count); dot++) entry.Dots[dot].Sprite = greenDotSprite;
    }

    void ShowEffect(Entry entry, int level)
    {
        var index = Array.IndexOf(UpgradeTableFF.Entries, entry.Name);
        if (index >= effectTexts.Count) return;
        var data = UpgradeTableFF.Current[entry.Name];
        var top = level >= UpgradeTableFF.TopLevel;
        // The plate and grill levels name the places open now, and what the next level still waits for.
        var open = UpgradePlacesFF.Named(entry.Name, level);
        var needs = top ? "" : UpgradePlacesFF.Needs(entry.Name, level + 1);
        var lines = new List<string> { "Now: " + data.Describe(level) };
        if (open != "") lines.Add("(" + open + ")");
        lines.Add(top ? "Top level" : "Next: " + data.Describe(level + 1));
        if (needs != "") lines.Add(needs);
        effectTexts[index].Value = string.Join("\n", lines);
    }

    /// <summary>The HUD's coin display and the menu's own count re-read the saved total.</summary>
    void ShowCoins()
    {
        var total = PlayerPrefs.GetInt(Constants.totalCoinsFF, 0).ToString();
        var hud = CoinsFF.Instance;
        if (hud != null) hud.Transform.GetChild(0).GetChild(0).GetComponent<Text>().Value = total;
        if (coinsText != null) coinsText.Value = total;
    }

    public void OkButton()
    {
        enoughCoins.SetActive(false);
        SoundSwitch.Play(menuSource, clickSound, isSoundOn);
    }

    /// <summary>Closes the menu and re-runs the gates, so a plate or grill level just bought opens its places at once.</summary>
    public void CloseUpgradeMenun()
    {
        GameObject.SetActive(false);
        var locks = LockManager.Instance;
        locks.UpdradeItemController();
        locks.GrillUpgraded();
        if (unlockThingsManagerFF != null) unlockThingsManagerFF.offerReachedUnlocks();
    }

    public void WatchVideoToEarnFiftyCoins() => RewardedVideo.mode = RewardedVideo.FiftyFreeCoinsMode;

    public void RewardAfterVideo()
    {
        PlayerPrefs.SetInt(Constants.totalCoinsFF, PlayerPrefs.GetInt(Constants.totalCoinsFF, 0) + VideoReward);
        ShowCoins();
    }
}
