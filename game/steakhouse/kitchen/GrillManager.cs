namespace SizzleShift.Game;

/// <summary>The steak house's grills: places dropped items, frees a grill when its item leaves, carries the auto-trash switch.</summary>
public class GrillManager : Behaviour
{
    public GameManager gameManager;
    public List<GameObject> grills = new();
    public bool isAutoTrash;

    Grill GrillAt(int i) => grills[i].GetComponent<Grill>();

    /// <summary>First stage of the drop routing: an item let go over a free grill is the grills' to place.</summary>
    public bool checkIfTriggerIsOnGrM(GameObject item)
    {
        for (var i = 0; i < grills.Count; i++)
        {
            if (GrillAt(i).isFilled || !GrillTriggerScript.Of(grills[i]).isTrigger) continue;
            gameManager.itemIsOnGrill(item);
            return true;
        }
        return false;
    }

    /// <summary>The first free grill under the item that cooks its kind takes it; a wrong grill sends it home.</summary>
    public void placeItemOnGrillGrM(GameObject item)
    {
        var record = item.GetComponent<ItemSpecifications>();
        for (var i = 0; i < grills.Count; i++)
        {
            var grill = GrillAt(i);
            var zone = GrillTriggerScript.Of(grills[i]);
            if (grill.isFilled || !zone.isTrigger || !grill.Cooks(record)) continue;
            zone.isTrigger = false;
            grill.ItemOnGrill(item);
            return;
        }
        gameManager.placeItemOnOriginalPlcaeGM(item);
    }

    public void ItemHasBeenCookedGrM(GameObject item) => gameManager.ItemHasBeenCookedGM(item);

    /// <summary>
    /// The item marked as leaving has gone to a plate or the trash: its grill is free. The item is not
    /// compared; the plates and the trash mark it just before they call.
    /// </summary>
    public void doChangesOnGrillGrM(GameObject item)
    {
        for (var i = 0; i < grills.Count; i++)
        {
            var grill = GrillAt(i);
            if (ItemSpecifications.Of(grill.itemOnGrillForCook) is not { isItemOnGrill: true, canDoChangesOnStove: true }) continue;
            grill.FreeGrill();
            return;
        }
    }

    // The tutorial points at what to do with a cooked or burnt item until the player has done it once.
    public void startCookVegiTot() => gameManager.startCookVegiTotGM();

    public void startCookSteakTot() => gameManager.startCookSteakTot();

    public void startBurnVegiTot() => gameManager.startBurnVegiTotGM();

    public void startBurnSteakTot() => gameManager.startBurnSteakTotGM();

    public void itemBurntGrM() => gameManager.itemBurntGM();

    public void autoTrashOn()
    {
        isAutoTrash = true;
        for (var i = 0; i < grills.Count; i++) GrillAt(i).doAutoTrashIfOn();
    }
}
