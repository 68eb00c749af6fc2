namespace SizzleShift.Game;

/// <summary>
/// A drink glass that a level makes available: once its level is reached it is saved as unlocked
/// (its object name followed by " Unlocked") and the drink machine starts filling it.
/// </summary>
public class GlassUnlock : Behaviour, IUnlockable
{
    public const string UnlockedSuffix = " Unlocked";

    public GameManager gameManager;

    public void unlockItem()
    {
        PlayerPrefs.SetInt(Name + UnlockedSuffix, 1);
        gameManager.checkGlassIsFilled();
    }
}
