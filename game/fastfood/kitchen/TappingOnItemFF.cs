namespace SizzleShift.Game;

/// <summary>
/// A supply (plate stack, buns, patties, sausages): every tap makes a new item and hands it to the level
/// controller. A bun lying on a plate keeps this and acts as its supply, but only on a tap: a press that
/// drags carries the plate away and makes nothing.
/// </summary>
public class TappingOnItemFF : Behaviour, IPointerDownHandler, IPointerClickHandler
{
    public TableManagerFF tableManagerFF;
    public GameObject cloneOfItem;
    // The guide moves on after every second plate: one for the burger spot, one for the hot-dog spot.
    public int platesClicks;

    // The supply's holder keeps the first-tap hint before the supply.
    public const int HolderHintChild = 0;
    const int PlatesPerGuideStep = 2;

    FFGameManager Controller => tableManagerFF.ffGameManager;

    bool LiesOnPlate => GetComponentInParent<PlateFF>() != null;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!LiesOnPlate) MakeItem();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (LiesOnPlate) MakeItem();
    }

    void MakeItem()
    {
        var copy = Instantiate(GameObject, Transform.Position, Transform.Parent);
        cloneOfItem = copy;
        var image = copy.GetComponent<Image>();
        image.Sprite = copy.GetComponent<ItemSpecificationsFF>().normalImage;
        StopPulse(copy);
        if (GuideController.IsRunning) GuideStep();
        image.Enabled = true;
        image.SetNativeSize();
        copy.GetComponent<TappingOnItemFF>().cloneOfItem = copy;
        copy.Transform.LocalScale = Vector3.One;
        tappedOnItems();
        Controller.tappedOnItemGM(copy);
    }

    /// <summary>The guide points on from the supply just tapped, whatever the order of the taps.</summary>
    void GuideStep()
    {
        var record = GetComponent<ItemSpecificationsFF>();
        var guide = GuideController.Instance;
        if (record.isPlate)
        {
            if (++platesClicks < PlatesPerGuideStep) return;
            platesClicks = 0;
            guide.ShowStep(GuideController.BurgerStep);
        }
        else if (record.isBuger) guide.ShowStep(GuideController.HotDogStep);
        else if (record.isHotDog) guide.ShowStep(GuideController.SausageStep);
        else if (record.isSausage) guide.ShowStep(GuideController.PattyStep);
        else if (record.isPatty) guide.ShowStep(GuideController.FriesStep);
    }

    /// <summary>The first tap on each supply hides its hint for good.</summary>
    public void tappedOnItems()
    {
        var record = GetComponent<ItemSpecificationsFF>();
        if (record.isPlate && FirstTap(Constants.tappedOnPlate))
        {
            HideHint();
            Controller.tappedOnPlateStartTotOfBurger();
        }
        if ((record.isBuger || record.isHotDog) && FirstTap(Constants.tappedOnBurger)) Controller.totorialFF.bunsTapped();
        if (record.isPatty && FirstTap(Constants.tappedOnPatty)) HideHint();
        if (record.isSausage && FirstTap(Constants.tappedOnSausage)) HideHint();
    }

    static bool FirstTap(string key)
    {
        if (PlayerPrefs.GetInt(key, 0) != 0) return false;
        PlayerPrefs.SetInt(key, 1);
        return true;
    }

    void HideHint() => Transform.Parent.GetChild(HolderHintChild).GameObject.SetActive(false);

    /// <summary>Items that leave a pulsing supply or stock place must not keep pulsing.</summary>
    public static void StopPulse(GameObject item)
    {
        foreach (var pulse in item.GetComponents<UITransition>())
            if (pulse.Kind == TransitionKind.Scale) pulse.Stop();
    }
}
