namespace SizzleShift.Game;

/// <summary>
/// A restaurant's counter: its order slots, the character whose turn is next, and time-up and the ends
/// of orders out of patience, handed on to the level controller.
/// </summary>
public abstract class OrderCounter : Behaviour
{
    public List<GameObject> orders = new();
    public int numberForAppearanceOfCutomers;

    protected abstract LevelController Controller { get; }

    /// <summary>Time is up: every slot closes, whether or not a customer is there.</summary>
    public void termiateOrdersTomeOutOM()
    {
        foreach (var slot in orders) slot.GetComponent<CounterOrder>().terminateOrder();
    }

    public void orderHasBeenTerMinatedDueToTimeOutOM(int orderNumber, int[] reqiredInfo) =>
        Controller.orderTerminatedTimeOutGM(orderNumber, reqiredInfo);
}
