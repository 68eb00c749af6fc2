namespace SizzleShift.Game;

/// <summary>
/// The kitchen's unlockables in buying order: offers them as levels are reached, runs the purchase
/// pop-up, re-applies what was bought when the scene starts, and sets the order-kind count from how far
/// along the list the player has bought.
/// </summary>
public class UnlockThingsManagerFF : PurchasePopUpManager<UnlockThingsFF>
{
    public const string PopUpClip = "Purchase Pop up shop";
    public const string PopDownClip = "Purchase Pop down shop";
    public const string OfferText = "You Can Unlock This Item By ";
    // With nothing bought, orders come from the first five entries of the list.
    public const int CountWithNothingBought = 5;
    const int RewardCoins = 20;

    public FFGameManager ffGameManager;

    // The newest level reached when play began; nothing is offered before a level plays, with the kitchen hidden.
    int offeredUpTo = -1;

    public void checkIfThingsAreUnlocked()
    {
        foreach (var unlockable in Unlockables) unlockable.unlockItemsAfterPurchase();
    }

    /// <summary>
    /// The count of the unbroken run of bought things from the start of the list. With all of them in use
    /// it is the last one's: the recount made while the last one is applied still counts it as missing,
    /// and keeping that would lose what the last purchase opened.
    /// </summary>
    public void assignRandomnumberToGameManager()
    {
        var list = Unlockables.ToList();
        if (list.Count == 0) return;
        var first = list.FindIndex(u => !u.isPurchased);
        if (first < 0) first = list.Count;
        ffGameManager.randomNumberForSelectOrder = first == 0 ? CountWithNothingBought : list[first - 1].randomNumberForOrder;
    }

    // ---- offers ----

    /// <summary>Offers what the levels up to the newest one reached list, where the player can see and tap it.</summary>
    public void offerUnlocks(int newestLevel)
    {
        offeredUpTo = newestLevel;
        offerReachedUnlocks();
    }

    /// <summary>Again after the upgrade menu opened a grill or plate spot that a reached level offers.</summary>
    public void offerReachedUnlocks()
    {
        var levels = ffGameManager.levelManagerFF.levels;
        for (var level = 0; level <= Math.Min(offeredUpTo, levels.Count - 1); level++)
            foreach (var item in levels[level].GetComponent<LevelFF>().itemsForUnlock)
                Offer(item.GetComponent<UnlockThingsFF>());
    }

    static void Offer(UnlockThingsFF unlockable)
    {
        if (!unlockable.IsOpenToSale) return;
        if (unlockable.price60) unlockable.unlockPlates();
        else unlockable.unlockItem();
    }

    // ---- the purchase pop-up ----

    protected override string CoinsKey => Constants.totalCoinsFF;

    protected override LevelController Controller => ffGameManager;

    public void OpenPurchasePopUp(UnlockThingsFF thing) => ShowPopUp(PopUpClip, OfferText, thing);

    /// <summary>
    /// Only while offered and not yet bought: an OK pressed again while the pop-up closes must not charge
    /// twice. A thing of no price class is not for sale.
    /// </summary>
    protected override bool CanBuy(UnlockThingsFF unlockable) => unlockable.Price != 0 && unlockable.IsAvailable && !unlockable.IsBought;

    protected override void Buy(UnlockThingsFF unlockable)
    {
        PlayerPrefs.SetInt(unlockable.Name + UnlockThingsFF.PurchasedSuffix, 1);
        unlockable.unlockItemsAfterPurchase();
        Debug.Log("Price " + unlockable.Price + " unlock");
    }

    protected override void SetBackCullingMask() => ffGameManager.setBAckCullingMask();

    protected override void ClosePopUp() => PopDown(PopDownClip);

    // ---- forwards kept for scene controls ----

    public void rewardUser()
    {
        PlayerPrefs.SetInt(Constants.totalCoinsFF, PlayerPrefs.GetInt(Constants.totalCoinsFF, 0) + RewardCoins);
        ffGameManager.showCoinsGm();
    }

    public void fillGlass(int glassNumber) => ffGameManager.placeGlassForRefillGM(glassNumber);

    public override void showCoinsUnT() => ffGameManager.showCoinsGm();

    public void setCullingMaskOutOfParticlesUnT() => ffGameManager.setCullingMaskOutOfParticles();
}
