namespace SizzleShift.TestSupport;

/// <summary>
/// Plays steak-house levels as a person would: it reads the order bubbles and the kitchen, and acts only
/// with pointer taps and drags. Each look picks one move: throw away what burnt; else, the most impatient
/// customer first, put on a grill what nobody cooks yet, set a board of the order's kind on its tray,
/// pour the rice, and carry what is ready onto the board.
/// </summary>
public sealed class SteakScriptedPlayer : ScriptedPlayerBase
{
    // A carried item floats this far above the finger: the finger stops this far below the target.
    static readonly Vector2 FingerLift = new(0, 20);
    const string Skewer = "2-0", Rice = "4-0";

    /// <summary>What a customer's bubble shows: the codes still missing from the order.</summary>
    sealed record Customer(int Slot, float Patience, bool PlateOrder, List<string> Missing);

    GameManager gm;
    readonly Dictionary<string, GameObject> stock = new();

    public SteakScriptedPlayer(Engine engine, float secondsPerAction = 0f) : base(engine, secondsPerAction, Constants.totalCoins) { }

    protected override LevelController Controller => gm;

    protected override LevelSelection Selection => gm.levelManager;

    // ---- level selection ----

    /// <summary>Taps the level's button, then the target screen's play button.</summary>
    public override void StartLevel(int level)
    {
        engine.Pointer.Tap(ActiveNamed("Level " + (level + 1)));
        engine.Advance(0.6f); // the target screen grows in
        engine.Pointer.Tap(ActiveNamed("TargetScreen").Transform.FindChild("Play").GameObject);
        engine.Advance(0.2f);
        LookAroundKitchen();
    }

    /// <summary>The stock items by the code they make, and the plate stacks by the order type they serve.</summary>
    void LookAroundKitchen()
    {
        gm = engine.FindObjectOfType<GameManager>();
        stock.Clear();
        foreach (var item in gm.mainGamePlay.GetComponentsInChildren<ItemSpecifications>())
            if (item.GetComponent<ItemDrag>() != null && item.Transform.Parent.Name != "Items") stock.TryAdd(item.name, item.GameObject);
    }

    // ---- the look ----

    protected override Move NextMove()
    {
        var customers = ReadCustomers();
        return ThrowAwayBurnt() ?? StartCooking(customers) ?? customers.Select(Serve).FirstOrDefault(m => m != null);
    }

    /// <summary>The customers whose bubble is up, the least patient first.</summary>
    List<Customer> ReadCustomers() => WaitingSlots(gm.orderManager.orders).Select(w => ReadCustomer(w.Slot, w.Patience)).ToList();

    static Customer ReadCustomer(GameObject slot, float patience)
    {
        var plateOrder = slot.Transform.GetChild(Order.PlateGroupChild).GameObject.ActiveSelf;
        var icons = slot.Transform.GetChild(plateOrder ? Order.PlateGroupChild : Order.EspetadaGroupChild).Children
            .Where(i => i.GameObject.ActiveSelf && i.GameObject.GetComponent<Image>().Enabled)
            .Select(i => i.GameObject.GetComponent<OrderSpecifications>().orderItemName).ToList();
        return new Customer(int.Parse(slot.Tag), patience, plateOrder, icons);
    }

    // ---- the grills ----

    /// <summary>The grills not under a lock cover.</summary>
    IEnumerable<Grill> Grills => gm.grillManager.grills.Where(g => g.Transform.FindChild("Lock") is not { GameObject.ActiveSelf: true })
        .Select(g => g.GetComponent<Grill>());

    static ItemSpecifications ItemOn(Grill grill) => grill.isFilled ? ItemSpecifications.Of(grill.itemOnGrillForCook) : null;

    Move ThrowAwayBurnt()
    {
        var burnt = Grills.Select(ItemOn).FirstOrDefault(i => i is { isBurned: true });
        return burnt == null ? null : DropOn("trash burnt", burnt.GameObject, gm.trash.GameObject);
    }

    /// <summary>A grilled item that more customers want than there are on the grills goes on a free grill of its kind.</summary>
    Move StartCooking(List<Customer> customers)
    {
        foreach (var code in customers.SelectMany(c => c.Missing).Where(IsGrilled).Distinct().OrderByDescending(CookSeconds))
        {
            var wanted = customers.Sum(c => c.Missing.Count(m => m == code));
            var cooking = Grills.Select(ItemOn).Count(i => i is { isBurned: false } && i.name == code);
            if (cooking >= wanted || !stock.TryGetValue(code, out var item)) continue;
            var free = Grills.FirstOrDefault(g => !g.isFilled && g.Cooks(item.GetComponent<ItemSpecifications>()));
            if (free != null) return DropOn("grill " + code, item, free.GameObject);
        }
        return null;
    }

    static bool IsGrilled(string code) => code[0] is '0' or '1' or '2';

    static float CookSeconds(string code) => code[0] == '0' ? 20.4f : 10f;

    // ---- the boards ----

    Move Serve(Customer c)
    {
        if (c.Missing.Count == 0) return null;
        var tray = gm.plateManager.platePlacements[c.Slot];
        var plate = gm.plateManager.plates[c.Slot];
        if (!tray.isFilled || !plate.IsAlive())
            return tray.isFilled ? null : DropOn("board", stock[c.PlateOrder ? SteakMenu.PlateOrderType : "3-1"], tray.GameObject);
        foreach (var code in c.Missing)
            if (Ready(code) is { } move) return move(plate);
        return null;
    }

    /// <summary>How to carry a finished item of the code onto a board, or what to do first, or null while it is not ready.</summary>
    Func<GameObject, Move> Ready(string code)
    {
        if (code == Rice) return RiceMove();
        if (code[0] == '5')
        {
            var glass = stock[code];
            return glass.GetComponent<ItemDrag>().isMoveable ? plate => DropOn("serve drink", glass, plate) : null;
        }
        var cooked = Grills.Select(ItemOn).FirstOrDefault(i => i is { isCooked: true } && i.name == code);
        return cooked == null ? null : plate => DropOn(code == Skewer ? "serve skewer" : code[0] == '0' ? "serve steak" : "serve vegetable", cooked.GameObject, plate);
    }

    /// <summary>An empty bowl is tapped for rice; a full one, in the cooker or back from a miss, is carried.</summary>
    Func<GameObject, Move> RiceMove()
    {
        var bowl = stock[Rice];
        var waiting = engine.AllObjects().FirstOrDefault(o => o != bowl && o.ActiveInHierarchy && o.GetComponent<Bowl>() != null && o.GetComponent<ItemDrag>() != null);
        if (waiting != null) return plate => DropOn("serve rice", waiting, plate);
        if (bowl.GetComponent<ItemDrag>().Enabled) return plate => DropOn("serve rice", bowl, plate);
        var pouring = bowl.GetComponent<Bowl>().IsInvoking(nameof(Bowl.fillRice)) || bowl.GetComponent<Animation>().IsPlaying;
        return pouring ? null : _ => Tap("rice", bowl);
    }

    /// <summary>Carries the item so that it lands centred on the target.</summary>
    Move DropOn(string what, GameObject item, GameObject target) => Drag(what, Center(item), Center(target) - FingerLift);
}
