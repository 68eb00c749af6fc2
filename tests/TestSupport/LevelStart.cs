namespace SizzleShift.TestSupport;

/// <summary>Starts a level as a player does: the level's world on the map, its button, the target screen's play button.</summary>
public static class LevelStart
{
    public static void Play(Engine engine, int level)
    {
        OpenTarget(engine, level);
        engine.Pointer.Tap(Shown(engine, "TargetScreen").Transform.FindChild("Play").GameObject);
    }

    /// <summary>Up to the level's target screen, its play button not yet pressed.</summary>
    public static void OpenTarget(Engine engine, int level)
    {
        engine.Advance(2f); // the loading screen opens on the map
        var button = "Level " + (level + 1);
        if (Shown(engine, button) == null)
        {
            // After a restart the map opens the player's own world, which may not hold this level.
            if (engine.AllObjects().FirstOrDefault(o => o.Name == "Close" && o.ActiveInHierarchy && o.Transform.Parent.Name == "Worlds") is { } close)
                engine.Pointer.Tap(close);
            engine.Pointer.Tap(Shown(engine, WorldOf(level)));
        }
        engine.Pointer.Tap(Shown(engine, button));
        engine.Advance(2.5f); // the target screen slides in
    }

    // Worlds hold levels 1-15, 16-30 and 31-50.
    static string WorldOf(int level) => "World " + (Math.Min(level / 15, 2) + 1);

    static GameObject Shown(Engine engine, string name) =>
        engine.AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);
}
