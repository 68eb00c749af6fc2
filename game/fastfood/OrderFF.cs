using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// One customer at the counter: the face, a bubble with what is wanted and a patience bar. Children:
/// 0 the bubble (its child 0 the patience bar, child 1 the cake icon), 1 the burger icons,
/// 2 the hot-dog icons, 3 the fries icon, 4 the drink icon.
/// </summary>
public class OrderFF : CounterOrder
{
    public const int BurgerChild = 1, HotDogChild = 2, FriesChild = 3, DrinkChild = 4;
    public const int CakeIconChild = 1;

    public OrderManagerFF orderManagerFF;
    public DataNode dataForLoad;
    public List<string> burgerDataInfo = new(), hotDogDataInfo = new();
    public string fries = "", coldDrink = "";
    public int counterOfAmount, orderCompleteCount;
    public bool isCakeActive;
    public int cakeCounter;
    public Coroutine orderCoroutines;
    public int characterAppearNumber;
    public List<Sprite> characterAngrySprite = new(), characterImpatientSprite = new();
    public AudioClip orderCompleteSound, plateDisappear;

    protected override int Customer => characterAppearNumber;

    /// <summary>This customer asked for a cake, whether or not it has come yet (two draws in ten do).</summary>
    public bool WantsCake => cakeCounter is 3 or 7;

    public void assignOrder(DataNode orderArray, int charaterNumber)
    {
        counterOfAmount = 0;
        TakeCustomer(orderArray, charaterNumber);
        characterAppearNumber = charaterNumber;
        dataForLoad = orderArray;
        SetAnimator(open: true);
        orderCoroutines = StartCoroutine(Patience(timeOfOrder));
        SoundSwitch.Play(orderAppearSource, orderAppearSound, isSoundOn);
    }

    /// <summary>Builds the bubble; the opening animation calls it when it ends.</summary>
    public void showOrder()
    {
        cakeCounter = Random.Range(0, 10);
        isCakeActive = WantsCake;
        var cake = CakeIcon;
        cake.SetActive(isCakeActive);
        if (isCakeActive) cake.GetComponent<Image>().Enabled = true;
        Child(BubbleChild).SetActive(true);
        // The last customer's leaving switched the bar off with the icons; each customer shows it anew.
        PatienceBar.GameObject.SetActive(true);
        PatienceBar.Enabled = true;

        var elements = dataForLoad["Order Array"];
        for (var i = 0; i < elements.Count; i++) ShowElement(elements[i]);
    }

    void ShowElement(DataNode element)
    {
        switch (element["Type"].AsString())
        {
            case "burger": ShowIngredients(element, BurgerChild, burgerDataInfo); break;
            case "hotDog": ShowIngredients(element, HotDogChild, hotDogDataInfo); break;
            case "fries":
                fries = element["Image name"].AsString();
                ShowIcon(FriesChild, 0, fries);
                break;
            case "coldDrink":
                coldDrink = element["Image name"].AsString();
                ShowIcon(DrinkChild, 0, coldDrink);
                break;
        }
    }

    // The ingredients follow "Type" by position; their keys do not matter.
    void ShowIngredients(DataNode element, int group, List<string> wanted)
    {
        for (var j = 0; j + 1 < element.Count; j++)
        {
            var name = element[j + 1].AsString();
            wanted.Add(name);
            ShowIcon(group, j, name);
        }
    }

    void ShowIcon(int group, int index, string itemName)
    {
        var groupObject = Child(group);
        groupObject.SetActive(true);
        var icon = groupObject.Transform.GetChild(index).GameObject;
        icon.GetComponent<OrderDataFF>().itemName = itemName;
        icon.SetActive(true);
        var image = icon.GetComponent<Image>();
        image.Enabled = true;
        image.Sprite = Resources.Load<Sprite>(itemName);
        image.SetNativeSize();
    }

    // Impatient in the last third of the patience, angry for its last six seconds.
    protected override void OnPatienceTick(int left)
    {
        var face = GetComponent<Image>();
        if (left <= 6) face.Sprite = characterAngrySprite[characterAppearNumber];
        else if (left * 3 <= timeOfOrder) face.Sprite = characterImpatientSprite[characterAppearNumber];
    }

    protected override void OnOutOfPatience()
    {
        if (isCakeActive) CakeIcon.SetActive(false);
        Say(AngryLines);
    }

    /// <summary>Whether the order would take the item now: a drink or fries it asks for, or a plate matching its food.</summary>
    public bool Wants(ItemSpecificationsFF item)
    {
        if (item.isColdDrink) return item.name == coldDrink;
        if (item.isFries) return item.name == fries;
        var plate = item.GetComponent<PlateFF>();
        if (plate == null) return false;
        if (plate.isHotDogPlate) return hotDogDataInfo.Count > 0 && PlateOrderMatch.Matches(plate.hotDogInformations, PlateFF.HotDogBaseMarker, hotDogDataInfo);
        return plate.isBurgerPlate && burgerDataInfo.Count > 0 && PlateOrderMatch.Matches(plate.burgerInformations, PlateFF.BurgerBaseMarker, burgerDataInfo);
    }

    public void drinkRecievedRemoveIt()
    {
        coldDrink = "";
        Delivered(DrinkChild);
    }

    public void friesRecievedRemoveIt()
    {
        fries = "";
        Delivered(FriesChild);
    }

    public void burgerRecievedRemoveit()
    {
        burgerDataInfo.Clear();
        Delivered(BurgerChild);
    }

    public void hotDogRecievedRemoveIt()
    {
        hotDogDataInfo.Clear();
        Delivered(HotDogChild);
    }

    void Delivered(int group)
    {
        counterOfAmount += 10 + UpgradeEffectsFF.BonusCoins(IngredientUpgradeOf(group));
        orderCompleteCount++;
        Child(group).SetActive(false);
        checkIfOrderCompleted();
    }

    static string IngredientUpgradeOf(int group) => group switch
    {
        BurgerChild => "Burger",
        HotDogChild => "HotDog",
        FriesChild => "Fries",
        _ => "Juice",
    };

    public void CakeServed()
    {
        isCakeActive = false;
        CakeIcon.SetActive(false);
    }

    public void checkIfOrderCompleted()
    {
        SoundSwitch.Play(orderAppearSource, plateDisappear, isSoundOn);
        if (orderCompleteCount != orderLength) return;
        if (!isCakeActive) OrderCompleted();
        terminateOrder();
    }

    // The whole order is in (a cake, when wanted, too): a chime and a pleased customer.
    void OrderCompleted()
    {
        SoundSwitch.Play(orderAppearSource, orderCompleteSound, isSoundOn);
        Say(HappyLines);
    }

    /// <summary>Closes the slot, unless the customer still waits for a cake.</summary>
    public override void terminateOrder()
    {
        if (isCakeActive && !isTimeOut) return;
        requiredInfoTosendBackForCalculation[OrderResult.Amount] = counterOfAmount;
        StopCoroutine(orderCoroutines);
        orderCompleteCount = 0;
        doOffAllThings();
        SetAnimator(open: false);
    }

    public void doOffAllThings()
    {
        for (var g = 0; g < Transform.ChildCount; g++)
        {
            var group = Transform.GetChild(g);
            if (group.ChildCount == 0) continue;
            group.GameObject.SetActive(false);
            foreach (var icon in group.Children)
            {
                icon.GameObject.SetActive(false);
                var image = icon.GameObject.GetComponent<Image>();
                if (image != null) image.Enabled = false;
            }
        }
        burgerDataInfo.Clear();
        hotDogDataInfo.Clear();
        fries = "";
        coldDrink = "";
        // A cake the customer did not get is not wanted by the next one.
        isCakeActive = false;
    }

    /// <summary>Reports the end of the order; the closing animation calls it when it ends.</summary>
    public void orderTerminatedLoadOrderOrder()
    {
        var slot = int.Parse(GameObject.Tag);
        if (isTimeOut) orderManagerFF.orderHasBeenTerMinatedDueToTimeOutOM(slot, requiredInfoTosendBackForCalculation);
        else orderManagerFF.orderTerMinatedOM(slot, requiredInfoTosendBackForCalculation);
    }


    GameObject CakeIcon => Child(BubbleChild).Transform.GetChild(CakeIconChild).GameObject;
}
