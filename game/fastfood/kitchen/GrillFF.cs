using System.Collections;

namespace SizzleShift.Game;

/// <summary>One grill: cooks its item for a while, then the item may be picked until it burns.</summary>
public class GrillFF : Behaviour
{
    // A bought grill has its lock where the others have the first-cook hint.
    public const int HeatIndicatorChild = 0;
    public const int FirstCookHintChild = 1;
    public const int SmokeTemplateChild = 4;
    public const int BurnSmokeTemplateChild = 5;
    const float FirstCookHintSeconds = 2f;
    const float AutoTrashFlightSeconds = 0.3f, AutoTrashDeleteSeconds = 0.5f;

    public GrillManagerFF grillManagerFF;
    public TableManagerFF tableManagerFF;
    public GameObject itemOnGrillForCook;
    /// <summary>On the item: its cooked overlay, and the smoke over it.</summary>
    public GameObject cloneChild, smokeClone;
    public GameObject parentForDragItem;
    public Camera grillCamera;
    public GameObject trash;
    public float opacityRatioTochangeImage;
    public bool isPattyGrill, isSausageGrill;
    public bool cookFlag;
    public bool isFilled;
    public bool itemUnlock;
    public AudioClip grillSound, cookSound, burnSound;
    public AudioSource grillSource;
    public bool isSoundOn;

    Coroutine cookRoutine;
    Coroutine pickRoutine;
    GameObject firstCookHint;

    ItemSpecificationsFF Item => ItemSpecificationsFF.Of(itemOnGrillForCook);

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
        smokeClone = CopyTemplate(SmokeTemplateChild, item);
        item.Transform.LocalScale = Vector3.One;
        cookRoutine = StartCoroutine(cookItem(Constants.cookingfTimeOfSteak));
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

    /// <summary>Smoke is made from a hidden template child, copied under the item.</summary>
    GameObject CopyTemplate(int child, GameObject item)
    {
        var template = Child(child);
        template.SetActive(true);
        var copy = Instantiate(template, template.Transform.Position, Transform);
        template.SetActive(false);
        copy.Transform.SetParent(item.Transform);
        return copy;
    }

    GameObject Child(int index) => Transform.GetChild(index).GameObject;

    public IEnumerator cookItem(float time)
    {
        for (var tick = 0; ; tick++)
        {
            if (tick > 0) time -= 1;
            changeOpacityOfImage(time);
            if (time <= 0)
            {
                itemIsCooked();
                yield break;
            }
            yield return Waits.OneSecond;
        }
    }

    /// <summary>The cooked picture fades in faster towards the end.</summary>
    public void changeOpacityOfImage(float time)
    {
        if (time <= 0 || !cloneChild.IsAlive()) return;
        opacityRatioTochangeImage += 75f / time;
        var image = cloneChild.GetComponent<Image>();
        image.Alpha = opacityRatioTochangeImage / 255f;
    }

    public void itemIsCooked()
    {
        var item = Item;
        item.GetComponent<Image>().Sprite = item.cookImage;
        cloneChild.GetComponent<Image>().Enabled = false;
        item.isCooked = true;
        addItemDrageScript();
        itemOnGrillForCook.GetComponent<Animation>()?.Play(Name);
        cookFlag = true;
        SoundSwitch.Play(grillSource, cookSound, isSoundOn);
        ShowFirstCookHint();
        pickRoutine = StartCoroutine(waitForPick(Constants.pickTimeOfSteak));
    }

    // The hint stands over the supply row, which is drawn after the grills: while it shows, it rides on the
    // grill items' layer above them, and afterwards it goes back to its place among the grill's children.
    void ShowFirstCookHint()
    {
        if (PlayerPrefs.GetInt(Constants.pattyCookedDropOnPlate, 0) != 0) return;
        PlayerPrefs.SetInt(Constants.pattyCookedDropOnPlate, 1);
        firstCookHint = Child(FirstCookHintChild);
        firstCookHint.Transform.SetParent(parentForDragItem.Transform);
        firstCookHint.SetActive(true);
        StartCoroutine(doOffDialogue(FirstCookHintSeconds));
    }

    public void addItemDrageScript()
    {
        ItemDragFF.SelfDrag(itemOnGrillForCook, parentForDragItem, grillCamera, GameObject, tableManagerFF);
        itemOnGrillForCook.Transform.SetParent(parentForDragItem.Transform);
    }

    public IEnumerator waitForPick(float time)
    {
        yield return new WaitForSeconds(time);
        if (!cookFlag || !itemOnGrillForCook.IsAlive()) yield break;
        BurnItem();
        cookFlag = false;
    }

    public void BurnItem()
    {
        if (smokeClone.IsAlive()) Destroy(smokeClone);
        var item = Item;
        item.isCooked = false;
        item.isBurned = true;
        item.GetComponent<Image>().Sprite = item.burnImage;
        smokeClone = CopyTemplate(BurnSmokeTemplateChild, itemOnGrillForCook);
        doAutoTrashIfOn();
        SoundSwitch.Play(grillSource, burnSound, isSoundOn);
    }

    public IEnumerator doOffDialogue(float time)
    {
        yield return new WaitForSeconds(time);
        firstCookHint.SetActive(false);
        firstCookHint.Transform.SetParent(Transform);
        firstCookHint.Transform.SetSiblingIndex(FirstCookHintChild);
    }

    /// <summary>The item has left: the grill takes a new one at once, and the old pick window may not burn it.</summary>
    public void FreeGrill()
    {
        isFilled = false;
        Child(HeatIndicatorChild).SetActive(false);
        cookFlag = false;
        StopRoutines();
    }

    void StopRoutines()
    {
        if (cookRoutine != null) StopCoroutine(cookRoutine);
        if (pickRoutine != null) StopCoroutine(pickRoutine);
        cookRoutine = pickRoutine = null;
    }

    public void doAutoTrashIfOn()
    {
        var item = Item;
        if (!grillManagerFF.isAutoTrash || item == null || !item.isBurned) return;
        var drag = itemOnGrillForCook.GetComponent<ItemDragFF>();
        if (drag != null) itemOnGrillForCook.RemoveComponent(drag);
        Tweener.Move(itemOnGrillForCook, trash.Transform.Position, AutoTrashFlightSeconds);
        FreeGrill();
        ShowTrashLid(open: true);
        StartCoroutine(waitForAutoTrashItemDelete(AutoTrashDeleteSeconds));
    }

    public IEnumerator waitForAutoTrashItemDelete(float time)
    {
        var item = itemOnGrillForCook;
        yield return new WaitForSeconds(time);
        Destroy(item);
        ShowTrashLid(open: false);
    }

    // The bin's lid is its child 0; its lid list holds the open picture first, the closed one second.
    void ShowTrashLid(bool open)
    {
        var lids = trash.GetComponent<TrashFF>().trashLids;
        trash.Transform.GetChild(TrashFF.LidChild).GameObject.GetComponent<Image>().Sprite = lids[open ? 0 : 1];
    }
}
