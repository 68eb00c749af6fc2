namespace SizzleShift.Game.Scenes;

/// <summary>The plate manager and one tray per order slot, on the worktop in front of its customer.</summary>
public static class SteakTraysLayout
{
    public static PlateManager Build(RectTransform canvas, GameManager gm)
    {
        var trays = new GameObject("Trays", canvas);
        var manager = trays.AddComponent<PlateManager>();
        manager.gameManager = gm;
        gm.plateManager = manager;
        for (var s = 0; s < SteakHouseLayout.Slots; s++)
            manager.platePlacements.Add(Tray(s, trays.Transform, manager));
        return manager;
    }

    // Child 1 marks where a plate stands.
    static PlatePlacement Tray(int s, RectTransform trays, PlateManager manager)
    {
        var at = new Vector2(SteakHouseLayout.SlotX[s], SteakHouseLayout.TrayY);
        var tray = UiFactory.Image("Tray " + (s + 1), trays, "steak_tray", at);
        tray.Tag = s.ToString();
        tray.GetComponent<Image>().RaycastTarget = false;
        UiFactory.Image("Highlight", tray.Transform, "steak_tray_highlight", Vector2.Zero).GetComponent<Image>().Enabled = false;
        new GameObject("Plate Spot", tray.Transform);
        var placement = tray.AddComponent<PlatePlacement>();
        placement.plateManager = manager;
        return placement;
    }
}
