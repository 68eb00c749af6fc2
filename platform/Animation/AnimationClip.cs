/*
 * Holds clips as data: tracks of timed keys for one property each, plus events that name a method
 * to call. The builder methods return the clip so that calls can be chained, and all of them store
 * values as Vector4, with single numbers in X. A ClipPlayer asks each track for its value through
 * Sample and applies it, and reads the events itself. No playing position is kept here, which is
 * what lets several objects share a clip.
 */
namespace SizzleShift.Platform;

public enum AnimatedProperty { LocalPosition, AnchoredPosition, LocalScale, RotationZ, Color, Alpha, Active, FillAmount, Sprite }

public struct Keyframe
{
    public float Time;
    public Vector4 Value;
    /// <summary>Easing from the previous key into this one.</summary>
    public Ease Ease;
    /// <summary>For sprite tracks: the picture from this key on.</summary>
    public Sprite Sprite;
}

/// <summary>Keys of one property of the animated object or of a descendant (path of child names, "" for itself).</summary>
public sealed class AnimationTrack
{
    public string Path { get; }
    internal readonly string[] Segments;
    public AnimatedProperty Property { get; }
    public List<Keyframe> Keys { get; } = new();

    public AnimationTrack(string path, AnimatedProperty property)
    {
        Path = path ?? "";
        // Splitting an empty path would give one empty name and send the lookup to a child; an
        // empty array makes it stay on the animated object.
        Segments = Path.Length == 0 ? Array.Empty<string>() : Path.Split('/');
        Property = property;
    }

    /// <summary>
    /// Expects the keys in ascending time, as the search stops at the first key not earlier than
    /// the given time. Before the first key its value holds, after the last key the last value
    /// holds, and a track without keys gives zero.
    /// </summary>
    public Vector4 Sample(float time, out Sprite sprite)
    {
        sprite = null;
        if (Keys.Count == 0) return Vector4.Zero;
        if (time <= Keys[0].Time) { sprite = Keys[0].Sprite; return Keys[0].Value; }
        for (var i = 1; i < Keys.Count; i++)
        {
            var b = Keys[i];
            // Of two keys at the same time the first counts at exactly that time and the second
            // just after it, which makes a sudden jump possible.
            if (time > b.Time) continue;
            var a = Keys[i - 1];
            sprite = a.Sprite;
            // On/off and picture tracks step instead of blending: with keys (0, on) and (1, off),
            // time 0.9 is still on and time 1 is off.
            if (Property is AnimatedProperty.Active or AnimatedProperty.Sprite)
            {
                if (time < b.Time) return a.Value;
                sprite = b.Sprite;
                return b.Value;
            }
            // The position between the keys runs from 0 to 1 and is then eased with the later
            // key's easing. Keys at 0 and 2 with values 0 and 10 give k = 0.25 at time 0.5, so 2.5
            // when linear.
            var span = b.Time - a.Time;
            var k = span <= 0 ? 1f : (time - a.Time) / span;
            return Vector4.Lerp(a.Value, b.Value, Easing.Apply(b.Ease, k));
        }
        var last = Keys[^1];
        sprite = last.Sprite;
        return last.Value;
    }
}

/// <summary>At a time of the clip, calls a method by name on the animated object's components.</summary>
public sealed record AnimationEvent(float Time, string FunctionName, object Parameter = null);

/// <summary>A named clip: property tracks and events. Built in code; shared by every object that plays it.</summary>
public sealed class AnimationClip
{
    public string Name { get; }
    /// <summary>
    /// Set by the caller, not derived from the keys. Playback ends or wraps here, so events placed
    /// later than this do not fire.
    /// </summary>
    public float Length { get; set; }
    public bool Loop { get; set; }
    public List<AnimationTrack> Tracks { get; } = new();
    public List<AnimationEvent> Events { get; } = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    /// <summary>Adds a track with keys given as (time, value) pairs; the value's unused parts are zero.</summary>
    public AnimationClip Track(string path, AnimatedProperty property, params (float time, Vector4 value)[] keys) =>
        Track(path, property, Ease.Linear, keys);

    public AnimationClip Track(string path, AnimatedProperty property, Ease ease, params (float time, Vector4 value)[] keys)
    {
        var track = new AnimationTrack(path, property);
        // Every key gets the same easing; on the first key it has no effect, since Sample eases
        // only into a later key.
        foreach (var (time, value) in keys) track.Keys.Add(new Keyframe { Time = time, Value = value, Ease = ease });
        Tracks.Add(track);
        return this;
    }

    public AnimationClip Move(string path, Ease ease, params (float time, Vector3 value)[] keys) =>
        Track(path, AnimatedProperty.LocalPosition, ease, Array.ConvertAll(keys, k => (k.time, new Vector4(k.value, 0))));

    public AnimationClip Scale(string path, Ease ease, params (float time, Vector3 value)[] keys) =>
        Track(path, AnimatedProperty.LocalScale, ease, Array.ConvertAll(keys, k => (k.time, new Vector4(k.value, 0))));

    public AnimationClip Rotate(string path, Ease ease, params (float time, float degrees)[] keys) =>
        Track(path, AnimatedProperty.RotationZ, ease, Array.ConvertAll(keys, k => (k.time, new Vector4(k.degrees, 0, 0, 0))));

    public AnimationClip Fade(string path, Ease ease, params (float time, float alpha)[] keys) =>
        Track(path, AnimatedProperty.Alpha, ease, Array.ConvertAll(keys, k => (k.time, new Vector4(k.alpha, 0, 0, 0))));

    public AnimationClip Active(string path, params (float time, bool active)[] keys) =>
        Track(path, AnimatedProperty.Active, Ease.Linear, Array.ConvertAll(keys, k => (k.time, new Vector4(k.active ? 1 : 0, 0, 0, 0))));

    public AnimationClip Sprites(string path, params (float time, Sprite sprite)[] keys)
    {
        var track = new AnimationTrack(path, AnimatedProperty.Sprite);
        // The value stays zero because the player uses just the picture of such a track; a key
        // with a null picture leaves the shown one in place.
        foreach (var (time, sprite) in keys) track.Keys.Add(new Keyframe { Time = time, Sprite = sprite });
        Tracks.Add(track);
        return this;
    }

    public AnimationClip Event(float time, string functionName, object parameter = null)
    {
        Events.Add(new AnimationEvent(time, functionName, parameter));
        // Keeps events in time order however they were added, so the player fires the earlier ones
        // first when one frame covers several. Events at equal times have no guaranteed order.
        Events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }
}
