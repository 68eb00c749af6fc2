namespace SizzleShift.Game;

/// <summary>
/// Why a station would not take an item: a kind, told to the player once, and the short line that says
/// why. <see cref="Kind"/> names the saved flag that the line was told.
/// </summary>
public sealed record Refusal(string Kind, string Why)
{
    /// <summary>Both kitchens send burnt food to the trash.</summary>
    public static readonly Refusal BurntFood = new("burnt food", "Burnt food goes in the trash");

    public string ToldKey => "Refusal Told " + Kind;

    /// <summary>Whether the item's drop area lies over the station's: where the player let it go.</summary>
    public static bool IsOver(GameObject item, GameObject station)
    {
        if (!item.IsAlive() || !station.IsAlive() || !station.ActiveInHierarchy) return false;
        var (a, b) = (item.GetComponent<BoxCollider2D>(), station.GetComponent<BoxCollider2D>());
        return a != null && b != null && b.Enabled && a.WorldBounds.Overlaps(b.WorldBounds);
    }
}
