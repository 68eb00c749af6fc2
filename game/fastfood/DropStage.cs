namespace SizzleShift.Game;

/// <summary>
/// Stage codes of the drop routing, kept in the level controller's int field. The routing sets each
/// stage's code before it asks that stage; the stage that takes the item leaves its own code behind.
/// </summary>
public static class DropStage
{
    public const int Meat = 0, Topping = 1, Order = 2, Trash = 3, Home = 4;
}
