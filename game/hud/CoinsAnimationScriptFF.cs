namespace SizzleShift.Game;

/// <summary>The fast-food coin over one counter slot: it flies 2 s after the order ended.</summary>
public class CoinsAnimationScriptFF : CoinFlight
{
    public CoinsAnimationManagerFF coinsAnimationManagerff;

    public override void runAnimationOfCoins() => Invoke(nameof(StartCoinsAnimation), 2f);

    // The fast-food coin bar has no clip of its own to play here.
    public override void runCoinsBarAnimation() { }
}
