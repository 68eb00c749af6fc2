using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// A steak-house thing that starts locked: a kitchen item, made available free once a level that lists
/// it is reached, or a stove, bought with coins through the purchase pop-up (a stove a level lists comes
/// free with it). Its object name keys its saved progress. A locked item shows a locked picture and cannot
/// be dragged; a locked stove sits under its lock cover and takes no drops.
/// </summary>
public class UnlockThings : LockedThing, IUnlockable, IPointerClickHandler
{
    public const string UnlockedSuffix = " Unlocked";
    public const string AnimationPlayedSuffix = " Animation Played";
    public const string CoinBarClip = UnlockThingsFF.CoinBarClip;
    public const string FirstGlass = "Glass 1", SecondGlass = "Glass 2";
    const float AnimationWait = 1f;

    public UnlockThingsManager unlockThingsManager;
    public Sprite originalImage;
    /// <summary>The burst played over the thing when it opens; it stays switched off until then.</summary>
    public GameObject unlockEffect;
    /// <summary>A stove's lock cover, with its price; the stove's own picture is the stove itself.</summary>
    public GameObject lockedLook;

    public override void Awake() => isSoundOn = SoundSwitch.IsOn();

    public bool IsUnlocked => IsSaved(UnlockedSuffix);

    /// <summary>A stove's own picture is the stove; any other thing shows its opened look.</summary>
    public override Sprite Picture => Stove != null ? base.Picture : originalImage;

    public Grill Stove => GetComponent<Grill>();

    public bool IsStove => Stove != null;

    /// <summary>What a stove costs: less for a vegetable grill.</summary>
    public override int Price => Stove is { vegiGrill: true } ? Constants.priceOfVegiStove : Constants.priceOfMeatStove;

    GameManager GameManager => unlockThingsManager.gameManager;

    /// <summary>Makes an item available, with its appearance the first time; a stove a level lists opens free.</summary>
    public void unlockItem()
    {
        if (IsStove)
        {
            unlockStove();
            return;
        }
        var record = GetComponent<ItemSpecifications>();
        if (record.isBowl)
        {
            GameManager.startTotorialOfBowlGM();
            GetComponent<Bowl>().Enabled = true;
        }
        if (PlayerPrefs.GetInt(Key(AnimationPlayedSuffix), 0) == 0)
        {
            SoundSwitch.Play(popUpSource, itemUnlockSound, isSoundOn);
            PlayerPrefs.SetInt(Key(AnimationPlayedSuffix), 1);
            StartCoroutine(UnlockAnimation(AnimationWait));
        }
        PlayerPrefs.SetInt(Key(UnlockedSuffix), 1);
        if (Name is FirstGlass or SecondGlass) GameManager.checkGlassIsFilled();
        var image = GetComponent<Image>();
        image.Sprite = originalImage;
        image.SetNativeSize();
        // The empty bowl's own drag stays off: the bowl turns it on once rice is poured.
        if (!record.isBowl) GetComponent<ItemDrag>().Enabled = true;
    }

    IEnumerator UnlockAnimation(float wait)
    {
        yield return new WaitForSeconds(wait);
        PlayUnlockEffect();
        GetComponent<Animation>().Play(CoinBarClip);
    }

    public void PlayUnlockEffect()
    {
        unlockEffect.SetActive(true);
        unlockEffect.GetComponent<Animation>().Play();
    }

    /// <summary>Takes the lock cover off and opens the stove's drop zone (an espetada grill's is its stove's).</summary>
    public void unlockStove()
    {
        lockedLook.SetActive(false);
        GrillTriggerScript.Of(GameObject).GetComponent<BoxCollider2D>().Enabled = true;
        PlayerPrefs.SetInt(Key(UnlockedSuffix), 1);
    }

    /// <summary>A tap on a locked stove offers it for sale; a tap on anything else opens nothing.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        var stove = Stove;
        if (stove is { espetadaGrill: true }) PlayerPrefs.SetInt(Constants.tapOnEspetadaTotrial, 1);
        if (stove == null && !IsUnlocked) SoundSwitch.Play(popUpSource, lockedSound, isSoundOn);
        if (stove == null || IsUnlocked) return;
        GameManager.setCullingMaskOutOfParticles();
        SoundSwitch.Play(popUpSource, popUpSound, isSoundOn);
        unlockThingsManager.OpenPurchasePopUp(this);
        unlockThingsManager.activeGameObject = Name;
    }
}
