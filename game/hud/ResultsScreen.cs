using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// A level's results pop-up. Its clip calls the display steps one after another. Children: 0 to 2 the
/// stars, child 3's child 1 the coin text, child 4's child 1 the served and total texts, child 4's
/// child 2's child 0 the score text.
/// </summary>
public abstract class ResultsScreen : Behaviour
{
    public const string LevelCompleteClip = "Level Complete pop up";
    public const string LevelFailClip = "Level Fail pop up";
    public const string TimeUpTitle = "TIME'S UP!", NoStarTitle = "NO STAR!";
    const int CoinSteps = 20;
    public const int CoinsRowChild = 3, DetailsChild = 4;
    // A row is its label, then its value; the details hold the labels, the served texts and the score.
    public const int RowValueChild = 1, ServedChild = 1, ScoreChild = 2;
    public const int ServedCountChild = 0, TotalCountChild = 1;

    public AudioClip counting;
    public AudioClip levelCompleteSound;
    public AudioClip levelFailSound;
    public AudioSource sourceToPlaySound;
    public List<Sprite> stars = new();
    public int achievedStars;
    public int totalCustomers;
    public int serveCustomers;
    public Animation levelAnimation;
    public string animText;
    public bool isSoundOn = true;
    /// <summary>The header's text, which tells why a level failed.</summary>
    public Text title;
    /// <summary>What this level paid, the figure the player looks for.</summary>
    public Text levelEarning;
    public GameObject nextLevelButton;

    protected LevelController level;
    protected int earnedInLevel;

    /// <summary>What a restaurant's results count into: its saved coin total and score, and how long its coins tick.</summary>
    protected sealed record Counted(string CoinKey, string ScoreKey, float TickingLength);

    protected abstract Counted Into { get; }
    /// <summary>
    /// Gets the total read when the count began. GameOverFF adds its tip to that and saves the sum,
    /// so nothing else may change the saved total meanwhile.
    /// </summary>
    protected abstract void CoinCountEnded(int savedTotal);
    protected virtual void OnLevelComplete() { }
    protected virtual void ScoreCountEnded(int score) { }

    public void levelComplete(int[] levelInfo)
    {
        Show(levelInfo, levelCompleteSound, LevelCompleteClip);
        OnLevelComplete();
    }

    public void levelFail(int[] levelInfo) => Show(levelInfo, levelFailSound, LevelFailClip);

    protected virtual void Show(int[] levelInfo, AudioClip sound, string clip)
    {
        level = FindObjectOfType<LevelController>();
        earnedInLevel = FindObjectOfType<CoinDisplay>().earnedInLevel;
        if (clip == LevelFailClip) title.Value = level.isTimeOut ? TimeUpTitle : NoStarTitle;
        nextLevelButton.SetActive(clip == LevelCompleteClip && level.HasNextLevel);
        achievedStars = levelInfo[LevelOutcome.Stars];
        serveCustomers = levelInfo[LevelOutcome.Served];
        totalCustomers = levelInfo[LevelOutcome.Customers];
        // Read before the fanfare: the pop-up's own start comes only once it is shown.
        isSoundOn = SoundSwitch.IsOn();
        SoundSwitch.Play(sourceToPlaySound, sound, isSoundOn);
        levelAnimation = GetComponent<Animation>();
        animText = clip;
        Transform.Parent.GameObject.SetActive(true);
        levelAnimation.Play(animText);
    }

    public void setStars()
    {
        // Sprite 1 marks an earned star, sprite 0 a missed one: with 2 achieved, images 0 and 1
        // get sprite 1 and image 2 gets sprite 0.
        for (var i = 0; i < 3; i++)
            StarImage(i).Sprite = stars[i < achievedStars ? 1 : 0];
    }

    public void countCoins()
    {
        StartCoroutine(CountCoins());
        StartCoroutine(Ticking());
    }

    IEnumerator CountCoins()
    {
        var total = PlayerPrefs.GetInt(Into.CoinKey, 0);
        var step = total / CoinSteps;
        var shown = step;
        for (var i = 0; i < CoinSteps; i++)
        {
            CoinText.Value = shown.ToString();
            if (shown >= total) break;
            shown += step;
            yield return new WaitForSeconds(0.01f);
        }
        CoinCountEnded(total);
    }

    IEnumerator Ticking()
    {
        for (var played = 0f; played < Into.TickingLength; played += 0.1f)
        {
            SoundSwitch.Play(sourceToPlaySound, counting, isSoundOn, 0.5f);
            yield return new WaitForSeconds(0.1f);
        }
    }

    // Scores grow by 10 an order, so the second step lands on the running score.
    public void countScore() => StartCoroutine(CountScore());

    IEnumerator CountScore()
    {
        var score = PlayerPrefs.GetInt(Into.ScoreKey, 0);
        var half = score / 2;
        ScoreText.Value = half.ToString();
        if (half < score)
        {
            yield return new WaitForSeconds(0.1f);
            ScoreText.Value = (2 * half).ToString();
        }
        ScoreCountEnded(score);
    }

    public void showCustomers()
    {
        var texts = Transform.GetChild(DetailsChild).GetChild(ServedChild);
        texts.GetChild(ServedCountChild).GameObject.GetComponent<Text>().Value = serveCustomers.ToString();
        texts.GetChild(TotalCountChild).GameObject.GetComponent<Text>().Value = "/" + totalCustomers;
        levelEarning.Value = "+" + earnedInLevel;
        ShowLevelFigures();
    }

    /// <summary>The figures a restaurant adds beside the counts: the goal, the customers served.</summary>
    protected virtual void ShowLevelFigures() { }

    /// <summary>The same level again, at its target screen.</summary>
    public void replayLevel() => PlayAgainAt(level.LevelPlayed);

    /// <summary>The level after a completed one, at its target screen.</summary>
    public void nextLevel() => PlayAgainAt(level.LevelPlayed + 1);

    void PlayAgainAt(int levelIndex)
    {
        LevelController.OpenAtTargetScreen(levelIndex);
        reStartGame();
    }

    public virtual void showTime() { }

    public abstract void sotpGame();
    public abstract void reStartGame();
    public abstract void clickOnHomeButton();

    Image StarImage(int i) => Transform.GetChild(i).GameObject.GetComponent<Image>();
    protected Text CoinText => Transform.GetChild(CoinsRowChild).GetChild(RowValueChild).GameObject.GetComponent<Text>();
    protected Text ScoreText => Transform.GetChild(DetailsChild).GetChild(ScoreChild).GetChild(0).GameObject.GetComponent<Text>();
}
