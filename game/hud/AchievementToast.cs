namespace SizzleShift.Game;

/// <summary>
/// The note of an achievement just earned: it slides in at the top edge with the achievement's icon and
/// title and a short sound, stays a moment and slides away; several wait their turn. It shows only where
/// it covers none of the controls then on screen (a button, a supply, anything that takes the pointer),
/// waiting until a place is clear, and never under a full-screen ad (the game is held there). It runs on
/// unscaled time: the results and pop-ups stand the game still, and an earned star must still show.
/// </summary>
public class AchievementToast : Behaviour
{
    public const float SlideSeconds = 0.35f, ShowSeconds = 2.6f;
    /// <summary>The places along the top edge it may take, nearest the middle first (canvas x).</summary>
    public static readonly float[] Places = { 0f, -230f, 230f, -420f, 420f };

    public Achievements achievements;
    /// <summary>The note itself, a child of this always-active holder: shown only while a note is up.</summary>
    public GameObject panel;
    public Image icon;
    public Text title;
    public AudioSource source;
    public AudioClip sound;
    public bool isSoundOn;
    /// <summary>The resting y of its centre on the canvas, and how far above it it starts.</summary>
    public float restY, hiddenRise;

    readonly Queue<Achievement> waiting = new();
    float shownFor = -1f;

    public override void Awake()
    {
        isSoundOn = SoundSwitch.IsOn();
        achievements.Earned += waiting.Enqueue;
        panel.SetActive(false);
    }

    public override void OnDestroy() => achievements.Earned -= waiting.Enqueue;

    /// <summary>Those still to show, the one on screen not counted.</summary>
    public int Waiting => waiting.Count;

    public bool Showing => panel.ActiveSelf;

    public override void Update()
    {
        if (Engine.Current.Time.Held) return;
        if (!Showing)
        {
            if (waiting.Count > 0 && ClearPlace() is { } x) Show(waiting.Dequeue(), x);
            return;
        }
        shownFor += Time.unscaledDeltaTime;
        var total = SlideSeconds * 2 + ShowSeconds;
        if (shownFor >= total)
        {
            panel.SetActive(false);
            return;
        }
        var outOfView = Math.Clamp(Math.Max(1 - shownFor / SlideSeconds, (shownFor - SlideSeconds - ShowSeconds) / SlideSeconds), 0, 1);
        var at = Panel.LocalPosition;
        Panel.LocalPosition = new Vector3(at.X, restY + hiddenRise * Easing.Apply(Ease.InQuad, outOfView), 0);
    }

    void Show(Achievement achievement, float x)
    {
        icon.Sprite = Resources.Load<Sprite>(achievement.Icon);
        title.Value = achievement.Title;
        Panel.LocalPosition = new Vector3(x, restY + hiddenRise, 0);
        shownFor = 0f;
        panel.SetActive(true);
        SoundSwitch.Play(source, sound, isSoundOn);
    }

    /// <summary>The first place whose rectangle, once the toast rests there, touches no control on screen.</summary>
    float? ClearPlace()
    {
        var controls = Controls().ToList();
        var rest = Panel.LocalPosition;
        try
        {
            foreach (var x in Places)
            {
                Panel.LocalPosition = new Vector3(x, restY, 0);
                var rect = Panel.WorldRect;
                if (!controls.Any(c => c.Overlaps(rect))) return x;
            }
            return null;
        }
        finally { Panel.LocalPosition = rest; }
    }

    RectTransform Panel => panel.Transform;

    static IEnumerable<Rect> Controls() => Engine.Current.FindObjectsOfType<Behaviour>()
        .Where(b => (b is IPointerDownHandler or IPointerClickHandler or IBeginDragHandler) && b.IsActiveAndEnabled)
        .Where(b => b is not Button button || button.Interactable)
        .Select(b => b.Transform.WorldRect);
}
