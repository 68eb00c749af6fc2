namespace SizzleShift.Game;

/// <summary>The running score of a restaurant, kept across levels and never reset.</summary>
public abstract class RunningScore : Behaviour
{
    public Animation scoreAnims;
    public int score;
    public string textAnim;
    public AudioClip addScoreSound;
    public AudioSource addScoreSource;
    public bool isSoundOn;

    protected abstract string ScoreKey { get; }
    protected abstract int ScoreTextChild { get; }

    public override void Start()
    {
        isSoundOn = SoundSwitch.IsOn();
        textAnim = scoreAnims.GetClip("Coin Bar").Name;
        score = PlayerPrefs.GetInt(ScoreKey, 0);
        showScore();
    }

    public void addScore(int scoreOfOrder)
    {
        if (isSoundOn) addScoreSource.PlayOneShot(addScoreSound);
        score += scoreOfOrder;
        PlayerPrefs.SetInt(ScoreKey, score);
        scoreAnims.Play(textAnim);
        showScore();
    }

    public void showScore() => Transform.GetChild(ScoreTextChild).GameObject.GetComponent<Text>().Value = score.ToString();
}
