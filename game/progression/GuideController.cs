namespace SizzleShift.Game;

/// <summary>
/// The guide of the first level: a girl whose speech text says which supply to tap next and whose hand
/// points at it. Child 0 is the hand, carrying one slide per step; the supplies' taps and the fryer run it.
/// </summary>
public class GuideController : Behaviour
{
    /// <summary>Saved once the fryer has been started: the kitchen has been learned and the guide stays away.</summary>
    public const string CompleteKey = "TComplete";
    public const int HandChild = 0;
    public const int BurgerStep = 0, HotDogStep = 1, SausageStep = 2, PattyStep = 3, FriesStep = 4;
    static readonly string[] StepTexts = { "Click on burger.", "Click on hot dog.", "Click on Sauages.", "Click on patty.", "Start Cooking Fries." };

    public GameObject girlImage;
    public Text doText;
    public GameObject hand;
    public GameObject friesHand;

    static GuideController instance;

    static GuideController() => Engine.StaticReset += () => instance = null;

    public static GuideController Instance => instance.IsAlive() ? instance : instance = FindObjectOfType<GuideController>(true);

    public static bool IsRunning => PlayerPrefs.GetInt(CompleteKey, 0) == 0;

    /// <summary>Writes the step's words and slides the hand on from wherever it points now.</summary>
    public void ShowStep(int step)
    {
        var slides = Transform.GetChild(HandChild).GameObject.GetComponents<UITransition>();
        foreach (var other in slides) if (other.Kind == TransitionKind.Move) other.Stop();
        var slide = slides[step];
        slide.From = slide.Transform.LocalPosition;
        slide.Sample(0);
        slide.PlayForward();
        doText.Value = StepTexts[step];
        // The fryer stands apart from the supplies, so its own hand takes over there.
        hand.SetActive(step != FriesStep);
        friesHand.SetActive(step == FriesStep);
    }
}
