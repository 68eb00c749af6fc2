namespace SizzleShift.Game.Scenes;

/// <summary>Where the steak house's counter slots and their trays stand, in canvas units from the centre.</summary>
public static class SteakHouseLayout
{
    public const int Slots = 3;
    public static readonly float[] SlotX = { -430, -40, 350 };
    /// <summary>The customers' feet, behind the counter front.</summary>
    public const float SlotBottom = -90;
    /// <summary>Each slot's tray stands on the counter to the right of its customer.</summary>
    public const float TrayOffsetX = 170, TrayY = -60;
    public const float CounterFrontY = -110;
}
