/*
 * Holds tuning numbers and key strings in static readonly fields, set once when the type is
 * initialised; there are no methods and no changing state. Since they are not const, they are read
 * at run time and cannot serve as case labels, attribute arguments or default parameter values. A
 * key's text is what finds a saved value: a field can be renamed freely, but new text leaves the
 * old value unread.
 */
namespace SizzleShift.Game;

/// <summary>Tuning values shared by the kitchens and the names of saved keys used in more than one place.</summary>
public static class Constants
{
    // Times in seconds.
    public static readonly float cookingTimeOfVegitable = 10.0f;
    /// <summary>
    /// Not derived from the cooking time: raising that from 10 to 12 seconds would leave this at
    /// 15.
    /// </summary>
    public static readonly float PickTimeOfVegitable = 15.0f;
    public static readonly float cookingfTimeOfFries = 10.0f;
    public static readonly float cookingfTimeOfSteak = 10.0f;
    public static readonly float pickTimeOfSteak = 15.0f;
    public static readonly float cookingfTimeOfEspetada = 10.0f;
    public static readonly float glassFillingTime = 7.0f;

    // Prices in coins.
    public static readonly int trashedCoins = 10;
    public static readonly int priceOfMeatStove = 100;
    /// <summary>
    /// Equal to price50 but not linked to it, so either can change alone.
    /// </summary>
    public static readonly int priceOfVegiStove = 50;
    public static readonly int price40 = 40;
    public static readonly int price50 = 50;
    public static readonly int price60 = 60;
    public static readonly int price70 = 70;
    public static readonly int price100 = 100;

    // Saved keys.
    public static readonly string soundSource = "SoundSource";
    public static readonly string musicSource = "MusicSource";
    public static readonly string currentLevel = "CurrentLevel";
    /// <summary>
    /// Only the suffix keeps this apart from the key before it; with equal texts, saving one level
    /// would overwrite the other.
    /// </summary>
    public static readonly string currentLevelFF = "CurrentLevelFF";
    public static readonly string totalCoins = "TotalCoins";
    public static readonly string totalCoinsFF = "TotalCoinsFF";
    public static readonly string levelCoins = "LevelCoins";
    public static readonly string highScore = "HighScore";
    public static readonly string highScoreFF = "HighScoreFF";
    public static readonly string tappedOnPlate = "tappedOnPlate";
    public static readonly string tappedOnPatty = "tappedOnPatty";
    public static readonly string tappedOnSausage = "tappedOnSausage";
    public static readonly string tappedOnFryer = "tappedOnFryer";
    public static readonly string tappedOnBurger = "tappedOnBurger";
    // The fries step and the cooked-patty step of the tutorial share one flag on purpose.
    public static readonly string DragFriesOnOrder = "DragFriesOnOrders";
    /// <summary>
    /// Has to repeat the text above exactly, or the one flag splits into two.
    /// </summary>
    public static readonly string pattyCookedDropOnPlate = "DragFriesOnOrders";
    public static readonly string plateServeHint = "ServePlateHintShown";
    public static readonly string dragAndDropPlateOnOrder = "dragAndDropPlateOnOrder";
    public static readonly string steakTotrial = "SteakTotorial";
    public static readonly string vegiTotrial = "VegiTotorial";
    public static readonly string vegiCookTotrial = "VegiCookTotorial";
    public static readonly string platePlaceTotrial = "PlatePlaceTotorial";
    public static readonly string steakCookTotrial = "SteakCookTotorial";
    public static readonly string steakBurnTotrial = "SteakBurnTotorial";
    public static readonly string vegiBurnTotrial = "VegiBurnTotorial";
    public static readonly string riceFillTotrial = "RiceFillTotorial";
    /// <summary>
    /// The text differs from the field's name, and saved values depend on the text.
    /// </summary>
    public static readonly string tapOnEspetadaTotrial = "TopOnEspetadaTotorial";
}
