namespace SizzleShift.Game;

/// <summary>
/// Stage codes of the steak house's drop routing, kept in the level controller's int field. Each stage
/// sets the code of the next one when it passes; a stage that takes the item leaves its own code.
/// </summary>
public static class SteakDropStage
{
    public const int Grill = 0, Tray = 1, Plate = 2, Trash = 3, Home = 4;
}
