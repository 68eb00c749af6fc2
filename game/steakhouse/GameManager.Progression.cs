namespace SizzleShift.Game;

// The steak-house level controller's links to the unlocks and the tutorial, and the events it forwards to them.
public partial class GameManager
{
    public Totorial totrial;
    public UnlockThingsManager unlockThingManager;

    public override void checkIfThingsUnlock() => unlockThingManager.checkIfThingsAreUnlocked();

    /// <summary>The hints of a level start: the first steps at every level, the espetada grill from the second on.</summary>
    void StartLevelHints()
    {
        totrial.platePlaceTot();
        if (currentLevel >= 1) totrial.tapOnEspitadeGrill();
    }

    // The hints the stations ask for when the player first meets them.
    public void startCookVegiTotGM() => totrial.startCookVegiTot();

    public void startCookSteakTot() => totrial.startCookSteakTot();

    public void startBurnVegiTotGM() => totrial.startTrashVegiTot();

    public void startBurnSteakTotGM() => totrial.startTrashSteakTot();

    public void startTotorialOfBowlGM() => totrial.startTotorialOfBowl();
}
