using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// A kitchen thing bought once with coins: a grill (price class 100), a plate spot (60), an item that
/// becomes draggable (50) or a thing under a cover (40). It is offered for sale with an appearance and a
/// flipping hand, tapped to open the purchase pop-up, and put to use once bought.
/// </summary>
public class UnlockThingsFF : LockedThing, IPointerClickHandler
{
    public const string AvailableSuffix = " Available";
    public const string AnimationPlayedSuffix = " Animation PlayedFF";
    public const string PurchasedSuffix = " Purchased Unlocked";
    public const string CoinBarPlayedSuffix = " Purchased Unlocked Animation Played";
    public const string CoinBarClip = "Coin Bar";

    const float AppearanceWait = 1f;
    const float HandFrameSeconds = 0.8f;
    // Children of every class but the plate spots: 0 the item or cover, 1 the lock, 2 the hand, 3 the appearance.
    const int ItemChild = 0, LockChild = 1, HandChild = 2;
    const int HotDogLockChild = 4, HotDogHandChild = 5;
    const int BurgerLockChild = 6, BurgerHandChild = 7;

    public UnlockThingsManagerFF unlockThingsManagerFF;
    /// <summary>Its price class, which decides its price and how it is put to use once bought; a plate spot's is 60.</summary>
    public bool price40, price50, price60, price100, plates;
    public int randomNumberForOrder;
    // The hand hint's two frames, and the object whose tween times them.
    public List<Sprite> hands = new();
    public GameObject dumy;
    public AudioClip itemAppear;
    // Put to use once bought; the hand hint is over once it has been tapped.
    public bool isPurchased, totrialOff;

    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    public bool IsAvailable => IsSaved(AvailableSuffix);

    public bool IsBought => IsSaved(PurchasedSuffix);

    /// <summary>The price of its class; 0 when no class is set.</summary>
    public override int Price => price100 ? Constants.price100 : price60 ? Constants.price60
        : price50 ? Constants.price50 : price40 ? Constants.price40 : 0;

    PlatePlacementFF Spot => GetComponent<PlatePlacementFF>();

    /// <summary>A grill shows itself, a plate spot the plates that stand on it, any other thing the item it holds (child 0).</summary>
    public override Sprite Picture =>
        GetComponent<GrillFF>() != null ? base.Picture
        : Spot != null ? Spot.hotDogSprite
        : Child(ItemChild).GetComponent<ItemSpecificationsFF>()?.normalImage ?? Child(ItemChild).GetComponent<Image>().Sprite;

    /// <summary>
    /// A grill or plate spot still closed by its equipment upgrade sits under a lock button, where neither
    /// its appearance nor a tap could reach the player.
    /// </summary>
    public bool IsOpenToSale => GetComponent<GrillFF>() is not { itemUnlock: false } && Spot is not { itemUnlock: false };

    int HintChild => !price60 ? HandChild : Spot.isHotDogPlate ? HotDogHandChild : BurgerHandChild;

    GameObject Child(int index) => Transform.GetChild(index).GameObject;

    // ---- offered for sale ----

    public void unlockItem()
    {
        if (FirstAppearance()) StartCoroutine(Appearance(AppearanceWait, HandChild));
        PlayerPrefs.SetInt(Key(AvailableSuffix), 1);
    }

    public void unlockPlates()
    {
        var spot = Spot;
        if (spot == null || !(spot.isHotDogPlate || spot.isBugerPlate)) return;
        if (FirstAppearance()) StartCoroutine(Appearance(AppearanceWait, spot.isHotDogPlate ? HotDogHandChild : BurgerHandChild));
        PlayerPrefs.SetInt(Key(AvailableSuffix), 1);
    }

    /// <summary>The appearance plays once in the life of the saved progress.</summary>
    bool FirstAppearance()
    {
        if (IsSaved(AnimationPlayedSuffix)) return false;
        SoundSwitch.Play(popUpSource, itemUnlockSound, isSoundOn);
        PlayerPrefs.SetInt(Key(AnimationPlayedSuffix), 1);
        return true;
    }

    /// <summary>The hand and, after it, the appearance effect, whose default clip plays.</summary>
    IEnumerator Appearance(float wait, int hand)
    {
        yield return new WaitForSeconds(wait);
        Child(hand).SetActive(true);
        var effect = Child(hand + 1);
        effect.SetActive(true);
        effect.GetComponent<Animation>()?.Play();
        if (price60) startTotorialOfThingUnlockPlates();
        else startTotorialOfThingUnlock();
    }

    // ---- the hand hint: two frames flipping every 0.8 s until the first tap ----

    public void startTotorialOfThingUnlock() => ShowHand(HandChild, 0, TotorialOfThingUnlockHandImageChange);

    public void TotorialOfThingUnlockHandImageChange() => ShowHand(HandChild, 1, startTotorialOfThingUnlock);

    public void startTotorialOfThingUnlockPlates() => ShowHand(HintChild, 0, TotorialOfThingUnlockHandImageChangePlates);

    public void TotorialOfThingUnlockHandImageChangePlates() => ShowHand(HintChild, 1, startTotorialOfThingUnlockPlates);

    void ShowHand(int child, int frame, Action next)
    {
        if (totrialOff) return;
        Child(child).GetComponent<Image>().Sprite = hands[frame];
        Tweener.Scale(dumy, Vector3.One, HandFrameSeconds).OnComplete(next);
    }

    // ---- bought ----

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsAvailable) SoundSwitch.Play(popUpSource, lockedSound, isSoundOn);
        if (!IsAvailable || IsBought) return;
        var manager = unlockThingsManagerFF;
        manager.ffGameManager.setCullingMaskOutOfParticles();
        SoundSwitch.Play(popUpSource, popUpSound, isSoundOn);
        manager.OpenPurchasePopUp(this);
        Child(HintChild).SetActive(false);
        totrialOff = true;
        manager.activeGameObject = Name;
    }

    /// <summary>Puts a bought thing to use in the running scene; a thing not bought is left as it is.</summary>
    public void unlockItemsAfterPurchase()
    {
        if (Price == 0 || !IsBought) return;
        if (price100) UnlockGrill();
        else if (price60) UnlockPlateSpot();
        else if (price40) UnlockCovered();
        else UnlockDraggable();
    }

    void UnlockGrill()
    {
        isPurchased = true;
        GetComponent<GrillFF>().isFilled = false;
        RemoveImage(Child(LockChild));
        Child(LockChild).SetActive(false);
    }

    void UnlockPlateSpot()
    {
        var spot = Spot;
        if (!(spot.isHotDogPlate || spot.isBugerPlate)) return;
        spot.isPlatePlaced = false;
        GetComponent<Image>().Enabled = false;
        RemoveImage(Child(spot.isHotDogPlate ? HotDogLockChild : BurgerLockChild));
        isPurchased = true;
    }

    void UnlockCovered()
    {
        var cover = Child(ItemChild);
        cover.SetActive(false);
        var image = cover.GetComponent<Image>();
        image.Color = Color.White;
        image.Enabled = false;
        RemoveImage(Child(LockChild));
        unlockThingsManagerFF.assignRandomnumberToGameManager();
        isPurchased = true;
    }

    void UnlockDraggable()
    {
        var item = Child(ItemChild);
        item.GetComponent<Image>().Color = Color.White;
        item.GetComponent<ItemDragFF>().Enabled = true;
        if (item.GetComponent<ItemSpecificationsFF>().isColdDrink)
            unlockThingsManagerFF.ffGameManager.placeGlassForRefillGM(int.Parse(item.Tag));
        unlockThingsManagerFF.assignRandomnumberToGameManager();
        RemoveImage(Child(LockChild));
        runAnimation();
        isPurchased = true;
    }

    static void RemoveImage(GameObject go)
    {
        var image = go.GetComponent<Image>();
        if (image != null) go.RemoveComponent(image);
    }

    /// <summary>The "Coin Bar" clip of a bought draggable item, once in the life of the saved progress.</summary>
    public void runAnimation()
    {
        if (IsSaved(CoinBarPlayedSuffix)) return;
        Child(ItemChild).GetComponent<Animation>().Play(CoinBarClip);
        SoundSwitch.Play(popUpSource, itemAppear, isSoundOn);
        PlayerPrefs.SetInt(Key(CoinBarPlayedSuffix), 1);
    }
}
