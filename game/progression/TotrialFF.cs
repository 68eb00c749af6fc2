namespace SizzleShift.Game;

/// <summary>
/// The kitchen's first-tap hints: each supply's holder keeps a pointing hint as child 0, shown until the
/// supply has been tapped once in this installation.
/// </summary>
public class TotrialFF : Behaviour
{
    public const int HintChild = TappingOnItemFF.HolderHintChild;

    public GameObject plate;
    public GameObject burger;
    // The hot-dog buns' hint is never shown: their first tap ends the burger buns' flag, which they share.
    public GameObject hotDog;
    public GameObject patty;
    public GameObject sausage;
    public GameObject fryer;

    public override void Start()
    {
        ShowUntilTapped(plate, Constants.tappedOnPlate);
        ShowUntilTapped(patty, Constants.tappedOnPatty);
        ShowUntilTapped(sausage, Constants.tappedOnSausage);
        ShowUntilTapped(fryer, Constants.tappedOnFryer);
        // A plate taken in an earlier level already asked for the burger buns.
        Hint(burger).SetActive(Tapped(Constants.tappedOnPlate) && !Tapped(Constants.tappedOnBurger));
    }

    /// <summary>The first plate asks for a burger bun next.</summary>
    public void tappedOnPlateStartTotOfBurger() => Hint(burger).SetActive(true);

    /// <summary>Both bun supplies share one flag, so the first tap on either ends both their hints.</summary>
    public void bunsTapped()
    {
        Hint(burger).SetActive(false);
        Hint(hotDog).SetActive(false);
    }

    void ShowUntilTapped(GameObject holder, string key) => Hint(holder).SetActive(!Tapped(key));

    static bool Tapped(string key) => PlayerPrefs.GetInt(key, 0) != 0;

    static GameObject Hint(GameObject holder) => holder.Transform.GetChild(HintChild).GameObject;
}
