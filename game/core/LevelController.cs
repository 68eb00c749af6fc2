using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// What both restaurants' level controllers share: the level selection, the course of a level from the
/// first customer to the results, the counts it keeps, the drop routing through the kitchen's stations
/// and the camera-layer switch. Each restaurant says how a customer is let in, which keys and buttons it
/// saves to, and what more happens when an order ends.
/// </summary>
public abstract class LevelController : Behaviour
{
    public Camera camera;
    public RefusalAnswer refusalAnswer;
    public int oldCullingMask = ~0;
    public bool isMusicOn;
    public int currentLevelForsetInfo, currentLevel;
    public int totalCustomers, timeOfLevel;
    // Customers let in, customers gone, and customers served before the level's time ran out.
    public int customerCounter, servedCustomers, updateCutomerCounter;
    public bool isTimeOut;
    protected bool levelEnded, playStarted;
    // What the level has earned so far, and when its play began, for the records of play.
    int levelScore, levelCoins;
    float playStartTime;

    /// <summary>What happened in the level, told once to whoever keeps records of play.</summary>
    public event Action<GameEvent> Published;

    public abstract Restaurant Restaurant { get; }

    /// <summary>The level being played (<see cref="currentLevel"/> moves on when it opens the next).</summary>
    public int LevelPlayed { get; private set; }

    // The results' Replay and Next level: a level whose target screen opens when the scene starts again.
    static int? levelToOpen;

    static LevelController() => Engine.StaticReset += () => levelToOpen = null;

    public static void OpenAtTargetScreen(int level) => levelToOpen = level;

    public bool HasNextLevel => LevelPlayed + 1 < Selection.levels.Count;

    /// <summary>
    /// The last step of the scene's start: the target screen of the level the results asked for, once
    /// every part of the scene has started (a level selection hidden before its start would not open
    /// its loading screen).
    /// </summary>
    protected void OpenRequestedLevelOnceStarted()
    {
        if (levelToOpen != null) Invoke(nameof(OpenRequestedLevel), 0f);
    }

    void OpenRequestedLevel()
    {
        if (levelToOpen is not int level) return;
        levelToOpen = null;
        if (level >= Selection.levels.Count || !Selection.levels[level].GetComponent<Button>().Enabled) return;
        levelSelectedGM(level, Selection.levels[level].GetComponent<LevelButton>().Choice());
        OnReopened();
    }

    /// <summary>What else a level picked at the scene's start needs besides its target screen.</summary>
    protected virtual void OnReopened() { }

    protected abstract HudFacade Hud { get; }
    protected abstract LevelSelection Selection { get; }
    protected abstract string LevelKey { get; }
    /// <summary>What the results show as the level's second count.</summary>
    protected abstract int ResultsCustomerCount { get; }
    protected abstract void LetNextCustomerIn(int slot);
    protected abstract void RunCoinAnimation(int slot);
    /// <summary>The kinds of food of the order served at the slot.</summary>
    protected abstract List<string> KindsOf(int slot);
    /// <summary>Runs when an order has ended, before the level asks whether it is over.</summary>
    protected virtual void OnOrderEnded(int slot) { }
    /// <summary>Runs first when a customer has run out of patience.</summary>
    protected virtual void OnOrderTimedOut(int slot) { }

    /// <summary>
    /// Closes what the back key finds on top (a panel, a page of the level selection) and says whether it
    /// did; false leaves the key to the pause dialog.
    /// </summary>
    protected abstract bool CloseTopPage();

    /// <summary>Why the stations the item is over would not take it; null for an item let go in the open.</summary>
    protected abstract Refusal WhyRefused(GameObject item);

    /// <summary>
    /// An item on its way home that a station would not take is answered as it flies; says whether it was
    /// refused, so its flight home sounds as a no instead of a whoosh.
    /// </summary>
    public bool AnswerRefusal(GameObject item)
    {
        if (WhyRefused(item) is not { } why) return false;
        Refuse(item, why);
        return true;
    }

    /// <summary>The item shakes with a soft no, and the first time of each kind a short line says why.</summary>
    public void Refuse(GameObject item, Refusal why) => refusalAnswer.Answer(item, why);

    /// <summary>Keeps the level's third figure (<see cref="LevelChoice.Figure"/>) and opens its target screen.</summary>
    protected abstract void ShowTarget(int figure);

    public abstract void checkIfThingsUnlock();

    /// <summary>The scene opens on the level selection, with every level reached so far and the unlocks bought.</summary>
    protected void OpenLevelSelection()
    {
        isMusicOn = PlayerPrefs.GetInt(Constants.musicSource, 1) == 1;
        Selection.DoActiveLevelSelctionDialogue();
        currentLevelForsetInfo = SavedProgress.CompletedLevels(LevelKey);
        Selection.activeLevels(currentLevelForsetInfo);
        checkIfThingsUnlock();
    }

    /// <summary>A level was picked: its customers and time are kept, and the target screen takes over.</summary>
    public void levelSelectedGM(int selectedLevel, int[] levelInfo)
    {
        totalCustomers = levelInfo[LevelChoice.Customers];
        timeOfLevel = levelInfo[LevelChoice.Minutes];
        currentLevel = selectedLevel;
        LevelPlayed = selectedLevel;
        Selection.DoDeActiveLevelSelctionDialogue();
        ShowTarget(levelInfo[LevelChoice.Figure]);
    }

    /// <summary>
    /// Hands a dropped item along the kitchen's stations in turn, the stage code holding the code of the
    /// station being asked. The first station that takes the item ends the walk with its own code; an item
    /// none takes goes home under the last code.
    /// </summary>
    protected static void RouteDrop(GameObject item, ref int stage, (int Stage, Action<GameObject> Send) home,
        params (int Stage, Func<GameObject, bool> Takes)[] stations)
    {
        foreach (var (at, takes) in stations)
        {
            stage = at;
            if (takes(item)) return;
        }
        stage = home.Stage;
        home.Send(item);
    }

    // The key is answered once: whatever reads it later in the frame (the pause dialog) does not act on it again.
    public override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && (AddressDialog.CloseIfShown() || CloseTopPage())) Input.UseKey(KeyCode.Escape);
        PlaySession.Observe(IsPlaying);
    }

    // A level left for the menu is no longer under way.
    public override void OnDestroy() => PlaySession.Observe(false);

    /// <summary>From the moment the target screen has gone until the results open.</summary>
    public bool IsPlaying => playStarted && !levelEnded && !TargetScreenShown;

    public bool TargetScreenShown => Selection.targetScreen.Transform.Parent.GameObject.ActiveSelf;

    protected bool LevelSelectionShown => Selection.IsShown;

    /// <summary>The time is up or every customer has been handled: the last seconds run before the results open.</summary>
    public bool IsEnding => isTimeOut || servedCustomers >= totalCustomers;

    /// <summary>Customers are being served: playing, and not yet ending.</summary>
    public bool IsServing => IsPlaying && !IsEnding;

    protected void Publish(GameEvent happened) => Published?.Invoke(happened);

    /// <summary>The play button was pressed: the level's customers start coming.</summary>
    protected void BeginPlay()
    {
        playStarted = true;
        playStartTime = Time.time;
        Publish(new LevelStarted(Restaurant, currentLevel));
    }

    float PlaySeconds => Time.time - playStartTime;

    /// <summary>Something burnt on one of the grills.</summary>
    public void itemBurntGM() => PlayerPrefs.Batch(() => Publish(new ItemBurnt(Restaurant)));

    /// <summary>A thing of the kitchen was bought; called inside the purchase's own batch.</summary>
    public void thingBoughtGM(string thingName) => Publish(new ThingBought(Restaurant, thingName));

    /// <summary>An upgrade entry was raised; called inside the upgrade's own batch.</summary>
    public void upgradeRaisedGM(string entry, int level) => Publish(new UpgradeRaised(Restaurant, entry, level));

    /// <summary>A power-up was paid for and is at work.</summary>
    protected void PowerUpUsedGM(string powerUp) => Publish(new PowerUpUsed(Restaurant, powerUp));

    /// <summary>A later customer comes to the slot after the wait, unless the level's customers have all come.</summary>
    protected IEnumerator ArrivalAt(int slot, float wait)
    {
        yield return new WaitForSeconds(wait);
        if (customerCounter < totalCustomers) LetNextCustomerIn(slot);
    }

    // The pay, the score and the records of the customer are kept together.
    protected void ServedOrderEnded(int orderNumber, int[] requiredInfo) => PlayerPrefs.Batch(() =>
    {
        servedCustomers++;
        if (!isTimeOut)
        {
            updateCutomerCounter++;
            var pay = PayOrder(orderNumber, requiredInfo);
            Hud.upDateCustomerUM(updateCutomerCounter);
            Publish(new CustomerServed(Restaurant, KindsOf(orderNumber), pay, PlaySeconds));
        }
        OnOrderEnded(orderNumber);
        NextCustomerOrLevelEnd(orderNumber);
    });

    public void orderTerminatedTimeOutGM(int orderNumber, int[] requiredInfo) => PlayerPrefs.Batch(() =>
    {
        OnOrderTimedOut(orderNumber);
        OnOrderEnded(orderNumber);
        var pay = requiredInfo[OrderResult.Amount] > 0 ? PayOrder(orderNumber, requiredInfo) : 0;
        servedCustomers++;
        Publish(new CustomerLost(Restaurant, pay));
        NextCustomerOrLevelEnd(orderNumber);
    });

    int PayOrder(int orderNumber, int[] requiredInfo)
    {
        RunCoinAnimation(orderNumber);
        Hud.addCoinsUM(requiredInfo);
        Hud.addScoreUM(ScoreOfOrder);
        var pay = OrderPay.PayOf(requiredInfo);
        levelCoins += pay;
        levelScore += ScoreOfOrder;
        return pay;
    }

    const int ScoreOfOrder = 10;

    void NextCustomerOrLevelEnd(int orderNumber)
    {
        if (IsEnding) Hud.updateThingsUM();
        else if (customerCounter < totalCustomers) LetNextCustomerIn(orderNumber);
    }

    public void levelEndDueToTimeUpGM()
    {
        isTimeOut = true;
        CloseAllSlots();
    }

    protected abstract void CloseAllSlots();

    /// <summary>
    /// Ends the level play: saves the stars and the newest level and opens the results. At time-up every
    /// customer then present asks for it; only the first request ends the level, so the newest level is
    /// raised and the results are paid once. A level is won only with a star before the time ran out:
    /// losing every customer is a failure, not a completion.
    /// </summary>
    public void levelCompleted()
    {
        if (levelEnded) return;
        levelEnded = true;
        var stars = Hud.getAchievedStars();
        var level = Selection.levels[currentLevel].GetComponent<LevelButton>();
        level.achievedStars = stars;
        var minutes = Hud.getTimeMinutes();
        var levelInfo = LevelOutcome.Of(totalCustomers, ResultsCustomerCount, minutes, Hud.getTimeSeconds(), stars);
        var playedLevel = currentLevel;
        var won = !isTimeOut && stars > 0;
        if (!level.levelIsPlayed && won) currentLevel++;
        // The stars, the next level and the records of the play are kept together, or a killed game would keep one without the others.
        PlayerPrefs.Batch(() =>
        {
            PlayerPrefs.SetInt(Selection.StarsKey(playedLevel), stars);
            if (currentLevel != playedLevel) PlayerPrefs.SetInt(LevelKey, currentLevel);
            Publish(new LevelEnded(Restaurant, playedLevel, stars, levelScore, levelCoins, won, PlaySeconds));
        });
        setCullingMaskOutOfParticles();
        if (won) Selection.levelCompleteLM(levelInfo);
        else Selection.levelFailLM(levelInfo);
    }

    public int getCustomerCounterGM() => updateCutomerCounter;

    public void updateCutomerIconGM(int numberForAppearanceOfCutomers) => Hud.updateCutomerIconUiM(numberForAppearanceOfCutomers);

    public virtual void setCullingMaskOutOfParticles()
    {
        var interfaceOnly = Layers.GetMask("UI");
        // A pop-up over another (the pause dialog over a purchase) keeps the mask to go back to.
        if (camera.CullingMask != interfaceOnly) oldCullingMask = camera.CullingMask;
        camera.CullingMask = interfaceOnly;
    }

    public void setBAckCullingMask() => camera.CullingMask = oldCullingMask;

    public void showCoinsGm() => Hud.showCoinsUiM();

    public void doAutoTrashOnGM()
    {
        AutoTrashOn();
        PowerUpUsedGM(PowerUpNames.AutoTrash);
    }

    protected abstract void AutoTrashOn();

    public void dotimeStopOnGM()
    {
        Hud.stopTimeOfOrderUM();
        PowerUpUsedGM(PowerUpNames.TimeStop);
    }

    public void dotimeIncreaseOnGM()
    {
        Hud.increaseTimeOfOrderUM();
        PowerUpUsedGM(PowerUpNames.ExtraMinute);
    }
}
