namespace SizzleShift.Game.Scenes;

public static partial class KitchenStationsLayout
{
    // Supplies and toppings stand along the front of the counter, above the grills.
    const float ShelfY = 262;
    static readonly Vector2 SupplySize = new(100, 67);
    static readonly Vector2 BowlSize = new(66, 54);

    /// <summary>The supplies along the shelf, each in a holder whose first-tap hint the tutorial shows.</summary>
    static TotrialFF BuildSupplies(RectTransform kitchen, FFGameManager gm, TableManagerFF table, AudioSource audio)
    {
        var shelf = Group("Supplies", kitchen);
        var tutorial = shelf.GameObject.AddComponent<TotrialFF>();
        gm.totorialFF = tutorial;
        var stack = Supply(shelf, "Plates", "Plate Stack", "plate_stack", 305, table, new Vector2(110, 62));
        tutorial.plate = Holder(stack);
        PlateStack(stack, table, audio);
        var buns = Supply(shelf, "Burger Buns", "Bun Supply", "bun_supply", 410, table);
        tutorial.burger = Holder(buns);
        Bun(buns, "Bun", "bun_bottom", "bun_top").isBuger = true;
        var hotDogBuns = Supply(shelf, "Hot Dog Buns", "Hot Dog Bun Supply", "hotdog_bun_supply", 510, table);
        tutorial.hotDog = Holder(hotDogBuns);
        Bun(hotDogBuns, "Hot Dog Bun", "hotdog_bun", "hotdog_bun_top").isHotDog = true;
        // Below the patties and sausages stand grills a new kitchen keeps locked: their hints point down from above.
        var patties = Supply(shelf, "Patties", "Patty Supply", "patty_supply", 610, table, hintAbove: true);
        tutorial.patty = Holder(patties);
        Meat(patties, "Patty", "patty", new Vector2(90, 60)).isPatty = true;
        var sausages = Supply(shelf, "Sausages", "Sausage Supply", "sausage_supply", 710, table, hintAbove: true);
        tutorial.sausage = Holder(sausages);
        Meat(sausages, "Sausage", "sausage", new Vector2(110, 36)).isSausage = true;
        return tutorial;
    }

    /// <summary>
    /// Works only for objects made by Supply, which parents them directly to their group.
    /// </summary>
    static GameObject Holder(GameObject supply) => supply.Transform.Parent.GameObject;

    /// <summary>A supply in its own group, whose child 0 is its first-tap hint, hidden until the tutorial shows it.</summary>
    static GameObject Supply(RectTransform shelf, string group, string name, string sprite, float x, TableManagerFF table,
        Vector2? size = null, bool hintAbove = false)
    {
        var holder = Group(group, shelf);
        // The hint is drawn under its supply, so only its fingertip reaches up to the supply's front edge;
        // one from above is turned over, its fingertip down on the supply's top.
        var hint = CanvasHint(group + " Hint", holder, "hand_pointer", new Vector2(x + 34, ShelfY + (hintAbove ? 62 : -55)), new Vector2(54, 66));
        if (hintAbove) hint.Transform.LocalRotationZ = 180;
        hint.SetActive(false);
        var supply = CanvasPicture(name, holder, sprite, new Vector2(x, ShelfY), size ?? SupplySize);
        supply.AddComponent<ItemSpecificationsFF>();
        supply.AddComponent<TappingOnItemFF>().tableManagerFF = table;
        Pulse(supply);
        return supply;
    }

    static void PlateStack(GameObject stack, TableManagerFF table, AudioSource audio)
    {
        // Relies on the record that Supply added; on another object the next line would fail on
        // null.
        var record = stack.GetComponent<ItemSpecificationsFF>();
        record.isPlate = true;
        record.normalImage = SpriteOf("plate");
        var plate = stack.AddComponent<PlateFF>();
        plate.tableManagerFF = table;
        plate.cameraForItemDrag = Camera.main;
        plate.itemPlaceSource = audio;
        plate.itemPlaceSound = Sound("bun");
        plate.saucePlaceSound = Sound("ketchup");
        stack.AddComponent<PlateTriggerScriptFF>();
        // The plate swells from 0.6 to full size in a quarter of a second, and OutBack carries it
        // slightly past full size before it settles.
        var land = new AnimationClip("Plate Land", 0.25f)
            .Scale("", Ease.OutBack, (0f, new Vector3(0.6f, 0.6f, 1)), (0.25f, Vector3.One));
        stack.AddComponent<Animation>().AddClip(land, asDefault: true);
    }

    static ItemSpecificationsFF Bun(GameObject supply, string itemName, string lower, string upper)
    {
        // A bun is not cooked, so its two image slots hold the halves instead: normalImage the
        // lower one, cookImage the upper one.
        var record = supply.GetComponent<ItemSpecificationsFF>();
        record.name = itemName;
        record.normalImage = SpriteOf(lower);
        record.cookImage = SpriteOf(upper);
        return record;
    }

    /// <summary>Patties and sausages cook on the grills, so they carry a trigger box and one ready clip per grill.</summary>
    static ItemSpecificationsFF Meat(GameObject supply, string itemName, string sprites, Vector2 size)
    {
        var record = supply.GetComponent<ItemSpecificationsFF>();
        record.name = itemName;
        // The four pictures are found by suffix, so "patty" loads patty_raw, patty_cooked,
        // patty_burnt and patty_inbun. A new meat needs a sprite under each of these names.
        record.normalImage = SpriteOf(sprites + "_raw");
        record.cookImage = SpriteOf(sprites + "_cooked");
        record.burnImage = SpriteOf(sprites + "_burnt");
        record.bunMeatImage = SpriteOf(sprites + "_inbun");
        supply.AddComponent<BoxCollider2D>().Size = size;
        var animation = supply.AddComponent<Animation>();
        // Each clip takes its name from GrillName, "Grill 1" to "Grill 6", so renaming the grills
        // renames the clips with them. The scale goes from 1 to 1.08 at 0.4 seconds and back to 1
        // at 0.8, so the loop repeats without a jump.
        for (var n = 0; n < Grills; n++)
            animation.AddClip(new AnimationClip(GrillName(n), 0.8f, loop: true)
                .Scale("", Ease.InOutQuad, (0f, Vector3.One), (0.4f, new Vector3(1.08f, 1.08f, 1)), (0.8f, Vector3.One)));
        return record;
    }
}
