/*
 * Keeps a set of clips for one object and hands the chosen one to a ClipPlayer, which is created
 * on the first play. Playing sets the first pose at once and registers with the animation system,
 * whose per-frame Tick then moves the clip on until it ends.
 */
namespace SizzleShift.Platform;

/// <summary>Named clips played on demand; the default clip may play when the object is enabled.</summary>
public sealed class Animation : Behaviour
{
    [SerializeField] List<AnimationClip> clips = new();
    [SerializeField] AnimationClip clip;
    [SerializeField] bool playAutomatically;
    ClipPlayer player;

    ClipPlayer Player => player ??= new ClipPlayer(this);

    /// <summary>The default clip.</summary>
    public AnimationClip Clip { get => clip; set => clip = value; }
    public bool PlayAutomatically { get => playAutomatically; set => playAutomatically = value; }
    public IReadOnlyList<AnimationClip> Clips => clips;

    public void AddClip(AnimationClip c, bool asDefault = false)
    {
        // Names stay unique in the list, so GetClip has one possible answer; a clip of the same
        // name is replaced.
        clips.RemoveAll(x => x.Name == c.Name);
        clips.Add(c);
        if (asDefault || clip == null) clip = c;
    }

    public AnimationClip GetClip(string name) => clips.Find(c => c.Name == name);

    public bool Play() => Play(clip);

    public bool Play(string name)
    {
        var c = GetClip(name) ?? throw new ArgumentException($"'{Name}' has no animation clip named '{name}'.");
        return Play(c);
    }

    bool Play(AnimationClip c)
    {
        if (c == null) return false;
        Player.Play(c);
        Engine.Current.Animations.Track(this);
        return true;
    }

    public void Stop() => player?.Stop();

    public bool IsPlaying => player != null && player.Playing;
    public bool IsPlayingClip(string name) => IsPlaying && player.Clip?.Name == name;
    public string CurrentClip => player?.Clip?.Name;

    public override void OnEnable()
    {
        // Starts the default clip from time zero on each enable, even if it was halfway through
        // when disabled.
        if (playAutomatically && clip != null) Play(clip);
    }

    /// <summary>
    /// False drops this from the animation system until the next Play. While the object is inactive
    /// the clip keeps its time but stays registered, so it resumes where it was.
    /// </summary>
    internal bool Tick(float dt)
    {
        if (IsDestroyed || player == null || !player.Playing) return false;
        if (IsActiveAndEnabled) player.Tick(dt);
        return player.Playing;
    }
}
