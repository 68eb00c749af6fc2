namespace SizzleShift.Game;

/// <summary>
/// What both restaurants' unlock managers share: their locked things, and the purchase pop-up, which says
/// the price and whether the coins cover it (child 0 of its dialogue is the text, its parent is switched on
/// to show it), holds the level still while it is open, buys the thing it is open for on OK, and plays its
/// sound on closing.
/// </summary>
public abstract class PurchasePopUpManager<TThing> : Behaviour where TThing : LockedThing
{
    public const string TooFewCoinsText = " Coins.You Don't Have Enough Coins", ConfirmText = " Coins. Are You Sure Want To Purchase?";

    public List<GameObject> unlockThings = new();
    /// <summary>The name of the thing the pop-up is open for.</summary>
    public string activeGameObject;
    public GameObject purchaseDialogue;
    public AudioClip popDownSound;
    public AudioSource popDownSource;
    public bool isSoundOn;

    public override void Awake() => isSoundOn = SoundSwitch.IsOn();

    /// <summary>The saved coin total this restaurant buys with.</summary>
    protected abstract string CoinsKey { get; }

    /// <summary>Whether the thing can still be bought, coins aside.</summary>
    protected abstract bool CanBuy(TThing thing);

    /// <summary>Saves the thing as bought and puts it to use; the coins are taken by the caller.</summary>
    protected abstract void Buy(TThing thing);

    protected abstract void ClosePopUp();

    /// <summary>The scene's level controller, which tells the records what was bought.</summary>
    protected abstract LevelController Controller { get; }

    protected abstract void SetBackCullingMask();

    public abstract void showCoinsUnT();

    protected IEnumerable<TThing> Unlockables => unlockThings.Select(u => u.GetComponent<TThing>());

    GameObject PopUpLayer => purchaseDialogue.Transform.Parent.GameObject;

    public bool IsPopUpOpen => PopUpLayer.ActiveSelf;
    protected Animation PopUpAnimation => purchaseDialogue.GetComponent<Animation>();

    public const string PictureName = "Picture", ThingName = "Thing Name";

    /// <summary>Opens the pop-up for a thing: its picture and name over the offer of its price.</summary>
    protected void ShowPopUp(string clip, string offer, TThing thing)
    {
        var picture = purchaseDialogue.Transform.FindChild(PictureName).GameObject.GetComponent<Image>();
        picture.Sprite = thing.Picture;
        purchaseDialogue.Transform.FindChild(ThingName).GameObject.GetComponent<Text>().Value = thing.Name.ToUpperInvariant();
        var price = thing.Price;
        var coins = PlayerPrefs.GetInt(CoinsKey, 0);
        PopUpLayer.SetActive(true);
        PopUpAnimation.Play(clip);
        purchaseDialogue.Transform.GetChild(0).GetComponent<Text>().Value = offer + price + (coins < price ? TooFewCoinsText : ConfirmText);
        CancelInvoke(nameof(HidePopUp));
        // The level stands still once the pop-up has popped up: the clock and the customers wait for the answer.
        Invoke(nameof(PauseWhileOpen), PopUpAnimation.GetClip(clip).Length);
    }

    void PauseWhileOpen() => Time.timeScale = 0f;

    /// <summary>OK: buys the recorded thing if it can still be bought and the coins cover it now.</summary>
    public void clockOnOk()
    {
        ClosePopUp();
        var coins = PlayerPrefs.GetInt(CoinsKey, 0);
        foreach (var thing in Unlockables.Where(u => u.Name == activeGameObject))
        {
            var price = thing.Price;
            if (coins < price || !CanBuy(thing)) continue;
            coins -= price;
            // The thing and its price are kept together: a game killed in between has neither.
            PlayerPrefs.Batch(() =>
            {
                Buy(thing);
                PlayerPrefs.SetInt(CoinsKey, coins);
                Controller.thingBoughtGM(thing.Name);
            });
            showCoinsUnT();
        }
        Closed();
    }

    public void clickOnNotNow()
    {
        ClosePopUp();
        Closed();
    }

    void Closed()
    {
        activeGameObject = null;
        SetBackCullingMask();
    }

    /// <summary>The level runs again as the pop-up shrinks away, and its layer steps aside once the clip is over.</summary>
    protected void PopDown(string clip)
    {
        CancelInvoke(nameof(PauseWhileOpen));
        Time.timeScale = 1f;
        SoundSwitch.Play(popDownSource, popDownSound, isSoundOn);
        PopUpAnimation.Play(clip);
        Invoke(nameof(HidePopUp), PopUpAnimation.GetClip(clip).Length);
    }

    void HidePopUp() => PopUpLayer.SetActive(false);
}
