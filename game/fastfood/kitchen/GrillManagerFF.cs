namespace SizzleShift.Game;

/// <summary>The row of grills: puts tapped patties and sausages on a free grill, frees grills, carries the auto-trash switch.</summary>
public class GrillManagerFF : Behaviour
{
    public FFGameManager ffGameManager;
    public List<GameObject> grills = new();
    public bool isAutoTrash;

    public void placePattyIfPattyCanPlaceGrM(GameObject grillItem)
    {
        var record = grillItem.GetComponent<ItemSpecificationsFF>();
        var number = grills.FindIndex(g => g.GetComponent<GrillFF>().CanTake(record));
        if (number < 0)
        {
            ffGameManager.tableManagerFF.NoRoomFor(grillItem, record.isPatty ? FFGameManager.PattyGrillsBusy : FFGameManager.SausageGrillsBusy);
            return;
        }
        changeSizeOFMeat(number, grillItem);
        var grill = grills[number].GetComponent<GrillFF>();
        grill.itemOnGrillForCook = grillItem;
        grill.furtherWorkingforCook();
    }

    /// <summary>A patty takes the size its grill gives. Only patties are resized: a sausage squeezed to a patty's shape would look wrong.</summary>
    public void changeSizeOFMeat(int grillNumber, GameObject grillItem)
    {
        if (!grillItem.GetComponent<ItemSpecificationsFF>().isPatty) return;
        if (grills[grillNumber].GetComponent<GrillFF>().pattySize is { } size) grillItem.Transform.SizeDelta = size;
    }

    public void itemBurntGrM() => ffGameManager.itemBurntGM();

    /// <summary>Frees the grill whose item carries the leaving mark.</summary>
    public void doChangesOnStoveGrM(GameObject itemForPlacement)
    {
        foreach (var g in grills)
        {
            var grill = g.GetComponent<GrillFF>();
            var record = ItemSpecificationsFF.Of(grill.itemOnGrillForCook);
            if (record == null || !record.canDoChangesOnGrill) continue;
            record.canDoChangesOnGrill = false;
            grill.FreeGrill();
            return;
        }
    }

    public void autoTrashOn()
    {
        isAutoTrash = true;
        foreach (var g in grills) g.GetComponent<GrillFF>().doAutoTrashIfOn();
    }
}
