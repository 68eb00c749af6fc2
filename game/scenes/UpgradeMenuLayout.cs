/*
 * Builds the upgrade menu and hands the parts that change during play to one UpGradeManager. Page
 * lays out a row of cards; EntryCard draws each from Looks and UpgradeTableFF, and Assign stores
 * its parts in the manager's fields for that entry. The entry string ties these together, so the
 * table, Looks and the cases in Assign must spell it alike. Build returns the manager and gives
 * out the scroll content, which the lock manager later takes as its container.
 */
namespace SizzleShift.Game.Scenes;

/// <summary>
/// The upgrade menu over everything but the loading screen: two pages of four entry cards (picture, name,
/// what the level does, three level dots, the next price and an upgrade button), page tabs, the coin
/// count, the rewarded-video control, the close button and the not-enough-coins panel.
/// </summary>
public static class UpgradeMenuLayout
{
    static readonly Color Cream = Color.FromHex("#fff6e3");
    const float CardSpacing = 235f;
    /// <summary>
    /// Height of the scroll content at rest. The slides start from the same height, so they move
    /// sideways only.
    /// </summary>
    const float PagesY = -30f;

    /// <summary>
    /// Carries the changeable parts of one card from EntryCard to Page, which passes them on to
    /// Assign and the effect list.
    /// </summary>
    sealed record Card(Text Price, GameObject Button, List<Image> Dots, Text Effect);

    /// <summary>
    /// Keys are the table's own spellings, such as "Fires Machine" and "HotDog", while the titles
    /// are what the player reads. An entry without a key here throws when its card is built.
    /// </summary>
    static readonly Dictionary<string, (string Title, string Picture)> Looks = new()
    {
        ["Grill"] = ("GRILL", "grill"),
        ["Juice Machine"] = ("JUICE MACHINE", "drink_machine"),
        ["Plate"] = ("PLATE", "plate"),
        ["Fires Machine"] = ("FRIES MACHINE", "fryer"),
        ["Burger"] = ("BURGER", "burger_icon"),
        ["HotDog"] = ("HOT DOG", "hotdog_icon"),
        ["Juice"] = ("JUICE", "glass_orange"),
        ["Fries"] = ("FRIES", "fries"),
    };

    // Where the map's "WORLD MAP" ribbon stands: the menu's title and its pop-up's lie on it.
    const float TitleY = LevelSelectionLayout.TitleY, PanelY = -20, NotEnoughRibbonY = 200;

    /// <summary>The menu, hidden; the scroll content carries its two slides (grill entry, plate entry).</summary>
    public static UpGradeManager Build(RectTransform canvas, UnlockThingsManagerFF unlocks, out GameObject container)
    {
        var menu = UiFactory.Image("Upgrade Menu", canvas, "panel_dark", Vector2.Zero);
        var manager = menu.AddComponent<UpGradeManager>();
        manager.unlockThingsManagerFF = unlocks;
        manager.greenDotSprite = Resources.Load<Sprite>("level_dot_on");
        manager.menuSource = menu.AddComponent<AudioSource>();
        manager.upgradeSound = Resources.Load<AudioClip>("purchase");
        manager.notEnoughSound = Resources.Load<AudioClip>("not_enough");
        manager.clickSound = Resources.Load<AudioClip>("click");

        var panel = UiFactory.Image("Panel", menu.Transform, "upgrade_panel", new Vector2(0, PanelY));
        manager.opensLockTag = OpensLockTag(panel.Transform);
        // Exactly over the map's ribbon, which it covers, so the titles do not stack.
        var ribbon = UiFactory.Image("Ribbon", panel.Transform, "panel_ribbon", new Vector2(0, TitleY - PanelY));
        Label("Title", ribbon.Transform, "UPGRADES", 44, new Vector2(0, 6), new Vector2(420, 60), Color.White, UiFactory.Ink);
        // The click handlers only run later, so they may refer to the manager before its pages are
        // assigned further down.
        manager.equipmentTab = Tab(panel.Transform, "Equipment Tab", "EQUIPMENT", new Vector2(-130, 205), () => manager.MenuClick("E"));
        manager.ingredientTab = Tab(panel.Transform, "Ingredients Tab", "INGREDIENTS", new Vector2(130, 205), () => manager.MenuClick("I"));
        manager.shownTabSprite = Resources.Load<Sprite>("tab_button_on");
        manager.otherTabSprite = Resources.Load<Sprite>("tab_button");
        CoinCount(panel.Transform, manager);

        container = new GameObject("Scroll", panel.Transform);
        // Must come before the Slide calls, which read this position as the place to come to rest.
        container.Transform.LocalPosition = new Vector3(0, PagesY, 0);
        // Two components of the same type on one object, told apart by order alone: the first
        // comes in from x = 140, the second from x = -140. Swapping the lines swaps which entry
        // gets which move.
        Slide(container, new Vector3(140, PagesY, 0));
        Slide(container, new Vector3(-140, PagesY, 0));
        // The pages lie at the same spot in the content. The split goes by position in the table:
        // the first four entries are equipment and the rest ingredients, so reordering the table
        // moves cards between pages.
        manager.equipmentMenu = Page(container.Transform, "Equipment", UpgradeTableFF.Entries.Take(4), manager, manager.EquipmentUpgradeItems);
        manager.ingredientMenu = Page(container.Transform, "Ingredients", UpgradeTableFF.Entries.Skip(4), manager, manager.IngredientUpgradeItems);

        VideoControl(panel.Transform, manager);
        var close = UiFactory.Button("Close", panel.Transform, "button_round_close", new Vector2(470, 255));
        close.GetComponent<Button>().onClick.AddListener(manager.CloseUpgradeMenun);
        // A child of the menu and not of the panel, so it is placed from the menu's centre,
        // without the PanelY offset.
        manager.enoughCoins = NotEnoughCoins(menu.Transform, manager);
        menu.SetActive(false);
        return manager;
    }

    // A red tag put on the card whose upgrade opens the lock the menu was opened from; hidden until then.
    static GameObject OpensLockTag(RectTransform panel)
    {
        var tag = UiFactory.Image("Opens The Lock", panel, "ribbon_soon", Vector2.Zero);
        // The tag lies over a card when shown; without this it would take clicks meant for what is
        // under it.
        tag.GetComponent<Image>().RaycastTarget = false;
        Label("Caption", tag.Transform, "OPENS THE LOCK", 22, new Vector2(0, 3), new Vector2(230, 40), Color.White, UiFactory.Ink);
        tag.SetActive(false);
        return tag;
    }

    static Image Tab(RectTransform panel, string name, string caption, Vector2 at, Action click)
    {
        var tab = UnlocksLayout.PopUpButton(panel, name, "tab_button", caption, at, click);
        // Child 0 is the caption PopUpButton made; 24 replaces its usual 28 to fit the longer tab
        // names.
        tab.Transform.GetChild(0).GetComponent<Text>().FontSize = 24;
        return tab.GetComponent<Image>();
    }

    static void CoinCount(RectTransform panel, UpGradeManager manager)
    {
        var bar = UiFactory.Image("Coins", panel, "coin_bar", new Vector2(-400, 205));
        // Scales the children as well: the coin set at -95 appears 76 units left of the bar's
        // centre, and the 32 text looks like 25.6.
        bar.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        UiFactory.Image("Coin", bar.Transform, "coin", new Vector2(-95, 0));
        manager.coinsText = Label("Coin Total", bar.Transform, "0", 32, new Vector2(20, 0), new Vector2(170, 50), Cream, UiFactory.Ink);
    }

    /// <summary>The move that brings the content to rest from an offset: played when a lock button opens an entry.</summary>
    static void Slide(GameObject container, Vector3 from)
    {
        var slide = container.AddComponent<UITransition>();
        slide.Kind = TransitionKind.Move;
        slide.From = from;
        // The target is wherever the content stands at this moment, not a fixed value.
        slide.To = container.Transform.LocalPosition;
        slide.Duration = 0.3f;
        slide.Ease = Ease.OutQuad;
    }

    static GameObject Page(RectTransform container, string name, IEnumerable<string> entries, UpGradeManager manager, Action<string> upgrade)
    {
        var page = new GameObject(name, container);
        var column = 0;
        foreach (var entry in entries)
        {
            // Centres four cards on the page: columns 0 to 3 give -1.5, -0.5, 0.5 and 1.5
            // spacings, or x = -352.5, -117.5, 117.5 and 352.5. A different number of cards would
            // need another offset than 1.5.
            var at = new Vector2((column++ - 1.5f) * CardSpacing, 0);
            // The loop variable is new on each pass, so each button keeps its own entry; the
            // shared column counter would not behave so if captured.
            var card = EntryCard(page.Transform, entry, at, () => upgrade(entry));
            Assign(manager, entry, card);
            // Added in card order, with the equipment page built first, so the texts follow the
            // order of UpgradeTableFF.Entries.
            manager.effectTexts.Add(card.Effect);
        }
        return page;
    }

    static Card EntryCard(RectTransform page, string entry, Vector2 at, Action upgrade)
    {
        var (title, picture) = Looks[entry];
        var data = UpgradeTableFF.Current[entry];
        var card = UiFactory.Image(entry + " Entry", page, "upgrade_card", at);
        var c = card.Transform;
        var icon = UiFactory.Image("Picture", c, picture, new Vector2(0, 100));
        FitInto(icon, new Vector2(130, 90));
        Label("Name", c, title, 22, new Vector2(0, 37), new Vector2(200, 30), UiFactory.Ink, Color.Clear);
        // Up to four short lines: now, next, and what a plate or grill level waits for.
        var effect = Label("Effect", c, "", 13, new Vector2(0, -3), new Vector2(206, 66), UiFactory.Ink, Color.Clear);
        var dots = new List<Image>();
        // Dots stand 34 apart with d = 1 in the middle: three give x = -34, 0 and 34. Another
        // TopLevel would push the row off centre. They start unlit, whatever the saved level.
        for (var d = 0; d < UpgradeTableFF.TopLevel; d++)
            dots.Add(UiFactory.Image("Dot " + (d + 1), c, "level_dot_off", new Vector2((d - 1) * 34, -50)).GetComponent<Image>());
        // The first price stands in the scene; the menu writes the label only from the first purchase on.
        var price = Label("Price", c, data.Prices[0].ToString(), 28, new Vector2(15, -88), new Vector2(100, 36), UiFactory.Ink, Color.Clear);
        // The coin belongs to the price: at the top level both go.
        UiFactory.Image("Price Coin", price.Transform, "coin", new Vector2(-60, 0)).Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        var button = UnlocksLayout.PopUpButton(c, "Upgrade", "button_small_green", "UPGRADE", new Vector2(0, -140), upgrade);
        button.Transform.GetChild(0).GetComponent<Text>().FontSize = 24;
        return new Card(price, button, dots, effect);
    }

    /// <summary>
    /// Scales by the tighter side, keeping the proportions: 260 by 90 in a box of 130 by 90 gives
    /// min(0.5, 1) and becomes 130 by 45. Small pictures grow to fill the box. The picture needs
    /// its native size set beforehand, with neither side zero.
    /// </summary>
    static void FitInto(GameObject picture, Vector2 box)
    {
        var size = picture.Transform.SizeDelta;
        var scale = Math.Min(box.X / size.X, box.Y / size.Y);
        picture.Transform.SizeDelta = size * scale;
    }

    static void Assign(UpGradeManager m, string entry, Card card)
    {
        // ToList makes a copy, so the manager's list can change without touching the table.
        var prices = UpgradeTableFF.Current[entry].Prices.ToList();
        // There is no default case: a new entry without one here still shows a card, but the
        // manager gets no prices, button or dots for it, and nothing reports it.
        switch (entry)
        {
            case "Grill": (m.grillUpdatePrices, m.grillPrice, m.grillUpgradeButton, m.grillUpgradeDOts) = (prices, card.Price, card.Button, card.Dots); break;
            case "Juice Machine": (m.juiceMachineUpdatePrices, m.juiceMachinePRice, m.juiceMachineUpgradeButton, m.juiceMachineUpgradeDots) = (prices, card.Price, card.Button, card.Dots); break;
            case "Plate": (m.platePrices, m.platePrice, m.plateUpgradeButton, m.plateUpgradeDots) = (prices, card.Price, card.Button, card.Dots); break;
            // Mind the near twins: friesUpgradeButton belongs to the machine, and
            // firesUpgradeButton, in the last case, to the food.
            case "Fires Machine": (m.friesMachinePrices, m.friesMachinePrice, m.friesUpgradeButton, m.friesMachineUpgradeDots) = (prices, card.Price, card.Button, card.Dots); break;
            case "Burger": (m.burgerUpdatePrices, m.burgerPrice, m.burgerUpgradeButton, m.burgerUpgradeDots) = (prices, card.Price, card.Button, card.Dots); break;
            case "HotDog": (m.hotDogUpdatePrices, m.hotDogPrice, m.hotDogUpgradeButton, m.hotDogUpgradeDots) = (prices, card.Price, card.Button, card.Dots); break;
            case "Juice": (m.juiceUpdatePrices, m.juicePrice, m.juiceUpgradeButton, m.juiceUpgradeDots) = (prices, card.Price, card.Button, card.Dots); break;
            case "Fries": (m.firesUpdatePrices, m.friesPrice, m.firesUpgradeButton, m.friesUpgradeDots) = (prices, card.Price, card.Button, card.Dots); break;
        }
    }

    /// <summary>The rewarded video pays 50 coins; this control chooses that reward before the video runs.</summary>
    static void VideoControl(RectTransform panel, UpGradeManager manager)
    {
        var video = UiFactory.Button("Watch Video", panel, "button_orange", new Vector2(0, -245));
        video.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        var rewarded = video.AddComponent<RewardedVideo>();
        video.AddComponent<RewardedVideoReadiness>();
        // Keep this ahead of OnRewardedClick: the reward has to be chosen by the time the video
        // starts.
        video.GetComponent<Button>().onClick.AddListener(manager.WatchVideoToEarnFiftyCoins);
        video.GetComponent<Button>().onClick.AddListener(rewarded.OnRewardedClick);
        // The amount is read from VideoReward, so the caption follows a change to it.
        Label("Caption", video.Transform, "WATCH VIDEO  +" + UpGradeManager.VideoReward, 30, new Vector2(0, 4), new Vector2(290, 50), Color.White, UiFactory.Ink);
    }

    static GameObject NotEnoughCoins(RectTransform menu, UpGradeManager manager)
    {
        var shade = UiFactory.Image("Not Enough Coins", menu, "panel_dark", Vector2.Zero);
        // Its ribbon lies exactly over the menu's: one title in sight, the one on top.
        var panel = UiFactory.Image("Panel", shade.Transform, "panel_medium", new Vector2(0, TitleY - NotEnoughRibbonY));
        // The panel stands at TitleY - 200 and the ribbon 200 above its centre, which lands on
        // TitleY; the menu's ribbon gets there through PanelY + (TitleY - PanelY). This holds only
        // while the shade and the menu are both centred at zero.
        var ribbon = UiFactory.Image("Ribbon", panel.Transform, "panel_ribbon", new Vector2(0, NotEnoughRibbonY));
        Label("Title", ribbon.Transform, "OOPS!", 40, new Vector2(0, 6), new Vector2(420, 56), Color.White, UiFactory.Ink);
        manager.enoughCoinsMessage = Label("Message", panel.Transform, UpGradeManager.NotEnoughCoinsText, 30, new Vector2(0, -5), new Vector2(520, 150), UiFactory.Ink, Color.Clear);
        UnlocksLayout.PopUpButton(panel.Transform, "OK", "button_small_green", "OK", new Vector2(0, -140), manager.OkButton);
        return shade;
    }

    /// <summary>
    /// Centres the text in its box; callers pass Color.Clear as the outline for dark text that
    /// should show none.
    /// </summary>
    static Text Label(string name, RectTransform parent, string value, float size, Vector2 at, Vector2 box, Color color, Color outline)
    {
        var text = UiFactory.Label(name, parent, value, size, at, box, color);
        text.Alignment = TextAnchor.MiddleCenter;
        text.OutlineColor = outline;
        return text;
    }
}
