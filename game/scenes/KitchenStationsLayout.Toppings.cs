namespace SizzleShift.Game.Scenes;

public static partial class KitchenStationsLayout
{
    static readonly Color LockedTint = new(0.45f, 0.45f, 0.45f, 1f);

    static void BuildToppings(RectTransform kitchen, UnlockListFF unlocks)
    {
        var toppings = Group("Toppings", kitchen);
        Bowl(toppings, "Lettuce", "2", "lettuce", 795, unlocks);
        Bowl(toppings, "Tomato", "3", "tomato", 865, unlocks);
        Bowl(toppings, "Onion", "4", "onion", 935, unlocks);
        Ketchup(toppings, unlocks.Contains(KetchupUnlockable));
    }

    const string KetchupUnlockable = "Ketchup Bottle";

    /// <summary>A vegetable bowl; one on the unlock list ("Tomato Bowl") stands under a cover until bought.</summary>
    static void Bowl(RectTransform toppings, string itemName, string tag, string sprite, float x, UnlockListFF unlocks)
    {
        var bowl = Vegetable(toppings, itemName, tag, sprite, x);
        if (unlocks.Contains(itemName + " Bowl")) CoveredWhileLocked(toppings, itemName + " Bowl", bowl, sprite);
    }

    /// <summary>A vegetable bowl: a stock item whose working copies are the vegetable's layer; its tag is its topping kind.</summary>
    static GameObject Vegetable(RectTransform parent, string itemName, string tag, string sprite, float x)
    {
        var bowl = CanvasPicture(itemName, parent, sprite, new Vector2(x, ShelfY - 6), BowlSize);
        bowl.Tag = tag;
        var record = bowl.AddComponent<ItemSpecificationsFF>();
        record.name = itemName;
        record.isVegitable = true;
        record.isCooked = true;
        record.normalImage = SpriteOf(sprite + "_layer");
        bowl.AddComponent<ItemDragFF>().isMoveable = true;
        bowl.AddComponent<BoxCollider2D>().Size = new Vector2(104, 20);
        return bowl;
    }

    /// <summary>Until it is bought, a greyed copy of the bowl covers it and takes its touches.</summary>
    static void CoveredWhileLocked(RectTransform parent, string name, GameObject item, string sprite)
    {
        var unlockable = Group(name, parent);
        var at = new Vector2(item.Transform.Position.X, item.Transform.Position.Y);
        var cover = CanvasPicture("Cover", unlockable, sprite, at, BowlSize);
        cover.GetComponent<Image>().Color = LockedTint;
        LockPieces(unlockable, at);
    }

    // When ketchup is bought, the bottle is child 0 of its unlockable and cannot be dragged until then.
    static void Ketchup(RectTransform parent, bool forSale)
    {
        var unlockable = Group(KetchupUnlockable, parent);
        var at = new Vector2(990, ShelfY);
        var bottle = CanvasPicture("Ketchup", unlockable, "ketchup_bottle", at, new Vector2(32, 64));
        if (forSale) bottle.GetComponent<Image>().Color = LockedTint;
        var record = bottle.AddComponent<ItemSpecificationsFF>();
        record.name = "Ketchup";
        record.isKatchup = true;
        record.isCooked = true;
        record.normalImage = SpriteOf("ketchup_bottle");
        record.cookImage = SpriteOf("ketchup_sauce");
        var drag = bottle.AddComponent<ItemDragFF>();
        drag.isMoveable = true;
        drag.Enabled = !forSale;
        bottle.AddComponent<BoxCollider2D>().Size = new Vector2(50, 100);
        bottle.AddComponent<Animation>().AddClip(new AnimationClip("Coin Bar", 0.5f)
            .Scale("", Ease.OutBack, (0f, new Vector3(0.5f, 0.5f, 1)), (0.5f, Vector3.One)));
        SqueezeClips(bottle.GetComponent<Animation>());
        if (forSale) LockPieces(unlockable, at);
    }

    /// <summary>One squeeze per plate spot, named like the spot; its end sends the bottle home.</summary>
    static void SqueezeClips(Animation animation)
    {
        for (var n = 0; n < PlateSpots; n++)
            animation.AddClip(new AnimationClip(PlateSpotName(n), 0.9f)
                .Rotate("", Ease.InOutQuad, (0f, 0f), (0.2f, 150f), (0.7f, 150f), (0.9f, 0f))
                .Event(0.9f, nameof(ItemDragFF.placeKetchupOnOriginalPlace)));
    }

    static void LockPieces(RectTransform unlockable, Vector2 at)
    {
        CanvasHint("Lock", unlockable, "lock", at + new Vector2(0, -6), new Vector2(30, 35));
        CanvasHint("Hand Hint", unlockable, "hand_pointer", at + new Vector2(26, -24), new Vector2(54, 66)).SetActive(false);
        CanvasHint("Appear Effect", unlockable, "sparkle", at).SetActive(false);
    }
}
