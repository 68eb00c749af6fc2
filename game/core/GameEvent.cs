namespace SizzleShift.Game;

/// <summary>
/// Something that happened in a level, published once by the restaurant's level controller to whoever
/// keeps records of play (statistics, achievements); the stations that caused it never learn of them.
/// </summary>
public abstract record GameEvent(Restaurant Restaurant);

/// <summary>A level's play began (the target screen's play button).</summary>
public sealed record LevelStarted(Restaurant Restaurant, int Level) : GameEvent(Restaurant);

/// <summary>
/// A customer was served in time: the kinds of the order's parts (see <see cref="OrderKinds"/>), its pay
/// and when, in seconds of play since the level began.
/// </summary>
public sealed record CustomerServed(Restaurant Restaurant, IReadOnlyList<string> Kinds, int Coins, float PlaySeconds) : GameEvent(Restaurant);

/// <summary>
/// A customer left: out of patience, or still waiting when the time ran out; what was delivered of the
/// order may still have paid coins.
/// </summary>
public sealed record CustomerLost(Restaurant Restaurant, int Coins) : GameEvent(Restaurant);

/// <summary>Something burnt on a grill.</summary>
public sealed record ItemBurnt(Restaurant Restaurant) : GameEvent(Restaurant);

/// <summary>A level's play ended: its stars, the score and coins it earned, and whether it was completed.</summary>
public sealed record LevelEnded(Restaurant Restaurant, int Level, int Stars, int Score, int Coins, bool Completed, float PlaySeconds)
    : GameEvent(Restaurant);

/// <summary>A kitchen thing was bought with coins.</summary>
public sealed record ThingBought(Restaurant Restaurant, string Name) : GameEvent(Restaurant);

/// <summary>An upgrade entry was raised to a level.</summary>
public sealed record UpgradeRaised(Restaurant Restaurant, string Entry, int Level) : GameEvent(Restaurant);

/// <summary>A power-up was bought and used.</summary>
public sealed record PowerUpUsed(Restaurant Restaurant, string PowerUp) : GameEvent(Restaurant);
