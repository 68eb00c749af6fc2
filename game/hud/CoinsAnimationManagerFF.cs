namespace SizzleShift.Game;

/// <summary>The fast-food coin animations, one per counter slot.</summary>
public class CoinsAnimationManagerFF : CoinAnimations
{
    public FFGameManager ffGameManager;
}
