namespace SizzleShift.Game;

/// <summary>A supply (plate stack, buns, patties, sausages): every tap makes a new item and hands it to the level controller.</summary>
public class TappingOnItemFF : Behaviour, IPointerDownHandler
{
    public TableManagerFF tableManagerFF;
    public GameObject cloneOfItem;

    // The supply's holder keeps the first-tap hint before the supply.
    public const int HolderHintChild = 0;

    public void OnPointerDown(PointerEventData eventData)
    {
        var copy = Instantiate(GameObject, Transform.Position, Transform.Parent);
        cloneOfItem = copy;
        var image = copy.GetComponent<Image>();
        image.Sprite = copy.GetComponent<ItemSpecificationsFF>().normalImage;
        StopPulse(copy);
        image.Enabled = true;
        image.SetNativeSize();
        copy.GetComponent<TappingOnItemFF>().cloneOfItem = copy;
        copy.Transform.LocalScale = Vector3.One;
        tappedOnItems();
        tableManagerFF.ffGameManager.tappedOnItemGM(copy);
    }

    /// <summary>The first tap on each supply hides its hint for good.</summary>
    public void tappedOnItems()
    {
        var record = GetComponent<ItemSpecificationsFF>();
        if (record.isPlate) MarkFirstTap(Constants.tappedOnPlate);
        if (record.isBuger || record.isHotDog) MarkFirstTap(Constants.tappedOnBurger);
        if (record.isPatty) MarkFirstTap(Constants.tappedOnPatty);
        if (record.isSausage) MarkFirstTap(Constants.tappedOnSausage);
    }

    void MarkFirstTap(string key)
    {
        if (PlayerPrefs.GetInt(key, 0) != 0) return;
        PlayerPrefs.SetInt(key, 1);
        Transform.Parent.GetChild(HolderHintChild).GameObject.SetActive(false);
    }

    /// <summary>Items that leave a pulsing supply or stock place must not keep pulsing.</summary>
    public static void StopPulse(GameObject item)
    {
        foreach (var pulse in item.GetComponents<UITransition>())
            if (pulse.Kind == TransitionKind.Scale) pulse.Stop();
    }
}
