namespace SizzleShift.TestSupport;

/// <summary>
/// What both restaurants' scripted players share: a level is played by looking at the screen, making
/// the one move the look picks (or waiting a moment when there is none), and letting the move land
/// before the next look; every move is a pointer tap or drag.
/// </summary>
public abstract class ScriptedPlayerBase
{
    /// <param name="Coins">Earned in the level.</param>
    /// <param name="CoinsBefore">Held when the level started, before any shopping.</param>
    /// <param name="CoinsAfter">Held when the results were in.</param>
    /// <param name="Bought">What the player bought at the level's start.</param>
    public sealed record LevelResult(int Level, int Stars, int Coins, int Served, int Customers, bool Completed,
        int CoinsBefore, int CoinsAfter, IReadOnlyList<string> Bought);

    /// <summary>One look's decision: what it is for (kept in <see cref="Moves"/>) and the pointer work.</summary>
    protected sealed record Move(string What, Action Do);

    // A placed item lands (settling, flights home) before the next look.
    const float SettleSeconds = 0.3f;
    const float IdleSeconds = 0.25f;
    const float ResultsCountSeconds = 3f;
    const float RatingCloseSeconds = 1.1f;

    protected readonly Engine engine;
    readonly float secondsPerAction;
    readonly string coinsKey;

    /// <summary>Moves items by a click, the pointer moving with no button held, and a click where it goes (carrying switched on).</summary>
    public bool Carries { get; init; }

    /// <summary>A player who stops serving once this many customers of the level have been served, and waits out the rest.</summary>
    public int ServesAtMost { get; init; } = int.MaxValue;

    /// <summary>What the test does once the level is up, after any shopping, before the player starts serving.</summary>
    public Action BeforePlay { get; init; }

    /// <summary>How many moves of each kind have been made, over every level played.</summary>
    public Dictionary<string, int> Moves { get; } = new();

    /// <param name="secondsPerAction">The least time from one move to the next; 0 plays as fast as the kitchen allows.</param>
    /// <param name="coinsKey">Where the restaurant keeps the player's coins.</param>
    protected ScriptedPlayerBase(Engine engine, float secondsPerAction, string coinsKey)
    {
        this.engine = engine;
        this.secondsPerAction = secondsPerAction;
        this.coinsKey = coinsKey;
    }

    /// <summary>The level under way, with its time limit.</summary>
    protected abstract LevelController Controller { get; }

    /// <summary>The restaurant's level selection: its results pop-ups and where it keeps the stars.</summary>
    protected abstract LevelSelection Selection { get; }

    /// <summary>From the level selection up to the first look at the kitchen of the level.</summary>
    public abstract void StartLevel(int level);

    /// <summary>What the player buys once the level is up, before it plays; nothing unless a player shops.</summary>
    protected virtual List<string> Shop() => new();

    protected abstract Move NextMove();

    /// <summary>From the level selection of a freshly loaded restaurant scene: plays the level to its results.</summary>
    public LevelResult PlayLevel(int level)
    {
        StartLevel(level);
        var before = Coins;
        var bought = Shop();
        BeforePlay?.Invoke();
        var coins = Coins;
        PlayUntilResults(level);
        engine.Advance(ResultsCountSeconds);
        var results = Results;
        var stars = engine.Prefs.GetInt(Selection.StarsKey(level), 0);
        return new LevelResult(level, stars, Coins - coins, results.serveCustomers, results.totalCustomers, results == CompletePopUp,
            before, Coins, bought);
    }

    /// <summary>The results screen's restart button, after waving away the rate-us prompt and the rating dialog; the restaurant scene loads again.</summary>
    public void Restart()
    {
        if (ActiveNamed("Rate Us") != null) engine.Pointer.Tap(ActiveNamed("Later"));
        if (ActiveNamed("Rating") != null) DismissRating();
        engine.Pointer.Tap(ActiveNamed("Restart"));
        engine.Step();
    }

    // The dialog slides away and goes a second later; its shade takes every press until then.
    void DismissRating()
    {
        engine.Pointer.Tap(ActiveNamed("Not Now"));
        engine.Advance(RatingCloseSeconds);
    }

    protected int Coins => engine.Prefs.GetInt(coinsKey, 0);

    ResultsScreen CompletePopUp => Selection.levelDialogues[0].GetComponent<ResultsScreen>();

    ResultsScreen Results => Selection.levelDialogues.Select(d => d.GetComponent<ResultsScreen>()).FirstOrDefault(r => r.Transform.Parent.GameObject.ActiveSelf);

    void PlayUntilResults(int level)
    {
        if (!PlayUntil(() => Results != null)) throw new InvalidOperationException($"level {level + 1} never ended");
    }

    /// <summary>
    /// Plays the level under way, one move or a moment's wait at a time, until the condition holds; false
    /// when the level's time and a minute more have gone by first.
    /// </summary>
    public bool PlayUntil(Func<bool> done)
    {
        var giveUp = engine.Time.Now + 60 * (Controller.timeOfLevel + 1);
        while (!done())
        {
            if (engine.Time.Now > giveUp) return false;
            var move = Controller.updateCutomerCounter >= ServesAtMost ? null : NextMove();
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
        return true;
    }

    /// <summary>The counter slots whose bubble is up, the least patient first, with the bubble and its patience.</summary>
    protected static IEnumerable<(GameObject Slot, RectTransform Bubble, float Patience)> WaitingSlots(IEnumerable<GameObject> slots)
    {
        var waiting = new List<(GameObject Slot, RectTransform Bubble, float Patience)>();
        foreach (var slot in slots)
        {
            var bubble = slot.Transform.GetChild(CounterOrder.BubbleChild);
            if (!slot.ActiveInHierarchy || !bubble.GameObject.ActiveSelf) continue;
            waiting.Add((slot, bubble, bubble.GetChild(CounterOrder.PatienceBarChild).GameObject.GetComponent<Image>().FillAmount));
        }
        return waiting.OrderBy(w => w.Patience);
    }

    protected GameObject ActiveNamed(string name) => engine.AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);

    protected static Vector2 Center(GameObject go) => PointerDriver.CenterOf(go);

    protected Move Tap(string what, GameObject target) => new(what, () => engine.Pointer.Tap(target));

    protected Move Drag(string what, GameObject from, GameObject to) => Drag(what, Center(from), Center(to));

    protected Move Drag(string what, Vector2 from, Vector2 to) =>
        new(what, () => { if (Carries) engine.Pointer.Carry(from, to); else engine.Pointer.Drag(from, to); });
}
