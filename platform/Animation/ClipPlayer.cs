/*
 * Moves one clip along for an Animation or Animator: Play resets the time and shows the first
 * pose, and each Tick advances the time, applies the tracks and then fires the events passed since
 * the last Tick. Event methods are found by name through reflection and cached for all players.
 * They may call Play on this same player, so Generation is compared after each call to notice that
 * the running pass is out of date.
 */
using System.Reflection;

namespace SizzleShift.Platform;

/// <summary>Plays one clip on an object: samples its tracks and fires its events as time passes.</summary>
internal sealed class ClipPlayer
{
    static readonly Dictionary<(Type, string), MethodInfo> Methods = new();

    readonly Behaviour owner;
    float lastTime;

    public AnimationClip Clip { get; private set; }
    public float Time { get; private set; }
    public bool Playing { get; private set; }
    public float Speed { get; set; } = 1f;
    /// <summary>Bumped on every Play, so an event that starts another clip ends the old clip's events.</summary>
    public int Generation { get; private set; }

    public ClipPlayer(Behaviour owner) => this.owner = owner;

    public void Play(AnimationClip clip)
    {
        Clip = clip;
        Time = 0f;
        // Lies before time zero because the event window excludes its start; an event at time 0
        // thus fires on the first Tick.
        lastTime = -1f;
        Playing = clip != null;
        Generation++;
        Sample();
    }

    public void Stop() => Playing = false;

    /// <summary>
    /// Stop alone does not make a clip finished; the time must have reached the length. Looping
    /// clips never finish.
    /// </summary>
    public bool Finished => Clip != null && !Clip.Loop && Time >= Clip.Length;

    public void Tick(float dt)
    {
        if (!Playing || Clip == null) return;
        var gen = Generation;
        Time += dt * Speed;
        if (Clip.Loop && Clip.Length > 0 && Time > Clip.Length)
        {
            // Fires the rest of the old round before wrapping. With length 1, a move from 0.9 to
            // 1.2 fires events in (0.9, 1], then wraps to 0.2 and fires those from 0 to 0.2 below.
            FireEvents(lastTime, Clip.Length, gen);
            if (gen != Generation) return;
            Time %= Clip.Length;
            lastTime = -1f;
        }
        var end = !Clip.Loop && Time >= Clip.Length;
        // Clamping makes the last pose exact and keeps the time at the length, which Finished
        // relies on.
        if (end) Time = Clip.Length;
        // The pose is applied before the events, so their methods see the object as it is at this
        // time.
        Sample();
        FireEvents(lastTime, Time, gen);
        // A handler has started another clip: leave now, or the lines below would overwrite its
        // time mark and could stop it.
        if (gen != Generation) return;
        lastTime = Time;
        if (end) Playing = false;
    }

    void FireEvents(float from, float to, int gen)
    {
        foreach (var e in Clip.Events)
        {
            // The window excludes its start and includes its end, so an event on the border of two
            // frames fires once.
            if (e.Time <= from || e.Time > to) continue;
            Call(owner.GameObject, e);
            if (gen != Generation || owner.IsDestroyed || !Playing) return;
        }
    }

    void Sample()
    {
        if (Clip == null) return;
        foreach (var track in Clip.Tracks)
        {
            var target = Resolve(track);
            // A path that leads to no child skips that track and leaves the others working.
            if (target == null) continue;
            var v = track.Sample(Time, out var sprite);
            Apply(target.GameObject, track.Property, v, sprite);
        }
    }

    RectTransform Resolve(AnimationTrack track)
    {
        var t = owner.Transform;
        foreach (var name in track.Segments)
        {
            t = t.FindChild(name);
            if (t == null) return null;
        }
        return t;
    }

    static void Apply(GameObject go, AnimatedProperty property, Vector4 v, Sprite sprite)
    {
        var t = go.Transform;
        switch (property)
        {
            case AnimatedProperty.LocalPosition: t.LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
            case AnimatedProperty.AnchoredPosition: t.AnchoredPosition = new Vector2(v.X, v.Y); break;
            case AnimatedProperty.LocalScale: t.LocalScale = new Vector3(v.X, v.Y, v.Z); break;
            case AnimatedProperty.RotationZ: t.LocalRotationZ = v.X; break;
            case AnimatedProperty.Color:
                var g = go.GetComponent<Graphic>();
                if (g != null) g.Color = Color.FromVector4(v);
                break;
            case AnimatedProperty.Alpha: PropertyAccess.WriteAlpha(go, v.X); break;
            case AnimatedProperty.Active:
                var on = v.X > 0.5f;
                // Sets the state only on a change, so a track sampled each frame does not repeat
                // the call.
                if (go.ActiveSelf != on) go.SetActive(on);
                break;
            case AnimatedProperty.FillAmount:
                var img = go.GetComponent<Image>();
                if (img != null) img.FillAmount = v.X;
                break;
            case AnimatedProperty.Sprite:
                var image = go.GetComponent<Image>();
                if (image != null && sprite != null) image.Sprite = sprite;
                break;
        }
    }

    /// <summary>Calls the event's method on every behaviour of the object that has it.</summary>
    internal static void Call(GameObject go, AnimationEvent e)
    {
        // Goes through a copy, since a called method may add or remove components.
        foreach (var c in go.components.ToArray())
        {
            if (c is not Behaviour b || c.IsDestroyed) continue;
            var m = FindMethod(b.GetType(), e.FunctionName, e.Parameter != null);
            if (m == null) continue;
            // A method without parameters is called without the event's parameter. Exceptions
            // reach the caller as thrown, not wrapped by reflection.
            m.Invoke(b, BindingFlags.DoNotWrapExceptions, null, m.GetParameters().Length == 0 ? null : new[] { e.Parameter }, null);
        }
    }

    static MethodInfo FindMethod(Type type, string name, bool withArg)
    {
        lock (Methods)
        {
            if (Methods.TryGetValue((type, name), out var cached)) return cached;
            MethodInfo found = null;
            // Walks from the derived type to its bases with declared methods only, because
            // reflection does not list a base's private methods on the derived type. A miss is
            // cached as null too.
            for (var t = type; t != null && found == null; t = t.BaseType)
                foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (m.Name == name && m.GetParameters().Length <= 1) { found = m; break; }
            Methods[(type, name)] = found;
            return found;
        }
    }
}
