using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// The trash bin: takes cooked, burnt and plated items dropped on it, each for a coin fee.
/// Child 0 is the lid.
/// </summary>
public class TrashFF : Behaviour
{
    public FFGameManager ffGameManager;
    public GameObject trashedItemDelete;
    public GameObject goldCut;
    // [0] lid open, [1] lid closed.
    public List<Sprite> trashLids = new();
    public bool isTrashTrigger;
    public AudioClip itemPlaceSound;
    public AudioClip lidSound;
    public AudioSource itemPlaceSource;
    public bool isSoundOn;

    // The flag alone would let an item dropped elsewhere go in while another one hovers the bin.
    readonly HashSet<GameObject> hovering = new();

    public const int LidChild = 0;

    Image Lid => Transform.GetChild(LidChild).GameObject.GetComponent<Image>();

    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (!IsTrashable(other.GameObject)) return;
        hovering.Add(other.GameObject);
        Lid.Sprite = trashLids[0];
        isTrashTrigger = true;
        SoundSwitch.Play(itemPlaceSource, lidSound, isSoundOn);
    }

    public override void OnTriggerExit2D(BoxCollider2D other)
    {
        // Remove fails for an item already binned, so its later exit changes nothing here. With
        // two items over the bin, one leaving makes the count 1 and the lid stays open.
        if (!hovering.Remove(other.GameObject) || hovering.Count > 0) return;
        Lid.Sprite = trashLids[1];
        isTrashTrigger = false;
    }

    /// <summary>Fourth drop stage: takes the item if it is the one over the bin.</summary>
    public bool checkIfTrashItemThenTrash(GameObject trashedItem)
    {
        if (!isTrashTrigger || !hovering.Remove(trashedItem)) return false;
        trashedItemDelete = trashedItem;
        isTrashTrigger = hovering.Count > 0;
        SoundSwitch.Play(itemPlaceSource, itemPlaceSound, isSoundOn);
        ChargeCoins();
        StartCoroutine(Stop());
        ffGameManager.trashItemGM(trashedItem);
        StartCoroutine(waitForDelete(0.5f));
        FreeStation(trashedItem);
        return true;
    }

    // There is no floor: a player short of coins goes into debt rather than being refused.
    void ChargeCoins()
    {
        var coins = PlayerPrefs.GetInt(Constants.totalCoinsFF, 0) - Constants.trashedCoins;
        PlayerPrefs.SetInt(Constants.totalCoinsFF, coins);
        ffGameManager.showCoinsGm();
    }

    void FreeStation(GameObject trashedItem)
    {
        var item = trashedItem.GetComponent<ItemSpecificationsFF>();
        // A plate's tag must be a whole number, because int.Parse throws on other text.
        if (item.isPlate) ffGameManager.doChangesOnPlateGM(int.Parse(trashedItem.Tag));
        if (item.IsMeat)
        {
            item.canDoChangesOnGrill = true;
            ffGameManager.doChangesOnStoveGM(trashedItem);
        }
    }

    IEnumerator Stop()
    {
        var text = goldCut.GetComponent<Text>();
        var fade = UITransition.Of(goldCut);
        goldCut.SetActive(true);
        text.Color = new Color(1, 0, 0, 1);
        fade.Sample(0);
        fade.PlayForward();
        yield return new WaitForSeconds(0.7f);
        // Hides the text through its alpha alone; goldCut stays active until the next charge makes
        // it opaque again.
        text.Color = new Color(1, 0, 0, 0);
        fade.Stop();
    }

    IEnumerator waitForDelete(float time)
    {
        yield return new WaitForSeconds(time);
        Lid.Sprite = trashLids[1];
    }

    /// <summary>
    /// A null from OfDroppable fails the pattern, so such an object never joins hovering.
    /// </summary>
    static bool IsTrashable(GameObject go) =>
        ItemSpecificationsFF.OfDroppable(go) is { } item && (item.isCooked || item.isBurned || item.isPlate);
}
