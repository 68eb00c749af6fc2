/*
 * Builds three pop-ups on the same base, MenuWidgets.PopUp, which gives a hidden backdrop and the
 * panel that carries the content. Each public builder returns the backdrop, so activating that one
 * object shows the whole pop-up. The two yes/no pop-ups differ only in texts and handlers and
 * share Question.
 */
namespace SizzleShift.Game.Scenes;

/// <summary>The main menu's small pop-ups: the restaurant chooser, the withdraw question and the quit question.</summary>
public static class MenuPopUpsLayout
{
    /// <summary>
    /// Title heights above the middle of the panel: the large one goes with panel_large, the medium
    /// one with panel_medium. Change a height together with its panel picture.
    /// </summary>
    public const float LargeTitleY = 232f;
    public const float MediumTitleY = 168f;

    /// <summary>The restaurant chooser: a card per restaurant and a back button.</summary>
    public static GameObject BuildChooser(RectTransform canvas, MainMenu menu)
    {
        var (chooser, panel) = MenuWidgets.PopUp("Restaurant Chooser", canvas, "panel_large", "CHOOSE A RESTAURANT", LargeTitleY);
        var p = panel.Transform;
        Card(p, "Fast Food", "card_fastfood", -175, "FAST FOOD", menu.clickOnFastFood);
        var steak = Card(p, "Steak House", "card_steakhouse", 175, "STEAK HOUSE", menu.clickOnSteakHouse);
        // The ribbon is a child of the steak house card, so it follows the card; the menu keeps a
        // reference to switch it separately. The card's click handler is wired whatever the
        // ribbon's state.
        var soon = UiFactory.Image("Coming Soon", steak.Transform, "ribbon_soon", new Vector2(0, 10));
        var text = UiFactory.Label("Label", soon.Transform, "COMING SOON", 26, new Vector2(0, 4), soon.Transform.SizeDelta);
        text.OutlineColor = UiFactory.Ink;
        menu.steakHouseComingSoon = soon;
        MenuWidgets.IconButton("Back", p, "button_round_close", new Vector2(335, 235), menu.clickOnBack);
        return chooser;
    }

    static GameObject Card(RectTransform panel, string name, string sprite, float x, string caption, Action onClick)
    {
        var card = UiFactory.Button(name, panel, sprite, new Vector2(x, -10));
        card.GetComponent<Button>().onClick.AddListener(onClick);
        // The caption's centre lies 30 units below the card's lower edge, worked out from the
        // card's own size: a card 300 high would put it at -180.
        UiFactory.Label("Caption", card.Transform, caption, 32, new Vector2(0, -card.Transform.SizeDelta.Y / 2 - 30), new Vector2(320, 48), UiFactory.Ink);
        return card;
    }

    /// <summary>Asks before the consent pop-up is shown again.</summary>
    public static GameObject BuildWithdraw(RectTransform canvas, MainMenu menu) =>
        Question(canvas, "Withdraw Consent", "WITHDRAW CONSENT?",
            "Do you want to answer the consent\nquestion for personalised ads again?", menu.OnSettingsYesClicked, menu.OnSettingsNoClicked);

    public static GameObject BuildQuit(RectTransform canvas, MainMenu menu) =>
        Question(canvas, "Quit", "QUIT GAME?", "The customers will miss you!\nDo you really want to leave?", menu.YesQuit, menu.NoQuit);

    /// <summary>
    /// Nothing here closes the pop-up after an answer; that is left to the yes and no handlers.
    /// Pass both, since TextButton makes a plain picture when its action is null.
    /// </summary>
    static GameObject Question(RectTransform canvas, string name, string title, string question, Action yes, Action no)
    {
        var (popUp, panel) = MenuWidgets.PopUp(name, canvas, "panel_medium", title, MediumTitleY);
        MenuWidgets.Body("Question", panel.Transform, question, new Vector2(0, 30), new Vector2(540, 120));
        MenuWidgets.TextButton("Yes", panel.Transform, "button_red", new Vector2(-130, -110), "YES", yes, scale: 0.66f);
        MenuWidgets.TextButton("No", panel.Transform, "button_green", new Vector2(130, -110), "NO", no, scale: 0.66f);
        return popUp;
    }
}
