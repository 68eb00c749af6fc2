/*
 * Assembles the dialog under the given canvas and returns its component, with the pop-up hidden
 * until something shows it.
 */
namespace SizzleShift.Game.Scenes;

/// <summary>The dialog that shows an address the system could not open, over everything of its scene.</summary>
public static class AddressDialogLayout
{
    public static AddressDialog Build(RectTransform canvas)
    {
        var holder = new GameObject("Address Dialog", canvas);
        var (popUp, panel) = MenuWidgets.PopUp("Address Not Opened", holder.Transform, "panel_medium", "OPEN IT YOURSELF", MenuPopUpsLayout.MediumTitleY);
        MenuWidgets.Body("Explanation", panel.Transform, AddressDialog.Explanation, new Vector2(0, 60), new Vector2(540, 60), 24);
        // Sits on the holder, outside the pop-up, and must exist before the OK button, which takes
        // its Close as the click action.
        var dialog = holder.AddComponent<AddressDialog>();
        dialog.address = MenuWidgets.Body("Address", panel.Transform, "", new Vector2(0, 0), new Vector2(560, 60), 22);
        MenuWidgets.TextButton("OK", panel.Transform, "button_green", new Vector2(0, -110), "OK", dialog.Close, scale: 0.66f);
        // Switches off the pop-up alone; the holder carrying the component is left as it is.
        popUp.SetActive(false);
        return dialog;
    }
}
