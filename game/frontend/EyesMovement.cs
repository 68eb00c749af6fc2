namespace SizzleShift.Game;

/// <summary>A character's blink: its picture is hidden for 3 s and shown for 1.5 s, for as long as the scene lives.</summary>
public class EyesMovement : Behaviour
{
    public const float HiddenSeconds = 3f;
    public const float ShownSeconds = 1.5f;

    /// <summary>An object whose scale tweens serve as the timers.</summary>
    public GameObject dumy;
    Image picture;

    public override void Awake() => picture = GetComponent<Image>();

    public override void Start() => offEyes();

    public void offEyes()
    {
        picture.Enabled = false;
        Tweener.Scale(dumy, Vector3.One, HiddenSeconds).OnComplete(onEyes);
    }

    public void onEyes()
    {
        picture.Enabled = true;
        Tweener.Scale(dumy, Vector3.One, ShownSeconds).OnComplete(offEyes);
    }
}
