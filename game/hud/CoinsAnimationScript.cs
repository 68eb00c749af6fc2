namespace SizzleShift.Game;

/// <summary>The steak-house coin over one counter slot: it flies at once.</summary>
public class CoinsAnimationScript : CoinFlight
{
    public const string CoinBarClip = "Coin Bar";

    public CoinsAnimationManager coinsAnimationManager;

    public override void runAnimationOfCoins() => StartCoinsAnimation();

    public override void runCoinsBarAnimation() => coinsBar.GetComponent<Animation>().Play(CoinBarClip);
}
