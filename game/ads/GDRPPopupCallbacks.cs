namespace SizzleShift.Game;

/// <summary>
/// The main menu's consent pop-up: accept first, then confirm. Confirming saves "GDRPEnable" 1, so the
/// pop-up is not shown again unless the player withdraws.
/// </summary>
public class GDRPPopupCallbacks : Behaviour
{
    public const string GdprKey = "GDRPEnable";

    public GameObject AccetptButton;
    public GameObject AfterAccetpt;
    public GameObject OkButton;
    public GameObject AfterOk;

    public override void Start()
    {
        if (!PlayerPrefs.HasKey(GdprKey)) PlayerPrefs.SetInt(GdprKey, 0);
    }

    public void OnPrivacyButtonClicked() => Application.OpenURL(BuildAddresses.PrivacyPage);

    public void AcceptedButtonClicked()
    {
        AccetptButton.SetActive(false);
        AfterAccetpt.SetActive(true);
        OkButton.SetActive(false);
        AfterOk.SetActive(true);
    }

    public void OnOkButtonClicked()
    {
        GameObject.SetActive(false);
        PlayerPrefs.SetInt(GdprKey, 1);
        AdsManager.ShowBannerAd();
    }
}
