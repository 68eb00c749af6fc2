/*
 * Runs a small state machine over the shared AnimatorController, with the bool values, current
 * state and clip position kept per object. SetBool only marks the parameters as changed; the next
 * Tick looks for a transition, enters its target and then advances the clip. Enter is the one
 * place where the state changes, and it restarts the clip even if the state is the same.
 */
namespace SizzleShift.Platform;

/// <summary>Plays the clip of its current state and moves between states on bool parameters.</summary>
public sealed class Animator : Behaviour
{
    [SerializeField] AnimatorController controller;
    readonly Dictionary<string, bool> bools = new();
    ClipPlayer player;
    AnimatorState state;
    // Transitions depend only on the bools and on the clip's end: look again only when one of them changes.
    bool parametersChanged = true;
    /// <summary>
    /// True once the end of the current clip has been considered, so a finished clip does not cause
    /// a new search each frame.
    /// </summary>
    bool settled;

    public AnimatorController Controller { get => controller; set => controller = value; }
    public string CurrentState => state?.Name;

    ClipPlayer Player => player ??= new ClipPlayer(this);

    public void SetBool(string name, bool value)
    {
        EnsureParameters();
        bools[name] = value;
        parametersChanged = true;
        Engine.Current.Animations.Track(this);
    }

    public bool GetBool(string name)
    {
        EnsureParameters();
        return bools.TryGetValue(name, out var v) && v;
    }

    /// <summary>Jumps to a state and plays its clip from the start.</summary>
    public void Play(string stateName)
    {
        var s = controller?.Find(stateName) ?? throw new ArgumentException($"'{Name}' has no animator state named '{stateName}'.");
        Enter(s);
    }

    public override void OnEnable()
    {
        EnsureParameters();
        // Only the first enable enters the default state; a later one goes on with the state it
        // had.
        if (state == null && controller?.DefaultState != null) Enter(controller.Find(controller.DefaultState));
        Engine.Current.Animations.Track(this);
    }

    void EnsureParameters()
    {
        if (controller == null) return;
        // TryAdd fills in missing defaults without overwriting values set earlier, so SetBool also
        // works before the object is enabled.
        foreach (var (k, v) in controller.Parameters) bools.TryAdd(k, v);
    }

    void Enter(AnimatorState s)
    {
        state = s;
        parametersChanged = true;
        settled = false;
        Player.Play(s.Clip);
        Engine.Current.Animations.Track(this);
    }

    internal bool Tick(float dt)
    {
        if (IsDestroyed || controller == null) return false;
        if (!IsActiveAndEnabled) return true;
        if (parametersChanged || (Player.Finished && !settled))
        {
            // Cleared before the search because Enter sets it again: the new state's own
            // transitions are then examined on the next Tick, one step per frame.
            parametersChanged = false;
            settled = Player.Finished;
            var next = NextState();
            if (next != null) Enter(next);
        }
        Player.Tick(dt);
        return true;
    }

    /// <summary>
    /// The first match in the controller's list wins, so the order in which transitions were added
    /// is their priority.
    /// </summary>
    AnimatorState NextState()
    {
        foreach (var t in controller.Transitions)
        {
            if (t.From != null && t.From != state?.Name) continue;
            // A transition from any state skips its own target; otherwise it would restart that
            // clip on every check while its conditions hold.
            if (t.From == null && t.To == state?.Name) continue;
            if (t.ExitTime && !(player?.Finished ?? true)) continue;
            var ok = true;
            foreach (var (p, v) in t.Conditions)
                if (GetBool(p) != v) { ok = false; break; }
            if (ok) return controller.Find(t.To);
        }
        return null;
    }
}
