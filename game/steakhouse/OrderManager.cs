namespace SizzleShift.Game;

/// <summary>The steak-house counter: lets customers into the three order slots and forwards their ends.</summary>
public class OrderManager : OrderCounter
{
    public GameManager gameManager;

    protected override LevelController Controller => gameManager;

    /// <summary>A customer arrives at a slot; the five characters come in the order 1, 2, 3, 4, 0, 1 …</summary>
    public void loadOrder(DataNode orderArray, int orderNumber)
    {
        numberForAppearanceOfCutomers++;
        if (numberForAppearanceOfCutomers > 4) numberForAppearanceOfCutomers = 0;
        var slot = orders[orderNumber];
        var order = slot.GetComponent<Order>();
        order.customerNumber = numberForAppearanceOfCutomers;
        gameManager.updateCutomerIconGM(numberForAppearanceOfCutomers);
        slot.SetActive(true);
        order.assignOrder(orderArray, numberForAppearanceOfCutomers);
    }

    public void orderServedOM(int orderNumber) => orders[orderNumber].GetComponent<Order>().terminateOrder();

    public void itemForOrderHasBeenPlacedOM(GameObject itemPlaced, int orderNumber) =>
        orders[orderNumber].GetComponent<Order>().removeItemFromList(itemPlaced.GetComponent<ItemSpecifications>().name);

    public void orderHasBeenTerMinatedOM(int orderNumber, int[] reqiredInfo) => gameManager.orderHasBeenTerMinatedGM(orderNumber, reqiredInfo);
}
