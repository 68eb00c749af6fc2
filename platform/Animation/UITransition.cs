namespace SizzleShift.Platform;

public enum TransitionKind { Move, Scale, Alpha }
public enum TransitionStyle { Once, PingPong, Loop }

/// <summary>
/// One move (local position), scale or alpha transition between From and To, played forward or backward.
/// Several may sit on one object; they are addressed by their index among the object's transitions.
/// </summary>
public sealed class UITransition : Behaviour
{
    public TransitionKind Kind;
    public Vector3 From;
    public Vector3 To;
    public float Duration = 0.3f;
    public Ease Ease = Ease.InOutQuad;
    public TransitionStyle Style;
    /// <summary>Called when a one-shot play reaches its end (either direction).</summary>
    public List<Action> OnFinished = new();

    float factor;
    int direction;

    public bool IsPlaying => direction != 0;
    public float Factor => factor;

    public void PlayForward() => Play(1);
    public void PlayBackward() => Play(-1);
    public void Stop() => direction = 0;

    /// <summary>Jumps to the start (0) or end (1) without playing.</summary>
    public void Sample(float at)
    {
        factor = Math.Clamp(at, 0f, 1f);
        Apply();
    }

    void Play(int dir)
    {
        direction = dir;
        Engine.Current.Animations.Track(this);
        Apply();
    }

    internal bool Tick(float dt)
    {
        if (direction == 0 || IsDestroyed) return false;
        if (!IsActiveAndEnabled) return true;
        factor += direction * (Duration <= 0 ? 1f : dt / Duration);
        // Only the end it moves towards counts: a backward play from 1 with a zero step must not end at once.
        var reached = direction > 0 ? factor >= 1f : factor <= 0f;
        if (reached)
        {
            var end = direction > 0 ? 1f : 0f;
            switch (Style)
            {
                case TransitionStyle.PingPong: factor = end; direction = -direction; break;
                case TransitionStyle.Loop: factor = direction > 0 ? 0f : 1f; break;
                default:
                    factor = end;
                    direction = 0;
                    Apply();
                    foreach (var a in OnFinished.ToArray()) a();
                    return direction != 0;
            }
        }
        Apply();
        return true;
    }

    void Apply()
    {
        var v = Vector3.Lerp(From, To, Easing.Apply(Ease, factor));
        switch (Kind)
        {
            case TransitionKind.Move: Transform.LocalPosition = v; break;
            case TransitionKind.Scale: Transform.LocalScale = v; break;
            case TransitionKind.Alpha: PropertyAccess.WriteAlpha(GameObject, v.X); break;
        }
    }

    /// <summary>The transition at an index among the object's transitions.</summary>
    public static UITransition Of(GameObject go, int index = 0) => go.GetComponents<UITransition>()[index];
}
