namespace SizzleShift.Game.Scenes;

public static partial class KitchenStationsLayout
{
    // Columns of the centre band, shared by the grills and the plate spots below them.
    static readonly float[] ColumnX = { 312, 437, 562, 687, 812, 937 };
    const float GrillY = 185;
    static readonly Vector2 GrillSize = new(120, 85);
    /// <summary>The grills that wait for the grill upgrade, in the order its levels open them.</summary>
    public static readonly int[] UpgradeGrills = { 2, 3, 4, 5 };
    static bool IsUpgradeGrill(int n) => UpgradeGrills.Contains(n);
    static bool IsPattyGrill(int n) => n % 2 == 0;
    /// <summary>
    /// Every grill is drawn at one size, so every patty grill draws its patty at one size, within its bars; a
    /// larger patty on the back grills spilled over them. Sausages keep their own shape.
    /// </summary>
    static Vector2? PattySize(int n) => IsPattyGrill(n) ? new Vector2(90, 60) : null;

    public static string GrillName(int n) => "Grill " + (n + 1);

    public static string GrillLockButtonName(int n) => "Grill Lock Button " + (n + 1);

    static void BuildGrills(RectTransform kitchen, FFGameManager gm, TableManagerFF table, AudioSource audio, UnlockListFF unlocks)
    {
        var row = Group("Grills", kitchen);
        var manager = row.GameObject.AddComponent<GrillManagerFF>();
        manager.ffGameManager = gm;
        gm.grillManagerFF = manager;
        for (var n = 0; n < Grills; n++) manager.grills.Add(Grill(n, row, manager, table, audio, unlocks.Contains(GrillName(n))));
        for (var n = 0; n < Grills; n++)
            if (IsUpgradeGrill(n)) CanvasPicture(GrillLockButtonName(n), row, "grill_locked", new Vector2(ColumnX[n], GrillY), GrillSize);
    }

    /// <summary>A grill to be bought stands marked as filled, so it takes nothing until its purchase clears the mark.</summary>
    static GameObject Grill(int n, RectTransform row, GrillManagerFF manager, TableManagerFF table, AudioSource audio, bool forSale)
    {
        var position = new Vector2(ColumnX[n], GrillY);
        var patty = IsPattyGrill(n);
        var go = CanvasPicture(GrillName(n), row, patty ? "grill" : "grill_sausage", position, GrillSize);
        var grill = go.AddComponent<GrillFF>();
        grill.grillManagerFF = manager;
        grill.tableManagerFF = table;
        grill.isPattyGrill = patty;
        grill.isSausageGrill = !patty;
        grill.itemUnlock = !IsUpgradeGrill(n);
        grill.pattySize = PattySize(n);
        grill.isFilled = forSale;
        grill.grillSource = audio;
        grill.grillSound = Sound("sizzle");
        grill.cookSound = Sound("cooked");
        grill.burnSound = Sound("burnt");
        GrillChildren(go.Transform, position, forSale);
        return go;
    }

    static void GrillChildren(RectTransform grill, Vector2 at, bool forSale)
    {
        CanvasHint("Heat Indicator", grill, "heat_indicator", at + new Vector2(-48, -30), new Vector2(20, 20)).SetActive(false);
        if (forSale) CanvasHint("Lock", grill, "lock", at, new Vector2(42, 49));
        else FirstCookHint(grill, at);
        CanvasHint("Hand Hint", grill, "hand_pointer", at + new Vector2(30, -20), new Vector2(54, 66)).SetActive(false);
        CanvasHint("Appear Effect", grill, "sparkle", at).SetActive(false);
        Smoke("Smoke", grill, "smoke", at, CookingSmoke);
        Smoke("Burnt Smoke", grill, "burnt_smoke", at, BurntSmoke);
    }

    static void FirstCookHint(RectTransform grill, Vector2 at) => DragHand("First Cook Hint", grill, at);

    // The guide's hand, at the size she points with, its fingertip on the point it stands at.
    static DragHint DragHand(string name, RectTransform parent, Vector2 at = default)
    {
        var hand = CanvasHint(name, parent, "guide_hand", at, new Vector2(44, 54));
        var hint = hand.AddComponent<DragHint>();
        hint.FingerOffset = new Vector3(0, 21, 0);
        hand.SetActive(false);
        return hint;
    }

    // The smoke art is near white; tinted greyer it still reads over the white plate stack behind the grills.
    static readonly Color CookingSmoke = new(0.62f, 0.64f, 0.69f);
    static readonly Color BurntSmoke = new(0.4f, 0.37f, 0.36f);

    /// <summary>A hidden smoke template; the grill copies it under each item. Smoke is an effect, not UI.</summary>
    static void Smoke(string name, RectTransform grill, string sprite, Vector2 at, Color tint)
    {
        var smoke = CanvasHint(name, grill, sprite, at + new Vector2(0, 30), new Vector2(72, 72));
        smoke.GetComponent<Image>().Color = tint;
        smoke.Layer = Layers.Effects;
        CanvasUnits.SmokeRise(smoke, name, fromY: 20, toY: 60, startScale: 0.7f, startAlpha: 1f);
        smoke.SetActive(false);
    }
}
