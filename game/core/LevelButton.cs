namespace SizzleShift.Game;

/// <summary>
/// One level button of a level selection: the level's settings, its saved stars, and how it shows
/// itself once open. Its tag is its level index. Each restaurant says where its number text and its
/// three star images sit.
/// </summary>
public abstract class LevelButton : Behaviour
{
    public int totalCustomers;
    public int timeOfLevel;
    public int achievedStars;
    public bool levelIsPlayed;
    public Sprite complete;
    /// <summary>The picture of the newest open level; without one it looks like the others.</summary>
    public Sprite current;
    public AudioClip levelSelectSound;
    public AudioSource levelSelectSource;
    public bool isSoundOn;
    public List<GameObject> itemsForUnlock = new();
    /// <summary>The level's best score on the button, once it has been played.</summary>
    public Text bestText;

    protected abstract int NumberTextChild { get; }

    /// <summary>The level's settings as the level controller takes them.</summary>
    public abstract int[] Choice();
    protected abstract int FirstStarChild { get; }

    /// <summary>Opens the button as a completed level with its saved stars, its number and its best score.</summary>
    public void Open(int index, string starsKey, string best)
    {
        if (bestText != null) bestText.Value = best;
        GetComponent<Button>().Enabled = true;
        levelIsPlayed = true;
        achievedStars = PlayerPrefs.GetInt(starsKey, 0);
        Child(NumberTextChild).GetComponent<Text>().Value = (index + 1).ToString();
        activeLevelsThings();
    }

    /// <summary>Shows the button as open, with its picture and earned stars.</summary>
    public virtual void activeLevelsThings()
    {
        GetComponent<Image>().Sprite = levelIsPlayed || current == null ? complete : current;
        for (var star = 0; star < 3; star++)
            Child(FirstStarChild + star).GetComponent<Image>().Enabled = star < achievedStars;
    }

    protected GameObject Child(int index) => Transform.GetChild(index).GameObject;
}
