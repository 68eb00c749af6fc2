namespace SizzleShift.Game.Scenes;

/// <summary>
/// What coins buy in the kitchen: the unlocks with their purchase pop-up, the upgrade menu and the gates
/// of the equipment upgrades, and the buttons that open the menu from the HUD and the world map.
/// Built last, so the pop-ups draw over the kitchen, the HUD and the map, under the loading screen.
/// </summary>
public static class ProgressionLayout
{
    public static void Build(RectTransform canvas, FFGameManager gm, UnlockListFF unlocks)
    {
        var unlockManager = UnlocksLayout.Build(canvas, gm, unlocks);
        var menu = UpgradeMenuLayout.Build(canvas, unlockManager, out var container);
        UnlocksLayout.BuildLocks(canvas, menu, container);
        var ui = gm.uiManagerFF;
        ui.upgradeMenu = menu.GameObject;
        // On the bare wall right of the last customer: under her bubble, beside her face, clear of the HUD row.
        OpenButton(ui.Transform, "Upgrade Button", new Vector2(598, 30), ui).Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        var map = gm.levelManagerFF.Transform.FindChild("Map");
        // Under the level selection's shade, like the map's back button: no menu opens over an open world.
        OpenButton(map, "Upgrade Button", new Vector2(575, 295), ui).Transform.SetSiblingIndex(map.FindChild("Worlds").GetSiblingIndex());
        canvas.FindChild("LoadingScreen").SetAsLastSibling();
    }

    static GameObject OpenButton(RectTransform parent, string name, Vector2 at, UiManagerFF ui)
    {
        var button = UiFactory.Button(name, parent, "button_upgrade", at);
        button.GetComponent<Button>().onClick.AddListener(ui.OpenUpgradeMenu);
        return button;
    }
}
