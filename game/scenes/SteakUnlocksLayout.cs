namespace SizzleShift.Game.Scenes;

/// <summary>
/// The steak house's locked things: each level button lists what it opens (data/levels_sh.json), the
/// items start under a locked picture and the grills under a lock cover with their price, and one
/// manager holds them all, items first, with the stoves' purchase pop-up. Every position is in canvas
/// units, as the kitchen's.
/// </summary>
public static class SteakUnlocksLayout
{
    const string LockedSuffix = "_locked";
    const float PriceRightOfCoin = 9, PriceTagMiddle = 14;

    public static UnlockThingsManager Build(RectTransform layer, GameManager gm)
    {
        var levels = LevelSettings.Load();
        var manager = layer.GameObject.AddComponent<UnlockThingsManager>();
        manager.gameManager = gm;
        gm.unlockThingManager = manager;
        manager.popDownSource = layer.GameObject.AddComponent<AudioSource>();
        manager.popDownSound = Resources.Load<AudioClip>("popdown");
        manager.purchaseSound = Resources.Load<AudioClip>("sh_purchase");
        var effects = CanvasUnits.Group("Unlock Effects", gm.mainGamePlay.Transform);

        for (var level = 0; level < levels.Count; level++)
            foreach (var name in levels[level].unlocks)
            {
                var thing = Thing(gm, name);
                gm.levelManager.levels[level].GetComponent<Level>().itemsForUnlock.Add(thing);
                if (thing.GetComponent<Grill>() == null) manager.unlockThings.Add(LockedItem(thing, manager, effects));
            }
        foreach (var grill in gm.grillManager.grills) manager.unlockThings.Add(LockedStove(grill, manager, effects));
        manager.purchaseDialogue = UnlocksLayout.PurchasePopUp(layer, "NEW GRILL", UnlockThingsManager.PopUpClip,
            UnlockThingsManager.PopDownClip, manager.clickOnNotNow, manager.clockOnOk);
        return manager;
    }

    static GameObject Thing(GameManager gm, string name)
    {
        var thing = UnlocksLayout.Find(gm.mainGamePlay.Transform, name);
        if (thing?.GetComponent<ItemSpecifications>() == null && thing?.GetComponent<Grill>() == null)
            throw new LevelDataException($"{LevelSettings.ResourceName}.json: the kitchen has no item or grill named \"{name}\"");
        return thing;
    }

    static UnlockThings Unlockable(GameObject thing, UnlockThingsManager manager, RectTransform effects)
    {
        var unlock = thing.AddComponent<UnlockThings>();
        unlock.unlockThingsManager = manager;
        unlock.popUpSource = manager.popDownSource;
        unlock.popUpSound = Resources.Load<AudioClip>("popup");
        unlock.itemUnlockSound = Resources.Load<AudioClip>("sh_unlock");
        unlock.lockedSound = Resources.Load<AudioClip>("button_locked");
        var effect = CanvasUnits.Hint(thing.Name + " Unlock Effect", effects, "sh_unlock_burst", Centre(thing));
        UnlocksLayout.AppearClip(effect);
        effect.SetActive(false);
        unlock.unlockEffect = effect;
        return unlock;
    }

    static Vector2 Centre(GameObject go) => go.Transform.WorldRect.Center;

    /// <summary>An item shows its locked picture and cannot be dragged (nor the bowl tapped) until it opens.</summary>
    static GameObject LockedItem(GameObject item, UnlockThingsManager manager, RectTransform effects)
    {
        var unlock = Unlockable(item, manager, effects);
        var image = item.GetComponent<Image>();
        unlock.originalImage = image.Sprite;
        // A picture missing from the content (already named as missing) has no locked one either.
        if (image.Sprite != null) image.Sprite = Resources.Load<Sprite>(image.Sprite.Name + LockedSuffix);
        item.GetComponent<ItemDrag>().Enabled = false;
        if (item.GetComponent<Bowl>() is { } bowl) bowl.Enabled = false;
        var clips = item.GetComponent<Animation>() ?? item.AddComponent<Animation>();
        clips.AddClip(new AnimationClip(UnlockThings.CoinBarClip, 0.5f)
            .Scale("", Ease.OutBack, (0f, new Vector3(0.4f, 0.4f, 1)), (0.35f, new Vector3(1.2f, 1.2f, 1)), (0.5f, Vector3.One)));
        return item;
    }

    /// <summary>
    /// A grill sits under a cover that shows its price and takes the tap that offers it, and takes no drops.
    /// An espetada grill is the glow on its stove, so a clear touch area over the stove takes its taps.
    /// </summary>
    static GameObject LockedStove(GameObject grill, UnlockThingsManager manager, RectTransform effects)
    {
        var unlock = Unlockable(grill, manager, effects);
        var component = grill.GetComponent<Grill>();
        var stove = component.espetadaGrill ? grill.Transform.Parent.GameObject : grill;
        var at = Centre(stove);
        if (component.espetadaGrill)
        {
            var touch = new GameObject("Touch", grill.Transform).AddComponent<Image>();
            touch.Color = Color.Clear;
            touch.Transform.SizeDelta = new Vector2(stove.Transform.WorldRect.Width, stove.Transform.WorldRect.Height);
            touch.Transform.Position = new Vector3(at, 0);
        }
        var kind = component.vegiGrill ? "veg" : component.steakGrill ? "steak" : "espetada";
        var cover = CanvasUnits.Picture("Lock", grill.Transform, "sh_stove_lock_" + kind, at);
        // On the tag along the cover's foot, right of its coin.
        var tagAt = new Vector2(PriceRightOfCoin, PriceTagMiddle - cover.Transform.SizeDelta.Y / 2);
        var price = UiFactory.Label("Price", cover.Transform, unlock.Price.ToString(), 18, tagAt, new Vector2(44, 20), Color.White);
        price.Alignment = TextAnchor.MiddleCenter;
        price.OutlineColor = UiFactory.Ink;
        unlock.lockedLook = cover;
        GrillTriggerScript.Of(grill).GetComponent<BoxCollider2D>().Enabled = false;
        return grill;
    }
}
