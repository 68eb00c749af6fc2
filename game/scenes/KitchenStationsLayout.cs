namespace SizzleShift.Game.Scenes;

/// <summary>
/// The kitchen's stations on the worktop (grills, plate spots, supplies, toppings) and the drag layers
/// above the counter. The stations take the centre of the worktop; the machines stand left and right of it.
/// Every position here is in canvas units from the bottom left, y up.
/// </summary>
public static partial class KitchenStationsLayout
{
    const int Grills = 6;
    const int PlateSpots = 6;

    /// <summary>The things of the unlock list are laid out locked; their purchase is put on them afterwards.</summary>
    public static void BuildStations(RectTransform canvas, FFGameManager gm, UnlockListFF unlocks)
    {
        var kitchen = Group("Kitchen", canvas);
        var table = TableManager(kitchen, gm);
        var audio = kitchen.GameObject.AddComponent<AudioSource>();
        BuildGrills(kitchen, gm, table, audio, unlocks);
        BuildPlateSpots(kitchen, gm, audio, unlocks);
        var tutorial = BuildSupplies(kitchen, gm, table, audio);
        BuildToppings(kitchen, unlocks);
        KitchenMachinesLayout.Build(canvas, gm, unlocks);
        tutorial.fryer = gm.friesFF.Transform.GetChild(FriesFF.HintChild).GameObject;
        PlaceFriesHint(canvas, table);
    }

    public static void BuildDragLayers(RectTransform canvas, FFGameManager gm)
    {
        var layers = Group("Drag Layers", canvas);
        // A working copy gets one instance of this as a child; having a child is what makes the copy drag itself.
        var overlay = new GameObject("Clone Overlay", layers);
        overlay.SetActive(false);
        var plates = Group("Plates", layers);
        var grillItems = Group("Grill Items", layers);
        var stock = Group("Stock Items", layers);
        var fries = Group("Fries", layers);
        gm.serveHint = DragHand("Serve Hint", layers);
        var camera = Camera.main;
        foreach (var g in gm.grillManagerFF.grills)
        {
            var grill = g.GetComponent<GrillFF>();
            grill.parentForDragItem = grillItems.GameObject;
            grill.grillCamera = camera;
            grill.trash = gm.trashFF.GameObject;
        }
        foreach (var spot in gm.plateManagerFF.plates) spot.GetComponent<PlatePlacementFF>().parentForPlate = plates.GameObject;
        var table = gm.tableManagerFF;
        table.parentForFriesDrag = fries.GameObject;
        table.dumyObjectForCloneOfChild = overlay;
        table.cameraForFriesDrag = camera;
        WireStockItems(canvas, table, stock.GameObject, overlay, camera);
    }

    /// <summary>
    /// Every stock item of the kitchen, the machines' glasses included, drags its working copies on one
    /// layer. Its home is a marker where it stands: a home on the item itself would be copied into each
    /// copy as the copy, which would then vanish where it was dropped instead of flying back.
    /// </summary>
    static void WireStockItems(RectTransform canvas, TableManagerFF table, GameObject layer, GameObject overlay, Camera camera)
    {
        foreach (var drag in canvas.GameObject.GetComponentsInChildren<ItemDragFF>(includeInactive: true))
        {
            drag.parent ??= layer;
            drag.camera ??= camera;
            drag.tableManagerFF ??= table;
            drag.dumyObjectForCloneChild ??= overlay;
            drag.positionObject ??= CanvasUnits.HomeOf(drag.GameObject);
        }
    }

    static TableManagerFF TableManager(RectTransform kitchen, FFGameManager gm)
    {
        var table = Group("Table", kitchen);
        var hint = CanvasHint("Fries Hint", table, "hand_pointer", Vector2.Zero);
        hint.SetActive(false);
        var manager = new GameObject("TableManager", table).AddComponent<TableManagerFF>();
        manager.ffGameManager = gm;
        manager.tableSource = manager.GameObject.AddComponent<AudioSource>();
        manager.pickSound = Sound("pick");
        manager.homeSound = Sound("drop_home");
        gm.tableManagerFF = manager;
        return manager;
    }

    /// <summary>
    /// The fries hint points up at the back row's right portion from beside it, wherever the fryer put the
    /// portions; its group moves after the machines so the hand is drawn over the portions.
    /// </summary>
    static void PlaceFriesHint(RectTransform canvas, TableManagerFF table)
    {
        if (table.fries.Count < 2) return;
        var group = table.Transform.Parent;
        group.SetParent(canvas);
        var hint = group.GetChild(TableManagerFF.FriesHintChild);
        hint.SizeDelta = new Vector2(54, 66);
        hint.Position = table.fries[1].Transform.Position + new Vector3(30, -30, 0);
    }

    // ---- small builders shared by the station files ----

    static RectTransform Group(string name, RectTransform parent) => CanvasUnits.Group(name, parent);

    static GameObject CanvasPicture(string name, RectTransform parent, string sprite, Vector2 position, Vector2? size = null) =>
        CanvasUnits.Picture(name, parent, sprite, position, size);

    static GameObject CanvasHint(string name, RectTransform parent, string sprite, Vector2 position, Vector2? size = null) =>
        CanvasUnits.Hint(name, parent, sprite, position, size);

    static Sprite SpriteOf(string name) => Resources.Load<Sprite>(name);

    static AudioClip Sound(string name) => Resources.Load<AudioClip>(name);

    /// <summary>A slow breathing pulse that invites the first tap.</summary>
    static void Pulse(GameObject go) =>
        UiFactory.PingPong(go, TransitionKind.Scale, Vector3.One, new Vector3(1.06f, 1.06f, 1), 0.7f).PlayForward();
}
