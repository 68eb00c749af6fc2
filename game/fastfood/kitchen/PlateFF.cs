using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// A serving plate: a burger or hot dog is built on it place by place, and its content list is what the
/// customer's order is compared with. Its places, in the order of the content list: the bun, the meat,
/// the upper half, then the three toppings of a burger or the ketchup of a hot dog.
/// </summary>
public class PlateFF : Behaviour
{
    public const string BurgerBaseMarker = "Burger Item", HotDogBaseMarker = "hot Dog Item";
    const int BurgerPlaces = 6, HotDogPlaces = 4;
    const int BunPlace = 0, MeatPlace = 1, UpperHalfPlace = 2, FirstToppingPlace = 3, KetchupPlace = 3;
    // Vegetables carry their topping kind as their scene tag; each kind goes on a burger once.
    static readonly int[] ToppingKinds = { 2, 3, 4 };
    const float BunSettleSeconds = 0.2f;

    public PlateManagerFF plateManagerFF;
    public TableManagerFF tableManagerFF;
    public Camera cameraForItemDrag;
    /// <summary>The drag layer, and the spot the plate flies home to.</summary>
    public GameObject parentForDragItem, positionObject;
    /// <summary>Per kind of plate: where the item of each place sits.</summary>
    public List<GameObject> burgerItemAdjustment = new(), hotDogItemAdjustment = new();
    public bool isBurgerPlate, isHotDogPlate, isBunPlaced;
    /// <summary>The bun, and the copy of it that shows the upper half on top of the pile.</summary>
    public GameObject bunForPlaceOnPlate, bunCloseClone;
    /// <summary>What lies on the plate, place by place; empty until the bun is put on.</summary>
    public List<PlatePlaceFF> places = new();
    public AudioClip itemPlaceSound, saucePlaceSound;
    public AudioSource itemPlaceSource;
    public bool isSoundOn;

    FFGameManager GameManager => plateManagerFF.ffGameManager;
    List<GameObject> Markers => isBurgerPlate ? burgerItemAdjustment : hotDogItemAdjustment;
    bool Has(int place) => places.Count > place && places[place].IsTaken;

    public bool HasMeat => Has(MeatPlace);

    // ---- the plate's lists as the order counter and the kitchen read them ----

    /// <summary>The content list of a burger plate: every place's item name, the base marker where it is empty.</summary>
    public List<string> burgerInformations => isBurgerPlate ? Contents(BurgerBaseMarker) : new();

    public List<string> hotDogInformations => isHotDogPlate ? Contents(HotDogBaseMarker) : new();

    List<string> Contents(string baseMarker) => places.Select(p => p.ItemName ?? baseMarker).ToList();

    /// <summary>
    /// The taken marks: the bun, the meat, then on a burger each topping kind and the bun once more, on a
    /// hot dog the upper half and the ketchup.
    /// </summary>
    public List<bool> isBurgerItemPlaced => isBurgerPlate && isBunPlaced
        ? new[] { Has(BunPlace), Has(MeatPlace) }.Concat(ToppingKinds.Select(HasTopping)).Append(Has(BunPlace)).ToList() : new();

    public List<bool> isHotDogItemPlaced => isHotDogPlate && isBunPlaced
        ? new() { Has(BunPlace), Has(MeatPlace), Has(UpperHalfPlace), Has(KetchupPlace) } : new();

    /// <summary>The objects on the plate as they are piled: the bun, its upper half, the meat, then the toppings or the sauce.</summary>
    public List<GameObject> placedItems => places.Count == 0 ? new()
        : new[] { BunPlace, UpperHalfPlace, MeatPlace }.Concat(Enumerable.Range(FirstToppingPlace, places.Count - FirstToppingPlace))
            .Select(p => places[p].Item).ToList();

    /// <summary>The number of the last filled entry of <see cref="placedItems"/>.</summary>
    public int itemCounter => Math.Max(0, placedItems.FindLastIndex(p => p != null));

    bool HasTopping(int kind) => places.Skip(FirstToppingPlace).Any(p => p.Item != null && ToppingKind(p.Item) == kind);

    static int ToppingKind(GameObject item) => int.TryParse(item.Tag, out var kind) ? kind : -1;

    static PlatePlaceFF PlaceOf(GameObject item) => new(item.GetComponent<ItemSpecificationsFF>().name, item);

    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    /// <summary>
    /// Closes the plate to drops until another cooked item enters its trigger, because
    /// PlateManagerFF passes over plates whose flag is off.
    /// </summary>
    void ClearDropZone() => GetComponent<PlateTriggerScriptFF>().isEnterOtherItem = false;

    void MoveTo(GameObject item, int marker) => item.Transform.Position = Markers[marker].Transform.Position;

    public void placeBurgerOnPlate(GameObject burgerForPlacement) => PlaceBun(burgerForPlacement, BurgerPlaces, "B-U");

    public void placehotDagOnPlate(GameObject burgerForPlacement) => PlaceBun(burgerForPlacement, HotDogPlaces, "B-F");

    void PlaceBun(GameObject bun, int count, string upperHalfName)
    {
        isBunPlaced = true;
        places = Enumerable.Repeat(PlatePlaceFF.Empty, count).ToList();
        MoveTo(bun, 0);
        commonFunctionForPlaceBunOnPlate(bun, upperHalfName);
        MoveTo(bunCloseClone, 1);
        addDragScript();
    }

    public void commonFunctionForPlaceBunOnPlate(GameObject bun, string upperHalfName)
    {
        bunForPlaceOnPlate = bun;
        SoundSwitch.Play(itemPlaceSource, itemPlaceSound, isSoundOn);
        ClearDropZone();
        bunCloseClone = Instantiate(bun, bun.Transform.Position, bun.Transform.Parent);
        var upper = bunCloseClone.GetComponent<ItemSpecificationsFF>();
        bunCloseClone.GetComponent<Image>().Sprite = upper.cookImage;
        upper.name = upperHalfName;
        places[BunPlace] = PlaceOf(bun);
        places[UpperHalfPlace] = PlaceOf(bunCloseClone);
        StartCoroutine(setParentOfPlate(BunSettleSeconds));
    }

    public IEnumerator setParentOfPlate(float time)
    {
        yield return new WaitForSeconds(time);
        // Bun at the bottom, upper half on top. Becoming children makes both travel with the
        // plate, and ItemDragFF drags an item itself only when it has children.
        PutOnPlate(bunForPlaceOnPlate).SetSiblingIndex(0);
        PutOnPlate(bunCloseClone).SetAsLastSibling();
    }

    RectTransform PutOnPlate(GameObject item)
    {
        item.Transform.SetParent(Transform);
        item.Transform.LocalScale = Vector3.One;
        return item.Transform;
    }

    /// <summary>Whether a held cooked item let go here would stay: the plate's own rules, without placing it.</summary>
    public bool WouldTake(ItemSpecificationsFF item)
    {
        if (!isBunPlaced || item == null || !item.isCooked) return false;
        if (item.IsMeat) return (isBurgerPlate ? item.isPatty : isHotDogPlate && item.isSausage) && !Has(MeatPlace);
        if (isBurgerPlate && item.isVegitable) return Has(MeatPlace) && IsFreeToppingKind(ToppingKind(item.GameObject));
        return isHotDogPlate && item.isKatchup && Has(MeatPlace) && !Has(KetchupPlace);
    }

    public void placeBurgerItemOnPlate(GameObject itemForPlacement) => PlaceMeat(itemForPlacement, 0.8f);

    public void placeHotDogItemOnPlate(GameObject itemForPlacement) => PlaceMeat(itemForPlacement, 1f);

    void PlaceMeat(GameObject meat, float scale)
    {
        if (Has(MeatPlace))
        {
            sendBackItemToOriginalPosition(meat);
            return;
        }
        commonChangesOnMeatPlacing(meat);
        MoveTo(meat, 1);
        meat.Transform.LocalScale = new Vector3(scale, scale, 1);
        MoveTo(bunCloseClone, 2);
        meat.Transform.SetSiblingIndex(1);
        bunCloseClone.Transform.SetSiblingIndex(2);
    }

    public void sendBackItemToOriginalPosition(GameObject item)
    {
        // The manager has already switched the meat to its in-bun picture and shrunk it. Both are
        // undone before it goes back.
        var image = item.GetComponent<Image>();
        image.Sprite = item.GetComponent<ItemSpecificationsFF>().cookImage;
        image.SetNativeSize();
        GameManager.placeItemOnOriginalPlaceGM(item);
    }

    public void commonChangesOnMeatPlacing(GameObject meat)
    {
        SoundSwitch.Play(itemPlaceSource, itemPlaceSound, isSoundOn);
        if (PlayerPrefs.GetInt(Constants.dragAndDropPlateOnOrder, 0) == 0) PlayerPrefs.SetInt(Constants.dragAndDropPlateOnOrder, 1);
        ClearDropZone();
        meat.Transform.SetParent(Transform);
        meat.GetComponent<ItemSpecificationsFF>().canDoChangesOnGrill = true;
        meat.RemoveComponent(meat.GetComponent<ItemDragFF>());
        // The grill's cooked overlay and its smoke stay behind.
        for (var i = Math.Min(2, meat.Transform.ChildCount) - 1; i >= 0; i--) Destroy(meat.Transform.GetChild(i).GameObject);
        GameManager.doChangesOnStoveGM(meat);
        places[MeatPlace] = PlaceOf(meat);
    }

    public void placeVegitableItemOnPlate(GameObject vegiItem)
    {
        ClearDropZone();
        if (!Has(MeatPlace) || !TryPlaceVegetable(vegiItem)) GameManager.placeItemOnOriginalPlaceGM(vegiItem);
    }

    bool IsFreeToppingKind(int kind) => ToppingKinds.Contains(kind) && !HasTopping(kind);

    // The vegetable takes the first free topping place; the upper half moves up above it.
    bool TryPlaceVegetable(GameObject vegiItem)
    {
        if (!IsFreeToppingKind(ToppingKind(vegiItem))) return false;
        var free = places.FindIndex(FirstToppingPlace, p => !p.IsTaken);
        SoundSwitch.Play(itemPlaceSource, itemPlaceSound, isSoundOn);
        places[free] = PlaceOf(vegiItem);
        vegiItem.RemoveComponent(vegiItem.GetComponent<ItemDragFF>());
        vegiItem.Transform.SetParent(Transform);
        MoveTo(vegiItem, free - 1);
        vegiItem.Transform.SetSiblingIndex(free - 1);
        MoveTo(bunCloseClone, free);
        bunCloseClone.Transform.SetSiblingIndex(free);
        return true;
    }

    public void placeKatchupItemOnPlate(GameObject Katchup)
    {
        ClearDropZone();
        if (Has(KetchupPlace) || !Has(MeatPlace))
        {
            GameManager.placeItemOnOriginalPlaceGM(Katchup);
            return;
        }
        SoundSwitch.Play(itemPlaceSource, saucePlaceSound, isSoundOn);
        Katchup.GetComponent<Animation>().Play(Name);
        var bottle = Katchup.GetComponent<ItemSpecificationsFF>();
        places[KetchupPlace] = new PlatePlaceFF(bottle.name, MakeSauce(Katchup, bottle.cookImage));
    }

    GameObject MakeSauce(GameObject bottle, Sprite sauceImage)
    {
        // The sauce is a copy of the bottle with another picture, parented to the plate so that it
        // is carried along.
        var sauce = Instantiate(bottle, hotDogItemAdjustment[KetchupPlace].Transform.Position, Transform);
        var image = sauce.GetComponent<Image>();
        image.Sprite = sauceImage;
        image.SetNativeSize();
        // Without its collider and drag script the sauce sets off no drop zones and cannot be
        // pulled off the plate.
        sauce.RemoveComponent(sauce.GetComponent<BoxCollider2D>());
        sauce.RemoveComponent(sauce.GetComponent<ItemDragFF>());
        sauce.Transform.LocalRotationZ = 0;
        sauce.Transform.LocalScale = Vector3.One;
        return sauce;
    }

    /// <summary>
    /// Runs as the last step of placing the bun, so a plate gets its drag script only once it has
    /// one.
    /// </summary>
    public void addDragScript()
    {
        ItemDragFF.SelfDrag(GameObject, parentForDragItem, cameraForItemDrag, positionObject, tableManagerFF);
        Transform.SetParent(parentForDragItem.Transform);
    }
}
