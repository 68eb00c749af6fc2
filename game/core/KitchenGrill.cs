using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// What both kitchens' grills do alike. An item cooks through a countdown of one tick a second while its
/// cooked picture fades in, then waits in its pick window until it burns; smoke is copied from hidden
/// templates under the item; with auto trash bought a burnt item flies into the bin, whose lid stays open
/// until the item is gone. Each restaurant's grill says how fast its picture fades, how its bin shows the
/// lid, and what else goes when the grill is emptied.
/// </summary>
public abstract class KitchenGrill : Behaviour
{
    const float AutoTrashFlight = 0.3f, AutoTrashDelete = 0.5f;

    /// <summary>The item put on this grill most recently; it stays set after the item has left.</summary>
    public GameObject itemOnGrillForCook;
    /// <summary>The smoke under the current item: cooking smoke, replaced by burning smoke when it burns.</summary>
    public GameObject smokeClone;
    public GameObject trash;
    /// <summary>Running sum of the cooked overlay's opacity, in units of 1/255; 0 at the start of each countdown.</summary>
    public float opacityRatioTochangeImage;
    public bool isFilled;
    /// <summary>The item is cooked and its pick window runs.</summary>
    public bool cookFlag;
    public AudioClip cookSound, burnSound;
    public AudioSource grillSource;
    public bool isSoundOn;

    Coroutine cooking, pick;

    /// <summary>What a tick with t seconds left adds to the running sum, times t.</summary>
    protected abstract float FadeWeight { get; }

    /// <summary>Whether the last tick, at 0, shows the cooked picture whole.</summary>
    protected abstract bool FadeEndsWhole { get; }

    /// <summary>With auto trash bought, a burnt item on this grill goes to the bin.</summary>
    public abstract void doAutoTrashIfOn();

    protected abstract void ShowTrashLid(bool open);

    /// <summary>Starts the item's countdown and keeps its handle, so an emptied grill stops it.</summary>
    protected internal void StartCooking(IEnumerator countdown) => cooking = StartCoroutine(countdown);

    /// <summary>Ticks once a second from the given time down to 0, giving each tick the seconds left; done runs at 0.</summary>
    protected internal IEnumerator Countdown(float time, Action<float> tick, Action done)
    {
        opacityRatioTochangeImage = 0;
        for (var t = time; ; t--)
        {
            tick(t);
            if (t <= 0)
            {
                done();
                yield break;
            }
            yield return Waits.OneSecond;
        }
    }

    /// <summary>
    /// One tick of the cooked picture fading in: the running sum grows by the weight over the seconds left and
    /// the overlay shows sum/255 of it, so the picture fills in faster towards the end.
    /// </summary>
    protected internal void Fade(Image overlay, float secondsLeft)
    {
        if (!overlay.IsAlive() || secondsLeft <= 0 && !FadeEndsWhole) return;
        opacityRatioTochangeImage += FadeWeight / Math.Max(secondsLeft, 1f);
        overlay.Alpha = Math.Min(opacityRatioTochangeImage / 255f, 1f);
    }

    /// <summary>The item is cooked: the grill says so and the pick window starts.</summary>
    protected internal void Cooked(IEnumerator pickWindow)
    {
        cookFlag = true;
        SoundSwitch.Play(grillSource, cookSound, isSoundOn);
        pick = StartCoroutine(pickWindow);
    }

    /// <summary>Waits the pick time; an item still waiting to be picked then burns.</summary>
    protected internal IEnumerator PickWindow(float time, Action burn)
    {
        yield return new WaitForSeconds(time);
        if (cookFlag && itemOnGrillForCook.IsAlive()) burn();
    }

    /// <summary>The item has burnt: burning smoke takes the cooking smoke's place, the grill says so, and auto trash may take it.</summary>
    protected internal void Burnt(GameObject burningSmokeTemplate, Vector3? smokeScale = null)
    {
        if (smokeClone.IsAlive()) Destroy(smokeClone);
        smokeClone = CopyTemplate(burningSmokeTemplate);
        if (smokeScale is { } scale) smokeClone.Transform.LocalScale = scale;
        SoundSwitch.Play(grillSource, burnSound, isSoundOn);
        ReportBurnt();
        doAutoTrashIfOn();
    }

    /// <summary>Tells the level controller, through the grill manager, that something burnt.</summary>
    protected abstract void ReportBurnt();

    /// <summary>A copy of a hidden template, made where the template is, under the item.</summary>
    protected internal GameObject CopyTemplate(GameObject template)
    {
        template.SetActive(true);
        var copy = Instantiate(template, template.Transform.Position, itemOnGrillForCook.Transform);
        template.SetActive(false);
        return copy;
    }

    /// <summary>The grill is empty and takes a new item at once: no routine of the old item may cook or burn it.</summary>
    protected virtual void ClearGrill()
    {
        StopRoutines();
        cookFlag = false;
        isFilled = false;
    }

    protected void StopRoutines()
    {
        if (cooking != null) StopCoroutine(cooking);
        if (pick != null) StopCoroutine(pick);
        cooking = pick = null;
    }

    /// <summary>Auto trash, free of charge: the burnt item flies into the bin and is gone half a second later.</summary>
    protected void ThrowAway(Vector3 bin)
    {
        var item = itemOnGrillForCook;
        // On its way to the bin it is no longer the player's to drag.
        if (item.GetComponent<KitchenItemDrag>() is { } drag) item.RemoveComponent(drag);
        Tweener.Move(item, bin, AutoTrashFlight);
        ShowTrashLid(open: true);
        ClearGrill();
        StartCoroutine(waitForAutoTrashItemDelete(AutoTrashDelete));
    }

    public IEnumerator waitForAutoTrashItemDelete(float time)
    {
        var item = itemOnGrillForCook;
        yield return new WaitForSeconds(time);
        Destroy(item);
        ShowTrashLid(open: false);
    }
}
