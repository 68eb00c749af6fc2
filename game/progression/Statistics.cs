namespace SizzleShift.Game;

/// <summary>
/// Keeps the records of play from the level controller's events: customers served and lost, coins,
/// orders by kind and time played per restaurant, each level's best score, coins and stars, levels played
/// clean and the quickest run of serving. It writes inside the event's batch of saved writes, then tells its
/// listeners the records have moved on.
/// </summary>
public class Statistics : Behaviour
{
    /// <summary>Four customers within ten seconds is a rush; the best run in any ten seconds is kept.</summary>
    public const float RushSeconds = 10f;

    public LevelController levelController;

    // What the level under way has seen: a clean level has nothing burnt and nobody lost.
    bool burnt, lost;
    readonly Queue<float> recentServes = new();

    /// <summary>After each event, once its records are written.</summary>
    public event Action Recorded;

    public override void Awake() => levelController.Published += Record;

    public override void OnDestroy() => levelController.Published -= Record;

    void Record(GameEvent happened)
    {
        switch (happened)
        {
            case LevelStarted: StartLevel(); break;
            case CustomerServed served: Served(served); break;
            case CustomerLost l: Lost(l); break;
            case ItemBurnt: burnt = true; break;
            case LevelEnded ended: Ended(ended); break;
            case PowerUpUsed used: Records.RaiseStat(Measures.PowerUpKey(used.PowerUp), 1); break;
        }
        Recorded?.Invoke();
    }

    void StartLevel()
    {
        burnt = lost = false;
        recentServes.Clear();
    }

    void Served(CustomerServed served)
    {
        var r = served.Restaurant;
        Records.AddStat(Measures.ServedIn(r), 1);
        Records.AddStat(Measures.CoinsIn(r), served.Coins);
        foreach (var kind in served.Kinds) Records.AddStat(Measures.Orders(r, kind), 1);
        if (served.Kinds.Contains(OrderKinds.Espetada) && served.Kinds.Contains(OrderKinds.Rice)) Records.AddStat(Measures.EspetadaWithRice, 1);
        recentServes.Enqueue(served.PlaySeconds);
        while (served.PlaySeconds - recentServes.Peek() > RushSeconds) recentServes.Dequeue();
        Records.RaiseStat(Measures.BestRush, recentServes.Count);
    }

    void Lost(CustomerLost left)
    {
        lost = true;
        Records.AddStat(Measures.LostIn(left.Restaurant), 1);
        Records.AddStat(Measures.CoinsIn(left.Restaurant), left.Coins);
    }

    void Ended(LevelEnded ended)
    {
        var (r, level) = (ended.Restaurant, ended.Level);
        Records.AddStat(Measures.SecondsIn(r), (int)ended.PlaySeconds);
        Records.RaiseCount(Records.BestKey("Score", r, level), ended.Score);
        Records.RaiseCount(Records.BestKey("Coins", r, level), ended.Coins);
        Records.RaiseCount(Records.BestKey("Stars", r, level), ended.Stars);
        if (ended.Completed && !burnt && !lost) Records.AddStat(Measures.CleanLevels, 1);
    }
}
