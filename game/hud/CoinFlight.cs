namespace SizzleShift.Game;

/// <summary>The coin over one counter slot; it shows and plays its clip, named like its object, when an order there is paid.</summary>
public abstract class CoinFlight : Behaviour
{
    public GameObject coinsBar;

    public abstract void runAnimationOfCoins();

    public abstract void runCoinsBarAnimation();

    protected void StartCoinsAnimation()
    {
        GameObject.SetActive(true);
        GetComponent<Animation>().Play(Name);
    }
}
