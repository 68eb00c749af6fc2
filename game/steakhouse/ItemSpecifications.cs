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
}
