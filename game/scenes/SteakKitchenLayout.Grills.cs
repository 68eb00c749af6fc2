namespace SizzleShift.Game.Scenes;

public static partial class SteakKitchenLayout
{
    enum Kind { Vegetable, Steak, Espetada }

    // Two vegetable grills left of the first tray, two steak grills between the first two trays, the
    // third beside the first espetada stove between the last two, the second stove beyond the last tray.
    static readonly (Kind kind, float x)[] Grills =
    {
        (Kind.Vegetable, 42), (Kind.Vegetable, 124),
        (Kind.Steak, 368), (Kind.Steak, 466), (Kind.Steak, 766),
        (Kind.Espetada, 872), (Kind.Espetada, 1170),
    };

    public static int GrillCount => Grills.Length;

    public static string GrillName(int n)
    {
        var kind = Grills[n].kind;
        var number = Grills.Take(n + 1).Count(g => g.kind == kind);
        return kind switch { Kind.Vegetable => "Vegetable Grill ", Kind.Steak => "Steak Grill ", _ => "Espetada Grill " } + number;
    }

    /// <summary>The names of the grills of a kind, which the items' cooked clips are named after.</summary>
    static IEnumerable<string> GrillNames(Kind kind) =>
        Enumerable.Range(0, Grills.Length).Where(n => Grills[n].kind == kind).Select(GrillName);

    static void BuildGrills(RectTransform kitchen, GameManager gm, Trash trash, AudioSource audio)
    {
        var row = CanvasUnits.Group("Grills", kitchen);
        var manager = row.GameObject.AddComponent<GrillManager>();
        manager.gameManager = gm;
        gm.grillManager = manager;
        for (var n = 0; n < Grills.Length; n++) manager.grills.Add(BuildGrill(n, row, manager, trash, audio));
    }

    static GameObject BuildGrill(int n, RectTransform row, GrillManager manager, Trash trash, AudioSource audio)
    {
        var (kind, x) = Grills[n];
        var at = new Vector2(x, GrillY);
        var go = kind == Kind.Espetada ? EspetadaGrill(n, row, at) : CanvasUnits.Picture(GrillName(n), row, kind == Kind.Steak ? "sh_grill_steak" : "sh_grill_veg", at);
        go.Tag = n.ToString();
        if (kind != Kind.Espetada)
        {
            go.AddComponent<BoxCollider2D>().FitToRect();
            go.AddComponent<GrillTriggerScript>();
        }
        var grill = go.AddComponent<Grill>();
        grill.grillManager = manager;
        grill.vegiGrill = kind == Kind.Vegetable;
        grill.steakGrill = kind == Kind.Steak;
        grill.espetadaGrill = kind == Kind.Espetada;
        grill.imagesForAnimCook.AddRange(UiFactory.Sprites("sh_sign_cooked", "sh_sign_burnt"));
        grill.trash = trash.GameObject;
        grill.positionObject = trash.GameObject;
        grill.trashLids.Add(trash.closeTrashLid);
        grill.trashLids.Add(trash.openTrashLid);
        grill.grillSource = audio;
        grill.vegSound = Sound("sh_veg_grill");
        grill.steakSound = Sound("sh_steak_sear");
        grill.espSound = Sound("sh_skewer");
        grill.cookSound = Sound("cooked");
        grill.burnSound = Sound("burnt");
        GrillEffects(go, at, kind);
        return go;
    }

    /// <summary>
    /// The stove is the drop zone; the grill on it is the glow of its coals, shown only while a skewer
    /// lies there.
    /// </summary>
    static GameObject EspetadaGrill(int n, RectTransform row, Vector2 at)
    {
        var stove = CanvasUnits.Picture("Espetada Stove " + GrillName(n)[^1], row, "sh_espetada_stove", at);
        stove.AddComponent<BoxCollider2D>().FitToRect();
        stove.AddComponent<GrillTriggerScript>();
        var glow = CanvasUnits.Hint(GrillName(n), stove.Transform, "sh_espetada_glow", at);
        glow.GetComponent<Image>().Enabled = false;
        return glow;
    }

    // Child 0 holds the templates: cooking smoke, burning smoke, the sign, and on a steak grill its flames.
    static void GrillEffects(GameObject grill, Vector2 at, Kind kind)
    {
        var effects = CanvasUnits.Marker("Effects", grill.Transform, new Vector3(at, 0)).Transform;
        Smoke("Cooking Smoke", effects, "smoke", at, CookingSmoke);
        Smoke("Burning Smoke", effects, "burnt_smoke", at, BurningSmoke);
        Sign(effects, at, grill.Name);
        if (kind == Kind.Steak) Flames(effects, at);
    }

    static readonly Color CookingSmoke = new(0.78f, 0.76f, 0.74f), BurningSmoke = new(0.36f, 0.32f, 0.3f);

    /// <summary>
    /// A hidden smoke template: a holder the grill scales to the item's kind, with the rising puff inside.
    /// Smoke is an effect, not UI, so it hides while a pop-up is up.
    /// </summary>
    static void Smoke(string name, RectTransform effects, string sprite, Vector2 at, Color tint)
    {
        var holder = CanvasUnits.Marker(name, effects, new Vector3(at + new Vector2(0, 22), 0));
        holder.Layer = Layers.Effects;
        var puff = UiFactory.Picture("Puff", holder.Transform, sprite, Vector2.Zero, new Vector2(64, 64), inCanvasUnits: false, takesPointer: false);
        puff.Layer = Layers.Effects;
        puff.GetComponent<Image>().Color = tint;
        CanvasUnits.SmokeRise(puff, name, fromY: 0, toY: 46, startScale: 0.6f, startAlpha: 0.9f);
        holder.SetActive(false);
    }

    /// <summary>The sign over a finished item: its clip, named like the grill, pops it up and lets it fade.</summary>
    static void Sign(RectTransform effects, Vector2 at, string grillName)
    {
        var sign = CanvasUnits.Hint("Sign", effects, "sh_sign_cooked", at + new Vector2(30, 30));
        var rest = sign.Transform.LocalPosition;
        sign.AddComponent<Animation>().AddClip(new AnimationClip(grillName, 1.2f)
            .Scale("", Ease.OutBack, (0f, new Vector3(0.3f, 0.3f, 1)), (0.3f, Vector3.One))
            .Move("", Ease.OutQuad, (0f, rest), (1.2f, rest + new Vector3(0, 18, 0)))
            .Fade("", Ease.InQuad, (0.8f, 1f), (1.2f, 0f))
            .Active("", (0f, true), (1.2f, false)));
        sign.SetActive(false);
    }

    static void Flames(RectTransform effects, Vector2 at)
    {
        var flames = CanvasUnits.Hint("Flames", effects, "sh_flames", at + new Vector2(0, -24));
        flames.Layer = Layers.Effects;
        UiFactory.PingPong(flames, TransitionKind.Scale, Vector3.One, new Vector3(1.04f, 1.15f, 1), 0.35f).PlayForward();
        flames.SetActive(false);
    }
}
