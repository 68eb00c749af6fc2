namespace SizzleShift.Game;

/// <summary>
/// The steak house's locked things, items first and then the stoves: re-applies what is unlocked when the
/// scene starts and runs the stoves' purchase pop-up. The level goes on while the pop-up is open.
/// </summary>
public class UnlockThingsManager : PurchasePopUpManager
{
    public const string PopUpClip = "Purchase Pop up";
    public const string PopDownClip = "Purchase Pop down";
    public const string OfferText = "You Can Purchase This Grill By ";

    public GameManager gameManager;
    public List<GameObject> unlockThings = new();
    public AudioClip purchaseSound;

    IEnumerable<UnlockThings> Unlockables => unlockThings.Select(u => u.GetComponent<UnlockThings>());

    public void checkIfThingsAreUnlocked()
    {
        foreach (var thing in Unlockables.Where(t => t.IsUnlocked))
        {
            if (thing.IsStove) thing.unlockStove();
            else thing.unlockItem();
        }
    }

    // ---- the purchase pop-up ----

    public void OpenPurchasePopUp(int price) => ShowPopUp(PopUpClip, OfferText, price, PlayerPrefs.GetInt(Constants.totalCoins, 0));

    /// <summary>OK: buys the recorded stove if it is still locked and the coins cover it now.</summary>
    public void clockOnOk()
    {
        PopDown(PopDownClip);
        var coins = PlayerPrefs.GetInt(Constants.totalCoins, 0);
        foreach (var stove in Unlockables.Where(u => u.Name == activeGameObject))
        {
            var price = stove.Price;
            if (coins < price || stove.IsUnlocked) continue;
            stove.unlockStove();
            stove.PlayUnlockEffect();
            SoundSwitch.Play(popDownSource, purchaseSound, isSoundOn);
            coins -= price;
            PlayerPrefs.SetInt(Constants.totalCoins, coins);
            gameManager.showCoinsGm();
        }
        activeGameObject = null;
        gameManager.setBAckCullingMask();
    }

    public void clickOnNotNow()
    {
        PopDown(PopDownClip);
        activeGameObject = null;
        gameManager.setBAckCullingMask();
    }

    // ---- forwards kept for scene controls ----

    public void startTotorialOfBowl() => gameManager.startTotorialOfBowlGM();

    public void checkGlaasIsFilled() => gameManager.checkGlassIsFilled();

    public void setCullingMaskOutOfParticlesUnT() => gameManager.setCullingMaskOutOfParticles();

    public void showCoinsUnT() => gameManager.showCoinsGm();
}
