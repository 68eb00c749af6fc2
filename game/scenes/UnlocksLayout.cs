/*
 * Turns the finished kitchen into one with things for sale: Build walks the unlock list, looks
 * each thing up by name in the canvas, puts an unlock component and an appearance clip on it, and
 * registers it with its level and the manager. It ends with the one purchase pop-up they share.
 * BuildLocks works on its own, pairing upgrade grills and plate spots with their lock buttons, and
 * needs the upgrade menu to exist already. Both rest on Find, so the stations must stand in the
 * canvas first. The upgrade menu borrows PopUpButton for its own buttons.
 */
namespace SizzleShift.Game.Scenes;

/// <summary>
/// The unlock manager with its purchase pop-up, the unlock component on each thing of the unlock list,
/// and the lock manager whose lock buttons sit over the grills and plate spots of the equipment upgrades.
/// The station builders lay each listed thing out locked; this puts the purchase on it.
/// </summary>
public static class UnlocksLayout
{
    // Children of the appearance effect by class: plate spots keep theirs after the topping markers of their kind.
    const int EffectChild = 3, HotDogEffectChild = 6, BurgerEffectChild = 8;

    /// <summary>
    /// Needs gm.levelManagerFF with its levels filled in, since each entry is added to the level
    /// that offers it. The manager and the game manager are linked both ways here.
    /// </summary>
    public static UnlockThingsManagerFF Build(RectTransform canvas, FFGameManager gm, UnlockListFF list)
    {
        var layer = new GameObject("Unlocks", canvas);
        var manager = layer.AddComponent<UnlockThingsManagerFF>();
        manager.ffGameManager = gm;
        gm.unlockThingsManagerFF = manager;
        // Set before the loop, because MakeUnlockable hands this one audio source to each unlock
        // component as its popUpSource.
        manager.popDownSource = layer.AddComponent<AudioSource>();
        manager.popDownSound = Resources.Load<AudioClip>("popdown");
        var timers = new GameObject("Hint Timers", layer.Transform);
        foreach (var entry in list.Unlockables)
        {
            // A name the kitchen lacks stops the build with the name in the message, rather than
            // leaving an entry that can never be bought.
            var go = Find(canvas, entry.Name)
                     ?? throw new LevelDataException($"{UnlockListFF.ResourceName}.json: the kitchen has no thing named \"{entry.Name}\"");
            MakeUnlockable(go, entry, manager, timers.Transform);
            // Levels count from 1 in the list file and from 0 here: a thing offered from level 3
            // goes to levels[2], and a 0 would give index -1.
            gm.levelManagerFF.levels[entry.OfferedFromLevel - 1].GetComponent<LevelFF>().itemsForUnlock.Add(go);
            manager.unlockThings.Add(go);
        }
        manager.purchaseDialogue = PurchasePopUp(layer.Transform, "UNLOCK", UnlockThingsManagerFF.PopUpClip, UnlockThingsManagerFF.PopDownClip,
            manager.clickOnNotNow, manager.clockOnOk);
        return manager;
    }

    /// <summary>
    /// Searches depth first below root, not testing root itself, and returns the first exact match
    /// or null. With duplicates the earlier branch wins, even when the later match lies higher up:
    /// if root holds A, with a child X, and then another X, the one inside A is returned. Names
    /// must therefore be unique in the canvas to be found reliably.
    /// </summary>
    internal static GameObject Find(RectTransform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.GameObject.Name == name) return child.GameObject;
            var found = Find(child, name);
            if (found != null) return found;
        }
        return null;
    }

    static void MakeUnlockable(GameObject go, UnlockableFF entry, UnlockThingsManagerFF manager, RectTransform timers)
    {
        var unlock = go.AddComponent<UnlockThingsFF>();
        unlock.unlockThingsManagerFF = manager;
        // The price becomes flags compared with Constants, while CheckKind switches on the
        // literals 100, 60 and 50; a change to a price class has to be made in both.
        unlock.price40 = entry.Price == Constants.price40;
        unlock.price50 = entry.Price == Constants.price50;
        unlock.price60 = entry.Price == Constants.price60;
        unlock.price100 = entry.Price == Constants.price100;
        unlock.plates = unlock.price60;
        unlock.randomNumberForOrder = entry.OrderCount;
        unlock.dumy = new GameObject(entry.Name + " Hint Timer", timers);
        unlock.hands.AddRange(UiFactory.Sprites("hand_pointer", "hand_pointer_tap"));
        unlock.popUpSound = Resources.Load<AudioClip>("popup");
        unlock.itemUnlockSound = Resources.Load<AudioClip>("unlock");
        unlock.lockedSound = Resources.Load<AudioClip>("button_locked");
        unlock.itemAppear = Resources.Load<AudioClip>("purchase");
        unlock.popUpSource = manager.popDownSource;
        // Throws if the thing does not suit its price; otherwise the index is known to be below
        // ChildCount, so GetChild on the next line stays in range.
        var effect = CheckKind(go, entry);
        AppearClip(go.Transform.GetChild(effect).GameObject);
    }

    /// <summary>The thing must be of the kind its price class buys; gives the child of its appearance effect.</summary>
    static int CheckKind(GameObject go, UnlockableFF entry)
    {
        var spot = go.GetComponent<PlatePlacementFF>();
        // Null for a thing without children, so the tests below come out false and the entry is
        // refused with a readable message.
        var first = go.Transform.ChildCount > 0 ? go.Transform.GetChild(0).GameObject : null;
        // Each arm gives whether the thing fits, where its effect is and the words for the error.
        // Prices other than 100, 60 and 50 fall to the last arm. At 60 without a plate spot the
        // effect index is meaningless, but fits is false and the check below throws.
        var (fits, effect, kind) = entry.Price switch
        {
            100 => (go.GetComponent<GrillFF>() != null, EffectChild, "a grill"),
            60 => (spot != null, spot is { isHotDogPlate: true } ? HotDogEffectChild : BurgerEffectChild, "a plate spot"),
            50 => (first?.GetComponent<ItemDragFF>() != null, EffectChild, "an item that can be dragged"),
            // Not a grill or plate spot either: their first child is a picture too.
            _ => (first?.GetComponent<Image>() != null && first.GetComponent<ItemDragFF>() == null && go.GetComponent<GrillFF>() == null && spot == null,
                EffectChild, "a thing under a cover"),
        };
        // The effect's index must exist too: a grill needs at least 4 children, a hot dog spot 7
        // and a burger spot 9.
        if (!fits || go.Transform.ChildCount <= effect)
            throw new LevelDataException($"{UnlockListFF.ResourceName}.json: \"{entry.Name}\" costs {entry.Price}, which buys {kind}, and it is not one");
        return effect;
    }

    /// <summary>The appearance effect's default clip: it grows, fades and switches itself off.</summary>
    internal static void AppearClip(GameObject effect)
    {
        // An animation already on the effect is kept and gains the clip; one is added only where
        // there is none.
        var animation = effect.GetComponent<Animation>() ?? effect.AddComponent<Animation>();
        animation.AddClip(new AnimationClip("Appear", 0.8f)
            .Scale("", Ease.OutQuad, (0f, new Vector3(0.2f, 0.2f, 1)), (0.8f, new Vector3(1.8f, 1.8f, 1)))
            .Fade("", Ease.InQuad, (0f, 1f), (0.8f, 0f))
            .Active("", (0f, true), (0.8f, false)), asDefault: true);
    }

    // ---- the purchase pop-up, both restaurants': child 0 of the dialogue is its text ----

    internal static GameObject PurchasePopUp(RectTransform layer, string caption, string popUpClip, string popDownClip, Action notNow, Action ok)
    {
        var shade = UiFactory.Image("Purchase Pop Up", layer, "panel_dark", Vector2.Zero);
        var dialogue = UiFactory.Image("Purchase Dialogue", shade.Transform, "panel_medium", Vector2.Zero);
        // Has to be the first object made under the dialogue, since children are numbered in the
        // order they are made.
        var text = UiFactory.Label("Offer", dialogue.Transform, "", 28, new Vector2(0, -50), new Vector2(480, 100), UiFactory.Ink);
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = true;
        // What is sold, above the offer: the thing's picture, fitted into its box, and its name.
        var picture = UiFactory.Picture(PurchasePopUpManager<LockedThing>.PictureName, dialogue.Transform, null, new Vector2(0, 78),
            new Vector2(150, 64), inCanvasUnits: false, takesPointer: false);
        picture.GetComponent<Image>().PreserveAspect = true;
        var name = UiFactory.Label(PurchasePopUpManager<LockedThing>.ThingName, dialogue.Transform, "", 30, new Vector2(0, 22),
            new Vector2(480, 40), UiFactory.Ink);
        name.Alignment = TextAnchor.MiddleCenter;
        var ribbon = UiFactory.Image("Ribbon", dialogue.Transform, "panel_ribbon", new Vector2(0, 200));
        var title = UiFactory.Label("Title", ribbon.Transform, caption, 40, new Vector2(0, 6), new Vector2(420, 56), Color.White);
        title.Alignment = TextAnchor.MiddleCenter;
        title.OutlineColor = UiFactory.Ink;
        PopUpButton(dialogue.Transform, "Not Now", "button_small_red", "NOT NOW", new Vector2(-120, -140), notNow);
        PopUpButton(dialogue.Transform, "OK", "button_small_green", "OK", new Vector2(120, -140), ok);
        var animation = dialogue.AddComponent<Animation>();
        // The empty path scales the dialogue alone, so the shade behind keeps its size. The
        // closing clip leaves the scale at 0.2, and the opening one sets it again from 0.3.
        animation.AddClip(new AnimationClip(popUpClip, 0.3f)
            .Scale("", Ease.OutBack, (0f, new Vector3(0.3f, 0.3f, 1)), (0.3f, Vector3.One)));
        animation.AddClip(new AnimationClip(popDownClip, 0.25f)
            .Scale("", Ease.InBack, (0f, Vector3.One), (0.25f, new Vector3(0.2f, 0.2f, 1))));
        // The shade is what is switched off, yet the dialogue is returned: showing the pop-up
        // means activating the dialogue's parent.
        shade.SetActive(false);
        return dialogue;
    }

    /// <summary>
    /// The caption must stay child 0 of the button: the upgrade menu reaches it by that index to
    /// make its text smaller.
    /// </summary>
    internal static GameObject PopUpButton(RectTransform parent, string name, string sprite, string caption, Vector2 at, Action click)
    {
        var button = UiFactory.Button(name, parent, sprite, at);
        button.GetComponent<Button>().onClick.AddListener(click);
        var label = UiFactory.Label("Caption", button.Transform, caption, 28, new Vector2(0, 4), new Vector2(150, 50), Color.White);
        label.Alignment = TextAnchor.MiddleCenter;
        label.OutlineColor = UiFactory.Ink;
        return button;
    }

    // ---- the equipment gates ----

    public static LockManager BuildLocks(RectTransform canvas, UpGradeManager menu, GameObject container)
    {
        var manager = new GameObject("LockManager", canvas).AddComponent<LockManager>();
        manager.upgradeMenu = menu.GameObject;
        manager.equimentMenu = menu.equipmentMenu;
        manager.IngrdrntMenu = menu.ingredientMenu;
        manager.containerForScroll = container;
        // Grill and lock button are added in the same pass, so the same index in both lists means
        // the same grill; the plates below follow the same rule.
        foreach (var n in KitchenStationsLayout.UpgradeGrills)
        {
            manager.grills.Add(Find(canvas, KitchenStationsLayout.GrillName(n)));
            manager.grillsLockButton.Add(LockButton(canvas, KitchenStationsLayout.GrillLockButtonName(n), manager, "Grill"));
        }
        foreach (var n in KitchenStationsLayout.UpgradeSpots)
        {
            manager.plates.Add(Find(canvas, KitchenStationsLayout.PlateSpotName(n)));
            manager.platesLockButton.Add(LockButton(canvas, KitchenStationsLayout.PlateLockButtonName(n), manager, "Plate"));
        }
        return manager;
    }

    static GameObject LockButton(RectTransform canvas, string name, LockManager manager, string entry)
    {
        // The lock's picture must already be in the canvas under this name, as only the button
        // behaviour is added here; a missing one ends in a null reference.
        var go = Find(canvas, name);
        go.AddComponent<Button>().onClick.AddListener(() => manager.ShowUpgradeMenu(entry));
        return go;
    }
}
