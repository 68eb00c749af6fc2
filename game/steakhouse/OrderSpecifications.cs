namespace SizzleShift.Game;

/// <summary>One icon place of a steak-house order bubble: the item it stands for, empty when free.</summary>
public class OrderSpecifications : Behaviour
{
    public string orderItemName = "";
    public Sprite orderImage;
}
