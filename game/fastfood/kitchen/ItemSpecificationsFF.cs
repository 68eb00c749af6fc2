namespace SizzleShift.Game;

/// <summary>What a kitchen item is: its variant name (the level data's name), its pictures and its kind marks.</summary>
public class ItemSpecificationsFF : Behaviour
{
    public string name;
    public string tag;
    public string category;
    public Sprite normalImage;
    public Sprite cookImage;
    public Sprite burnImage;
    public Sprite bunMeatImage;
    public bool isColdDrink;
    public bool isCooked;
    public bool isBurned;
    public bool isBuger;
    public bool isHotDog;
    public bool isPatty;
    public bool isSausage;
    public bool isPlate;
    public bool isVegitable;
    public bool isFries;
    public bool isKatchup;
    public bool canDoChangesOnGrill;

    public bool IsMeat => isPatty || isSausage;

    /// <summary>The cake tray moves over every drop zone; none of them may react to it.</summary>
    public const string CakePlateName = "cake plate";

    /// <summary>Whether the item has been let go onto a plate and lies there.</summary>
    public static bool LiesOnPlate(ItemSpecificationsFF item) => item.Transform.Parent?.GameObject.GetComponent<PlateFF>() != null;

    public static ItemSpecificationsFF Of(GameObject go) => go.IsAlive() ? go.GetComponent<ItemSpecificationsFF>() : null;

    /// <summary>The item record of an object that is not the cake tray, or null.</summary>
    public static ItemSpecificationsFF OfDroppable(GameObject go) => go.IsAlive() && go.Name != CakePlateName ? Of(go) : null;
}
