namespace SizzleShift.Game;

/// <summary>
/// What both restaurants' unlock managers share: the purchase pop-up, which says the price and whether
/// the coins cover it (child 0 of its dialogue is the text, its parent is switched on to show it), its
/// sound on closing, and the name of the thing it is open for.
/// </summary>
public abstract class PurchasePopUpManager : Behaviour
{
    public const string TooFewCoinsText = " Coins.You Don't Have Enough Coins";
    public const string ConfirmText = " Coins. Are You Sure Want To Purchase?";

    public string activeGameObject;
    public GameObject purchaseDialogue;
    public AudioClip popDownSound;
    public AudioSource popDownSource;
    public bool isSoundOn;

    public override void Awake() => isSoundOn = SoundSwitch.IsOn();

    GameObject PopUpLayer => purchaseDialogue.Transform.Parent.GameObject;

    public bool IsPopUpOpen => PopUpLayer.ActiveSelf;
    protected Animation PopUpAnimation => purchaseDialogue.GetComponent<Animation>();

    protected void ShowPopUp(string clip, string offer, int price, int coins)
    {
        PopUpLayer.SetActive(true);
        PopUpAnimation.Play(clip);
        purchaseDialogue.Transform.GetChild(0).GetComponent<Text>().Value = offer + price + (coins < price ? TooFewCoinsText : ConfirmText);
        CancelInvoke(nameof(HidePopUp));
    }

    /// <summary>The pop-up shrinks away, and its layer steps aside once the clip is over.</summary>
    protected void PopDown(string clip)
    {
        SoundSwitch.Play(popDownSource, popDownSound, isSoundOn);
        PopUpAnimation.Play(clip);
        Invoke(nameof(HidePopUp), PopUpAnimation.GetClip(clip).Length);
    }

    void HidePopUp() => PopUpLayer.SetActive(false);
}
