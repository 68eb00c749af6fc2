using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// One steak-house grill. It cooks one item while a cooked overlay fades in, then the item waits to be
/// picked until it burns; how each kind cooks is its timeline's (<see cref="VegetableTimeline"/>,
/// <see cref="SteakTimeline"/>, <see cref="EspetadaTimeline"/>). Child 0 holds the grill's effect
/// templates (cooking smoke, burning smoke, the sign, and on a steak grill its flames); an item put on
/// the grill sits where child 0 is.
/// </summary>
public class Grill : KitchenGrill
{
    public const int EffectsChild = 0;
    public const int CookingSmokeTemplate = 0, BurningSmokeTemplate = 1, SignTemplate = 2, CookingEffect = 3;
    /// <summary>An item's overlay child, its first, shows the cooked picture fading in.</summary>
    public const int OverlayChild = 0;
    /// <summary>On a steak's picture copy: child 0 the glow, child 1 the cooked overlay.</summary>
    public const int GlowChild = 0, SteakOverlayChild = 1;
    public const string SteakPicturesName = "Images Of Steak";
    /// <summary>A steak's cooked clip is named like its grill followed by this.</summary>
    public const string SteakClipSuffix = " C";
    public const float PulseHigh = 0.75f, PulseLow = 0.55f;
    internal const float OtherSmokeDelay = 3f;
    internal const int CookedSign = 0, BurntSign = 1;
    const int TrashLidClosed = 0, TrashLidOpen = 1;

    public GrillManager grillManager;
    public bool vegiGrill, steakGrill, espetadaGrill;
    public bool isSteakCooking;
    public int animationCounter;
    public int animationimageCounter;
    public float timeOfGrill;
    public float opacityOfGlowImage = PulseHigh;
    /// <summary>Which steak glow routine runs: [0] fading out, [1] fading in.</summary>
    public bool[] glowImageSteak = new bool[2];
    /// <summary>Which espetada grill pulse routine runs: [0] fading out, [1] fading in.</summary>
    public bool[] OpacityOfEspetadaGrill = new bool[2];
    public GameObject transparentForSteakImageTouch;
    public GameObject animTextClone;
    public List<Sprite> imagesForAnimCook = new();
    public List<Sprite> trashLids = new();
    public GameObject positionObject;
    // Each kind's sizzle; the sounds of the cooked and the burnt sign are the shared ones.
    public AudioClip vegSound, steakSound, espSound;

    GrillTimeline timeline;

    public override void Awake() => isSoundOn = SoundSwitch.IsOn();

    public bool Cooks(ItemSpecifications item) =>
        steakGrill && item.isSteak || vegiGrill && item.isVegetable || espetadaGrill && item.isBBQ;

    // The overlay reaches the whole picture at the countdown's last tick.
    protected override float FadeWeight => 255f;
    protected override bool FadeEndsWhole => true;

    GrillTimeline Timeline => timeline ??= GrillTimeline.For(this);
    internal ItemSpecifications Item => ItemSpecifications.Of(itemOnGrillForCook);
    internal GameObject Effect(int index) => Transform.GetChild(EffectsChild).GetChild(index).GameObject;
    internal Image OwnPicture => GetComponent<Image>();
    internal Image Overlay => ImageOfChild(itemOnGrillForCook, OverlayChild);

    internal static Image ImageOfChild(GameObject go, int child) =>
        go.IsAlive() && go.Transform.ChildCount > child ? go.Transform.GetChild(child).GameObject.GetComponent<Image>() : null;

    /// <summary>Takes a dropped item of this grill's kind and starts cooking it.</summary>
    public void ItemOnGrill(GameObject item)
    {
        itemOnGrillForCook = item;
        isFilled = true;
        var record = Item;
        record.grillOccupy = Tag;
        item.Transform.Position = Transform.GetChild(EffectsChild).Position;
        var drag = item.GetComponent<ItemDrag>();
        drag.isMoveable = false;
        drag.positionObject = GameObject;
        record.isItemOnGrill = true;
        record.canDoChangesOnStove = false;
        // Each item starts its pulse from the top, whatever the last one left.
        opacityOfGlowImage = PulseHigh;
        Timeline.Cook();
    }

    // ---- steps the kinds share ----

    internal static Image ShowOverlay(Image overlay, Sprite picture)
    {
        overlay.Enabled = true;
        overlay.Sprite = picture;
        overlay.SetNativeSize();
        overlay.Alpha = 0;
        return overlay;
    }

    /// <summary>The overlay goes and the item itself shows its cooked picture.</summary>
    internal void ShowCooked()
    {
        Overlay.Enabled = false;
        var item = Item;
        item.GetComponent<Image>().Sprite = item.cookedImage;
        MarkCooked();
    }

    internal void MarkCooked()
    {
        Item.isCooked = true;
        grillManager.ItemHasBeenCookedGrM(itemOnGrillForCook);
    }

    internal void ShowBurnt()
    {
        var item = MarkBurnt();
        item.GetComponent<Image>().Sprite = item.burnedSprite;
    }

    /// <summary>A burnt item stays movable; only the trash takes it.</summary>
    internal ItemSpecifications MarkBurnt()
    {
        var item = Item;
        item.isCooked = false;
        item.isBurned = true;
        return item;
    }

    internal void Burnt(Vector3 smokeScale) => Burnt(Effect(BurningSmokeTemplate), smokeScale);

    /// <summary>The cooking smoke rises a while after the item is put down, scaled to its kind (or as the template is).</summary>
    internal void StartSmoke(float delay, Vector3? scale) => StartCoroutine(Smoke(delay, scale));

    IEnumerator Smoke(float delay, Vector3? scale)
    {
        yield return new WaitForSeconds(delay);
        smokeClone = CopyTemplate(Effect(CookingSmokeTemplate));
        if (scale is { } s) smokeClone.Transform.LocalScale = s;
    }

    internal void MakeSign()
    {
        var template = Effect(SignTemplate);
        animTextClone = Instantiate(template, template.Transform.Position, itemOnGrillForCook.Transform);
        animTextClone.Transform.LocalScale = Vector3.One;
    }

    internal void ShowSign(int picture)
    {
        if (!animTextClone.IsAlive()) return;
        if (picture == CookedSign) animTextClone.Transform.LocalScale = Vector3.One;
        animTextClone.SetActive(true);
        animTextClone.GetComponent<Image>().Sprite = imagesForAnimCook[picture];
        animTextClone.GetComponent<Animation>().Play(Name);
    }

    // ---- leaving the grill ----

    /// <summary>
    /// The item has gone to a plate or the trash: the grill takes a new one at once, and the old pick timer
    /// may not burn it. The grill's smoke rides on the item, so it stops here, or it would puff on over the
    /// plate and hide the places of the other items.
    /// </summary>
    public void FreeGrill()
    {
        var item = Item;
        item.isItemOnGrill = false;
        item.isPlacedOnPlate = false;
        Destroy(smokeClone);
        ClearGrill();
    }

    protected override void ClearGrill()
    {
        base.ClearGrill();
        animationCounter = animationimageCounter = 0;
        Timeline.Emptied();
        isSteakCooking = false;
    }

    /// <summary>With auto trash bought, a burnt item flies into the bin and is gone, free of charge.</summary>
    public override void doAutoTrashIfOn()
    {
        if (!grillManager.isAutoTrash || !isFilled || Item is not { isBurned: true }) return;
        PlayerPrefs.SetInt(Constants.vegiBurnTotrial, 1);
        PlayerPrefs.SetInt(Constants.steakBurnTotrial, 1);
        ThrowAway(positionObject.Transform.Position);
    }

    protected override void ReportBurnt() => grillManager.itemBurntGrM();

    protected override void ShowTrashLid(bool open) => trash.GetComponent<Image>().Sprite = trashLids[open ? TrashLidOpen : TrashLidClosed];
}
