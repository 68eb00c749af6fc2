namespace SizzleShift.Game;

/// <summary>
/// One kind's cooking on a steak-house grill, from the item put down to cooked and burnt. The grill holds
/// the item, runs the routines and keeps the cooking and pick handles; a grill keeps one timeline, of its
/// own kind, for all its items.
/// </summary>
abstract class GrillTimeline(Grill grill)
{
    protected readonly Grill grill = grill;

    public static GrillTimeline For(Grill grill) =>
        grill.steakGrill ? new SteakTimeline(grill) : grill.espetadaGrill ? new EspetadaTimeline(grill) : new VegetableTimeline(grill);

    /// <summary>The item has just been put down: its sound, its pictures and its countdown start.</summary>
    public abstract void Cook();

    /// <summary>The grill is empty: what shows only while an item of this kind lies there goes.</summary>
    public virtual void Emptied() { }
}
