namespace SizzleShift.Game;

/// <summary>
/// The tray in front of one order slot: it knows the order now at the slot, takes a plate of that
/// order's kind, and holds the places where each item of the plate lands. Tag: the slot number; child 0
/// its highlight, child 1 where a plate stands.
/// </summary>
public class PlatePlacement : Behaviour
{
    public const int PlateSpotChild = 1;
    public const string WideTrayTag = "2";
    // A standing plate reaches up over its items and a little towards its customer.
    static readonly Vector2 PlacedPlateTrigger = new(100, 230), PlacedPlateTriggerOffset = new(-20, 4);
    // The third tray, at the end of the counter, shows its plate larger.
    static readonly Vector2 WidePlateSize = new(130, 240), WidePlateTriggerOffset = new(-7, 4);

    public PlateManager plateManager;
    public List<GameObject> platePlacementItem = new();
    public List<GameObject> espetadaPlacementItems = new();
    public string type = "";
    public DataNode orderData;
    public bool isFilled;
    // [0] a normal plate's highlight, [1] an espetada plate's.
    public List<Sprite> highlightImages = new();
    public AudioClip platePlaceSound;
    public AudioSource platePlaceSource;
    public bool isSoundOn;

    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    public void getItemsName(DataNode order)
    {
        type = order["Order Type"].AsString();
        orderData = order;
    }

    public void placePlateOnCounterForServeOrder(GameObject plate)
    {
        var record = plate.GetComponent<ItemSpecifications>();
        if (type != record.name)
        {
            plateManager.placeItemOnOriginalPlacePM(plate);
            return;
        }
        PlayerPrefs.SetInt(Constants.platePlaceTotrial, 1);
        SoundSwitch.Play(platePlaceSource, platePlaceSound, isSoundOn);
        isFilled = true;
        GetComponent<TriggerScript>().isTrigger = false;
        plate.GetComponent<PlateTrigger>().isTrigger = false;
        record.isPlacedOnPlate = true;
        var box = plate.GetComponent<BoxCollider2D>();
        box.Size = PlacedPlateTrigger;
        box.Offset = PlacedPlateTriggerOffset;
        var spot = Transform.GetChild(PlateSpotChild).GameObject;
        plate.Transform.Position = spot.Transform.Position;
        plate.GetComponent<ItemDrag>().positionObject = spot;
        plate.Tag = Tag;
        plate.GetComponent<Plate>().giveItemsNamesToPlate(orderData);
        var highlight = plate.Transform.GetChild(Plate.HighlightChild).GameObject.GetComponent<Image>();
        highlight.Sprite = highlightImages[record.isEspetadaPlate ? 1 : 0];
        highlight.SetNativeSize();
        highlight.Color = Color.White;
        highlight.Enabled = true;
        if (Tag != WideTrayTag) return;
        highlight.Transform.SizeDelta = WidePlateSize;
        plate.Transform.SizeDelta = WidePlateSize;
        box.Offset = WidePlateTriggerOffset;
    }

    /// <summary>
    /// An accepted item: a little smaller on the plate, at its place. The skewer keeps its length and a glass
    /// its size: the same cut left a glass a thin sliver.
    /// </summary>
    public void placementsOfOrderItem(GameObject item, GameObject plate, int place)
    {
        var record = item.GetComponent<ItemSpecifications>();
        if (SteakMenu.Of(record.name)?.Kind is not (SteakItemKind.Skewer or SteakItemKind.Drink)) item.Transform.SizeDelta -= new Vector2(12, 12);
        var places = plate.GetComponent<ItemSpecifications>().isEspetadaPlate ? espetadaPlacementItems : platePlacementItem;
        item.Transform.Position = places[place].Transform.Position;
    }

    /// <summary>The order at this slot has ended: no plate is wanted here until the next one comes.</summary>
    public void doEmptyTypeOfPlate()
    {
        GetComponent<TriggerScript>().isTrigger = false;
        type = "";
    }

    public void doChangesOnPlate() => isFilled = false;

    public void doOffTray()
    {
        GetComponent<TriggerScript>().doOffTray();
        isFilled = false;
    }
}
