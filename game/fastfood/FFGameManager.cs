using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// The fast-food level controller: the hub every manager of the kitchen scene reports to, and the
/// course of one level play from the level selection to the results.
/// </summary>
public partial class FFGameManager : LevelController
{
    const int ArrivalsAfterFirst = 3;
    static readonly float[] SlotArrivalWaits = { 20f, 25f, 30f };

    public OrderManagerFF orderManagerFF;
    public UiManagerFF uiManagerFF;
    public CoinsAnimationManagerFF coinsAnimationManagerFF;
    public LevelManagerFF levelManagerFF;
    public UnlockThingsManagerFF unlockThingsManagerFF;
    public TotrialFF totorialFF;
    /// <summary>Shows, once a save, a ready plate's drag to the customer who ordered it.</summary>
    public DragHint serveHint;
    public Animation adButton;
    public AudioSource gamePlayMusic;
    public AudioSource levelSelectionMusic;
    // The drop routing's stage, one of the DropStage codes.
    public int setTriggerOfGameManager;
    public int miniEarn;
    // With nothing bought from the unlocks, the first five orders of the list can be made.
    public int randomNumberForSelectOrder = 5;
    public int temp;

    public override void Start()
    {
        OpenLevelSelection();
        if (PlayerPrefs.GetInt("isItStartOfGame", 0) == 0)
        {
            PlayerPrefs.Batch(() =>
            {
                PlayerPrefs.SetInt("isItStartOfGame", 1);
                PlayerPrefs.SetInt(Constants.totalCoinsFF, 0);
            });
            uiManagerFF.showCoinsUiM();
        }
        LevelMusic();
        OpenRequestedLevelOnceStarted();
    }

    protected override void OnReopened() => levelManagerFF.StopLevelMusic();

    // The upgrade menu first, over the map or a level; then a world's level grid goes back to the map. Elsewhere
    // out of play (map, target screen, results) the key goes home; while a level is played it is the pause dialog's.
    protected override bool CloseTopPage()
    {
        if (uiManagerFF.upgradeMenu.ActiveSelf) uiManagerFF.upgradeMenu.GetComponent<UpGradeManager>().CloseUpgradeMenun();
        else if (IsPlaying) return false;
        else if (levelManagerFF.map.WorldIsOpen) levelManagerFF.map.OnCLoseButtonClicked();
        else SceneManager.LoadScene(SizzleGame.MainMenuScene);
        return true;
    }

    protected override LevelSelection Selection => levelManagerFF;

    // A fast-food level's third figure is its minimum earning, shown on the target screen.
    protected override void ShowTarget(int figure)
    {
        miniEarn = figure;
        levelManagerFF.onTargetScreen(totalCustomers, currentLevel, miniEarn);
    }

    public void playGame()
    {
        BeginPlay();
        // The results show the latest pay of this level: one with nothing paid must not show the last level's.
        PlayerPrefs.SetInt(Constants.levelCoins, 0);
        uiManagerFF.startTimeOfLevel(timeOfLevel);
        uiManagerFF.setTotalCutomersUM(totalCustomers);
        uiManagerFF.setTotalCustomersCoinsUM(totalCustomers);
        unlockThingsManagerFF.assignRandomnumberToGameManager();
        unlockThingsManagerFF.offerUnlocks(currentLevelForsetInfo);
        temp = Random.Range(0, randomNumberForSelectOrder);
        customerCounter++;
        Invoke(nameof(DelayForCoustomerIN), 5f);
        for (var slot = 1; slot <= ArrivalsAfterFirst; slot++)
            if (totalCustomers > slot) StartCoroutine(ArrivalAt(slot, SlotArrivalWaits[slot - 1]));
        StartCoroutine(AdButtonRoutine(10f));
    }

    void DelayForCoustomerIN()
    {
        var entry = currentLevel <= 0 ? 2 : temp;
        orderManagerFF.loadOrderOM(OrdersList[entry], 0);
    }

    protected override void LetNextCustomerIn(int slot)
    {
        customerCounter++;
        orderManagerFF.loadOrderOM(OrdersList[Random.Range(0, randomNumberForSelectOrder)], slot);
    }

    // The cake is the customer's own wish, decided as the bubble opens.
    protected override List<string> KindsOf(int slot)
    {
        var order = orderManagerFF.orders[slot].GetComponent<OrderFF>();
        return OrderKinds.OfFastFood(order.orderEntry, order.WantsCake);
    }

    static DataNode OrdersList => JsonDataHandler.orderDataFF["Orders List"];

    public void orderTerMinatedGM(int orderNumber, int[] requiredInfo) => ServedOrderEnded(orderNumber, requiredInfo);

    public override Restaurant Restaurant => Restaurant.FastFood;
    protected override HudFacade Hud => uiManagerFF;
    protected override string LevelKey => Constants.currentLevelFF;
    protected override int ResultsCustomerCount => updateCutomerCounter;
    protected override void RunCoinAnimation(int slot) => coinsAnimationManagerFF.runCoinAnimationCaM(slot);
    protected override void CloseAllSlots() => orderManagerFF.termiateOrdersTomeOutOM();

    public void playMusic()
    {
        if (!isMusicOn) return;
        gamePlayMusic.Play();
        levelSelectionMusic.Stop();
    }

    public void LevelMusic()
    {
        if (isMusicOn) levelSelectionMusic.Play();
    }

    IEnumerator AdButtonRoutine(float wait)
    {
        while (true)
        {
            yield return new WaitForSeconds(wait);
            adButton.Stop();
            adButton.Play();
            wait = Random.Range(8, 15);
        }
    }
}
