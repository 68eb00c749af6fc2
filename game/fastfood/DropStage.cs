namespace SizzleShift.Game;

/// <summary>
/// Stage codes of the drop routing, kept in the level controller's int field. Each stage sets the code
/// of the next one before it looks; a stage that takes the item leaves its own code, so no later stage runs.
/// </summary>
public static class DropStage
{
    public const int Meat = 0, Topping = 1, Order = 2, Trash = 3, Home = 4;
}
