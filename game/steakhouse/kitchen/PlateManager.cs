namespace SizzleShift.Game;

/// <summary>
/// The trays in front of the three order slots and the plate last put on each: the second and third
/// stages of the drop routing, and the go-between of the plates and the level controller.
/// </summary>
public class PlateManager : Behaviour
{
    const float TimedOutPlateDelay = 1f;

    public GameManager gameManager;
    public List<PlatePlacement> platePlacements = new();
    public List<GameObject> plates = new();

    public override void Start() => plates = Places.Empty(platePlacements.Count);

    /// <summary>Second stage: a plate not yet on a tray, let go over a free tray, is the trays' to place.</summary>
    public bool checkIfTriggerIsOnPM(GameObject item)
    {
        var record = item.GetComponent<ItemSpecifications>();
        var tray = FreeTrayUnder();
        if (tray == null || !record.IsAnyPlate || record.isPlacedOnPlate) return false;
        gameManager.placePlateOnCounterForServeOrderGM(item);
        plates[int.Parse(tray.Tag)] = item;
        return true;
    }

    PlatePlacement FreeTrayUnder() => platePlacements.FirstOrDefault(t => !t.isFilled && t.GetComponent<TriggerScript>().isTrigger);

    public void placePlateOnCounterForServeOrderPM(GameObject plate)
    {
        var tray = FreeTrayUnder();
        if (tray == null) placeItemOnOriginalPlacePM(plate);
        else tray.placePlateOnCounterForServeOrder(plate);
    }

    /// <summary>Third stage: a cooked, unburnt item let go over a plate is the plates' to place.</summary>
    public bool checkIfItemCanPlaced(GameObject item)
    {
        var record = item.GetComponent<ItemSpecifications>();
        if (PlateUnder() == null || !record.isCooked || record.isBurned) return false;
        gameManager.placeItemForServeOrderGM(item);
        return true;
    }

    /// <summary>The plate of the lowest tray number whose drop zone is on.</summary>
    Plate PlateUnder() => plates.Where(p => p.IsAlive() && p.GetComponent<PlateTrigger>().isTrigger)
        .Select(p => p.GetComponent<Plate>()).FirstOrDefault();

    public void placeItemForServeOrderPM(GameObject item)
    {
        var record = item.GetComponent<ItemSpecifications>();
        var plate = PlateUnder();
        if (plate != null && record.isCooked && !record.isBurned) plate.placeOrderItemOnPlate(item);
        else placeItemOnOriginalPlacePM(item);
    }

    /// <summary>A customer arrives at a slot: its tray takes over the order.</summary>
    public void sendItemsName(DataNode order, int slot) => platePlacements[slot].getItemsName(order);

    public void PlaceOrderItemOnPlacePM(GameObject item, GameObject plate, int place)
    {
        var tray = int.Parse(plate.Tag);
        platePlacements[tray].placementsOfOrderItem(item, plate, place);
        gameManager.itemForOrderHasBeenPlacedGM(item, tray);
    }

    /// <summary>The order at a slot has ended.</summary>
    public void doEmptyTypeOfPlatePM(int slot) => platePlacements[slot].doEmptyTypeOfPlate();

    public void doChangesOnPlatePM(int slot) => platePlacements[slot].doChangesOnPlate();

    public void doOffTray(int slot) => platePlacements[slot].doOffTray();

    /// <summary>The customer at a slot gave up: the plate on its tray, with what is on it, goes a second later.</summary>
    public void destroyPlateTimeOutPM(int slot)
    {
        if (plates[slot].IsAlive()) RemoveTimedOutPlate(plates[slot], slot);
    }

    public void RemoveTimedOutPlate(GameObject plate, int slot)
    {
        platePlacements[slot].Invoke(nameof(PlatePlacement.doOffTray), TimedOutPlateDelay);
        Destroy(plate, TimedOutPlateDelay);
    }

    public void doChangesOnGrillPM(GameObject item) => gameManager.doChangesOnGrillGM(item);

    public void placeItemOnOriginalPlacePM(GameObject item) => gameManager.placeItemOnOriginalPlcaeGM(item);

    public void ricePlacedShowRiceBowlPM() => gameManager.ricePlacedShowRiceBowlGM();

    public void placeGlassForFill(int glassNumber) => gameManager.glassHasBeenPlaceGM(glassNumber);

    public void orderHasBeenCompleted(int slot) => gameManager.orderServedGM(slot);
}
