/*
 * Passes kitchen events on to the station managers, so the counter and the stations reach one
 * another through this controller. A tap is routed by the marks on the item's record, a drop by
 * the stages listed in itemHasBeenDropedGM. When an order takes something, the order manager calls
 * back here with the number of the plate, glass or fries portion. A plate that matches a waiting
 * order can also start the serving hint.
 */
namespace SizzleShift.Game;

// The kitchen routing of the level controller: taps and drops handed on to the stations.
public partial class FFGameManager : IPowerUpTarget
{
    public TableManagerFF tableManagerFF;
    public PlateManagerFF plateManagerFF;
    public GrillManagerFF grillManagerFF;
    public ColdDrinkManagerFF coldDrinkManagerFF;
    public TrashFF trashFF;
    public FriesFF friesFF;

    /// <summary>
    /// The tests run in order and the first match decides: a plate, then either kind of bun, then
    /// meat. A tap on an item that matches none does nothing.
    /// </summary>
    public void tappedOnItemGM(GameObject cloneOfItem)
    {
        var item = cloneOfItem.GetComponent<ItemSpecificationsFF>();
        if (item.isPlate) plateManagerFF.placePlateIfPlateCanPlacePM(cloneOfItem);
        else if (item.isBuger || item.isHotDog) plateManagerFF.placeBurgerIfBurgerCanPlacePM(cloneOfItem);
        else if (item.IsMeat) grillManagerFF.placePattyIfPattyCanPlaceGrM(cloneOfItem);
    }

    /// <summary>Plates take meat, then toppings, then orders take served things, then the trash; otherwise the item goes home.</summary>
    public void itemHasBeenDropedGM(GameObject dropedItem) => RouteDrop(dropedItem, ref setTriggerOfGameManager,
        (DropStage.Home, tableManagerFF.placeItemOnOriginalPlaceTM),
        (DropStage.Meat, plateManagerFF.checkTriggerAndPlaceItemOnPlatePM),
        (DropStage.Topping, plateManagerFF.checkIfVegiTableAndKachPlacePlaceIt),
        (DropStage.Order, orderManagerFF.itemForServeOrderOM),
        (DropStage.Trash, trashFF.checkIfTrashItemThenTrash));

    /// <summary>The first plate that makes a waiting customer's order shows its drag to that customer.</summary>
    public void PlateMayBeReady(PlateFF plate)
    {
        // The saved flag turns from 0 to 1 when the hint is shown, and from then on the slots are
        // not even searched.
        if (PlayerPrefs.GetInt(Constants.plateServeHint, 0) != 0) return;
        var customer = orderManagerFF.SlotWanting(plate);
        // With no taker the flag stays 0, so a later plate can still bring the hint.
        if (customer == null) return;
        PlayerPrefs.SetInt(Constants.plateServeHint, 1);
        // The target is passed as a function, so the customer's position is read whenever the hint
        // calls it, not fixed here.
        serveHint.Show(plate.GameObject, () => new Vector3(customer.Transform.WorldRect.Center, 0), () => { });
    }

    public void tappedOnPlateStartTotOfBurger() => totorialFF.tappedOnPlateStartTotOfBurger();

    public void placeItemOnOriginalPlaceGM(GameObject dropedItem) => tableManagerFF.placeItemOnOriginalPlaceTM(dropedItem);

    public void PickItemFromColdDrinkGM(GameObject glass) => tableManagerFF.PickItemFromColdDrinkTM(glass);

    public void placeGlassForRefillGM(int glassNumber) => coldDrinkManagerFF.placeOtherGlassForFilledCDM(glassNumber);

    public void placeFriesForRefillGM(int friesNumber) => tableManagerFF.placeOtherGlassForFilledTM(friesNumber);

    public void doChangesOnStoveGM(GameObject itemForPlacement) => grillManagerFF.doChangesOnStoveGrM(itemForPlacement);

    /// <summary>
    /// The order manager calls this with the plate's tag after the order has taken the food and
    /// before it destroys the plate object.
    /// </summary>
    public void doChangesOnPlateGM(int plateNumber) => plateManagerFF.doChangesOnPlatePM(plateNumber);

    public void trashItemGM(GameObject trashedItem) => tableManagerFF.trashItemTM(trashedItem);

    public void friesCookedGM() => tableManagerFF.friesCookedTM();

    public void firesPlacedGM() => friesFF.friesPlaced();

    public bool canCookFriesGM() => tableManagerFF.canCookFriesTM();

    protected override void AutoTrashOn() => grillManagerFF.autoTrashOn();

    public override void checkIfThingsUnlock() => unlockThingsManagerFF.checkIfThingsAreUnlocked();
}
