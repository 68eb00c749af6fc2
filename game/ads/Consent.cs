/*
 * Decides at Start whether the player still has to answer the consent question, and stores the
 * answer. Configure picks the row for this package, then the policy text is downloaded or taken as
 * it stands, and ShowText puts it up and switches the buttons on. The accept and decline buttons
 * save their value, hide the dialog and end in InitEveryThingAfterConsent. The static firstRunOnly
 * carries over between scene visits, so the first-start steps are not repeated for a player who
 * has not answered.
 */
using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// The consent dialog: a policy text (downloaded when the internet is reachable) with accept, decline and
/// privacy-policy buttons. Its wording depends on the package identifier; the answer is "ConsentValue".
/// </summary>
public class Consent : Behaviour
{
    public const string ConsentKey = "ConsentValue";
    public const int Declined = 1;
    public const int Accepted = 2;
    const string LogPrefix = "ConsentLog:";
    const string NoRowError = "Privacy Policy or Publisher ID is NULL. No Ads will be Served. Please Fix.";
    // A response holding any of these is a web page, not the plain text the dialog shows.
    static readonly string[] MarkupHints = { "head", "div", "element", "script" };

    public const string BuiltInPolicyText =
        "This app tracks how you play this game for example you fail, complete a certain level. How much time you spend on it etc. This is done to improve gaming experience for you and provide a more enjoyable game to you. This app also uses an advertisement technology to show you relevant and personalized ads.\n\nFor above purposes this app process some of your information like app usage data, your device specifications and identifiers, ad engagement and location. No sensitive information is processed and shared with any one.\n\nThis information is shared with our advertisement partners to tailor your advertisement experience. Your consent is required to collect all above information otherwise you may not want to play this game.For more information, you can always visit our privacy policy.\n\nBy accepting this you will help us improve this game for you.\nThanks";

    public static bool firstRunOnly = true;

    public string appPackage;
    public string privacyLink;
    public string privacyTextLink;
    public GameObject AcceptButton;
    public GameObject DeclineButton;
    public GameObject PrivacyPolicyButton;
    public string PolicyText = BuiltInPolicyText;
    public Text mText;
    public Text Heading;
    /// <summary>Characters per line and lines that fit the text box (the text has no wrapping of its own).</summary>
    public int textColumns = 80;
    public int textLines = 18;

    static Consent() => Engine.StaticReset += () => firstRunOnly = true;

    public override void Start()
    {
        // Without a matching row there are no addresses or heading, so the dialog is left as the
        // scene set it up.
        if (!Configure())
        {
            Debug.Log(LogPrefix + NoRowError);
            return;
        }
        var value = ConsentValue;
        // A saved Declined leads here on every visit, so the player is asked again. The first
        // visit comes here whatever the answer, even Accepted.
        if (firstRunOnly || value == Declined)
        {
            firstRunOnly = false;
            if (Application.internetReachability != NetworkReachability.NotReachable) getTextFromWeb();
            else ShowText();
        }
        else if (value != Accepted)
        {
            // Opened again in this run with no answer yet: the first-start steps are done, the choice still stands.
            ShowText();
        }
        // Not an else branch: on a first visit with Accepted saved, the text steps above have run
        // and the dialog must still be closed.
        if (value == Accepted)
        {
            GameObject.SetActive(false);
            InitEveryThingAfterConsent(Accepted);
        }
    }

    bool Configure()
    {
        appPackage = Application.identifier;
        // The first matching row wins, so order counts: a row with the fragment "kitchen" placed
        // before one with "kitchen.pro" also takes the identifiers meant for the second.
        var row = BuildAddresses.ConsentRows.FirstOrDefault(r => r.Matches(appPackage));
        if (row == null) return false;
        privacyLink = row.PrivacyPage;
        privacyTextLink = row.PolicyTextAddress;
        Heading.Value = row.Heading;
        // A row without its own text keeps the present one, which starts as the built-in text.
        if (row.PolicyText != null) PolicyText = row.PolicyText;
        if (!string.IsNullOrEmpty(privacyLink)) Log("Privacy Policy Link: " + privacyLink);
        return true;
    }

    int ConsentValue
    {
        get
        {
            // The default 0 stands for no answer yet and equals neither Declined nor Accepted.
            var value = PlayerPrefs.GetInt(ConsentKey, 0);
            Log("Consent Value is " + value);
            return value;
        }
    }

    /// <summary>Fetches the policy text; a row without a text address shows its own text at once.</summary>
    public void getTextFromWeb()
    {
        if (string.IsNullOrEmpty(privacyTextLink)) ShowText();
        else StartCoroutine(DownloadText());
    }

    /// <summary>
    /// Waits frame by frame until the callback has filled in the result. A failed download or a web
    /// page leaves PolicyText as it was, and the text is shown in each case so that the player can
    /// answer.
    /// </summary>
    IEnumerator DownloadText()
    {
        WebTextResult result = null;
        WebText.Get(privacyTextLink, r => result = r);
        while (result == null) yield return null;
        if (!result.Ok) Log("There was");
        else if (!LooksLikeMarkup(result.Text)) PolicyText = result.Text;
        ShowText();
    }

    /// <summary>
    /// Matches case-sensitively and anywhere in the text, so a plain word such as "ahead" also
    /// counts as markup through "head".
    /// </summary>
    static bool LooksLikeMarkup(string text) => MarkupHints.Any(hint => text.Contains(hint, StringComparison.Ordinal));

    void ShowText()
    {
        // The buttons are switched on only after the text is in place, so during a download they
        // wait for it.
        mText.Value = TextWrap.Wrap(PolicyText, textColumns, textLines);
        enableAllButtons();
    }

    public void enableAllButtons()
    {
        AcceptButton.SetActive(true);
        DeclineButton.SetActive(true);
        PrivacyPolicyButton.SetActive(true);
    }

    public void ConsentAccepted()
    {
        PlayerPrefs.SetInt(ConsentKey, Accepted);
        Log("Consent Set to Status.");
        GameObject.SetActive(false);
        InitEveryThingAfterConsent(Accepted);
        Log("Consent Accepted.");
    }

    /// <summary>
    /// The saved value does not settle the matter for good: the next Start finds Declined and asks
    /// again.
    /// </summary>
    public void ConsentDeclined()
    {
        PlayerPrefs.SetInt(ConsentKey, Declined);
        GameObject.SetActive(false);
        InitEveryThingAfterConsent(Declined);
        Log("Consent Declined.");
    }

    public void PrivacyPolicy() => Application.OpenURL(privacyLink);

    /// <summary>
    /// Reached from both buttons and from Start with a saved acceptance; it logs the value.
    /// </summary>
    public void InitEveryThingAfterConsent(int value) => Log("Init with Value: " + value);

    public override void OnApplicationQuit()
    {
        // Lets a later start within the same process go through the first-visit steps again.
        firstRunOnly = true;
        Log("Consent Destroyed.");
    }

    static void Log(string line) => Debug.Log(LogPrefix + line);
}
