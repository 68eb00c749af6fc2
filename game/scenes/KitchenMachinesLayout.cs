/*
 * Puts the worktop's machines under one container whose origin is the canvas's bottom-left corner.
 * Build hands the fryer, the trash and the drink manager to the game manager as it goes, while the
 * fries portions land in the table manager's lists and the cake gets its own controller. The
 * unlock list decides which glasses start locked. Child order carries meaning: later siblings are
 * drawn over earlier ones, and other code finds some children by index, as the guide does with the
 * fryer's basket.
 */
namespace SizzleShift.Game.Scenes;

/// <summary>
/// The fryer with its fries portions and the trash bin on the left of the worktop, the drink machine
/// and the cake tray on the right.
/// </summary>
public static class KitchenMachinesLayout
{
    /// <summary>
    /// FriesPosition lays these out two to a row, so a larger count adds rows downwards: a fifth
    /// portion would sit at y = 6, almost on the canvas's bottom edge.
    /// </summary>
    public const int FriesPortions = 4;
    /// <summary>
    /// Shares its index with DrinkSprites, so both arrays must keep the same order and length. The
    /// index is also the glass's tag, its nozzle and its place in the manager's coldDrinks.
    /// </summary>
    static readonly string[] Drinks = { "Cola", "Orange Juice", "Lemonade" };
    /// <summary>
    /// Endings of two sprite names each: entry 1 gives "glass_orange" for the glass's normal image
    /// and "glass_fill_orange" for the rising drink.
    /// </summary>
    static readonly string[] DrinkSprites = { "cola", "orange", "lemonade" };
    static readonly Color LockedTint = new(0.55f, 0.55f, 0.6f);
    static readonly Color RawFries = new(1f, 0.95f, 0.75f);

    /// <summary>
    /// Needs gm.tableManagerFF to be set already, since the fries portions are added to its lists.
    /// It must itself run before the guide is built, which reads gm.friesFF to aim her hand at the
    /// basket.
    /// </summary>
    public static void Build(RectTransform canvas, FFGameManager gm, UnlockListFF unlocks)
    {
        // Pinned to the canvas's bottom-left corner, so the positions below are canvas coordinates.
        var machines = new GameObject("Machines", canvas);
        machines.Transform.SizeDelta = Vector2.Zero;
        machines.Transform.LocalPosition = new Vector3(-Canvas.Width / 2, -Canvas.Height / 2, 0);
        gm.friesFF = BuildFryer(machines.Transform, gm);
        BuildFriesPortions(machines.Transform, gm.tableManagerFF);
        gm.trashFF = BuildTrash(machines.Transform, gm);
        gm.coldDrinkManagerFF = BuildDrinkMachine(machines.Transform, gm, unlocks);
        BuildCakeTray(machines.Transform);
    }

    /// <summary>
    /// The basket is added first among the fryer's children; the guide reaches it through
    /// FriesFF.BasketChild, so a picture inserted ahead of it would shift what that index finds.
    /// </summary>
    static FriesFF BuildFryer(RectTransform parent, FFGameManager gm)
    {
        var fryer = LocalPicture("Fryer", parent, "fryer", new Vector2(118, 218), new Vector2(196, 145), takesPointer: true);
        var basket = LocalPicture("Basket", fryer.Transform, "fryer_basket_fries", new Vector2(-4, 34), new Vector2(110, 50));
        basket.GetComponent<Image>().Color = RawFries;
        // Same sprite and size as the basket but without the raw tint, laid exactly over it. At
        // alpha 0 only the tinted fries show; raising the alpha blends towards the sprite's own
        // colour.
        LocalPicture("Cooked", basket.Transform, "fryer_basket_fries", Vector2.Zero, new Vector2(110, 50)).GetComponent<Image>().Alpha = 0;
        LocalPicture("Idle Light", fryer.Transform, "heat_indicator_off", new Vector2(60, -22), new Vector2(24, 24));
        // Lies on the idle light at the same spot and size, so enabling its image is enough to
        // cover that one. Only the image is off; the object stays active.
        LocalPicture("Cooking Light", fryer.Transform, "heat_indicator", new Vector2(60, -22), new Vector2(24, 24)).GetComponent<Image>().Enabled = false;
        BuildSteam(fryer.Transform);
        // The tutorial shows the hint's hand; the fryer's first batch puts the whole hint away.
        var hint = UiFactory.Marker("Hint", fryer.Transform, new Vector2(70, 55));
        LocalPicture("Hand", hint.Transform, "hand_pointer", Vector2.Zero, new Vector2(60, 73)).SetActive(false);

        // Attached here without the PlayForward call that the steam's transition gets.
        UiFactory.PingPong(fryer, TransitionKind.Scale, Vector3.One, new Vector3(1.04f, 1.04f, 1), 0.6f);

        var fries = fryer.AddComponent<FriesFF>();
        fries.ffGameManager = gm;
        fries.fries.AddRange(UiFactory.Sprites("fryer_basket_fries", "fryer_basket_fries"));
        fries.itemPlaceSound = Resources.Load<AudioClip>("fryer_drop");
        fries.cookedFries = Resources.Load<AudioClip>("fries_ready");
        fries.itemPlaceSource = fryer.AddComponent<AudioSource>();
        return fries;
    }

    static void BuildSteam(RectTransform fryer)
    {
        var steam = LocalPicture("Steam", fryer, "smoke", new Vector2(-4, 80), new Vector2(70, 70));
        // On the effects layer, a pop-up that holds the screen hides the steam.
        steam.Layer = Layers.Effects;
        // An alpha transition carries its value in X, so this one swings between 0.3 and 0.9.
        UiFactory.PingPong(steam, TransitionKind.Alpha, new Vector3(0.3f, 0, 0), new Vector3(0.9f, 0, 0), 0.8f).PlayForward();
        steam.SetActive(false);
    }

    static void BuildFriesPortions(RectTransform parent, TableManagerFF tableManager)
    {
        var pop = new AnimationClip("Fries Pop", 0.25f)
            .Scale("", Ease.OutBack, (0f, new Vector3(0.4f, 0.4f, 1)), (0.25f, Vector3.One));
        for (var i = 0; i < FriesPortions; i++)
        {
            // The remainder picks the column and the quotient the row: portions 0 to 3 land at
            // (140, 120), (200, 120), (140, 63) and (200, 63).
            var position = FriesPosition(i);
            var home = LocalPicture("Fries Place " + i, parent, "fries_place", position, new Vector2(53, 69));
            var portion = LocalPicture("Fries " + i, parent, "fries", position, new Vector2(48, 64), takesPointer: true);
            portion.Tag = i.ToString();
            portion.AddComponent<BoxCollider2D>().FitToRect();
            var item = portion.AddComponent<ItemSpecificationsFF>();
            item.name = "Fries";
            item.isFries = true;
            item.normalImage = portion.GetComponent<Image>().Sprite;
            portion.AddComponent<Animation>().AddClip(pop, asDefault: true);
            // The portion is hidden twice, by its image and by its inactive object, so activating
            // the object alone does not show the fries.
            portion.GetComponent<Image>().Enabled = false;
            portion.SetActive(false);
            // Portion and place are added in the same pass, so one index, which is also the
            // portion's tag, fits both lists.
            tableManager.fries.Add(portion);
            tableManager.positionOfFries.Add(home);
        }
    }

    // Two rows between the fryer's feet and the worktop's front lip; the front row is drawn over the back one.
    static Vector2 FriesPosition(int portion) => new(140 + 60 * (portion % 2), 120 - 57 * (portion / 2));

    static TrashFF BuildTrash(RectTransform parent, FFGameManager gm)
    {
        var bin = LocalPicture("Trash", parent, "trash_bin", new Vector2(55, 68), new Vector2(96, 120));
        bin.AddComponent<BoxCollider2D>().FitToRect();
        LocalPicture("Lid", bin.Transform, "trash_lid_closed", new Vector2(0, 62), new Vector2(104, 29));

        // The text starts at alpha 0, the value the fade below also ends on, so it is unseen both
        // before and after the fade runs.
        var cut = UiFactory.Label("Coin Cut", bin.Transform, "-" + Constants.trashedCoins, 34, new Vector2(0, 95), new Vector2(100, 40), new Color(1, 0, 0, 0));
        cut.Alignment = TextAnchor.MiddleCenter;
        cut.OutlineColor = Color.White;
        var fade = cut.GameObject.AddComponent<UITransition>();
        fade.Kind = TransitionKind.Alpha;
        fade.From = new Vector3(1, 0, 0);
        fade.To = Vector3.Zero;
        fade.Duration = 0.7f;
        fade.Ease = Ease.InQuad;

        var trash = bin.AddComponent<TrashFF>();
        trash.ffGameManager = gm;
        trash.goldCut = cut.GameObject;
        // The open lid is entry 0 and the closed one entry 1; the lid picture above starts out
        // closed.
        trash.trashLids.AddRange(UiFactory.Sprites("trash_lid_open", "trash_lid_closed"));
        trash.itemPlaceSound = Resources.Load<AudioClip>("trash");
        trash.lidSound = Resources.Load<AudioClip>("trash_lid");
        trash.itemPlaceSource = bin.AddComponent<AudioSource>();
        return trash;
    }

    static ColdDrinkManagerFF BuildDrinkMachine(RectTransform parent, FFGameManager gm, UnlockListFF unlocks)
    {
        var machine = LocalPicture("Drink Machine", parent, "drink_machine", new Vector2(1150, 190), new Vector2(240, 203));
        var manager = machine.AddComponent<ColdDrinkManagerFF>();
        manager.ffGameManager = gm;
        for (var i = 0; i < Drinks.Length; i++)
        {
            // The glass before its dispenser, so the drink is drawn over the see-through glass at full colour;
            // the lock hangs above the drink, on the nozzle, where it stays in sight.
            var glass = BuildGlass(machine.Transform, i, unlocks.Contains(GlassUnlockable(i)));
            var dispenser = BuildDispenser(machine.Transform, manager, i);
            // Set here because the dispenser is built without knowing its glass. The reference
            // holds whether the glass hangs directly on the machine or inside an unlockable.
            dispenser.GetComponent<ColdDrinkFF>().glassToBeFilled = glass;
            manager.coldDrinks.Add(dispenser);
        }
        return manager;
    }

    /// <summary>
    /// Offsets from the machine's centre: -65, 0 and 65 for glasses 0 to 2. Glass and dispenser
    /// both use it, which keeps the stream over its glass.
    /// </summary>
    static float NozzleX(int glass) => -65 + 65 * glass;

    /// <summary>
    /// Serves both as the key looked up in the unlock list and as the name of the object holding
    /// the glass, so the two cannot drift apart.
    /// </summary>
    static string GlassUnlockable(int number) => "Glass " + number;

    // A glass on the unlock list is child 0 of its unlockable ("Glass 1"); the others are there from the start.
    static GameObject BuildGlass(RectTransform machine, int number, bool forSale)
    {
        var holder = machine;
        if (forSale)
        {
            var unlockable = new GameObject(GlassUnlockable(number), machine);
            unlockable.Transform.LocalPosition = new Vector3(NozzleX(number), -47, 0);
            unlockable.Transform.SizeDelta = new Vector2(36, 55);
            holder = unlockable.Transform;
        }
        // Inside an unlockable the offset is zero because the holder already stands at the nozzle;
        // either way the glass ends up in the same place on the machine.
        var at = forSale ? Vector2.Zero : new Vector2(NozzleX(number), -47);
        var glass = LocalPicture(Drinks[number], holder, "glass_empty", at, new Vector2(36, 55), takesPointer: true);
        glass.Tag = number.ToString();
        glass.AddComponent<BoxCollider2D>().FitToRect();
        var item = glass.AddComponent<ItemSpecificationsFF>();
        item.name = Drinks[number];
        item.isColdDrink = true;
        // Not the picture shown at the start, which is the empty glass.
        item.normalImage = Resources.Load<Sprite>("glass_" + DrinkSprites[number]);
        var drag = glass.AddComponent<ItemDragFF>();
        // Drag layer, camera and table manager are given to every stock item with the drag layers.
        drag.positionObject = glass;
        if (forSale) Lock(glass, drag);
        return glass;
    }

    /// <summary>
    /// Only for a glass inside its own unlockable: the parent is taken as the holder, and for a
    /// glass placed directly on the machine the lock and its companions would land on the machine
    /// instead.
    /// </summary>
    static void Lock(GameObject glass, ItemDragFF drag)
    {
        var unlockable = glass.Transform.Parent;
        glass.GetComponent<Image>().Color = LockedTint;
        drag.Enabled = false;
        // Shares its name with the HUD's pulse but has its own shape, shrinking from 1.3 to full
        // size. It sits on the glass, so the lock beside it does not scale along.
        glass.AddComponent<Animation>().AddClip(new AnimationClip("Coin Bar", 0.5f)
            .Scale("", Ease.OutBack, (0f, new Vector3(1.3f, 1.3f, 1)), (0.5f, Vector3.One)));
        LocalPicture("Lock", unlockable, "lock", new Vector2(0, 32), new Vector2(30, 35));
        LocalPicture("Hand", unlockable, "hand_pointer", new Vector2(26, -34), new Vector2(45, 55)).SetActive(false);
        LocalPicture("Appear", unlockable, "sparkle", Vector2.Zero, new Vector2(60, 60)).SetActive(false);
    }

    static GameObject BuildDispenser(RectTransform machine, ColdDrinkManagerFF manager, int number)
    {
        var dispenser = new GameObject("Dispenser " + number, machine);
        dispenser.Transform.LocalPosition = new Vector3(NozzleX(number), -47, 0);
        // Same position and size as the glass, so the stream and the drink inside can be placed
        // relative to the glass's centre.
        dispenser.Transform.SizeDelta = new Vector2(36, 55);

        var stream = LocalPicture("Stream", dispenser.Transform, "stream_1", new Vector2(0, 14), new Vector2(8, 44));
        var frames = stream.AddComponent<PouringImages>();
        frames.images.AddRange(UiFactory.Sprites("stream_1", "stream_2"));
        var content = LocalPicture("Drink", dispenser.Transform, "glass_fill_" + DrinkSprites[number], new Vector2(0, -4), new Vector2(26, 39)).GetComponent<Image>();
        content.FillMethod = FillMethod.Vertical;
        // With nothing filled the drink is unseen; raising the amount towards 1 uncovers it along
        // its height.
        content.FillAmount = 0;
        var dumy = new GameObject("Timer", dispenser.Transform);

        var cold = dispenser.AddComponent<ColdDrinkFF>();
        cold.coldDrinkManagerFF = manager;
        cold.dumy = dumy;
        cold.drinkFillSound = Resources.Load<AudioClip>("pour");
        cold.glassFullSound = Resources.Load<AudioClip>("glass_full");
        cold.drinkFillSource = dispenser.AddComponent<AudioSource>();
        // Looping lets the pouring sound last longer than its clip.
        cold.drinkFillSource.Loop = true;
        return dispenser;
    }

    static void BuildCakeTray(RectTransform parent)
    {
        var at = new Vector2(1150, 44);
        LocalPicture("Cake Tray", parent, "cake_plate", at, new Vector2(124, 80));
        // The cake that travels is a see-through touch area over the tray until it is picked up.
        var cake = new GameObject(ItemSpecificationsFF.CakePlateName, parent);
        // Placed exactly over the tray and built after it, so it lies on top.
        cake.Transform.LocalPosition = new Vector3(at, 0);
        cake.Transform.SizeDelta = new Vector2(124, 80);
        cake.AddComponent<Image>().Color = new Color(1, 1, 1, 1 / 255f);
        // As faint as the touch area, so the tray's own picture is what shows at rest. It takes no
        // pointer, leaving that to its parent.
        LocalPicture("Cake", cake.Transform, "cake", new Vector2(0, 8), new Vector2(80, 71)).GetComponent<Image>().Color = new Color(1, 1, 1, 1 / 255f);
        // Set by hand instead of fitted: smaller than both the 124 by 80 touch area and the 80 by
        // 71 cake, so the cake's edge can pass over another collider before the two overlap.
        cake.AddComponent<BoxCollider2D>().Size = new Vector2(70, 60);
        var controller = cake.AddComponent<CakeController>();
        controller.pickSound = Resources.Load<AudioClip>("pick");
        controller.serveSound = Resources.Load<AudioClip>("cake");
        controller.dropHomeSound = Resources.Load<AudioClip>("drop_home");
        controller.cakeSource = cake.AddComponent<AudioSource>();
    }

    /// <summary>A picture placed in its parent's units; it takes the pointer only where asked.</summary>
    static GameObject LocalPicture(string name, RectTransform parent, string sprite, Vector2 position, Vector2 size, bool takesPointer = false) =>
        UiFactory.Picture(name, parent, sprite, position, size, inCanvasUnits: false, takesPointer);
}
