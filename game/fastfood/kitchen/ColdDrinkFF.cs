using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// One dispenser of the drink machine: fills its glass when the scene starts and again after each serve.
/// Child 0 is the pouring stream, child 1 the glass's content drawn with a fill amount.
/// </summary>
public class ColdDrinkFF : Behaviour
{
    public ColdDrinkManagerFF coldDrinkManagerFF;
    // Its 0.1-second scale tween is the frame timer of the stream.
    public GameObject dumy;
    public GameObject glassToBeFilled;
    public bool isGlassFilled;
    public AudioClip drinkFillSound;
    public AudioClip glassFullSound;
    public AudioSource drinkFillSource;
    public bool isSoundOn;

    Coroutine filling;
    bool isPouring;

    public const int StreamChild = 0, ContentChild = 1;

    GameObject Stream => Transform.GetChild(StreamChild).GameObject;
    Image Content => Transform.GetChild(ContentChild).GameObject.GetComponent<Image>();

    public override void Start()
    {
        isSoundOn = SoundSwitch.IsOn();
        fillingColdDrink();
    }

    // The kitchen is heard only while a level is under way: the fill at scene start and after a purchase
    // happen behind the map and the shop.
    bool Audible => isSoundOn && coldDrinkManagerFF?.ffGameManager?.IsPlaying == true;

    public void fillingColdDrink()
    {
        Stream.SetActive(true);
        if (Audible)
        {
            drinkFillSource.Clip = drinkFillSound;
            drinkFillSource.Play();
        }
        isGlassFilled = false;
        Content.FillAmount = 0;
        glassToBeFilled.GetComponent<ItemDragFF>().isMoveable = false;
        // A refill asked for while filling (a glass bought at the start) starts over instead of running twice.
        if (filling != null) StopCoroutine(filling);
        filling = StartCoroutine(startFilling(UpgradeEffectsFF.GlassFillSeconds()));
        if (!isPouring)
        {
            isPouring = true;
            startPouring1();
        }
    }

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
            yield return new WaitForSeconds(1f);
        }
        isGlassFilled = true;
        filling = null;
        drinkFillSource.Stop();
        SoundSwitch.Play(drinkFillSource, glassFullSound, Audible);
        coldDrinkManagerFF.glassHasBeenFilled(GameObject);
    }

    public void startPouring1()
    {
        ShowFrame(0);
        Tweener.Scale(dumy, Vector3.One, 0.1f).OnComplete(startPouring2);
    }

    public void startPouring2()
    {
        if (isGlassFilled)
        {
            stopPouring();
            return;
        }
        ShowFrame(1);
        Tweener.Scale(dumy, Vector3.One, 0.1f).OnComplete(startPouring1);
    }

    public void stopPouring()
    {
        isPouring = false;
        Stream.SetActive(false);
    }

    void ShowFrame(int frame) =>
        Stream.GetComponent<Image>().Sprite = Stream.GetComponent<PouringImages>().images[frame];
}
