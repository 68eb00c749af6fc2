namespace SizzleShift.Game;

/// <summary>The fast-food HUD facade; it also hides the banner after the scene starts and opens the upgrade menu.</summary>
public class UiManagerFF : HudFacade
{
    public FFGameManager ffGameManager;
    public GameObject upgradeMenu;

    protected override LevelController Controller => ffGameManager;

    public override void Start() => Invoke(nameof(HideBannerAds), 0.75f);

    void HideBannerAds() => AdsManager.HideBannerAd();

    // What the level screen's ad button offers is still open; pressing it does nothing.
    public void clickOnAdButton() { }

    public void OpenUpgradeMenu() => upgradeMenu.SetActive(true);

    /// <summary>The upgrade menu or the purchase pop-up holds the screen.</summary>
    public bool ShopIsOpen => upgradeMenu.ActiveSelf || ffGameManager.unlockThingsManagerFF.IsPopUpOpen;
}
