namespace SizzleShift.Game;

/// <summary>
/// The steak-house level controller: the hub every manager of the steak-house scene reports to, and
/// the course of one level play from the level selection to the results.
/// </summary>
public partial class GameManager : LevelController
{
    const int SlotOneWait = 5, SlotTwoWait = 8;

    public PlateManager plateManager;
    public OrderManager orderManager;
    public UiManager uiManager;
    public LevelManager levelManager;
    public CoinsAnimationManager coinsAnimationManager;
    public GameObject mainGamePlay;
    public AudioSource musicSource;
    public int randomNumberForSelectOrder;

    public override void Start()
    {
        OpenLevelSelection();
        if (isMusicOn) musicSource.Play();
        OpenRequestedLevelOnceStarted();
    }

    // The level list and the target screen go back to the main menu; in play the key is the pause dialog's.
    protected override bool CloseTopPage()
    {
        if (!LevelSelectionShown && !TargetScreenShown) return false;
        levelManager.clickOnHomeButton();
        return true;
    }

    // A steak-house level's third figure is how many orders of the list its customers draw from.
    protected override void ShowTarget(int figure)
    {
        randomNumberForSelectOrder = figure;
        levelManager.onTargetScreen(totalCustomers, currentLevel);
    }

    public void playGame()
    {
        BeginPlay();
        // The menu's banner would lie over the stock at the front of the worktop.
        AdsManager.HideBannerAd();
        mainGamePlay.SetActive(true);
        StartLevelHints();
        levelManager.DoDeActiveLevelSelctionDialogue();
        uiManager.startTimeOfLevel(timeOfLevel);
        uiManager.setTotalCutomersUM(totalCustomers);
        uiManager.setTotalCustomersCoinsUM(totalCustomers);
        var entry = DrawOrder();
        customerCounter++;
        uiManager.upDateCustomerUM(servedCustomers);
        LoadOrder(entry, 0);
        StartCoroutine(ArrivalAt(1, SlotOneWait));
        levelManager.unlockItems(currentLevelForsetInfo);
        if (totalCustomers > 2) StartCoroutine(ArrivalAt(2, SlotTwoWait));
    }

    protected override void LetNextCustomerIn(int slot)
    {
        var entry = DrawOrder();
        customerCounter++;
        LoadOrder(entry, slot);
    }

    DataNode DrawOrder() => JsonDataHandler.orderData["Orders List"][Random.Range(0, randomNumberForSelectOrder)];

    // The tray learns the order before the customer shows it.
    void LoadOrder(DataNode entry, int slot)
    {
        plateManager.sendItemsName(entry, slot);
        orderManager.loadOrder(entry, slot);
    }

    public void orderHasBeenTerMinatedGM(int orderNumber, int[] requiredInfo) => ServedOrderEnded(orderNumber, requiredInfo);

    public void orderServedGM(int orderNumber) => orderManager.orderServedOM(orderNumber);

    public void itemForOrderHasBeenPlacedGM(GameObject itemPlaced, int orderNumber) =>
        orderManager.itemForOrderHasBeenPlacedOM(itemPlaced, orderNumber);

    protected override void OnOrderEnded(int slot) => plateManager.doEmptyTypeOfPlatePM(slot);

    protected override void OnOrderTimedOut(int slot) => plateManager.destroyPlateTimeOutPM(slot);

    protected override List<string> KindsOf(int slot) => OrderKinds.OfSteakHouse(orderManager.orders[slot].GetComponent<Order>().orderEntry);

    public override Restaurant Restaurant => Restaurant.SteakHouse;
    protected override HudFacade Hud => uiManager;
    protected override LevelSelection Selection => levelManager;
    protected override string LevelKey => Constants.currentLevel;
    protected override int ResultsCustomerCount => servedCustomers;
    protected override void RunCoinAnimation(int slot) => coinsAnimationManager.runCoinAnimationCaM(slot);
    protected override void CloseAllSlots() => orderManager.termiateOrdersTomeOutOM();
}
