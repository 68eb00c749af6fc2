namespace SizzleShift.Game;

/// <summary>
/// Keeps the extra plate spots and grills closed until their equipment upgrade is bought; the lock button
/// over each closed one opens the upgrade menu at its entry, which a tag marks as the one that opens it.
/// </summary>
public class LockManager : Behaviour
{
    public const string PlateUpgradeKey = "PlateUpgrade";
    public const string GrillUpgradeKey = "GrillUpgrade";
    const int GrillSlide = 0, PlateSlide = 1;

    public GameObject upgradeMenu, equimentMenu, IngrdrntMenu, containerForScroll;
    // The gated places and their lock buttons, in opening order.
    public List<GameObject> plates = new(), platesLockButton = new();
    public List<GameObject> grills = new(), grillsLockButton = new();

    static LockManager instance;

    static LockManager() => Engine.StaticReset += () => instance = null;

    public static LockManager Instance => instance.IsAlive() ? instance : instance = FindObjectOfType<LockManager>(true);

    public override void Start()
    {
        UpdradeItemController();
        GrillUpgraded();
    }

    /// <summary>How many of the four gated places an upgrade level opens: the top level opens the last two at once.</summary>
    public static int OpenedBy(int level) => level switch { 1 => 1, 2 => 2, 3 => 4, _ => 0 };

    public void UpdradeItemController()
    {
        var opened = OpenedBy(PlayerPrefs.GetInt(PlateUpgradeKey, 0));
        for (var i = 0; i < opened; i++)
        {
            plates[i].GetComponent<PlatePlacementFF>().itemUnlock = true;
            platesLockButton[i].SetActive(false);
        }
    }

    public void GrillUpgraded()
    {
        var opened = OpenedBy(PlayerPrefs.GetInt(GrillUpgradeKey, 0));
        for (var i = 0; i < opened; i++)
        {
            grills[i].GetComponent<GrillFF>().itemUnlock = true;
            grillsLockButton[i].SetActive(false);
        }
    }

    public void ShowUpgradeMenu(string name)
    {
        upgradeMenu.SetActive(true);
        var slide = name switch { "Grill" => GrillSlide, "Plate" => PlateSlide, _ => -1 };
        if (slide < 0) return;
        // From the start each time, so the slide shows however often the menu is opened this way.
        var transition = UITransition.Of(containerForScroll, slide);
        transition.Sample(0f);
        transition.PlayForward();
        equimentMenu.SetActive(true);
        IngrdrntMenu.SetActive(false);
        var menu = upgradeMenu.GetComponent<UpGradeManager>();
        menu?.ShowTabs();
        menu?.ShowLockOpener(name);
    }
}
