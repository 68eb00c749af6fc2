namespace SizzleShift.Game;

/// <summary>
/// The tray in front of one order slot: it knows the order now at the slot and whether a plate stands
/// on it. Tag: the slot number.
/// </summary>
public class PlatePlacement : Behaviour
{
    public PlateManager plateManager;
    public string type = "";
    public DataNode orderData;
    public bool isFilled;

    public void getItemsName(DataNode order)
    {
        type = order["Order Type"].AsString();
        orderData = order;
    }

    public void doEmptyTypeOfPlate() => type = "";

    public void doChangesOnPlate() => isFilled = false;

    public void doOffTray() => isFilled = false;
}
