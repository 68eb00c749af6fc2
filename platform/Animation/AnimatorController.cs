namespace SizzleShift.Platform;

public sealed record AnimatorState(string Name, AnimationClip Clip);

/// <summary>
/// From a state (null: any state) to another when every bool condition holds; with ExitTime only once
/// the current clip has played to its end.
/// </summary>
public sealed record AnimatorTransition(string From, string To, (string Parameter, bool Value)[] Conditions, bool ExitTime = false);

/// <summary>The shared definition of an animator: states, transitions and the bool parameters with defaults.</summary>
public sealed class AnimatorController
{
    public List<AnimatorState> States { get; } = new();
    public List<AnimatorTransition> Transitions { get; } = new();
    public Dictionary<string, bool> Parameters { get; } = new();
    public string DefaultState { get; set; }

    public AnimatorController State(string name, AnimationClip clip)
    {
        States.Add(new AnimatorState(name, clip));
        DefaultState ??= name;
        return this;
    }

    public AnimatorController Bool(string name, bool initial = false)
    {
        Parameters[name] = initial;
        return this;
    }

    public AnimatorController Transition(string from, string to, params (string, bool)[] conditions)
    {
        Transitions.Add(new AnimatorTransition(from, to, conditions));
        return this;
    }

    public AnimatorController TransitionAtEnd(string from, string to, params (string, bool)[] conditions)
    {
        Transitions.Add(new AnimatorTransition(from, to, conditions, true));
        return this;
    }

    public AnimatorState Find(string name) => States.Find(s => s.Name == name);
}
