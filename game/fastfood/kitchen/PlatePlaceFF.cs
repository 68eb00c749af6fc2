namespace SizzleShift.Game;

/// <summary>One place of a plate's pile: the name of what lies there and the object itself; an empty place has neither.</summary>
public sealed record PlatePlaceFF(string ItemName, GameObject Item)
{
    public static readonly PlatePlaceFF Empty = new(null, null);

    public bool IsTaken => ItemName != null;
}
