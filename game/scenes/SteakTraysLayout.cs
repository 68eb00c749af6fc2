namespace SizzleShift.Game.Scenes;

/// <summary>
/// The plate manager and one tray per order slot, on the worktop in front of its customer: its drop
/// zone, its highlight, where a plate stands and where each item of either plate lands.
/// </summary>
public static class SteakTraysLayout
{
    // From the plate's centre: a normal plate holds the steak low, the vegetables side by side above
    // it and the drink at the top; an espetada plate the skewer low, the vegetables over it, then the
    // rice beside the drink.
    static readonly Vector2[] PlatePlaces = { new(0, -62), new(-26, 18), new(26, 18), new(0, 78) };
    static readonly Vector2[] EspetadaPlaces = { new(0, -72), new(-26, -12), new(26, -12), new(-24, 66), new(28, 74) };

    public static PlateManager Build(RectTransform canvas, GameManager gm) =>
        CounterSlotLayout.SlotRow<PlateManager, PlatePlacement>("Trays", canvas, SteakHouseLayout.Slots,
            m => { m.gameManager = gm; gm.plateManager = m; }, m => m.platePlacements, Tray);

    // Child 0 the highlight, child 1 where a plate stands, then the places of each plate's items.
    static PlatePlacement Tray(int s, RectTransform trays, PlateManager manager, AudioSource audio)
    {
        var at = new Vector2(SteakHouseLayout.SlotX[s], SteakHouseLayout.TrayY);
        var tray = UiFactory.Image("Tray " + (s + 1), trays, "steak_tray", at);
        tray.Tag = s.ToString();
        tray.GetComponent<Image>().RaycastTarget = false;
        var highlight = UiFactory.Image("Highlight", tray.Transform, "steak_tray_highlight", Vector2.Zero).GetComponent<Image>();
        highlight.Enabled = false;
        highlight.RaycastTarget = false;
        UiFactory.Marker("Plate Spot", tray.Transform, Vector2.Zero);
        tray.AddComponent<BoxCollider2D>().FitToRect();
        tray.AddComponent<TriggerScript>();
        var placement = tray.AddComponent<PlatePlacement>();
        placement.plateManager = manager;
        for (var p = 0; p < PlatePlaces.Length; p++) placement.platePlacementItem.Add(UiFactory.Marker("Plate Place " + p, tray.Transform, PlatePlaces[p]));
        for (var p = 0; p < EspetadaPlaces.Length; p++) placement.espetadaPlacementItems.Add(UiFactory.Marker("Espetada Place " + p, tray.Transform, EspetadaPlaces[p]));
        placement.highlightImages.AddRange(UiFactory.Sprites("sh_plate_highlight", "sh_espetada_plate_highlight"));
        placement.platePlaceSound = Resources.Load<AudioClip>("sh_board");
        placement.platePlaceSource = audio;
        return placement;
    }
}
