namespace SizzleShift.Game.Scenes;

/// <summary>
/// Where the steak house's counter slots and their trays stand, in canvas units from the centre. Each
/// tray is a tall board on the worktop in front of its customer, leaning on the counter; the kitchen's
/// stations stand between and beside the trays, below the counter.
/// </summary>
public static class SteakHouseLayout
{
    public const int Slots = 3;
    public static readonly float[] SlotX = { -400, 0, 400 };
    /// <summary>The customers' feet, behind the counter front.</summary>
    public const float SlotBottom = -60;
    public const float TrayY = -215;
    public const float CounterFrontY = -110;
    /// <summary>The bubble's centre above the customer's feet, clear of the HUD.</summary>
    public const float BubbleY = 268;
}
