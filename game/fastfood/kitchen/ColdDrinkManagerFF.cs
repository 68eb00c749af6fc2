namespace SizzleShift.Game;

/// <summary>The drink machine: knows its dispensers by glass number and relays their events.</summary>
public class ColdDrinkManagerFF : Behaviour
{
    public FFGameManager ffGameManager;
    // Indexed by glass number; a glass's tag is its index.
    public List<GameObject> coldDrinks = new();

    public void glassHasBeenFilled(GameObject coldDrink) =>
        ffGameManager.tableManagerFF.PickItemFromColdDrinkTM(coldDrink.GetComponent<ColdDrinkFF>().glassToBeFilled);

    public void placeOtherGlassForFilledCDM(int glassNumber) =>
        coldDrinks[glassNumber].GetComponent<ColdDrinkFF>().fillingColdDrink();
}
