/*
 * Builds one burger or hot dog on a plate and records its content by name. The bun must come
 * first: placeBurgerOnPlate or placehotDagOnPlate creates the lists for that kind of plate, lays
 * both bun halves and makes the plate draggable. Meat follows, then toppings or ketchup, which are
 * refused while the meat place is empty or their own place is taken. The content list, the taken
 * flags, placedItems and itemCounter describe the same pile with different indexes, so they must
 * change together. PlateTriggerScriptFF asks WouldTake for its glow, while PlateManagerFF calls
 * the placing methods on a drop.
 */
using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// A serving plate: a burger or hot dog is built on it place by place, and its content list is what the
/// customer's order is compared with.
/// </summary>
public class PlateFF : Behaviour
{
    /// <summary>
    /// These fill the content list before anything is placed, so an unclaimed entry keeps the text:
    /// a burger with a patty and one topping still has "Burger Item" in entries 4 and 5.
    /// </summary>
    public const string BurgerBaseMarker = "Burger Item", HotDogBaseMarker = "hot Dog Item";
    const int BurgerPlaces = 6, HotDogPlaces = 4;
    // Entries of the content list: the bun, the meat, the upper half, and on a hot dog the ketchup.
    const int BunPlace = 0, MeatPlace = 1, UpperHalfEntry = 2, KetchupPlace = 3;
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
    /// <summary>
    /// Slots in a different order from the content list: 0 bun, 1 upper half, 2 meat, then burger
    /// toppings or the sauce. Null marks a free slot.
    /// </summary>
    public List<GameObject> placedItems = new();
    // Per kind of plate: the content list, and which places are taken.
    public List<string> burgerInformations = new(), hotDogInformations = new();
    /// <summary>
    /// Burger flags 2 to 4 stand for topping kinds, not positions in the pile, so they do not line
    /// up with the content list.
    /// </summary>
    public List<bool> isBurgerItemPlaced = new(), isHotDogItemPlaced = new();
    /// <summary>
    /// Index of the last slot filled in placedItems: 1 after the bun, 2 after the meat, 3 to 5 for
    /// burger toppings. Ketchup has a fixed slot and leaves this unchanged.
    /// </summary>
    public int itemCounter;
    public AudioClip itemPlaceSound, saucePlaceSound;
    public AudioSource itemPlaceSource;
    public bool isSoundOn;

    FFGameManager GameManager => plateManagerFF.ffGameManager;
    List<GameObject> Markers => isBurgerPlate ? burgerItemAdjustment : hotDogItemAdjustment;
    List<string> Informations => isBurgerPlate ? burgerInformations : hotDogInformations;
    List<bool> Taken => isBurgerPlate ? isBurgerItemPlaced : isHotDogItemPlaced;

    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    /// <summary>
    /// Closes the plate to drops until another cooked item enters its trigger, because
    /// PlateManagerFF passes over plates whose flag is off.
    /// </summary>
    void ClearDropZone() => GetComponent<PlateTriggerScriptFF>().isEnterOtherItem = false;

    void MoveTo(GameObject item, int marker) => item.Transform.Position = Markers[marker].Transform.Position;

    public void placeBurgerOnPlate(GameObject burgerForPlacement)
    {
        burgerInformations = Enumerable.Repeat(BurgerBaseMarker, BurgerPlaces).ToList();
        isBurgerItemPlaced = Enumerable.Repeat(false, BurgerPlaces).ToList();
        PlaceBun(burgerForPlacement, BurgerPlaces, "B-U", 5);
    }

    public void placehotDagOnPlate(GameObject burgerForPlacement)
    {
        hotDogInformations = Enumerable.Repeat(HotDogBaseMarker, HotDogPlaces).ToList();
        isHotDogItemPlaced = Enumerable.Repeat(false, HotDogPlaces).ToList();
        PlaceBun(burgerForPlacement, HotDogPlaces, "B-F", UpperHalfEntry);
    }

    // The bun also takes a second place flag that nothing else uses, so no topping can claim it.
    void PlaceBun(GameObject bun, int places, string upperHalfName, int bunSecondFlag)
    {
        isBunPlaced = true;
        placedItems = Places.Empty(places);
        MoveTo(bun, 0);
        commonFunctionForPlaceBunOnPlate(bun, upperHalfName);
        MoveTo(bunCloseClone, 1);
        Informations[BunPlace] = bun.GetComponent<ItemSpecificationsFF>().name;
        Taken[BunPlace] = true;
        Taken[bunSecondFlag] = true;
        addDragScript();
    }

    public void commonFunctionForPlaceBunOnPlate(GameObject bun, string upperHalfName)
    {
        bunForPlaceOnPlate = bun;
        SoundSwitch.Play(itemPlaceSource, itemPlaceSound, isSoundOn);
        ClearDropZone();
        // The manager shrinks the bun before this call, so the copy starts at the reduced size.
        // The name and picture set below belong to the copy's own record and image, and the bun
        // keeps its own.
        bunCloseClone = Instantiate(bun, bun.Transform.Position, bun.Transform.Parent);
        var upper = bunCloseClone.GetComponent<ItemSpecificationsFF>();
        bunCloseClone.GetComponent<Image>().Sprite = upper.cookImage;
        upper.name = upperHalfName;
        Informations[UpperHalfEntry] = upperHalfName;
        placedItems[0] = bun;
        placedItems[1] = bunCloseClone;
        itemCounter = 1;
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
        // The bun check must stay first: the flag lists are empty until a bun is placed, and
        // indexing them would throw.
        if (!isBunPlaced || item == null || !item.isCooked) return false;
        if (item.IsMeat) return (isBurgerPlate ? item.isPatty : isHotDogPlate && item.isSausage) && !Taken[MeatPlace];
        if (isBurgerPlate && item.isVegitable)
            return isBurgerItemPlaced[MeatPlace] && int.TryParse(item.Tag, out var kind) && kind is >= 2 and <= 4 && !isBurgerItemPlaced[kind];
        return isHotDogPlate && item.isKatchup && isHotDogItemPlaced[MeatPlace] && !isHotDogItemPlaced[KetchupPlace];
    }

    public void placeBurgerItemOnPlate(GameObject itemForPlacement) => PlaceMeat(itemForPlacement, 0.8f);

    public void placeHotDogItemOnPlate(GameObject itemForPlacement) => PlaceMeat(itemForPlacement, 1f);

    void PlaceMeat(GameObject meat, float scale)
    {
        // The manager offers meat to a plate with a bun without checking this place, so a second
        // patty is turned away here.
        if (Taken[MeatPlace])
        {
            sendBackItemToOriginalPosition(meat);
            return;
        }
        Informations[MeatPlace] = meat.GetComponent<ItemSpecificationsFF>().name;
        Taken[MeatPlace] = true;
        commonChangesOnMeatPlacing(meat);
        MoveTo(meat, 1);
        meat.Transform.LocalScale = new Vector3(scale, scale, 1);
        MoveTo(bunCloseClone, 2);
        // Siblings draw in order, so the meat goes between the bun at 0 and the upper half at 2.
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
        // GrillManagerFF finds the grill to free by this mark, so it must be set before the stove
        // is told.
        meat.GetComponent<ItemSpecificationsFF>().canDoChangesOnGrill = true;
        // Placed meat can no longer be dragged by itself; it moves only with the plate.
        meat.RemoveComponent(meat.GetComponent<ItemDragFF>());
        // The grill's cooked overlay and its smoke stay behind.
        for (var i = Math.Min(2, meat.Transform.ChildCount) - 1; i >= 0; i--) Destroy(meat.Transform.GetChild(i).GameObject);
        GameManager.doChangesOnStoveGM(meat);
        itemCounter += 1;
        placedItems[itemCounter] = meat;
    }

    public void placeVegitableItemOnPlate(GameObject vegiItem)
    {
        ClearDropZone();
        // TryPlaceVegetable changes nothing when it returns false, so a refused vegetable can
        // simply be sent home.
        if (!isBurgerItemPlaced[MeatPlace] || !TryPlaceVegetable(vegiItem)) GameManager.placeItemOnOriginalPlaceGM(vegiItem);
    }

    // A vegetable's scene tag (2, 3 or 4) is its topping kind; each kind goes on a burger once.
    bool TryPlaceVegetable(GameObject vegiItem)
    {
        // The kind is also the index of its taken flag. Flag 5 belongs to the bun, so 4 is the
        // highest kind allowed.
        if (!int.TryParse(vegiItem.Tag, out var kind) || kind < 2 || kind > 4 || isBurgerItemPlaced[kind]) return false;
        // Must be read before the slot is filled. For the first topping slots 0 to 2 are full, so
        // free is 3: the topping goes to marker 2, where the upper half was, and the upper half
        // rises to marker 3.
        var free = placedItems.FindIndex(p => p == null);
        SoundSwitch.Play(itemPlaceSource, itemPlaceSound, isSoundOn);
        isBurgerItemPlaced[kind] = true;
        itemCounter += 1;
        // Names are stored in the order of placing, not by kind: kind 4 dropped first goes into
        // entry 3, while its flag is number 4.
        burgerInformations[itemCounter] = vegiItem.GetComponent<ItemSpecificationsFF>().name;
        vegiItem.RemoveComponent(vegiItem.GetComponent<ItemDragFF>());
        placedItems[itemCounter] = vegiItem;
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
        if (isHotDogItemPlaced[KetchupPlace] || !isHotDogItemPlaced[MeatPlace])
        {
            GameManager.placeItemOnOriginalPlaceGM(Katchup);
            return;
        }
        SoundSwitch.Play(itemPlaceSource, saucePlaceSound, isSoundOn);
        // The clip is chosen by the plate's name, which PlatePlacementFF copies from the spot, so
        // the bottle needs a clip named after each hot-dog spot. The bottle keeps its drag script,
        // which holds the handler that ends the squeeze.
        Katchup.GetComponent<Animation>().Play(Name);
        var bottle = Katchup.GetComponent<ItemSpecificationsFF>();
        hotDogInformations[KetchupPlace] = bottle.name;
        isHotDogItemPlaced[KetchupPlace] = true;
        placedItems[KetchupPlace] = MakeSauce(Katchup, bottle.cookImage);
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
