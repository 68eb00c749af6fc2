namespace SizzleShift.Game;

/// <summary>Plays the coin animation over the counter slot of a paid order.</summary>
public class CoinsAnimationManagerFF : Behaviour
{
    public FFGameManager ffGameManager;
    public List<GameObject> coins = new();

    public void runCoinAnimationCaM(int coinNumber) => coins[coinNumber].GetComponent<CoinsAnimationScriptFF>().runAnimationOfCoins();
}
