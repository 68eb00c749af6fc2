using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// One steak-house grill. It cooks one item while a cooked overlay fades in, then the item waits to be
/// picked until it burns. Steaks cook in two phases with a turn-over between them and a pulsing glow;
/// an espetada grill's own picture pulses while it holds a skewer. Child 0 holds the grill's effect
/// templates (cooking smoke, burning smoke, the sign, and on a steak grill its flames); an item put on
/// the grill sits where child 0 is.
/// </summary>
public class Grill : Behaviour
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

    // The steak on the grill becomes a touch area this size; its pictures are on a copy inside it.
    static readonly Vector2 SteakTouchSize = new(85, 85);
    const int MaxTurnOverFrames = 5;
    const float TurnOverFrameSeconds = 0.1f;
    const float SteakSmokeDelay = 2f, OtherSmokeDelay = 3f;
    const float PulseStep = 0.05f, PulseTick = 0.5f, PulseSeconds = 2f;
    const float AutoTrashFlight = 0.3f, AutoTrashDelete = 0.5f;
    const int TrashLidClosed = 0, TrashLidOpen = 1;
    const int CookedSign = 0, BurntSign = 1;

    // Routine handles: every kind keeps its cooking and its pick timer first.
    const int Cooking = 0, Pick = 1;
    const int SteakGlowOut = 3, SteakGlowIn = 4, EspetadaPulseOut = 2, EspetadaPulseIn = 3;

    public GrillManager grillManager;
    public bool vegiGrill, steakGrill, espetadaGrill;
    public GameObject itemOnGrillForCook;
    public bool isFilled;
    public bool cookFlag;
    public bool isSteakCooking;
    public int animationCounter;
    public int animationimageCounter;
    public float timeOfGrill;
    public float opacityRatioTochangeImage;
    public float opacityOfGlowImage = PulseHigh;
    public bool[] glowImageSteak;
    public bool[] OpacityOfEspetadaGrill;
    public GameObject smokeClone;
    public GameObject transparentForSteakImageTouch;
    public GameObject animTextClone;
    public List<Sprite> imagesForAnimCook = new();
    public GameObject trash;
    public List<Sprite> trashLids = new();
    public GameObject positionObject;
    // Each kind's sizzle, then the sounds of the cooked and the burnt sign.
    public AudioClip vegSound, steakSound, espSound;
    public AudioClip cookSound, burnSound;
    public AudioSource grillSource;
    public bool isSoundOn;

    // The waits of the ticking routines, made once: a busy kitchen ticks many times a second.
    static readonly WaitForSeconds PulseWait = new(PulseTick), TurnOverWait = new(TurnOverFrameSeconds);

    Coroutine[] vegetableRoutines;
    Coroutine[] steakRoutines;
    Coroutine[] espetadaRoutines;

    public override void Awake()
    {
        isSoundOn = SoundSwitch.IsOn();
        vegetableRoutines = new Coroutine[3];
        steakRoutines = new Coroutine[5];
        espetadaRoutines = new Coroutine[5];
        glowImageSteak = new bool[2];
        OpacityOfEspetadaGrill = new bool[2];
    }

    public bool Cooks(ItemSpecifications item) =>
        steakGrill && item.isSteak || vegiGrill && item.isVegetable || espetadaGrill && item.isBBQ;

    ItemSpecifications Item => ItemSpecifications.Of(itemOnGrillForCook);
    Coroutine[] Routines => steakGrill ? steakRoutines : espetadaGrill ? espetadaRoutines : vegetableRoutines;
    GameObject Effect(int index) => Transform.GetChild(EffectsChild).GetChild(index).GameObject;
    Image OwnPicture => GetComponent<Image>();
    Image Overlay => ImageOfChild(itemOnGrillForCook, OverlayChild);
    Image SteakPicture => transparentForSteakImageTouch.GetComponent<Image>();

    static Image ImageOfChild(GameObject go, int child) =>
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
        if (record.isVegetable) CookVegetable();
        else if (record.isSteak) CookSteak();
        else CookEspetada();
    }

    // ---- vegetables ----

    void CookVegetable()
    {
        Play(vegSound);
        PlayerPrefs.SetInt(Constants.vegiTotrial, 1);
        var overlay = ShowOverlay(Overlay, Item.cookedImage);
        vegetableRoutines[Cooking] = StartCoroutine(Countdown(Constants.cookingTimeOfVegitable, overlay, VegetableCooked));
        vegetableRoutines[2] = StartCoroutine(Smoke(OtherSmokeDelay));
    }

    void VegetableCooked()
    {
        grillManager.startCookVegiTot();
        Overlay.Enabled = false;
        var item = Item;
        item.GetComponent<Image>().Sprite = item.cookedImage;
        MarkCooked();
        itemOnGrillForCook.GetComponent<Animation>()?.Play(Name);
        cookFlag = true;
        Play(cookSound);
        vegetableRoutines[Pick] = StartCoroutine(WaitForPick(Constants.PickTimeOfVegitable, BurnVegetable));
    }

    void BurnVegetable()
    {
        grillManager.startBurnVegiTot();
        var item = MarkBurnt();
        item.GetComponent<Image>().Sprite = item.burnedSprite;
        BurningSmoke();
        Play(burnSound);
        doAutoTrashIfOn();
    }

    // ---- espetada skewers ----

    void CookEspetada()
    {
        Play(espSound);
        OwnPicture.Enabled = true;
        var overlay = ShowOverlay(Overlay, Item.cookedImage);
        espetadaRoutines[EspetadaPulseOut] = StartCoroutine(Pulse(fadingOut: true));
        MakeSign();
        espetadaRoutines[4] = StartCoroutine(Smoke(OtherSmokeDelay));
        espetadaRoutines[Cooking] = StartCoroutine(Countdown(Constants.cookingfTimeOfEspetada, overlay, EspetadaCooked));
    }

    void EspetadaCooked()
    {
        Overlay.Enabled = false;
        var item = Item;
        item.GetComponent<Image>().Sprite = item.cookedImage;
        MarkCooked();
        cookFlag = true;
        ShowSign(CookedSign);
        Play(cookSound);
        espetadaRoutines[Pick] = StartCoroutine(WaitForPick(Constants.pickTimeOfSteak, BurnEspetada));
    }

    void BurnEspetada()
    {
        var item = MarkBurnt();
        item.GetComponent<Image>().Sprite = item.burnedSprite;
        BurningSmoke();
        ShowSign(BurntSign);
        Play(burnSound);
        doAutoTrashIfOn();
    }

    // ---- steaks ----

    void CookSteak()
    {
        Play(steakSound);
        PlayerPrefs.SetInt(Constants.steakTotrial, 1);
        MakeSteakPictures();
        Effect(CookingEffect).SetActive(true);
        var glow = ImageOfChild(transparentForSteakImageTouch, GlowChild);
        glow.Enabled = true;
        glow.Sprite = Item.glowImageOfSteak;
        glow.SetNativeSize();
        steakRoutines[2] = StartCoroutine(Smoke(SteakSmokeDelay));
        opacityRatioTochangeImage = 0;
        steakRoutines[SteakGlowOut] = StartCoroutine(Pulse(fadingOut: true));
        MakeSign();
        animationCounter = 0;
        steakRoutines[Cooking] = StartCoroutine(Countdown(Constants.cookingfTimeOfSteak, null, StartTurnOver));
    }

    /// <summary>
    /// The steak's pictures move to a copy inside it, so the steak itself is an invisible touch area that
    /// keeps its drag, and touches on the pictures reach it. The overlay child becomes the copy's child 1
    /// (the cooked overlay) beside the copy of itself (the glow).
    /// </summary>
    void MakeSteakPictures()
    {
        var steak = itemOnGrillForCook;
        // Copied beside the steak first: a copy made straight under its original would copy itself.
        var copy = Instantiate(steak, steak.Transform.Position, steak.Transform.Parent);
        copy.Name = SteakPicturesName;
        copy.RemoveComponent(copy.GetComponent<ItemDrag>());
        // Only a picture: it must not touch any drop zone.
        if (copy.GetComponent<BoxCollider2D>() is { } box) copy.RemoveComponent(box);
        copy.Transform.SetParent(steak.Transform);
        copy.Transform.SetAsFirstSibling();
        copy.Transform.LocalScale = Vector3.One;
        steak.Transform.SizeDelta = SteakTouchSize;
        steak.RemoveComponent(steak.GetComponent<Image>());
        steak.Transform.GetChild(1).SetParent(copy.Transform);
        transparentForSteakImageTouch = copy;
        ShowOverlay(ImageOfChild(copy, SteakOverlayChild), Item.cookedImage);
    }

    void StartTurnOver()
    {
        animationimageCounter = 0;
        opacityRatioTochangeImage = 0;
        ImageOfChild(transparentForSteakImageTouch, GlowChild).Enabled = false;
        steakRoutines[Cooking] = StartCoroutine(TurnOver());
    }

    // Frames show only while the index is 0 to 4: a list of more than five never reaches the second phase.
    IEnumerator TurnOver()
    {
        var frames = Item.imagesForFirstSteakAnimation;
        while (animationimageCounter < MaxTurnOverFrames && animationimageCounter < frames.Count)
        {
            SteakPicture.Sprite = frames[animationimageCounter];
            SteakPicture.SetNativeSize();
            animationimageCounter++;
            if (animationimageCounter == frames.Count)
            {
                SecondPhase();
                yield break;
            }
            yield return TurnOverWait;
        }
    }

    void SecondPhase()
    {
        Play(steakSound);
        ImageOfChild(transparentForSteakImageTouch, GlowChild).Enabled = true;
        animationCounter = 1;
        var overlay = ImageOfChild(transparentForSteakImageTouch, SteakOverlayChild);
        steakRoutines[Cooking] = StartCoroutine(Countdown(Constants.cookingfTimeOfSteak, overlay, SteakCooked));
    }

    void SteakCooked()
    {
        grillManager.startCookSteakTot();
        isSteakCooking = false;
        ImageOfChild(transparentForSteakImageTouch, SteakOverlayChild).Enabled = false;
        opacityRatioTochangeImage = 0;
        var item = Item;
        SteakPicture.Sprite = item.cookedImage;
        MarkCooked();
        ShowSign(CookedSign);
        itemOnGrillForCook.GetComponent<Animation>()?.Play(Name + SteakClipSuffix);
        cookFlag = true;
        Play(cookSound);
        steakRoutines[Pick] = StartCoroutine(WaitForPick(Constants.pickTimeOfSteak, BurnSteak));
    }

    void BurnSteak()
    {
        grillManager.startBurnSteakTot();
        isSteakCooking = false;
        if (ImageOfChild(transparentForSteakImageTouch, GlowChild) is { } glow) glow.Enabled = false;
        var item = MarkBurnt();
        if (transparentForSteakImageTouch.IsAlive()) SteakPicture.Sprite = item.burnedSprite;
        Effect(CookingEffect).SetActive(false);
        ShowSign(BurntSign);
        StopPulse();
        BurningSmoke();
        Play(burnSound);
        doAutoTrashIfOn();
    }

    bool SteakGlowShows => itemOnGrillForCook.IsAlive() && transparentForSteakImageTouch.IsAlive() && !Item.isBurned;

    // ---- shared steps ----

    static Image ShowOverlay(Image overlay, Sprite picture)
    {
        overlay.Enabled = true;
        overlay.Sprite = picture;
        overlay.SetNativeSize();
        overlay.Alpha = 0;
        return overlay;
    }

    /// <summary>
    /// Ticks once a second from the given time down to 0; with an overlay, each tick adds 255/t to the
    /// running sum and shows sum/255 of it, so the cooked picture is fully there at 0.
    /// </summary>
    IEnumerator Countdown(float time, Image overlay, Action done)
    {
        opacityRatioTochangeImage = 0;
        for (var t = time; ; t--)
        {
            if (steakGrill)
            {
                isSteakCooking = true;
                timeOfGrill = t;
            }
            if (overlay.IsAlive())
            {
                opacityRatioTochangeImage += t > 0 ? 255f / t : 255f;
                overlay.Alpha = Math.Min(opacityRatioTochangeImage / 255f, 1f);
            }
            if (t <= 0)
            {
                done();
                yield break;
            }
            yield return Waits.OneSecond;
        }
    }

    void MarkCooked()
    {
        Item.isCooked = true;
        grillManager.ItemHasBeenCookedGrM(itemOnGrillForCook);
    }

    /// <summary>A burnt item stays movable; only the trash takes it.</summary>
    ItemSpecifications MarkBurnt()
    {
        var item = Item;
        item.isCooked = false;
        item.isBurned = true;
        return item;
    }

    IEnumerator WaitForPick(float time, Action burn)
    {
        yield return new WaitForSeconds(time);
        if (cookFlag && itemOnGrillForCook.IsAlive()) burn();
    }

    IEnumerator Smoke(float delay)
    {
        yield return new WaitForSeconds(delay);
        smokeClone = CopyEffect(CookingSmokeTemplate);
        var item = Item;
        if (item.isVegetable) smokeClone.Transform.LocalScale = VegetableSmoke;
        else if (item.isSteak) smokeClone.Transform.LocalScale = SteakSmoke;
    }

    void BurningSmoke()
    {
        if (smokeClone.IsAlive()) Destroy(smokeClone);
        smokeClone = CopyEffect(BurningSmokeTemplate);
        var item = Item;
        smokeClone.Transform.LocalScale = item.isVegetable ? VegetableSmoke : item.isSteak ? SteakSmoke : SkewerSmoke;
    }

    // A vegetable's smoke is low, a steak's tall, a burning skewer's as wide as the skewer.
    static readonly Vector3 VegetableSmoke = new(1f, 0.8f, 1f), SteakSmoke = new(1.1f, 1.2f, 1f), SkewerSmoke = new(1.5f, 0.9f, 1f);

    /// <summary>A copy of a hidden template, made where the template is, under the item.</summary>
    GameObject CopyEffect(int template)
    {
        var effect = Effect(template);
        effect.SetActive(true);
        var copy = Instantiate(effect, effect.Transform.Position, itemOnGrillForCook.Transform);
        effect.SetActive(false);
        return copy;
    }

    void MakeSign()
    {
        var template = Effect(SignTemplate);
        animTextClone = Instantiate(template, template.Transform.Position, itemOnGrillForCook.Transform);
        animTextClone.Transform.LocalScale = Vector3.One;
    }

    void ShowSign(int picture)
    {
        if (!animTextClone.IsAlive()) return;
        if (picture == CookedSign) animTextClone.Transform.LocalScale = Vector3.One;
        animTextClone.SetActive(true);
        animTextClone.GetComponent<Image>().Sprite = imagesForAnimCook[picture];
        animTextClone.GetComponent<Animation>().Play(Name);
    }

    // ---- pulsing ----

    Image PulsePicture => steakGrill ? ImageOfChild(transparentForSteakImageTouch, GlowChild) : OwnPicture;

    /// <summary>Two seconds each way between the high and the low opacity, a step every half second, for as long as it runs.</summary>
    IEnumerator Pulse(bool fadingOut)
    {
        var flags = steakGrill ? glowImageSteak : OpacityOfEspetadaGrill;
        flags[0] = fadingOut;
        flags[1] = !fadingOut;
        if (steakGrill && !SteakGlowShows) yield break;
        for (var time = PulseSeconds; ; time -= PulseTick)
        {
            if (!steakGrill || SteakGlowShows) PulsePicture.Alpha = opacityOfGlowImage;
            if (time <= 0) break;
            opacityOfGlowImage += fadingOut ? -PulseStep : PulseStep;
            yield return PulseWait;
        }
        var next = steakGrill ? (fadingOut ? SteakGlowIn : SteakGlowOut) : (fadingOut ? EspetadaPulseIn : EspetadaPulseOut);
        Routines[next] = StartCoroutine(Pulse(!fadingOut));
    }

    void StopPulse()
    {
        var flags = steakGrill ? glowImageSteak : OpacityOfEspetadaGrill;
        Stop(steakGrill ? SteakGlowOut : EspetadaPulseOut);
        Stop(steakGrill ? SteakGlowIn : EspetadaPulseIn);
        flags[0] = flags[1] = false;
    }

    void Stop(int handle)
    {
        var routines = Routines;
        if (routines[handle] != null) StopCoroutine(routines[handle]);
        routines[handle] = null;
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
        if (!steakGrill) return;
        Effect(CookingEffect).SetActive(false);
        StopPulse();
    }

    /// <summary>The grill is empty: no routine of the old item may cook or burn it, and an espetada grill stops glowing.</summary>
    void ClearGrill()
    {
        if (cookFlag) Stop(Pick);
        cookFlag = false;
        isFilled = false;
        animationCounter = animationimageCounter = 0;
        if (espetadaGrill) SwitchOffPulsePicture();
        if (isSteakCooking) Stop(Cooking);
        isSteakCooking = false;
    }

    void SwitchOffPulsePicture()
    {
        OwnPicture.Enabled = false;
        StopPulse();
    }

    /// <summary>With auto trash bought, a burnt item flies into the bin and is gone, free of charge.</summary>
    public void doAutoTrashIfOn()
    {
        if (!grillManager.isAutoTrash || !isFilled || Item is not { isBurned: true }) return;
        PlayerPrefs.SetInt(Constants.vegiBurnTotrial, 1);
        PlayerPrefs.SetInt(Constants.steakBurnTotrial, 1);
        var item = itemOnGrillForCook;
        // On its way to the bin it is no longer the player's to drag.
        if (item.GetComponent<ItemDrag>() is { } drag) item.RemoveComponent(drag);
        Tweener.Move(item, positionObject.Transform.Position, AutoTrashFlight);
        TrashPicture.Sprite = trashLids[TrashLidOpen];
        ClearGrill();
        StartCoroutine(DeleteAutoTrashed(item));
    }

    IEnumerator DeleteAutoTrashed(GameObject item)
    {
        yield return new WaitForSeconds(AutoTrashDelete);
        Destroy(item);
        TrashPicture.Sprite = trashLids[TrashLidClosed];
    }

    Image TrashPicture => trash.GetComponent<Image>();

    void Play(AudioClip clip) => SoundSwitch.Play(grillSource, clip, isSoundOn);
}
