namespace SizzleShift.Game;

/// <summary>
/// The rice bowl in the rice cooker. A tap on the empty bowl pours rice; the full bowl can then be
/// dragged to an espetada plate, and an empty bowl waits in the cooker again once it is used. While the
/// bowl is empty this component is on and the bowl's drag is off; while it is full the other way round.
/// The cooker's child 0 is its lid.
/// </summary>
public class Bowl : Behaviour, IPointerDownHandler
{
    public const string PouringClip = "Rice Pouring";
    public const int LidChild = 0;
    const float RiceReadySeconds = 1f;

    public GameObject RiceCooker;
    public Sprite openLidRiceCooker, closeLidRiceCooker;
    public Sprite emptyBowl, filledRice;
    public AudioClip riceFillSound;
    public AudioSource riceFillSource;
    public bool isSoundOn;

    Image Lid => RiceCooker.Transform.GetChild(LidChild).GameObject.GetComponent<Image>();
    ItemDrag Drag => GetComponent<ItemDrag>();
    Animation Pouring => GetComponent<Animation>();

    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    public void OnPointerDown(PointerEventData eventData)
    {
        // A second tap while the rice is on its way would pour twice.
        if (Pouring.IsPlayingClip(PouringClip) || IsInvoking(nameof(fillRice))) return;
        PlayerPrefs.SetInt(Constants.riceFillTotrial, 1);
        Drag.Enabled = false;
        Pouring.Play(PouringClip);
    }

    /// <summary>The pouring clip calls this when the lid should open.</summary>
    public void removeRiceCover()
    {
        Lid.Sprite = openLidRiceCooker;
        Invoke(nameof(fillRice), RiceReadySeconds);
    }

    public void fillRice()
    {
        GetComponent<Image>().Sprite = filledRice;
        Lid.Sprite = closeLidRiceCooker;
        Enabled = false;
        SoundSwitch.Play(riceFillSource, riceFillSound, isSoundOn);
        Drag.Enabled = true;
    }

    /// <summary>The full bowl was served or thrown away: an empty one stands in the cooker.</summary>
    public void ricePlacedShowRiceBowl()
    {
        Transform.AnchoredPosition = ItemDrag.BowlInCooker;
        var image = GetComponent<Image>();
        image.Sprite = emptyBowl;
        image.Enabled = true;
        Drag.Enabled = false;
        Enabled = true;
    }
}
