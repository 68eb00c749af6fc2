using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

sealed partial class KitchenPlay
{
    public GrillFF Grill(int n) => Gm.grillManagerFF.grills[n].GetComponent<GrillFF>();

    public PlatePlacementFF Spot(int n) => Gm.plateManagerFF.plates[n].GetComponent<PlatePlacementFF>();

    public PlateFF PlateOn(int spot) => Gm.plateManagerFF.platesPlaced[spot].IsAlive() ? Gm.plateManagerFF.platesPlaced[spot].GetComponent<PlateFF>() : null;

    public ItemSpecificationsFF ItemOn(int grill) => ItemSpecificationsFF.Of(Grill(grill).itemOnGrillForCook);

    public List<GameObject> FriesPortions => Enumerable.Range(0, 4).Select(i => Object("Fries " + i)).ToList();

    /// <summary>A cooked patty (grill 0) or sausage (grill 1), ready to drag.</summary>
    public GameObject CookMeat(bool patty = true)
    {
        var grill = patty ? 0 : 1;
        Tap(patty ? "Patty Supply" : "Sausage Supply");
        Engine.Advance(Constants.cookingfTimeOfSteak + 0.1f);
        return Grill(grill).itemOnGrillForCook;
    }

    /// <summary>Plates on the open burger spot (0) and hot-dog spot (3), each with its bun.</summary>
    public void PlatesWithBuns()
    {
        Tap("Plate Stack");
        Tap("Plate Stack");
        Tap("Bun Supply");
        Tap("Hot Dog Bun Supply");
        Engine.Advance(0.5f);
    }

    /// <summary>Lifts the lock of a topping that a new kitchen has not bought yet.</summary>
    public void Unlock(string unlockable)
    {
        var holder = Object(unlockable).Transform;
        var child = holder.GetChild(0).GameObject;
        var drag = child.GetComponent<ItemDragFF>();
        if (drag != null) drag.Enabled = true;
        else child.SetActive(false);
        holder.FindChild("Lock").GameObject.SetActive(false);
    }
}
