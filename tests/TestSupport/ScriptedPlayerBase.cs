namespace SizzleShift.TestSupport;

/// <summary>
/// What both restaurants' scripted players share: a level is played by looking at the screen, making
/// the one move the look picks (or waiting a moment when there is none), and letting the move land
/// before the next look; every move is a pointer tap or drag.
/// </summary>
public abstract class ScriptedPlayerBase
{
    /// <summary>One look's decision: what it is for (kept in <see cref="Moves"/>) and the pointer work.</summary>
    protected sealed record Move(string What, Action Do);

    // A placed item lands (settling, flights home) before the next look.
    const float SettleSeconds = 0.3f;
    const float IdleSeconds = 0.25f;
    protected const float ResultsCountSeconds = 3f;

    protected readonly Engine engine;
    readonly float secondsPerAction;

    /// <summary>How many moves of each kind have been made, over every level played.</summary>
    public Dictionary<string, int> Moves { get; } = new();

    /// <param name="secondsPerAction">The least time from one move to the next; 0 plays as fast as the kitchen allows.</param>
    protected ScriptedPlayerBase(Engine engine, float secondsPerAction)
    {
        this.engine = engine;
        this.secondsPerAction = secondsPerAction;
    }

    protected abstract bool ResultsShown { get; }

    /// <summary>The time limit of the level under way, in minutes.</summary>
    protected abstract int LevelMinutes { get; }

    protected abstract Move NextMove();

    protected void PlayUntilResults(int level)
    {
        var giveUp = engine.Time.Now + 60 * (LevelMinutes + 1);
        while (!ResultsShown)
        {
            if (engine.Time.Now > giveUp) throw new InvalidOperationException($"level {level + 1} never ended");
            var move = NextMove();
            if (move == null)
            {
                engine.Advance(IdleSeconds);
                continue;
            }
            var start = engine.Time.Now;
            Moves[move.What] = Moves.GetValueOrDefault(move.What) + 1;
            move.Do();
            engine.Advance(Math.Max(SettleSeconds, secondsPerAction - (float)(engine.Time.Now - start)));
        }
    }

    protected GameObject ActiveNamed(string name) => engine.AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);

    protected static Vector2 Center(GameObject go) => PointerDriver.CenterOf(go);

    protected Move Tap(string what, GameObject target) => new(what, () => engine.Pointer.Tap(target));

    protected Move Drag(string what, GameObject from, GameObject to) => Drag(what, Center(from), Center(to));

    protected Move Drag(string what, Vector2 from, Vector2 to) => new(what, () => engine.Pointer.Drag(from, to));
}
