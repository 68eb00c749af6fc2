namespace SizzleShift.Game;

/// <summary>The steak house's drink machine: its spouts by glass number, and the full glass handed to the table.</summary>
public class ColdDrinkManager : Behaviour
{
    public GameManager gameManager;
    // Indexed by glass number; a glass's tag is its number.
    public List<GameObject> coldDrinks = new();
    public List<GameObject> glassPlaces = new();

    public void placeOtherGlassForFilledCDM(int glassNumber) => Spout(glassNumber).fillingColdDrink();

    public void glassHasBeenPlacedCDM(int glassNumber) => Spout(glassNumber).fillingColdDrink();

    public void glassHasBeenFilled(GameObject coldDrink) =>
        gameManager.tableManager.PickItemFromColdDrinkTM(coldDrink.GetComponent<ColdDrink>().glassToBeFilled);

    ColdDrink Spout(int glassNumber) => coldDrinks[glassNumber].GetComponent<ColdDrink>();
}
