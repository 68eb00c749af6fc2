using System.Collections;

namespace SizzleShift.Game;

/// <summary>One grill: cooks its item for a while, then the item may be picked until it burns.</summary>
public class GrillFF : KitchenGrill
{
    // A bought grill has its lock where the others have the first-cook hint.
    public const int HeatIndicatorChild = 0;
    public const int FirstCookHintChild = 1;
    public const int SmokeTemplateChild = 4;
    public const int BurnSmokeTemplateChild = 5;

    public GrillManagerFF grillManagerFF;
    public TableManagerFF tableManagerFF;
    /// <summary>On the item: its cooked overlay.</summary>
    public GameObject cloneChild;
    public GameObject parentForDragItem;
    public Camera grillCamera;
    public bool isPattyGrill, isSausageGrill;
    public bool itemUnlock;
    /// <summary>The size of a patty put here; none: it keeps its own.</summary>
    public Vector2? pattySize;
    public AudioClip grillSound;

    DragHint firstCookHint;

    ItemSpecificationsFF Item => ItemSpecificationsFF.Of(itemOnGrillForCook);

    // The cooked picture is never quite whole: 0.86 at the last second, and it goes when the item is cooked.
    protected override float FadeWeight => 75f;
    protected override bool FadeEndsWhole => false;

    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    public bool CanTake(ItemSpecificationsFF item) =>
        !isFilled && itemUnlock && (item.isPatty ? isPattyGrill : item.isSausage && isSausageGrill);

    public void furtherWorkingforCook()
    {
        var item = itemOnGrillForCook;
        var tap = item.GetComponent<TappingOnItemFF>();
        if (tap != null) item.RemoveComponent(tap);
        StopRoutines();
        cookFlag = false;
        isFilled = true;
        opacityRatioTochangeImage = 0;
        Child(HeatIndicatorChild).SetActive(true);
        SoundSwitch.Play(grillSource, grillSound, isSoundOn);
        item.Transform.Position = Transform.Position;
        item.Transform.SetParent(Transform);
        MakeCookedOverlay(item);
        smokeClone = CopyTemplate(Child(SmokeTemplateChild));
        item.Transform.LocalScale = Vector3.One;
        StartCooking(cookItem(Constants.cookingfTimeOfSteak));
    }

    void MakeCookedOverlay(GameObject item)
    {
        // Copied beside the item first: a copy made straight under its original would copy itself forever.
        cloneChild = Instantiate(item, item.Transform.Position, Transform);
        cloneChild.Transform.SetParent(item.Transform);
        cloneChild.Transform.LocalScale = Vector3.One;
        // The overlay is only a picture; it must not touch any drop zone.
        var box = cloneChild.GetComponent<BoxCollider2D>();
        if (box != null) cloneChild.RemoveComponent(box);
        var image = cloneChild.GetComponent<Image>();
        image.Sprite = Item.cookImage;
        image.Color = new Color(1, 1, 1, 0);
        image.SetNativeSize();
    }

    GameObject Child(int index) => Transform.GetChild(index).GameObject;

    public IEnumerator cookItem(float time) => Countdown(time, changeOpacityOfImage, itemIsCooked);

    /// <summary>The cooked picture fades in faster towards the end.</summary>
    public void changeOpacityOfImage(float time) => Fade(cloneChild.IsAlive() ? cloneChild.GetComponent<Image>() : null, time);

    public void itemIsCooked()
    {
        var item = Item;
        item.GetComponent<Image>().Sprite = item.cookImage;
        cloneChild.GetComponent<Image>().Enabled = false;
        item.isCooked = true;
        addItemDrageScript();
        itemOnGrillForCook.GetComponent<Animation>()?.Play(Name);
        Cooked(waitForPick(Constants.pickTimeOfSteak));
        ShowFirstCookHint();
    }

    // The first cooked item shows its drag onto a plate that waits for it. The hand rides on the grill items'
    // layer above them while it shows, and afterwards goes back to its place among the grill's children.
    void ShowFirstCookHint()
    {
        if (PlayerPrefs.GetInt(Constants.pattyCookedDropOnPlate, 0) != 0) return;
        PlayerPrefs.SetInt(Constants.pattyCookedDropOnPlate, 1);
        var hint = Child(FirstCookHintChild);
        hint.Transform.SetParent(parentForDragItem.Transform);
        firstCookHint = hint.GetComponent<DragHint>();
        firstCookHint.Show(itemOnGrillForCook, () => tableManagerFF.ffGameManager.plateManagerFF.PlateFor(Item), () => PutBack(hint));
    }

    void PutBack(GameObject hint)
    {
        hint.Transform.SetParent(Transform);
        hint.Transform.SetSiblingIndex(FirstCookHintChild);
    }

    public void addItemDrageScript()
    {
        ItemDragFF.SelfDrag(itemOnGrillForCook, parentForDragItem, grillCamera, GameObject, tableManagerFF);
        itemOnGrillForCook.Transform.SetParent(parentForDragItem.Transform);
    }

    public IEnumerator waitForPick(float time) => PickWindow(time, () =>
    {
        BurnItem();
        cookFlag = false;
    });

    public void BurnItem()
    {
        firstCookHint?.Stop();
        var item = Item;
        item.isCooked = false;
        item.isBurned = true;
        item.GetComponent<Image>().Sprite = item.burnImage;
        Burnt(Child(BurnSmokeTemplateChild));
    }

    /// <summary>The item has left: the grill takes a new one at once, and the old pick window may not burn it.</summary>
    public void FreeGrill() => ClearGrill();

    protected override void ClearGrill()
    {
        firstCookHint?.Stop();
        base.ClearGrill();
        Child(HeatIndicatorChild).SetActive(false);
    }

    public override void doAutoTrashIfOn()
    {
        if (grillManagerFF.isAutoTrash && Item is { isBurned: true }) ThrowAway(trash.Transform.Position);
    }

    // The bin's lid is its child 0; its lid list holds the open picture first, the closed one second.
    protected override void ReportBurnt() => grillManagerFF.itemBurntGrM();

    protected override void ShowTrashLid(bool open)
    {
        var lids = trash.GetComponent<TrashFF>().trashLids;
        trash.Transform.GetChild(TrashFF.LidChild).GameObject.GetComponent<Image>().Sprite = lids[open ? 0 : 1];
    }
}
