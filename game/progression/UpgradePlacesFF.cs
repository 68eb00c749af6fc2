namespace SizzleShift.Game;

/// <summary>
/// What the plate and grill upgrades open, level by level, and what else those places need: the first
/// ones opened are also on sale as unlockables, offered once the upgrade has taken their lock button
/// away, so one is usable only once it is bought too. The upgrade menu's cards say so; a level that
/// would open the free places while a place before them still waits for its purchase is not sold.
/// </summary>
public static class UpgradePlacesFF
{
    /// <summary>The places the entry's levels open, in opening order; none for the other entries.</summary>
    public static IReadOnlyList<GameObject> Places(string entry) => entry switch
    {
        "Grill" => LockManager.Instance.grills,
        "Plate" => LockManager.Instance.plates,
        _ => Array.Empty<GameObject>(),
    };

    /// <summary>The first upgrade level that opens the place at this index of the opening order.</summary>
    public static int LevelOpening(int index) =>
        Enumerable.Range(1, UpgradeTableFF.TopLevel).First(level => LockManager.OpenedBy(level) > index);

    /// <summary>The places open at a level, as the player reads them: "grill 3", "grill 3 to grill 6", "burger 2".</summary>
    public static string Named(string entry, int level)
    {
        var open = Places(entry).Take(LockManager.OpenedBy(level)).Select(p => ShortName(p.Name)).ToList();
        return open.Count switch
        {
            0 => "",
            1 => open[0],
            2 => open[0] + ", " + open[1],
            _ => open[0] + " to " + open[^1],
        };
    }

    /// <summary>The unlockables among the places a level opens that are not bought yet.</summary>
    public static List<UnlockThingsFF> ToBuy(string entry, int level) => Places(entry).Take(LockManager.OpenedBy(level))
        .Select(p => p.GetComponent<UnlockThingsFF>()).Where(u => u != null && u.Price != 0 && !u.IsBought).ToList();

    /// <summary>A level that opens a free place is sold only once every place it opens before it can be used.</summary>
    public static bool CanRaiseTo(string entry, int level)
    {
        var opened = Places(entry).Take(LockManager.OpenedBy(level)).ToList();
        var opensFree = opened.Any(p => p.GetComponent<UnlockThingsFF>() is not { Price: > 0 });
        return !opensFree || ToBuy(entry, level).Count == 0;
    }

    /// <summary>What a level of the entry needs besides its price, or nothing.</summary>
    public static string Needs(string entry, int level)
    {
        var missing = ToBuy(entry, level);
        if (missing.Count == 0) return "";
        var names = string.Join(", ", missing.Select(u => ShortName(u.Name)));
        var from = string.Join(", ", missing.Select(u => OfferedFrom(u.Name)));
        return (CanRaiseTo(entry, level) ? "Also buy " : "First buy ") + names + (missing.Count == 1 ? " (level " : " (levels ") + from + ")";
    }

    // "Burger Plate 2" is the second burger spot of the kitchen, short enough for a card.
    static string ShortName(string name) => name.Replace(" Plate", "").ToLowerInvariant();

    static int OfferedFrom(string name) => UnlockListFF.Load().Find(name)?.OfferedFromLevel ?? 1;
}
