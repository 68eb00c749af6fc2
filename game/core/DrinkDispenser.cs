using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// What both kitchens' drink dispensers share: the glass under the spout fills in even steps, one a
/// second, while the stream flickers between its two frames; the glass cannot be taken until it is full.
/// Child 0 is the pouring stream (its frames in a <see cref="PouringImages"/>), child 1 the glass's
/// content drawn with a fill amount.
/// </summary>
public abstract class DrinkDispenser : Behaviour
{
    public const int StreamChild = 0, ContentChild = 1;
    const float StreamFrameSeconds = 0.1f;

    // Its 0.1-second scale tween is the frame timer of the stream.
    public GameObject dumy;
    public GameObject glassToBeFilled;
    public bool isGlassFilled;
    public AudioClip drinkFillSound;
    public AudioSource drinkFillSource;
    public bool isSoundOn;

    Coroutine filling;
    bool isPouring;
    Tween frameTimer; // played again for each picture of the stream, so pouring makes nothing new
    bool showingFirstFrame;

    GameObject Stream => Transform.GetChild(StreamChild).GameObject;
    Image Content => Transform.GetChild(ContentChild).GameObject.GetComponent<Image>();

    // Awake, not Start: a first fill may start in the same frame as the kitchen is switched on.
    public override void Awake() => isSoundOn = SoundSwitch.IsOn();

    /// <summary>Empties the glass and starts filling it, full after the given seconds.</summary>
    protected void StartFilling(float seconds)
    {
        Stream.SetActive(true);
        isGlassFilled = false;
        Content.FillAmount = 0;
        glassToBeFilled.GetComponent<KitchenItemDrag>().isMoveable = false;
        // A refill asked for while filling (a glass bought at the start) starts over instead of running twice.
        if (filling != null) StopCoroutine(filling);
        filling = StartCoroutine(startFilling(seconds));
        if (isPouring) return;
        isPouring = true;
        startPouring1();
    }

    /// <summary>The glass is full: the kitchen may hand it out.</summary>
    protected abstract void OnGlassFilled();

    IEnumerator startFilling(float time)
    {
        var level = 0f;
        var step = 1f / time;
        while (true)
        {
            Content.FillAmount = level;
            level += step;
            if (time <= 0) break;
            time -= 1;
            yield return Waits.OneSecond;
        }
        isGlassFilled = true;
        filling = null;
        OnGlassFilled();
    }

    public void startPouring1()
    {
        ShowFrame(0);
        NextFrameLater();
    }

    public void startPouring2()
    {
        if (isGlassFilled)
        {
            stopPouring();
            return;
        }
        ShowFrame(1);
        NextFrameLater();
    }

    void NextFrameLater()
    {
        if (frameTimer == null) frameTimer = Tweener.Scale(dumy, Vector3.One, StreamFrameSeconds).OnComplete(NextFrame);
        else frameTimer.Restart();
    }

    void NextFrame()
    {
        if (showingFirstFrame) startPouring2();
        else startPouring1();
    }

    public void stopPouring()
    {
        isPouring = false;
        Stream.SetActive(false);
    }

    void ShowFrame(int frame)
    {
        showingFirstFrame = frame == 0;
        Stream.GetComponent<Image>().Sprite = Stream.GetComponent<PouringImages>().images[frame];
    }
}
