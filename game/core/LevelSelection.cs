namespace SizzleShift.Game;

/// <summary>
/// A restaurant's level selection: its buttons, the target screen before play and the two results
/// pop-ups after it ([0] level complete, [1] level fail).
/// </summary>
public abstract class LevelSelection : Behaviour
{
    public const string TargetScreenClip = "Target screen";
    public const string TargetScreenPopDownClip = "Target screen pop down";
    // The target screen: ribbon, level text, the figure's row (icon, value) and the customers row (value, icon).
    public const int TargetLevelChild = 1, TargetFigureRowChild = 2, TargetCustomersRowChild = 3;
    public const int FigureValueChild = 1, CustomersValueChild = 0;
    // Last on the target screen: the level's best score and coins.
    public const int TargetBestChild = 5, TargetStarNeedsChild = 6;

    public List<GameObject> levels = new();
    public GameObject targetScreen;
    public List<GameObject> levelDialogues = new();
    public AudioClip buttonSound, popUpSound;
    public AudioSource buttonSource;
    public bool isSoundOn;

    public abstract Restaurant Restaurant { get; }

    /// <summary>The saved key of a level's stars.</summary>
    public abstract string StarsKey(int level);

    public override void Awake() => isSoundOn = SoundSwitch.IsOn();

    /// <summary>What shows and hides as the level selection dialog: this object, unless a restaurant says otherwise.</summary>
    protected virtual GameObject Dialogue => GameObject;

    public bool IsShown => Dialogue.ActiveSelf;

    public void DoActiveLevelSelctionDialogue() => Dialogue.SetActive(true);

    public void DoDeActiveLevelSelctionDialogue() => Dialogue.SetActive(false);

    /// <summary>Opens the buttons up to the newest level; a saved value above the last level opens none.</summary>
    public void activeLevels(int numberOfLevels)
    {
        if (numberOfLevels > levels.Count) return;
        for (var i = 0; i <= Math.Min(numberOfLevels, levels.Count - 1); i++)
            Button(i).Open(i, StarsKey(i), BestRecord.OnButton(Restaurant, i));
        if (numberOfLevels < levels.Count)
        {
            var newest = Button(numberOfLevels);
            newest.levelIsPlayed = false;
            newest.activeLevelsThings();
        }
    }

    /// <summary>The target screen: the level, a figure of the level and its customers.</summary>
    protected void ShowTargetScreen(int totalCutomers, int currentLevel, int middleFigure)
    {
        var screen = targetScreen.Transform;
        screen.GetChild(TargetLevelChild).GetComponent<Text>().Value = "LEVEL: " + (currentLevel + 1);
        screen.GetChild(TargetFigureRowChild).GetChild(FigureValueChild).GetComponent<Text>().Value = middleFigure.ToString();
        screen.GetChild(TargetCustomersRowChild).GetChild(CustomersValueChild).GetComponent<Text>().Value = totalCutomers.ToString();
        screen.GetChild(TargetBestChild).GetComponent<Text>().Value = BestRecord.OnTargetScreen(Restaurant, currentLevel);
        screen.GetChild(TargetStarNeedsChild).GetComponent<Text>().Value = StarNeeds(totalCutomers);
        screen.Parent.GameObject.SetActive(true);
        targetScreen.GetComponent<Animation>().Play(TargetScreenClip);
        SoundSwitch.Play(buttonSource, popUpSound, isSoundOn);
    }

    /// <summary>What each star asks of the level's customers, by the stars' rule.</summary>
    public static string StarNeeds(int customers)
    {
        if (customers == 1) return "Serve the customer: 3 stars";
        var two = Enumerable.Range(1, customers).First(served => OrderPay.StarsFor(customers, served) >= 2);
        var twoStars = two < customers ? $"   2 stars: {two}" : "";
        return $"1 star: serve 1{twoStars}   3 stars: all {customers}";
    }

    /// <summary>The target screen shrinks away, and its holder steps aside once the clip is over.</summary>
    protected void PopDownTargetScreen()
    {
        var animation = targetScreen.GetComponent<Animation>();
        animation.Play(TargetScreenPopDownClip);
        Invoke(nameof(HideTargetScreen), animation.GetClip(TargetScreenPopDownClip).Length);
    }

    void HideTargetScreen() => targetScreen.Transform.Parent.GameObject.SetActive(false);

    protected void PlayButtonSound()
    {
        SoundSwitch.Play(buttonSource, buttonSound, isSoundOn);
    }

    public void clickOnHomeButton()
    {
        Time.timeScale = 1f;
        PlayButtonSound();
        SceneManager.LoadScene(SizzleGame.MainMenuScene);
    }

    public void levelCompleteLM(int[] levelInfo) => levelDialogues[0].GetComponent<ResultsScreen>().levelComplete(levelInfo);

    public void levelFailLM(int[] levelInfo) => levelDialogues[1].GetComponent<ResultsScreen>().levelFail(levelInfo);

    LevelButton Button(int index) => levels[index].GetComponent<LevelButton>();
}
