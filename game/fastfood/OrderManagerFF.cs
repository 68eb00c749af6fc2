namespace SizzleShift.Game;

/// <summary>The counter: lets customers into the four order slots and hands them what the player serves.</summary>
public class OrderManagerFF : OrderCounter
{
    public FFGameManager ffGameManager;

    protected override LevelController Controller => ffGameManager;

    /// <summary>A customer arrives at a slot with an order of the level data; the five characters come in turn.</summary>
    public void loadOrderOM(DataNode orderArray, int orderNumber)
    {
        var character = numberForAppearanceOfCutomers;
        if (character > 4) character = 0;
        ffGameManager.updateCutomerIconGM(character);
        var slot = orders[orderNumber];
        slot.SetActive(true);
        slot.GetComponent<OrderFF>().assignOrder(orderArray, character);
        numberForAppearanceOfCutomers = character + 1;
    }

    /// <summary>
    /// Third drop stage: hands a dropped plate, drink or fries portion to the first slot it is held over
    /// that wants it. A slot that refuses a plate ends the search without taking it.
    /// </summary>
    public bool itemForServeOrderOM(GameObject dropedItemForServeOrder)
    {
        var item = dropedItemForServeOrder.GetComponent<ItemSpecificationsFF>();
        foreach (var slot in orders)
        {
            var trigger = slot.GetComponent<OrderTriggerFF>();
            if (!trigger.isEnterOtherItem) continue;
            var order = slot.GetComponent<OrderFF>();
            var outcome = item.isPlate ? ServePlate(order, dropedItemForServeOrder.GetComponent<PlateFF>()) : ServeSide(order, item);
            if (outcome == Serving.TryNextSlot) continue;
            if (outcome == Serving.Refused) return false;
            Destroy(dropedItemForServeOrder);
            trigger.isEnterOtherItem = false;
            return true;
        }
        return false;
    }

    /// <summary>The waiting customer this plate would be taken by, if any.</summary>
    public GameObject SlotWanting(PlateFF plate) => orders.FirstOrDefault(slot => slot.ActiveSelf && Wants(slot.GetComponent<OrderFF>(), plate));

    static bool Wants(OrderFF order, PlateFF plate) =>
        plate.isHotDogPlate ? PlateOrderMatch.Matches(plate.hotDogInformations, PlateFF.HotDogBaseMarker, order.hotDogDataInfo)
        : plate.isBurgerPlate && PlateOrderMatch.Matches(plate.burgerInformations, PlateFF.BurgerBaseMarker, order.burgerDataInfo);

    enum Serving { Taken, TryNextSlot, Refused }

    Serving ServeSide(OrderFF order, ItemSpecificationsFF item)
    {
        if (!order.Wants(item)) return Serving.TryNextSlot;
        if (item.isColdDrink)
        {
            order.drinkRecievedRemoveIt();
            ffGameManager.placeGlassForRefillGM(int.Parse(item.GameObject.Tag));
        }
        else
        {
            order.friesRecievedRemoveIt();
            ffGameManager.placeFriesForRefillGM(int.Parse(item.GameObject.Tag));
        }
        return Serving.Taken;
    }

    // A plate held over a slot that wants no food of its kind is refused there and tried nowhere else.
    Serving ServePlate(OrderFF order, PlateFF plate)
    {
        if (plate.isHotDogPlate)
            return ServeFood(plate, order.hotDogDataInfo, plate.hotDogInformations, PlateFF.HotDogBaseMarker, order.hotDogRecievedRemoveIt);
        if (plate.isBurgerPlate)
            return ServeFood(plate, order.burgerDataInfo, plate.burgerInformations, PlateFF.BurgerBaseMarker, order.burgerRecievedRemoveit);
        return Serving.TryNextSlot;
    }

    Serving ServeFood(PlateFF plate, List<string> wanted, List<string> onPlate, string marker, Action received)
    {
        if (wanted.Count == 0) return Serving.Refused;
        if (!PlateOrderMatch.Matches(onPlate, marker, wanted)) return Serving.TryNextSlot;
        received();
        ffGameManager.doChangesOnPlateGM(int.Parse(plate.GameObject.Tag));
        return Serving.Taken;
    }

    public void orderTerMinatedOM(int orderNumber, int[] reqiredInfo) => ffGameManager.orderTerMinatedGM(orderNumber, reqiredInfo);
}
