namespace SizzleShift.Game;

/// <summary>The developer's ad panel: every ad request at a button. Only a launch option builds it.</summary>
public class TestAds : Behaviour
{
    public void ShowBannerTopLeft() => AdsManager.ShowBannerAd();
    public void ShowBannerTopRight() => AdsManager.ShowBannerAd();
    public void ShowBannerBottomLeft() => AdsManager.ShowBannerAd();
    public void ShowBannerBottomCenter() => AdsManager.ShowBannerAd();
    public void TestAdsIntertstitial() => AdsManager.ShowGameStateAd(eGameStates.MAINMENU);
    public void TestAdsRewarded() => AdsManager.ShowGameStateAd(eGameStates.INCENTIVE);
    public void HideAllBanners() => AdsManager.HideBannerAd();
}
