using System.Net;

namespace SizzleShift.Game;

/// <summary>Entry points the screens' buttons are bound to: the exit ad, an interstitial, rating and feedback.</summary>
public static class AdsUtility
{
    public const string fullClassName = "com.brell.tavobrellutils.Utills";

    public static void showExitAd()
    {
        DevicePluginBridge.CallStatic(fullClassName, "showExitDialog");
        showAd(false);
    }

    public static void showAd(bool isExitAd) => AdsManager.ShowGameStateAd(eGameStates.MAINMENU);

    public static void openRateApp() => Application.OpenURL(BuildAddresses.StorePage(Application.identifier));

    public static void sendFeedbackEmail(string supportEmail)
    {
        var subject = MyEscapeURL("Issues With: " + Application.productName + " Platform: " + Application.platform);
        var body = MyEscapeURL("Please Type Your Feedback Below");
        Application.OpenURL("mailto:" + supportEmail + "?subject=" + subject + "&body=" + body);
    }

    /// <summary>Form-style escaping, with blanks as %20: mail programs show a "+" as it stands.</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text ?? "").Replace("+", "%20");

    public static void log(string message) => Debug.Log(message);

    public static void showRewardedVideo(Action callback) => Debug.Log("Rewarded Button Clicked... showRewardedVideo");
}
