namespace SizzleShift.Game;

// The kitchen routing of the steak-house level controller: drops handed from station to station, and
// the stations' events forwarded to the one component that handles each.
public partial class GameManager : IPowerUpTarget
{
    public const string FirstGlassUnlockedKey = "Glass 1 Unlocked", SecondGlassUnlockedKey = "Glass 2 Unlocked";

    public TableManager tableManager;
    public GrillManager grillManager;
    public ColdDrinkManager coldDrinkManager;
    public Trash trash;
    public int setTriggerFlag;

    /// <summary>Grills, then trays, then plates, then the trash; what none takes goes home.</summary>
    public void actionAgainstItemHasBeenDropedGM(GameObject dropedItem) => RouteDrop(dropedItem, ref setTriggerFlag,
        (SteakDropStage.Home, placeItemOnOriginalPlcaeGM),
        (SteakDropStage.Grill, grillManager.checkIfTriggerIsOnGrM),
        (SteakDropStage.Tray, plateManager.checkIfTriggerIsOnPM),
        (SteakDropStage.Plate, plateManager.checkIfItemCanPlaced),
        (SteakDropStage.Trash, trash.checkIfTriggerThenTrashItem));

    // The grills.
    public void itemIsOnGrill(GameObject dropedItem) => grillManager.placeItemOnGrillGrM(dropedItem);

    public void doChangesOnGrillGM(GameObject itemForPlaceOnPlate) => grillManager.doChangesOnGrillGrM(itemForPlaceOnPlate);

    protected override void AutoTrashOn() => grillManager.autoTrashOn();

    // The worktop's stock.
    public void ItemHasBeenCookedGM(GameObject cookedItem) => tableManager.ItemHasBeenCookedTM(cookedItem);

    public void placeItemOnOriginalPlcaeGM(GameObject dropedItem) => tableManager.placeItemOnOriginalPlaceTM(dropedItem);

    public void trashItemGM(GameObject trashedItem) => tableManager.trashItemTM(trashedItem);

    public void ricePlacedShowRiceBowlGM() => tableManager.ricePlacedShowRiceBowlTM();

    public void PickItemFromColdDrinkGM(GameObject glassOfColdDrink) => tableManager.PickItemFromColdDrinkTM(glassOfColdDrink);

    // The trays and the plates served on them.
    public void placePlateOnCounterForServeOrderGM(GameObject plateForServeOrder) =>
        plateManager.placePlateOnCounterForServeOrderPM(plateForServeOrder);

    public void placeItemForServeOrderGM(GameObject itemForPlacement) => plateManager.placeItemForServeOrderPM(itemForPlacement);

    public void doChangesOnPlateGM(int plateNumber) => plateManager.doChangesOnPlatePM(plateNumber);

    public void doOffTrayGM(int trayNumber) => plateManager.doOffTray(trayNumber);

    // The drink machine.
    public void glassHasBeenPlaceGM(int glassNumber) => coldDrinkManager.placeOtherGlassForFilledCDM(glassNumber);

    /// <summary>Every glass saved as unlocked starts filling.</summary>
    public void checkGlassIsFilled()
    {
        if (PlayerPrefs.GetInt(FirstGlassUnlockedKey, 0) == 1) coldDrinkManager.placeOtherGlassForFilledCDM(0);
        if (PlayerPrefs.GetInt(SecondGlassUnlockedKey, 0) == 1) coldDrinkManager.placeOtherGlassForFilledCDM(1);
    }
}
