namespace SizzleShift.Game.Scenes;

/// <summary>
/// The steak-house kitchen: on the worktop, between and beside the customers' trays, the grills at the
/// back and the stock items in front of them; on the counter between and beside the customers, the
/// trash, the drink machine and the rice cooker; the drag layers above them all. Every position
/// here is in canvas units from the bottom left, y up.
/// </summary>
public static partial class SteakKitchenLayout
{
    public const float GrillY = 150, StockY = 58;
    /// <summary>The top of the counter, where the machines stand.</summary>
    const float CounterTop = 300;

    public static void Build(RectTransform playArea, GameManager gm)
    {
        var kitchen = CanvasUnits.Group("Kitchen", playArea);
        var audio = kitchen.GameObject.AddComponent<AudioSource>();
        var trash = BuildTrash(kitchen, gm, audio);
        BuildGrills(kitchen, gm, trash, audio);
        var table = TableManager(kitchen, gm, audio);
        BuildStock(kitchen, gm, audio);
        BuildRiceCooker(kitchen, table, audio);
        BuildDrinkMachine(kitchen, gm, audio);
        var layers = BuildDragLayers(playArea, gm);
        WireStockItems(kitchen, table, layers.items, layers.overlay);
    }

    /// <summary>
    /// Placed plates under the items in play. A working copy gets one instance of the overlay as its
    /// child 0: on a grill item the cooked picture fading in, on a plate its highlight.
    /// </summary>
    static (GameObject items, GameObject overlay) BuildDragLayers(RectTransform playArea, GameManager gm)
    {
        var layers = CanvasUnits.Group("Drag Layers", playArea);
        var overlay = new GameObject("Clone Overlay", layers);
        var picture = overlay.AddComponent<Image>();
        picture.Enabled = false;
        picture.RaycastTarget = false;
        var plates = CanvasUnits.Group("Plates", layers);
        var items = CanvasUnits.Group("Items", layers);
        foreach (var stack in PlateStacks(gm)) stack.GetComponent<ItemDrag>().parent = plates.GameObject;
        return (items.GameObject, overlay);
    }

    static IEnumerable<GameObject> PlateStacks(GameManager gm) =>
        gm.mainGamePlay.GetComponentsInChildren<ItemSpecifications>(includeInactive: true).Where(i => i.IsAnyPlate).Select(i => i.GameObject);

    /// <summary>
    /// Every stock item drags its working copies on one layer and knows the table. Its home is a marker
    /// beside it where it stands: a home on the item itself would be copied into each copy as the copy.
    /// </summary>
    static void WireStockItems(RectTransform kitchen, TableManager table, GameObject layer, GameObject overlay)
    {
        foreach (var drag in kitchen.GameObject.GetComponentsInChildren<ItemDrag>(includeInactive: true))
        {
            drag.parent ??= layer;
            drag.camera = Camera.main;
            drag.tableManager = table;
            drag.dumyObjectForCloneChild = overlay;
            drag.positionObject = CanvasUnits.HomeOf(drag.GameObject);
        }
    }

    static TableManager TableManager(RectTransform kitchen, GameManager gm, AudioSource audio)
    {
        var table = new GameObject("Table", kitchen).AddComponent<TableManager>();
        table.gameManager = gm;
        table.tableSource = audio;
        table.homeSound = Sound("drop_home");
        gm.tableManager = table;
        return table;
    }

    // ---- the trash ----

    // On the counter before the first customer, clear of every grill: a tall serving board held over it
    // must touch no grill's drop zone, which comes first.
    const float TrashX = 64, TrashY = CounterTop + 44;

    // Child 0 the fee sign, off at rest; its clip, named like it, rises and fades and hands back to the bin.
    static Trash BuildTrash(RectTransform kitchen, GameManager gm, AudioSource audio)
    {
        var bin = CanvasUnits.Picture("Trash", kitchen, "sh_trash_closed", new Vector2(TrashX, TrashY));
        bin.AddComponent<BoxCollider2D>().FitToRect();
        var trash = bin.AddComponent<Trash>();
        trash.gameManager = gm;
        trash.openTrashLid = SpriteOf("sh_trash_open");
        trash.closeTrashLid = SpriteOf("sh_trash_closed");
        trash.trashText = SpriteOf("sh_trash_fee");
        trash.trashSound = Sound("trash");
        trash.trashSource = audio;
        gm.trash = trash;

        var sign = CanvasUnits.Hint("Fee Sign", bin.Transform, "sh_trash_fee", new Vector2(TrashX - 10, TrashY + 62));
        sign.AddComponent<FeeSign>().trash = trash;
        var rise = sign.Transform.LocalPosition;
        sign.AddComponent<Animation>().AddClip(new AnimationClip(sign.Name, 0.9f)
            .Move("", Ease.OutQuad, (0f, rise), (0.9f, rise + new Vector3(0, 40, 0)))
            .Fade("", Ease.InQuad, (0f, 1f), (0.9f, 0f))
            .Event(0.9f, nameof(FeeSign.doOffAnimText)));
        sign.SetActive(false);
        return trash;
    }

    // ---- small builders shared by the kitchen files (placing is CanvasUnits') ----

    static Sprite SpriteOf(string name) => Resources.Load<Sprite>(name);

    static AudioClip Sound(string name) => Resources.Load<AudioClip>(name);

    /// <summary>A stock item: its picture, its record, a trigger box its size and a drag.</summary>
    static ItemSpecifications StockItem(string name, RectTransform parent, string sprite, Vector2 at, string code)
    {
        var go = CanvasUnits.Picture(name, parent, sprite, at);
        var record = go.AddComponent<ItemSpecifications>();
        record.name = code;
        record.normalImage = SpriteOf(sprite);
        go.AddComponent<BoxCollider2D>().FitToRect();
        go.AddComponent<ItemDrag>().isMoveable = true;
        return record;
    }
}
