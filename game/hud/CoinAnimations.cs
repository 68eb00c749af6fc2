namespace SizzleShift.Game;

/// <summary>Plays the coin animation over the counter slot of a paid order: one coin object per slot.</summary>
public abstract class CoinAnimations : Behaviour
{
    public List<GameObject> coins = new();

    public void runCoinAnimationCaM(int coinNumber) => coins[coinNumber].GetComponent<CoinFlight>().runAnimationOfCoins();
}
