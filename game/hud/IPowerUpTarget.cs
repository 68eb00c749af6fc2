namespace SizzleShift.Game;

/// <summary>What a level controller does for the power-up buttons of its scene.</summary>
public interface IPowerUpTarget
{
    /// <summary>Customers are being served; once the level's end is asked for, nothing bought would help.</summary>
    bool IsServing { get; }
    void doAutoTrashOnGM();
    void dotimeStopOnGM();
    void dotimeIncreaseOnGM();
    void showCoinsGm();
}
