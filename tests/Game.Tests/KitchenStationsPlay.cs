using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

/// <summary>The kitchen scene built headless with the first level under way, driven through the pointer.</summary>
sealed class KitchenStationsPlay : IDisposable
{
    public readonly Engine Engine;
    public readonly FFGameManager Gm;

    public KitchenStationsPlay(int seed = 1, bool startLevel = true)
    {
        Engine = SizzleGame.CreateHeadless(new EngineOptions { Seed = seed });
        Engine.LoadScene(SizzleGame.KitchenScene);
        Engine.Step();
        Gm = Engine.FindObjectOfType<FFGameManager>();
        if (!startLevel) return;
        LevelStart.Play(Engine, 0);
        Engine.Advance(1f);
    }

    public GameObject Object(string name) => Engine.AllObjects().First(o => o.Name == name && o.ActiveInHierarchy);

    public void Tap(string name) => Engine.Pointer.Tap(Object(name));

    public void Drag(GameObject from, GameObject to) => Engine.Pointer.Drag(from, to);

    public GrillFF Grill(int n) => Gm.grillManagerFF.grills[n].GetComponent<GrillFF>();

    public PlatePlacementFF Spot(int n) => Gm.plateManagerFF.plates[n].GetComponent<PlatePlacementFF>();

    public PlateFF PlateOn(int spot) => Gm.plateManagerFF.platesPlaced[spot].IsAlive() ? Gm.plateManagerFF.platesPlaced[spot].GetComponent<PlateFF>() : null;

    public ItemSpecificationsFF ItemOn(int grill) => ItemSpecificationsFF.Of(Grill(grill).itemOnGrillForCook);

    public int Coins
    {
        get => Engine.Prefs.GetInt(Constants.totalCoinsFF, 0);
        set => Engine.Prefs.SetInt(Constants.totalCoinsFF, value);
    }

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

    /// <summary>A point of the plate away from its buns, so the press starts a drag of the plate and taps no bun.</summary>
    public Vector2 PlateRim(PlateFF plate) => PointerDriver.CenterOf(plate.GameObject) + new Vector2(66, -12);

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

    public void Dispose() => Engine.Dispose();
}
