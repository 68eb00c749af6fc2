namespace SizzleShift.Game;

/// <summary>One spout of the steak house's drink machine: fills its glass once it is unlocked, and again after each serve.</summary>
public class ColdDrink : DrinkDispenser
{
    public ColdDrinkManager coldDrinkManager;
    public AudioClip drinkFillSound;
    public AudioSource drinkFillSource;
    public bool isSoundOn;

    // Awake, not Start: the first fill starts in the same frame as the kitchen is switched on.
    public override void Awake() => isSoundOn = SoundSwitch.IsOn();

    public void fillingColdDrink()
    {
        SoundSwitch.Play(drinkFillSource, drinkFillSound, isSoundOn);
        StartFilling(Constants.glassFillingTime);
    }

    public void fillOtherGlass() => fillingColdDrink();

    protected override void OnGlassFilled() => coldDrinkManager.glassHasBeenFilled(GameObject);
}
