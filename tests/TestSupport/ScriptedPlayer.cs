namespace SizzleShift.TestSupport;

/// <summary>
/// Plays fast-food levels as a person would: it reads the order bubbles and the kitchen, and acts only
/// with pointer taps and drags. Each look picks one move: throw away what is burnt or spoilt, else the
/// next missing part of the most impatient customer's order whose station is ready.
/// </summary>
public sealed partial class ScriptedPlayer : ScriptedPlayerBase
{
    // Below every bun and filling: a press here drags the plate and taps nothing on it.
    static readonly Vector2 PlateGrip = new(0, -20);

    sealed record Food(string Name, bool IsBurger, string BunSupply, string MeatSupply, int IconGroup, string Marker);
    static readonly Food Burger = new("burger", true, "Bun Supply", "Patty Supply", OrderFF.BurgerChild, PlateFF.BurgerBaseMarker);
    static readonly Food HotDog = new("hot dog", false, "Hot Dog Bun Supply", "Sausage Supply", OrderFF.HotDogChild, PlateFF.HotDogBaseMarker);

    /// <summary>What a customer's bubble shows.</summary>
    sealed record Customer(GameObject Slot, float Patience, List<string> Burger, List<string> HotDog, string Fries, string Drink, bool Cake)
    {
        public List<string> Wanted(Food food) => food.IsBurger ? Burger : HotDog;
    }

    FFGameManager gm;
    readonly Dictionary<string, GameObject> stations = new();
    readonly Dictionary<string, GameObject> toppings = new();

    /// <param name="secondsPerAction">The least time from one move to the next; 0 plays as fast as the kitchen allows.</param>
    public ScriptedPlayer(Engine engine, float secondsPerAction = 0f) : base(engine, secondsPerAction, Constants.totalCoinsFF) { }

    protected override LevelController Controller => gm;

    protected override LevelSelection Selection => gm.levelManagerFF;

    // ---- level selection ----

    /// <summary>Opens the level's world if needed, taps the level's button and the target screen's play button.</summary>
    public override void StartLevel(int level)
    {
        LevelStart.Play(engine, level);
        LookAroundKitchen();
    }

    void LookAroundKitchen()
    {
        gm = engine.FindObjectOfType<FFGameManager>();
        stations.Clear();
        foreach (var name in new[] { "Plate Stack", Burger.BunSupply, Burger.MeatSupply, HotDog.BunSupply, HotDog.MeatSupply, "cake plate" })
            stations[name] = ActiveNamed(name);
        toppings.Clear();
        foreach (var item in engine.FindObjectsOfType<ItemSpecificationsFF>())
            if (item.isVegitable || item.isKatchup) toppings[item.name] = item.GameObject;
    }

    // ---- the play loop ----

    protected override Move NextMove()
    {
        var customers = ReadCustomers();
        var claimed = new HashSet<PlateFF>();
        return ThrowAwayBurnt() ?? ThrowAwaySpoilt(customers)
               ?? customers.Select(c => MoveFor(c, customers, claimed)).FirstOrDefault(m => m != null);
    }

    Move MoveFor(Customer c, List<Customer> all, HashSet<PlateFF> claimed) =>
        FoodMove(c, Burger, all, claimed) ?? FoodMove(c, HotDog, all, claimed) ?? FriesMove(c) ?? DrinkMove(c) ?? CakeMove(c);

    // ---- reading the counter ----

    /// <summary>The customers whose bubble is up, the least patient first.</summary>
    List<Customer> ReadCustomers() => WaitingSlots(gm.orderManagerFF.orders).Select(w => new Customer(w.Slot, w.Patience,
        Icons(w.Slot, Burger.IconGroup), Icons(w.Slot, HotDog.IconGroup), Icons(w.Slot, OrderFF.FriesChild).FirstOrDefault(),
        Icons(w.Slot, OrderFF.DrinkChild).FirstOrDefault(), w.Bubble.GetChild(OrderFF.CakeIconChild).GameObject.ActiveSelf)).ToList();

    static List<string> Icons(GameObject slot, int group)
    {
        var icons = slot.Transform.GetChild(group);
        if (!icons.GameObject.ActiveSelf) return new List<string>();
        return icons.Children.Where(i => i.GameObject.ActiveSelf).Select(i => i.GameObject.GetComponent<OrderDataFF>().itemName).ToList();
    }

    // ---- burgers and hot dogs ----

    /// <summary>Meat first (it cooks longest), then plate, bun, meat on the plate, toppings, and the plate to the customer.</summary>
    Move FoodMove(Customer c, Food food, List<Customer> all, HashSet<PlateFF> claimed)
    {
        var wanted = c.Wanted(food);
        if (wanted.Count == 0) return null;
        if (MeatInPlay(food) < all.Count(x => x.Wanted(food).Count > 0) && FreeGrill(food) != null)
            return Tap("grill " + food.Name, stations[food.MeatSupply]);
        var plate = Plates(food).FirstOrDefault(p => !claimed.Contains(p) && Fits(p, food, wanted));
        if (plate == null) return HasFreeSpot(food) ? Tap("plate", stations["Plate Stack"]) : null;
        claimed.Add(plate);
        if (!plate.isBunPlaced) return Tap("bun", stations[food.BunSupply]);
        if (!HasMeat(plate, food)) return CookedMeat(food) is { } meat ? Drag("meat onto plate", meat, plate.GameObject) : null;
        var missing = wanted.FirstOrDefault(n => !Entries(plate, food).Contains(n));
        if (missing == null) return Drag("serve " + food.Name, Grip(plate), Center(c.Slot));
        return toppings.TryGetValue(missing, out var stock) && IsReachable(stock) ? Drag("topping", stock, plate.GameObject) : null;
    }

    IEnumerable<PlateFF> Plates(Food food)
    {
        var manager = gm.plateManagerFF;
        for (var n = 0; n < manager.platesPlaced.Count; n++)
        {
            var placed = manager.platesPlaced[n];
            if (!placed.IsAlive() || !manager.plates[n].GetComponent<PlatePlacementFF>().isPlatePlaced) continue;
            var plate = placed.GetComponent<PlateFF>();
            if (plate.isBurgerPlate == food.IsBurger) yield return plate;
        }
    }

    static List<string> Entries(PlateFF plate, Food food) =>
        (food.IsBurger ? plate.burgerInformations : plate.hotDogInformations).Where(e => e != food.Marker).ToList();

    /// <summary>Nothing on the plate that the order does not want.</summary>
    static bool Fits(PlateFF plate, Food food, List<string> wanted) => Entries(plate, food).All(wanted.Contains);

    static bool HasMeat(PlateFF plate, Food food) =>
        (food.IsBurger ? plate.isBurgerItemPlaced : plate.isHotDogItemPlaced) is { Count: > 1 } taken && taken[1];

    bool HasFreeSpot(Food food) => gm.plateManagerFF.plates.Select(p => p.GetComponent<PlatePlacementFF>())
        .Any(s => s.itemUnlock && !s.isPlatePlaced && s.isBugerPlate == food.IsBurger);

    IEnumerable<GrillFF> Grills(Food food) =>
        gm.grillManagerFF.grills.Select(g => g.GetComponent<GrillFF>()).Where(g => g.isPattyGrill == food.IsBurger);

    static ItemSpecificationsFF ItemOn(GrillFF grill) => grill.isFilled ? ItemSpecificationsFF.Of(grill.itemOnGrillForCook) : null;

    GrillFF FreeGrill(Food food) => Grills(food).FirstOrDefault(g => g.itemUnlock && !g.isFilled);

    GameObject CookedMeat(Food food) => Grills(food).Select(ItemOn).FirstOrDefault(i => i is { isCooked: true })?.GameObject;

    int MeatInPlay(Food food) =>
        Grills(food).Count(g => ItemOn(g) is { isBurned: false }) + Plates(food).Count(p => HasMeat(p, food));

    // ---- sides and cake ----

    Move FriesMove(Customer c)
    {
        if (c.Fries == null) return null;
        var portion = gm.tableManagerFF.fries.FirstOrDefault(p => p.ActiveSelf && p.GetComponent<ItemDragFF>() != null);
        if (portion != null) return Drag("serve fries", portion, c.Slot);
        var fryer = gm.friesFF;
        return fryer.isCooking || gm.tableManagerFF.fries.All(p => p.ActiveSelf) ? null : Tap("fryer", fryer.GameObject);
    }

    Move DrinkMove(Customer c)
    {
        if (c.Drink == null) return null;
        var glass = gm.coldDrinkManagerFF.coldDrinks.Select(d => d.GetComponent<ColdDrinkFF>().glassToBeFilled)
            .FirstOrDefault(g => g.GetComponent<ItemSpecificationsFF>().name == c.Drink && g.GetComponent<ItemDragFF>() is { Enabled: true, isMoveable: true });
        return glass == null ? null : Drag("serve drink", glass, c.Slot);
    }

    Move CakeMove(Customer c) => c.Cake ? Drag("serve cake", stations["cake plate"], c.Slot) : null;

    // ---- the trash ----

    Move ThrowAwayBurnt()
    {
        var burnt = gm.grillManagerFF.grills.Select(g => ItemOn(g.GetComponent<GrillFF>())).FirstOrDefault(i => i is { isBurned: true });
        return burnt == null ? null : Drag("trash burnt", burnt.GameObject, gm.trashFF.GameObject);
    }

    /// <summary>A plate that no customer wanting its kind could take, while one of them waits for a plate.</summary>
    Move ThrowAwaySpoilt(List<Customer> customers)
    {
        foreach (var food in new[] { Burger, HotDog })
        {
            var wanting = customers.Where(c => c.Wanted(food).Count > 0).ToList();
            if (wanting.Count == 0) continue;
            var spoilt = Plates(food).FirstOrDefault(p => !wanting.Any(c => Fits(p, food, c.Wanted(food))));
            if (spoilt != null) return Drag("trash plate", Grip(spoilt), Center(gm.trashFF.GameObject));
        }
        return null;
    }

    // ---- the pointer ----

    /// <summary>Whether a press on the item reaches it, and not a lock or cover over it.</summary>
    bool IsReachable(GameObject item) => engine.Pointer.Raycast(Center(item)) == item;

    static Vector2 Grip(PlateFF plate) => Center(plate.GameObject) + PlateGrip;
}
