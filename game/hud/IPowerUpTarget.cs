namespace SizzleShift.Game;

/// <summary>What a level controller does for the power-up buttons of its scene.</summary>
public interface IPowerUpTarget
{
    void doAutoTrashOnGM();
    void dotimeStopOnGM();
    void dotimeIncreaseOnGM();
    void showCoinsGm();
}
