namespace SizzleShift.Game;

/// <summary>
/// A skewer cooks under its fading cooked picture while the grill's own picture, its coals, glows and
/// pulses until the skewer leaves; a sign pops up when it is cooked and when it burns.
/// </summary>
sealed class EspetadaTimeline : GrillTimeline
{
    // A burning skewer's smoke is as wide as the skewer; its cooking smoke keeps the template's size.
    static readonly Vector3 BurningSmoke = new(1.5f, 0.9f, 1f);

    readonly GrillPulse coals;

    public EspetadaTimeline(Grill grill) : base(grill) =>
        coals = new GrillPulse(grill, grill.OpacityOfEspetadaGrill, () => grill.OwnPicture, () => true);

    public override void Cook()
    {
        SoundSwitch.Play(grill.grillSource, grill.espSound, grill.isSoundOn);
        grill.OwnPicture.Enabled = true;
        var overlay = Grill.ShowOverlay(grill.Overlay, grill.Item.cookedImage);
        coals.Start();
        grill.MakeSign();
        grill.StartSmoke(Grill.OtherSmokeDelay, null);
        grill.StartCooking(grill.Countdown(Constants.cookingfTimeOfEspetada, t => grill.Fade(overlay, t), Cooked));
    }

    void Cooked()
    {
        grill.ShowCooked();
        grill.ShowSign(Grill.CookedSign);
        grill.Cooked(grill.PickWindow(Constants.pickTimeOfSteak, Burn));
    }

    void Burn()
    {
        grill.ShowBurnt();
        grill.ShowSign(Grill.BurntSign);
        grill.Burnt(BurningSmoke);
    }

    public override void Emptied()
    {
        grill.OwnPicture.Enabled = false;
        coals.Stop();
    }
}
