namespace SizzleShift.Game;

/// <summary>A kitchen thing that a steak-house level makes available once the player reaches it.</summary>
public interface IUnlockable
{
    void unlockItem();
}
