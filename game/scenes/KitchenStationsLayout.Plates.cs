namespace SizzleShift.Game.Scenes;

public static partial class KitchenStationsLayout
{
    // Burger spots stand in the front row, hot-dog spots in the back row between them, so no two plates touch.
    const float BurgerSpotY = 50, HotDogSpotY = 105;
    static readonly Vector2 SpotSize = new(124, 46);
    // Burger spots 0-2, hot-dog spots 3-5; spot 0 and spot 3 are open in a new kitchen.
    static bool IsBurgerSpot(int n) => n < 3;
    /// <summary>The spots that wait for the plate upgrade, in the order its levels open them: second burger and hot-dog spots first.</summary>
    public static readonly int[] UpgradeSpots = { 1, 4, 2, 5 };
    static bool IsUpgradeSpot(int n) => UpgradeSpots.Contains(n);
    // Burger and hot-dog spots alternate along the row, each under a grill of its kind.
    static int SpotColumn(int n) => IsBurgerSpot(n) ? 2 * n : 2 * (n - 3) + 1;

    // Toppings sit 22 apart so the upper bun, which lands one place above the last one, leaves each visible.
    static readonly float[] BurgerMarkerY = { 16, 34, 54, 76, 98, 120 };
    // Bun, sausage, upper bun, ketchup, as data/sprites/README.md fits them: the upper half sits high
    // enough for the sausage to show between the halves.
    static readonly float[] HotDogMarkerY = { 12, 23, 41, 27 };

    /// <summary>Spots further back are drawn smaller, and so are their plates and what is put on them; the front ones keep their own sizes.</summary>
    static (Vector2? plate, int itemShrink) PlateDepth(int n) => n switch
    {
        2 or 3 => (new Vector2(133, 79), 12),
        4 or 5 => (new Vector2(122, 72), 15),
        _ => (null, 0),
    };

    public static string PlateSpotName(int n) => IsBurgerSpot(n) ? "Burger Plate " + (n + 1) : "Hot Dog Plate " + (n - 2);

    public static string PlateLockButtonName(int n) => "Plate Lock Button " + (n + 1);

    static void BuildPlateSpots(RectTransform kitchen, FFGameManager gm, AudioSource audio, UnlockListFF unlocks)
    {
        var row = Group("Plate Spots", kitchen);
        var manager = row.GameObject.AddComponent<PlateManagerFF>();
        manager.ffGameManager = gm;
        gm.plateManagerFF = manager;
        for (var n = 0; n < PlateSpots; n++) manager.plates.Add(PlateSpot(n, row, manager, audio, unlocks.Contains(PlateSpotName(n))));
        for (var n = 0; n < PlateSpots; n++)
            if (IsUpgradeSpot(n)) CanvasPicture(PlateLockButtonName(n), row, "plate_spot_locked", SpotPosition(n), SpotSize);
    }

    static Vector2 SpotPosition(int n) => new(ColumnX[SpotColumn(n)], IsBurgerSpot(n) ? BurgerSpotY : HotDogSpotY);

    /// <summary>
    /// A spot to be bought stands marked as taken, so no plate lands on it; its own picture is the locked look,
    /// which its purchase hides, so the plain spot is drawn under it.
    /// </summary>
    static GameObject PlateSpot(int n, RectTransform row, PlateManagerFF manager, AudioSource audio, bool forSale)
    {
        // A hot-dog spot carries a sausage mark, so a player sees which plates are built here.
        var look = IsBurgerSpot(n) ? "plate_spot" : "plate_spot_hotdog";
        if (forSale) CanvasHint(PlateSpotName(n) + " Base", row, look, SpotPosition(n), SpotSize);
        var go = CanvasPicture(PlateSpotName(n), row, forSale ? "plate_spot_locked" : look, SpotPosition(n), SpotSize);
        go.Tag = n.ToString();
        var spot = go.AddComponent<PlatePlacementFF>();
        spot.plateManagerFF = manager;
        spot.isBugerPlate = IsBurgerSpot(n);
        spot.isHotDogPlate = !IsBurgerSpot(n);
        spot.itemUnlock = !IsUpgradeSpot(n);
        spot.isPlatePlaced = forSale;
        spot.itemPlaceSource = audio;
        spot.itemPlaceSound = Sound("plate");
        spot.hotDogSprite = SpriteOf("plate");
        (spot.plateSize, spot.itemShrink) = PlateDepth(n);
        SpotChildren(go.Transform, spot, forSale);
        return go;
    }

    // The purchase pieces sit right after the markers of the spot's own kind: burger spots 6-8, hot-dog spots 4-6.
    static void SpotChildren(RectTransform go, PlatePlacementFF spot, bool forSale)
    {
        if (spot.isBugerPlate) BurgerMarkers(go, spot); else HotDogMarkers(go, spot);
        var at = new Vector2(go.Position.X, go.Position.Y);
        var locked = CanvasHint("Lock", go, "lock", at, new Vector2(34, 40));
        locked.SetActive(forSale);
        CanvasHint("Hand Hint", go, "hand_pointer", at + new Vector2(30, -10), new Vector2(54, 66)).SetActive(false);
        CanvasHint("Appear Effect", go, "sparkle", at).SetActive(false);
        if (spot.isBugerPlate) HotDogMarkers(go, spot); else BurgerMarkers(go, spot);
    }

    static void BurgerMarkers(RectTransform spot, PlatePlacementFF placement)
    {
        for (var i = 0; i < BurgerMarkerY.Length; i++)
            placement.burgerItemAdjustment.Add(UiFactory.Marker("Burger Place " + i, spot, new Vector2(0, BurgerMarkerY[i])));
    }

    static void HotDogMarkers(RectTransform spot, PlatePlacementFF placement)
    {
        for (var i = 0; i < HotDogMarkerY.Length; i++)
            placement.hotDogItemAdjustment.Add(UiFactory.Marker("Hot Dog Place " + i, spot, new Vector2(0, HotDogMarkerY[i])));
    }
}
