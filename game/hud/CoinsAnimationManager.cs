namespace SizzleShift.Game;

/// <summary>The steak-house coin animations, one per counter slot.</summary>
public class CoinsAnimationManager : CoinAnimations
{
    public GameManager gameManager;
}
