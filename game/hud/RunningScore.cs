/*
 * Start must run before addScore: it loads the saved total and the name of the clip to play. From
 * then on each addScore adds to the total, saves it at once and redraws the label, so total, saved
 * value and text move together.
 */
namespace SizzleShift.Game;

/// <summary>The running score of a restaurant, kept across levels under its key and never reset.</summary>
public abstract class RunningScore(string scoreKey, int scoreTextChild) : Behaviour
{
    public Animation scoreAnims;
    public int score;
    public string textAnim;
    public AudioClip addScoreSound;
    public AudioSource addScoreSource;
    public bool isSoundOn;

    public override void Start()
    {
        isSoundOn = SoundSwitch.IsOn();
        textAnim = scoreAnims.GetClip("Coin Bar").Name;
        score = PlayerPrefs.GetInt(scoreKey, 0);
        showScore();
    }

    public void addScore(int scoreOfOrder)
    {
        SoundSwitch.Play(addScoreSource, addScoreSound, isSoundOn);
        score += scoreOfOrder;
        PlayerPrefs.SetInt(scoreKey, score);
        scoreAnims.Play(textAnim);
        showScore();
    }

    /// <summary>
    /// The child at this index must carry a Text.
    /// </summary>
    public void showScore() => Transform.GetChild(scoreTextChild).GameObject.GetComponent<Text>().Value = score.ToString();
}
