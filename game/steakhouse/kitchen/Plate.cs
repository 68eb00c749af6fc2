namespace SizzleShift.Game;

/// <summary>
/// A serving plate standing on a tray: it knows what its order still misses, takes each item at its
/// fixed place, and once the last one is on plays its serving clip, whose end serves the order. Its tag
/// is its tray's number; child 0 is its highlight.
/// </summary>
public class Plate : Behaviour
{
    public const int HighlightChild = 0;
    public const string ServingClipPrefix = "Order Plate ";

    public PlateManager plateManager;
    public bool[] plateFilledPlaces = new bool[SteakMenu.PlatePlaces];
    public bool[] espetadaFilledPlaces = new bool[SteakMenu.EspetadaPlaces];
    public List<string> plateItemNames = new();
    public List<string> espetadaItemNames = new();
    public int itemsInPlate;
    public int itemsInEspetada;
    public string type = "";
    public int orderLength;
    public Animation plateAnim;
    public string textAnim = "";
    public AudioClip itemPlaceSound;
    public AudioSource itemPlaceSource;
    public bool isSoundOn;

    ItemSpecifications Record => GetComponent<ItemSpecifications>();
    bool IsEspetada => Record.isEspetadaPlate;
    List<string> Missing => IsEspetada ? espetadaItemNames : plateItemNames;
    bool[] Taken => IsEspetada ? espetadaFilledPlaces : plateFilledPlaces;
    // The stack's own plate has no highlight: only its working copies have children.
    Image Highlight => Transform.ChildCount > HighlightChild ? Transform.GetChild(HighlightChild).GameObject.GetComponent<Image>() : null;

    public override void Start()
    {
        isSoundOn = SoundSwitch.IsOn();
        plateAnim = GetComponent<Animation>();
    }

    public void giveItemsNamesToPlate(DataNode order)
    {
        type = order["Order Type"].AsString();
        var items = order["Order Array"];
        orderLength = items.Count;
        var names = SteakMenu.IsPlateOrder(type) ? plateItemNames : espetadaItemNames;
        for (var i = 0; i < items.Count; i++) names.Add(items[i]["Image name"].AsString());
    }

    /// <summary>The free place of an item the order still misses, or -1.</summary>
    int PlaceFor(ItemSpecifications record)
    {
        var place = Missing.Contains(record.name) ? SteakMenu.PlaceOf(record.name, plateOrder: !IsEspetada) : -1;
        return place < 0 || Taken[place] ? -1 : place;
    }

    /// <summary>Whether a held item let go here would stay: a cooked, unburnt item this plate on its tray still misses.</summary>
    public bool WouldTake(ItemSpecifications item) => Record.isPlacedOnPlate && item.isCooked && !item.isBurned && PlaceFor(item) >= 0;

    public void placeOrderItemOnPlate(GameObject item)
    {
        GetComponent<PlateTrigger>().isTrigger = false;
        var record = item.GetComponent<ItemSpecifications>();
        var entry = Missing.IndexOf(record.name);
        var place = PlaceFor(record);
        if (place < 0)
        {
            plateManager.placeItemOnOriginalPlacePM(item);
            return;
        }
        Taken[place] = true;
        plateManager.PlaceOrderItemOnPlacePM(item, GameObject, place);
        record.canDoChangesOnStove = true;
        item.RemoveComponent(item.GetComponent<ItemDrag>());
        item.Transform.SetParent(Transform);
        Settle(item, record);
        if (IsEspetada) itemsInEspetada++; else itemsInPlate++;
        plateManager.doChangesOnGrillPM(item);
        Missing[entry] = "";
        SoundSwitch.Play(itemPlaceSource, itemPlaceSound, isSoundOn);
        Highlight.Enabled = false;
        Record.isPlacedOnPlate = true;
        if ((IsEspetada ? itemsInEspetada : itemsInPlate) != orderLength) return;
        textAnim = ServingClipPrefix + Tag;
        plateAnim.Play(textAnim);
    }

    /// <summary>What a landed item leaves behind: a steak its glow and overlay, a vegetable its smoke; a glass or bowl is replaced.</summary>
    void Settle(GameObject item, ItemSpecifications record)
    {
        if (record.isSteak)
        {
            var pictures = item.Transform.GetChild(0);
            Destroy(pictures.GetChild(Grill.GlowChild).GameObject);
            Destroy(pictures.GetChild(Grill.SteakOverlayChild).GameObject);
            PlayerPrefs.SetInt(Constants.steakCookTotrial, 1);
        }
        else if (record.isVegetable)
        {
            if (item.Transform.ChildCount > 1) Destroy(item.Transform.GetChild(1).GameObject);
            if (!IsEspetada) PlayerPrefs.SetInt(Constants.vegiCookTotrial, 1);
        }
        else if (record.isDrink) plateManager.placeGlassForFill(int.Parse(item.Tag));
        else if (record.isBowl) plateManager.ricePlacedShowRiceBowlPM();
    }

    /// <summary>The serving clip's end: the order is served and the plate goes with everything on it.</summary>
    public void orderServed()
    {
        var tray = int.Parse(Tag);
        plateManager.orderHasBeenCompleted(tray);
        plateManager.doOffTray(tray);
        Destroy(GameObject);
    }

    /// <summary>The customer gave up: a second later the tray is free and the plate is gone.</summary>
    public void destroyPlateTimeOut() => plateManager.RemoveTimedOutPlate(GameObject, int.Parse(Tag));

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (Highlight != null && ItemSpecifications.OfDroppable(other.GameObject) is { isCooked: true } item && Missing.Contains(item.name))
            Highlight.Enabled = true;
    }

    public override void OnTriggerExit2D(BoxCollider2D other)
    {
        if (Highlight != null && other.GameObject.Name != ItemSpecificationsFF.CakePlateName) Highlight.Enabled = false;
    }
}
