namespace SizzleShift.Platform;

public enum TweenKind { Move, MoveLocal, Scale, Rotate, Alpha, Color }

/// <summary>A property of an object going to a value over a time. Ends silently when its object is gone.</summary>
public sealed class Tween
{
    internal readonly GameObject Target;
    internal readonly TweenKind Kind;
    internal readonly Vector4 To;
    internal Vector4 From;
    internal readonly float Duration;
    internal float Elapsed;
    internal float Delay;
    float startDelay;
    internal bool Began;
    internal bool Listed; // in the tween system's list, which drops it once it is no longer active
    internal Ease EaseKind = Ease.OutQuad;
    internal Action Completed;

    public bool IsActive { get; internal set; } = true;

    internal Tween(GameObject target, TweenKind kind, Vector4 to, float duration)
    {
        Target = target;
        Kind = kind;
        To = to;
        Duration = Math.Max(0f, duration);
    }

    public Tween SetEase(Ease ease) { EaseKind = ease; return this; }
    public Tween SetDelay(float seconds) { Delay = startDelay = seconds; return this; }
    public Tween OnComplete(Action action) { Completed += action; return this; }
    public void Kill() => IsActive = false;

    /// <summary>
    /// Plays the tween again from the object's current value, with the same delay and completion (also
    /// from inside that completion): a repeating timer that makes no new tween each time.
    /// </summary>
    public void Restart()
    {
        Elapsed = 0f;
        Delay = startDelay;
        Began = false;
        IsActive = true;
        if (!Listed) Engine.Current.Tweens.Add(this);
    }
}

/// <summary>Starts tweens. Move takes a world position, MoveLocal a local one; rotation is degrees about Z.</summary>
public static class Tweener
{
    public static Tween Move(GameObject go, Vector3 world, float duration) => Add(go, TweenKind.Move, new Vector4(world, 0), duration);
    public static Tween MoveLocal(GameObject go, Vector3 local, float duration) => Add(go, TweenKind.MoveLocal, new Vector4(local, 0), duration);
    public static Tween Scale(GameObject go, Vector3 scale, float duration) => Add(go, TweenKind.Scale, new Vector4(scale, 0), duration);
    public static Tween Rotate(GameObject go, float degrees, float duration) => Add(go, TweenKind.Rotate, new Vector4(degrees, 0, 0, 0), duration);
    public static Tween Alpha(GameObject go, float alpha, float duration) => Add(go, TweenKind.Alpha, new Vector4(alpha, 0, 0, 0), duration);
    public static Tween Color(GameObject go, Color color, float duration) => Add(go, TweenKind.Color, color.ToVector4(), duration);

    /// <summary>Stops every tween of the object without calling their completions.</summary>
    public static void Cancel(GameObject go) => Engine.Current.Tweens.Cancel(go);

    public static bool IsTweening(GameObject go) => Engine.Current.Tweens.IsTweening(go);

    static Tween Add(GameObject go, TweenKind kind, Vector4 to, float duration)
    {
        var tween = new Tween(go, kind, to, duration);
        Engine.Current.Tweens.Add(tween);
        return tween;
    }
}
