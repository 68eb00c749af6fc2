namespace SizzleShift.Game;

/// <summary>Ad settings kept on a screen; showing or hiding the screen does nothing with them.</summary>
public class OnEnableAdLoadingScript : Behaviour
{
    public enum AdType
    {
        Banner = 0,
        Interstitial = 1,
        Rewarded = 2,
    }

    public AdType selected_ad_type;
    public int sceneArrayIndexForBanner;
    public int sceneArrayIndexForInterstitial;
    public int sceneArrayIndexForRewarded;
    public bool wantToHideBannerOnDisable = true;
}
