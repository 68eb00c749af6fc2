/*
 * Passes orders one way and level events the other: the controller's calls reach the clock, coin,
 * score and customer displays, while calls such as levelCompletedUM go on to the controller. The
 * facade keeps no level state, only references to the four objects, and looks up the display
 * component anew each time one is used. A derived class supplies Controller, so the same forwards
 * serve both restaurants.
 */
namespace SizzleShift.Game;

/// <summary>
/// The only road between a restaurant's level controller and its HUD displays. Each restaurant's facade
/// names its controller and its four display objects.
/// </summary>
public abstract class HudFacade : Behaviour
{
    public GameObject score;
    public GameObject coins;
    public GameObject timer;
    public GameObject customerCount;

    protected abstract LevelController Controller { get; }

    LevelClock Clock => timer.GetComponent<LevelClock>();
    CoinDisplay Coins => coins.GetComponent<CoinDisplay>();
    RunningScore Score => score.GetComponent<RunningScore>();
    CustomerCounter Customers => customerCount.GetComponent<CustomerCounter>();

    public void startTimeOfLevel(int levelTime) => Clock.startTimer(levelTime);
    /// <summary>
    /// Not a plain read: getMinutes also sets the clock's stop flag, so the countdown ends after
    /// its next tick.
    /// </summary>
    public int getTimeMinutes() => Clock.getMinutes();
    /// <summary>
    /// Runs one ahead of the clock's text, since the clock stores the value before counting it
    /// down: 60 while 59 is shown.
    /// </summary>
    public int getTimeSeconds() => Clock.seconds;
    public void stopTimeOfOrderUM() => Clock.stopTimeOfOrder();
    public void increaseTimeOfOrderUM() => Clock.increaseTimeOfOrder();

    public void setTotalCutomersUM(int totalCustomers) => Customers.setTotalCustomers(totalCustomers);
    public void upDateCustomerUM(int customerNumber) => Customers.upDateCustomer(customerNumber);
    public void updateCutomerIconUiM(int numberForAppearanceOfCutomers) => Customers.updateCutomerIcon(numberForAppearanceOfCutomers);

    public void setTotalCustomersCoinsUM(int totalCustomers) => Coins.setTotalCustomers(totalCustomers);
    public void addCoinsUM(int[] coinsOfOrders) => Coins.addCoins(coinsOfOrders);
    public void updateThingsUM() => Coins.updateThings();
    public int getAchievedStars() => Coins.numberOfStarsAchieved;
    public void showCoinsUiM() => Coins.showCoins();

    public void addScoreUM(int scoreOfOrder) => Score.addScore(scoreOfOrder);

    public int getCustomerCounterUM() => Controller.updateCutomerCounter;
    public void levelEndDueToTimeUpUM() => Controller.levelEndDueToTimeUpGM();
    public void levelCompletedUM() => Controller.levelCompleted();
    public void setCullingMaskOutOfParticles() => Controller.setCullingMaskOutOfParticles();
    public void setOldCullingMask() => Controller.setBAckCullingMask();
}
