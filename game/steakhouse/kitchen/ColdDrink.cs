namespace SizzleShift.Game;

/// <summary>One spout of the steak house's drink machine: fills its glass once it is unlocked, and again after each serve.</summary>
public class ColdDrink : DrinkDispenser
{
    public ColdDrinkManager coldDrinkManager;

    public void fillingColdDrink()
    {
        SoundSwitch.Play(drinkFillSource, drinkFillSound, isSoundOn);
        StartFilling(Constants.glassFillingTime);
    }

    public void fillOtherGlass() => fillingColdDrink();

    protected override void OnGlassFilled() => coldDrinkManager.glassHasBeenFilled(GameObject);
}
