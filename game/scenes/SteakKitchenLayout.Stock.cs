namespace SizzleShift.Game.Scenes;

public static partial class SteakKitchenLayout
{
    /// <summary>The item codes, the sprite family of each and where it waits along the front of the worktop.</summary>
    static readonly (string code, string sprite, float x)[] Steaks = { ("0-0", "sh_steak0", 352), ("0-1", "sh_steak1", 420) };
    static readonly (string code, string sprite, float x)[] Vegetables =
    {
        ("1-1", "sh_veg11", 22), ("1-2", "sh_veg12", 62), ("1-3", "sh_veg13", 102), ("1-0", "sh_veg10", 142),
    };
    const float SkewerX = 768, PlateStackX = 515, EspetadaStackX = 880;
    public const string EspetadaPlateCode = "3-1";
    const int TurnOverFrames = 5;

    static void BuildStock(RectTransform kitchen, GameManager gm, AudioSource audio)
    {
        var stock = CanvasUnits.Group("Stock", kitchen);
        foreach (var (code, sprite, x) in Steaks) Steak(stock, code, sprite, x);
        foreach (var (code, sprite, x) in Vegetables) Vegetable(stock, code, sprite, x);
        var skewer = Cookable(StockItem("Espetada Skewers", stock, "sh_skewer_raw", new Vector2(SkewerX, StockY), "2-0"), "sh_skewer");
        skewer.isBBQ = true;
        PlateStack(stock, "Plate Stack", "sh_plate_stack", PlateStackX, SteakMenu.PlateOrderType, "sh_plate", gm, audio).isPlate = true;
        PlateStack(stock, "Espetada Plate Stack", "sh_espetada_plate_stack", EspetadaStackX, EspetadaPlateCode, "sh_espetada_plate", gm, audio)
            .isEspetadaPlate = true;
    }

    static ItemSpecifications Cookable(ItemSpecifications record, string family)
    {
        record.normalImage = SpriteOf(family + "_raw");
        record.cookedImage = SpriteOf(family + "_cooked");
        record.burnedSprite = SpriteOf(family + "_burnt");
        return record;
    }

    // A steak flips over between its two phases and bounces a little when it is done, on whichever grill.
    static void Steak(RectTransform stock, string code, string family, float x)
    {
        var record = Cookable(StockItem("Steak " + code, stock, family + "_raw", new Vector2(x, StockY), code), family);
        record.isSteak = true;
        record.glowImageOfSteak = SpriteOf("sh_steak_glow");
        for (var f = 1; f <= TurnOverFrames; f++) record.imagesForFirstSteakAnimation.Add(SpriteOf(family + "_flip" + f));
        var clips = record.GameObject.AddComponent<Animation>();
        foreach (var grill in GrillNames(Kind.Steak))
            clips.AddClip(Bounce(grill + Grill.SteakClipSuffix, Grill.SteakPicturesName));
    }

    static void Vegetable(RectTransform stock, string code, string family, float x)
    {
        var record = Cookable(StockItem("Vegetable " + code, stock, family + "_raw", new Vector2(x, StockY), code), family);
        record.isVegetable = true;
        var clips = record.GameObject.AddComponent<Animation>();
        foreach (var grill in GrillNames(Kind.Vegetable)) clips.AddClip(Bounce(grill, ""));
    }

    static AnimationClip Bounce(string name, string path) => new AnimationClip(name, 0.35f)
        .Scale(path, Ease.OutBack, (0f, new Vector3(1.15f, 1.15f, 1)), (0.35f, Vector3.One));

    /// <summary>
    /// A stack of plates of one kind. Its working copy is the plate: it stands on a tray, collects the
    /// order's items and, once full, plays the serving clip of its tray, which serves the order.
    /// </summary>
    static ItemSpecifications PlateStack(RectTransform stock, string name, string sprite, float x, string code, string plate, GameManager gm, AudioSource audio)
    {
        var record = StockItem(name, stock, sprite, new Vector2(x, StockY), code);
        record.normalImage = SpriteOf(plate);
        // Plates never open each other's drop zones.
        record.isOrderPlate = true;
        var go = record.GameObject;
        go.AddComponent<PlateTrigger>();
        var component = go.AddComponent<Plate>();
        component.plateManager = gm.plateManager;
        component.itemPlaceSound = Sound("sh_place");
        component.itemPlaceSource = audio;
        // The serving clip fades the plate with what is on it.
        go.AddComponent<CanvasGroup>();
        var clips = go.AddComponent<Animation>();
        for (var tray = 0; tray < SteakHouseLayout.Slots; tray++) clips.AddClip(ServingClip(tray));
        return record;
    }

    static AnimationClip ServingClip(int tray) => new AnimationClip(Plate.ServingClipPrefix + tray, 0.6f)
        .Scale("", Ease.OutBack, (0f, Vector3.One), (0.2f, new Vector3(1.12f, 1.12f, 1)), (0.6f, new Vector3(0.5f, 0.5f, 1)))
        .Fade("", Ease.InQuad, (0.2f, 1f), (0.6f, 0f))
        .Event(0.6f, nameof(Plate.orderServed));
}
