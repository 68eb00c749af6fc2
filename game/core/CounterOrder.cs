using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// A customer at a counter slot, in either restaurant: the face, the patience that runs down on the
/// bubble's bar (child 0 of the bubble, child 0 of the slot) with its hurry sound at five seconds left,
/// the voice lines and the slot's open and close animation.
/// </summary>
public abstract class CounterOrder : Behaviour
{
    public const int BubbleChild = 0, PatienceBarChild = 0;
    /// <summary>Seconds of patience left when the customer's hurry sound plays, once.</summary>
    public const int WarningSecondsLeft = 5;

    public bool isTimeOut;
    public int[] requiredInfoTosendBackForCalculation = new int[OrderResult.Length];
    public int timeOfOrder, orderLength;
    /// <summary>The entry of the order list this customer was given.</summary>
    public DataNode orderEntry;
    public AudioSource orderAppearSource;
    public AudioClip orderAppearSound, patienceWarningSound;
    public List<AudioClip> maleVoiceOversHappy = new(), maleVoiceOversAngry = new();
    public List<AudioClip> femaleVoiceOversHappy = new(), femaleVoiceOversAngry = new();
    public bool isSoundOn;

    public override void Awake() => isSoundOn = SoundSwitch.IsOn();

    public abstract void terminateOrder();

    /// <summary>Which of the five characters stands at the slot.</summary>
    protected abstract int Customer { get; }

    /// <summary>A customer steps up to the slot: their face, and the patience and length of the order.</summary>
    protected void TakeCustomer(DataNode orderArray, int character)
    {
        isTimeOut = false;
        orderEntry = orderArray;
        var face = GetComponent<Image>();
        face.Sprite = Resources.Load<Sprite>(character.ToString());
        face.SetNativeSize();
        timeOfOrder = orderArray["Timer"].AsInt();
        orderLength = orderArray["Order Array"].Count;
    }

    protected bool IsFemale => CustomerVoices.IsFemale(Customer);

    protected List<AudioClip> HappyLines => IsFemale ? femaleVoiceOversHappy : maleVoiceOversHappy;

    protected List<AudioClip> AngryLines => IsFemale ? femaleVoiceOversAngry : maleVoiceOversAngry;

    protected void Say(List<AudioClip> lines, bool anyOf = true) => CustomerVoices.Say(orderAppearSource, lines, anyOf, isSoundOn);

    /// <summary>Each second of patience, from the full patience down to 0.</summary>
    protected virtual void OnPatienceTick(int left) { }

    protected virtual void OnOutOfPatience() { }

    protected IEnumerator Patience(int full)
    {
        var info = requiredInfoTosendBackForCalculation;
        info[OrderResult.FullPatience] = full;
        // Set at once too: an order served within its first second must not read the last customer's value.
        info[OrderResult.PatienceLeft] = full;
        var left = full;
        while (true)
        {
            Gauge.Show(full > 0 ? (float)left / full : 0f);
            if (left == WarningSecondsLeft && full > WarningSecondsLeft) SoundSwitch.Play(orderAppearSource, patienceWarningSound, isSoundOn);
            OnPatienceTick(left);
            // At or below zero, so no patience at all still ends the order instead of waiting forever.
            if (left <= 0)
            {
                OnOutOfPatience();
                isTimeOut = true;
                terminateOrder();
                yield break;
            }
            yield return Waits.OneSecond;
            left--;
            info[OrderResult.PatienceLeft] = left;
        }
    }

    protected void SetAnimator(bool open)
    {
        var animator = GetComponent<Animator>();
        animator.SetBool("Open", open);
        animator.SetBool("Close", !open);
    }

    protected GameObject Child(int index) => Transform.GetChild(index).GameObject;
    protected Image PatienceBar => Gauge.GetComponent<Image>();
    PatienceGauge Gauge => Child(BubbleChild).Transform.GetChild(PatienceBarChild).GameObject.GetComponent<PatienceGauge>();
}
