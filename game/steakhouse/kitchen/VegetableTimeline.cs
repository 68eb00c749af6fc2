/*
 * Runs a vegetable on the grill as a chain of callbacks: Cook starts a countdown that leads to
 * Cooked, and Cooked opens a pick window that leads to Burn.
 */
namespace SizzleShift.Game;

/// <summary>A vegetable cooks under its fading cooked picture, smokes low, plays its ready clip and burns when nobody takes it.</summary>
sealed class VegetableTimeline(Grill grill) : GrillTimeline(grill)
{
    static readonly Vector3 Smoke = new(1f, 0.8f, 1f);

    public override void Cook()
    {
        SoundSwitch.Play(grill.grillSource, grill.vegSound, grill.isSoundOn);
        PlayerPrefs.SetInt(Constants.vegiTotrial, 1);
        // Kept in a local so that the countdown's ticks fade this same image.
        var overlay = Grill.ShowOverlay(grill.Overlay, grill.Item.cookedImage);
        grill.StartCooking(grill.Countdown(Constants.cookingTimeOfVegitable, t => grill.Fade(overlay, t), Cooked));
        grill.StartSmoke(Grill.OtherSmokeDelay, Smoke);
    }

    void Cooked()
    {
        grill.grillManager.startCookVegiTot();
        grill.ShowCooked();
        // The clip is chosen by the grill's name, not the item's; an item without an Animation
        // skips it.
        grill.itemOnGrillForCook.GetComponent<Animation>()?.Play(grill.Name);
        grill.Cooked(grill.PickWindow(Constants.PickTimeOfVegitable, Burn));
    }

    void Burn()
    {
        grill.grillManager.startBurnVegiTot();
        grill.ShowBurnt();
        grill.Burnt(Smoke);
    }
}
