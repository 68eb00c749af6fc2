namespace SizzleShift.Game;

/// <summary>
/// Pays served orders into the saved coin total and fills the level's earnings bar and stars.
/// Child 0 is the earnings bar; the bar's child 0 is the coin text, its children 1 to 3 the stars.
/// </summary>
public abstract class CoinDisplay : Behaviour
{
    public int totalcoins;
    public float levelTotalCustomers;
    public float percentageOfBar;
    public int customerCount;
    public Sprite star;
    public int numberOfStarsAchieved;
    /// <summary>What this level has paid so far.</summary>
    public int earnedInLevel;
    public AudioClip addCoinsSound;
    public AudioClip starSound;
    public AudioSource addCoinsSource;
    public bool isSoundOn;

    public const int BarChild = 0, CoinTextChild = 0, FirstStarChild = 1;

    protected abstract string CoinKey { get; }
    /// <summary>What the display reads at scene start while no total has ever been saved.</summary>
    protected virtual int ShownBeforeAnySave => 1;
    protected abstract int ServedCustomers();
    protected abstract void EndLevel();
    protected virtual void OnPaid(int pay) { }

    public override void Start()
    {
        CoinText.Value = PlayerPrefs.GetInt(CoinKey, ShownBeforeAnySave).ToString();
        isSoundOn = SoundSwitch.IsOn();
    }

    public void setTotalCustomers(int totalCustomers) => levelTotalCustomers = totalCustomers;

    public void addCoins(int[] information)
    {
        var pay = OrderPay.PayOf(information);
        earnedInLevel += pay;
        SoundSwitch.Play(addCoinsSource, addCoinsSound, isSoundOn);
        barFillCalculation(pay);
        customerCount = ServedCustomers();
        calculateStars(customerCount);
        totalcoins = PlayerPrefs.GetInt(CoinKey, 0) + pay;
        // The results screen pays its tip and its doubling from the latest pay: it goes with the total.
        PlayerPrefs.Batch(() =>
        {
            PlayerPrefs.SetInt(CoinKey, totalcoins);
            OnPaid(pay);
        });
        showCoins();
    }

    public void barFillCalculation(int coins)
    {
        percentageOfBar += OrderPay.BarShareOf(coins, levelTotalCustomers);
        Bar.GetComponent<Image>().FillAmount = percentageOfBar;
    }

    // Every star up to the earned count is lit, so three stars always show three lit images,
    // a one-customer level included.
    public void calculateStars(int customerCounter)
    {
        var lit = numberOfStarsAchieved;
        numberOfStarsAchieved = OrderPay.StarsFor(levelTotalCustomers, customerCounter);
        for (var i = 0; i < numberOfStarsAchieved; i++)
            Bar.Transform.GetChild(FirstStarChild + i).GameObject.GetComponent<Image>().Sprite = star;
        if (numberOfStarsAchieved > lit) SoundSwitch.Play(addCoinsSource, starSound, isSoundOn);
    }

    public int returnAchievedStars() => numberOfStarsAchieved;

    public virtual void showCoins()
    {
        totalcoins = PlayerPrefs.GetInt(CoinKey, 0);
        CoinText.Value = totalcoins.ToString();
    }

    public void updateThings() => Invoke(nameof(EndLevelAfterWait), 2f);

    void EndLevelAfterWait() => EndLevel();

    GameObject Bar => Transform.GetChild(BarChild).GameObject;

    /// <summary>The coin-total text on the earnings bar.</summary>
    public Text CoinText => Bar.Transform.GetChild(CoinTextChild).GameObject.GetComponent<Text>();
}
