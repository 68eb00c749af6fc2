namespace SizzleShift.Game;

/// <summary>
/// The record of one steak-house item: its kind code (the name the orders and plates use), its
/// pictures and its kind and state flags.
/// </summary>
public class ItemSpecifications : Behaviour
{
    public string name = "";
    public string category = "";
    public string tag = "";
    public bool isCooked;
    public bool isBurned;
    public bool isBBQ;
    public bool isVegetable;
    public bool isSteak;
    public bool isItemOnGrill;
    public bool isPlate;
    public bool isEspetadaPlate;
    public bool isPlacedOnPlate;
    public bool isOrderPlate;
    public bool canDoChangesOnStove;
    public bool isBowl;
    public bool isDrink;
    public bool isGrill;
    public string grillOccupy = "";
    public Sprite normalImage;
    public Sprite cookedImage;
    public Sprite burnedSprite;
    public List<Sprite> imagesForFirstSteakAnimation = new();
    public Sprite glowImageOfSteak;

    /// <summary>A normal or an espetada serving plate.</summary>
    public bool IsAnyPlate => isPlate || isEspetadaPlate;

    public static ItemSpecifications Of(GameObject go) => go.IsAlive() ? go.GetComponent<ItemSpecifications>() : null;

    /// <summary>The item record of an object that is not the cake tray, or null: no steak-house drop zone reacts to the tray.</summary>
    public static ItemSpecifications OfDroppable(GameObject go) =>
        go.IsAlive() && go.Name != ItemSpecificationsFF.CakePlateName ? Of(go) : null;
}
