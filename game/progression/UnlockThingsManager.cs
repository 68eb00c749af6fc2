namespace SizzleShift.Game;

/// <summary>
/// The steak house's locked things, items first and then the stoves: re-applies what is unlocked when the
/// scene starts and runs the stoves' purchase pop-up. The level goes on while the pop-up is open.
/// </summary>
public class UnlockThingsManager : PurchasePopUpManager<UnlockThings>
{
    public const string PopUpClip = "Purchase Pop up";
    public const string PopDownClip = "Purchase Pop down";
    public const string OfferText = "You Can Purchase This Grill By ";

    public GameManager gameManager;
    public AudioClip purchaseSound;

    public void checkIfThingsAreUnlocked()
    {
        foreach (var thing in Unlockables.Where(t => t.IsUnlocked))
        {
            if (thing.IsStove) thing.unlockStove();
            else thing.unlockItem();
        }
    }

    // ---- the purchase pop-up ----

    protected override string CoinsKey => Constants.totalCoins;

    protected override LevelController Controller => gameManager;

    public void OpenPurchasePopUp(UnlockThings thing) => ShowPopUp(PopUpClip, OfferText, thing);

    protected override bool CanBuy(UnlockThings stove) => !stove.IsUnlocked;

    protected override void Buy(UnlockThings stove)
    {
        stove.unlockStove();
        stove.PlayUnlockEffect();
        SoundSwitch.Play(popDownSource, purchaseSound, isSoundOn);
    }

    protected override void ClosePopUp() => PopDown(PopDownClip);

    protected override void SetBackCullingMask() => gameManager.setBAckCullingMask();

    // ---- forwards kept for scene controls ----

    public void startTotorialOfBowl() => gameManager.startTotorialOfBowlGM();

    public void checkGlaasIsFilled() => gameManager.checkGlassIsFilled();

    public void setCullingMaskOutOfParticlesUnT() => gameManager.setCullingMaskOutOfParticles();

    public override void showCoinsUnT() => gameManager.showCoinsGm();
}
