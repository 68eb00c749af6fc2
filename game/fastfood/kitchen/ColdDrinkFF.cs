namespace SizzleShift.Game;

/// <summary>One dispenser of the drink machine: fills its glass when the scene starts and again after each serve.</summary>
public class ColdDrinkFF : DrinkDispenser
{
    public ColdDrinkManagerFF coldDrinkManagerFF;
    public AudioClip glassFullSound;

    public override void Start() => fillingColdDrink();

    // The kitchen is heard only while a level is under way: the fill at scene start and after a purchase
    // happen behind the map and the shop.
    bool Audible => isSoundOn && coldDrinkManagerFF?.ffGameManager?.IsPlaying == true;

    public void fillingColdDrink()
    {
        if (Audible)
        {
            drinkFillSource.Clip = drinkFillSound;
            drinkFillSource.Play();
        }
        StartFilling(UpgradeEffectsFF.GlassFillSeconds());
    }

    protected override void OnGlassFilled()
    {
        drinkFillSource.Stop();
        SoundSwitch.Play(drinkFillSource, glassFullSound, Audible);
        coldDrinkManagerFF.glassHasBeenFilled(GameObject);
    }
}
