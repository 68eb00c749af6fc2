namespace SizzleShift.Game;

/// <summary>
/// The steak house's trash bin, the last stage of the drop routing: it takes cooked or burnt items and
/// plates for a fee, and frees the grill or tray they held. Its lid opens while one hovers over it.
/// Child 0 is the fee sign, whose clip is named like it.
/// </summary>
public class Trash : Behaviour
{
    public const int FeeSignChild = 0;
    const float LidCloseSeconds = 0.3f;

    public GameManager gameManager;
    public Sprite openTrashLid, closeTrashLid;
    public Sprite trashText;
    public AudioClip trashSound;
    public AudioSource trashSource;
    public bool isTrigger;
    public bool isSoundOn;

    Image Bin => GetComponent<Image>();
    GameObject FeeSign => Transform.GetChild(FeeSignChild).GameObject;

    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (!Takes(other.GameObject)) return;
        Bin.Sprite = openTrashLid;
        isTrigger = true;
    }

    public override void OnTriggerExit2D(BoxCollider2D other)
    {
        if (!Takes(other.GameObject)) return;
        Bin.Sprite = closeTrashLid;
        isTrigger = false;
    }

    /// <summary>Raw items never go in: a raw copy let go over the bin flies home free of charge.</summary>
    static bool Takes(GameObject go) =>
        ItemSpecifications.OfDroppable(go) is { } item && (item.isCooked || item.isBurned || item.IsAnyPlate);

    /// <summary>Last stage of the drop routing: takes the item while one hovers over the bin.</summary>
    public bool checkIfTriggerThenTrashItem(GameObject item)
    {
        if (!isTrigger) return false;
        trashItem(item);
        return true;
    }

    public void trashItem(GameObject item)
    {
        isTrigger = false;
        var record = item.GetComponent<ItemSpecifications>();
        if (record.IsAnyPlate && record.isPlacedOnPlate)
        {
            var tray = int.Parse(item.Tag);
            gameManager.doChangesOnPlateGM(tray);
            gameManager.doOffTrayGM(tray);
        }
        SoundSwitch.Play(trashSource, trashSound, isSoundOn);
        if (record.isSteak) PlayerPrefs.SetInt(Constants.steakBurnTotrial, 1);
        if (record.isVegetable) PlayerPrefs.SetInt(Constants.vegiBurnTotrial, 1);
        cutCoinsAndRunAnimation();
        gameManager.trashItemGM(item);
        record.canDoChangesOnStove = true;
        gameManager.doChangesOnGrillGM(item);
        if (record.isBowl) gameManager.ricePlacedShowRiceBowlGM();
        Invoke(nameof(CloseLid), LidCloseSeconds);
    }

    /// <summary>There is no floor: a player short of coins goes into debt rather than being refused.</summary>
    public void cutCoinsAndRunAnimation()
    {
        PlayerPrefs.SetInt(Constants.totalCoins, PlayerPrefs.GetInt(Constants.totalCoins, 0) - Constants.trashedCoins);
        gameManager.showCoinsGm();
        var sign = FeeSign;
        sign.SetActive(true);
        sign.GetComponent<Animation>().Play(sign.Name);
    }

    /// <summary>The fee sign's clip calls this, through the sign, when it ends.</summary>
    public void doOffAnimText() => FeeSign.SetActive(false);

    void CloseLid() => Bin.Sprite = closeTrashLid;
}
