namespace SizzleShift.Game;

/// <summary>
/// One fast-food level button. Child 1 is its number text, children 2 to 4 its stars; child 0 holds
/// the empty star slots and child 5 the lock of a closed level.
/// </summary>
public class LevelFF : LevelButton, IPointerClickHandler
{
    const float LoadingTime = 2f;
    // The three stars follow one another from StarsChild.
    public const int StarSlotsChild = 0, NumberChild = 1, StarsChild = 2, LockChild = 5;

    public LevelManagerFF levelManagerFF;
    public int minimumEarning;
    public GameObject loadingScreen;
    public AudioClip lockedSound;

    protected override int NumberTextChild => NumberChild;
    protected override int FirstStarChild => StarsChild;

    public override int[] Choice() => LevelChoice.Of(totalCustomers, timeOfLevel, minimumEarning);

    /// <summary>
    /// The button's part of the scene start, run by the manager: buttons of closed worlds are inactive
    /// and would get no start of their own.
    /// </summary>
    public void OnSceneStart()
    {
        isSoundOn = SoundSwitch.IsOn();
        CustomAnalytics.logLevelStarted("LevelSelectionTotalCustomer", totalCustomers.ToString());
        loadingScreen.SetActive(true);
        PlayLoading(forward: false);
    }

    /// <summary>A closed level answers a press with the locked sound; an open one starts through its button.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (!GetComponent<Button>().Enabled) SoundSwitch.Play(levelSelectSource, lockedSound, isSoundOn);
    }

    public void clickOnSelectLevelButton()
    {
        SoundSwitch.Play(levelSelectSource, levelSelectSound, isSoundOn);
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        loadingScreen.SetActive(true);
        PlayLoading(forward: true);
        Invoke(nameof(StartGame), LoadingTime);
    }

    void StartGame()
    {
        levelManagerFF.ffGameManager.levelSelectedGM(int.Parse(Tag), Choice());
        PlayLoading(forward: false);
        levelManagerFF.StopLevelMusic();
    }

    void PlayLoading(bool forward)
    {
        for (var half = 0; half < 2; half++)
        {
            var transition = UITransition.Of(loadingScreen.Transform.GetChild(half).GameObject);
            if (forward) transition.PlayForward();
            else transition.PlayBackward();
        }
    }

    public override void activeLevelsThings()
    {
        base.activeLevelsThings();
        Child(StarSlotsChild).SetActive(true);
        Child(LockChild).SetActive(false);
    }

    // What a level offers for sale is the unlock manager's business; the button only lists it.
    public void unlockItem() { }
}
