namespace SizzleShift.Game.Scenes;

public static partial class KitchenStationsLayout
{
    // Burger spots stand in the front row, hot-dog spots in the back row between them, so no two plates touch.
    const float BurgerSpotY = 50, HotDogSpotY = 105;
    static readonly Vector2 SpotSize = new(124, 46);
    // Burger spots 0-2, hot-dog spots 3-5; spot 0 and spot 3 are open in a new kitchen.
    static bool IsBurgerSpot(int n) => n < 3;
    static bool IsBoughtSpot(int n) => n is 1 or 4;
    static bool IsUpgradeSpot(int n) => n is not (0 or 3);
    // Burger and hot-dog spots alternate along the row, each under a grill of its kind.
    static int SpotColumn(int n) => IsBurgerSpot(n) ? 2 * n : 2 * (n - 3) + 1;

    // Toppings sit 22 apart so the upper bun, which lands one place above the last one, leaves each visible.
    static readonly float[] BurgerMarkerY = { 16, 34, 54, 76, 98, 120 };
    static readonly float[] HotDogMarkerY = { 12, 22, 30, 32 };

    public static string PlateSpotName(int n) => IsBurgerSpot(n) ? "Burger Plate " + (n + 1) : "Hot Dog Plate " + (n - 2);

    static void BuildPlateSpots(RectTransform kitchen, FFGameManager gm, AudioSource audio)
    {
        var row = Group("Plate Spots", kitchen);
        var manager = row.GameObject.AddComponent<PlateManagerFF>();
        manager.ffGameManager = gm;
        gm.plateManagerFF = manager;
        for (var n = 0; n < PlateSpots; n++) manager.plates.Add(PlateSpot(n, row, manager, audio));
        for (var n = 0; n < PlateSpots; n++)
            if (IsUpgradeSpot(n)) CanvasPicture("Plate Lock Button " + (n + 1), row, "plate_spot_locked", SpotPosition(n), SpotSize);
    }

    static Vector2 SpotPosition(int n) => new(ColumnX[SpotColumn(n)], IsBurgerSpot(n) ? BurgerSpotY : HotDogSpotY);

    static GameObject PlateSpot(int n, RectTransform row, PlateManagerFF manager, AudioSource audio)
    {
        var go = CanvasPicture(PlateSpotName(n), row, IsBoughtSpot(n) ? "plate_spot_locked" : "plate_spot", SpotPosition(n), SpotSize);
        go.Tag = n.ToString();
        var spot = go.AddComponent<PlatePlacementFF>();
        spot.plateManagerFF = manager;
        spot.isBugerPlate = IsBurgerSpot(n);
        spot.isHotDogPlate = !IsBurgerSpot(n);
        spot.itemUnlock = !IsUpgradeSpot(n);
        spot.isPlatePlaced = IsBoughtSpot(n);
        spot.itemPlaceSource = audio;
        spot.itemPlaceSound = Sound("plate");
        spot.hotDogSprite = SpriteOf("plate");
        SpotChildren(go.Transform, spot, IsBoughtSpot(n));
        return go;
    }

    // The purchase pieces sit right after the markers of the spot's own kind: burger spots 6-8, hot-dog spots 4-6.
    static void SpotChildren(RectTransform go, PlatePlacementFF spot, bool bought)
    {
        if (spot.isBugerPlate) BurgerMarkers(go, spot); else HotDogMarkers(go, spot);
        var at = new Vector2(go.Position.X, go.Position.Y);
        var locked = CanvasHint("Lock", go, "lock", at, new Vector2(34, 40));
        locked.SetActive(bought);
        CanvasHint("Hand Hint", go, "hand_pointer", at + new Vector2(30, -10), new Vector2(54, 66)).SetActive(false);
        CanvasHint("Appear Effect", go, "sparkle", at).SetActive(false);
        if (spot.isBugerPlate) HotDogMarkers(go, spot); else BurgerMarkers(go, spot);
    }

    static void BurgerMarkers(RectTransform spot, PlatePlacementFF placement)
    {
        for (var i = 0; i < BurgerMarkerY.Length; i++)
            placement.burgerItemAdjustment.Add(Marker("Burger Place " + i, spot, new Vector2(0, BurgerMarkerY[i])));
    }

    static void HotDogMarkers(RectTransform spot, PlatePlacementFF placement)
    {
        for (var i = 0; i < HotDogMarkerY.Length; i++)
            placement.hotDogItemAdjustment.Add(Marker("Hot Dog Place " + i, spot, new Vector2(0, HotDogMarkerY[i])));
    }
}
