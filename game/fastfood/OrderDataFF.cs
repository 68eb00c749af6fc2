namespace SizzleShift.Game;

/// <summary>The item name an icon of an order bubble shows.</summary>
public class OrderDataFF : Behaviour
{
    public string itemName;
}
