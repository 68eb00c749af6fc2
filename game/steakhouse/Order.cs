namespace SizzleShift.Game;

/// <summary>
/// One steak-house customer at the counter: the face, and a bubble whose icons leave one by one as
/// the items land on the slot's plate. Tag: the slot number. Children: 0 the bubble (its child 0 the
/// patience bar), 1 the plate-order icons (4 places), 2 the espetada-order icons (5 places, and a
/// picture of its own).
/// </summary>
public class Order : CounterOrder
{
    public const int PlateGroupChild = 1, EspetadaGroupChild = 2;

    public OrderManager orderManager;
    public int customerNumber;
    public int reward;
    public bool isPlateOrder;
    public List<string> plateDataInfo = new(), espetadaDataInfo = new();
    public bool itemRecievedByPlate;
    public List<Coroutine> orderCoroutines = new() { null };
    public AudioClip orderDisappearSound;
    public List<AudioClip> maleVoiceOversWait = new(), femaleVoiceOversWait = new();

    protected override int Customer => customerNumber;

    public void assignOrder(DataNode orderArray, int charaterNumber)
    {
        itemRecievedByPlate = false;
        TakeCustomer(orderArray, charaterNumber);
        reward = orderArray["Reward"].AsInt();
        var elements = orderArray["Order Array"];
        isPlateOrder = SteakMenu.IsPlateOrder(orderArray["Order Type"].AsString());
        var names = isPlateOrder ? plateDataInfo : espetadaDataInfo;
        for (var i = 0; i < elements.Count; i++) names.Add(elements[i]["Image name"].AsString());
        SoundSwitch.Play(orderAppearSource, orderAppearSound, isSoundOn);
        SetAnimator(open: true);
    }

    /// <summary>Builds the bubble and starts the patience; the opening animation calls it when it ends.</summary>
    public void showOrder()
    {
        Child(BubbleChild).SetActive(true);
        var group = Child(isPlateOrder ? PlateGroupChild : EspetadaGroupChild);
        group.SetActive(true);
        foreach (var itemName in isPlateOrder ? plateDataInfo : espetadaDataInfo)
        {
            var place = SteakMenu.PlaceOf(itemName, isPlateOrder);
            if (place < 0) continue;
            ShowIcon(group.Transform.GetChild(place).GameObject, itemName);
            if (!isPlateOrder && SteakMenu.Of(itemName).Kind != SteakItemKind.Drink) group.GetComponent<Image>().Enabled = true;
        }
        orderCoroutines[0] = StartCoroutine(Patience(timeOfOrder));
    }

    static void ShowIcon(GameObject icon, string itemName)
    {
        icon.SetActive(true);
        var wanted = icon.GetComponent<OrderSpecifications>();
        wanted.orderItemName = itemName;
        wanted.orderImage = Resources.Load<Sprite>(itemName);
        var image = icon.GetComponent<Image>();
        image.Enabled = true;
        image.Sprite = wanted.orderImage;
        image.SetNativeSize();
    }

    // Customers speak while they wait: at every ten seconds left, and once more as they give up.
    protected override void OnPatienceTick(int left)
    {
        if (left % 10 == 0) runWaitVoiceExpression();
    }

    /// <summary>An item landed on the slot's plate: its icon leaves the bubble.</summary>
    public void removeItemFromList(string itemName)
    {
        var group = Child(isPlateOrder ? PlateGroupChild : EspetadaGroupChild).Transform;
        foreach (var place in group.Children)
        {
            var wanted = place.GameObject.GetComponent<OrderSpecifications>();
            if (wanted.orderItemName != itemName) continue;
            wanted.orderItemName = "";
            wanted.orderImage = null;
            place.GameObject.GetComponent<Image>().Enabled = false;
            break;
        }
        itemRecievedByPlate = true;
    }

    /// <summary>Closes the slot: served, out of patience, or at time-up.</summary>
    public override void terminateOrder()
    {
        requiredInfoTosendBackForCalculation[OrderResult.Amount] = reward;
        if (orderCoroutines[0] != null) StopCoroutine(orderCoroutines[0]);
        for (var c = BubbleChild; c <= EspetadaGroupChild; c++) Child(c).SetActive(false);
        doChangesAfterOrderTerminate();
        SoundSwitch.Play(orderAppearSource, orderDisappearSound, isSoundOn);
        if (isTimeOut) runAngryVoiceOvers();
        else runHappyVoiceOvers();
        SetAnimator(open: false);
    }

    public void doChangesAfterOrderTerminate()
    {
        Child(EspetadaGroupChild).GetComponent<Image>().Enabled = false;
        ClearPlaces(Child(PlateGroupChild).Transform);
        ClearPlaces(Child(EspetadaGroupChild).Transform);
        plateDataInfo.Clear();
        espetadaDataInfo.Clear();
    }

    static void ClearPlaces(RectTransform group)
    {
        foreach (var place in group.Children)
        {
            var wanted = place.GameObject.GetComponent<OrderSpecifications>();
            wanted.orderImage = null;
            wanted.orderItemName = "";
            place.GameObject.GetComponent<Image>().Sprite = null;
            place.GameObject.SetActive(false);
        }
    }

    /// <summary>Reports the end of the order; the closing animation calls it when it ends.</summary>
    public void orderHasBeenTerminated()
    {
        var slot = int.Parse(GameObject.Tag);
        var info = requiredInfoTosendBackForCalculation;
        if (isTimeOut)
        {
            info[OrderResult.Amount] = itemRecievedByPlate ? reward / 2 : 0;
            orderManager.orderHasBeenTerMinatedDueToTimeOutOM(slot, info);
        }
        else orderManager.orderHasBeenTerMinatedOM(slot, info);
    }

    public void runHappyVoiceOvers() => Say(HappyLines);

    // Women have one angry and one waiting line, so only their happy lines are drawn.
    public void runAngryVoiceOvers() => Say(AngryLines, anyOf: !IsFemale);

    public void runWaitVoiceExpression() => Say(IsFemale ? femaleVoiceOversWait : maleVoiceOversWait, anyOf: !IsFemale);
}
