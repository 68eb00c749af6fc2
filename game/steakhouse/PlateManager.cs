namespace SizzleShift.Game;

/// <summary>The trays in front of the three order slots, and the plate last put on each.</summary>
public class PlateManager : Behaviour
{
    const float TimedOutPlateDelay = 1f;

    public GameManager gameManager;
    public List<PlatePlacement> platePlacements = new();
    public List<GameObject> plates = new();

    public override void Start()
    {
        plates.Clear();
        plates.AddRange(Enumerable.Repeat<GameObject>(null, platePlacements.Count));
    }

    /// <summary>A customer arrives at a slot: its tray takes over the order.</summary>
    public void sendItemsName(DataNode order, int slot) => platePlacements[slot].getItemsName(order);

    /// <summary>The order at a slot has ended.</summary>
    public void doEmptyTypeOfPlatePM(int slot) => platePlacements[slot].doEmptyTypeOfPlate();

    public void doChangesOnPlatePM(int slot) => platePlacements[slot].doChangesOnPlate();

    public void doOffTray(int slot) => platePlacements[slot].doOffTray();

    /// <summary>The customer at a slot gave up: the plate on its tray, with what is on it, goes a second later.</summary>
    public void destroyPlateTimeOutPM(int slot)
    {
        var plate = plates[slot];
        if (!plate.IsAlive()) return;
        platePlacements[slot].Invoke(nameof(PlatePlacement.doOffTray), TimedOutPlateDelay);
        Destroy(plate, TimedOutPlateDelay);
    }
}
