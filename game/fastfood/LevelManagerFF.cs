namespace SizzleShift.Game;

/// <summary>The level selection, the target screen before play, and the two results pop-ups after it.</summary>
public class LevelManagerFF : Behaviour
{
    public const string TargetScreenClip = "Target screen";
    public const string TargetScreenPopDownClip = "Target screen pop down";

    public FFGameManager ffGameManager;
    public List<GameObject> levels = new();
    public GameObject targetScreen;
    public List<GameObject> levelDialogues = new();
    public GameObject guide;
    public AudioClip buttonSound;
    public AudioSource buttonSource;
    public bool isSoundOn;

    public override void Awake() => isSoundOn = PlayerPrefs.GetInt(Constants.soundSource, 1) == 1;

    public override void Start()
    {
        foreach (var level in levels) level.GetComponent<LevelFF>().OnSceneStart();
    }

    public void DoActiveLevelSelctionDialogue() => GameObject.SetActive(true);

    public void DoDeActiveLevelSelctionDialogue() => GameObject.SetActive(false);

    /// <summary>Opens the buttons up to the newest level; a saved value above the last level opens none.</summary>
    public void activeLevels(int numberOfLevels)
    {
        if (numberOfLevels > levels.Count) return;
        for (var i = 0; i <= Math.Min(numberOfLevels, levels.Count - 1); i++)
            OpenLevel(levels[i].GetComponent<LevelFF>(), i);
        if (numberOfLevels < levels.Count)
        {
            var newest = levels[numberOfLevels].GetComponent<LevelFF>();
            newest.levelIsPlayed = false;
            newest.activeLevelsThings();
        }
    }

    static void OpenLevel(LevelFF level, int index)
    {
        level.GetComponent<Button>().Enabled = true;
        level.levelIsPlayed = true;
        level.achievedStars = PlayerPrefs.GetInt("levelFF" + index + "AchievedStars", 0);
        level.Transform.GetChild(1).GetComponent<Text>().Value = (index + 1).ToString();
        level.activeLevelsThings();
    }

    public void onTargetScreen(int totalCutomers, int currentLevel, int miniEarning)
    {
        var screen = targetScreen.Transform;
        screen.GetChild(1).GetComponent<Text>().Value = "LEVEL: " + (currentLevel + 1);
        screen.GetChild(2).GetChild(1).GetComponent<Text>().Value = miniEarning.ToString();
        screen.GetChild(3).GetChild(0).GetComponent<Text>().Value = totalCutomers.ToString();
        screen.Parent.GameObject.SetActive(true);
        targetScreen.GetComponent<Animation>().Play(TargetScreenClip);
    }

    public void clickOnPlayButton()
    {
        AdsManager.HideBannerAd();
        AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
        if (isSoundOn) buttonSource.PlayOneShot(buttonSound);
        var animation = targetScreen.GetComponent<Animation>();
        animation.Play(TargetScreenPopDownClip);
        Invoke(nameof(HideTargetScreen), animation.GetClip(TargetScreenPopDownClip).Length);
        ffGameManager.playGame();
        // A kitchen without the tutorial has no guide to point with.
        if (guide != null) guide.SetActive(PlayerPrefs.GetInt("TComplete", 0) == 0);
    }

    void HideTargetScreen() => targetScreen.Transform.Parent.GameObject.SetActive(false);

    public void clickOnHomeButton()
    {
        Time.timeScale = 1f;
        if (isSoundOn) buttonSource.PlayOneShot(buttonSound);
        SceneManager.LoadScene(SizzleGame.MainMenuScene);
    }

    public void StopLevelMusic()
    {
        ffGameManager.levelSelectionMusic.Stop();
        ffGameManager.playMusic();
    }

    public void levelSelectedLM(int selectedLevel, int[] levelInfo) => ffGameManager.levelSelectedGM(selectedLevel, levelInfo);

    public void levelCompleteLM(int[] levelInfo) => levelDialogues[0].GetComponent<GameOverFF>().levelComplete(levelInfo);

    public void levelFailLM(int[] levelInfo) => levelDialogues[1].GetComponent<GameOverFF>().levelFail(levelInfo);
}
