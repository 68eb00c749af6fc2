/*
 * Builds two consent windows from MenuWidgets parts and wires their buttons. Each builder first
 * makes the window and its panel, then adds a component to the window, since that component's
 * methods serve as the button handlers. BuildPopUp shares the swapped parts between its callbacks
 * component and the main menu. BuildDialog fills in the Consent component and returns the window
 * to its caller.
 */
namespace SizzleShift.Game.Scenes;

/// <summary>The main menu's consent pop-up (accept, then confirm) and the consent dialog opened from the settings panel.</summary>
public static class ConsentLayout
{
    /// <summary>
    /// The line breaks are set by hand for a 660 by 190 box at size 24, so new wording needs its
    /// breaks placed again.
    /// </summary>
    const string PopUpText =
        "We and our ad partners use your play data, device\n" +
        "identifiers and rough location to show you ads that\n" +
        "suit you and to make the game better. Read our\n" +
        "privacy policy, then accept and confirm to play.";

    /// <summary>The pop-up in its first look: accept and a greyed OK; accepting swaps both for their after-parts.</summary>
    public static void BuildPopUp(RectTransform canvas, MainMenu menu)
    {
        var (popUp, panel) = MenuWidgets.PopUp("GDPR Popup", canvas, "panel_large", "YOUR PRIVACY", MenuPopUpsLayout.LargeTitleY);
        var p = panel.Transform;
        var callbacks = popUp.AddComponent<GDRPPopupCallbacks>();
        MenuWidgets.Body("Text", p, PopUpText, new Vector2(0, 85), new Vector2(660, 190), 24);
        MenuWidgets.TextButton("Privacy Policy", p, "button_blue", new Vector2(0, -45), "PRIVACY POLICY", callbacks.OnPrivacyButtonClicked, scale: 0.8f, fontSize: 24);

        callbacks.AccetptButton = MenuWidgets.TextButton("Accept", p, "button_green", new Vector2(-140, -170), "ACCEPT", callbacks.AcceptedButtonClicked, scale: 0.7f);
        // The label is a child of the check mark, so one SetActive switches both; its x of 125 is
        // relative to the mark, landing at -215 + 125 = -90 on the panel.
        callbacks.AfterAccetpt = UiFactory.Image("Accepted", p, "check", new Vector2(-215, -170));
        MenuWidgets.Body("Label", callbacks.AfterAccetpt.Transform, "ACCEPTED", new Vector2(125, 0), new Vector2(160, 40), 26, TextAnchor.MiddleLeft);
        // Carries no handler, and shares its place and scale with the green OK, so the swap looks
        // like a change of colour.
        callbacks.OkButton = MenuWidgets.TextButton("Ok Greyed", p, "button_grey", new Vector2(140, -170), "OK", null, scale: 0.7f);
        callbacks.AfterOk = MenuWidgets.TextButton("Ok", p, "button_green", new Vector2(140, -170), "OK", callbacks.OnOkButtonClicked, scale: 0.7f);
        callbacks.AfterAccetpt.SetActive(false);
        callbacks.AfterOk.SetActive(false);

        // These are the same objects the callbacks hold, so a part replaced in one must be
        // replaced in the other.
        menu.GDPRPopup = popUp;
        menu.AccetptButton = callbacks.AccetptButton;
        menu.AfterAccetpt = callbacks.AfterAccetpt;
        menu.OkButton = callbacks.OkButton;
        menu.AfterOk = callbacks.AfterOk;
    }

    /// <summary>The dialog, closed; its heading and text come from its configuration when it first opens.</summary>
    public static GameObject BuildDialog(RectTransform canvas, SettingsGame settings)
    {
        var (dialog, panel) = MenuWidgets.PopUp("Consent Dialog", canvas, "panel_large", "", MenuPopUpsLayout.LargeTitleY);
        var p = panel.Transform;
        var consent = dialog.AddComponent<Consent>();
        // Relies on the title being the panel's first child, which is why an empty title is still
        // passed above.
        consent.Heading = p.GetChild(0).GetComponent<Text>();
        // Between the header band and the buttons: 17 lines of 80 characters fit, the built-in text takes 16.
        consent.mText = MenuWidgets.Body("Policy Text", p, "", new Vector2(0, -16), new Vector2(690, 328), 16);
        // Tied to the box and font size above: 328 / 17 gives about 19 units a line, 690 / 80
        // about 8.6 a character. Change them together.
        consent.textColumns = 80;
        consent.textLines = 17;
        consent.DeclineButton = MenuWidgets.TextButton("Decline", p, "button_red", new Vector2(-230, -214), "DECLINE", consent.ConsentDeclined, scale: 0.62f, fontSize: 22);
        consent.PrivacyPolicyButton = MenuWidgets.TextButton("Privacy Policy", p, "button_blue", new Vector2(0, -214), "PRIVACY POLICY", consent.PrivacyPolicy, scale: 0.62f, fontSize: 18);
        consent.AcceptButton = MenuWidgets.TextButton("Accept", p, "button_green", new Vector2(230, -214), "ACCEPT", consent.ConsentAccepted, scale: 0.62f, fontSize: 22);
        // Close is built after this loop and left out of it, so it stays visible while these three
        // start hidden.
        foreach (var button in new[] { consent.DeclineButton, consent.PrivacyPolicyButton, consent.AcceptButton }) button.SetActive(false);
        MenuWidgets.IconButton("Close", p, "button_round_close", new Vector2(335, 235), settings.clickOnCrossOfConsent);
        return dialog;
    }
}
