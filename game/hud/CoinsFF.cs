namespace SizzleShift.Game;

/// <summary>The fast-food coin display; it also keeps the latest pay for the results screen.</summary>
public class CoinsFF : CoinDisplay
{
    public UiManagerFF uiManagerFF;

    // The coin icon whose clip bounces when the total changes.
    public const int CoinIconChild = 1;

    static CoinsFF instance;

    static CoinsFF() => Engine.StaticReset += () => instance = null;

    public static CoinsFF Instance => instance.IsAlive() ? instance : instance = FindObjectOfType<CoinsFF>(true);

    protected override string CoinKey => Constants.totalCoinsFF;
    protected override int ServedCustomers() => uiManagerFF.getCustomerCounterUM();
    protected override void EndLevel() => uiManagerFF.ffGameManager.levelCompleted();
    protected override void OnPaid(int pay) => PlayerPrefs.SetInt(Constants.levelCoins, pay);

    public override void showCoins()
    {
        Transform.GetChild(CoinIconChild).GameObject.GetComponent<Animation>().Play("Coin Bar");
        base.showCoins();
    }
}
