using System.Reflection;

namespace SizzleShift.TestSupport;

/// <summary>
/// A fast-food newcomer: it knows only what the guide and the hints show. Each look it does what is up on
/// screen: the guide's step (her words name the supply to tap), a drag hand's glide (from where it starts
/// to where it ends), a supply's first-tap hand; with nothing up, the one thing the guide's player knows,
/// a plate that is exactly some waiting customer's order dragged to that customer.
/// </summary>
public sealed class NewcomerPlayer : ScriptedPlayerBase
{
    // Below every bun and filling: a press here drags the plate and taps nothing on it.
    static readonly Vector2 PlateGrip = new(0, -20);

    // The guide's words and the supply each names.
    static readonly Dictionary<string, string> GuideWords = new()
    {
        ["Click on plates."] = "Plate Stack", ["Click on burger."] = "Bun Supply", ["Click on hot dog."] = "Hot Dog Bun Supply",
        ["Click on Sauages."] = "Sausage Supply", ["Click on patty."] = "Patty Supply",
    };

    static readonly FieldInfo Picked = typeof(DragHint).GetField("picked", BindingFlags.NonPublic | BindingFlags.Instance);
    static readonly FieldInfo GoesTo = typeof(DragHint).GetField("goesTo", BindingFlags.NonPublic | BindingFlags.Instance);

    FFGameManager gm;

    public NewcomerPlayer(Engine engine, float secondsPerAction) : base(engine, secondsPerAction, Constants.totalCoinsFF) { }

    protected override LevelController Controller => gm;

    protected override LevelSelection Selection => gm.levelManagerFF;

    public override void StartLevel(int level)
    {
        LevelStart.Play(engine, level);
        gm = engine.FindObjectOfType<FFGameManager>();
    }

    protected override Move NextMove() => GuideStep() ?? DragShown() ?? TapHintShown() ?? ReadyPlate();

    Move GuideStep()
    {
        var guide = GuideController.Instance;
        if (guide == null || !guide.doText.GameObject.ActiveInHierarchy || !Visible(guide.hand.ActiveInHierarchy ? guide.hand : guide.friesHand)) return null;
        var words = guide.doText.Value;
        if (words == "Start Cooking Fries.") return Tap("guide: fryer", gm.friesFF.GameObject);
        return GuideWords.TryGetValue(words, out var supply) && ActiveNamed(supply) is { } target ? Tap("guide: " + supply, target) : null;
    }

    /// <summary>A drag hand on screen: from the item its glide starts at to where the glide ends.</summary>
    Move DragShown()
    {
        var hand = engine.FindObjectsOfType<DragHint>().FirstOrDefault(h => h.GameObject.ActiveInHierarchy && Visible(h.GameObject));
        if (hand?.GetValue<GameObject>(Picked) is not { } item || !item.IsAlive()) return null;
        var to = ((Func<Vector3>)GoesTo.GetValue(hand))();
        var from = item.GetComponent<PlateFF>() != null ? Center(item) + PlateGrip : Center(item);
        return Drag("drag hint: " + hand.Name, from, new Vector2(to.X, to.Y));
    }

    /// <summary>A supply's first-tap hand: the supply beside it in its group.</summary>
    Move TapHintShown()
    {
        var hint = engine.AllObjects().FirstOrDefault(o => o.Name.EndsWith(" Hint") && o.ActiveInHierarchy && Visible(o)
            && o.GetComponent<DragHint>() == null && o.Transform.Parent.Children.Any(c => c.GameObject.GetComponent<TappingOnItemFF>() != null));
        if (hint == null) return null;
        var supply = hint.Transform.Parent.Children.First(c => c.GameObject.GetComponent<TappingOnItemFF>() != null).GameObject;
        return Tap("tap hint: " + hint.Name, supply);
    }

    /// <summary>What a player who read the guide knows: a plate that is some waiting customer's whole order goes to them.</summary>
    Move ReadyPlate()
    {
        var manager = gm.plateManagerFF;
        foreach (var placed in manager.platesPlaced.Where(p => p.IsAlive()))
        {
            var plate = placed.GetComponent<PlateFF>();
            if (plate != null && gm.orderManagerFF.SlotWanting(plate) is { } slot && WaitingSlots([slot]).Any())
                return Drag("ready plate", Center(placed) + PlateGrip, Center(slot));
        }
        return null;
    }

    static bool Visible(GameObject go) => go.GetComponentsInChildren<Graphic>().Any(g => g.Enabled);
}

static class FieldReading
{
    public static T GetValue<T>(this object owner, FieldInfo field) where T : class => field.GetValue(owner) as T;
}
