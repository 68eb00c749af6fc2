namespace SizzleShift.Game;

/// <summary>The only road between the fast-food level controller and the HUD displays.</summary>
public class UiManagerFF : Behaviour
{
    public FFGameManager ffGameManager;
    public GameObject score;
    public GameObject coins;
    public GameObject timer;
    public GameObject customerCount;
    public GameObject upgradeMenu;

    ClockFF Clock => timer.GetComponent<ClockFF>();
    CoinsFF Coins => coins.GetComponent<CoinsFF>();
    ScoreFF Score => score.GetComponent<ScoreFF>();
    CustomersCountFF Customers => customerCount.GetComponent<CustomersCountFF>();

    public override void Start() => Invoke(nameof(HideBannerAds), 0.75f);

    void HideBannerAds() => AdsManager.HideBannerAd();

    public void startTimeOfLevel(int levelTime) => Clock.startTimer(levelTime);
    public void setTotalCutomersUM(int totalCustomers) => Customers.setTotalCustomers(totalCustomers);
    public void setTotalCustomersCoinsUM(int totalCustomers) => Coins.setTotalCustomers(totalCustomers);
    public void upDateCustomerUM(int customerNumber) => Customers.upDateCustomer(customerNumber);
    public void updateCutomerIconUiM(int numberForAppearanceOfCutomers) => Customers.updateCutomerIcon(numberForAppearanceOfCutomers);
    public void addCoinsUM(int[] coinsOfOrders) => Coins.addCoins(coinsOfOrders);
    public void addScoreUM(int scoreOfOrder) => Score.addScore(scoreOfOrder);
    public void updateThingsUM() => Coins.updateThings();
    public int getCustomerCounterUM() => ffGameManager.updateCutomerCounter;
    public int getAchievedStars() => Coins.numberOfStarsAchieved;
    public int getTimeMinutes() => Clock.getMinutes();
    public int getTimeSeconds() => Clock.seconds;
    public void stopTimeOfOrderUM() => Clock.stopTimeOfOrder();
    public void increaseTimeOfOrderUM() => Clock.increaseTimeOfOrder();
    public void showCoinsUiM() => Coins.showCoins();
    public void levelEndDueToTimeUpUM() => ffGameManager.levelEndDueToTimeUpGM();
    public void levelCompletedUM() => ffGameManager.levelCompleted();
    public void setCullingMaskOutOfParticles() => ffGameManager.setCullingMaskOutOfParticles();
    public void setOldCullingMask() => ffGameManager.setBAckCullingMask();

    // What the level screen's ad button offers is still open; pressing it does nothing.
    public void clickOnAdButton() { }

    public void OpenUpgradeMenu() => upgradeMenu.SetActive(true);
}
