namespace SizzleShift.Game;

/// <summary>
/// The go-between of the kitchen: hands item events to the level controller, reaches single items for it,
/// and owns the fries portion places that the fryer fills.
/// </summary>
public class TableManagerFF : Behaviour
{
    public FFGameManager ffGameManager;
    public List<GameObject> fries = new();
    public GameObject parentForFriesDrag;
    public GameObject dumyObjectForCloneOfChild;
    public List<GameObject> positionOfFries = new();
    public Camera cameraForFriesDrag;
    public AudioClip pickSound;
    public AudioClip homeSound;
    public AudioSource tableSource;
    public bool isSoundOn;

    // The table group keeps the fries hint before the manager.
    public const int FriesHintChild = 0;

    GameObject FriesHint => Transform.Parent.GetChild(FriesHintChild).GameObject;

    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    public void itemHasBeenDropedTM(GameObject dropedItem) => ffGameManager.itemHasBeenDropedGM(dropedItem);

    public void placeItemOnOriginalPlaceTM(GameObject dropedItem)
    {
        if (!ffGameManager.AnswerRefusal(dropedItem)) SoundSwitch.Play(tableSource, homeSound, isSoundOn);
        dropedItem.GetComponent<ItemDragFF>().placeItemOnOriginalPlace(dropedItem);
    }

    public void trashItemTM(GameObject trashedItem) => trashedItem.GetComponent<ItemDragFF>().trashItem(trashedItem);

    public void PickItemFromColdDrinkTM(GameObject glass) => glass.GetComponent<ItemDragFF>().makeItemMoveable();

    public void PlayPickSound() => SoundSwitch.Play(tableSource, pickSound, isSoundOn);

    /// <summary>
    /// A supply was tapped with no free place for what it makes: the copy shakes on the supply, out of the
    /// pointer's way, and goes; the no is heard and, the first time, said.
    /// </summary>
    public void NoRoomFor(GameObject copy, Refusal why)
    {
        copy.RemoveComponent(copy.GetComponent<TappingOnItemFF>());
        copy.GetComponent<Image>().RaycastTarget = false;
        ffGameManager.Refuse(copy, why);
        Destroy(copy, RefusalShake.Seconds);
    }

    /// <summary>A fryer batch fills every empty portion place at once.</summary>
    public void friesCookedTM()
    {
        for (var i = 0; i < fries.Count; i++)
        {
            var place = fries[i];
            if (place.ActiveSelf) continue;
            if (PlayerPrefs.GetInt(Constants.DragFriesOnOrder, 0) == 0) FriesHint.SetActive(true);
            place.SetActive(true);
            place.GetComponent<Animation>()?.Play();
            place.GetComponent<Image>().Enabled = true;
            addDragScriptOnFries(place, i);
        }
        ffGameManager.firesPlacedGM();
    }

    public void addDragScriptOnFries(GameObject place, int friesNumber)
    {
        var drag = ItemDragFF.SelfDrag(place, parentForFriesDrag, cameraForFriesDrag, positionOfFries[friesNumber], this);
        drag.dumyObjectForCloneChild = dumyObjectForCloneOfChild;
    }

    /// <summary>The fries of a portion place were served: the place is empty again.</summary>
    public void placeOtherGlassForFilledTM(int friesNumber)
    {
        if (PlayerPrefs.GetInt(Constants.DragFriesOnOrder, 0) == 0) PlayerPrefs.SetInt(Constants.DragFriesOnOrder, 1);
        // A grill's first cook may have set the shared flag while this hint was up; serving fries still ends it.
        FriesHint.SetActive(false);
        var place = fries[friesNumber];
        place.SetActive(false);
        place.GetComponent<Image>().Enabled = false;
        var drag = place.GetComponent<ItemDragFF>();
        if (drag != null) place.RemoveComponent(drag);
    }

    public bool canCookFriesTM() => fries.Exists(place => !place.ActiveSelf);
}
