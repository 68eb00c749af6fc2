namespace SizzleShift.Game;

/// <summary>
/// The record of one steak-house item: its kind code (the name the orders and plates use), its
/// pictures and its kind and state flags.
/// </summary>
public class ItemSpecifications : Behaviour
{
    public string name = "", category = "", tag = "";
    public bool isCooked, isBurned;
    // The kind: a grill item, a plate (every kind of plate is an order plate), or one of the others.
    public bool isBBQ, isVegetable, isSteak;
    public bool isPlate, isEspetadaPlate, isOrderPlate;
    public bool isBowl, isDrink, isGrill;
    /// <summary>Where the item is now: on a grill, or (a plate) on a tray.</summary>
    public bool isItemOnGrill, isPlacedOnPlate;
    public bool canDoChangesOnStove;
    public string grillOccupy = "";
    public Sprite normalImage, cookedImage, burnedSprite;
    public List<Sprite> imagesForFirstSteakAnimation = new();
    public Sprite glowImageOfSteak;

    /// <summary>A normal or an espetada serving plate.</summary>
    public bool IsAnyPlate => isPlate || isEspetadaPlate;

    public static ItemSpecifications Of(GameObject go) => go.IsAlive() ? go.GetComponent<ItemSpecifications>() : null;

    /// <summary>The item record of an object that is not the cake tray, or null: no steak-house drop zone reacts to the tray.</summary>
    public static ItemSpecifications OfDroppable(GameObject go) =>
        go.IsAlive() && go.Name != ItemSpecificationsFF.CakePlateName ? Of(go) : null;
}
