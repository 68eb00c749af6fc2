using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// The fast-food level controller: the hub every manager of the kitchen scene reports to, and the
/// course of one level play from the level selection to the results.
/// </summary>
public partial class FFGameManager : Behaviour
{
    const int ArrivalsAfterFirst = 3;
    static readonly float[] SlotArrivalWaits = { 20f, 25f, 30f };

    public OrderManagerFF orderManagerFF;
    public UiManagerFF uiManagerFF;
    public CoinsAnimationManagerFF coinsAnimationManagerFF;
    public LevelManagerFF levelManagerFF;
    public Animation adButton;
    public Camera camera;
    public AudioSource gamePlayMusic;
    public AudioSource levelSelectionMusic;
    public bool isMusicOn;
    public int oldCullingMask = ~0;
    public int setTriggerOfGameManager;
    public int currentLevelForsetInfo;
    public int currentLevel;
    public int totalCustomers;
    public int timeOfLevel;
    public int miniEarn;
    // With nothing bought from the unlocks, the first five orders of the list can be made.
    public int randomNumberForSelectOrder = 5;
    public int temp;
    public int customerCounter;
    public int servedCustomers;
    public int updateCutomerCounter;
    public bool isTimeOut;
    bool levelEnded;

    public override void Start()
    {
        isMusicOn = PlayerPrefs.GetInt(Constants.musicSource, 1) == 1;
        levelManagerFF.DoActiveLevelSelctionDialogue();
        currentLevelForsetInfo = PlayerPrefs.GetInt(Constants.currentLevelFF, 0);
        levelManagerFF.activeLevels(currentLevelForsetInfo);
        if (PlayerPrefs.GetInt("isItStartOfGame", 0) == 0)
        {
            PlayerPrefs.SetInt("isItStartOfGame", 1);
            PlayerPrefs.SetInt(Constants.totalCoinsFF, 0);
            uiManagerFF.showCoinsUiM();
        }
        LevelMusic();
    }

    public override void Update()
    {
        if (Input.GetKey(KeyCode.Escape)) SceneManager.LoadScene(SizzleGame.MainMenuScene);
    }

    public void levelSelectedGM(int selectedLevel, int[] levelInfo)
    {
        totalCustomers = levelInfo[0];
        timeOfLevel = levelInfo[1];
        miniEarn = levelInfo[2];
        currentLevel = selectedLevel;
        levelManagerFF.DoDeActiveLevelSelctionDialogue();
        levelManagerFF.onTargetScreen(totalCustomers, currentLevel, miniEarn);
    }

    public void playGame()
    {
        uiManagerFF.startTimeOfLevel(timeOfLevel);
        uiManagerFF.setTotalCutomersUM(totalCustomers);
        uiManagerFF.setTotalCustomersCoinsUM(totalCustomers);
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

    IEnumerator ArrivalAt(int slot, float wait)
    {
        yield return new WaitForSeconds(wait);
        if (customerCounter < totalCustomers) LetNextCustomerIn(slot);
    }

    void LetNextCustomerIn(int slot)
    {
        customerCounter++;
        orderManagerFF.loadOrderOM(OrdersList[Random.Range(0, randomNumberForSelectOrder)], slot);
    }

    static DataNode OrdersList => JsonDataHandler.orderDataFF["Orders List"];

    public void orderTerMinatedGM(int orderNumber, int[] requiredInfo)
    {
        servedCustomers++;
        if (!isTimeOut)
        {
            updateCutomerCounter++;
            PayOrder(orderNumber, requiredInfo);
            uiManagerFF.upDateCustomerUM(updateCutomerCounter);
        }
        NextCustomerOrLevelEnd(orderNumber);
    }

    public void orderTerminatedTimeOutGM(int orderNumber, int[] requiredInfo)
    {
        if (requiredInfo[2] > 0) PayOrder(orderNumber, requiredInfo);
        servedCustomers++;
        NextCustomerOrLevelEnd(orderNumber);
    }

    void PayOrder(int orderNumber, int[] requiredInfo)
    {
        coinsAnimationManagerFF.runCoinAnimationCaM(orderNumber);
        uiManagerFF.addCoinsUM(requiredInfo);
        uiManagerFF.addScoreUM(10);
    }

    void NextCustomerOrLevelEnd(int orderNumber)
    {
        if (servedCustomers >= totalCustomers || isTimeOut) uiManagerFF.updateThingsUM();
        else if (customerCounter < totalCustomers) LetNextCustomerIn(orderNumber);
    }

    public void levelEndDueToTimeUpGM()
    {
        isTimeOut = true;
        orderManagerFF.termiateOrdersTomeOutOM();
    }

    /// <summary>
    /// Ends the level play: saves the stars and the newest level and opens the results. At time-up every
    /// customer then present asks for it; only the first request ends the level, so the newest level is
    /// raised and the results are paid once.
    /// </summary>
    public void levelCompleted()
    {
        if (levelEnded) return;
        levelEnded = true;
        var stars = uiManagerFF.getAchievedStars();
        PlayerPrefs.SetInt("levelFF" + currentLevel + "AchievedStars", stars);
        var level = levelManagerFF.levels[currentLevel].GetComponent<LevelFF>();
        level.achievedStars = stars;
        var minutes = uiManagerFF.getTimeMinutes();
        int[] levelInfo = { totalCustomers, updateCutomerCounter, minutes, uiManagerFF.getTimeSeconds(), stars };
        if (!level.levelIsPlayed && !isTimeOut)
        {
            currentLevel++;
            PlayerPrefs.SetInt(Constants.currentLevelFF, currentLevel);
        }
        setCullingMaskOutOfParticles();
        if (!isTimeOut && servedCustomers != 0) levelManagerFF.levelCompleteLM(levelInfo);
        else levelManagerFF.levelFailLM(levelInfo);
    }

    public int getCustomerCounterGM() => updateCutomerCounter;

    public void updateCutomerIconGM(int numberForAppearanceOfCutomers) => uiManagerFF.updateCutomerIconUiM(numberForAppearanceOfCutomers);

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

    public void setCullingMaskOutOfParticles()
    {
        oldCullingMask = camera.CullingMask;
        camera.CullingMask = Layers.GetMask("UI");
    }

    public void setBAckCullingMask() => camera.CullingMask = oldCullingMask;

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
