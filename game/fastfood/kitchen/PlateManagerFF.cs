namespace SizzleShift.Game;

/// <summary>The plate spots: places tapped plates and buns, and takes meat and toppings dropped on plates.</summary>
public class PlateManagerFF : Behaviour
{
    const int Spots = 6;

    public FFGameManager ffGameManager;
    /// <summary>The plate spots, and the plate standing on each.</summary>
    public List<GameObject> plates = new(), platesPlaced = new();

    public override void Start() => platesPlaced = Places.Empty(Spots);

    PlatePlacementFF Spot(int number) => plates[number].GetComponent<PlatePlacementFF>();

    /// <summary>
    /// Gives null for an empty spot and for a destroyed plate, so callers must test the result
    /// before using it.
    /// </summary>
    PlateFF PlacedPlate(int number) => platesPlaced[number].IsAlive() ? platesPlaced[number].GetComponent<PlateFF>() : null;

    public void placePlateIfPlateCanPlacePM(GameObject plateForPlace)
    {
        var number = plates.FindIndex(p => p.GetComponent<PlatePlacementFF>() is { isPlatePlaced: false, itemUnlock: true });
        if (number < 0)
        {
            ffGameManager.tableManagerFF.NoRoomFor(plateForPlace, FFGameManager.PlateSpotsFull);
            return;
        }
        setSizeOfPlate(number, plateForPlace);
        platesPlaced[number] = plateForPlace;
        Spot(number).placePlateOnTable(plateForPlace);
    }

    public void placeBurgerIfBurgerCanPlacePM(GameObject burgerForPlacement)
    {
        var bun = burgerForPlacement.GetComponent<ItemSpecificationsFF>();
        for (var n = 0; n < platesPlaced.Count; n++)
        {
            var plate = PlacedPlate(n);
            if (plate == null || plate.isBunPlaced) continue;
            if (bun.isBuger && plate.isBurgerPlate)
            {
                changeSizeOfItems(n, burgerForPlacement);
                plate.placeBurgerOnPlate(burgerForPlacement);
                return;
            }
            if (bun.isHotDog && plate.isHotDogPlate)
            {
                changeSizeOfItems(n, burgerForPlacement);
                plate.placehotDagOnPlate(burgerForPlacement);
                return;
            }
        }
        ffGameManager.tableManagerFF.NoRoomFor(burgerForPlacement, FFGameManager.NoPlateForBun);
    }

    /// <summary>Where a cooked patty or sausage goes: the first plate of its kind with its bun, else the first open
    /// spot of its kind. Asked while nothing is held over a plate, so the drop zone's overlap is not asked.</summary>
    public Vector3 PlateFor(ItemSpecificationsFF item)
    {
        for (var n = 0; n < platesPlaced.Count; n++)
            if (PlacedPlate(n) is { isBunPlaced: true } plate && Takes(plate, item)) return platesPlaced[n].Transform.Position;
        var spots = plates.Select(p => p.GetComponent<PlatePlacementFF>()).Where(s => s.itemUnlock).ToList();
        return (spots.FirstOrDefault(s => item.isSausage ? s.isHotDogPlate : s.isBugerPlate) ?? spots[0]).Transform.Position;
    }

    static bool Takes(PlateFF plate, ItemSpecificationsFF item) => plate.isBurgerPlate ? item.isPatty : plate.isHotDogPlate && item.isSausage;

    /// <summary>First drop stage: a cooked patty or sausage over a plate of its kind that has its bun.</summary>
    public bool checkTriggerAndPlaceItemOnPlatePM(GameObject dropedItem)
    {
        var item = ItemSpecificationsFF.Of(dropedItem);
        if (item == null || !item.isCooked) return false;
        return PlaceOnFirst(plate => Takes(plate, item), (n, plate) =>
        {
            var image = dropedItem.GetComponent<Image>();
            image.Sprite = item.bunMeatImage;
            image.SetNativeSize();
            changeSizeOfItems(n, dropedItem);
            if (plate.isBurgerPlate) plate.placeBurgerItemOnPlate(dropedItem);
            else plate.placeHotDogItemOnPlate(dropedItem);
        });
    }

    /// <summary>Second drop stage: a vegetable over a burger plate or ketchup over a hot-dog plate, each with its bun.</summary>
    public bool checkIfVegiTableAndKachPlacePlaceIt(GameObject dropedItem)
    {
        var item = ItemSpecificationsFF.Of(dropedItem);
        if (item == null) return false;
        return PlaceOnFirst(plate => plate.isBurgerPlate ? item.isVegitable : plate.isHotDogPlate && item.isKatchup, (n, plate) =>
        {
            changeSizeOfItems(n, dropedItem);
            if (plate.isBurgerPlate) plate.placeVegitableItemOnPlate(dropedItem);
            else plate.placeKatchupItemOnPlate(dropedItem);
        });
    }

    // The first plate in spot order that has its bun, the item over it and takes it gets the item; the plate
    // may now make an order.
    bool PlaceOnFirst(Func<PlateFF, bool> takes, Action<int, PlateFF> place)
    {
        for (var n = 0; n < platesPlaced.Count; n++)
        {
            var plate = PlacedPlate(n);
            if (!IsOpenFor(plate) || !takes(plate)) continue;
            place(n, plate);
            ffGameManager.PlateMayBeReady(plate);
            return true;
        }
        return false;
    }

    /// <summary>
    /// A plate is open only with its bun on and a cooked item noted over it by its trigger. Placing
    /// an item clears that note.
    /// </summary>
    static bool IsOpenFor(PlateFF plate) => plate != null && plate.isBunPlaced && plate.GetComponent<PlateTriggerScriptFF>().isEnterOtherItem;

    /// <summary>
    /// Makes the spot free for the next tapped plate. The entry in platesPlaced stays until a new
    /// plate overwrites it.
    /// </summary>
    public void doChangesOnPlatePM(int plateNumber)
    {
        var spot = Spot(plateNumber);
        spot.plateForServeOrder = null;
        spot.isPlatePlaced = false;
    }

    /// <summary>A plate takes the size its spot gives; a spot that gives none leaves the plate's own.</summary>
    public void setSizeOfPlate(int plateNumber, GameObject plate)
    {
        if (Spot(plateNumber).plateSize is { } size) plate.Transform.SizeDelta = size;
    }

    public void changeSizeOfItems(int plateNumber, GameObject item)
    {
        var shrink = Spot(plateNumber).itemShrink;
        item.Transform.SizeDelta -= new Vector2(shrink, shrink);
    }
}
