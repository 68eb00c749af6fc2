namespace SizzleShift.Game;

/// <summary>
/// Stage codes of the steak house's drop routing, kept in the level controller's int field. The routing
/// sets each stage's code before it asks that stage; the stage that takes the item leaves its own code.
/// </summary>
public static class SteakDropStage
{
    public const int Grill = 0, Tray = 1, Plate = 2, Trash = 3, Home = 4;
}
