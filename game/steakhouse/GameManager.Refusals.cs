namespace SizzleShift.Game;

// Why the steak-house kitchen would not take an item: what a refused drop tells the player.
public partial class GameManager
{
    static readonly Refusal SkewersOnBoard = new("skewers on board", "Skewers go on the wooden board");
    static readonly Refusal PlateForSteak = new("plate for steak", "This order goes on a plate, not the board");
    static readonly Refusal NotOrdered = new("not ordered", "This order does not need that");

    // A grill the item is over says why first, then a tray, then a plate; an item let go in the open is no refusal.
    protected override Refusal WhyRefused(GameObject item)
    {
        var record = ItemSpecifications.OfDroppable(item);
        if (record == null) return null;
        return record.IsAnyPlate ? TrayRefusal(item, record) : GrillRefusal(item, record) ?? PlateRefusal(item, record);
    }

    Refusal GrillRefusal(GameObject item, ItemSpecifications record)
    {
        if (record.isCooked || !(record.isSteak || record.isVegetable || record.isBBQ)) return null;
        foreach (var g in grillManager.grills)
        {
            var grill = g.GetComponent<Grill>();
            if (!Refusal.IsOver(item, GrillTriggerScript.Of(g).GameObject)) continue;
            if (!grill.Cooks(record)) return OnlyCooks(grill);
            if (grill.isFilled) return new("grill busy", "This grill is busy");
        }
        return null;
    }

    Refusal TrayRefusal(GameObject plate, ItemSpecifications record)
    {
        var tray = plateManager.platePlacements.FirstOrDefault(t => !t.isFilled && t.type != "" && Refusal.IsOver(plate, t.GameObject));
        if (tray == null || tray.type == record.name) return null;
        return record.isEspetadaPlate ? PlateForSteak : SkewersOnBoard;
    }

    Refusal PlateRefusal(GameObject item, ItemSpecifications record)
    {
        if (!plateManager.plates.Any(p => Refusal.IsOver(item, p))) return null;
        return record.isBurned ? Refusal.BurntFood : NotOrdered;
    }

    // Each kind of grill says what it cooks.
    static Refusal OnlyCooks(Grill grill)
    {
        var (kind, food) = grill.steakGrill ? ("steak", "steaks") : grill.vegiGrill ? ("vegetable", "vegetables") : ("skewer", "skewers");
        return new(kind + " grill only", $"This grill cooks {food} only");
    }
}
