namespace SizzleShift.Game;

/// <summary>
/// The steak house's pointing hand. Each hint loop moves the hand between two places, or taps it in place
/// by flipping its two pictures, every 0.8 s until the player has done its step once: the kitchen saves
/// the step's flag, and the loop hides the hand at its next turn. Flags are never reset, so a hint shows
/// until its step is first done and never again. Several loops may run at once; they share the hand.
/// </summary>
public class Totorial : Behaviour
{
    const float Turn = 0.8f;

    public GameManager gameManager;
    public GameObject hand;
    public Sprite handImage1;
    public Sprite handImage2;
    public GameObject dumy;
    public GameObject platePosition;
    /// <summary>Where the hand shows a tray; it stands over the tray of the customer the item is for.</summary>
    public GameObject orderPosition;
    /// <summary>That place over each tray, tray n being customer n's.</summary>
    public List<Vector3> trayPlaces = new();
    public GameObject steakGrill;
    public GameObject steakPosition;
    public GameObject vegiGrill;
    public GameObject vegiPosition;
    public GameObject trashPosition;
    public GameObject bowlPosition;
    public GameObject espetadaGrill;

    // ---- level start: plate, then steak grill, then vegetable grill, skipping what is done ----

    public void platePlaceTot() => MoveTo(Constants.platePlaceTotrial, platePosition, moveToPlateOrder, steakGrillTot);

    public void moveToPlateOrder() => MoveBack(Constants.platePlaceTotrial, TrayWanting(o => o.isPlateOrder), platePlaceTot, steakGrillTot);

    void steakGrillTot() => MoveTo(Constants.steakTotrial, steakGrill, moveToSteakGrill, vegiGrillTot);

    public void moveToSteakGrill() => MoveBack(Constants.steakTotrial, steakPosition, steakGrillTot, vegiGrillTot);

    void vegiGrillTot() => MoveTo(Constants.vegiTotrial, vegiGrill, moveToVegiGrill, HideHand);

    public void moveToVegiGrill() => MoveBack(Constants.vegiTotrial, vegiPosition, vegiGrillTot, null);

    // ---- cooked and burnt items ----

    public void startCookVegiTot() => MoveTo(Constants.vegiCookTotrial, vegiGrill, moveToOrder, HideHand);

    public void moveToOrder() => MoveBack(Constants.vegiCookTotrial, TrayWanting(o => Wants(o, SteakItemKind.Vegetable)), startCookVegiTot, null);

    public void startCookSteakTot() => MoveTo(Constants.steakCookTotrial, steakGrill, moveSteakToOrder, HideHand);

    public void moveSteakToOrder() => MoveBack(Constants.steakCookTotrial, TrayWanting(o => Wants(o, SteakItemKind.Steak)), startCookSteakTot, null);

    static bool Wants(Order order, SteakItemKind kind) =>
        (order.isPlateOrder ? order.plateDataInfo : order.espetadaDataInfo).Any(code => SteakMenu.Of(code)?.Kind == kind);

    /// <summary>The tray of the first waiting customer the item is for; tray 0 while nobody asks for it.</summary>
    GameObject TrayWanting(Func<Order, bool> wants)
    {
        var orders = gameManager.orderManager.orders;
        var slot = orders.FindIndex(o => o.ActiveSelf && wants(o.GetComponent<Order>()));
        orderPosition.Transform.Position = trayPlaces[Math.Max(slot, 0)];
        return orderPosition;
    }

    public void startTrashSteakTot() => MoveTo(Constants.steakBurnTotrial, steakGrill, moveSteakToTrash, HideHand);

    public void moveSteakToTrash() => MoveBack(Constants.steakBurnTotrial, trashPosition, startTrashSteakTot, null);

    public void startTrashVegiTot() => MoveTo(Constants.vegiBurnTotrial, vegiGrill, moveVegiToTrash, HideHand);

    public void moveVegiToTrash() => MoveBack(Constants.vegiBurnTotrial, trashPosition, startTrashVegiTot, null);

    // ---- taps in place ----

    public void startTotorialOfBowl()
    {
        Move(bowlPosition);
        Tap(Constants.riceFillTotrial, handImage1, TotorialOfBowlHandImageChange);
    }

    public void TotorialOfBowlHandImageChange() => Tap(Constants.riceFillTotrial, handImage2, startTotorialOfBowl);

    public void tapOnEspitadeGrill()
    {
        Move(espetadaGrill);
        Debug.Log("in totorial");
        Tap(Constants.tapOnEspetadaTotrial, handImage1, tapOnEspitadeGrill2);
    }

    public void tapOnEspitadeGrill2() => Tap(Constants.tapOnEspetadaTotrial, handImage2, tapOnEspitadeGrill);

    // ---- the loop steps ----

    static bool Done(string flag) => PlayerPrefs.GetInt(flag, 0) == 1;

    /// <summary>First half of a moving loop; a step already done hands on to what comes after it.</summary>
    void MoveTo(string flag, GameObject place, Action secondHalf, Action whenDone)
    {
        if (Done(flag))
        {
            whenDone();
            return;
        }
        ShowHand(handImage1);
        Move(place);
        AfterTurn(secondHalf);
    }

    /// <summary>Second half: a step found done here hides the hand first, then hands on.</summary>
    void MoveBack(string flag, GameObject place, Action firstHalf, Action whenDone)
    {
        if (Done(flag))
        {
            HideHand();
            whenDone?.Invoke();
            return;
        }
        ShowHand(handImage1);
        Move(place);
        AfterTurn(firstHalf);
    }

    void Tap(string flag, Sprite picture, Action next)
    {
        if (Done(flag))
        {
            HideHand();
            return;
        }
        ShowHand(picture);
        AfterTurn(next);
    }

    void ShowHand(Sprite picture)
    {
        hand.SetActive(true);
        hand.GetComponent<Image>().Sprite = picture;
    }

    void HideHand() => hand.SetActive(false);

    void Move(GameObject place) => Tweener.Move(hand, place.Transform.Position, Turn);

    // The 0.8-second turn is a scale tween of an object that is already at that scale.
    void AfterTurn(Action next) => Tweener.Scale(dumy, Vector3.One, Turn).OnComplete(next);
}
