namespace SizzleShift.Game.Scenes;

public static partial class SteakKitchenLayout
{
    // On the counter: the cooker beyond the last customer, the drink machine between the last two.
    static readonly Vector2 RiceCookerAt = new(1205, CounterTop + 42);
    static readonly Vector2 DrinkMachineAt = new(840, CounterTop + 64);
    // The spouts and their glasses, from the machine's centre; each stream falls from its spout into the glass.
    static readonly float[] SpoutX = { -27.5f, 27.5f };
    const float GlassY = -35, StreamAboveGlass = 17.5f, DrinkBelowGlassCentre = 2;
    static readonly string[] Drinks = { "5-0", "5-1" };

    /// <summary>The cooker: child 0 its lid, then the stock bowl, which stands at its fixed place inside.</summary>
    static void BuildRiceCooker(RectTransform kitchen, TableManager table, AudioSource audio)
    {
        var cooker = CanvasUnits.Picture("Rice Cooker", kitchen, "sh_rice_cooker", RiceCookerAt);
        cooker.GetComponent<Image>().RaycastTarget = false;
        UiFactory.Picture("Lid", cooker.Transform, "sh_rice_lid_closed", new Vector2(-30, 20), null, inCanvasUnits: false, takesPointer: false);
        var record = StockItem("Rice Bowl", cooker.Transform, "sh_bowl_empty", Vector2.Zero, "4-0");
        record.normalImage = SpriteOf("sh_bowl_rice");
        record.isBowl = true;
        record.isCooked = true;
        var go = record.GameObject;
        go.Transform.AnchorMin = go.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        go.Transform.AnchoredPosition = ItemDrag.BowlInCooker;
        go.GetComponent<ItemDrag>().Enabled = false;
        var bowl = go.AddComponent<Bowl>();
        bowl.RiceCooker = cooker;
        (bowl.openLidRiceCooker, bowl.closeLidRiceCooker) = (SpriteOf("sh_rice_lid_open"), SpriteOf("sh_rice_lid_closed"));
        (bowl.emptyBowl, bowl.filledRice) = (SpriteOf("sh_bowl_empty"), SpriteOf("sh_bowl_rice"));
        bowl.riceFillSound = Sound("sh_rice");
        bowl.riceFillSource = audio;
        go.AddComponent<Animation>().AddClip(new AnimationClip(Bowl.PouringClip, 0.5f)
            .Rotate("", Ease.InOutQuad, (0f, 0f), (0.15f, -8f), (0.3f, 6f), (0.5f, 0f))
            .Event(0.25f, nameof(Bowl.removeRiceCover)));
        table.bowl = bowl;
    }

    /// <summary>Each glass stands under its spout; the spout comes after it, so the drink fills over the empty glass.</summary>
    static void BuildDrinkMachine(RectTransform kitchen, GameManager gm, AudioSource audio)
    {
        var machine = CanvasUnits.Picture("Drink Machine", kitchen, "sh_drink_machine", DrinkMachineAt);
        machine.GetComponent<Image>().RaycastTarget = false;
        var manager = machine.AddComponent<ColdDrinkManager>();
        manager.gameManager = gm;
        gm.coldDrinkManager = manager;
        for (var n = 0; n < Drinks.Length; n++)
        {
            var glass = Glass(machine.Transform, n);
            var spout = Spout(machine.Transform, n, manager, audio);
            spout.glassToBeFilled = glass;
            manager.coldDrinks.Add(spout.GameObject);
            manager.glassPlaces.Add(glass);
        }
    }

    // Named "Glass 1" and "Glass 2": the names are the saved unlock keys. The tag is the glass number.
    static GameObject Glass(RectTransform machine, int n)
    {
        var at = new Vector2(DrinkMachineAt.X + SpoutX[n], DrinkMachineAt.Y + GlassY);
        var record = StockItem("Glass " + (n + 1), machine, "sh_glass_empty", at, Drinks[n]);
        record.normalImage = SpriteOf("sh_glass" + n);
        record.isDrink = true;
        record.isCooked = true;
        var go = record.GameObject;
        go.Tag = n.ToString();
        // Empty until its spout has filled it.
        go.GetComponent<ItemDrag>().isMoveable = false;
        return go;
    }

    // Child 0 the stream, child 1 the drink drawn with a fill amount over the glass.
    static ColdDrink Spout(RectTransform machine, int n, ColdDrinkManager manager, AudioSource audio)
    {
        var at = new Vector2(DrinkMachineAt.X + SpoutX[n], DrinkMachineAt.Y + GlassY);
        var spout = CanvasUnits.Group("Spout " + (n + 1), machine);
        var stream = CanvasUnits.Hint("Stream", spout, "sh_stream" + n + "_a", at + new Vector2(0, StreamAboveGlass));
        stream.GetComponent<Image>().RaycastTarget = false;
        var frames = stream.AddComponent<PouringImages>();
        frames.images.AddRange(UiFactory.Sprites("sh_stream" + n + "_a", "sh_stream" + n + "_b"));
        stream.SetActive(false);
        var content = CanvasUnits.Hint("Drink", spout, "sh_glass_fill" + n, at - new Vector2(0, DrinkBelowGlassCentre)).GetComponent<Image>();
        content.FillMethod = FillMethod.Vertical;
        content.FillAmount = 0;
        var cold = spout.GameObject.AddComponent<ColdDrink>();
        cold.coldDrinkManager = manager;
        cold.dumy = new GameObject("Timer", spout);
        cold.drinkFillSound = Sound("sh_pour");
        cold.drinkFillSource = audio;
        return cold;
    }
}
