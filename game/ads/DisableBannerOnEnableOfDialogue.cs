namespace SizzleShift.Game;

/// <summary>Shows the banner while its dialog is shown, and counts that as the consent having been given.</summary>
public class DisableBannerOnEnableOfDialogue : Behaviour
{
    public override void OnEnable()
    {
        PlayerPrefs.SetInt("GDRPEnable", 1);
        AdsManager.ShowBannerAd();
    }

    public override void OnDisable() => AdsManager.HideBannerAd();
}
