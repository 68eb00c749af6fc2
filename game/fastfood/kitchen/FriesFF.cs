/*
 * Runs one batch at a time, with isCooking as the gate. A click sets the flag and starts a
 * coroutine that raises the overlay's alpha once a second; when the time is up, firesCooked hands
 * the batch to the table manager. The flag stays set after that, so clicks do nothing until
 * friesPlaced clears it and restores the idle look.
 */
using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// The fryer: a tap starts a batch when a portion place is empty; when it is done the table manager
/// fills every empty place. Children: 0 basket (its child 0 the cooking overlay), 1 idle light,
/// 2 cooking light, 3 shown while cooking, 4 first-tap hint.
/// </summary>
public class FriesFF : Behaviour, IPointerClickHandler
{
    public const int BasketChild = 0, IdleLightChild = 1, CookingLightChild = 2, SteamChild = 3, HintChild = 4;

    public FFGameManager ffGameManager;
    public float opacityOfImageChange;
    // [0] the basket when idle, [1] when a batch is done.
    public List<Sprite> fries = new();
    public bool isCooking;
    public AudioClip itemPlaceSound;
    public AudioClip cookedFries;
    public AudioSource itemPlaceSource;
    public bool isSoundOn;

    Image Basket => Child(BasketChild).GetComponent<Image>();
    Image Overlay => Child(BasketChild).Transform.GetChild(0).GameObject.GetComponent<Image>();
    UITransition Pulse => UITransition.Of(GameObject);

    GameObject Child(int index) => Transform.GetChild(index).GameObject;

    public override void Start()
    {
        Child(IdleLightChild).GetComponent<Image>().Enabled = true;
        isSoundOn = SoundSwitch.IsOn();
        // The first tap is remembered in PlayerPrefs, so the hint stays hidden in later scenes
        // too.
        if (PlayerPrefs.GetInt(Constants.tappedOnFryer, 0) == 1) Child(HintChild).SetActive(false);
        Pulse.PlayForward();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (isCooking || !ffGameManager.tableManagerFF.canCookFriesTM()) return;
        SoundSwitch.Play(itemPlaceSource, itemPlaceSound, isSoundOn);
        isCooking = true;
        // firesCooked clears only the overlay's colour, so without this reset the next batch would
        // start at the last one's opacity.
        opacityOfImageChange = 0;
        ShowCooking(true);
        tappedOnItems();
        Pulse.Stop();
        Pulse.Sample(0);
        StartCoroutine(startFriesCooking(UpgradeEffectsFF.FrySeconds()));
        // Invoke finds the method by name and runs it 1.5 seconds later, while the batch may still
        // be cooking.
        Invoke(nameof(RemoveGuide), 1.5f);
    }

    public void tappedOnItems()
    {
        if (PlayerPrefs.GetInt(Constants.tappedOnFryer, 0) != 0) return;
        PlayerPrefs.SetInt(Constants.tappedOnFryer, 1);
        Child(HintChild).SetActive(false);
    }

    // Starting the fryer is the last step of the kitchen tutorial.
    void RemoveGuide()
    {
        if (!GuideController.IsRunning) return;
        GuideController.Instance.GameObject.SetActive(false);
        PlayerPrefs.SetInt(GuideController.CompleteKey, 1);
    }

    /// <summary>
    /// The first pass skips the subtraction, so the overlay shows at once. A time of 3 gives four
    /// steps over three seconds, ending at alpha 0.4; a fraction rounds up, so 2.5 also takes three
    /// seconds.
    /// </summary>
    IEnumerator startFriesCooking(float time)
    {
        var firstTick = true;
        while (true)
        {
            if (!firstTick) time -= 1;
            firstTick = false;
            changeOpcityOfCookImage();
            if (time <= 0) break;
            yield return Waits.OneSecond;
        }
        firesCooked();
    }

    public void changeOpcityOfCookImage()
    {
        opacityOfImageChange += 0.1f;
        Overlay.Alpha = opacityOfImageChange;
    }

    public void firesCooked()
    {
        SoundSwitch.Play(itemPlaceSource, cookedFries, isSoundOn);
        Overlay.Color = Color.White.WithAlpha(0);
        // Set before the hand-over, so a friesPlaced call made during it can still put the idle
        // picture back.
        Basket.Sprite = fries[1];
        ffGameManager.tableManagerFF.friesCookedTM();
    }

    /// <summary>
    /// Ends the cycle: the fryer accepts no new tap until this has run.
    /// </summary>
    public void friesPlaced()
    {
        ShowCooking(false);
        Basket.Sprite = fries[0];
        isCooking = false;
        Pulse.PlayForward();
    }

    void ShowCooking(bool cooking)
    {
        Child(IdleLightChild).GetComponent<Image>().Enabled = !cooking;
        Child(CookingLightChild).GetComponent<Image>().Enabled = cooking;
        Child(SteamChild).SetActive(cooking);
    }
}
